namespace Cloudstep.Game;

/// <summary>
/// A bag over a plain list, without stacking or a size: enough for what the world asks of a bag, on screens that
/// stand in for the hub and in stand-ins.
/// </summary>
public abstract class ListBag : IBag
{
    public abstract List<Item> Items { get; }

    public bool FindResultItem(int itemId) => Items.Exists(i => i.ItemID == itemId);

    public Item FindItem(int itemId) => Items.FindLast(i => i.ItemID == itemId);

    public void DeleteBagItem(Item item)
    {
        var at = Items.FindIndex(i => i.ItemID == item.ItemID && i.ItemIndex == item.ItemIndex);
        if (at < 0) return;
        var entry = Items[at];
        entry.ItemNum -= item.IsOverLap ? entry.ItemNum : item.ItemNum;
        if (entry.ItemNum <= 0) Items.RemoveAt(at);
        else Items[at] = entry;
    }

    public virtual void addItem(Item item) => Items.Add(item);
}
