/*
 * Finds out through libX11 and libGL whether an OpenGL 3.3 context can be had on a display.
 * Require loads both libraries, opens a connection and closes it again whatever the outcome. In
 * between, CanMakeContext goes through the GLX extension, a matching colour format, the
 * context-creating function and a trial context, and stops at the first that fails with a reason
 * for Require's StartupError. X errors reach the probe through CountError and the static count.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cloudstep.Desktop.Startup;

/// <summary>
/// Connects to an X display and makes, then drops, the kind of GL context the window will ask for (OpenGL 3.3
/// core, double-buffered, 8-bit colour and stencil), failing with a sentence instead of a crash.
/// </summary>
static unsafe class GlxProbe
{
    const string Xlib = "libX11.so.6", Gl = "libGL.so.1";
    const string MesaHint = "install the Mesa GL drivers (Debian: apt-get install libgl1 libgl1-mesa-dri)";

    // GLX attribute names and values, as the GLX headers number them.
    const int None = 0, True = 1;
    const int GlxDoublebuffer = 5, GlxRedSize = 8, GlxGreenSize = 9, GlxBlueSize = 10, GlxDepthSize = 12, GlxStencilSize = 13;
    const int GlxDrawableType = 0x8010, GlxRenderType = 0x8011, GlxXRenderable = 0x8012, GlxWindowBit = 1, GlxRgbaBit = 1;
    const int GlxContextMajor = 0x2091, GlxContextMinor = 0x2092, GlxProfileMask = 0x9126, GlxCoreProfile = 1;
    const int WantedMajor = 3, WantedMinor = 3, ColourBits = 8, DepthBits = 24, StencilBits = 8;

    /// <summary>
    /// Static because the native handler is given no state of ours; it is set to zero before the
    /// trial, so two probes must not run side by side.
    /// </summary>
    static int errors;

    public static void Require(string display)
    {
        var x = Load(Xlib, "the X11 client library is missing (Debian: apt-get install libx11-6)");
        var gl = Load(Gl, $"the GL library is missing: {MesaHint}");
        var openDisplay = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x, "XOpenDisplay");
        var closeDisplay = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x, "XCloseDisplay");

        // Xlib reads a C string, so the closing zero is added by hand; the array is pinned only
        // while the call reads it.
        var name = System.Text.Encoding.UTF8.GetBytes(display + "\0");
        nint connection;
        fixed (byte* p = name) connection = openDisplay(p);
        if (connection == 0) throw new StartupError($"cannot reach the display '{display}': is the desktop running, and may this user draw on it?");
        try
        {
            if (!CanMakeContext(x, gl, connection, out var why)) throw new StartupError($"no usable OpenGL on the display '{display}': {why}; {MesaHint}");
        }
        finally
        {
            closeDisplay(connection);
        }
    }

    static bool CanMakeContext(nint x, nint gl, nint connection, out string why)
    {
        var queryExtension = (delegate* unmanaged<nint, int*, int*, int>)NativeLibrary.GetExport(gl, "glXQueryExtension");
        int errorBase, eventBase;
        // Zero means no GLX; the two base numbers must have somewhere to go but are not used.
        if (queryExtension(connection, &errorBase, &eventBase) == 0)
        {
            why = "the display has no GLX";
            return false;
        }

        var defaultScreen = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x, "XDefaultScreen");
        var free = (delegate* unmanaged<void*, int>)NativeLibrary.GetExport(x, "XFree");
        var chooseConfig = (delegate* unmanaged<nint, int, int*, int*, nint*>)NativeLibrary.GetExport(gl, "glXChooseFBConfig");
        // Name and value pairs, closed by None: without that end mark the library would read on
        // past the list. The colour, depth and stencil sizes are minimums, so a format with more
        // bits also matches.
        int* wanted = stackalloc int[]
        {
            GlxXRenderable, True, GlxDrawableType, GlxWindowBit, GlxRenderType, GlxRgbaBit, GlxDoublebuffer, True,
            GlxRedSize, ColourBits, GlxGreenSize, ColourBits, GlxBlueSize, ColourBits,
            GlxDepthSize, DepthBits, GlxStencilSize, StencilBits, None,
        };
        int count;
        var configs = chooseConfig(connection, defaultScreen(connection), wanted, &count);
        if (configs == null || count == 0)
        {
            // A list can come back empty yet allocated, so it is freed on this path too.
            if (configs != null) free(configs);
            why = "no double-buffered colour format";
            return false;
        }
        // Formats come best match first. The handle is copied out before the array goes; XFree
        // releases the array, not the format it points to.
        var config = configs[0];
        free(configs);

        var getProc = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(gl, "glXGetProcAddressARB");
        // An extension function need not be exported by the library, so its address is asked for
        // by name.
        var procName = "glXCreateContextAttribsARB\0"u8;
        nint createAddress;
        fixed (byte* p = procName) createAddress = getProc(p);
        if (createAddress == 0)
        {
            why = "no way to ask for an OpenGL 3.3 context";
            return false;
        }
        var createContext = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)createAddress;
        var destroyContext = (delegate* unmanaged<nint, nint, void>)NativeLibrary.GetExport(gl, "glXDestroyContext");
        var setErrorHandler = (delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, nint, int>, nint>)NativeLibrary.GetExport(x, "XSetErrorHandler");
        var sync = (delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(x, "XSync");
        int* attributes = stackalloc int[] { GlxContextMajor, WantedMajor, GlxContextMinor, WantedMinor, GlxProfileMask, GlxCoreProfile, None };

        // A refused context arrives as an X error, whose default handler ends the process: count it instead.
        errors = 0;
        // The handler is shared by the whole process, so the previous one is kept and put back
        // after the trial.
        var previous = setErrorHandler(&CountError);
        var context = createContext(connection, config, 0, True, attributes);
        // X requests are buffered and their errors arrive later. This round trip brings them in
        // while CountError is still installed; the sync after destroying the context does the same
        // for that request.
        sync(connection, 0);
        if (context != 0) destroyContext(connection, context);
        sync(connection, 0);
        setErrorHandler((delegate* unmanaged[Cdecl]<nint, nint, int>)previous);

        // Either sign is a refusal: a context handle that is not zero still fails when errors is
        // 1.
        if (context == 0 || errors > 0)
        {
            why = "an OpenGL 3.3 context was refused";
            return false;
        }
        why = "";
        return true;
    }

    /// <summary>
    /// Xlib calls this from native code, so it must not throw; it only counts, and Xlib ignores the
    /// returned value.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int CountError(nint display, nint error)
    {
        errors++;
        return 0;
    }

    /// <summary>
    /// TryLoad reports a missing library as false, which lets the caller's own sentence, with its
    /// install hint, be thrown.
    /// </summary>
    static nint Load(string library, string missing) =>
        NativeLibrary.TryLoad(library, out var handle) ? handle : throw new StartupError(missing);
}
