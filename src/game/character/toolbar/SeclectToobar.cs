using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// The hub toolbar: the row of place buttons at the bottom of the hub that switches between its main panes. When
/// the hub starts it makes the sect and bag panes and then shows the cultivation pane, so that one is current and
/// the other two are ready behind it.
/// </summary>
public sealed partial class SeclectToobar : Component
{
    /// <summary>The toolbar of the loaded hub, found by a scene search at each access.</summary>
    public static SeclectToobar? Instance => Runtime.Current?.Scenes.FindComponent<SeclectToobar>();

    /// <summary>Raised after every switch with the pane the manager shows (the buttons light the one that is on).</summary>
    public Action<PaneName>? ONSWITCHED;

    protected override void OnWake() => WireMail();

    /// <summary>The mail button's wiring, which lives with the mail.</summary>
    partial void WireMail();

    protected override void OnStart()
    {
        ScenceMgr.GetInstance().OnShowScenceHander += Shown;
        OnClickUinted();
        OnClcikBar();
        OnClickBattle();
        HandOverFightLoot();
    }

    protected override void OnDestroy()
    {
        if (ScenceMgr.Instance is { } panes) panes.OnShowScenceHander -= Shown;
    }

    public void OnClickUinted()
    {
        var shown = ScenceMgr.GetInstance().SwitchingScence(GamesPrefab.UintedScence, PaneName.UintedScence);
        shown?.GetComponentInChildren<ISectPaneRefresh>()?.OnUpdateSectPane();
    }

    public void OnClcikBar() => ScenceMgr.GetInstance().SwitchingScence(GamesPrefab.BarScence, PaneName.BarScence);

    public void OnClickBattle() => ScenceMgr.GetInstance().SwitchingScence(GamesPrefab.BattleScence, PaneName.BattleScence);

    public void OnClcikCave() => ScenceMgr.GetInstance().SwitchingScence(GamesPrefab.CaveScence, PaneName.CaveScence);

    public void OnClickRuins() => ScenceMgr.GetInstance().SwitchingScence(GamesPrefab.RuinsScence, PaneName.RuinsScence);

    void Shown(PaneName pane) => ONSWITCHED?.Invoke(pane);
}
