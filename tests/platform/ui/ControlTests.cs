/*
 * Drives toggles, buttons, a scroll view and a slider with simulated pointer input, then checks
 * their values, states and events. A test builds its controls on the inherited canvas through Box
 * and With, which hang elements and components together, and sends input through Click or through
 * the callback given to Frame. Positions count right and down from the canvas's upper left corner,
 * and the pointer stays where the last call left it, so the order of the frames matters.
 */
using System.Numerics;
using Cloudstep.Platform.UI;
using Xunit;

namespace Cloudstep.Tests.Platform.UI;

public sealed class ControlTests : UiScene
{
    /// <summary>
    /// Tabs stand 100 apart and are 90 wide, so tab i covers x from 100i to 100i + 90; clicks at 45
    /// and 245 hit the middles of tabs 0 and 2.
    /// </summary>
    Toggle[] Tabs(ToggleGroup group, int count)
    {
        var tabs = new Toggle[count];
        for (var i = 0; i < count; i++)
        {
            var rect = Box(canvas, "tab" + i, i * 100, 0, 90, 40);
            With(rect, new Image());
            tabs[i] = With(rect, new Toggle());
            tabs[i].Group = group;
        }
        return tabs;
    }

    [Fact]
    public void Clicking_a_toggle_of_a_group_turns_the_others_off_and_the_last_one_on_stays_on()
    {
        var group = canvas.AddComponent<ToggleGroup>();
        var tabs = Tabs(group, 3);
        var changes = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            // A for loop has a single i that its lambdas would share; without this copy each
            // listener would write the final value, 3.
            var n = i;
            tabs[i].OnValueChanged.AddListener(on => changes.Add($"{n}{(on ? "+" : "-")}"));
        }
        Click(45, 20);
        Assert.Equal([true, false, false], tabs.Select(static t => t.IsOn));
        Click(245, 20);
        Assert.Equal([false, false, true], tabs.Select(static t => t.IsOn));
        Assert.Equal(SelectState.Hovered, tabs[2].State);
        // Hovering hides the selected state, so the pointer has to leave the tabs before the one
        // that is on can show Selected.
        Frame(i => i.MovePointer(new(600, 600)));
        Assert.Equal([SelectState.Normal, SelectState.Normal, SelectState.Selected], tabs.Select(static t => t.State));
        Frame(i => i.MovePointer(new(245, 20)));
        // The one on is not switched off by a click in a group that must keep one.
        Click(245, 20);
        Assert.True(tabs[2].IsOn);
        // The old tab reports off before the new one reports on. Tab 1 never changed and the
        // refused second click on tab 2 changed nothing, so neither leaves an entry.
        Assert.Equal(["0+", "0-", "2+"], changes);

