/*
 * Paints the toolbar's stand in three layers, back to front: a dark trapezoid, a slightly smaller
 * gradient one that leaves the first showing as a rim, and an open gold line inside both. All are
 * measured from the component's rectangle and Slope, so they follow a change of size.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Scenes.Hub;

/// <summary>The lacquer stand the toolbar's place buttons sit on: wider at the foot, with a gold hairline along its slopes and top.</summary>
public sealed class ToolbarStandLook : Graphic
{
    /// <summary>How far each upper corner sits in from the foot's.</summary>
    public float Slope { get; set; } = 44;

    /// <summary>
    /// Decoration only, so it takes no pointer hits.
    /// </summary>
    public ToolbarStandLook() => RaycastTarget = false;

    public override void Draw(SKCanvas canvas, DrawContext context)
    {
        var r = Rect.Rect.ToCanvas();
        using var outer = Trapezoid(r, Slope);
        using (var edge = Shapes.Fill(Palette.Edge.WithAlpha(230))) canvas.DrawPath(outer, edge);
        var body = Shapes.Grow(r, -1.5f);
        // The slope shrinks a little with the inset, from 44 to 43.4 by default.
        using var inner = Trapezoid(body, Slope - 0.6f);
        using (var fill = new SKPaint { IsAntialias = true, Shader = Shapes.Vertical(body, Palette.LacquerTop, Palette.LacquerBottom) }) canvas.DrawPath(inner, fill);
        var hair = Shapes.Grow(r, -5);
        using var b = new SKPathBuilder();
        // The ends run 2 below the foot and the path is left open, so no gold line crosses the
        // bottom.
        b.MoveTo(hair.Left, r.Bottom + 2);
        b.LineTo(hair.Left + Slope - 2, hair.Top);
        b.LineTo(hair.Right - Slope + 2, hair.Top);
        b.LineTo(hair.Right, r.Bottom + 2);
        using var line = b.Detach();
        using var pen = Shapes.Stroke(Palette.Gold.WithAlpha(230), 1.3f);
        canvas.DrawPath(line, pen);
    }

    /// <summary>
    /// The caller disposes the returned path. Width must exceed twice the slope, or the top corners
    /// cross: 780 wide at 44 leaves a top of 692.
    /// </summary>
    static SKPath Trapezoid(SKRect r, float slope)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(r.Left, r.Bottom);
        b.LineTo(r.Left + slope, r.Top);
        b.LineTo(r.Right - slope, r.Top);
        b.LineTo(r.Right, r.Bottom);
        b.Close();
        return b.Detach();
    }
}
