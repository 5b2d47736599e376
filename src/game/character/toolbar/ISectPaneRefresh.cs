namespace Cloudstep.Game;

/// <summary>The sect pane as the toolbar sees it: refreshed each time the toolbar brings it up.</summary>
public interface ISectPaneRefresh
{
    void OnUpdateSectPane();
}
