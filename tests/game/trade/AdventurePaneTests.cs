/*
 * Checks the adventure pane of the hub: its countdown, its two answer buttons and when it hides.
 * Pending places an adventure of the wanted type in the game record, the pane is opened and given
 * that adventure, and a click on YesBtn or NoBtn settles it. The outcome is then read from the
 * record, not from the pane.
 */
using Cloudstep.Platform;
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.Trade;

public sealed class AdventurePaneTests : MarketFixture
{
    /// <summary>
    /// Takes the first adventure of that type, and the data must contain one. The record is read
    /// again after the reward step, so the caller gets what that step left there.
    /// </summary>
    AdventureInfo Pending(AdventureType type)
    {
        Info.CurAdventureInfo = data.AdventureData.Find(a => a.Adventure == type);
        Hub.m_BattleEventSystem.OnSetAdventureRewardData();
        return Info.CurAdventureInfo;
    }

    /// <summary>
    /// 90061 is one day (86400) plus 3661 seconds, so 01:01:01 remains. A negative time shows as
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(90061, "01:01:01")]
    [InlineData(5025, "01:23:45")]
    [InlineData(-3, "00:00:00")]
    public void The_countdown_leaves_out_whole_days(int seconds, string shown) => Assert.Equal(shown, AdventurePane.Clock(seconds));

    [Fact]
    public void A_gift_is_accepted_once_and_the_pane_stays_empty_after_it()
    {
        var gift = Pending(AdventureType.Give);
        var pane = OpenAdventure();
        pane.OnUpdateAdventureEvent(gift);
        Assert.True(pane.AllPaneObj!.ActiveSelf);
        Assert.Equal("\u3000" + gift.AdventureDes, pane.AdventureDes!.Text);
        Assert.Equal(("接受", "拒绝"), (pane.YesText!.Text, pane.NoText!.Text));

        Click("YesBtn");
        var granted = bag.Items.Count;
        // Sends the adventure again after it was settled. The pane must stay hidden and not offer
        // the gift twice.
        pane.OnUpdateAdventureEvent(Info.CurAdventureInfo);

        Assert.Equal(StatsType.Success, Info.CurAdventureInfo.AdventureSuccess);
        Assert.True(granted > 0);
        Assert.False(pane.AllPaneObj.ActiveSelf);
        Assert.Equal(AdventureType.None, pane.ShownType);
    }

    [Fact]
    public void The_answer_buttons_carry_the_offered_answers_and_the_second_may_be_right()
    {
        // From "A-B-A" the buttons read B and A, which puts the right answer on NoBtn. Success
        // therefore has to depend on the caption, not on which button was pressed.
        Info.CurAdventureInfo = Pending(AdventureType.Answer) with { AdventureAnswer = "A-B-A" };
        var pane = OpenAdventure();
        pane.OnUpdateAdventureEvent(Info.CurAdventureInfo);
        Assert.Equal(("B", "A"), (pane.YesText!.Text, pane.NoText!.Text));

        Click("NoBtn");

        Assert.Equal(StatsType.Success, Info.CurAdventureInfo.AdventureSuccess);
        Assert.False(pane.AllPaneObj!.ActiveSelf);
    }

    [Fact]
    public void An_exchange_offers_its_accept_only_when_the_bag_holds_what_is_asked()
    {
        var offer = Pending(AdventureType.Exchange);
        var pane = OpenAdventure();
        pane.OnUpdateAdventureEvent(offer);
        // The bag lacks what is asked, so only the refusal is left, and it counts as failed.
        Assert.False(pane.YesBtn!.Owner.ActiveSelf);

        Click("NoBtn");

        Assert.Equal(StatsType.Failed, Info.CurAdventureInfo.AdventureSuccess);
        Assert.False(pane.AllPaneObj!.ActiveSelf);
    }

    [Fact]
    public void An_empty_adventure_is_logged_and_hidden()
    {
        // An adventure with no type or content must end in a warning and a hidden pane, not in an
        // exception.
        Info.CurAdventureInfo = new AdventureInfo();
        var pane = OpenAdventure();

        pane.OnUpdateAdventureEvent(Info.CurAdventureInfo);

        Assert.Contains(runtime.Log.Recent, l => l.level == LogLevel.Warning && l.text == BattleEventSystem.EmptyAdventure);
        Assert.False(pane.AllPaneObj!.ActiveSelf);
    }
}
