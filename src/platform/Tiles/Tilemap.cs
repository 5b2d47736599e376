using System.Numerics;

namespace Cloudstep.Platform.Tiles;

/// <summary>
/// One layer of tiles on a grid of one-unit cells whose cell (0, 0) has its corner at the object's origin.
/// Cell data is worked out when first needed and again whenever the cell or one of its neighbours changes.
/// A tile that carries an object has it built in the cell's centre, as a child of the map, when it is set.
/// </summary>
public sealed class Tilemap : Component
{
    readonly Dictionary<Cell, TileChunk> chunks = [];
    CellBounds? bounds;

    /// <summary>Raised after a cell changed (for colliders and painters that cache what the map shows).</summary>
    internal event Action? Changed;

    internal IReadOnlyDictionary<Cell, TileChunk> Chunks => chunks;

    /// <summary>The number of cells holding a tile.</summary>
    public int TileCount { get; private set; }

    public Tile? GetTile(Cell cell) =>
        chunks.TryGetValue(TileChunk.ChunkOf(cell), out var chunk) ? chunk.Tiles[TileChunk.IndexOf(cell)] : null;

    public bool HasTile(Cell cell) => GetTile(cell) is not null;

    /// <summary>Puts <paramref name="tile"/> in the cell (null empties it), replacing its object if it had one.</summary>
    public void SetTile(Cell cell, Tile? tile)
    {
        var key = TileChunk.ChunkOf(cell);
        if (!chunks.TryGetValue(key, out var chunk))
        {
            if (tile is null) return;
            chunks[key] = chunk = new TileChunk();
        }
        var i = TileChunk.IndexOf(cell);
        var old = chunk.Tiles[i];
        if (old == tile) return;
        chunk.Tiles[i] = tile;
        chunk.Count += (tile is null ? 0 : 1) - (old is null ? 0 : 1);
        TileCount += (tile is null ? 0 : 1) - (old is null ? 0 : 1);
        if (chunk.Objects[i] is { } made)
        {
            Runtime.Destroy(made);
            chunk.Objects[i] = null;
        }
        Touch(cell);
        foreach (var offset in TileRule.Offsets) Touch(cell + offset);
        bounds = null;
        if (tile is not null && GetTileData(cell).Object is { } template)
        {
            var obj = template.Instantiate(Owner);
            obj.Transform.LocalPosition = new Vector3(cell.X + 0.5f, cell.Y + 0.5f, 0);
            chunk.Objects[i] = obj;
        }
        Changed?.Invoke();
    }

    void Touch(Cell cell)
    {
        if (!chunks.TryGetValue(TileChunk.ChunkOf(cell), out var chunk)) return;
        chunk.DataValid[TileChunk.IndexOf(cell)] = false;
        chunk.Version++;
    }

    /// <summary>Empties every cell and removes the objects the tiles made.</summary>
    public void ClearAllTiles()
    {
        foreach (var chunk in chunks.Values)
            foreach (var obj in chunk.Objects)
                if (obj is not null) Runtime.Destroy(obj);
        chunks.Clear();
        TileCount = 0;
        bounds = null;
        Changed?.Invoke();
    }

    /// <summary>What the cell shows and does; an empty cell has no sprite and no collider.</summary>
    public TileData GetTileData(Cell cell)
    {
        if (!chunks.TryGetValue(TileChunk.ChunkOf(cell), out var chunk)) return default;
        var i = TileChunk.IndexOf(cell);
        if (chunk.DataValid[i]) return chunk.Data[i];
        var data = default(TileData);
        chunk.Tiles[i]?.GetTileData(cell, this, ref data);
        chunk.Data[i] = data;
        chunk.DataValid[i] = true;
        return data;
    }

    /// <summary>The smallest rectangle holding every tile; empty at the origin when there is none.</summary>
    public CellBounds CellBounds => bounds ??= Measure();

    CellBounds Measure()
    {
        int minX = int.MaxValue, minY = int.MaxValue, maxX = int.MinValue, maxY = int.MinValue;
        foreach (var (key, chunk) in chunks)
        {
            if (chunk.Count == 0) continue;
            for (var i = 0; i < chunk.Tiles.Length; i++)
            {
                if (chunk.Tiles[i] is null) continue;
                int x = key.X * TileChunk.Size + i % TileChunk.Size, y = key.Y * TileChunk.Size + i / TileChunk.Size;
                minX = Math.Min(minX, x);
                minY = Math.Min(minY, y);
                maxX = Math.Max(maxX, x);
                maxY = Math.Max(maxY, y);
            }
        }
        return minX == int.MaxValue ? new CellBounds(new Cell(0, 0), 0, 0) : new CellBounds(new Cell(minX, minY), maxX - minX + 1, maxY - minY + 1);
    }
}
