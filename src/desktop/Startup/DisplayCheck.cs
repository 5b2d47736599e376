namespace Cloudstep.Desktop.Startup;

/// <summary>
/// On Linux the window library speaks X11 (XWayland under Wayland) and takes the whole process down when it
/// cannot reach the display or make a GL context there, so the game tries both first and explains instead.
/// </summary>
public static class DisplayCheck
{
    public static void Require(Func<string, string?> environment)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return;
        var display = environment("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            throw new StartupError(string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))
                ? "no display to open a window on: start the game from the desktop (DISPLAY is unset)"
                : "the window needs X11 and DISPLAY is unset: turn on XWayland in the desktop settings");
        }
        GlxProbe.Require(display);
    }
}
