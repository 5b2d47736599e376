/*
 * Draws the caret as a vertical line, its place worked out from the label's current layout at each
 * draw.
 */
using Cloudstep.Platform.Drawing;
using SkiaSharp;

namespace Cloudstep.Platform.UI;

/// <summary>The blinking caret of a focused text field, drawn over the field's text.</summary>
internal sealed class CaretGraphic : Graphic
{
    const double BlinkSeconds = 0.5;

    public InputField? Field { get; init; }

    public CaretGraphic() => RaycastTarget = false;

    public override void Draw(SKCanvas canvas, DrawContext context)
    {
        if (Field is not { IsFocused: true, TextComponent: { } label }) return;
        // Odd half-seconds are skipped: 0.7 s counts as 1 and draws nothing, 1.2 s as 2 and draws.
        if ((int)(context.RealTime / BlinkSeconds) % 2 == 1) return;
        var lines = label.Layout();
        var (x, line) = lines.CaretAt(Field.ShownCaret);
        var origin = label.Origin(lines);
        var lineX = lines.Lines.Count > 0 ? label.LineX(line) : label.LineX(new TextLine());
        // Empty text has no line to measure, so the height comes from the font size, centred on
        // the origin.
        var height = lines.Lines.Count > 0 ? line.Height : label.FontSize * 1.2f;
        var top = origin.Y + (lines.Lines.Count > 0 ? line.Top : -height / 2);
        using var pen = new SKPaint { Color = label.Color, StrokeWidth = 2, IsAntialias = true };
        canvas.DrawLine(lineX + x, top + height * 0.12f, lineX + x, top + height * 0.88f, pen);
    }
}
