/*
 * Checks which interface elements lie under a point, in what order, and that this agrees with what
 * is painted. Elements are laid out with Box and With from UiScene, and HitsAt returns the hit
 * names topmost first. Points are in canvas units, 1280 × 720 with y down, whatever the surface
 * measures. The clipping and fitting tests also take a snapshot, so that pointer and picture are
 * held to the same geometry.
 */
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.UI;
using SkiaSharp;
using Xunit;

namespace Cloudstep.Tests.Platform.UI;

public sealed class RaycastTests : UiScene
{
    [Fact]
    public void Every_element_under_the_point_is_hit_top_first()
    {
        // Boxes are placed from their parent's top left. At (60, 60) back, child, caption and
        // later overlap, but the caption's Label is not expected among the hits; hidden is
        // inactive and off has RaycastTarget turned off, so neither blocks the rest.
        var back = Box(canvas, "back", 0, 0, 400, 400);
        With(back, new Image());
        var child = Box(back.Owner, "child", 10, 10, 100, 100);
        With(child, new Image());
        var caption = Box(child.Owner, "caption", 0, 0, 100, 100);
        With(caption, new Label { Text = "字" });
        var later = Box(canvas, "later", 50, 50, 100, 100);
        With(later, new Image());
        var hidden = Box(canvas, "hidden", 0, 0, 400, 400);
        With(hidden, new Image());
        hidden.Owner.SetActive(false);
        var off = Box(canvas, "off", 0, 0, 400, 400);
        With(off, new Image { RaycastTarget = false });

        Assert.Equal(["later", "child", "back"], HitsAt(60, 60));
        Assert.Equal(["child", "back"], HitsAt(20, 20));
        Assert.Equal(["back"], HitsAt(300, 300));
        Assert.Empty(HitsAt(500, 500));

        // Moving a sibling to the front changes the order, as it changes the drawing.
        back.Owner.SetAsLastSibling();
        // The whole subtree moves with back, so its child now comes before later.
        Assert.Equal("child", HitsAt(60, 60)[0]);
    }

    [Fact]
    public void Later_canvases_and_higher_sort_orders_are_hit_first_and_screen_canvases_cover_the_world()
    {
        var popup = new SceneObject("Popup");
        // Popup wins by SortOrder although Late is made after it; Late and the base canvas have
        // the same order, so the later one comes first.
        popup.AddComponent(new Canvas { SortOrder = 5 });
        With(Box(popup, "dialog", 0, 0, 200, 200), new Image());
        var late = new SceneObject("Late");
        late.AddComponent(new Canvas());
        With(Box(late, "late", 0, 0, 200, 200), new Image());
        With(Box(canvas, "base", 0, 0, 200, 200), new Image());

        var cameraObject = new SceneObject("Camera");
        cameraObject.AddComponent(new Camera2D { OrthographicSize = 3.6f });
        var world = new SceneObject("Health");
        world.AddComponent(new Canvas { Mode = CanvasMode.World });
        var rect = world.GetComponent<UIRect>() ?? world.AddComponent<UIRect>();
        rect.SizeDelta = new Vector2(1, 0.2f);
        world.AddComponent(new Image());
        world.Transform.LocalPosition = new Vector3(5, -2, 0);

        Assert.Equal(["dialog", "late", "base"], HitsAt(100, 100));
        // World (5, −2) is 500 units right of the middle and 200 below it.
        Assert.Equal(["Health"], HitsAt(640 + 500, 360 + 200));
        // The bar is 1 × 0.2 units, or 100 × 20 pixels, and reaches 10 below its centre; 15 is
        // just outside.
        Assert.Empty(HitsAt(640 + 500, 360 + 200 + 15));
    }

    [Fact]
    public void A_frame_with_the_pointer_resting_over_the_interface_allocates_nothing()
    {
        var panel = Box(canvas, "panel", 0, 0, 400, 400);
        With(panel, new Image());
        With(Box(panel.Owner, "button", 10, 10, 100, 40), new Button());
        var cameraObject = new SceneObject("Camera");
        cameraObject.AddComponent(new Camera2D { OrthographicSize = 3.6f });
        var bar = new SceneObject("Health");
        bar.AddComponent(new Canvas { Mode = CanvasMode.World });
        With(bar.GetComponent<UIRect>()!, new Image());
        // The pointer is put over the button, and these frames use up one-time allocations before
        // counting starts.
        for (var i = 0; i < 5; i++) Frame(input => input.MovePointer(new Vector2(30, 20)));

        // The count is for this thread alone, so tests running in parallel do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 30; i++) Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_clipping_parent_hides_what_lies_outside_it_from_the_pointer_and_the_picture()
    {
        var window = Box(canvas, "window", 100, 100, 100, 100);
        window.Owner.AddComponent<RectMask>();
        // The row runs from y = 100 to 400 but the window ends at 200: (150, 250) is inside the
        // row and outside its clip.
        var inside = Box(window.Owner, "row", 0, 0, 100, 300);
        With(inside, new Image { Color = SKColors.Red });

        Assert.Equal(["row"], HitsAt(150, 150));
        Assert.Empty(HitsAt(150, 250));

        using var image = new ScreenPainter().Snapshot(runtime);
        using var pixels = SKBitmap.FromImage(image);
        Assert.Equal(SKColors.Red, pixels.GetPixel(150, 150));
        Assert.NotEqual(SKColors.Red, pixels.GetPixel(150, 250));
    }

    [Theory]
    [InlineData(1280, 720, 1, 0, 0)]
    [InlineData(2560, 1440, 2, 0, 0)]
    [InlineData(1280, 1000, 1, 0, 140)]
    [InlineData(2000, 720, 1, 360, 0)]
    public void The_canvas_fills_the_surface_whole_with_bars_and_the_pointer_maps_back(int width, int height, float scale, float left, float top)
    {
        With(Box(canvas, "all", 0, 0, 1280, 720), new Image { Color = SKColors.Red });
        // The scale is the smaller of width / 1280 and height / 720, and the rest is split evenly.
        // For 1280 × 1000 the scale is 1 and each bar is (1000 - 720) / 2 = 140 high.
        using var image = new ScreenPainter().Snapshot(runtime, width, height);
        using var pixels = SKBitmap.FromImage(image);
        Assert.Equal(SKColors.Red, pixels.GetPixel((int)(left + 2), (int)(top + 2)));
        Assert.Equal(SKColors.Red, pixels.GetPixel((int)(width - left - 3), (int)(height - top - 3)));
        if (left > 0) Assert.Equal(ScreenPainter.BarColor, pixels.GetPixel((int)left - 2, height / 2));
        if (top > 0) Assert.Equal(ScreenPainter.BarColor, pixels.GetPixel(width / 2, (int)top - 2));
        var fit = CanvasFit.For(width, height);
        Assert.Equal(scale, fit.Scale);
        // The surface's middle must map to the canvas's middle: at 2000 × 720, (1000 - 360) / 1 =
        // 640.
        Assert.Equal(new Vector2(640, 360), fit.ToCanvas(new Vector2(width / 2f, height / 2f)));
    }
}
