using Cloudstep.Desktop.Startup;
using Cloudstep.Platform;
using Cloudstep.Platform.Drawing;
using SkiaSharp;

namespace Cloudstep.Desktop.Window;

/// <summary>
/// Skia drawing straight into the window's own framebuffer, on the GL context the window made current. The
/// surface is made again whenever the framebuffer's pixel size changes, so the picture is sharp at any size.
/// </summary>
public sealed class SkiaScreen : IDisposable
{
    // The window's default framebuffer: no multisampling, an 8-bit stencil for Skia's path filling.
    const int WindowFramebuffer = 0, SampleCount = 0, StencilBits = 8;
    const SKColorType Format = SKColorType.Rgba8888;
    // The textures drawing keeps of the painted pictures, which stay in memory themselves: enough for the busiest
    // screen, so a frame never uploads a picture twice, and no more, since under software GL a texture is one more
    // copy of the picture in the game's own memory.
    const long TextureCacheBytes = 48L << 20;

    readonly GRGlInterface gl;
    readonly GRContext context;
    GRBackendRenderTarget? target;
    SKSurface? surface;
    SKSizeI size;

    SkiaScreen(GRGlInterface gl, GRContext context)
    {
        this.gl = gl;
        this.context = context;
    }

    /// <summary>Binds Skia to the current GL context; a context Skia cannot use is a <see cref="StartupError"/>.</summary>
    public static SkiaScreen Create()
    {
        var gl = GRGlInterface.Create();
        if (gl is null || !gl.Validate()) throw new StartupError("no usable OpenGL: the window's GL context cannot be drawn on (install the Mesa GL drivers, Debian: libgl1-mesa-dri)");
        var context = GRContext.CreateGl(gl);
        if (context is null)
        {
            gl.Dispose();
            throw new StartupError("no usable OpenGL: drawing could not start on the window's GL context (install the Mesa GL drivers, Debian: libgl1-mesa-dri)");
        }
        context.SetResourceCacheLimit(TextureCacheBytes);
        return new SkiaScreen(gl, context);
    }

    /// <summary>Paints one frame at <paramref name="pixels"/>, the framebuffer's size in device pixels.</summary>
    public void Paint(ScreenPainter painter, Runtime runtime, SKSizeI pixels)
    {
        if (pixels.Width <= 0 || pixels.Height <= 0) return;
        // The window library touches GL state between frames; Skia must not trust what it last set.
        context.ResetContext();
        var canvas = SurfaceFor(pixels).Canvas;
        // The canvas lives across frames: whatever a frame leaves saved on it must not reach the next.
        var saved = canvas.Save();
        painter.Paint(runtime, canvas, pixels);
        canvas.RestoreToCount(saved);
        var flushing = FrameSections.Start();
        context.Flush();
        FrameSections.End(FrameSection.Flush, flushing);
    }

    SKSurface SurfaceFor(SKSizeI pixels)
    {
        if (surface is not null && pixels == size) return surface;
        surface?.Dispose();
        target?.Dispose();
        var info = new GRGlFramebufferInfo(WindowFramebuffer, Format.ToGlSizedFormat());
        target = new GRBackendRenderTarget(pixels.Width, pixels.Height, SampleCount, StencilBits, info);
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, Format)
            ?? throw new StartupError($"no usable OpenGL: cannot draw on a {pixels.Width} × {pixels.Height} window");
        size = pixels;
        return surface;
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        context.Dispose();
        gl.Dispose();
    }
}
