/*
 * Paints a sheet back to front: blurred shadow, border colour, gradient paper, then two inset
 * lines. Draw passes the cache its bounds and a constant key, since Paint reads nothing that
 * varies but the rectangle. Disabling the graphic calls Forget on the cache, destroying it calls
 * Dispose.
 */
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Kit;

/// <summary>A paper sheet for reading: warm paper, darker towards its edges, with a thin line set in from the edge whose corners curve inward.</summary>
public sealed class PaperLook : Graphic
{
    const float LineInset = 9, Notch = 11;
    // The soft shadow under the sheet reaches this far outside it.
    const float ShadowReach = 26;

    readonly LookCache<bool> look;

    public PaperLook() => look = new(Paint);

    public override void Draw(SKCanvas canvas, DrawContext context) =>
        look.Draw(canvas, Shapes.Grow(Rect.Rect.ToCanvas(), ShadowReach), true);

    protected override void OnDisable() => look.Forget();

    protected override void OnDestroy() => look.Dispose();

    void Paint(SKCanvas canvas)
    {
        var r = Rect.Rect.ToCanvas();
        using (var shadow = Shapes.Fill(SKColors.Black.WithAlpha(70)))
        {
            // A blur of sigma 6 fades out about 18 away; with the 5 added at the bottom that makes
            // 23, within ShadowReach.
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
            canvas.DrawRect(new SKRect(r.Left + 2, r.Top + 4, r.Right + 2, r.Bottom + 5), shadow);
        }
        using (var edge = Shapes.Fill(Palette.PaperLine)) canvas.DrawRect(r, edge);
        var sheet = Shapes.Grow(r, -1.5f);
        // Paper stays plain out to 0.55 of this radius. On a 200 by 100 sheet the radius is 150,
        // so shading starts 82.5 from the centre and the long edges' middles stay plain.
        var radius = MathF.Max(sheet.Width, sheet.Height) * 0.75f;
        using (var paper = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(sheet.MidX, sheet.MidY), radius, [Palette.Paper, Palette.Paper, Palette.PaperShade], [0, 0.55f, 1], SKShaderTileMode.Clamp),
        })
            canvas.DrawRect(sheet, paper);
        var line = Shapes.Grow(r, -LineInset);
        // Below 44 either way, a sheet under 62, the notches would crowd the line, so both lines
        // are left out.
        if (line.Width < 4 * Notch || line.Height < 4 * Notch) return;
        using var path = Shapes.Notched(line, Notch);
        using var pen = Shapes.Stroke(Palette.PaperLine.WithAlpha(200), 1.2f);
        canvas.DrawPath(path, pen);
        using var inner = Shapes.Notched(Shapes.Grow(line, -3), Notch - 3);
        using var fine = Shapes.Stroke(Palette.PaperLine.WithAlpha(90), 0.8f);
        canvas.DrawPath(inner, fine);
    }
}
