using System.Numerics;

namespace Cloudstep.Platform.Input;

/// <summary>Keys the game reads. Escape is the phone's back key.</summary>
public enum Key
{
    None, Back, Enter, Backspace, Delete, Left, Right, Up, Down, Home, End, Tab, Space,
    A, D, H, J, K, L, S, W, V, C, X, Control, Shift,
}

/// <summary>
/// The input of the current frame, filled by the host before the frame runs. The pointer is one finger in canvas
/// units (1280 × 720, origin at the top left, y down); the wheel scrolls.
/// </summary>
public sealed class InputState
{
    readonly HashSet<Key> held = [], down = [];
    readonly System.Text.StringBuilder typed = new();
    bool pointerHeld;

    public Vector2 Pointer { get; private set; } = new(-1, -1);
    public bool PointerHeld => pointerHeld;
    public bool PointerDown { get; private set; }
    public bool PointerUp { get; private set; }
    /// <summary>Wheel movement this frame, in notches (positive scrolls content up).</summary>
    public float Wheel { get; private set; }
    /// <summary>Text typed this frame (committed input-method text included).</summary>
    public string Typed => typed.ToString();
    /// <summary>The text the input method is composing and has not committed yet.</summary>
    public string Composition { get; set; } = "";
    /// <summary>Where a paste takes its text from.</summary>
    public Func<string>? Clipboard { get; set; }

    public bool IsHeld(Key key) => held.Contains(key);
    public bool WentDown(Key key) => down.Contains(key);

    /// <summary>Clears the edges of the last frame; the host calls it before feeding a new frame.</summary>
    public void BeginFrame()
    {
        down.Clear();
        typed.Clear();
        PointerDown = PointerUp = false;
        Wheel = 0;
    }

    public void MovePointer(Vector2 canvasPoint) => Pointer = canvasPoint;

    public void SetPointerHeld(bool isHeld)
    {
        if (isHeld == pointerHeld) return;
        pointerHeld = isHeld;
        if (isHeld) PointerDown = true;
        else PointerUp = true;
    }

    public void SetKey(Key key, bool isHeld)
    {
        if (isHeld == held.Contains(key)) return;
        if (!isHeld)
        {
            held.Remove(key);
            return;
        }
        held.Add(key);
        down.Add(key);
    }

    public void AddWheel(float notches) => Wheel += notches;

    public void AddText(string text) => typed.Append(text);

    /// <summary>Lets go of everything (focus lost, game sent to the background).</summary>
    public void ReleaseAll()
    {
        foreach (var k in held.ToArray()) SetKey(k, false);
        SetPointerHeld(false);
    }
}
