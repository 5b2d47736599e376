using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>One floor of the book tower: its books, each sold from the post of the floor's number up.</summary>
public sealed class LayerIBooktem : Component
{
    public TorwerLayer CurrentLayer;
    public SceneObject? ItemParent;
    /// <summary>The entry template's key.</summary>
    public string ItemPrefab = "";

    public void OnSetLayerItemData(List<Item> bookItems)
    {
        if (bookItems.Count == 0 || ItemParent is null) return;
        SectViews.Clear(ItemParent);
        foreach (var book in bookItems)
            ResoureMgr.Instance.CreatAssetsObject(ItemPrefab, ItemParent)?.GetComponent<SectItemInfo>()?.OnShowItemInfo(book, CurrentLayer);
    }
}
