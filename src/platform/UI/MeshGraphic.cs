using System.Numerics;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Drawing;
using SkiaSharp;

namespace Cloudstep.Platform.UI;

/// <summary>Vertices (local units, y up) with colours and texture coordinates, and triangles as triples of vertex indices.</summary>
public sealed class Mesh
{
    public List<Vector2> Positions { get; } = [];
    public List<SKColor> Colors { get; } = [];
    /// <summary>Where each vertex falls in its picture, 0 to 1 across the picture's outer rectangle.</summary>
    public List<Vector2> Uvs { get; } = [];
    public List<ushort> Triangles { get; } = [];

    public int AddVertex(Vector2 position, SKColor color, Vector2 uv = default)
    {
        Positions.Add(position);
        Colors.Add(color);
        Uvs.Add(uv);
        return Positions.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Triangles.Add((ushort)a);
        Triangles.Add((ushort)b);
        Triangles.Add((ushort)c);
    }

    public void Clear()
    {
        Positions.Clear();
        Colors.Clear();
        Uvs.Clear();
        Triangles.Clear();
    }
}

/// <summary>
/// An element whose shape a subclass supplies as a mesh, rebuilt when the subclass says so or the rectangle
/// changes or its colour does. With a sprite, the picture shows through the mesh's triangles (tinted by the colour);
/// without one, the triangles are filled with their vertex colours, which carry the element's colour.
/// </summary>
public abstract class MeshGraphic : Graphic
{
    readonly Mesh mesh = new();
    UIRectangle builtFor;
    SKColor builtColor;
    bool dirty = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Fills the mesh for the rectangle.</summary>
    protected abstract void PopulateMesh(Mesh mesh, UIRectangle rect);

    /// <summary>Asks for the mesh to be built again before the next draw.</summary>
    public void SetVerticesDirty() => dirty = true;

    public Mesh CurrentMesh
    {
        get
        {
            var rect = Rect.Rect;
            if (dirty || rect != builtFor || Color != builtColor)
            {
                mesh.Clear();
                PopulateMesh(mesh, rect);
                builtFor = rect;
                builtColor = Color;
                dirty = false;
            }
            return mesh;
        }
    }

    public override void Draw(SKCanvas canvas, DrawContext context)
    {
        var m = CurrentMesh;
        if (m.Triangles.Count < 3) return;
        var points = m.Positions.Select(static p => new SKPoint(p.X, -p.Y)).ToArray();
        if (Sprite is null)
        {
            var colors = m.Colors.ToArray();
            using var paint = new SKPaint { IsAntialias = true };
            using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, points, null, colors, [.. m.Triangles]);
            canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
            return;
        }
        using var builder = new SKPathBuilder();
        for (var i = 0; i + 2 < m.Triangles.Count; i += 3)
            builder.AddPoly([points[m.Triangles[i]], points[m.Triangles[i + 1]], points[m.Triangles[i + 2]]], true);
        using var path = builder.Detach();
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        using var tint = TintPaint();
        Sprite.Draw(canvas, Rect.Rect.ToCanvas(), tint);
        canvas.Restore();
    }

    public override bool HitTest(Vector2 world)
    {
        var p = Rect.WorldToLocal(world);
        var m = CurrentMesh;
        for (var i = 0; i + 2 < m.Triangles.Count; i += 3)
            if (InTriangle(p, m.Positions[m.Triangles[i]], m.Positions[m.Triangles[i + 1]], m.Positions[m.Triangles[i + 2]])) return true;
        return false;
    }

    static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Cross(Vector2 o, Vector2 u, Vector2 v) => (u.X - o.X) * (v.Y - o.Y) - (u.Y - o.Y) * (v.X - o.X);
        float d1 = Cross(p, a, b), d2 = Cross(p, b, c), d3 = Cross(p, c, a);
        var negative = d1 < 0 || d2 < 0 || d3 < 0;
        var positive = d1 > 0 || d2 > 0 || d3 > 0;
        return !(negative && positive);
    }
}
