using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Kit;

/// <summary>A thin gold bar at the side of a list that shows where the view is, drawn only when there is more to see.</summary>
public sealed class ScrollThumbLook : Graphic
{
    const float Width = 4, MinLength = 24;

    public ScrollThumbLook() => RaycastTarget = false;

    public ScrollView? View { get; set; }

    public override void Draw(SKCanvas canvas, DrawContext context)
    {
        if (View?.Content is not { } content || View.Viewport is not { } viewport) return;
        var range = View.Range.Y;
        if (range <= 0.5f) return;
        var r = Rect.Rect.ToCanvas();
        var track = new SKRect(r.Right - Width, r.Top, r.Right, r.Bottom);
        var length = MathF.Max(MinLength, track.Height * viewport.Rect.Height / content.Rect.Height);
        var top = track.Top + (track.Height - length) * Math.Clamp(View.Offset.Y / range, 0, 1);
        using (var groove = Shapes.Fill(Palette.PaperLine.WithAlpha(60))) canvas.DrawRoundRect(track, 2, 2, groove);
        using var thumb = Shapes.Fill(Palette.Gold);
        canvas.DrawRoundRect(new SKRect(track.Left, top, track.Right, top + length), 2, 2, thumb);
    }
}
