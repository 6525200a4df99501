using System.Diagnostics;

namespace Ductlander.Desktop.Tests;

/// <summary>A PulseAudio server of one test's own, whose only output is a null sink that is being recorded.</summary>
public sealed class SoundServer : IDisposable
{
    private const int SamplesPerSecond = 2 * 44100;

    private readonly List<short> samples = [];
    private readonly Process server;
    private readonly Process recorder;
    private readonly Thread listener;

    /// <param name="home">A game that is started in it afterwards finds the server.</param>
    public SoundServer(TempFolder home)
    {
        (string, string?)[] variables =
        [
            ("HOME", home.Path),
            ("XDG_CONFIG_HOME", home.Path),
            ("XDG_RUNTIME_DIR", home.Path),
            ("PULSE_SERVER", AddressIn(home)),
        ];
        server = Shell.Start(
            [
                .. "pulseaudio -n --daemonize=no --use-pid-file=no --exit-idle-time=-1 --disable-shm".Split(' '),
                "--load=module-null-sink sink_name=speaker rate=44100",
                $"--load=module-native-protocol-unix auth-anonymous=1 socket={SocketIn(home)}",
            ],
            variables
        );
        server.BeginErrorReadLine();
        Shell.WaitUntil(() => Shell.Run(["pactl", "list", "short", "sinks"], variables) is not []);

        recorder = Shell.Start("parec -d speaker.monitor --format=s16le --latency-msec=30".Split(' '), variables);
        listener = new Thread(Record) { IsBackground = true };
        listener.Start();
    }

    /// <summary>The loudest sample of the whole recording, from 0 to 1.</summary>
    public float Peak => PeakSince(0);

    private int Length
    {
        get
        {
            lock (samples)
                return samples.Count;
        }
    }

    /// <summary>The value for PULSE_SERVER.</summary>
    public static string AddressIn(TempFolder home) => "unix:" + SocketIn(home);

    /// <summary>The loudest sample from now until a second of sound after something is done.</summary>
    public float Listen(Action? action = null)
    {
        var start = Length;
        action?.Invoke();
        var end = Length + SamplesPerSecond;
        Shell.WaitUntil(() => Length >= end);
        return PeakSince(start);
    }

    /// <summary>
    /// The loudest sample of the last <paramref name="span"/> of sound, before the silence that ends the recording: what
    /// steps to nothing when the output closes.
    /// </summary>
    public float LastLevel(TimeSpan span)
    {
        lock (samples)
        {
            var end = samples.FindLastIndex(sample => Math.Abs((int)sample) > 1) + 1;
            var start = Math.Max(0, end - (int)(span.TotalSeconds * SamplesPerSecond));
            return samples[start..end].Max(sample => Math.Abs((float)sample)) / short.MaxValue;
        }
    }

    public void Dispose()
    {
        recorder.Kill();
        listener.Join();
        Shell.End(recorder);
        Shell.End(server);
    }

    private static string SocketIn(TempFolder home) => home["sound-server"];

    private float PeakSince(int start)
    {
        lock (samples)
            return samples.Skip(start).Max(sample => Math.Abs((float)sample)) / short.MaxValue;
    }

    private void Record()
    {
        var sample = new byte[sizeof(short)];
        var stream = new BufferedStream(recorder.StandardOutput.BaseStream);
        while (stream.ReadAtLeast(sample, sample.Length, throwOnEndOfStream: false) == sample.Length)
        {
            lock (samples)
                samples.Add(BitConverter.ToInt16(sample));
        }
    }
}
