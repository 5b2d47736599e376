/*
 * Checks what using an item does to the player's record, by item kind: equipment, elixirs,
 * recovery elixirs, stones, treasures, books and plain goods. Use sends a bag entry and a count
 * through Hub.OnChangeItem, the same entry point that sales take. Tests then check both sides of
 * the exchange, the effect gained and the units left in the bag, so that nothing is lost or
 * doubled. Refusals are read from Toasts.
 */
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.Bag;

public sealed class ItemActionTests : BagFixture
{
    const int Elixir = 2101, RecoveryElixir = 2401, Hat = 3101, BetterHat = 3102, Treasure = 4001, SpiritStone = 5001, PurpleStone = 5002, Ore = 5101;

    void Use(int at, int count) => Hub.OnChangeItem(ChangeType.Use, Entries[at], count, EquipType.None);

    [Fact]
    public void Equipping_replacing_and_taking_off_leaves_the_attributes_and_the_items_where_they_began()
    {
        Info.level = 60;
        Bag.addItem(Row(Hat));
        Bag.addItem(Row(BetterHat));
        var mp = Info.PlayerProperty.Mp;

        Use(0, 1);
        Assert.Equal(mp + 18, Info.PlayerProperty.Mp);
        // Searched by id, so that the test does not depend on where equipping the first hat left
        // the other one.
        var better = Entries.FindIndex(e => e.ItemID == BetterHat);
        Use(better, 1);

        // 63 is the better hat alone; with the first hat's 18 still counted it would be 81.
        Assert.Equal(mp + 63, Info.PlayerProperty.Mp);
        Assert.Equal([Hat], Entries.Select(e => e.ItemID));
        Assert.Equal(BetterHat, ((Item)Info.Equip[EquipType.HeadEquip]).ItemID);
        Info.OnDeleteCurrentEquipItemData(EquipType.HeadEquip);
        Assert.Equal(mp, Info.PlayerProperty.Mp);
        Assert.Equal(1, Everywhere(Hat));
    }

    [Fact]
    public void Equipping_into_an_occupied_slot_with_a_full_bag_mails_the_old_item()
    {
        Info.level = 60;
        Info.BackpackNumber = 1;
        Bag.OnEnable();
        Info.OnSetCurrentEquipItemData(EquipType.HeadEquip, Row(Hat));
        // This fills the only cell. The old hat is mailed although the bag ends up empty, so the
        // better hat's cell still counts as taken at the moment of the swap.
        Bag.addItem(Row(BetterHat));

        Use(0, 1);

        Assert.Empty(Entries);
        Assert.Equal(Hat, Tray.MailItems.Single().MailItem!.Value.ItemID);
        Assert.Equal((1, 1), (Everywhere(Hat), Everywhere(BetterHat)));
    }

    [Theory]
    [InlineData(0, 60, 50, 10)]
    [InlineData(45, 8, 50, 3)]
    [InlineData(10, 5, 15, 0)]
    public void Elixirs_are_taken_up_to_the_cap_and_the_rest_stays(int before, int chosen, int after, int left)
    {
        Bag.addItem(Row(Elixir, chosen));
        // The record carries the entry's own name so that it counts for this elixir. Single below
        // then shows that it was raised and no second one was added.
        if (before > 0) Info.DanYaoAll[DanStepsType.Once] = [new DanYaoInfo { DanYaoName = Entries[0].Name, DanYaoNumber = before, DanYaoMaxNum = 50 }];
        var hp = Info.PlayerProperty.Hp;

        Use(0, chosen);

        Assert.Equal(after, Info.DanYaoAll[DanStepsType.Once].Single().DanYaoNumber);
        Assert.Equal(hp + 6 * (after - before), Info.PlayerProperty.Hp);
        Assert.Equal(left, Entries.Sum(e => e.ItemNum));
        Assert.Empty(Toasts);
    }

