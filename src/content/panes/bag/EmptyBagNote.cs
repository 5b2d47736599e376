using Cloudstep.Game;
using Cloudstep.Platform;

namespace Cloudstep.Content.Panes.Bag;

/// <summary>Says why the bag is empty over its free cells, exactly while it holds nothing.</summary>
public sealed class EmptyBagNote : Component
{
    public BagDisplayUi? Bag { get; init; }
    public SceneObject? Note { get; init; }

    protected override void AfterFrame()
    {
        if (Bag is null || Note is null) return;
        var empty = Bag.CurrentItemID == 0;
        if (Note.ActiveSelf != empty) Note.SetActive(empty);
    }
}
