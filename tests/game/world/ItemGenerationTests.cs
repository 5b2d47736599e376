/*
 * Tests the random making of items: finds, shop stock, drops, affixes and fate grants. The
 * fixture's text source is empty, so each test fills the manager's tables with rows from Row and
 * knows exactly what can be drawn. Results are random, so the tests check ranges, counts and sets
 * over many draws, not single outcomes. The Errors list is part of the contract: it separates an
 * empty result that is expected from one that is logged.
 */
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.World;

public sealed class ItemGenerationTests() : WorldFixture(new TextFixture())
{
    /// <summary>
    /// ItemType follows from the ID by integer division: 5101 / 1000 * 1000 = 5000, which is
    /// ItemGoods. IDs in the tests must therefore lie in the thousand of their table.
    /// </summary>
    static Item Row(int id, StepsType grade = StepsType.RenDownSteps, SubItemType kind = SubItemType.Default, EquipType slot = EquipType.None, int level = 1, bool whole = false) =>
        new() { ItemID = id, Name = "i" + id, Image = "p", StepsType = grade, subItemType = kind, equipType = slot, ItemLevel = level, IsOverLap = whole, ItemType = (ItemType)(id / 1000 * 1000), ItemNum = 1, ItemLSPrice = 100 };

    [Fact]
    public void A_find_never_takes_the_last_candidate_unless_it_is_the_only_one()
    {
        data.GoodsData.AddRange([Row(5101, kind: SubItemType.LianQi), Row(5102, kind: SubItemType.LianQi), Row(5103, kind: SubItemType.LianQi), Row(5201, kind: SubItemType.LianDan)]);
        // Two hundred draws make it practically certain that both possible rows turn up. 5103, the
        // last candidate, must never do so.
        var found = Enumerable.Range(0, 200).Select(_ => data.GetRandomFindItem(1, ItemType.ItemGoods, SubItemType.LianQi).ItemID).ToHashSet();
        Assert.Equal([5101, 5102], found.Order());
        Assert.Equal(5201, data.GetRandomFindItem(1, ItemType.ItemGoods, SubItemType.LianDan).ItemID);
        // The equipment table is empty, so the find returns an empty item and logs one error.
        Assert.True(data.GetRandomEquipFindItem(1, ItemType.Equipment, EquipType.HeadEquip).IsEmptyOrNull());
        Assert.Single(Errors);
    }

    /// <summary>
    /// Each tier has a quota and is taken whole when it is smaller. In the first case 15 of the 20
    /// Ren rows, 3 and 1 make 19; in the second 10, 7 of 9 and 0 make 17. The stock can thus stay
    /// below the 24 asked for.
    /// </summary>
    [Theory]
    [InlineData(20, 3, 1, 19)]
    [InlineData(10, 9, 0, 17)]
    public void Elixir_stock_draws_by_tier_or_takes_a_small_tier_whole(int ren, int di, int tian, int entries)
    {
        data.Danyao.AddRange(Enumerable.Range(0, ren).Select(i => Row(2100 + i, StepsType.RenUpSteps)));
        data.Danyao.AddRange(Enumerable.Range(0, di).Select(i => Row(2200 + i, StepsType.DIDownSteps)));
        data.Danyao.AddRange(Enumerable.Range(0, tian).Select(i => Row(2300 + i, StepsType.TianJiSteps)));
        var stock = data.GetLoadDataStepItemToBusiness(30, ItemType.DanYao, 24);
        // ItemIndex runs from 0 without gaps across the tiers.
        Assert.Equal(Enumerable.Range(0, entries), stock.Select(i => i.ItemIndex));
        Assert.Equal(Math.Min(di, 7), stock.Count(i => i.StepsType == StepsType.DIDownSteps));
    }

