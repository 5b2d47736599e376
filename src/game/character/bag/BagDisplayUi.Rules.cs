namespace Cloudstep.Game;

// The bag's rules over the record's list. Entries are copies: every change reads, changes and writes back.
public sealed partial class BagDisplayUi
{
    public const string FullBagLog = "物品超过背包栏个数";

    List<Item> Items => mainItem?.itemList ?? SaveAndLoad.instance?.info.myBag ?? [];

    /// <summary>True when the bag holds at least as many entries as it has cells.</summary>
    public bool CheckFull() => Items.Count >= CurrentListNum;

    /// <summary>
    /// True when the add of this item is refused: a full bag refuses everything, and the bag holds at most
    /// <see cref="ItemGroup"/> stack caps of units of one whole-entry item.
    /// </summary>
    public bool CheckFullData(Item item)
    {
        if (CheckFull())
        {
            Runtime.Log.Info(FullBagLog);
            return true;
        }
        if (!item.IsOverLap) return false;
        var same = FindListById(item.ItemID);
        if (same.Count == 0) return CheckFull();
        long units = item.ItemNum;
        foreach (var entry in same) units += entry.ItemNum;
        return (long)ItemGroup * item.ItemMaxNum < units;
    }

    /// <summary>Adds the item's units, filling open stacks of the same id and affixes first; a refused item becomes a mail.</summary>
    public void addItem(Item item)
    {
        if (CheckFullData(item))
        {
            ItemSeams.Bag2Mail(item);
            return;
        }
        var list = Items;
        var left = item.ItemNum;
        for (var i = 0; i < list.Count && left > 0; i++)
        {
            var entry = list[i];
            if (entry.ItemID != item.ItemID || entry.ItemAttr != item.ItemAttr || entry.ItemNum >= entry.ItemMaxNum) continue;
            if ((long)left + entry.ItemNum <= entry.ItemMaxNum)
            {
                entry.ItemNum += left;
                left = 0;
            }
            else
            {
                left = (int)Math.Max(0, (long)left + entry.ItemNum - entry.ItemMaxNum);
                entry.ItemNum = entry.ItemMaxNum;
            }
            list[i] = entry;
        }
        if (left >= 1)
        {
            var added = item;
            added.ItemNum = left;
            added.ItemIndex = list.Count + 1;
            list.Add(added);
        }
        updateItemList();
    }

    /// <summary>
    /// Takes <see cref="Item.ItemNum"/> units from the entry with the item's id, affixes and position; a whole-entry
    /// item leaves whole. A removal that matches nothing changes nothing.
    /// </summary>
    public void DeleteBagItem(Item Delitem)
    {
        var list = Items;
        var at = IndexOfEntry(Delitem);
        if (at >= 0)
        {
            var entry = list[at];
            if (Delitem.IsOverLap) list.RemoveAt(at);
            else
            {
                entry.ItemNum -= Delitem.ItemNum;
                if (entry.ItemNum >= 1) list[at] = entry;
                else list.RemoveAt(at);
            }
        }
        updateItemList();
    }

    /// <summary>The position of the entry a caller got from the bag (same id, affixes and index), or -1.</summary>
    public int IndexOfEntry(Item item) =>
        Items.FindIndex(e => e.ItemID == item.ItemID && e.ItemAttr == item.ItemAttr && e.ItemIndex == item.ItemIndex);

    /// <summary>The entry a caller got from the bag, as it is now; null when it is gone.</summary>
    public Item? CurrentEntry(Item item)
    {
        var at = IndexOfEntry(item);
        return at >= 0 ? Items[at] : null;
    }

    /// <summary>Copies of all entries of the id, in bag order.</summary>
    public List<Item> FindListById(int id) => Items.FindAll(e => e.ItemID == id);

    /// <summary>A copy of the last entry of the id, or an empty item.</summary>
    public Item FindItem(int id)
    {
        var at = Items.FindLastIndex(e => e.ItemID == id);
        return at >= 0 ? Items[at] : EmptyItem;
    }

    public bool FindResultItem(int id) => Items.Exists(e => e.ItemID == id);

    /// <summary>Sorts by id and shows the bag again; the sort button's action.</summary>
    public void SortMyBagItemList()
    {
        var list = Items;
        var sorted = list.OrderBy(static e => e.ItemID).ToList();
        list.Clear();
        list.AddRange(sorted);
        updateItemList();
    }

    static Item EmptyItem => new() { Name = "", Image = "", ItemAttr = "", Content = "", Describe = "" };
}
