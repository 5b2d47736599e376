using Cloudstep.Platform;

namespace Cloudstep.Content.Fight.Loot;

/// <summary>A pane that covers the fight canvas draws over every control of it while it shows.</summary>
public sealed class ComesToFront : Component
{
    protected override void OnEnable() => Owner.SetAsLastSibling();
}