        group.AllowSwitchOff = true;
        Click(245, 20);
        Assert.DoesNotContain(tabs, t => t.IsOn);
    }

    [Fact]
    public void A_button_clicks_on_press_and_release_over_it_but_not_when_disabled_dragged_off_or_released_elsewhere()
    {
        var rect = Box(canvas, "button", 100, 100, 100, 50);
        With(rect, new Image());
        var button = With(rect, new Button());
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        Click(150, 125);
        Assert.Equal(1, clicks);
        // The button covers x 100 to 200 and y 100 to 150. Here the press starts on it but the
        // release comes at (400, 400), so the count must stay at 1.
        Frame(i => i.MovePointer(new Vector2(150, 125)));
        Frame(i => i.SetPointerHeld(true));
        Assert.Equal(SelectState.Pressed, button.State);
        Frame(i => i.MovePointer(new Vector2(400, 400)));
        Frame(i => i.SetPointerHeld(false));
        Assert.Equal(1, clicks);
        Assert.Equal(SelectState.Normal, button.State);

        button.Interactable = false;
        Click(150, 125);
        Assert.Equal(1, clicks);
        Assert.Equal(SelectState.Disabled, button.State);

        // A listener that throws is logged; the others still run.
        button.Interactable = true;
        button.OnClick.AddListener(() => throw new InvalidOperationException("boom"));
        button.OnClick.AddListener(() => clicks += 10);
        Click(150, 125);
        // One click so far, plus 1 from the first listener and 10 from the one added after the
        // thrower, makes 12.
        Assert.Equal(12, clicks);
        Assert.Equal(1, runtime.Log.ErrorCount);
        runtime.Log.ClearErrors();
    }

    [Fact]
    public void A_scroll_view_moves_its_content_by_wheel_and_drag_within_range_and_a_drag_clicks_nothing()
    {
        var view = Box(canvas, "view", 0, 0, 200, 100);
        With(view, new Image());
        var viewport = Box(view.Owner, "viewport", 0, 0, 200, 100);
        viewport.Owner.AddComponent<RectMask>();
        // The height starts at 0 because the fitting list sets it: ten rows of 40 make 400.
        var content = Box(viewport.Owner, "content", 0, 0, 200, 0);
        With(content, new ListLayout { FitContent = true });
        var clicks = 0;
        for (var i = 0; i < 10; i++)
        {
            var row = Box(content.Owner, "row" + i, 0, 0, 200, 40);
            With(row, new Image());
            With(row, new Button()).OnClick.AddListener(() => clicks++);
        }
        var scroll = With(view, new ScrollView { Viewport = viewport, Content = content });
        Frame();
        // The range is the content's size less the viewport's: 200 - 200 across and 400 - 100
        // down.
        Assert.Equal(new Vector2(0, 300), scroll.Range);

        Frame(i => i.MovePointer(new Vector2(100, 50)));
        Frame(i => i.AddWheel(1));
        Assert.Equal(ScrollView.WheelStep, scroll.Offset.Y);
        // Further wheel steps stop at the end of the range instead of running past it.
        for (var n = 0; n < 10; n++) Frame(i => i.AddWheel(1));
        Assert.Equal(300, scroll.Offset.Y);
        // At offset 300 the window shows content from 300 to 400, so y 90 is content 390, inside
        // row9 (360 to 400).
        Assert.Equal("row9", HitsAt(100, 90)[0]);
        // Rows scrolled out of the window are not hit outside it.
        Assert.Empty(HitsAt(100, 150));

        Frame(i => i.SetPointerHeld(true));
        // The pointer goes from 50 to 130, and the content follows it down by those 80 pixels,
        // which lowers the offset from 300 to 220.
        for (var y = 50; y <= 130; y += 20) Frame(i => i.MovePointer(new Vector2(100, y)));
        Frame(i => i.SetPointerHeld(false));
        Assert.Equal(300 - 80, scroll.Offset.Y);
        Assert.Equal(0, clicks);
        Frame(i => i.MovePointer(new Vector2(100, 50)));
        for (var n = 0; n < 10; n++) Frame(i => i.AddWheel(-2));
        Assert.Equal(0, scroll.Offset.Y);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_keeps_its_value_in_range()
    {
        var rect = Box(canvas, "slider", 100, 100, 200, 20);
        With(rect, new Image());
        var fill = Box(rect.Owner, "fill", 0, 0, 1, 1);
        var slider = With(rect, new Slider { MinValue = 0, MaxValue = 10, WholeNumbers = true, FillRect = fill });
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);
        // The slider starts at x 100 and is 200 wide: (160 - 100) / 200 = 0.3 of the range 0 to
        // 10, which is 3.
        Click(160, 110);
        Assert.Equal(3, slider.Value);
        // The pointer is still at 160, so this press sets 3 again and adds no event; the drag far
        // past the right end then stops at 10.
        Frame(i => i.SetPointerHeld(true));
        Frame(i => i.MovePointer(new Vector2(900, 110)));
        Frame(i => i.SetPointerHeld(false));
        Assert.Equal(10, slider.Value);
        Assert.Equal(new Vector2(1, 1), fill.AnchorMax);
        slider.Value = -4;
        // Assigning from code notifies listeners too, and they get the value after it is brought
        // into range: 0, not -4.
        Assert.Equal([3f, 10f, 0f], seen);
    }
}
