using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Cloudstep.Platform;
using Raylib_cs;

namespace Cloudstep.Desktop.Logging;

/// <summary>
/// Sends the window library's own warnings and errors into the game's log, so that a player's log file also
/// says why a window, GL context or sound device could not be had. Its routine chatter is left out.
/// </summary>
public static unsafe class WindowLibraryLog
{
    // The library calls a plain function with no context; one game, one log.
    static volatile LogSink? sink;

    public static void Attach(LogSink target)
    {
        sink = target;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Write(int level, sbyte* format, sbyte* arguments)
    {
        // It may call from the sound thread too: nothing may be thrown back into it.
        try
        {
            var text = Raylib_cs.Logging.GetLogMessage((nint)format, (nint)arguments);
            sink?.Write(level >= (int)TraceLogLevel.Error ? LogLevel.Error : LogLevel.Warning, "window library: " + text);
        }
        catch (Exception)
        {
            // A line that cannot be read is dropped.
        }
    }
}
