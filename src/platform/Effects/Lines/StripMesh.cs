using System.Numerics;
using SkiaSharp;

namespace Cloudstep.Platform.Effects;

/// <summary>
/// Triangles of a ribbon along points, with a colour at each vertex, drawn in one call. Buffers come in fixed
/// sizes made once; the unused tail is filled with empty triangles, so drawing allocates nothing.
/// </summary>
internal sealed class StripMesh
{
    readonly Dictionary<int, (SKPoint[] points, SKColor[] colors)> buffers = [];
    (SKPoint[] points, SKColor[] colors) current;
    int n;

    // Sharp bends would pinch the ribbon; a join is widened at most this much.
    const float MaxMiter = 2;

    public void Begin(int vertices)
    {
        var size = BufferFor(vertices);
        if (!buffers.TryGetValue(size, out current))
        {
            current = (new SKPoint[size], new SKColor[size]);
            buffers[size] = current;
        }
        n = 0;
    }

    // Every vertex of the tail is shaded and set up as any other: a buffer is at most an eighth larger than what it
    // holds, and a small one holds whole quads, while a ribbon whose length keeps changing still keeps few sizes.
    const int QuadVertices = 6, WholeQuadsUpTo = 96, StepsPerDoubling = 8;

    internal static int BufferFor(int vertices)
    {
        if (vertices <= WholeQuadsUpTo) return Math.Max(QuadVertices, RoundUp(vertices, QuadVertices));
        var step = RoundUp((int)BitOperations.RoundUpToPowerOf2((uint)vertices) / 2 / StepsPerDoubling, QuadVertices);
        return RoundUp(vertices, step);
    }

    static int RoundUp(int value, int step) => (value + step - 1) / step * step;

    void Quad(SKPoint a, SKColor ca, SKPoint b, SKColor cb, SKPoint c, SKColor cc, SKPoint d, SKColor cd)
    {
        var (p, k) = current;
        p[n] = a; k[n++] = ca;
        p[n] = b; k[n++] = cb;
        p[n] = c; k[n++] = cc;
        p[n] = a; k[n++] = ca;
        p[n] = c; k[n++] = cc;
        p[n] = d; k[n++] = cd;
    }

    /// <summary>Vertices a ribbon of <paramref name="points"/> needs: one quad per segment and band.</summary>
    public static int VerticesFor(int points, int bands) => Math.Max(0, points - 1) * 6 * bands;

    /// <summary>
    /// Adds a ribbon through <paramref name="points"/> (canvas units). With <paramref name="feather"/> above 0 it adds
    /// the soft bands on both sides instead: from the colour at the edge of the width out to nothing.
    /// </summary>
    public void Ribbon(ReadOnlySpan<Vector2> points, ReadOnlySpan<float> widths, ReadOnlySpan<SKColor> colors, float feather)
    {
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var n0 = Normal(points, i);
            var n1 = Normal(points, i + 1);
            var w0 = widths[i] / 2;
            var w1 = widths[i + 1] / 2;
            var c0 = colors[i];
            var c1 = colors[i + 1];
            if (feather <= 0)
            {
                Quad(P(points[i] + n0 * w0), c0, P(points[i + 1] + n1 * w1), c1, P(points[i + 1] - n1 * w1), c1, P(points[i] - n0 * w0), c0);
                continue;
            }
            var clear0 = c0.WithAlpha(0);
            var clear1 = c1.WithAlpha(0);
            foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
            {
                Quad(P(points[i] + n0 * (w0 + feather) * side), clear0, P(points[i + 1] + n1 * (w1 + feather) * side), clear1,
                    P(points[i + 1] + n1 * w1 * side), c1, P(points[i] + n0 * w0 * side), c0);
            }
            Quad(P(points[i] + n0 * w0), c0, P(points[i + 1] + n1 * w1), c1, P(points[i + 1] - n1 * w1), c1, P(points[i] - n0 * w0), c0);
        }
    }

    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (n == 0) return;
        var (p, k) = current;
        var last = p[n - 1];
        for (var i = n; i < p.Length; i++)
        {
            p[i] = last;
            k[i] = SKColors.Transparent;
        }
        canvas.DrawVertices(SKVertexMode.Triangles, p, k, paint);
    }

    static SKPoint P(Vector2 v) => new(v.X, v.Y);

    // The unit normal at a point, mitred between its two segments.
    static Vector2 Normal(ReadOnlySpan<Vector2> points, int i)
    {
        var prev = i > 0 ? Perp(points[i] - points[i - 1]) : Vector2.Zero;
        var next = i + 1 < points.Length ? Perp(points[i + 1] - points[i]) : Vector2.Zero;
        if (prev == Vector2.Zero) return next;
        if (next == Vector2.Zero) return prev;
        var sum = prev + next;
        if (sum.LengthSquared() < 1e-8f) return next;
        var mid = Vector2.Normalize(sum);
        var cos = Vector2.Dot(mid, next);
        return mid / MathF.Max(cos, 1 / MaxMiter);
    }

    static Vector2 Perp(Vector2 d)
    {
        var len = d.Length();
        return len < 1e-6f ? Vector2.Zero : new Vector2(-d.Y / len, d.X / len);
    }
}
