using Ductlander.UiKit;

namespace Ductlander.Content;

/// <summary>The sound manager, with every baked sound under the key that its recipe has.</summary>
public static class SoundTemplets
{
    private const string MusicPrefix = "music_";

    public static SoundManager Manager()
    {
        var keys = Directory
            .GetFiles(Path.Combine(Application.AssetsFolder, "sounds"))
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .ToList();

        return new Scenode("SoundManager").Add(
            new SoundManager
            {
                SoundConfigs = keys.ToDictionary(key => key, Config),

                // Both sides of a joint report a plug, and two of one sound at once would only be twice as loud.
                SoundsLimiter = keys.ToDictionary(key => key, _ => 1),
            }
        );
    }

    private static SoundConfig Config(string key)
    {
        var isMusic = key.StartsWith(MusicPrefix, StringComparison.Ordinal);
        return new SoundConfig
        {
            Clip = Resources.Require<AudioClip>("Sounds/" + key),
            TypeOfSound = isMusic ? SoundType.Music : SoundType.Common,
            Loop = isMusic,
            SpatialBlend = 0,
        };
    }
}
