using System.Numerics;

namespace Cloudstep.Platform.UI;

/// <summary>
/// A picture cut to the circle (the largest the rectangle holds), as a fan of triangles about the centre: a round
/// portrait. The rim starts on the positive x axis and runs counter-clockwise; <see cref="FillPercent"/> below 1
/// draws only the first part of the fan, and only a full circle closes its last wedge.
/// </summary>
public sealed class CircleImage : MeshGraphic
{
    const int FewestSegments = 3;
    int segments = 40;
    float fillPercent = 1;

    /// <summary>Rim segments of a full circle.</summary>
    public int Segements { get => segments; set { segments = Math.Max(FewestSegments, value); SetVerticesDirty(); } }

    /// <summary>The part of the circle drawn, 0 to 1.</summary>
    public float FillPercent { get => fillPercent; set { fillPercent = Math.Clamp(value, 0, 1); SetVerticesDirty(); } }

    protected override void PopulateMesh(Mesh mesh, UIRectangle rect)
    {
        float w = rect.Width, h = rect.Height;
        var radius = MathF.Min(w, h) / 2;
        // The rectangle's middle in local units (the pivot is the origin).
        var centre = rect.Center;
        // A whole picture spans the texture square; without one every coordinate is zero.
        var (uMin, vMin, uMax, vMax) = Sprite is null ? (0f, 0f, 0f, 0f) : (0f, 0f, 1f, 1f);
        var uvMiddle = new Vector2((uMin + uMax) / 2, (vMin + vMax) / 2);
        var uvScale = new Vector2(w > 0 ? (uMax - uMin) / w : 0, h > 0 ? (vMax - vMin) / h : 0);
        Vector2 Uv(Vector2 offset) => uvMiddle + offset * uvScale;

        var color = Color;
        mesh.AddVertex(centre, color, Uv(Vector2.Zero));
        var n = (int)(fillPercent * segments);
        var step = MathF.Tau / segments;
        for (var i = 0; i < n; i++)
        {
            var offset = radius * new Vector2(MathF.Cos(i * step), MathF.Sin(i * step));
            mesh.AddVertex(centre + offset, color, Uv(offset));
        }
        for (var i = 1; i < n; i++) mesh.AddTriangle(i, 0, i + 1);
        if (fillPercent == 1 && n > 0) mesh.AddTriangle(n, 0, 1);
    }
}
