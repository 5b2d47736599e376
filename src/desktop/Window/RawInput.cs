using System.Numerics;
using Raylib_cs;

namespace Cloudstep.Desktop.Window;

/// <summary>What the window reported since the last frame, before it means anything to the game.</summary>
public sealed class RawInput
{
    /// <summary>Keys held now.</summary>
    public HashSet<KeyboardKey> Held { get; } = [];
    /// <summary>Keys pressed since the last frame, even if already let go again.</summary>
    public HashSet<KeyboardKey> Pressed { get; } = [];
    /// <summary>The mouse in the window's units (pixels, or points on macOS), the units of <see cref="WindowSize"/>.</summary>
    public Vector2 Mouse { get; set; }
    public bool ButtonHeld { get; set; }
    public bool ButtonPressed { get; set; }
    /// <summary>Wheel notches, positive when turned away from the player.</summary>
    public float Wheel { get; set; }
    public List<int> Characters { get; } = [];
    public Vector2 WindowSize { get; set; }
    public bool Focused { get; set; } = true;

    public void Clear()
    {
        Held.Clear();
        Pressed.Clear();
        Characters.Clear();
        ButtonHeld = ButtonPressed = false;
        Wheel = 0;
    }
}
