namespace Cloudstep.Platform.Tiles;

/// <summary>A square of a tile map, one unit on a side; cell (x, y) covers [x, x + 1) × [y, y + 1) of the map's own units.</summary>
public readonly record struct Cell(int X, int Y)
{
    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);
}
