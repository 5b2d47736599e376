/*
 * Turns hand-made RawInput into the game's InputState through one InputFeeder, a frame at a time.
 * The feeder remembers the frame before, so the order of the Frame calls within a test matters:
 * presses, releases and the spread-out click come from comparing one poll with the last. The tests
 * cover the pointer's mapping to the canvas, the button, the keys, focus, typed text and the
 * wheel.
 */
using System.Numerics;
using Cloudstep.Desktop.Window;
using Cloudstep.Platform.Input;
using Raylib_cs;
using Xunit;

namespace Cloudstep.Tests.Desktop;

public sealed class InputFeederTests
{
    readonly InputFeeder feeder = new();
    readonly InputState input = new();
    readonly RawInput raw = new() { WindowSize = new Vector2(1280, 720) };

    /// <summary>
    /// Starts each poll from a cleared, focused state, then applies the change, so a key or button
    /// counts as held only in frames that say so.
    /// </summary>
    void Frame(Action<RawInput>? change = null)
    {
        raw.Clear();
        raw.Focused = true;
        change?.Invoke(raw);
        feeder.Feed(raw, input);
    }

    /// <summary>
    /// A 1920x720 window shows the 1280x720 canvas at full size with bars of 320 at the sides, so x
    /// 320 becomes 0. At 1280x1000 the bars are 140 high: y 860 becomes 720, and y 40 becomes -100,
    /// since a point on a bar is not clamped to the canvas.
    /// </summary>
    [Theory]
    // Same size as the canvas; twice as big; wider (bars left and right); taller (bars above and below).
    [InlineData(1280, 720, 640, 360, 640, 360)]
    [InlineData(2560, 1440, 2, 1438, 1, 719)]
    [InlineData(1920, 720, 320, 0, 0, 0)]
    [InlineData(1280, 1000, 1280, 860, 1280, 720)]
    [InlineData(1280, 1000, 640, 40, 640, -100)]
    public void The_mouse_is_a_finger_in_canvas_units_past_the_bars(int width, int height, float mouseX, float mouseY, float canvasX, float canvasY)
    {
        Frame(r =>
        {
            r.WindowSize = new Vector2(width, height);
            r.Mouse = new Vector2(mouseX, mouseY);
        });
        Assert.Equal(canvasX, input.Pointer.X, 3);
        Assert.Equal(canvasY, input.Pointer.Y, 3);
    }

    [Fact]
    public void Presses_too_quick_for_a_frame_still_count_and_a_click_is_spread_over_two_frames()
    {
        Frame(r =>
        {
            r.Pressed.Add(KeyboardKey.J);
            r.ButtonPressed = true;
            r.Mouse = new Vector2(290, 470);
        });
        // The key is in Pressed but not in Held, so it goes down without being held.
        Assert.True(input.WentDown(Key.J) && !input.IsHeld(Key.J));
        Assert.True(input.PointerDown && !input.PointerUp && input.PointerHeld);
        // The mouse has moved on by the next frame, but the click was let go where it went down.
        Frame(r => r.Mouse = new Vector2(900, 100));
        Assert.True(input.PointerUp && !input.PointerDown && !input.PointerHeld);
        Assert.Equal(new Vector2(290, 470), input.Pointer);
        // The pointer catches up with the mouse only once the release has been given out.
        Frame(r => r.Mouse = new Vector2(900, 100));
        Assert.False(input.PointerDown || input.PointerUp);
        Assert.Equal(new Vector2(900, 100), input.Pointer);
    }

    [Fact]
    public void A_held_button_let_go_between_frames_goes_up_once_and_is_no_new_click()
    {
        Frame(r => r.ButtonHeld = r.ButtonPressed = true);
        Assert.True(input.PointerDown);
        Frame(r => r.ButtonHeld = true);
        // The latch reports a press that is still held at the poll that saw it let go.
        Frame(r => r.ButtonPressed = true);
        // The same raw state as a quick click, a latch with nothing held, but the button was
        // already down in the frame before, so it reads as the release.
        Assert.True(input.PointerUp && !input.PointerDown && !input.PointerHeld);
        Frame();
        Assert.False(input.PointerDown || input.PointerUp);
    }

    [Fact]
    public void A_game_key_with_two_keyboard_keys_stays_held_until_both_are_let_go()
    {
        Frame(r => r.Held.UnionWith([KeyboardKey.LeftShift, KeyboardKey.RightShift, KeyboardKey.Escape]));
        Assert.True(input.WentDown(Key.Shift) && input.WentDown(Key.Back));
        // Left shift is gone but right shift still holds the game key; Escape had no second key,
        // so Back is let go.
        Frame(r => r.Held.Add(KeyboardKey.RightShift));
        Assert.True(input.IsHeld(Key.Shift) && !input.IsHeld(Key.Back));
        Frame();
        Assert.False(input.IsHeld(Key.Shift));
    }

    [Fact]
    public void Losing_focus_lets_go_of_everything_once()
    {
        Frame(r =>
        {
            r.Held.Add(KeyboardKey.D);
            r.ButtonHeld = true;
        });
        Frame(r => r.Focused = false);
        Assert.True(!input.IsHeld(Key.D) && input.PointerUp);
        // A second frame without focus must not repeat the release.
        Frame(r => r.Focused = false);
        Assert.False(input.WentDown(Key.D) || input.PointerUp);
    }

    [Fact]
    public void Typed_characters_become_text_and_the_wheel_scrolls_like_a_finger()
    {
        Frame(r =>
        {
            // The code point above 0xFFFF becomes a surrogate pair in the text, while the delete
            // character 0x7f and the lone surrogate 0xD800 are dropped.
            r.Characters.AddRange(['踏', 'a', 0x1F600, 0x7f, 0xD800]);
            r.Wheel = 1;
        });
        Assert.Equal("踏a\U0001F600", input.Typed);
        // Turned away from the player, as a finger sliding down: the content moves down.
        Assert.Equal(-1, input.Wheel);
        // Text and wheel last for one frame only.
        Frame();
        Assert.Equal("", input.Typed);
        Assert.Equal(0, input.Wheel);
    }
}
