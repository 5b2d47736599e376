using System.Globalization;
using Cloudstep.Content.Kit;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Panes;

/// <summary>
/// The seven elemental bodies as one figure: a heptagon web of rings and spokes, and over it a wash reaching out
/// on each spoke as far as that body's value, each corner in its element's colour. It reads the values from the
/// seven bound texts, so it shows exactly what they show.
/// </summary>
public sealed class BodyWheel : Graphic
{
    const int Sides = 7;
    const int Rings = 4;
    /// <summary>The value drawn at the outer ring when every body is smaller; the wheel grows with a larger one.</summary>
    const float LeastFullScale = 100;
    /// <summary>A body of 0 still shows a small corner, so the wash keeps its shape.</summary>
    const float Least = 0.06f;

    public Label[] Values { get; init; } = [];
    public SKColor[] Colors { get; init; } = [];

    public BodyWheel() => RaycastTarget = false;

    /// <summary>The corner of spoke <paramref name="i"/> at a share of the radius, in the element's own units (y down).</summary>
    public static SKPoint Corner(SKPoint centre, float radius, int i, float share)
    {
        var angle = -MathF.PI / 2 + i * 2 * MathF.PI / Sides;
        return new SKPoint(centre.X + MathF.Cos(angle) * radius * share, centre.Y + MathF.Sin(angle) * radius * share);
    }

    public override void Draw(SKCanvas canvas, DrawContext context)
    {
        var r = Rect.Rect.ToCanvas();
        var centre = new SKPoint(r.MidX, r.MidY);
        var radius = MathF.Min(r.Width, r.Height) / 2;
        using (var disc = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(centre, radius * 1.1f, [Palette.PaperShade, Palette.Paper.WithAlpha(0)], SKShaderTileMode.Clamp) })
            canvas.DrawCircle(centre, radius * 1.1f, disc);
        using var ringPen = Shapes.Stroke(Palette.PaperLine.WithAlpha(170), 1.2f);
        using var outerPen = Shapes.Stroke(Palette.Gold, 2);
        for (var ring = 1; ring <= Rings; ring++)
        {
            var share = (float)ring / Rings;
            using var path = Polygon(centre, radius, _ => share);
            canvas.DrawPath(path, ring == Rings ? outerPen : ringPen);
        }
        for (var i = 0; i < Sides; i++) canvas.DrawLine(centre, Corner(centre, radius, i, 1), ringPen);

        var values = new float[Sides];
        for (var i = 0; i < Sides && i < Values.Length; i++)
            values[i] = float.TryParse(Values[i].Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? MathF.Max(0, v) : 0;
        var scale = MathF.Max(LeastFullScale, values.Max());
        float Share(int i) => Least + (1 - Least) * MathF.Min(1, values[i] / scale);

        using var wash = Polygon(centre, radius, Share);
        var stops = Enumerable.Range(0, Sides + 1).Select(i => Colors.Length == 0 ? Palette.Jade : Colors[i % Colors.Length].WithAlpha(150)).ToArray();
        var at = Enumerable.Range(0, Sides + 1).Select(static i => (float)i / Sides).ToArray();
        // A sweep starts at the right; turned a quarter back, each colour sits on its own spoke from the top.
        using (var sweep = SKShader.CreateSweepGradient(centre, stops, at, SKMatrix.CreateRotationDegrees(-90, centre.X, centre.Y)))
        using (var fill = new SKPaint { IsAntialias = true, Shader = sweep })
            canvas.DrawPath(wash, fill);
        using (var edge = Shapes.Stroke(Palette.Ink.WithAlpha(200), 2)) canvas.DrawPath(wash, edge);
        for (var i = 0; i < Sides; i++)
        {
            var corner = Corner(centre, radius, i, Share(i));
            using var dot = Shapes.Fill(Colors.Length > i ? Colors[i] : Palette.Jade);
            canvas.DrawCircle(corner, 5, dot);
            using var rim = Shapes.Stroke(Palette.Ink, 1.5f);
            canvas.DrawCircle(corner, 5, rim);
        }
    }

    static SKPath Polygon(SKPoint centre, float radius, Func<int, float> share)
    {
        using var b = new SKPathBuilder();
        for (var i = 0; i < Sides; i++)
        {
            var p = Corner(centre, radius, i, share(i));
            if (i == 0) b.MoveTo(p);
            else b.LineTo(p);
        }
        b.Close();
        return b.Detach();
    }
}
