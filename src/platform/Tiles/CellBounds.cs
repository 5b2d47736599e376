namespace Cloudstep.Platform.Tiles;

/// <summary>A rectangle of cells: from <see cref="Min"/> on, <see cref="Width"/> by <see cref="Height"/> cells.</summary>
public readonly record struct CellBounds(Cell Min, int Width, int Height)
{
    public Cell Max => new(Min.X + Width - 1, Min.Y + Height - 1);
}
