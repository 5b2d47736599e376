using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes;

/// <summary>
/// Dresses an equipment slot after what it shows: the worn thing's grade colour on the frame, and the slot's own
/// faint silhouette while it is empty.
/// </summary>
public sealed class EquipSlotLook : Component
{
    public EquipInfo? Slot { get; init; }
    public ItemSlot? Well { get; init; }
    public Image? Hint { get; init; }

    protected override void AfterFrame()
    {
        if (Slot?.EquipImage is not { } image || Well is null) return;
        var filled = image.Owner.ActiveSelf && image.Sprite is not null;
        image.Enabled = filled;
        Hint?.Owner.SetActive(!filled);
        var grade = Slot.Current switch
        {
            Item item => item.StepsType,
            MagicInfo magic => magic.StepsType,
            _ => StepsType.None,
        };
        Well.Look.Frame = filled ? ToolsUtil.GetStepTypeColor(grade) : null;
    }
}