    /// <summary>
    /// For level 10 the items lie between 5 and 14, both included. Level 1 makes level 1 items,
    /// never level 0.
    /// </summary>
    [Theory]
    [InlineData(10u, 5, 14)]
    [InlineData(1u, 1, 1)]
    public void Equipment_stock_is_made_around_the_players_level(uint level, int low, int high)
    {
        // Two templates have to fill 24 places, so templates are drawn repeatedly.
        data.EquipmentsData.AddRange([Row(3101, slot: EquipType.HeadEquip, whole: true), Row(3201, slot: EquipType.ChestEquip, whole: true)]);
        var stock = data.GetLoadDataStepItemToBusiness(level, ItemType.Equipment, 24);
        Assert.Equal(Enumerable.Range(0, 24), stock.Select(i => i.ItemIndex));
        Assert.All(stock, i => Assert.InRange(i.ItemLevel, low, high));
    }

    [Fact]
    public void Goods_stock_skips_the_stones_and_a_table_of_stones_alone_stays_empty()
    {
        data.GoodsData.AddRange([Row(5001), Row(5002), Row(5101)]);
        var stock = data.GetLoadDataStepItemToBusiness(10, ItemType.ItemGoods, 24);
        // The one row that is not a stone fills all 24 places.
        Assert.Equal((24, true), (stock.Count, stock.All(i => i.ItemID == 5101)));
        Assert.Equal(Enumerable.Range(0, 24), stock.Select(i => i.ItemIndex));

        // With 5101 gone only stones remain. The stock is then empty and one error is logged,
        // instead of stones being sold.
        data.GoodsData.RemoveAt(2);
        Assert.Empty(data.GetLoadDataStepItemToBusiness(10, ItemType.ItemGoods, 24));
        Assert.Single(Errors);
    }

    [Fact]
    public void A_restock_fills_every_kind_and_counts_stacks_by_ten()
    {
        data.Danyao.Add(Row(2101));
        data.EquipmentsData.Add(Row(3101, slot: EquipType.HeadEquip, whole: true));
        data.LingBaoData.Add(Row(4001, slot: EquipType.MagicEquip, whole: true));
        data.GoodsData.AddRange([Row(5001), Row(5101)]);
        data.Skill.Add(Row(6001, kind: SubItemType.Moves, whole: true));
        data.OnSetCurBusinessAllItem(10, 24);

        var stock = Info.CurBusinessData;
        Assert.Equal([ItemType.DanYao, ItemType.Equipment, ItemType.LingBao, ItemType.ItemGoods, ItemType.Skill], stock.Keys);
        // These rows have IsOverLap unset, so each entry is a stack of 10. The book sold as a
        // whole keeps 1, and a single book gives one entry and is not repeated to fill the shelf.
        Assert.All(stock[ItemType.DanYao].Concat(stock[ItemType.ItemGoods]), i => Assert.Equal(10, i.ItemNum));
        Assert.Equal(1, Assert.Single(stock[ItemType.Skill]).ItemNum);
    }

    [Fact]
    public void Grade_affixes_follow_the_grade_and_level()
    {
        // Number and values of the affixes are random, so the ranges are checked over 100 items.
        for (var n = 0; n < 100; n++)
        {
            var item = data.OnSetEquipItemData(Row(3101, StepsType.TianJiSteps, level: 50) with { ItemAttr = "10002:18;" });
            var entries = ToolsUtil.GetFateAttr(item.ItemAttr);
            Assert.Equal(AllAffixType.Mp, entries[0].affixType);
            // The item's own attribute stays in front, hence the - 1: between 5 and 8 affixes are
            // added behind it.
            Assert.InRange(entries.Count - 1, 5, 8);
            Assert.All(entries.Skip(1).Where(e => e.affixType >= AllAffixType.Hit), e => Assert.InRange(e.affixTypeValue.ToInt(), 60, 119));
        }
        // Grade None adds no affixes, and the row had no attributes to begin with.
        Assert.Equal("", data.OnSetEquipItemData(Row(3101, StepsType.None)).ItemAttr);
    }

