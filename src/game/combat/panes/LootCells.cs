using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>The loot cells of the quit and summary panes.</summary>
public static class LootCells
{
    /// <summary>A cell for the item under the parent; false when the cell has no loot cell component to fill.</summary>
    public static bool Add(SceneObject parent, Item item)
    {
        var cell = ResoureMgr.Instance.Instantiate(FightTilePrefab.FightRewardItem, parent);
        if (cell?.GetComponent<FightItem>() is not { } shown) return false;
        shown.OnSetItemInfo(item);
        return true;
    }

    /// <summary>Destroys every cell; they leave the parent at once, so a listing right after starts empty.</summary>
    public static void Clear(SceneObject? parent)
    {
        if (parent is null) return;
        foreach (var cell in parent.Children.ToList())
        {
            cell.SetParent(null, false);
            cell.Runtime.Destroy(cell);
        }
    }
}
