using System.Numerics;
using SkiaSharp;

namespace Cloudstep.Platform.UI;

/// <summary>
/// A picture cut to the circle (the largest the rectangle holds), as a fan of triangles: a round portrait.
/// <see cref="FillPercent"/> draws only that part of the circle, clockwise from the top.
/// </summary>
public sealed class CircleImage : MeshGraphic
{
    int segments = 40;
    float fillPercent = 1;

    /// <summary>Rim segments of a full circle.</summary>
    public int Segements { get => segments; set { segments = Math.Max(3, value); SetVerticesDirty(); } }

    /// <summary>The part of the circle drawn, 0 to 1.</summary>
    public float FillPercent { get => fillPercent; set { fillPercent = Math.Clamp(value, 0, 1); SetVerticesDirty(); } }

    protected override void PopulateMesh(Mesh mesh, UIRectangle rect)
    {
        var steps = (int)MathF.Ceiling(segments * fillPercent);
        if (steps == 0) return;
        var centre = rect.Center;
        var radius = MathF.Min(rect.Width, rect.Height) / 2;
        var middle = mesh.AddVertex(centre, SKColors.White);
        var sweep = MathF.Tau * fillPercent;
        var previous = -1;
        for (var i = 0; i <= steps; i++)
        {
            var angle = MathF.PI / 2 - sweep * i / steps;
            var v = mesh.AddVertex(centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), SKColors.White);
            if (previous >= 0) mesh.AddTriangle(middle, previous, v);
            previous = v;
        }
    }
}
