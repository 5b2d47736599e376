/*
 * Checks the trades that move spirit stones, purple stones and sect currency: selling, buying,
 * exchanging and the video reward. A sale runs over several frames, because Hub.OnChangeItem first
 * asks a question and goes on only after Answer is set. Purchases and exchanges finish within the
 * call. The common rule is that a refused or cancelled trade leaves the balances and the bag as
 * they were.
 */
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.Bag;

public sealed class SaleAndShopTests : BagFixture
{
    Item Sellable(int count, int price = 15)
    {
        var item = Stack(2999, count, cap: 99);
        item.Name = "赤铜矿";
        item.ItemLSPrice = price;
        return item;
    }

    void Sell(Item entry, int count, bool ok)
    {
        Hub.OnChangeItem(ChangeType.Sell, entry, count, EquipType.None);
        // The question has to be up before the answer is given, and the sale needs further frames
        // to finish afterwards.
        Frames(3);
        Answer = ok;
        Frames(2);
    }

    [Fact]
    public void Selling_three_of_ten_at_fifteen_pays_twenty_one_after_the_question()
    {
        Bag.addItem(Sellable(10));

        Sell(Entries[0], 3, ok: true);

        // Half of 15 is rounded down to 7 per unit before multiplying, so 3 units pay 21 and not
        // 22.
        Assert.Equal(["出售赤铜矿x3可获得21灵石，确定要出售吗？"], Questions);
        Assert.Equal(21ul, Info.lingshi);
        Assert.Equal(7, Entries[0].ItemNum);
    }

    [Fact]
    public void A_cancelled_sale_changes_nothing()
    {
        Bag.addItem(Sellable(10));
        Sell(Entries[0], 3, ok: false);
        Assert.Equal(0ul, Info.lingshi);
        Assert.Equal(10, Entries[0].ItemNum);
    }

    [Fact]
    public void A_sale_pays_only_for_the_units_still_there_when_it_is_confirmed()
    {
        Bag.addItem(Sellable(10));
        var shown = Entries[0];
        Hub.OnChangeItem(ChangeType.Sell, shown, 8, EquipType.None);
        Frames(2);
        var taken = shown;
        taken.ItemNum = 7;
        // Of 10 units 7 leave while the question is open, so the sale of 8 can cover only the
        // remaining 3 and pays 3 * 7 = 21.
        Bag.DeleteBagItem(taken);
        Answer = true;
        Frames(2);

        Assert.Equal(3ul * 7, Info.lingshi);
        Assert.Empty(Entries);

        Bag.addItem(Sellable(5));
        Hub.OnChangeItem(ChangeType.Sell, Entries[0], 5, EquipType.None);
        Frames();
        Bag.SortMyBagItemList();
        taken = Entries[0];
        taken.IsOverLap = true;
        Bag.DeleteBagItem(taken);
        Answer = true;
        Frames(2);
        // The entry was gone before the answer came, so the balance stays at the 21 from the first
        // sale.
        Assert.Equal(21ul, Info.lingshi);
    }

    [Fact]
    public void A_sale_price_is_counted_in_64_bits()
    {
        // The sum is about 2.3 * 10^18, far beyond 32 bits but within a ulong.
        var costly = Sellable(int.MaxValue, price: int.MaxValue);
        Info.myBag.Add(costly);
        Bag.updateItemList();

        Sell(Entries[0], int.MaxValue, ok: true);

        Assert.Equal((ulong)int.MaxValue * (int.MaxValue / 2), Info.lingshi);
        Assert.Empty(Entries);
    }

    [Theory]
    [InlineData("LingShi", 500ul, 0u, 0, true)]
    [InlineData("LingShi", 499ul, 0u, 0, false)]
    [InlineData("ZiShi", 0ul, 500u, 0, true)]
    [InlineData("ZiShi", 0ul, 10u, 0, false)]
    [InlineData("Currency", 0ul, 0u, 500, true)]
    [InlineData("Currency", 0ul, 0u, 3, false)]
    [InlineData("Gold", 1000ul, 1000u, 1000, false)]
    public void A_purchase_pays_from_a_balance_that_covers_it_or_changes_nothing(string currency, ulong stones, uint purple, int sect, bool bought)
    {
        Info.lingshi = stones;
        Info.zishi = purple;
        Info.SectCurrency = sect;

        Assert.Equal(bought, Hub.OnBuyCurrentItem(Sellable(2), 500, currency));

        Assert.Equal(bought ? 1 : 0, Entries.Count);
        var left = (Info.lingshi, Info.zishi, Info.SectCurrency);
        // A row that buys has just one filled balance. Zero balances are kept at 0 here, since
        // subtracting 500 from an unsigned zero would wrap around.
        Assert.Equal(bought ? (stones == 0 ? 0 : stones - 500, purple == 0 ? 0 : purple - 500, sect == 0 ? 0 : sect - 500) : (stones, purple, sect), left);
    }

    [Theory]
    [InlineData("LowLevelType", 10000ul, 0ul, 1u)]
    [InlineData("MediumLevelType", 150000ul, 50000ul, 10u)]
    [InlineData("HighLevelType", 1000000ul, 0ul, 100u)]
    [InlineData("HighLevelType", 999999ul, 999999ul, 0u)]
    [InlineData("NoSuchType", 5000000ul, 5000000ul, 0u)]
    public void The_exchange_trades_spirit_for_purple_stones_when_the_balance_covers_it(string rate, ulong before, ulong after, uint gained)
    {
        Info.lingshi = before;
        Hub.OnCurrencyExchange(rate);
        Assert.Equal(after, Info.lingshi);
        Assert.Equal(gained, Info.zishi);
        Assert.Equal((int)gained, Info.BusinessCurUpper);
    }

    [Fact]
    public void The_video_gives_ten_purple_stones_and_the_exchange_button_asks_for_it()
    {
        var asked = new List<string>();
        // Records the request instead of showing a video; the reward is then granted by calling
        // OnSetRewardZs directly.
        ItemSeams.ShowRewardedVideo = asked.Add;
        Hub.OnCurrencyExchange("VideoType");
        Hub.OnSetRewardZs();
        Assert.Equal(["ZiShi"], asked);
        Assert.Equal(10u, Info.zishi);
    }
}
