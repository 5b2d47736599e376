namespace Cloudstep.Platform.Tiles;

/// <summary>
/// A tile that chooses its sprite by which of its 8 neighbours hold the same tile: the first rule that matches
/// gives a variant picked by the cell's position; with no match the tile's own sprite shows.
/// </summary>
public class RuleTile : Tile
{
    public List<TileRule> Rules { get; } = [];

    /// <summary>Varies the picks between tiles that share rules.</summary>
    public int Seed { get; set; }

    public override void GetTileData(Cell cell, Tilemap map, ref TileData data)
    {
        base.GetTileData(cell, map, ref data);
        foreach (var rule in Rules)
        {
            if (!rule.Matches(cell, map, this)) continue;
            data.Sprite = rule.Sprites[Pick(cell, rule.Sprites.Count)];
            return;
        }
    }

    int Pick(Cell cell, int count)
    {
        if (count == 1) return 0;
        // A mixing hash, so neighbouring cells do not fall into stripes.
        var h = (ulong)(uint)cell.X * 0x9E3779B97F4A7C15UL ^ (ulong)(uint)cell.Y * 0xC2B2AE3D27D4EB4FUL ^ (ulong)(uint)Seed * 0x165667B19E3779F9UL;
        h ^= h >> 33;
        h *= 0xFF51AFD7ED558CCDUL;
        h ^= h >> 33;
        return (int)(h % (ulong)count);
    }
}
