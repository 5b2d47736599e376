namespace Cloudstep.Game;

public sealed partial class LoadDataManager
{
    const int EqualValueMargin = 100;

    /// <summary>A find of a kind (and sub-kind unless <see cref="SubItemType.Default"/>), for rewards and drops.</summary>
    public Item GetRandomFindItem(uint level, ItemType itemT, SubItemType subtype)
    {
        var rows = GetRange(itemT) ?? [];
        var candidates = subtype == SubItemType.Default ? rows : rows.FindAll(i => i.subItemType == subtype);
        return PickFind(candidates, $"{itemT} of the kind {subtype}");
    }

    /// <summary>A find of a kind for a slot (any slot for <see cref="EquipType.None"/>).</summary>
    public Item GetRandomEquipFindItem(uint level, ItemType itemT, EquipType equiptype)
    {
        var rows = GetRange(itemT) ?? [];
        var candidates = equiptype == EquipType.None ? rows : rows.FindAll(i => i.equipType == equiptype);
        return PickFind(candidates, $"{itemT} for the slot {equiptype}");
    }

    /// <summary>An item of a random kind whose price differs from <paramref name="ValueNum"/> by at least a hundred.</summary>
    public Item GetCurItemEqualItem(int ValueNum)
    {
        var kind = RandomHelper.GetRandomRangeEnum(ItemType.DanYao, ItemType.Skill);
        var candidates = (GetRange(kind) ?? []).FindAll(i => i.ItemLSPrice >= ValueNum + EqualValueMargin || i.ItemLSPrice <= ValueNum - EqualValueMargin);
        return PickFind(candidates, $"{kind} priced away from {ValueNum}");
    }

    static Item PickFind(List<Item> candidates, string wanted)
    {
        if (candidates.Count > 0) return PickAllButLast(candidates);
        GameLog.Error($"No candidate for a find of {wanted}.");
        return new Item();
    }
}
