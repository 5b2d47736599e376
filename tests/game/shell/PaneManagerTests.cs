/*
 * Exercises the manager that shows one hub pane at a time, keeps opened panes for reuse and
 * remembers the previous one. The constructor registers small templates, and the tests switch
 * panes through ScenceMgr or through the HubPanes switcher that ShellStart.Install provides. A
 * first switch needs a template key, while a later one can pass an empty key and find the kept
 * pane by its PaneName. Destroying the manager drops what it kept, and the next access makes a new
 * manager.
 */
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using Xunit;

namespace Cloudstep.Tests.Game.Shell;

public sealed class PaneManagerTests : ShellFixture
{
    public PaneManagerTests()
    {
        foreach (var key in new[] { GamesPrefab.BattleScence, GamesPrefab.BusinessScence, GamesPrefab.DuJiePane })
            Template(key, root => root.AddComponent(new Canvas()));
        // The attribute pane gets two tabs because leaving it touches the first one; the toggles
        // have no group here, so turning one on does not by itself turn the other off.
        Template(GamesPrefab.PlayerAttrScence, root =>
        {
            root.AddComponent(new Canvas());
            foreach (var page in new[] { PlayerAttrUiManage.FirstPageToggle, "SkillButton" })
            {
                var tab = new SceneObject(page);
                tab.SetParent(root, false);
                tab.AddComponent<UIRect>();
                tab.AddComponent<Toggle>();
            }
        });
    }

    /// <summary>
    /// Fetched anew on each use, since a test may destroy the manager and must then see its
    /// successor.
    /// </summary>
    static ScenceMgr Panes => ScenceMgr.GetInstance();

    [Fact]
    public void Back_presses_show_cached_panes_and_swap_between_the_last_two()
    {
        var shown = new List<PaneName>();
        Panes.OnShowScenceHander += shown.Add;
        var battle = Panes.SwitchingScence(GamesPrefab.BattleScence, PaneName.BattleScence)!;
        var trade = Panes.SwitchingScence(GamesPrefab.BusinessScence, PaneName.BusinessScence, "from battle")!;
        Assert.Equal(("BattleScence", "BusinessScence"), (battle.Name, trade.Name));
        Assert.NotNull(trade.FindChild("business"));
        // Extra arguments of the switch end up on the pane's UIBase, where the pane can read them.
        Assert.Equal(["from battle"], trade.GetComponent<UIBase>()!.sceneArgs);

        // The back button passes no key and the previous pane's type.
        Assert.Same(battle, Panes.SwitchingScence("", Panes.OldBase!.type));
        Assert.True(battle.ActiveSelf);
        Assert.False(trade.ActiveSelf);
        // Going back makes the pane just left the previous one, so repeated presses alternate:
        // trade to battle, then battle to trade.
        Assert.Equal(PaneName.BusinessScence, Panes.OldBase!.type);
        Assert.Same(trade, Panes.SwitchingScence("", Panes.OldBase!.type));
        Assert.Equal(PaneName.BattleScence, Panes.OldBase!.type);
        // A second child would mean that showing the kept pane had instantiated its template into
        // the holder again.
        Assert.Single(battle.Children);

        // Asking for the pane already shown returns null and raises no event: five requests have
        // been made by now, but the list below holds four names.
        Assert.Null(Panes.SwitchingScence(GamesPrefab.BusinessScence, PaneName.BusinessScence));
        Assert.Equal([PaneName.BattleScence, PaneName.BusinessScence, PaneName.BattleScence, PaneName.BusinessScence], shown);
        Assert.Same(trade.FindChild("business")!.GetComponent<Canvas>(), Panes.OnGetCurTypeObject<Canvas>());
    }

    [Fact]
    public void The_attribute_pane_is_held_by_its_pane_name_and_reset_to_its_first_tab_on_leaving()
    {
        var attr = Panes.SwitchingScence(GamesPrefab.PlayerAttrScence, PaneName.PlayerAttrScence)!;
        Assert.Equal("PlayerAttrScence", attr.Name);
        var first = attr.FindDeep(PlayerAttrUiManage.FirstPageToggle)!.GetComponent<Toggle>()!;
        attr.FindDeep("SkillButton")!.GetComponent<Toggle>()!.IsOn = true;
        Panes.SwitchingScence(GamesPrefab.BattleScence, PaneName.BattleScence);
        Assert.True(first.IsOn);
        // Clearing the tab while the pane is hidden separates the two moments: it is still off
        // after the pane is shown, and on again only after the pane is left.
        first.IsOn = false;
        Panes.SwitchingScence("", PaneName.PlayerAttrScence);
        Assert.False(first.IsOn);
        Panes.SwitchingScence("", PaneName.BattleScence);
        Assert.True(first.IsOn);
    }

    [Fact]
    public void Destroying_a_pane_shows_the_previous_one_and_a_dropped_manager_makes_every_pane_anew()
    {
        var battle = Panes.SwitchingScence(GamesPrefab.BattleScence, PaneName.BattleScence)!;
        var trial = Panes.SwitchingScence(GamesPrefab.DuJiePane, PaneName.DuJiePane)!;
        Panes.OnDestroyScence(PaneName.DuJiePane);
        Frame();
        Assert.True(trial.IsDestroyed);
        Assert.True(battle.ActiveSelf);
        Assert.Same(battle.GetComponent<UIBase>(), Panes.current);
        // A pane that is not cached only brings the previous one back.
        Panes.OnDestroyScence(PaneName.CaveScence);
        Assert.True(battle.ActiveSelf);

        var old = Panes;
        // The old battle pane was kept by this manager, so the same request to its successor has
        // to build another object.
        old.Destroy();
        Assert.NotSame(old, Panes);
        Assert.NotSame(battle, Panes.SwitchingScence(GamesPrefab.BattleScence, PaneName.BattleScence));
    }

    [Fact]
    public void A_missing_template_leaves_an_empty_holder_with_a_warning()
    {
        // The constructor registers no template for this key, so the holder is made and named but
        // gets no content.
        var cave = Panes.SwitchingScence(GamesPrefab.CaveScence, PaneName.CaveScence)!;
        Assert.Equal("CaveScence", cave.Name);
        Assert.Empty(cave.Children);
        Assert.Contains(runtime.Log.Recent, l => l.level == LogLevel.Warning && l.text.Contains("CaveScence", StringComparison.Ordinal));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_hubs_switcher_reaches_the_manager_of_the_current_visit()
    {
        ShellStart.Install(runtime);
        var hub = HubPanes.Switcher!;
        // The switcher takes pane names as strings, which must match PaneName members for the
        // checks on current.type to hold.
        hub.SwitchingScence(GamesPrefab.BattleScence, nameof(PaneName.BattleScence));
        hub.SwitchingScence(GamesPrefab.BusinessScence, HubPanes.BusinessScence);
        hub.GotoOldScence();
        Assert.Equal(PaneName.BattleScence, Panes.current!.type);
        hub.GotoOldScence();
        Assert.Equal(PaneName.BusinessScence, Panes.current!.type);

        var dropped = Panes;
        dropped.Destroy();
        // The switcher was obtained before the manager was dropped, yet it must reach the new one,
        // whose cache then holds just this pane.
        hub.SwitchingScence(GamesPrefab.BattleScence, nameof(PaneName.BattleScence));
        Assert.NotSame(dropped, ScenceMgr.Instance);
        Assert.Single(ScenceMgr.Instance!.scences!);
    }
}
