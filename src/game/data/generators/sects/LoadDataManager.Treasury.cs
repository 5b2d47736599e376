namespace Cloudstep.Game;

public sealed partial class LoadDataManager
{
    const int TreasuryLevelSpan = 10;
    // Treasury equipment is made near the player's own level: from ten below to four above.
    const int TreasuryLevelsBelow = 10, TreasuryLevelsAbove = 5;
    const int SpiritStoneID = 5001, PurpleStoneID = 5002;

    static readonly ItemType[] TreasuryKinds = [ItemType.DanYao, ItemType.Equipment, ItemType.LingBao, ItemType.ItemGoods];

    /// <summary>
    /// A treasury of <paramref name="ItemCount"/> picks among the table items of levels <paramref name="Level"/> to
    /// ten above it and those of level 0; the same item can be picked more than once.
    /// </summary>
    public List<Item> GetRandomSectTreasuryItem(int Level, int ItemCount)
    {
        var player = (int)CurrentPlayer.Level;
        var candidates = new List<Item>();
        foreach (var kind in TreasuryKinds)
        {
            foreach (var row in GetRange(kind) ?? [])
            {
                if (row.ItemID is SpiritStoneID or PurpleStoneID) continue;
                if (row.ItemLevel != 0 && (row.ItemLevel < Level || row.ItemLevel > Level + TreasuryLevelSpan)) continue;
                var item = row;
                switch (kind)
                {
                    case ItemType.Equipment or ItemType.LingBao:
                        item.ItemLevel = RandomHelper.GetRandomint(Math.Max(player - TreasuryLevelsBelow, 1), player + TreasuryLevelsAbove);
                        item.StepsType = RandomHelper.GetRandomItemSteps();
                        item = OnSetEquipItemData(item);
                        break;
                    case ItemType.ItemGoods:
                        item.StepsType = RandomHelper.GetRandomItemSteps();
                        break;
                }
                candidates.Add(item);
            }
        }
        var treasury = new List<Item>();
        if (candidates.Count == 0)
        {
            GameLog.Error($"No table item fits a treasury of level {Level}.");
            return treasury;
        }
        for (var k = 0; k < ItemCount; k++)
        {
            var item = candidates[RandomHelper.GetRandomint(0, candidates.Count)];
            item.ItemIndex = k;
            treasury.Add(item);
        }
        return treasury;
    }
}
