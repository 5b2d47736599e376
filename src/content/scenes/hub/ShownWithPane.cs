using Cloudstep.Game;
using Cloudstep.Platform;

namespace Cloudstep.Content.Scenes.Hub;

/// <summary>
/// Shows <see cref="Target"/> only while one pane is the hub's current one (the market stands beside the cultivation
/// view, not over other panes). It follows the current pane itself rather than the switch event, since a closed
/// pane (the tribulation's) hands back to the one before it without a switch; it sits on an object that stays
/// active, as a hidden object runs nothing.
/// </summary>
public sealed class ShownWithPane : Component
{
    public PaneName Pane = PaneName.BattleScence;
    public SceneObject? Target;

    protected override void OnStart() => Follow();

    protected override void AfterFrame() => Follow();

    void Follow()
    {
        if (Target is null) return;
        var shown = (ScenceMgr.Instance?.current is { IsDestroyed: false } current ? current.type : Pane) == Pane;
        if (Target.ActiveSelf != shown) Target.SetActive(shown);
    }
}