    [Fact]
    public void Drops_are_empty_about_half_the_time_and_a_boss_leaves_up_to_eight()
    {
        data.GoodsData.AddRange([Row(5001), Row(5101, kind: SubItemType.LianQi), Row(5201, kind: SubItemType.LianDan)]);
        // One row for each slot from 1 to 7, with IDs 3101 to 3701, so whichever slot is drawn has
        // a candidate and no error is logged.
        data.EquipmentsData.AddRange(Enumerable.Range(1, 7).Select(s => Row(3000 + 100 * s + 1, slot: (EquipType)s, whole: true)));
        data.LingBaoData.Add(Row(4001, slot: EquipType.MagicEquip, whole: true));

        var drops = Enumerable.Range(0, 400).Select(_ => data.OnGetRnadomItems(30, EnemyGrade.BossEnemy)).ToList();
        // At one half, 400 draws give 200 empty lists with a standard deviation of 10. The bounds
        // lie six deviations out, so a chance failure is very unlikely.
        Assert.InRange(drops.Count(d => d.Count == 0), 140, 260);
        Assert.All(drops, d => Assert.InRange(d.Count, 0, 8));
        var stone = drops.SelectMany(d => d).First(i => i.ItemID == 5001);
        // A stone's worth is set at the drop and written three times, as price, as the 30002
        // attribute and as text, and the three must agree.
        Assert.Equal(($"30002:{stone.ItemLSPrice}", "+" + stone.ItemLSPrice), (stone.ItemAttr, stone.Content));
        // A grade outside the enum never drops anything.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Empty(data.OnGetRnadomItems(30, (EnemyGrade)999)));

        // One drop in a list means the count drawn was one, so a stone is worth the level exactly.
        var singles = Enumerable.Range(0, 400).Select(_ => data.OnGetRnadomItems(30, EnemyGrade.NoneEnemy)).Where(d => d.Count == 1).SelectMany(d => d);
        Assert.All(singles.Where(i => i.ItemID == 5001), i => Assert.Equal(30, i.ItemLSPrice));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Fate_grants_pick_by_band_grade_and_slot_or_kind()
    {
        data.EquipmentsData.AddRange([Row(3701, slot: EquipType.weaponEquip, whole: true), Row(3702, slot: EquipType.weaponEquip, level: 30, whole: true)]);
        data.Skill.AddRange([Row(6001, StepsType.RenUpSteps, SubItemType.Body, level: 10, whole: true), Row(6002, StepsType.TianJiSteps, SubItemType.Body, level: 10, whole: true), Row(6003, StepsType.TianJiSteps, SubItemType.ShenTong, level: 90, whole: true)]);

        // The digits are read in pairs as level band, grade and slot. Band 01 picks the level 1
        // weapon over the level 30 one, and grade 01 makes a StepsType from 1 to 3.
        var weapon = data.GetFateItemData(AllAffixType.Equip, "010107");
        Assert.Equal(3701, weapon.ItemID);
        Assert.InRange((int)weapon.StepsType, 1, 3);
        Assert.NotEmpty(ToolsUtil.GetFateAttr(weapon.ItemAttr));
        // For skills the last pair is the kind. 6001 and 6002 share level and kind, so the grade
        // pair 02 decides between them.
        Assert.Equal(6001, data.GetFateItemData(AllAffixType.Skill, "010203").ItemID);
        // With zeros in the first two pairs, the level 90 book is still found through its kind.
        Assert.Equal(6003, data.GetFateItemData(AllAffixType.Skill, "000004").ItemID);
        Assert.True(data.GetFateItemData(AllAffixType.Skill, "01020304").IsEmptyOrNull());
        Assert.True(data.GetFateItemData(AllAffixType.LingShi, "010203").IsEmptyOrNull());
        // A skill code of eight digits and an affix type that grants no item both come back empty
        // without an error.
        Assert.Empty(Errors);

        Assert.True(data.GetFateItemData(AllAffixType.Equip, "0102").IsEmptyOrNull());
        Assert.True(data.GetFateItemData(AllAffixType.Equip, "01a203").IsEmptyOrNull());
        Assert.True(data.GetFateItemData(AllAffixType.Equip, "090107").IsEmptyOrNull());
        // A code that is too short, one with a letter and a band of 09 each return an empty item
        // and log one error.
        Assert.Equal(3, Errors.Count());
    }
}
