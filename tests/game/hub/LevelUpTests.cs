/*
 * Checks the hub's two buttons for a character with full experience: Widget.Upadd for a plain
 * level-up and Widget.DuJieBtn at levels 10 and 20. Tests fill the experience with FullAt before
 * calling EnterHub, so the hub opens on a record that is already full. They then read Widget,
 * Ticker and Info from the fixture after a call, an event or some game time.
 */
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.Hub;

public sealed class LevelUpTests : HubFixture
{
    /// <summary>
    /// CalcLevelExp has to run between the two assignments: exp is copied from Maxexp, which must
    /// already belong to the new level.
    /// </summary>
    void FullAt(uint level)
    {
        Info.level = level;
        ToolsUtil.CalcLevelExp(level);
        Info.exp = Info.Maxexp;
    }

    [Theory]
    [InlineData(9u, true)]
    [InlineData(10u, false)]
    [InlineData(11u, true)]
    [InlineData(20u, false)]
    public void With_full_experience_only_the_button_the_level_calls_for_is_offered(uint level, bool plain)
    {
        FullAt(level);
        EnterHub();

        Assert.True(Ticker.IsFullExp);
        Assert.Equal(plain, Widget.Upadd!.Interactable);
        Assert.Equal(!plain, Widget.DuJieBtn!.Owner.ActiveSelf);
    }

    [Fact]
    public void The_offer_follows_a_level_change_in_the_next_frame()
    {
        FullAt(10);
        EnterHub();
        Assert.True(Widget.DuJieBtn!.Owner.ActiveSelf);

        // A passed tribulation raises the level with the experience still full; no once-a-second flag is waited for.
        Info.level = 11;
        runtime.Frame(Frame60);

        Assert.True(Widget.Upadd!.Interactable);
        Assert.False(Widget.DuJieBtn.Owner.ActiveSelf);
    }

    [Fact]
    public void A_tenth_level_is_never_left_by_the_plain_button()
    {
        FullAt(10);
        EnterHub();
        var need = Info.Maxexp;

        // Calling the handler directly bypasses the button's Interactable flag, so UPorder itself
        // has to refuse level 10.
        Widget.UPorder();

        Assert.Equal(10u, Info.level);
        Assert.Equal(need, Info.Maxexp);
        Assert.True(Ticker.IsFullExp);
    }

    [Fact]
    public void A_level_up_keeps_the_experience_raises_the_maximum_and_waits_for_the_new_one()
    {
        FullAt(9);
        EnterHub();
        var exp = Info.exp;
        var raised = 0;
        Widget.ONUPLEVEL += () => raised++;

        Widget.UPorder();

        Assert.Equal(10u, Info.level);
        Assert.Equal(calcLevelMaxExp.instance.CalcMaxExp(10), Info.Maxexp);
        // The experience that filled level 9 is carried over uncut, and falls short of level 10's
        // maximum, so IsFullExp turns false.
        Assert.Equal(exp, Info.exp);
        Assert.False(Ticker.IsFullExp);
        Assert.False(Widget.Upadd!.Interactable);
        Assert.Equal(Info.Maxexp.ToString(System.Globalization.CultureInfo.InvariantCulture), Widget.MaxPlayerExp!.Text);
        Assert.Equal(1, raised);

        // The next tick measures against the new maximum: there is room again.
        Info.minRandomExp = Info.maxRandomExp = (long)Roll;
        Run(1.5);
        Assert.Equal(exp + Roll, Info.exp);
    }

    [Fact]
    public void The_tribulation_event_takes_its_button_away()
    {
        FullAt(10);
        EnterHub();
        Assert.True(Widget.DuJieBtn!.Owner.ActiveSelf);

        Cloudstep.Platform.EventRouter.Global.Broadcast(EventsType.PlyerEvent.BattleDuJieChanged);

        // No frame runs after the broadcast, so the button must be hidden while the event is being
        // handled.
        Assert.False(Widget.DuJieBtn.Owner.ActiveSelf);
    }
}
