namespace Cloudstep.Game;

public sealed partial class InstanceModel
{
    /// <summary>Shows again the pane that was shown before the current one.</summary>
    public void GotoOldScence() => HubPanes.Switcher?.GotoOldScence();

    /// <summary>The portrait in the hub header: the attribute pane, bound and refreshed at every opening.</summary>
    public void OnClickAttrPane()
    {
        HubPanes.Switcher?.SwitchingScence(GamesPrefab.PlayerAttrScence, HubPanes.PlayerAttrScence);
        m_PlayerEventSystem.InitializeBtnAcrtion();
    }

    /// <summary>Every click makes another settings pane at the top of the scene, outside the pane manager.</summary>
    public void OnClickeSetBtn() => ResoureMgr.Instance.CreatAssetsObject(GamesPrefab.GlobalSetPane);

    public void OnClickBusiness() => HubPanes.Switcher?.SwitchingScence(GamesPrefab.BusinessScence, HubPanes.BusinessScence);
}
