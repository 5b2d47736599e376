/*
 * Paints the background of a toggle on each draw from two inputs: whether the owner's Toggle is
 * on, and the pointer state from SelectLook. The chosen look is drawn first and returns early, so
 * the paper look below is reached only when the toggle is off or missing. Both share one chamfered
 * outline.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Scenes.Login;

/// <summary>A choice of one on paper: lacquer with a gold line when chosen, pale paper with an ink line when not.</summary>
public sealed class ChoiceLook : Graphic
{
    const float Cut = 6;

    public override void Draw(SKCanvas canvas, DrawContext context)
    {
        var r = Rect.Rect.ToCanvas();
        var state = SelectLook.StateOf(this);
        var chosen = Owner.GetComponent<Toggle>()?.IsOn == true;
        using var outline = Shapes.Chamfered(r, Cut);
        if (chosen)
        {
            var top = state == SelectState.Hovered ? Palette.Shade(Palette.LacquerTop, 0.14f) : Palette.LacquerTop;
            using var fill = new SKPaint { IsAntialias = true, Shader = Shapes.Vertical(r, top, Palette.LacquerBottom) };
            canvas.DrawPath(outline, fill);
            // The hairline runs 4 units inside the edge, with its corner cut reduced from 6 to 3
            // to suit the smaller shape.
            using var hair = Shapes.Chamfered(Shapes.Grow(r, -4), Cut - 3);
            using var gold = Shapes.Stroke(Palette.GoldLight, 1.6f);
            canvas.DrawPath(hair, gold);
            return;
        }
        var paper = state switch
        {
            SelectState.Hovered => Palette.Paper,
            SelectState.Pressed => Palette.Shade(Palette.PaperShade, -0.06f),
            _ => Palette.PaperShade,
        };
        using (var fill = Shapes.Fill(paper)) canvas.DrawPath(outline, fill);
        using var line = Shapes.Stroke(Palette.PaperLine, 1.4f);
        canvas.DrawPath(outline, line);
    }
}
