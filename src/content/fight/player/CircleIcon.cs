/*
 * Draws an image through a circular clip centred in its rectangle; the shorter side sets the
 * circle, so 100 by 60 gives radius 30.
 */
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Player;

/// <summary>An icon cut to the round of its button.</summary>
public sealed class CircleIcon : Image
{
    public override void Draw(SKCanvas canvas, DrawContext context)
    {
        var r = Rect.Rect.ToCanvas();
        var radius = MathF.Min(r.Width, r.Height) / 2;
        using var round = new SKRoundRect(new SKRect(r.MidX - radius, r.MidY - radius, r.MidX + radius, r.MidY + radius), radius);
        // Without the matching Restore the clip would go on cutting later drawing.
        canvas.Save();
        canvas.ClipRoundRect(round, antialias: true);
        base.Draw(canvas, context);
        canvas.Restore();
    }
}
