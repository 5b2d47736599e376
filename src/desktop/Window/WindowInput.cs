using System.Numerics;
using Raylib_cs;

namespace Cloudstep.Desktop.Window;

/// <summary>Reads the window's input after events were polled.</summary>
public static class WindowInput
{
    static readonly KeyboardKey[] Watched = KeyMap.Pairs.Select(p => p.physical).Distinct().ToArray();

    public static void Read(RawInput raw)
    {
        raw.Clear();
        raw.Focused = Raylib.IsWindowFocused();
        foreach (var key in Watched)
        {
            if (Raylib.IsKeyDown(key)) raw.Held.Add(key);
            if (Raylib.IsKeyPressed(key)) raw.Pressed.Add(key);
        }
        raw.Mouse = Raylib.GetMousePosition();
        raw.ButtonHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        raw.ButtonPressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        raw.Wheel = Raylib.GetMouseWheelMove();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) raw.Characters.Add(c);
        raw.WindowSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    /// <summary>The system clipboard's text, for paste.</summary>
    public static string Clipboard() => Raylib.GetClipboardText_() ?? "";
}
