/*
 * Checks the shop's stock and restock countdown, the binding of the attribute pane, and refreshes
 * that fall due too early. The first class works on a world that is already built: one second
 * fills the shop, after which tests read or change the live lists that OnSwitchPaneItem returns.
 * The second class starts without the world's tables, so due refreshes must hold at zero until
 * OnBuildAllSectANDAllSkill has run. Both advance time with Seconds and read the results from Info
 * and the fake panes.
 */
using Cloudstep.Game;
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Game.WorldSystems;

public sealed class TradeAndPaneTests : HubFixture
{
    BusinessSystem Trade => Hub.m_BusinessSystem;

    [Fact]
    public void A_new_game_restocks_the_shop_within_a_second_and_restarts_the_countdown()
    {
        var pane = OpenPane<FakeBusinessPane>();

        Seconds(1);

        // The keys are sorted first, so this checks which kinds are stocked and not the order they
        // were filled in.
        Assert.Equal([ItemType.DanYao, ItemType.Equipment, ItemType.LingBao, ItemType.ItemGoods, ItemType.Skill], Info.CurBusinessData.Keys.Order());
        Assert.Equal(24, Trade.OnSwitchPaneItem("EquipPane").Count);
        // A tab hands out the stored list itself, not a copy, so a change made through it is a
        // change to the shop.
        Assert.Same(Info.CurBusinessData[ItemType.Skill], Trade.OnSwitchPaneItem("SkillPane"));
        Assert.Equal(129600, Info.BusinessCurTimer);
        Assert.Equal([-1], pane.Timers);
        // A restock reaches the pane as the timer value -1 and not as a refill call; refills
        // belong to purchases.
        Assert.Equal(0, pane.Refills);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_tab_name_outside_the_table_fails_with_its_message()
    {
        // An unknown tab throws with a message that names the tab, instead of returning an empty
        // list.
        var e = Assert.Throws<KeyNotFoundException>(() => Trade.OnSwitchPaneItem("MailPane"));
        Assert.Equal("Can't Find string <MailPane> item list No", e.Message);
    }

    /// <summary>
    /// As in the treasury, an entry with IsOverLap set goes to 0 whatever its stock, and another
    /// loses the units bought: 5 - 3 = 2.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 3, 2)]
    [InlineData(true, 5, 1, 0)]
    public void A_purchase_takes_its_units_out_of_the_stock_and_the_pane_refills(bool whole, int stock, int bought, int left)
    {
        Seconds(1);
        var pane = OpenPane<FakeBusinessPane>();
        var list = Trade.OnSwitchPaneItem("SundryPane");
        var entry = list[2];
        entry.IsOverLap = whole;
        entry.ItemNum = stock;
        // The indexer gave a copy of the value type, so the edit counts only once it is written
        // back.
        list[2] = entry;

        Trade.OnDeleteSetItem(entry with { ItemNum = bought });

        Assert.Equal(left, list[2].ItemNum);
        Assert.Equal(1, pane.Refills);
    }

    /// <summary>
    /// 129600 seconds against 100 left stops at 0. The fraction of 1.9 is dropped, so one second is
    /// taken and 99 remain.
    /// </summary>
    [Theory]
    [InlineData(129600f, 0)]
    [InlineData(1.9f, 99)]
    public void Time_away_shortens_the_restock_countdown_by_whole_seconds(float away, int left)
    {
        Info.BusinessCurTimer = 100;
        EventRouter.Global.Broadcast(EventsType.PlyerEvent.BusinessTimerChanged, away);
        Assert.Equal(left, Info.BusinessCurTimer);
    }

    [Fact]
    public void The_attribute_pane_is_bound_at_every_opening_and_its_listeners_are_registered_once()
    {
        var first = OpenPane<FakeAttrPane>("PlayerAttrScence");
        Hub.OnClickAttrPane();
        Assert.Equal((1, 1, 1), (first.Bound, first.Refreshed, first.Items));

        // A second hub visit has a new pane; each event reaches it once.
        runtime.Destroy(first.Owner);
        runtime.Frame(1 / 60.0);
        var second = OpenPane<FakeAttrPane>("PlayerAttrScence");
        Hub.OnClickAttrPane();
        EventRouter.Global.Broadcast(EventsType.PlyerEvent.PlayerUpdateItem);

        // Items is 2 because the opening updates the list once and the broadcast once more. A
        // listener registered again on the second visit would make it 3.
        Assert.Equal((1, 1, 2), (second.Bound, second.Refreshed, second.Items));
        Assert.Equal(Info.PlayerSect, second.Sect);
        // The destroyed pane must no longer hear the event, so its count stays at the 1 from its
        // own opening.
        Assert.Equal(1, first.Items);
    }
}

/// <summary>The world's clocks run before the world is in place: in the title and early in loading.</summary>
public sealed class WaitingRefreshTests : HubFixture
{
    public WaitingRefreshTests() : base(buildWorld: false) { }

    [Fact]
    public void A_refresh_that_falls_due_before_the_world_is_in_place_waits_for_it()
    {
        Seconds(5);

        Assert.Empty(Info.SelectSects);
        Assert.Empty(Info.CurBusinessData);
        Assert.True(Info.CurAdventureInfo.IsEmptyOrNull());
        // Five seconds pass with nothing to draw from. The countdowns rest at 0 without going
        // negative, which keeps the refresh due.
        Assert.Equal((0, 0, 0), (Info.SectUpdateCurTimer, Info.BusinessCurTimer, Info.AdventureCurTimer));

        data.OnBuildAllSectANDAllSkill();
        // Once the tables exist, a single tick carries out all the waiting refreshes and starts
        // the countdowns at full length.
        Seconds(1);

        Assert.NotEmpty(Info.SelectSects);
        Assert.Equal(24, Info.CurBusinessData[ItemType.Equipment].Count);
        Assert.False(Info.CurAdventureInfo.IsEmptyOrNull());
        Assert.Equal((32400, 129600, 10800), (Info.SectUpdateCurTimer, Info.BusinessCurTimer, Info.AdventureCurTimer));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_joined_sects_tower_and_reward_offers_wait_as_well()
    {
        var sect = new SectInfo { SectName = "青云宗", SectSimpleText = "s", SectBackContent = "b", SectRandomItems = [new Item { Name = "旧" }] };
        Info.PlayerSect = sect;
        Info.SectItemAllCurTimer = 1;
        Info.SectReward = true;

        Seconds(2);

        // The old item has to survive, since a refresh from empty tables would replace it with
        // nothing. The flag also stays set, so the offers are still owed.
        Assert.Equal("旧", Assert.Single(Info.PlayerSect.SectRandomItems).Name);
        Assert.True(Info.SectReward);
        Assert.Equal(0, Info.SectItemAllCurTimer);
        Assert.Empty(Errors);
    }
}
