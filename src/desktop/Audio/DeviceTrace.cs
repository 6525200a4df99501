using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ductlander.Desktop;

/// <summary>
/// Opens the sound device and gives what Raylib said meanwhile, which is the only place where it names the system's
/// sound service and the device's rate. Warnings are printed as Raylib prints them, whichever thread gives them.
/// </summary>
internal static unsafe class DeviceTrace
{
    // The opening thread's lines, and only for as long as it opens the device.
    private static readonly ThreadLocal<List<string>?> Heard = new();

    public static List<string> OpenDevice()
    {
        List<string> heard = [];
        Heard.Value = heard;
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&Hear);
        try
        {
            Raylib.InitAudioDevice();
        }
        finally
        {
            Raylib.SetTraceLogCallback(null);
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Heard.Value = null;
        }

        return heard;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        Heard.Value?.Add(text);
        if (level >= (int)TraceLogLevel.Warning)
            Console.WriteLine($"{((TraceLogLevel)level).ToString().ToUpperInvariant()}: {text}");
    }
}
