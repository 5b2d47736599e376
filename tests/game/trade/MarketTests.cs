/*
 * Checks the market pane through its real buttons and slots: the restock clock, the exchange
 * panel, tab switching, the amount box and buying. A test first sets the player record and the
 * stock, then opens the pane, so that the pane is built from those values. Clicks go through the
 * fixture, which runs a frame after each one so the pane can catch up with the record. The results
 * are read from both sides, the record and the widgets, since a purchase has to keep the two in
 * step.
 */
using Cloudstep.Game;
using Cloudstep.Platform.UI;
using Xunit;

namespace Cloudstep.Tests.Game.Trade;

public sealed class MarketTests : MarketFixture
{
    /// <summary>
    /// 129600 seconds are 36 hours, so the hours must not wrap at 24. A negative rest is shown as
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(129600, "36:00:00")]
    [InlineData(3661, "01:01:01")]
    [InlineData(-1, "00:00:00")]
    public void The_restock_countdown_shows_all_its_hours(int seconds, string shown) => Assert.Equal(shown, BusinessPane.Clock(seconds));

    /// <summary>
    /// The low exchange costs 10000 stones, so 99999 allows it but not the medium one, and 9999 is
    /// one short. At a counter of 200 the video is off as well, while 199 still leaves it on.
    /// </summary>
    [Theory]
    [InlineData(99999ul, 0, true, false, false, true)]
    [InlineData(1000000ul, 199, true, true, true, true)]
    [InlineData(9999ul, 200, false, false, false, false)]
    public void The_exchange_offers_what_the_balance_and_the_counter_allow(ulong stones, int counter, bool low, bool medium, bool high, bool video)
    {
        Info.lingshi = stones;
        Info.BusinessCurUpper = counter;
        OpenMarket();
        Click("ShowExchangeBtn");

        Assert.Equal([low, medium, high, video], new[] { "LowBtn", "MediumBtn", "HighBtn", "VideoBtn" }.Select(n => Find<Button>(n).Interactable));
        Assert.Equal(counter.ToString(System.Globalization.CultureInfo.InvariantCulture), Find<Label>("ExchangeUpper").Text);
    }

    [Fact]
    public void A_second_exchange_without_the_stones_for_it_pays_nothing_and_the_panel_follows_the_record()
    {
        Info.lingshi = 15000;
        OpenMarket();
        Click("ShowExchangeBtn");

        Click("LowBtn");
        Assert.False(Find<Button>("LowBtn").Interactable);
        // Invoking OnClick directly gets past the disabled state, so the handler itself has to
        // refuse. One exchange was paid, 15000 - 10000 = 5000, and the counter stands at 1.
        Find<Button>("LowBtn").OnClick.Invoke();
        runtime.Frame(1 / 60.0);

        Assert.Equal(5000ul, Info.lingshi);
        Assert.Equal(1u, Info.zishi);
        Assert.Equal("1", Find<Label>("ExchangeUpper").Text);
    }

    [Fact]
    public void Switching_to_a_shorter_tab_empties_the_slots_first()
    {
        // This edits the system's own list before the pane opens, leaving three skills for a pane
        // with more slots than that.
        Hub.m_BusinessSystem.OnSwitchPaneItem("SkillPane").RemoveRange(3, 21);
        var pane = OpenMarket();
        Assert.All(pane.Slots(), s => Assert.Equal(ItemType.Equipment, s.CurItem.ItemType));

        Find<Toggle>("SkillPane").IsOn = true;
        runtime.Frame(1 / 60.0);

        Assert.All(pane.Slots().Take(3), s => Assert.Equal(ItemType.Skill, s.CurItem.ItemType));
        Assert.All(pane.Slots().Skip(3), s => Assert.True(s.CurItem.IsEmptyOrNull()));
        Assert.Equal("SkillPane", pane.OldTogName);
    }

    /// <summary>
    /// With a stock of 5, "0" is raised to 1 and "9" lowered to 5. Text that is no number counts as
    /// 1.
    /// </summary>
    [Theory]
    [InlineData("0", 1)]
    [InlineData("9", 5)]
    [InlineData("3", 3)]
    [InlineData("x", 1)]
    public void The_amount_stays_between_one_and_the_stock(string typed, int amount)
    {
        Stock("EquipPane", 0, count: 5);
        var tips = ClickSlot(OpenMarket(), 0)!;

        tips.ItemNumInputBtn!.Text = typed;
        runtime.Frame(1 / 60.0);

        Assert.Equal(amount, tips.BusinessNumber);
        Assert.Equal(amount > 1, tips.ItemLeftBtn!.Interactable);
        Assert.Equal(amount < 5, tips.ItemRightBtn!.Interactable);
        Assert.Equal((amount * 100).ToString(System.Globalization.CultureInfo.InvariantCulture), tips.ItemLingShiNum!.Text);
    }

    [Fact]
    public void Buying_pays_the_total_and_takes_the_units_from_the_stock()
    {
        Info.lingshi = 1000;
        Stock("EquipPane", 0, count: 5, spiritPrice: 120);
        var pane = OpenMarket();
        var tips = ClickSlot(pane, 0)!;
        // The dialog starts at one unit, so two additions make three: 3 * 120 = 360 is paid from
        // 1000, and 5 - 3 = 2 stay in stock.
        tips.OnItemAddNumber();
        tips.OnItemAddNumber();

        Click("LingShi");

        Assert.Equal(640ul, Info.lingshi);
        Assert.Equal(2, pane.Slots().First().CurItem.ItemNum);
        Assert.Null(runtime.Scenes.FindComponent<BusinessItemTips>());
    }

    [Fact]
    public void A_balance_that_dropped_while_the_dialog_was_open_buys_nothing()
    {
        Info.zishi = 10;
        Stock("EquipPane", 0, count: 5, purplePrice: 4);
        var pane = OpenMarket();
        var tips = ClickSlot(pane, 0)!;
        tips.OnItemAddNumber();
        runtime.Frame(1 / 60.0);
        Assert.True(tips.ItemZiShiBtn!.Interactable);

        Info.zishi = 7;
        runtime.Frame(1 / 60.0);
        Assert.False(tips.ItemZiShiBtn.Interactable);
        // Two units cost 8, more than the 7 left. The handler is called directly, because it must
        // check the balance again and not rely on the button.
        tips.OnConvertItem(tips.ItemZiShiBtn);
        runtime.Frame(1 / 60.0);

        Assert.Equal(7u, Info.zishi);
        Assert.Equal(5, pane.Slots().First().CurItem.ItemNum);
    }

    [Fact]
    public void An_item_bought_whole_offers_only_one_and_its_slot_sells_out()
    {
        Info.lingshi = 1000;
        Stock("EquipPane", 1, count: 1, whole: true);
        var pane = OpenMarket();
        var tips = ClickSlot(pane, 1)!;

        Assert.False(tips.ItemNumInputBtn!.Interactable);
        Assert.False(tips.ItemRightBtn!.Interactable);
        Click("LingShi");

        var slot = pane.Slots().ElementAt(1);
        Assert.True(slot.IsUse);
        Assert.True(slot.GaoXinImage!.ActiveSelf);
        // A sold-out slot opens no dialog. The null also shows that the earlier dialog is gone,
        // since the lookup searches the whole scene.
        Assert.Null(ClickSlot(pane, 1));
    }
}
