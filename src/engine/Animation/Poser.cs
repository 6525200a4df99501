namespace Rendo;

/// <summary>
/// Writes clips into one tree. What a new clip does not key goes back to rest and is then left alone, and a cross-fade
/// starts from the pose as it was last written, so it can be interrupted without a jump.
/// </summary>
internal sealed class Poser(Scenode root)
{
    private readonly Dictionary<(string Path, string Property), Channel> channelsByName = [];
    private readonly List<Channel> channels = [];

    public void Begin(AnimationClip clip)
    {
        foreach (var channel in channels)
            (channel.Track, channel.Previous) = (null, channel.Current);
        foreach (var track in clip.Tracks)
            ChannelOf(track).Track = track;
    }

    /// <summary>Poses the tree at a time of the clip, faded in by a weight from 0 to 1.</summary>
    public void Write(float time, float weight)
    {
        for (var i = 0; i < channels.Count; i++)
        {
            var channel = channels[i];
            if (channel.Track is null && channel.Current == channel.Binding.Rest)
                continue;

            channel.Current = channel.Previous.Towards(channel.Track?.Evaluate(time) ?? channel.Binding.Rest, weight);
            channel.Binding.Set(channel.Current);
        }
    }

    private Channel ChannelOf(Track track)
    {
        if (channelsByName.TryGetValue((track.Path, track.Property), out var channel))
            return channel;

        var node =
            root.Find(track.Path)
            ?? throw new InvalidOperationException($"There is no '{track.Path}' to animate under '{root}'.");
        channels.Add(channel = new Channel(track.Bind(node)));
        return channelsByName[(track.Path, track.Property)] = channel;
    }

    private sealed class Channel(Binding binding)
    {
        public Binding Binding { get; } = binding;
        public Track? Track { get; set; }
        public TrackValue Previous { get; set; } = binding.Rest;
        public TrackValue Current { get; set; } = binding.Rest;
    }
}