    [Fact]
    public void An_elixir_at_its_cap_is_refused_with_a_toast_and_stays()
    {
        Bag.addItem(Row(Elixir, 3));
        Info.DanYaoAll[DanStepsType.Once] = [new DanYaoInfo { DanYaoName = Entries[0].Name, DanYaoNumber = 50, DanYaoMaxNum = 50 }];
        var hp = Info.PlayerProperty.Hp;

        Use(0, 3);

        Assert.Equal([InstanceModel.ElixirCapTips], Toasts);
        Assert.Equal(hp, Info.PlayerProperty.Hp);
        Assert.Equal(3, Entries[0].ItemNum);
    }

    [Fact]
    public void The_recovery_slot_takes_five_at_most_and_gives_back_what_it_held()
    {
        Bag.addItem(Row(RecoveryElixir, 8));
        Info.OnSetCurrentEquipItemData(EquipType.RecoveryEqip, Row(RecoveryElixir + 1, 3));

        // Of the 8 units, 5 go into the slot and 3 stay. The 3 of the other kind that were in the
        // slot come back as an entry of their own.
        Use(0, 8);

        Assert.Equal(5, ((Item)Info.Equip[EquipType.RecoveryEqip]).ItemNum);
        Assert.Equal([(RecoveryElixir, 3), (RecoveryElixir + 1, 3)], Entries.Select(e => (e.ItemID, e.ItemNum)));
    }

    [Theory]
    [InlineData(SpiritStone, 40, 40ul, 0u)]
    [InlineData(PurpleStone, 3, 0ul, 3u)]
    public void Spirit_and_purple_stones_are_redeemed_times_the_count(int id, int count, ulong stones, uint purple)
    {
        // Two units more than are used, so that a redemption of the whole entry would show up.
        Bag.addItem(Row(id, count + 2));

        Use(0, count);

        Assert.Equal(stones, Info.lingshi);
        Assert.Equal(purple, Info.zishi);
        Assert.Equal(2, Entries.Single().ItemNum);
    }

    [Fact]
    public void Other_goods_do_nothing_when_used()
    {
        Bag.addItem(Row(Ore, 4));
        Use(0, 4);
        Assert.Equal(4, Entries.Single().ItemNum);
        Assert.Equal(0ul, Info.lingshi);
    }

    [Fact]
    public void A_treasure_is_unsealed_into_the_treasures_and_leaves_whole()
    {
        Bag.addItem(Row(Treasure));
        Use(0, 1);
        Assert.Empty(Entries);
        Assert.Equal(Row(Treasure).Name, Info.MagiceList.Single().MagicName);
    }

    [Fact]
    public void A_book_is_learned_once_and_a_second_copy_stays_in_the_bag_with_a_toast()
    {
        // Picks a heart book with an affix between Hp and Crit, because learning a book without
        // one might leave the snapshot unchanged and the last assertion would fail.
        var book = data.Skill.First(b => b.subItemType == SubItemType.Heart && ToolsUtil.GetFateAttr(b.ItemAttr).Exists(a => a.affixType is >= AllAffixType.Hp and <= AllAffixType.Crit));
        book.ItemNum = 1;
        Info.level = (uint)book.ItemLevel;
        Bag.addItem(book);
        Bag.addItem(book);
        var before = Snapshot();

        Use(0, 1);
        var once = Snapshot();
        // The learned copy has left the bag, so index 0 is now the second copy. It must neither
        // raise the attributes again nor be used up.
        Use(0, 1);

        Assert.Single(Info.AllSkillList[SkillType.Heart]);
        Assert.Single(Entries);
        Assert.Equal([InstanceModel.LearnedBookTips], Toasts);
        Assert.Equal(once, Snapshot());
        Assert.NotEqual(before, once);
    }

    (int, int, int, int, int) Snapshot()
    {
        // Copies the numbers into a tuple, so that later changes to the live property block do not
        // alter an earlier snapshot.
        var p = Info.PlayerProperty;
        return (p.Hp, p.Mp, p.Attack, p.Armor, p.Crit);
    }

    [Fact]
    public void An_entry_gone_from_the_bag_is_not_used_again()
    {
        Bag.addItem(Row(Treasure));
        // A copy of the entry, as an open view would still hold it after the treasure has left the
        // bag.
        var shown = Entries[0];
        Use(0, 1);

        Hub.OnChangeItem(ChangeType.Use, shown, 1, EquipType.None);

        Assert.Single(Info.MagiceList);
    }
}
