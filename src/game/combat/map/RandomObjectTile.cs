using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Tiles;

namespace Cloudstep.Game;

/// <summary>A barrier tile that places one of its object templates in each cell, the same one for the same cell every time.</summary>
public sealed class RandomObjectTile : Tile
{
    public Template[] m_Prefab = [];

    public override void GetTileData(Cell cell, Tilemap map, ref TileData data)
    {
        base.GetTileData(cell, map, ref data);
        if (m_Prefab.Length == 0) return;
        data.Object = m_Prefab[PickIndex(cell, m_Prefab.Length)];
    }

    /// <summary>The template index of a cell: a hash of the cell seeds the engine's generator, whose state is kept.</summary>
    public static int PickIndex(Cell cell, int length)
    {
        long h = cell.X;
        h = h + 0xabcd1234 + (h << 15);
        h = (h + 0x0987efab) ^ (h >> 11);
        h ^= cell.Y;
        h = h + 0x46ac12fd + (h << 7);
        h = (h + 0xbe9730af) ^ (h << 11);
        var random = (Runtime.Current ?? throw new InvalidOperationException("No runtime is running.")).Random;
        var saved = random.State;
        random.InitState(unchecked((int)h));
        var index = (int)(random.Value * length);
        random.State = saved;
        return Math.Min(index, length - 1);
    }
}
