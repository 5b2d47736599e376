using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>What a finished map task gives: an elixir, a piece of equipment or spirit stones per award entry, in order.</summary>
public static class MapTaskAward
{
    const int FirstSlot = 1, SlotsEnd = 11;
    const int StonesLow = 100, StonesHigh = 200;

    /// <summary>The award's items on a map of <paramref name="mapLevel"/>; codes the award does not know give nothing.</summary>
    /// <exception cref="InvalidOperationException">A spirit-stone entry names an item the tables lack.</exception>
    public static List<Item> Items(string award, int mapLevel, EngineRandom random, LoadDataManager data)
    {
        var level = Math.Max(ToolsUtil.LowestLootLevel, mapLevel);
        var items = new List<Item>();
        foreach (var entry in ToolsUtil.GetFateAttr(award))
        {
            switch (entry.affixType)
            {
                case AllAffixType.DanYao:
                    items.Add(data.GetRandomFindItem((uint)level, ItemType.DanYao, SubItemType.Default));
                    break;
                case AllAffixType.Equip:
                    if (DrawSlot(random, data) is { } slot) items.Add(data.GetRandomEquipFindItem((uint)level, ItemType.Equipment, slot));
                    break;
                case AllAffixType.LingShi:
                    var stones = data.FindItemDataWithId(entry.affixTypeValue.ToInt());
                    stones.ItemNum = random.Range(StonesLow * level, StonesHigh * level);
                    items.Add(stones);
                    break;
            }
        }
        return items;
    }

    // A slot the equipment table has nothing for is drawn again; with no equipment at all the entry gives nothing.
    static EquipType? DrawSlot(EngineRandom random, LoadDataManager data)
    {
        var filled = (data.GetRange(ItemType.Equipment) ?? []).Select(static e => e.equipType).ToHashSet();
        if (!Enumerable.Range(FirstSlot, SlotsEnd - FirstSlot).Any(s => filled.Contains((EquipType)s))) return null;
        while (true)
        {
            var slot = (EquipType)random.Range(FirstSlot, SlotsEnd);
            if (filled.Contains(slot)) return slot;
        }
    }
}
