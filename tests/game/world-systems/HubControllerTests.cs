/*
 * Covers the hub controller's life: filling the button tables, routing clicks, driving the timers,
 * surviving a return to the title, and teardown. A click travels from the button to the table
 * belonging to the pane's root object, and from there to an action that mostly ends at the fake
 * pane manager. The tables and the event router are static and outlive a controller, so several
 * tests check that nothing is registered twice or left behind. Time moves through quarter-second
 * frames from the fixture.
 */
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using Xunit;

namespace Cloudstep.Tests.Game.WorldSystems;

public sealed class HubControllerTests : HubFixture
{
    /// <summary>Clicks a routed button named <paramref name="button"/> on a pane whose root is <paramref name="root"/>.</summary>
    void Click(string root, string button)
    {
        // The button sits two levels below the root, as routing goes by the name of the root and
        // not by the direct parent.
        var pane = new SceneObject(root);
        var holder = new SceneObject("Content");
        holder.SetParent(pane);
        var routed = new SceneObject(button);
        routed.SetParent(holder);
        var control = routed.AddComponent<Button>();
        routed.AddComponent<InstanceModelBtn>();
        // The routing component needs a frame to hook itself to the button; a click before that
        // would reach no action.
        runtime.Frame(1 / 60.0);
        control.OnClick.Invoke();
    }

