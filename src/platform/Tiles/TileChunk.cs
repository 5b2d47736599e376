namespace Cloudstep.Platform.Tiles;

/// <summary>A square block of a map's cells, stored together so that painting and look-ups stay local.</summary>
internal sealed class TileChunk
{
    public const int Size = 8;

    public readonly Tile?[] Tiles = new Tile?[Size * Size];
    public readonly TileData[] Data = new TileData[Size * Size];
    public readonly bool[] DataValid = new bool[Size * Size];
    public readonly SceneObject?[] Objects = new SceneObject?[Size * Size];
    public int Count;
    /// <summary>Changes whenever anything this chunk shows may have changed.</summary>
    public long Version;

    public static Cell ChunkOf(Cell cell) => new(FloorDiv(cell.X), FloorDiv(cell.Y));

    public static int IndexOf(Cell cell) => (cell.Y - FloorDiv(cell.Y) * Size) * Size + (cell.X - FloorDiv(cell.X) * Size);

    static int FloorDiv(int v) => v >= 0 ? v / Size : (v - Size + 1) / Size;
}
