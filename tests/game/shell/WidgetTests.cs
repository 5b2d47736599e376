/*
 * Checks the shell's popup, long-press button and round image, through simulated frames for the
 * first two and mesh data for the last. Element places plain rectangles on the canvas that the
 * ShellFixture constructor loads, and a test then adds the widget it checks to one of them. The
 * input tests move, press and release the pointer in separate frames, so each change of state gets
 * a frame of its own. The mesh tests need no input: they settle the canvas layout first and then
 * read CurrentMesh.
 */
using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using SkiaSharp;
using Xunit;

namespace Cloudstep.Tests.Game.Shell;

public sealed class WidgetTests : ShellFixture
{
    /// <summary>
    /// Anchors and pivot all sit at zero, so x and y are measured from the parent's zero corner and
    /// the size delta is the size itself. A child at x = -80 in the popup at 400 thus covers 320 to
    /// 380 on the canvas, clear of the popup.
    /// </summary>
    static SceneObject Element(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var obj = new SceneObject(name);
        obj.SetParent(parent, false);
        var rect = obj.AddComponent<UIRect>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(w, h);
        obj.AddComponent(new Image());
        return obj;
    }

    [Theory]
    [InlineData("Popup", false, false)]
    [InlineData("Popup/Child", true, false)]
    [InlineData("Outside", true, false)]
    [InlineData("Outside", true, true)]
    public void A_popup_closes_on_a_press_anywhere_but_its_own_object(string pressed, bool closes, bool hides)
    {
        var popup = Element(Canvas, "Popup", 400, 200, 400, 300);
        // The child hangs out past the popup's edge: a press there hits the child alone.
        Element(popup, "Child", -80, 20, 60, 60);
        Element(Canvas, "Outside", 0, 0, 100, 100);
        var setting = popup.AddComponent(new TipsSetting { IsActive = hides });
        Frame();
        Click(Canvas.FindChild(pressed)!);
        Frame();
        // Closing destroys the popup unless IsActive is set, which only switches it off. With
        // hides true this line expects it to survive, and the next one expects it to be inactive.
        Assert.Equal(closes && !hides, popup.IsDestroyed);
        Assert.Equal(!closes, popup.ActiveSelf && !popup.IsDestroyed);
        // Only a press on the popup's own object sets the flag; one on its child leaves it false,
        // and that row closes the popup.
        Assert.Equal(pressed == "Popup", setting.bClicked);
    }

    [Fact]
    public void A_press_on_nothing_keeps_the_popup_only_when_its_last_press_was_on_it()
    {
        var popup = Element(Canvas, "Popup", 400, 200, 400, 300);
        var setting = popup.AddComponent<TipsSetting>();
        // The popup covers 400 to 800 by 200 to 500, so no element placed here lies under this
        // point.
        var empty = new Vector2(100, 100);
        Click(popup);
        Frame(i => i.MovePointer(empty));
        Frame(i => i.SetPointerHeld(true));
        Frame(i => i.SetPointerHeld(false));
        Assert.False(popup.IsDestroyed);
        // Clears the flag by hand, so the next press at the same empty point shows that the flag
        // decides the outcome.
        setting.bClicked = false;
        Frame(i => i.SetPointerHeld(true));
        Frame();
        Assert.True(popup.IsDestroyed);
    }

