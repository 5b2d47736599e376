/*
 * Rolls the loot of one defeated enemy. After a first roll on whether anything drops, the enemy
 * grade sets the number of tries and a bias, and each try picks spirit stones, goods, equipment or
 * a magic treasure. Finds come from the item tables and then get their grade and affixes through
 * OnSetItemAttrData.
 */
namespace Cloudstep.Game;

public sealed partial class LoadDataManager
{
    const float DropChance = 0.5f;

    /// <summary>The loot of a defeated enemy: nothing half of the time, else a few stones, materials and gear.</summary>
    public List<Item> OnGetRnadomItems(int Level, EnemyGrade grade)
    {
        var drops = new List<Item>();
        if (RandomHelper.GetRandomFloat() > DropChance) return drops;
        int count;
        float bias;
        switch (grade)
        {
            case EnemyGrade.NoneEnemy: count = RandomHelper.GetRandomint(1, 4); bias = 0; break;
            case EnemyGrade.EtileEnemy: count = RandomHelper.GetRandomint(1, 6); bias = 0.1f; break;
            case EnemyGrade.BossEnemy: count = RandomHelper.GetRandomint(1, 9); bias = 0.2f; break;
            default: return drops;
        }
        // Stronger enemies shift the odds from spirit stones and materials towards equipment.
        double b = bias;
        // With bias 0 the shares are 45% stones, 32% goods, 18% equipment and 5% treasures. A
        // boss's 0.2 makes them 25, 32, 38 and 5.
        for (var n = 0; n < count; n++)
        {
            double e = RandomHelper.GetRandomFloat();
            Item item;
            if (e <= 0.45 - b)
            {
                item = FindItemDataWithId(SpiritStoneID);
                // The number of tries also scales the amount: level 10 with 3 tries gives 10 to 29
                // stones.
                var v = RandomHelper.GetRandomint(Level, Level * count);
                item.ItemLSPrice = v;
                item.ItemAttr = $"{(int)AllAffixType.LingShi}:{v}";
                item.Content = "+" + v;
            }
            else if (e <= 0.77 - b)
            {
                item = GetRandomFindItem((uint)Level, ItemType.ItemGoods, RandomHelper.GetRandomRangeEnum(SubItemType.LianQi, SubItemType.LianDan));
                // Must run before the price is set, since it rolls the grade the price is
                // multiplied by.
                OnSetItemAttrData(ref item);
                item.ItemLSPrice = Level * (int)item.StepsType;
            }
            else if (e <= 0.95)
            {
                item = GetRandomEquipFindItem((uint)Level, ItemType.Equipment, RandomHelper.GetRandomRangeEnum(EquipType.HeadEquip, EquipType.weaponEquip));
                OnSetItemAttrData(ref item);
            }
            else
            {
                item = GetRandomFindItem((uint)Level, ItemType.LingBao, SubItemType.Default);
                OnSetItemAttrData(ref item);
            }
            // A find without candidates comes back empty and is skipped, so the list can be
            // shorter than count.
            if (!item.IsEmptyOrNull()) drops.Add(item);
        }
        return drops;
    }
}
