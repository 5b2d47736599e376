/*
 * Compares screenshots of a label to check that a text drawn from a kept picture looks the same as
 * one drawn directly. Each text is shot three times: the first shot gives the direct drawing, the
 * second lets the unchanged text be kept, and the third shows the kept result.
 */
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.UI;
using SkiaSharp;
using Xunit;

namespace Cloudstep.Tests.Platform.UI;

public sealed class KeptTextTests : UiScene
{
    readonly ScreenPainter painter = new();

    /// <summary>
    /// Renders at 640 × 360, half the canvas's size each way. The caller owns the bitmap and must
    /// dispose it.
    /// </summary>
    SKBitmap Shot()
    {
        using var image = painter.Snapshot(runtime, 640, 360);
        return SKBitmap.FromImage(image);
    }

    /// <summary>
    /// Counts pixels whose three channel differences add up to more than 24; both bitmaps must have
    /// the same size.
    /// </summary>
    static int Differences(SKBitmap a, SKBitmap b)
    {
        var differ = 0;
        for (var y = 0; y < a.Height; y++)
            for (var x = 0; x < a.Width; x++)
            {
                SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 24) differ++;
            }
        return differ;
    }

    [Fact]
    public void A_kept_text_shows_all_of_what_it_drew_directly_even_past_its_rectangle_and_follows_a_change()
    {
        // One line far wider than its box, centred, outlined, at half the canvas's scale: it spills out on both sides.
        var label = With(Box(canvas, "caption", 300, 200, 120, 30), new Label
        {
            Text = "踏云 Wide caption, gÿ 寒潭底下埋了三百年",
            Wrap = false,
            Align = TextAnchor.MiddleCenter,
            FontSize = 26,
            OutlineColor = SKColors.Black,
            OutlineWidth = 2,
            Color = SKColors.Gold,
        });
        Frame();
        using var direct = Shot();
        Shot().Dispose();
        using var kept = Shot();
        Assert.Equal(0, Differences(direct, kept));

        label.Text = "新的字";
        Frame();
        using var changed = Shot();
        Shot().Dispose();
        using var keptChange = Shot();
        // Proves that the new text reached the screen; otherwise a stale picture could match
        // itself in the next check.
        Assert.True(Differences(direct, changed) > 100);
        Assert.Equal(0, Differences(changed, keptChange));
    }
}
