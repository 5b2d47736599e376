using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>The fate tip of character creation: what a held fate gives, and its story. One a scene.</summary>
public sealed class ToggleTips : Component
{
    static readonly Shared<ToggleTips?> instance = new();

    public static ToggleTips? Instance => instance.Value is { IsDestroyed: false } live ? live : null;

    public SceneObject? ToggleTipsObj;
    public Label? AttrText, Content;

    /// <summary>Where the tip is put beside the fate it explains (set by the scene's layout).</summary>
    public Action<SceneObject, SceneObject>? Place;

    protected override void OnWake()
    {
        if (Instance is { } older && older != this) Runtime.Destroy(older.Owner);
        instance.Value = this;
        ToggleTipsObj?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this) instance.Value = null;
    }

    public bool IsShown => ToggleTipsObj is { ActiveSelf: true };

    public void Show(affixInfo fate, SceneObject near)
    {
        if (AttrText is not null) AttrText.Text = fate.AttrStr;
        if (Content is not null) Content.Text = fate.ContentStr;
        if (ToggleTipsObj is null) return;
        Place?.Invoke(ToggleTipsObj, near);
        ToggleTipsObj.SetActive(true);
    }

    public void Hide() => ToggleTipsObj?.SetActive(false);
}