    [Fact]
    public void Holding_the_button_repeats_its_long_press_every_frame_then_clicks_on_release()
    {
        var obj = Element(Canvas, "Hold", 500, 300, 120, 60);
        var button = obj.AddComponent<LongClickOrClickBtn>();
        var (longs, clicks) = (0, 0);
        button.OnLongPress.AddListener(() => longs++);
        button.ClickEvent.AddListener(() => clicks++);
        var at = UIPoint.CenterOnScreen(obj.GetComponent<UIRect>()!);
        Frame(i => i.MovePointer(at));
        Frame(i => i.SetPointerHeld(true));
        // Taken once the press frame has run, so the loop measures a full second of holding.
        var pressed = runtime.Time.Time;
        var frames = 0;
        while (runtime.Time.Time - pressed < 1)
        {
            Frame();
            frames++;
        }
        // Every frame past 0.55 s of holding raised it once.
        var expected = (int)Math.Ceiling((1 - 0.55) / FrameSeconds);
        // 0.45 s at 60 frames a second makes about 27 repeats; one more or less is allowed, as
        // rounding of the summed time can shift the frame that crosses a limit.
        Assert.InRange(longs, expected - 1, expected + 1);
        Assert.Equal(0, clicks);
        Frame(i => i.SetPointerHeld(false));
        Assert.Equal(1, clicks);

        // Sliding off stops the repetition, and a release elsewhere is no click.
        Frame(i => i.SetPointerHeld(true));
        Run(0.7);
        var before = longs;
        // The second hold of 0.7 s adds about nine repeats. Without this check, the equality below
        // would also pass if that hold had raised none.
        Assert.True(before > expected);
        Frame(i => i.MovePointer(new Vector2(20, 20)));
        Run(0.3);
        Assert.Equal(before, longs);
        Frame(i => i.SetPointerHeld(false));
        Assert.Equal(1, clicks);

        // A short press clicks too.
        Click(obj);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_circle_image_is_a_fan_from_the_middle_with_the_largest_circle_the_rectangle_holds()
    {
        var obj = Element(Canvas, "Head", 0, 0, 100, 60);
        // The off-centre pivot shows that mesh positions are relative to the pivot: the middle
        // lands at (100 * 0.3, 60 * -0.2) = (30, -12).
        obj.GetComponent<UIRect>()!.Pivot = new Vector2(0.2f, 0.7f);
        var red = new SKColor(200, 40, 30);
        var circle = obj.AddComponent(new CircleImage { Color = red });
        ((Canvas)Canvas.GetComponent<Canvas>()!).EnsureLayout();
        var mesh = circle.CurrentMesh;
        Assert.Equal(41, mesh.Positions.Count);
        // A full circle has one triangle per rim point, because the last one joins point 40 back
        // to point 1.
        Assert.Equal(40 * 3, mesh.Triangles.Count);
        var centre = new Vector2(100 * (0.5f - 0.2f), 60 * (0.5f - 0.7f));
        Assert.True(Vector2.Distance(centre, mesh.Positions[0]) < 1e-3f);
        for (var i = 1; i <= 40; i++)
        {
            var angle = MathF.Tau / 40 * (i - 1);
            // The radius of 30 is half the shorter side, and the rim points follow each other in
            // steps of 9°.
            var expected = centre + 30 * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            Assert.True(Vector2.Distance(expected, mesh.Positions[i]) < 1e-3f, $"rim vertex {i}");
        }
        Assert.All(mesh.Colors, c => Assert.Equal(red, c));
        Assert.All(mesh.Uvs, uv => Assert.Equal(Vector2.Zero, uv));
        Assert.Equal<ushort>([1, 0, 2], mesh.Triangles.Take(3));
        Assert.Equal<ushort>([40, 0, 1], mesh.Triangles.TakeLast(3));

        circle.FillPercent = 0.5f;
        mesh = circle.CurrentMesh;
        Assert.Equal(21, mesh.Positions.Count);
        // Half of 40 leaves 20 rim points. The arc stays open, so they bound 19 triangles and the
        // last ends at point 20 instead of wrapping to 1.
        Assert.Equal(19 * 3, mesh.Triangles.Count);
        Assert.Equal<ushort>([19, 0, 20], mesh.Triangles.TakeLast(3));
    }

    [Fact]
    public void A_circle_image_with_a_picture_maps_the_rectangle_onto_the_whole_picture()
    {
        var obj = Element(Canvas, "Head", 0, 0, 100, 60);
        var picture = runtime.Assets.Load<Cloudstep.Platform.Assets.Sprite>("icons/man");
        Assert.NotNull(picture);
        var circle = obj.AddComponent(new CircleImage { Sprite = picture });
        ((Canvas)Canvas.GetComponent<Canvas>()!).EnsureLayout();
        var mesh = circle.CurrentMesh;
        // Each coordinate is 0.5 plus the offset from the middle divided by that side of the
        // rectangle, so x and y scale separately.
        Assert.Equal(new Vector2(0.5f), mesh.Uvs[0]);
        // The rim point on the positive x axis lies 30 of 100 units right of the middle.
        Assert.True(Vector2.Distance(new Vector2(0.8f, 0.5f), mesh.Uvs[1]) < 1e-5f);
        // A quarter turn on, 30 of 60 units up: the top edge of the picture.
        Assert.True(Vector2.Distance(new Vector2(0.5f, 1f), mesh.Uvs[11]) < 1e-5f);
    }
}
