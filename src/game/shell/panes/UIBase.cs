using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// The holder of one made pane: an object at the top of the hub scene named after its <see cref="PaneName"/>, with
/// the pane's template instance below it. A pane template's root carries a screen canvas of its own, so the pane
/// draws wherever its holder sits.
/// </summary>
public class UIBase : Component
{
    /// <summary>The object the pane templates are first made under.</summary>
    public const string CanvasName = "Canvas";

    /// <summary>True destroys the pane on hiding instead of keeping it; no pane sets it.</summary>
    public bool cache;
    public PaneName type;
    /// <summary>The arguments of the last switch to this pane.</summary>
    public List<object> sceneArgs = [];
    /// <summary>The template key the pane was made from.</summary>
    public string mainSkinPath = "";

    public virtual void OnInit(List<object> args)
    {
        sceneArgs = args;
        Init();
    }

    public virtual void OnResetArgs(List<object> args) => sceneArgs = args;

    /// <summary>Makes the pane's template under the holder; a template that cannot be made leaves the holder empty.</summary>
    public void Init()
    {
        var canvas = Runtime.Scenes.Find(CanvasName) ?? Owner;
        var pane = ResoureMgr.Instance.CreateObject2Parent(canvas, mainSkinPath);
        if (pane is null) return;
        pane.SetParent(Owner);
        pane.Transform.LocalEuler = default;
        pane.Transform.LocalScale = System.Numerics.Vector3.One;
    }
}
