using Cloudstep.Game;
using Cloudstep.Platform;

namespace Cloudstep.Content.Scenes.Hub;

/// <summary>Shows its object only while one pane is the hub's current one (the market stands beside the cultivation view, not over other panes).</summary>
public sealed class ShownWithPane : Component
{
    public PaneName Pane = PaneName.BattleScence;

    ScenceMgr? panes;

    protected override void OnWake()
    {
        panes = ScenceMgr.GetInstance();
        panes.OnShowScenceHander += Follow;
        Follow(panes.current?.type ?? Pane);
    }

    protected override void OnDestroy()
    {
        if (panes is not null) panes.OnShowScenceHander -= Follow;
    }

    void Follow(PaneName shown) => Owner.SetActive(shown == Pane);
}
