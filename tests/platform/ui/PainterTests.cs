/*
 * Checks the picture a scene produces by painting it off screen and reading back single pixels or
 * recorded rectangles. The tests build objects on the runtime and canvas inherited from UiScene,
 * then call At, which paints the scene as it stands at that moment, with no frame run first.
 * Square gives a flat colour to look for, while Probe paints nothing and keeps the device
 * rectangles it was handed.
 */
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.UI;
using SkiaSharp;
using Xunit;

namespace Cloudstep.Tests.Platform.UI;

public sealed class PainterTests : UiScene
{
    /// <summary>
    /// Covers one world unit centred on its object, so at 100 pixels a unit it reaches 50 pixels
    /// each way.
    /// </summary>
    sealed class Square : Visual
    {
        public override void Draw(SKCanvas canvas, DrawContext context)
        {
            using var paint = new SKPaint { Color = Tint };
            canvas.DrawRect(-0.5f, -0.5f, 1, 1, paint);
        }
    }

    /// <summary>Records where it was asked to draw, in device pixels.</summary>
    sealed class Probe() : Sprite("probe", new Vector2(30, 30), new Vector2(0.5f))
    {
        public readonly List<SKRect> Drawn = [];

        public override void Draw(SKCanvas canvas, SKRect dest, SKPaint? paint = null)
        {
            // The rectangle is cut to the clip, so a piece drawn larger than its clipped area is
            // recorded only as far as it would show.
            var clip = canvas.DeviceClipBounds;
            var device = canvas.TotalMatrix.MapRect(dest);
            Drawn.Add(SKRect.Intersect(device, clip));
        }
    }

    /// <summary>
    /// Takes a fresh snapshot per call, so changes made between two calls show. x and y are pixels
    /// of the requested surface, not canvas units: the middle is (640, 360) by default but (1280,
    /// 720) at 2560 × 1440.
    /// </summary>
    SKColor At(int x, int y, int width = 1280, int height = 720)
    {
        using var image = new ScreenPainter().Snapshot(runtime, width, height);
        using var pixels = SKBitmap.FromImage(image);
        return pixels.GetPixel(x, y);
    }

    Square Put(string name, string layer, int order, SKColor color, Vector2 at)
    {
        var obj = new SceneObject(name);
        obj.Transform.LocalPosition = new Vector3(at, 0);
        return obj.AddComponent(new Square { SortingLayer = layer, SortingOrder = order, Tint = color });
    }

    [Fact]
    public void World_visuals_paint_by_layer_then_order_under_the_camera_and_the_screen_canvas_paints_over_them()
    {
        new SceneObject("Camera").AddComponent(new Camera2D { OrthographicSize = 3.6f });
        // The orders run against the layers here: red at -5 must still cover blue at 50, because
        // order decides only within one layer.
        Put("front", "Effects", -5, SKColors.Red, Vector2.Zero);
        Put("back", "Background", 50, SKColors.Blue, Vector2.Zero);
        Put("low", "Default", 1, SKColors.Green, new Vector2(2, 0));
        Put("high", "Default", 2, SKColors.Yellow, new Vector2(2, 0));
        Assert.Equal(SKColors.Red, At(640, 360));
        // One world unit is 100 canvas units at this size: the pair at x = 2 is drawn 200 units right of the middle.
        Assert.Equal(SKColors.Yellow, At(840, 360));
        // Twice the surface doubles both the middle and the offset: 1280 + 2 × 200 = 1680.
        Assert.Equal(SKColors.Yellow, At(1680, 720, 2560, 1440));

        // A world canvas sorts among the visuals by its own layer: a health bar over the enemy at x = 2.
        var bar = new SceneObject("HealthBar");
        bar.AddComponent(new Canvas { Mode = CanvasMode.World, SortingLayer = "Overlay" });
        // World units: 0.5 × 0.2 becomes 50 × 20 pixels around (840, 360), so x 815 to 865 and y
        // 350 to 370. Half filled, magenta ends at x = 840; 850 shows the yellow square behind,
        // and y = 375 lies below the bar.
        bar.GetComponent<UIRect>()!.SizeDelta = new Vector2(0.5f, 0.2f);
        bar.Transform.LocalPosition = new Vector3(2, 0, 0);
        var fill = new SceneObject("Fill");
        fill.SetParent(bar, false);
        fill.AddComponent<UIRect>().Fill();
        fill.AddComponent(new Image { Color = SKColors.Magenta, Type = ImageType.Filled, FillAmount = 0.5f });
        Assert.Equal(SKColors.Magenta, At(830, 360));
        Assert.Equal(SKColors.Yellow, At(850, 360));
        Assert.Equal(SKColors.Yellow, At(840, 375));

        With(Box(canvas, "cover", 600, 300, 100, 100), new Image { Color = SKColors.White });
        Assert.Equal(SKColors.White, At(640, 360));
    }

    [Fact]
    public void A_camera_paints_only_the_object_layers_of_its_mask()
    {
        var camera = new SceneObject("Camera").AddComponent(new Camera2D { OrthographicSize = 3.6f });
        Put("ground", "Background", 0, SKColors.Blue, Vector2.Zero);
        var marker = Put("marker", "Overlay", 0, SKColors.Red, Vector2.Zero);
        // Layer is a bit number in CullingMask, separate from the SortingLayer that puts the
        // marker on top. The mask below clears bit 8 alone, so blue shows through.
        marker.Owner.Layer = 8;
        Assert.Equal(SKColors.Red, At(640, 360));
        camera.CullingMask = ~(1 << 8);
        Assert.Equal(SKColors.Blue, At(640, 360));
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_at_their_size_at_any_scale()
    {
        var probe = new Probe();
        With(Box(canvas, "frame", 100, 100, 300, 90), new Image { Sprite = probe, Type = ImageType.Sliced, Border = new SliceBorder(10) });
        // Called for the painting alone; a second call would add to Drawn and break the count of
        // nine.
        At(0, 0, 2560, 1440);
        Assert.Equal(9, probe.Drawn.Count);
        // At twice the size, the upper left corner covers 20 × 20 device pixels and the middle the rest.
        Assert.Equal(new SKRect(200, 200, 220, 220), probe.Drawn[0]);
        Assert.Contains(new SKRect(220, 220, 780, 360), probe.Drawn);
    }
}
