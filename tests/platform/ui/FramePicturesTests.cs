using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.Tiles;
using Cloudstep.Platform.UI;
using Cloudstep.Tests.Platform.Assets;
using SkiaSharp;
using Xunit;

namespace Cloudstep.Tests.Platform.UI;

public sealed class FramePicturesTests : UiScene
{
    const string Green = """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><rect width="10" height="10" fill="#00ff00"/></svg>""";

    readonly ContentFolder content = new();

    public override void Dispose()
    {
        content.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_frame_of_pictures_never_painted_is_shown_whole_and_each_picture_is_painted_once()
    {
        // Fresh files, so no earlier test has painted them: the first frame meets both for the first time.
        var store = new AssetStore(content.Root);
        content.Write("art/two.svg", ContentFolder.TwoTone);
        content.Write("art/green.svg", Green);
        var two = store.Load<SvgSprite>("two")!;
        var green = store.Load<SvgSprite>("green")!;
        With(Box(canvas, "Picture", 0, 0, 200, 100), new Image { Sprite = two });
        new SceneObject("Camera").AddComponent(new Camera2D { OrthographicSize = 3.6f });
        // A tile's picture is painted into the map's block image, which is kept: it must not be kept empty.
        var map = new SceneObject("Map").AddComponent<Tilemap>();
        map.SetTile(new Cell(0, 0), new Tile { Sprite = green });
        map.Owner.AddComponent<TilemapVisual>();
        Frame();

        using var image = new ScreenPainter().Snapshot(runtime);
        using var pixels = SKBitmap.FromImage(image);
        Assert.Equal(new SKColor(255, 0, 0), pixels.GetPixel(50, 50));
        Assert.Equal(new SKColor(0, 0, 255), pixels.GetPixel(150, 50));
        // Cell (0, 0) spans one unit up and right of the middle, a hundred canvas pixels a unit.
        Assert.Equal(new SKColor(0, 255, 0), pixels.GetPixel(690, 310));
        Assert.Equal(1, two.Picture.Paints);
        Assert.Equal(1, green.Picture.Paints);
    }
}
