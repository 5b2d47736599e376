using System.Numerics;
using Raylib_cs;

namespace Cloudstep.Desktop.Window;

/// <summary>Reads the window's input after events were polled.</summary>
public static class WindowInput
{
    static readonly HashSet<KeyboardKey> Watched = KeyMap.Pairs.Select(p => p.physical).ToHashSet();

    public static void Read(RawInput raw)
    {
        raw.Clear();
        raw.Focused = Raylib.IsWindowFocused();
        foreach (var key in Watched)
            if (Raylib.IsKeyDown(key)) raw.Held.Add(key);
        // The per-key state is only the state at the end of the poll; the queue of presses keeps a key that went
        // down and up again within it.
        for (var k = (KeyboardKey)Raylib.GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)Raylib.GetKeyPressed())
            if (Watched.Contains(k)) raw.Pressed.Add(k);
        // The window library scales the mouse by a factor it sets when the window opens and does not keep up to
        // date on high-density screens; the raw position is used and measured against the window's own size.
        Raylib.SetMouseOffset(0, 0);
        Raylib.SetMouseScale(1, 1);
        raw.Mouse = Raylib.GetMousePosition();
        raw.ButtonHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        raw.ButtonPressed = StickyButton.PressedSinceLastRead() || Raylib.IsMouseButtonPressed(MouseButton.Left);
        raw.Wheel = Raylib.GetMouseWheelMove();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) raw.Characters.Add(c);
        raw.WindowSize = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) / PixelsPerMouseUnit();
    }

    // The mouse moves in pixels on X11 and Windows, and in points on macOS, where a point is several pixels.
    static Vector2 PixelsPerMouseUnit() => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One;

    /// <summary>The system clipboard's text, for paste.</summary>
    public static string Clipboard() => Raylib.GetClipboardText_() ?? "";
}
