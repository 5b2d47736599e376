using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// The hub toolbar: the row of place buttons at the bottom of the hub that switches between its main panes. When
/// the hub starts it makes the sect and bag panes and then shows the cultivation pane, so that one is current and
/// the other two are ready behind it.
/// </summary>
public sealed class SeclectToobar : Component
{
    /// <summary>The toolbar of the loaded hub, found by a scene search at each access.</summary>
    public static SeclectToobar? Instance => Runtime.Current?.Scenes.FindComponent<SeclectToobar>();

    /// <summary>Raised after a toolbar switch with the holder name of the pane asked for (the buttons show which is on).</summary>
    public Action<string>? ONSWITCHED;

    protected override void OnStart()
    {
        OnClickUinted();
        OnClcikBar();
        OnClickBattle();
    }

    public void OnClickUinted() => Switch(GamesPrefab.UintedScence, HubToolbarPanes.UintedScence);

    public void OnClcikBar() => Switch(GamesPrefab.BarScence, HubToolbarPanes.BarScence);

    public void OnClickBattle() => Switch(GamesPrefab.BattleScence, HubToolbarPanes.BattleScence);

    public void OnClcikCave() => Switch(GamesPrefab.CaveScence, HubToolbarPanes.CaveScence);

    public void OnClickRuins() => Switch(GamesPrefab.RuinsScence, HubToolbarPanes.RuinsScence);

    void Switch(string key, string pane)
    {
        HubPanes.Switcher?.SwitchingScence(key, pane);
        ONSWITCHED?.Invoke(pane);
    }
}

/// <summary>The holder names of the five toolbar panes, which the button routing relies on.</summary>
public static class HubToolbarPanes
{
    public const string BarScence = "BarScence";
    public const string BattleScence = "BattleScence";
    public const string CaveScence = "CaveScence";
    public const string RuinsScence = "RuinsScence";
    public const string UintedScence = "UintedScence";
}
