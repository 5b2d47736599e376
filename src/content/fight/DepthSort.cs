using Cloudstep.Platform;
using Cloudstep.Platform.Effects;

namespace Cloudstep.Content.Fight;

/// <summary>Keeps a standing picture's draw order by its foot, so what is nearer paints over what is behind.</summary>
public sealed class DepthSort : Component
{
    SpriteRenderer? renderer;

    protected override void OnStart() => Sort();

    protected override void AfterFrame() => Sort();

    void Sort()
    {
        renderer ??= GetComponent<SpriteRenderer>();
        if (renderer is not null) renderer.SortingOrder = FightArt.DepthOrder(Transform.Position.Y);
    }
}
