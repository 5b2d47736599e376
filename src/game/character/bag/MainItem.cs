namespace Cloudstep.Game;

/// <summary>
/// The data asset through which the bag reaches its list: always the live record's bag, so a continued or new
/// record is picked up without a hand-over.
/// </summary>
public sealed class MainItem
{
    List<Item> cached = [];

    /// <summary>The current record's bag (an empty list of its own when there is no record).</summary>
    public List<Item> itemList
    {
        get
        {
            if (SaveAndLoad.instance?.info is { } record) cached = record.myBag;
            return cached;
        }
    }

    public void Add(Item item) => itemList.Add(item);

    /// <summary>Removes the first entry equal to the given one in every field.</summary>
    public void Remove(Item item)
    {
        var list = itemList;
        var at = list.FindIndex(e => e.Equals(item));
        if (at >= 0) list.RemoveAt(at);
    }
}
