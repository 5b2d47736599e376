using Cloudstep.Content.Kit;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes;

/// <summary>Lights an equipped-skill slot with a gold frame while it shows a skill.</summary>
public sealed class WornSkillLook : Component
{
    public ItemSlot? Well { get; init; }
    public Image? Icon { get; init; }

    protected override void AfterFrame()
    {
        if (Well is null || Icon is null) return;
        var shown = Icon.Owner.ActiveSelf && Icon.Sprite is not null;
        Icon.Enabled = shown;
        Well.Look.Frame = shown ? Palette.Gold : null;
    }
}
