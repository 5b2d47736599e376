using Raylib_cs;
using Cloudstep.Platform.Input;

namespace Cloudstep.Desktop.Window;

/// <summary>Which keyboard keys stand for which of the game's keys. Escape is the phone's back key.</summary>
public static class KeyMap
{
    static readonly (KeyboardKey, Key)[] Common =
    [
        (KeyboardKey.Escape, Key.Back),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Home, Key.Home),
        (KeyboardKey.End, Key.End),
        (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.A, Key.A),
        (KeyboardKey.D, Key.D),
        (KeyboardKey.H, Key.H),
        (KeyboardKey.J, Key.J),
        (KeyboardKey.K, Key.K),
        (KeyboardKey.L, Key.L),
        (KeyboardKey.S, Key.S),
        (KeyboardKey.W, Key.W),
        (KeyboardKey.V, Key.V),
        (KeyboardKey.C, Key.C),
        (KeyboardKey.X, Key.X),
        (KeyboardKey.LeftControl, Key.Control),
        (KeyboardKey.RightControl, Key.Control),
        (KeyboardKey.LeftShift, Key.Shift),
        (KeyboardKey.RightShift, Key.Shift),
    ];

    // Declared after the table it is built from: static fields are set in the order they are written.
    public static readonly IReadOnlyList<(KeyboardKey physical, Key key)> Pairs = Build();

    static List<(KeyboardKey, Key)> Build()
    {
        List<(KeyboardKey, Key)> pairs = [.. Common];
        // On a Mac, copy and paste are held with Command.
        if (OperatingSystem.IsMacOS()) pairs.AddRange([(KeyboardKey.LeftSuper, Key.Control), (KeyboardKey.RightSuper, Key.Control)]);
        return pairs;
    }
}
