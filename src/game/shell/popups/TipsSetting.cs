using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// Closes its popup on a press outside it. Only the popup's own object counts as inside: a press that lands on one
/// of its children alone closes it too.
/// </summary>
public sealed class TipsSetting : Component
{
    /// <summary>Close by hiding the object when true, by destroying it when false.</summary>
    public bool IsActive;
    /// <summary>The last press hit the popup itself.</summary>
    public bool bClicked;

    protected override void OnFrame()
    {
        var input = Runtime.Input;
        if (!input.PointerDown) return;
        var hits = Raycaster.All(Runtime, input.Pointer);
        if (hits.Count > 0)
        {
            bClicked = hits.Any(h => h.Object == Owner);
            if (!bClicked) Close();
        }
        else if (!bClicked) Close();
    }

    void Close()
    {
        if (IsActive) Owner.SetActive(false);
        else Runtime.Destroy(Owner);
    }
}
