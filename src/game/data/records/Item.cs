namespace Cloudstep.Game;

/// <summary>
/// Every item: a table row, a bag cell, a shop or treasury entry, a reward, loot, a skill book. A value: a copy in a
/// list is changed by reading it, changing the copy and writing it back.
/// </summary>
public struct Item : IEquatable<Item>
{
    /// <summary>The id a cleared item carries, so that it is not taken for an empty one.</summary>
    public const int ClearedItemID = 999999999;

    public string Name = "";
    /// <summary>Sprite name in the atlas "ItemAll".</summary>
    public string Image = "";
    /// <summary>Price in spirit stones (for the spirit-stone item, the amount it grants).</summary>
    public int ItemLSPrice;
    public int ItemZSPrice;
    public int ItemNum;
    public int ItemMaxNum;
    /// <summary>True: the entry is taken whole; false: a counted stack.</summary>
    public bool IsOverLap;
    public int ItemLevel;
    public int ItemID;
    /// <summary>Instance number: position in a bag, pick number in a shop list.</summary>
    public int ItemIndex;
    public ItemType ItemType;
    public SubItemType subItemType;
    public StepsType StepsType;
    public EquipType equipType;
    /// <summary>The item's affix list.</summary>
    public string ItemAttr = "";
    public string Content = "";
    public string Describe = "";
    /// <summary>Parsed affixes; nothing fills it, readers parse <see cref="ItemAttr"/> when they need it.</summary>
    public List<AffixTypeData> typeDatas = [];

    public Item() { }

    public readonly bool IsEmptyOrNull() => string.IsNullOrEmpty(Name) && string.IsNullOrEmpty(Image) && ItemID == 0;

    public void OnClear()
    {
        Name = "";
        Image = "";
        ItemAttr = "";
        ItemNum = 0;
        ItemMaxNum = 0;
        IsOverLap = true;
        ItemType = ItemType.Default;
        ItemLevel = 0;
        ItemID = ClearedItemID;
        StepsType = StepsType.None;
        equipType = EquipType.None;
        if (typeDatas is null) typeDatas = [];
        else typeDatas.Clear();
    }

    /// <summary>Sets the instance number (not the table id).</summary>
    public void SetItemID(int itemindex) => ItemIndex = itemindex;

    /// <summary>Every field equal; texts by content, the parsed list by identity.</summary>
    public readonly bool Equals(Item other) =>
        Name == other.Name && Image == other.Image && ItemLSPrice == other.ItemLSPrice && ItemZSPrice == other.ItemZSPrice
        && ItemNum == other.ItemNum && ItemMaxNum == other.ItemMaxNum && IsOverLap == other.IsOverLap
        && ItemLevel == other.ItemLevel && ItemID == other.ItemID && ItemIndex == other.ItemIndex
        && ItemType == other.ItemType && subItemType == other.subItemType && StepsType == other.StepsType
        && equipType == other.equipType && ItemAttr == other.ItemAttr && Content == other.Content
        && Describe == other.Describe && ReferenceEquals(typeDatas, other.typeDatas);

    public override readonly bool Equals(object? obj) => obj is Item other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(ItemID, Name, ItemIndex, ItemNum);

    /// <summary>The same item by table id and name, whatever its count or position.</summary>
    public static bool operator ==(Item left, Item right) => left.ItemID == right.ItemID && left.Name == right.Name;

    public static bool operator !=(Item left, Item right) => !(left == right);
}
