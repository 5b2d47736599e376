namespace Cloudstep.Platform.Tiles;

/// <summary>A rectangle of cells: from <see cref="Min"/> on, <see cref="Width"/> by <see cref="Height"/> cells.</summary>
public readonly record struct CellBounds(Cell Min, int Width, int Height)
{
    public Cell Max => new(Min.X + Width - 1, Min.Y + Height - 1);

    public bool Contains(Cell c) => c.X >= Min.X && c.Y >= Min.Y && c.X < Min.X + Width && c.Y < Min.Y + Height;
}
