/*
 * Exercises the adventure part of the battle event system: the timed draw, the rewards, and the
 * three kinds of adventure a player can meet. Most tests put a pending adventure into the player
 * record with Draw, then answer it through the hub's delegates as the pane's buttons would. The
 * outcome is read from the record's AdventureSuccess and from the fake bag, which keeps each grant
 * as its own entry. Amounts depend on the player's level, so a test that checks them sets the
 * level before drawing.
 */
using Cloudstep.Game;
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Game.WorldSystems;

public sealed class AdventureTests : HubFixture
{
    BattleEventSystem Battle => Hub.m_BattleEventSystem;

    /// <summary>A pending adventure of a type drawn from the shipped table, its reward filled at the player's level.</summary>
    AdventureInfo Draw(AdventureType type)
    {
        // Takes the first row of that type, so repeated draws differ in their reward and not in
        // their row.
        Info.CurAdventureInfo = data.AdventureData.Find(a => a.Adventure == type);
        Battle.OnSetAdventureRewardData();
        return Info.CurAdventureInfo;
    }

    [Fact]
    public void A_new_game_draws_its_first_adventure_within_a_second_and_restarts_the_countdown()
    {
        var pane = OpenPane<FakeAdventurePane>();
        // The record was made with 10800 on this countdown, but hub set-up brings it to zero so
        // that a new game need not wait three hours.
        Assert.Equal(0, Info.AdventureCurTimer);

        Seconds(1);

        var drawn = Info.CurAdventureInfo;
        Assert.False(drawn.IsEmptyOrNull());
        Assert.Contains(drawn.Adventure, new[] { AdventureType.Give, AdventureType.Answer, AdventureType.Exchange });
        // An asterisk left in the text would be a placeholder that was not filled in.
        Assert.DoesNotContain("*", drawn.AdventureDes);
        Assert.Equal(10800, Info.AdventureCurTimer);
        // The pane is told the value that ran out, 0 - 1 = -1, and not the restarted 10800. The
        // draw alone does not push the adventure to the pane.
        Assert.Equal([-1], pane.Timers);
        Assert.Null(pane.Shown);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Draws_offer_only_gifts_questions_and_exchanges()
    {
        var types = new HashSet<AdventureType>();
        // With 60 draws, missing one of the three types by chance is very unlikely. Order sorts by
        // enum value, so the expected list has to be written in that order.
        for (var n = 0; n < 60; n++)
        {
            Battle.OnSelectAdventureChanged();
            types.Add(Info.CurAdventureInfo.Adventure);
        }
        Assert.Equal([AdventureType.Give, AdventureType.Answer, AdventureType.Exchange], types.Order());
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Halves round to the even second: 2.5 takes 2 and leaves 998, 3.5 takes 4 and leaves 996. The
    /// rest may be negative, as 50 - 100 = -50 shows, yet 11000 seconds away from a countdown of
    /// 10800 give 0.
    /// </summary>
    [Theory]
    [InlineData(10800, 11000f, 0)]
    [InlineData(50, 100f, -50)]
    [InlineData(1000, 2.5f, 998)]
    [InlineData(1000, 3.5f, 996)]
    public void Time_away_shortens_the_countdown_to_the_nearest_second(int countdown, float away, int left)
    {
        Info.AdventureCurTimer = countdown;
        EventRouter.Global.Broadcast(EventsType.PlyerEvent.AdventureTimerChanged, away);
        Assert.Equal(left, Info.AdventureCurTimer);
    }

    /// <summary>
    /// Level 20 is blocked until the tribulation while 19 and 21 are plain. Level 0 divides by ten
    /// too, but counts as plain.
    /// </summary>
    [Theory]
    [InlineData(0u, true)]
    [InlineData(19u, true)]
    [InlineData(20u, false)]
    [InlineData(21u, true)]
    public void Every_tenth_level_needs_the_tribulation(uint level, bool plain)
    {
        Info.level = level;
        Seconds(1);
        Assert.Equal(plain, Hub.IsUpLevel);
    }

    [Fact]
    public void Spirit_stone_amounts_follow_the_players_level()
    {
        Info.level = 3;
        var offered = new List<int>();
        var granted = new List<int>();
        for (var n = 0; n < 300; n++)
        {
            var gift = Draw(AdventureType.Give);
            // Gifts are either spirit stones, written "30002:amount", or items, which are skipped
            // here. The slice drops the six characters of the prefix, so "30002:450" gives 450.
            if (gift.AdventureAttrStr.StartsWith("30002:", StringComparison.Ordinal)) offered.Add(int.Parse(gift.AdventureAttrStr[6..]));
            bag.Items.Clear();
            // An amount of 0 asks the grant to choose one itself. The name LingShi is accepted in
            // place of the number 30002.
            Battle.OnSetAdventureReward(ToolsUtil.GetFateAttr("LingShi:0"));
            granted.Add(int.Parse(bag.Items[0].Content[1..]));
            Assert.Equal(5001, bag.Items[0].ItemID);
            Assert.Equal("30002:" + bag.Items[0].Content[1..], bag.Items[0].ItemAttr);
        }
        Assert.NotEmpty(offered);
        // At level 3 these bounds are 100 * 3 and 450 * 3 - 1. Those of the grants below are 400 *
        // 3 and 1200 * 3 - 1, so the upper ends are excluded.
        Assert.All(offered, a => Assert.InRange(a, 300, 1349));
        Assert.All(granted, a => Assert.InRange(a, 1200, 3599));

        // At level 0 every range is empty: the gift stores 0 and its grant, asking for a random amount, yields 0 again.
        Info.level = 0;
        bag.Items.Clear();
        Battle.OnSetAdventureReward(ToolsUtil.GetFateAttr("30002:0"));
        Assert.Equal("+0", bag.Items[0].Content);
    }

    [Fact]
    public void A_gift_of_an_item_grants_that_very_item_and_only_equipment_is_rolled_anew()
    {
        for (var n = 0; n < 100; n++)
        {
            var gift = Draw(AdventureType.Give);
            if (gift.AdventureAttrStr.StartsWith("30002:", StringComparison.Ordinal)) continue;
            // For an item the part after the colon is its id and not an amount.
            var id = int.Parse(gift.AdventureAttrStr.Split(':')[1]);
            var row = data.FindItemDataWithId(id);
            Assert.Equal(row.Name, gift.AdventureReward);
            Assert.Contains(row.Name, gift.AdventureDes);

            bag.Items.Clear();
            Assert.True(Battle.OnSetAdventureReward(ToolsUtil.GetFateAttr(gift.AdventureAttrStr)));
            var got = Assert.Single(bag.Items);
            Assert.Equal(id, got.ItemID);
            // Other items must equal their table row in full. Equipment keeps the row's attributes
            // at the front and may have rolled ones after them, hence the prefix check.
            if (row.ItemType != ItemType.Equipment) Assert.Equal(row, got);
            else Assert.StartsWith(row.ItemAttr, got.ItemAttr);
        }
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_gift_is_accepted_once()
    {
        Draw(AdventureType.Give);

        Hub.ONADVENTUREOTHER!();
        // The second call finds the adventure already resolved and must not grant again.
        Hub.ONADVENTUREOTHER!();

        Assert.Equal(StatsType.Success, Info.CurAdventureInfo.AdventureSuccess);
        // Entries with id 5002 are left out of the count, so that the gift alone is counted.
        Assert.Single(bag.Items, i => i.ItemID != 5002);
    }

    [Fact]
    public void The_first_part_of_the_answer_is_right_and_a_wrong_answer_fails()
    {
        Info.level = 3;
        // The first part, A, is the right answer. Fixing the text makes the outcome independent of
        // the row that was drawn.
        var question = Draw(AdventureType.Answer) with { AdventureAnswer = "A-B-A" };
        Info.CurAdventureInfo = question;

        Hub.ONADVENTUREREWARD!("A");
        Assert.Equal(StatsType.Success, Info.CurAdventureInfo.AdventureSuccess);
        Assert.NotEmpty(bag.Items);

        bag.Items.Clear();
        var consoled = 0;
        for (var n = 0; n < 100; n++)
        {
            // Each round puts the unresolved question back, since a resolved one would ignore the
            // answer.
            Info.CurAdventureInfo = question;
            Hub.ONADVENTUREREWARD!("B");
            Assert.Equal(StatsType.Failed, Info.CurAdventureInfo.AdventureSuccess);
            // The bag is not cleared between rounds, so this ends as the total number of
            // consolations. They come by chance, and the band of 20 to 80 in 100 is wide enough to
            // hold for a roughly even chance.
            consoled = bag.Items.Count;
        }
        Assert.InRange(consoled, 20, 80);
        Assert.All(bag.Items, i => Assert.InRange(int.Parse(i.Content[1..]), 450, 1349));
    }

    [Fact]
    public void An_exchange_takes_what_the_trader_asks_or_changes_nothing()
    {
        var exchange = Draw(AdventureType.Exchange);
        var value = exchange.AdventureAttrStr.Split(':')[1];
        // "30002|price-asked" for spirit stones, "asked-offered" for an item.
        var sides = value.Split('-');
        // For "30002|777-5101" the split gives "30002|777" and "5101", so the asked item is the
        // second side. Between two items, the asked one comes first.
        var asked = int.Parse(value.StartsWith("30002|", StringComparison.Ordinal) ? sides[1] : sides[0]);

        // Without the asked item the exchange cannot be accepted, and accepting anyway changes nothing.
        Assert.False(Battle.CanAcceptExchange());
        Hub.ONADVENTUREOTHER!();
        Assert.Equal(StatsType.None, Info.CurAdventureInfo.AdventureSuccess);
        Assert.Empty(bag.Items);

        var held = data.FindItemDataWithId(asked);
        // Three units that are not bought whole: the exchange takes one and the entry stays at
        // index 0 with two left. What the trader gives is a second entry, as the fake bag does not
        // stack.
        held.ItemNum = 3;
        held.IsOverLap = false;
        bag.Items.Add(held);
        Assert.True(Battle.CanAcceptExchange());
        Hub.ONADVENTUREOTHER!();

        Assert.Equal(StatsType.Success, Info.CurAdventureInfo.AdventureSuccess);
        Assert.Equal(2, bag.Items[0].ItemNum);
        Assert.Equal(2, bag.Items.Count(i => i.ItemID != 5002));
        Assert.Empty(Errors);
    }

    [Fact]
    public void An_exchange_for_spirit_stones_pays_the_price_to_the_player()
    {
        Info.level = 3;
        // A fixed exchange: the player gives item 5101 and gets 777 spirit stones, which arrive as
        // bag item 5001. The last unit given away removes its entry.
        Info.CurAdventureInfo = data.AdventureData.Find(a => a.Adventure == AdventureType.Exchange) with { AdventureAttrStr = "30015:30002|777-5101" };
        bag.Items.Add(data.FindItemDataWithId(5101));

        Hub.ONADVENTUREOTHER!();

        var paid = Assert.Single(bag.Items, i => i.ItemID == 5001);
        Assert.Equal("+777", paid.Content);
        Assert.DoesNotContain(bag.Items, i => i.ItemID == 5101);
    }

    [Fact]
    public void Refusing_fails_the_adventure_and_empties_the_pane()
    {
        var pane = OpenPane<FakeAdventurePane>();
        Draw(AdventureType.Give);

        Hub.ONADVENTUREREFUSE!();
        // Accepting after the refusal must change nothing: the adventure stays failed and the bag
        // empty.
        Hub.ONADVENTUREOTHER!();

        Assert.Equal(StatsType.Failed, Info.CurAdventureInfo.AdventureSuccess);
        Assert.Equal(1, pane.Cleared);
        Assert.Empty(bag.Items);
    }

    [Fact]
    public void The_pane_buttons_follow_the_adventure_and_show_nothing_once_it_is_resolved()
    {
        var question = Draw(AdventureType.Answer) with { AdventureAnswer = "A-B-A" };
        Info.CurAdventureInfo = question;
        var choice = Battle.OnAdventureChoice(question)!;
        // The yes button carries B and the no button A. A is the right answer here, so pressing No
        // succeeds.
        Assert.Equal(("B", "A", true, true), (choice.YesText, choice.NoText, choice.ClearAfterYes, choice.ClearAfterNo));
        choice.No();
        Assert.Equal(StatsType.Success, Info.CurAdventureInfo.AdventureSuccess);
        Assert.Null(Battle.OnAdventureChoice(Info.CurAdventureInfo));

        var exchange = Draw(AdventureType.Exchange);
        choice = Battle.OnAdventureChoice(exchange)!;
        // The yes button is hidden because the bag lacks the item the trader asks for.
        Assert.Equal(("接受", "拒绝", false), (choice.YesText, choice.NoText, choice.YesShown));

        Assert.Null(Battle.OnAdventureChoice(new AdventureInfo()));
        // No adventure yet is ordinary play: a warning, never an error.
        Assert.Empty(Errors);
        Assert.Contains(runtime.Log.Recent, l => l.level == LogLevel.Warning && l.text == BattleEventSystem.EmptyAdventure);
    }

    [Fact]
    public void The_adventure_button_opens_the_pane_with_the_countdown_and_the_pending_adventure()
    {
        // The pane has to exist beforehand, because the fake pane manager records the request to
        // show it and creates nothing.
        var pane = OpenPane<FakeAdventurePane>();
        var gift = Draw(AdventureType.Give);
        Info.AdventureCurTimer = 3661;

        Battle.OnClickAdven();

        Assert.Equal(["Adventure as Adventure"], panes.Shown);
        Assert.Equal([3661], pane.Timers);
        Assert.Equal(gift, pane.Shown);
    }
}
