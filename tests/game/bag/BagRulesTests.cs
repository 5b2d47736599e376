/*
 * Checks the rules of the bag's entry list directly, without clicks: stacking, caps, removal,
 * lookup, order and capacity. Tests fill the bag through addItem or write to Entries, call one
 * operation, and compare the entries left with the mails in Tray. Where a test changes
 * BackpackNumber, it calls OnEnable afterwards so that the bag works with the new capacity.
 * Numbered checks the position rule that additions, removals and sorting have to keep.
 */
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.Bag;

public sealed class BagRulesTests : BagFixture
{
    /// <summary>
    /// Positions count from 1 without gaps in list order. Removal uses the position to find an
    /// entry, so a wrong number would make it miss.
    /// </summary>
    void Numbered() => Assert.Equal(Enumerable.Range(1, Entries.Count), Entries.Select(e => e.ItemIndex));

    [Fact]
    public void Adding_fills_open_stacks_of_the_same_affixes_in_order_and_puts_the_rest_in_a_new_entry()
    {
        Entries.AddRange([Stack(2999, 6), Stack(2999, 8), Stack(2999, 3, affixes: "10002:1;")]);

        // The 7 units are split 4 + 2 + 1: the first stack goes from 6 to 10, the second from 8 to
        // 10, and one unit starts a new entry. The stack of 3 has other affixes and is passed
        // over.
        Bag.addItem(Stack(2999, 7));

        Assert.Equal([10, 10, 3, 1], Entries.Select(e => e.ItemNum));
        Assert.Equal("10002:1;", Entries[2].ItemAttr);
        Numbered();
    }

    [Fact]
    public void A_large_add_with_no_open_stack_is_one_entry_above_its_cap()
    {
        Bag.addItem(Stack(2999, 25));
        // The 25 units were not split into tens, and an entry above its cap of 10 is not open, so
        // these 4 start their own entry.
        Bag.addItem(Stack(2999, 4));

        Assert.Equal([25, 4], Entries.Select(e => e.ItemNum));
    }

    [Fact]
    public void A_full_bag_sends_every_add_to_mail_even_one_that_would_stack()
    {
        Info.BackpackNumber = 64;
        Bag.OnEnable();
        Bag.addItem(Stack(2999, 1));
        for (var i = 1; i < 64; i++) Bag.addItem(Stack(2000 + i, 1, cap: 1, whole: true));

        // The first entry holds 1 of 10 and could take this unit, yet it is mailed: a full bag is
        // decided before stacking.
        Bag.addItem(Stack(2999, 1));
        Bag.addItem(Stack(3999, 1));

        Assert.Equal(64, Entries.Count);
        Assert.Equal(1, Entries[0].ItemNum);
        Assert.Equal([2999, 3999], Tray.MailItems.Select(m => m.MailItem!.Value.ItemID));
        Assert.All(Tray.MailItems, m => Assert.Equal(SeclectToobar.FullBagTitle, m.MailTitle));
        Assert.True(Bag.CheckFull());
    }

    [Fact]
    public void The_bag_holds_ten_caps_of_a_whole_entry_item_and_mails_the_eleventh()
    {
        for (var i = 0; i < 11; i++) Bag.addItem(Stack(3998, 1, cap: 1, whole: true));

        Assert.Equal(10, Entries.Count);
        Assert.Single(Tray.MailItems);
        // The limit of ten belongs to the one item id, so an item with another id still fits.
        Assert.False(Bag.CheckFullData(Stack(3997, 1, cap: 1, whole: true)));
    }

    [Theory]
    [InlineData(3, false, new[] { 2 })]
    [InlineData(5, false, new int[0])]
    [InlineData(9, false, new int[0])]
    [InlineData(1, true, new int[0])]
    public void Removing_takes_units_or_the_whole_entry(int units, bool whole, int[] left)
    {
        Bag.addItem(Stack(2999, 5));
        var taken = Entries[0];
        // Item is a value type, so these edits change only the copy that is passed as the request.
        // Of 5 units, taking 3 leaves 2, and taking 9 drops the entry instead of going below zero.
        // IsOverLap removes the whole entry even though the request names 1 unit.
        taken.ItemNum = units;
        taken.IsOverLap = whole;

        Bag.DeleteBagItem(taken);

        Assert.Equal(left, Entries.Select(e => e.ItemNum));
    }

    [Fact]
    public void A_removal_finds_its_entry_by_id_affixes_and_position_and_renumbers_the_rest()
    {
        Bag.addItem(Stack(2998, 1));
        Bag.addItem(Stack(2999, 2));
        Bag.addItem(Stack(2997, 3));
        var stale = Entries[1];
        // Id and position still match here, but the affixes differ, so nothing may be removed.
        stale.ItemAttr = "10009:9;";
        Bag.DeleteBagItem(stale);
        Assert.Equal(3, Entries.Count);

        var middle = Entries[1];
        middle.IsOverLap = true;
        Bag.DeleteBagItem(middle);

        Assert.Equal([2998, 2997], Entries.Select(e => e.ItemID));
        Numbered();
    }

    [Fact]
    public void Lookups_copy_entries_and_an_absent_id_gives_the_empty_item()
    {
        Bag.addItem(Stack(2999, 10));
        Bag.addItem(Stack(2999, 4, affixes: "10002:1;"));

        Assert.Equal(2, Bag.FindListById(2999).Count);
        // The result is a single entry's count, 4, and not the sum of 14 over both entries.
        Assert.Equal(4, Bag.FindItem(2999).ItemNum);
        Assert.True(Bag.FindResultItem(2999));
        Assert.True(Bag.FindItem(1).IsEmptyOrNull());
        Assert.False(Bag.FindResultItem(1));
    }

    [Fact]
    public void The_view_shows_each_entry_in_the_cells_in_order_and_the_used_count()
    {
        Frames();
        Assert.Equal(0, Bag.CurrentItemID);
        Bag.addItem(Stack(2999, 2));
        Bag.addItem(Stack(2001, 3));
        // 2001 was added last and moves to the front, so the cells and the numbering must follow
        // the sorted list.
        Bag.SortMyBagItemList();
        Frames();

        var cells = Bag.myBag!.Children.Select(c => c.GetComponent<BagGrid>()!).ToList();
        Assert.Equal([2001, 2999], cells.Take(2).Select(c => c.GridItemData.ItemID));
        Assert.Equal("3", cells[0].gridNum!.Text);
        Assert.True(cells[2].IsNullOrEmptyGrid());
        Assert.Equal(2, Bag.CurrentItemID);
        Assert.Equal(64, cells.Count(c => c.Owner.ActiveSelf));
        Numbered();
    }

    [Theory]
    [InlineData(64u, 100, 72u)]
    [InlineData(96u, 100, 96u)]
    [InlineData(112u, 120, 120u)]
    public void A_watched_video_adds_eight_cells_only_within_the_largest_capacity(uint before, int largest, uint after)
    {
        Info.BackpackNumber = before;
        Bag.MaxListNum = largest;
        Bag.OnEnable();

        Bag.OnSetRewardGrid();

        Assert.Equal(after, Info.BackpackNumber);
        Assert.Equal(after, Bag.CurrentListNum);
        Assert.Equal((int)after, Bag.myBag!.Children.Count(c => c.ActiveSelf));
    }
}
