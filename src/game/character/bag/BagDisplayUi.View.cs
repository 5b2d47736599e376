namespace Cloudstep.Game;

// The view: one cell a bag entry, in child order, and as many shown cells as the bag has room.
public sealed partial class BagDisplayUi
{
    IEnumerable<BagGrid> Cells => myBag is null ? [] : myBag.Children.Select(static c => c.GetComponent<BagGrid>()).OfType<BagGrid>();

    /// <summary>Numbers the entries from 1 and shows each in its cell.</summary>
    public void updateItemList()
    {
        ClearGridData();
        var list = Items;
        if (list.Count == 0)
        {
            CurrentItemID = 0;
            return;
        }
        for (var i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            entry.ItemIndex = i + 1;
            list[i] = entry;
        }
        foreach (var entry in list) InsertItemToUi(entry);
    }

    /// <summary>Shows the entry in its cell: the one already showing its position, else the first free one, else the last.</summary>
    public void InsertItemToUi(Item item)
    {
        var cells = Cells.ToList();
        var cell = cells.Find(c => c.GridID == item.ItemIndex && item.ItemIndex != 0)
            ?? cells.Find(static c => c.IsNullOrEmptyGrid())
            ?? cells.LastOrDefault();
        cell?.SetGridItem(item);
        CurrentItemID = item.ItemIndex;
    }

    public void ClearGridData()
    {
        foreach (var cell in Cells) cell.ClearData();
    }

    /// <summary>Shows the first <see cref="CurrentListNum"/> cells and hides the rest.</summary>
    public void UpdateItemNum()
    {
        if (myBag is null) return;
        for (var n = 1; n <= myBag.Children.Count; n++) myBag.Children[n - 1].SetActive(n <= CurrentListNum);
    }
}
