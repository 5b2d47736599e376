using System.Numerics;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Platform.Tiles;

/// <summary>
/// Makes the solid cells of the <see cref="Tilemap"/> on its object into few rectangles for the physics world:
/// runs of cells along each row, stacked with identical runs of the rows above.
/// </summary>
public sealed class TilemapCollider : Collider
{
    Tilemap? map;

    /// <summary>How many rectangles the last build made.</summary>
    public int RectangleCount { get; private set; }

    protected internal override void OnEnable()
    {
        map = GetComponent<Tilemap>();
        if (map is not null) map.Changed += Invalidate;
        base.OnEnable();
    }

    protected internal override void OnDisable()
    {
        if (map is not null) map.Changed -= Invalidate;
        base.OnDisable();
    }

    protected override void BuildShapes(ShapeBuilder shapes)
    {
        RectangleCount = 0;
        if (map is null || map.TileCount == 0) return;
        var b = map.CellBounds;
        // Open rectangles, keyed by their run (first column, length): a run equal to one in the row below grows it.
        var open = new Dictionary<(int x, int length), (int y, int height)>();
        var next = new Dictionary<(int x, int length), (int y, int height)>();
        for (var y = b.Min.Y; y <= b.Max.Y + 1; y++)
        {
            next.Clear();
            var x = b.Min.X;
            while (y <= b.Max.Y && x <= b.Max.X)
            {
                if (!Solid(new Cell(x, y)))
                {
                    x++;
                    continue;
                }
                var start = x;
                while (x <= b.Max.X && Solid(new Cell(x, y))) x++;
                var run = (start, x - start);
                next[run] = open.Remove(run, out var below) ? (below.y, below.height + 1) : (y, 1);
            }
            foreach (var ((rx, length), (ry, height)) in open) Emit(shapes, rx, ry, length, height);
            (open, next) = (next, open);
        }
    }

    bool Solid(Cell cell) => map!.GetTileData(cell).Collider == TileColliderKind.Cell;

    void Emit(ShapeBuilder shapes, int x, int y, int width, int height)
    {
        shapes.Box(Offset + new Vector2(x + width / 2f, y + height / 2f), new Vector2(width, height));
        RectangleCount++;
    }
}
