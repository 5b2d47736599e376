using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cloudstep.Desktop.Audio;

/// <summary>
/// On a Linux machine without a sound card the sound library prints dozens of lines while it looks for one. The
/// game says in one line that it runs silently, so those lines are dropped.
/// </summary>
public static unsafe class AlsaQuiet
{
    const string Library = "libasound.so.2";

    public static void Apply()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Ignore);
    }

    // The handler's printf-style arguments that follow are never read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(byte* file, int line, byte* function, int error, byte* format) { }
}
