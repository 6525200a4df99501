using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ductlander.Desktop;

/// <summary>Linux's sound library, which prints dozens of lines when it finds no card.</summary>
internal static unsafe class Alsa
{
    public static void Silence()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libasound.so.2", out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            return;

        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreError);
    }

    // The caller cleans up the arguments, so a handler that reads none need declare none.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreError() { }
}
