using System.Text;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.Input;

namespace Cloudstep.Desktop.Window;

/// <summary>
/// Gives the game what the window saw as a phone's input: the mouse is one finger on the canvas, keys are the
/// game's keys, typed characters are text. A key or click pressed and let go between two frames still counts.
/// </summary>
public sealed class InputFeeder
{
    static readonly Key[] GameKeys = KeyMap.Pairs.Select(p => p.key).Distinct().ToArray();
    bool wasFocused = true;
    // A click pressed and let go between two frames goes down in one frame and up in the next, where it went down.
    bool releaseQuickClick;

    public void Feed(RawInput raw, InputState input)
    {
        input.BeginFrame();
        if (!raw.Focused)
        {
            // Keys let go while another window had focus never reach us: nothing may stay held.
            if (wasFocused) input.ReleaseAll();
            wasFocused = false;
            releaseQuickClick = false;
            return;
        }
        wasFocused = true;

        foreach (var key in GameKeys)
        {
            bool held = false, pressed = false;
            foreach (var (physical, k) in KeyMap.Pairs)
            {
                if (k != key) continue;
                held |= raw.Held.Contains(physical);
                pressed |= raw.Pressed.Contains(physical);
            }
            if (pressed && !held && !input.IsHeld(key)) input.SetKey(key, true);
            input.SetKey(key, held);
        }

        if (releaseQuickClick)
        {
            releaseQuickClick = false;
            input.SetPointerHeld(false);
        }
        else
        {
            input.MovePointer(CanvasFit.For(raw.WindowSize.X, raw.WindowSize.Y).ToCanvas(raw.Mouse));
            releaseQuickClick = raw.ButtonPressed && !raw.ButtonHeld && !input.PointerHeld;
            input.SetPointerHeld(raw.ButtonHeld || releaseQuickClick);
        }

        // Turning the wheel towards the player moves the content up, as a finger sliding up would.
        if (raw.Wheel != 0) input.AddWheel(-raw.Wheel);

        if (raw.Characters.Count > 0)
        {
            var text = new StringBuilder();
            foreach (var c in raw.Characters)
                if (c >= ' ' && c != 0x7f && Rune.IsValid(c)) text.Append(char.ConvertFromUtf32(c));
            if (text.Length > 0) input.AddText(text.ToString());
        }
    }
}
