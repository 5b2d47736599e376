using Cloudstep.Platform;
using Cloudstep.Platform.Effects;

namespace Cloudstep.Content.Fight;

/// <summary>
/// Keeps every part of a cut-out figure at the draw order of its foot, so nearer things paint over it; the parts of
/// one figure share the order and so keep their picture's painting order among themselves.
/// </summary>
public sealed class FigureDepthSort : Component
{
    SpriteRenderer[] parts = [];

    protected override void OnStart()
    {
        parts = [.. Owner.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)];
        Sort();
    }

    protected override void AfterFrame() => Sort();

    void Sort()
    {
        var order = FightArt.DepthOrder((Owner.Parent ?? Owner).Transform.Position.Y);
        foreach (var part in parts)
            if (!part.IsDestroyed) part.SortingOrder = order;
    }
}
