/*
 * Draws a check box from the state of the Toggle it finds through its parents, looked up afresh on
 * each draw, so it keeps no state of its own and Kit.Check can add it before the toggle.
 */
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Kit;

/// <summary>The box of a check toggle: an inked square on paper, with a cinnabar tick while on.</summary>
public sealed class CheckLook : Graphic
{
    public override void Draw(SKCanvas canvas, DrawContext context)
    {
        var r = Rect.Rect.ToCanvas();
        // The margin of 1 on each side holds the outline, which reaches 0.8 beyond the box: a 28
        // by 28 area gives a side of 26.
        var side = MathF.Min(r.Width, r.Height) - 2;
        var box = new SKRect(r.Left + 1, r.MidY - side / 2, r.Left + 1 + side, r.MidY + side / 2);
        // Without a toggle the box draws as normal and unticked.
        var toggle = Owner.GetComponentInParent<Toggle>();
        var state = toggle?.State ?? SelectState.Normal;
        var on = toggle?.IsOn == true;
        var fill = state switch { SelectState.Hovered => Palette.Shade(Palette.SlotEmpty, 0.35f), SelectState.Pressed => Palette.PaperShade, SelectState.Disabled => Palette.PaperShade, _ => Palette.SlotEmpty };
        using (var paint = Shapes.Fill(fill)) canvas.DrawRoundRect(box, 4, 4, paint);
        using (var pen = Shapes.Stroke(state == SelectState.Disabled ? Palette.Disabled : state == SelectState.Hovered ? Palette.Gold : Palette.Ink, 1.6f))
            canvas.DrawRoundRect(box, 4, 4, pen);
        if (!on) return;
        using var tick = Shapes.Stroke(state == SelectState.Disabled ? Palette.Disabled : Palette.CinnabarBottom, side * 0.14f);
        tick.StrokeCap = SKStrokeCap.Round;
        tick.StrokeJoin = SKStrokeJoin.Round;
        using var b = new SKPathBuilder();
        // The tick's points are fractions of the side, so it scales with the box; at 26 its line
        // is 3.64 wide.
        b.MoveTo(box.Left + side * 0.22f, box.Top + side * 0.52f);
        b.LineTo(box.Left + side * 0.43f, box.Top + side * 0.74f);
        b.LineTo(box.Left + side * 0.8f, box.Top + side * 0.28f);
        using var path = b.Detach();
        canvas.DrawPath(path, tick);
    }
}
