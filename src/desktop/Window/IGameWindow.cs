using SkiaSharp;

namespace Cloudstep.Desktop.Window;

/// <summary>What the loop needs of a window, so the loop can be driven without one.</summary>
public interface IGameWindow
{
    /// <summary>Collects the events that arrived since the last poll.</summary>
    void Poll();

    /// <summary>The player asked to close the window (since the last poll).</summary>
    bool CloseRequested { get; }

    bool Minimised { get; }

    /// <summary>The framebuffer's size in device pixels.</summary>
    SKSizeI PixelSize { get; }

    /// <summary>Copies what the window reported since the last poll.</summary>
    void ReadInput(RawInput raw);

    /// <summary>Shows what was drawn since the last present.</summary>
    void Present();
}
