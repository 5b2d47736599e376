using System.Numerics;
using Cloudstep.Platform.Drawing;
using SkiaSharp;

namespace Cloudstep.Platform.Effects;

/// <summary>A ribbon through given points, in the object's units or in the world: a beam, a bolt, a tether.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    readonly List<Vector2> positions = [];

    /// <summary>Points in the world rather than in the object's own units.</summary>
    public bool InWorld { get; set; }
    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop { get; set; }
    public int PointCount => positions.Count;

    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        positions.Clear();
        foreach (var p in points) positions.Add(p);
    }

    public override void Draw(SKCanvas canvas, DrawContext context)
    {
        var n = positions.Count + (Loop && positions.Count > 2 ? 1 : 0);
        if (n < 2) return;
        var toLocal = Matrix3x2.Identity;
        if (InWorld) Matrix3x2.Invert(Transform.WorldMatrix, out toLocal);
        var buffer = Points(n);
        for (var i = 0; i < n; i++)
        {
            var p = Vector2.Transform(positions[i % positions.Count], toLocal);
            buffer[i] = new Vector2(p.X, -p.Y);
        }
        Paint(canvas, n);
    }
}
