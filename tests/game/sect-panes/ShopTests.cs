/*
 * Tests buying in the two sect shops, the treasury and the book tower, through the deal pane they
 * share. Entry builds a shop item, Treasury puts a stock into the joined sect and opens the shop,
 * and Open shows the deal pane for one slot. The tests then change the count, buy, and compare the
 * sect currency and remaining stock in Info with the labels. Stock has to be written to the sect
 * before the building is opened, because the slots are made from it then.
 */
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.SectPanes;

public sealed class ShopTests : SectPaneFixture
{
    /// <summary>
    /// With whole set, the entry sells only as one lot of its full stock. The limit most is
    /// separate from the stock and may be lower.
    /// </summary>
    static Item Entry(int index, int price, int stock, bool whole, int most = 99, ItemType type = ItemType.Default) => new()
    {
        Name = "货" + index,
        Image = "item-" + index,
        ItemID = 500 + index,
        ItemIndex = index,
        ItemLSPrice = price,
        ItemNum = stock,
        ItemMaxNum = most,
        IsOverLap = whole,
        ItemType = type,
    };

    /// <summary>A treasury of the given entries, opened; returns its slots.</summary>
    List<SectItemInfo> Treasury(params Item[] stock)
    {
        // Joins first, because Enter joins by itself only when no sect is set. The stock given
        // here is therefore the one the shop opens with.
        JoinSect();
        var sect = Info.PlayerSect;
        sect.SectRandomItems = [.. stock];
        Info.PlayerSect = sect;
        var treasury = Enter(PlayerJoinSectPane.SectTreasuryBtn);
        return [.. treasury.GetComponent<SectTrasuryPane>()!.TreasuryAllItem!.Children.Select(static c => c.GetComponent<SectItemInfo>()!)];
    }

    DealItemPane Open(SectItemInfo entry)
    {
        entry.OnShowItemTipsPane();
        Frame();
        return DealItemPane.Instance!;
    }

    [Fact]
    public void A_whole_entry_sells_at_a_tenth_of_its_price_as_it_stands_and_is_then_sold_out()
    {
        Info.SectCurrency = 5000;
        // The tenth is rounded down per piece before multiplying: 1234 / 10 = 123, and 123 * 20 =
        // 2460. Multiplying first would give 2468.
        var slots = Treasury(Entry(0, 1234, 20, whole: true));
        Assert.Equal("123", slots[0].ItemPrice!.Text);
        var deal = Open(slots[0]);
        Assert.Equal(("20", 20u), (deal.ItemNumber!.Text, deal.UintItemNum));
        // A lot cannot be split, so both step buttons and the count field must be off.
        Assert.False(deal.AddItemBtn!.Interactable || deal.DelItemBtn!.Interactable || deal.ItemNumber.Interactable);
        Assert.Equal("2460", deal.ItemPrice!.Text);
        deal.OnGetItemBtn();
        Frame();
        Assert.Equal(5000 - 2460, Info.SectCurrency);
        Assert.True(deal.IsDestroyed);
        Assert.True(slots[0].SoldOut);
        Assert.True(slots[0].ItemSellOut!.ActiveSelf);
        Assert.Equal("2540", Text(slots[0].Owner.Parent!.Parent!.Parent!.FindDeep("CurrencyPlate")!, "Count"));
    }

    [Theory]
    [InlineData("0", 1u)]
    [InlineData("3", 3u)]
    [InlineData("999", 5u)]
    [InlineData("99999999999999999999", 5u)]
    [InlineData("x", 5u)]
    public void The_count_stays_between_one_and_the_stock(string typed, uint kept)
    {
        // With 5 in stock, 0 is raised to 1 and 999 is cut to 5. Twenty nines exceed even a 64-bit
        // integer and must end at 5 instead of failing, and text that is no number gives 5 too.
        // The total follows at 40 apiece, so 3 cost 120.
        var deal = Open(Treasury(Entry(0, 400, 5, whole: false))[0]);
        deal.ItemNumber!.Text = typed;
        Frame();
        Assert.Equal(kept, deal.UintItemNum);
        Assert.Equal((40 * kept).ToString(System.Globalization.CultureInfo.InvariantCulture), deal.ItemPrice!.Text);
    }