    /// <summary>
    /// DuJieBtn and AdventureBtn come from the battle table and QuitRuinsBtn from the ruins table.
    /// The other names are in the global table, which serves several roots.
    /// </summary>
    [Theory]
    [InlineData("BattleScence", "DuJieBtn", "DUJieObject as DuJiePane")]
    [InlineData("BattleScence", "AdventureBtn", "Adventure as Adventure")]
    [InlineData("BusinessScence", "rebackBtn", "back")]
    [InlineData("PlayerAttrScence", "BusinessBtn", "business as BusinessScence")]
    [InlineData("RuinsScence", "QuitRuinsBtn", "back")]
    [InlineData("Games", "HeadImage", "PlayerProperty as PlayerAttrScence")]
    public void A_click_runs_the_action_of_its_name_in_the_table_of_its_root(string root, string button, string shown)
    {
        Click(root, button);

        Assert.Equal([shown], panes.Shown);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Each of these names exists in some table, just not in the one its root uses, so there must
    /// be no fallback from one table to another.
    /// </summary>
    [Theory]
    [InlineData("BusinessScence", "DuJieBtn")]
    [InlineData("BattleScence", "rebackBtn")]
    [InlineData("CaveScence", "HeadImage")]
    [InlineData("UintedScence", "QuitRuinsBtn")]
    public void A_name_missing_from_its_roots_table_only_logs(string root, string button)
    {
        var before = (Info.lingshi, Info.AdventureCurTimer);

        Click(root, button);

        Assert.Empty(panes.Shown);
        Assert.Equal(["No Function is DicBtn Info "], Errors);
        Assert.Equal(before, (Info.lingshi, Info.AdventureCurTimer));
    }

    [Fact]
    public void Set_up_fills_the_tables_once_and_a_second_controller_destroys_itself()
    {
        Assert.Equal(["BusinessBtn", "HeadImage", "SetBtn", "rebackBtn"], InstanceDic.GlobalTypeToEventUp.Names.Order(StringComparer.Ordinal));
        Assert.Equal(["DuJieBtn", "AdventureBtn"], InstanceDic.BattleTypeToEventUp.Names);
        Assert.Equal(["QuitRuinsBtn"], InstanceDic.RuinsTypeToEventUp.Names);
        Assert.Equal(["Rollunite"], InstanceDic.UintedTypeToEventUp.Names);

        // Adding the component directly gets past the check in AddIfMissing, so the second
        // controller has to notice the first and remove itself.
        var second = saves.Owner.AddComponent<InstanceModel>();
        Assert.False(InstanceModel.AddIfMissing(saves.Owner));
        runtime.Frame(1 / 60.0);

        Assert.True(second.IsDestroyed);
        Assert.Equal(4, InstanceDic.GlobalTypeToEventUp.Count);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_second_game_after_the_title_reuses_the_systems_and_raises_the_timer_events_again()
    {
        var battle = Hub.m_BattleEventSystem;
        Seconds(2);

        // Back to the title: the generated world goes, the controller stays and ticks on.
        data.OnClearSectInfosAndAllSkill();
        // The controller keeps ticking for three seconds without a generated world, and that must
        // log no error.
        GlobalGame.ScenesName = ScenesType.login;
        Seconds(3);
        // A later game: a fresh record, the world built again, and the controller found, not added.
        saves.info = NewRecord();
        data.OnBuildAllSectANDAllSkill();
        Assert.False(InstanceModel.AddIfMissing(saves.Owner));
        // The new record starts with full periods, so the zeros below show that these events
        // reached their listeners.
        Hub.RaiseTimerInitEvents();

        Assert.Same(battle, Hub.m_BattleEventSystem);
        Assert.Equal(0, Info.AdventureCurTimer);
        Assert.Equal(0, Info.BusinessCurTimer);
        Assert.Equal(0, Info.SectUpdateCurTimer);
        Assert.Equal(4, InstanceDic.GlobalTypeToEventUp.Count);
        Assert.Equal(2, InstanceDic.BattleTypeToEventUp.Count);

        Seconds(1);
        Assert.False(Info.CurAdventureInfo.IsEmptyOrNull());
        Assert.NotEmpty(Info.SelectSects);

        // Each listener is registered once: the time away moves the countdown once.
        Info.AdventureCurTimer = 500;
        EventRouter.Global.Broadcast(EventsType.PlyerEvent.AdventureTimerChanged, 100f);
        // 500 - 100 = 400. A listener registered twice would have left 300.
        Assert.Equal(400, Info.AdventureCurTimer);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_online_check_comes_every_sixty_seconds_of_game_time_and_not_while_time_is_stopped()
    {
        var online = (FixedOnlineClock)runtime.OnlineClock;
        // Set-up may already have asked, so the counts below are relative to this one.
        var start = online.Requests;

        // 239 quarter-second frames are 59.75 seconds, just short of the check. The next second
        // crosses the minute.
        for (var n = 0; n < 59 * 4 + 3; n++) runtime.Frame(FrameSeconds);
        Assert.Equal(start, online.Requests);
        Seconds(1);
        Assert.Equal(start + 1, online.Requests);

        // The settings pane stops game time for ten minutes: no check, and no world clock moves.
        runtime.Time.Scale = 0;
        var countdown = Info.AdventureCurTimer;
        Seconds(600);
        Assert.Equal(start + 1, online.Requests);
        Assert.Equal(countdown, Info.AdventureCurTimer);

        runtime.Time.Scale = 1;
        Seconds(60);
        Assert.Equal(start + 2, online.Requests);

        // Opening the closed-door chamber or the task tower asks as well.
        EventRouter.Global.Broadcast(EventsType.PlyerEvent.SectCloserTimerChanged);
        EventRouter.Global.Broadcast(EventsType.PlyerEvent.SectRewardTaskItemsChanged);
        // Each of the two broadcasts asks once, at once and independently of the minute: 2 + 2 =
        // 4.
        Assert.Equal(start + 4, online.Requests);
    }

    [Fact]
    public void Every_click_on_the_settings_button_makes_another_settings_pane()
    {
        var made = 0;
        // The template counts how often it is built, since this button creates its pane from the
        // asset and does not go through the pane manager.
        runtime.Assets.Templates.Add(GamesPrefab.GlobalSetPane, () =>
        {
            made++;
            return new SceneObject("GlobalSetUiManage");
        });

        Click("Games", "SetBtn");
        Click("Games", "SetBtn");

        Assert.Equal(2, made);
    }

    [Fact]
    public void Teardown_releases_the_systems_buttons_and_listeners_and_the_back_action()
    {
        // Held in a local, because the static instance is cleared by the teardown.
        var hub = Hub;
        runtime.Destroy(hub);
        runtime.Frame(1 / 60.0);

        Assert.Null(InstanceModel.Instance);
        Assert.Equal(0, InstanceDic.BattleTypeToEventUp.Count);
        Assert.Equal(0, InstanceDic.UintedTypeToEventUp.Count);
        Info.AdventureCurTimer = 500;
        EventRouter.Global.Broadcast(EventsType.PlyerEvent.AdventureTimerChanged, 100f);
        // Unchanged, so the countdown's listener is gone. With it the value would be 400.
        Assert.Equal(500, Info.AdventureCurTimer);
        Click("BusinessScence", "rebackBtn");
        Assert.Empty(panes.Shown);
        // Teardown does not clear the whole router: this event still has a listener afterwards.
        Assert.True(EventRouter.Global.HasListeners(EventsType.PlyerEvent.SectInitTImerChanged));
    }
}
