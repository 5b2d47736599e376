using Cloudstep.Platform;
using Cloudstep.Platform.Effects;

namespace Cloudstep.Content.Fight.Enemies;

/// <summary>Gives every part of a figure the draw order of its feet, so the figure paints as one standing picture.</summary>
public sealed class FigureDepthSort : Component
{
    public List<SpriteRenderer> Renderers = [];

    protected override void OnStart() => Sort();

    protected override void AfterFrame() => Sort();

    void Sort()
    {
        var order = FightArt.DepthOrder(Transform.Position.Y);
        foreach (var renderer in Renderers) renderer.SortingOrder = order;
    }
}
