/*
 * Checks the arithmetic and the conditions of the idle experience tick. The fixture fixes the roll
 * at 40 and the wait at one second, so each test sets the starting experience and multiplier,
 * enters the hub and runs just long enough for a known number of ticks. Results are read from the
 * record, the ticker's flags and the widget's notice.
 */
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.Hub;

public sealed class IdleCultivationTests : HubFixture
{
    /// <summary>
    /// With 1.75 the gain is 40 + 70 = 110. From 950 the roll alone gives 990, which fits, so its
    /// equal share is added too and the total reaches 1030.
    /// </summary>
    [Theory]
    // exp before, closed-door multiplier, exp after one tick, full afterwards
    [InlineData(0UL, 0f, 40UL, false)]
    [InlineData(0UL, 1.75f, 110UL, false)]
    [InlineData(960UL, 0f, 1000UL, true)] // exp + roll equal to the maximum counts as full
    [InlineData(950UL, 1f, 1030UL, false)] // fits by the roll alone; the multiplier's share overshoots
    [InlineData(1000UL, 1f, 1000UL, true)] // a full record keeps rolling and adds nothing
    public void A_tick_adds_the_roll_and_its_multiplied_share_until_the_maximum(ulong before, float multiplier, ulong after, bool full)
    {
        Info.exp = before;
        playerMgr.ExpMulte = multiplier;
        EnterHub();

        Run(1.5);

        Assert.Equal(Roll, Ticker.num);
        Assert.Equal(after, Info.exp);
        Assert.Equal(full, Ticker.IsFullExp);
    }

    [Fact]
    public void An_overshoot_is_set_back_to_the_maximum_by_the_next_evaluation()
    {
        Info.exp = 950;
        playerMgr.ExpMulte = 1;
        EnterHub();
        Run(1.5);
        Assert.Equal(1030UL, Info.exp);

        // The return value alone does not tell whether the record is full: this call answers
        // false, yet it also cuts the excess to 1000 and sets IsFullExp.
        Assert.False(Ticker.IsExpFull(0));
        Assert.Equal(1000UL, Info.exp);
        Assert.True(Ticker.IsFullExp);
    }

    [Fact]
    public void Nothing_is_added_in_the_title_scene_or_to_an_empty_record()
    {
        EnterHub();
        GlobalGame.ScenesName = ScenesType.login;
        // Time for two ticks passes in each half, so a skipped tick cannot be mistaken for one not
        // yet due.
        Run(2.5);
        Assert.Equal(0UL, Info.exp);

        GlobalGame.ScenesName = ScenesType.Games;
        Info.playerName = "";
        Run(2.5);
        Assert.Equal(0UL, Info.exp);
    }

    [Fact]
    public void The_multiplier_lives_in_the_record_and_needs_no_ticker()
    {
        // The static property writes straight to the record, so it needs the save object but not
        // the hub.
        playerMgr.ExpMulte = 2.5f;
        Assert.Equal(2.5f, Info.SectCloserExpMulte);
        Assert.Null(playerMgr.Instance);
    }

    [Fact]
    public void The_notice_shows_the_last_roll_and_hides_after_a_moment()
    {
        EnterHub();
        Run(1.1);
        Assert.True(Widget.Label!.Owner.ActiveSelf);
        Assert.Equal("+40", Widget.Label.Text);
        Assert.Equal(Info.exp.ToString(System.Globalization.CultureInfo.InvariantCulture), Widget.CurrentExp!.Text);

        // This ends at about 1.4 seconds, before the second tick could show the notice again.
        Run(0.3);
        Assert.False(Widget.Label.Owner.ActiveSelf);
    }
}
