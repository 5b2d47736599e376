using Cloudstep.Desktop.Startup;
using Cloudstep.Platform.Drawing;
using Raylib_cs;
using SkiaSharp;

namespace Cloudstep.Desktop.Window;

/// <summary>
/// The game's one window: opens at the canvas size, resizes freely and has a framebuffer of full device pixels on
/// high-density screens. Escape belongs to the game (it is the back key), so it never closes the window.
/// </summary>
public sealed class GameWindow : IGameWindow, IDisposable
{
    public const string Title = "踏云录";
    const int MinWidth = ScreenPainter.CanvasWidth / 4, MinHeight = ScreenPainter.CanvasHeight / 4;

    GameWindow() { }

    /// <summary>Opens the window and makes its GL context current; failure is a <see cref="StartupError"/>.</summary>
    public static GameWindow Open()
    {
        // The loop paces itself and decides itself what to do while minimised, so vsync stays off and the
        // library must never block in its own event wait.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(ScreenPainter.CanvasWidth, ScreenPainter.CanvasHeight, Title);
        if (!Raylib.IsWindowReady())
            throw new StartupError("could not open a window with OpenGL: check the display and install the Mesa GL drivers (Debian: libgl1-mesa-dri)");
        // Some drivers wait for the display's refresh on every swap unless told otherwise, which would fight the
        // loop's own pacing. Raising and clearing the flag sets the swap interval to 0 on every driver.
        Raylib.SetWindowState(ConfigFlags.VSyncHint);
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        StickyButton.Enable();
        return new GameWindow();
    }

    public void Poll() => Raylib.PollInputEvents();

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool Minimised => Raylib.IsWindowMinimized();

    public SKSizeI PixelSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public void ReadInput(RawInput raw) => WindowInput.Read(raw);

    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();
}