    [Fact]
    public void The_steps_stop_at_one_and_at_the_most_an_entry_holds_and_the_buy_button_follows_the_total()
    {
        // At 40 apiece, 100 pays for two pieces but not for three, so the buy button must change
        // between those counts.
        Info.SectCurrency = 100;
        var deal = Open(Treasury(Entry(0, 400, 5, whole: false, most: 3))[0]);
        // The count opens at the stock of 5, above the limit of 3, so adding is already off.
        Assert.Equal(5u, deal.UintItemNum);
        Assert.False(deal.AddItemBtn!.Interactable);
        Assert.False(deal.DealItemBtn!.Interactable);
        deal.OnSecletItemNumber(deal.DelItemBtn!);
        deal.OnSecletItemNumber(deal.DelItemBtn!);
        Frame();
        Assert.Equal(3u, deal.UintItemNum);
        Assert.False(deal.DealItemBtn.Interactable);
        // Down to 2: the total of 80 is within the balance, and 2 is below the limit of 3, so
        // buying and adding both become possible.
        deal.OnSecletItemNumber(deal.DelItemBtn!);
        Frame();
        Assert.True(deal.DealItemBtn.Interactable);
        Assert.True(deal.AddItemBtn.Interactable);
        deal.OnSecletItemNumber(deal.DelItemBtn!);
        // The count is already 1 here, so this step must not take it to 0.
        deal.OnSecletItemNumber(deal.DelItemBtn!);
        Assert.Equal(1u, deal.UintItemNum);
        Assert.False(deal.DelItemBtn!.Interactable);
    }

    [Fact]
    public void A_purchase_checks_the_balance_as_it_is_made_and_a_short_one_buys_nothing()
    {
        Info.SectCurrency = 100;
        var slots = Treasury(Entry(0, 400, 5, whole: false));
        var deal = Open(slots[0]);
        deal.ItemNumber!.Text = "2";
        Frame();
        // The balance drops after the pane has accepted 2 pieces for 80, so only a check inside
        // the purchase can notice that 79 is too little. The pane stays open for another try.
        Info.SectCurrency = 79;
        deal.OnGetItemBtn();
        Frame();
        Assert.False(deal.IsDestroyed);
        Assert.Equal((79, 5), (Info.SectCurrency, Info.PlayerSect.SectRandomItems[0].ItemNum));
        // A balance equal to the total is enough: it ends at 0, and the stock goes from 5 to 3.
        Info.SectCurrency = 80;
        deal.OnGetItemBtn();
        Frame();
        Assert.Equal((0, 3), (Info.SectCurrency, Info.PlayerSect.SectRandomItems[0].ItemNum));
        Assert.Equal("3", slots[0].CurrentItem.ItemNum.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    [Theory]
    [InlineData(PostType.NeiMenDiZi, false)]
    [InlineData(PostType.ZhiFaDiZi, true)]
    public void A_book_of_a_floor_sells_from_the_floors_post_up_and_stays_in_the_tower(PostType post, bool sells)
    {
        Info.SectCurrency = 10000;
        JoinSect();
        var sect = Info.PlayerSect;
        // One book at 1000 costs 100, so two purchases take 200 although its stock is 1: books are
        // not used up by a sale.
        var book = Entry(0, 1000, 1, whole: true, type: ItemType.Skill);
        sect.CurSectBooks = new() { [TorwerLayer.thireeLayer] = [book] };
        Info.PlayerSect = sect;
        var tower = Enter(PlayerJoinSectPane.SectBookTowerBtn, post);
        var entry = tower.FindDeep("Layer3")!.GetComponentInChildren<SectItemInfo>()!;
        for (var n = 0; n < 2; n++)
        {
            var deal = Open(entry);
            deal.OnGetItemBtn();
            Frame();
            // The deal pane closes exactly when the sale goes through. A refused one is destroyed
            // by hand below, so that the next round opens a new pane.
            Assert.Equal(!sells, !deal.IsDestroyed);
            if (!sells) runtime.Destroy(deal.Owner);
            Frame();
        }
        Assert.Equal(sells ? 10000 - 200 : 10000, Info.SectCurrency);
        Assert.Equal([book], Info.PlayerSect.CurSectBooks[TorwerLayer.thireeLayer]);
        Assert.Equal(sells ? "9800" : "10000", Text(tower.FindDeep("CurrencyPlate")!, "Count"));
    }
}
