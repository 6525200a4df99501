using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Ductlander.Desktop;

/// <summary>
/// The sound card. A thread of its own opens the device and decodes clips, so that neither holds up a frame. Without a
/// device the game is silent.
/// </summary>
internal sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    /// <summary>What Raylib's pan law leaves of a stream in the centre. The mixer has already panned.</summary>
    private const float CentreGain = 0.6875f;

    /// <summary>
    /// The silence that the mixer has to have made before the device closes: more than Raylib's buffers and the sound
    /// service's hold, so that the last sound has glided out in the speaker.
    /// </summary>
    private const int SilenceBeforeClosing = Mixer.SampleRate / 10;

    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan FadingPatience = TimeSpan.FromSeconds(0.5);

    private readonly ConcurrentDictionary<AudioClip, ClipSamples?> clips = new();
    private readonly BlockingCollection<AudioClip> toLoad = [];
    private readonly Mixer mixer;
    private Thread? deviceThread;
    private volatile bool isOpen;

    public RaylibAudioOutput() => mixer = new Mixer(SamplesOf);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void StreamCallback(Vector2* frames, uint count);

    public void Play(ReadOnlySpan<Voice> voices)
    {
        // Started here, the thread belongs to the running engine and can write to its log.
        if (deviceThread is null)
        {
            deviceThread = new Thread(() => Log.Guard(RunDevice)) { Name = "Audio", IsBackground = true };
            deviceThread.Start();
        }

        if (isOpen)
            mixer.Follow(voices);
    }

    public void Dispose()
    {
        toLoad.CompleteAdding();
        deviceThread?.Join(ClosingPatience);
    }

    private ClipSamples? SamplesOf(AudioClip clip)
    {
        if (clips.TryGetValue(clip, out var samples))
            return samples;

        if (clip is not { File: not null, IsDestroyed: false })
            return null;

        clips[clip] = null;
        clip.Destroyed += Forget;
        toLoad.Add(clip);
        return null;
    }

    private void Forget(AudioClip clip) => clips.TryRemove(clip, out _);

    private void RunDevice()
    {
        Alsa.Silence();
        var said = DeviceTrace.OpenDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no audio device: the game runs silent.");
            return;
        }

        Log.Info(
            $"The sound plays through {Said(said, "Backend", @"\| *(.+)$")} at {Said(said, "Sample rate", @"(\d+)$")} Hz."
        );

        StreamCallback fill = (frames, count) => mixer.Render(new Span<Vector2>(frames, (int)count));
        var stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(
            stream,
            (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(fill)
        );
        Raylib.SetAudioStreamVolume(stream, 1 / CentreGain);
        Raylib.PlayAudioStream(stream);
        isOpen = true;

        foreach (var clip in toLoad.GetConsumingEnumerable())
        {
            if (ClipSamples.Load(clip.File!) is { } samples)
                clips.TryUpdate(clip, samples, comparisonValue: null);
            else
                Log.Warning($"The sound {clip.File} could not be read.");
        }

        FadeOut();
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(fill);
    }

    // Closed at full level, the device would cut the sound off with a click.
    private void FadeOut()
    {
        mixer.Follow([]);
        var fading = Stopwatch.StartNew();
        while (mixer.QuietFrames < SilenceBeforeClosing && fading.Elapsed < FadingPatience)
            Thread.Sleep(1);
    }

    /// <summary>The value that one of Raylib's lines about the device gives, or "?".</summary>
    private static string Said(List<string> lines, string name, string value) =>
        lines
            .Where(line => line.TrimStart(' ', '>').StartsWith(name + ':', StringComparison.Ordinal))
            .Select(line => Regex.Match(line, value))
            .FirstOrDefault(match => match.Success)
            ?.Groups[1]
            .Value
        ?? "?";
}
