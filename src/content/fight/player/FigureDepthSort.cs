using Cloudstep.Platform;
using Cloudstep.Platform.Effects;

namespace Cloudstep.Content.Fight.Player;

/// <summary>
/// Keeps a cut-out figure's parts at the draw order of its foot, so nearer things cover it and it covers what is
/// behind; the parts keep their own order among themselves by their place in the figure.
/// </summary>
public sealed class FigureDepthSort : Component
{
    public SpriteRenderer[] Parts = [];

    protected override void OnStart() => Sort();

    protected override void AfterFrame() => Sort();

    void Sort()
    {
        var order = FightArt.DepthOrder(Transform.Position.Y);
        foreach (var part in Parts) part.SortingOrder = order;
    }
}
