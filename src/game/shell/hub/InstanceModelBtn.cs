using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// Sits on a routed button: a click runs the action registered under the button's own name in the table of the
/// button's root object (the pane's holder).
/// </summary>
public sealed class InstanceModelBtn : Component
{
    public const string MissingAction = "No Function is DicBtn Info ";

    /// <summary>The name of the button's root object, taken at each click.</summary>
    public string RootObjectName = "";

    /// <summary>Listens to the button on this object; an object without a button is left alone.</summary>
    protected override void OnStart() => GetComponent<Button>()?.OnClick.AddListener(OnClick);

    /// <summary>The click of the button on this object.</summary>
    public void OnClick()
    {
        var root = Owner;
        while (root.Parent is not null) root = root.Parent;
        RootObjectName = root.Name;
        if (InstanceModel.GetDicBtnAction(RootObjectName).TryGetValue(Owner.Name, out var action)) action();
        else GameLog.Error(MissingAction);
    }
}
