namespace Cloudstep.Game;

/// <summary>The bag's rules over the record's bag, as the world uses them: lookups by id, removal and adding.</summary>
public interface IBag
{
    /// <summary>True when the bag holds an entry of the id.</summary>
    bool FindResultItem(int itemId);

    /// <summary>The bag's last entry of the id, or an empty item.</summary>
    Item FindItem(int itemId);

    /// <summary>Removes <see cref="Item.ItemNum"/> units of the entry with the item's id, affixes and index.</summary>
    void DeleteBagItem(Item item);

    /// <summary>Adds with stacking; an item the bag refuses becomes a mail.</summary>
    void addItem(Item item);
}
