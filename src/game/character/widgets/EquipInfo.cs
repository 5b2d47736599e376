using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>One equipment slot of the attribute pane: shows what the record wears there and opens its tooltip.</summary>
public sealed class EquipInfo : Component
{
    /// <summary>The kind given to the tooltip for a treasure.</summary>
    public const ItemType TreasureKind = ItemType.Equipment;

    public Image? EquipImage;
    public EquipType CurrentType;

    /// <summary>The boxed <see cref="Item"/> or <see cref="MagicInfo"/> in the slot, or none.</summary>
    public object? Current { get; set; }

    protected override void OnEnable() => OnUpdateGridData();

    protected override void OnStart() => GetComponent<Button>()?.OnClick.AddListener(OnShowItemPane);

    public void OnUpdateGridData()
    {
        if (EquipImage is null) return;
        var name = Current switch
        {
            MagicInfo magic when CurrentType == EquipType.MagicEquip => magic.MagicImage,
            Item item => item.Image,
            _ => null,
        };
        EquipImage.Sprite = name is null ? null : ToolsUtil.GetImageStrToSprite(name);
        EquipImage.Owner.SetActive(name is not null);
    }

    public void OnShowItemPane()
    {
        if (Current is null || CharacterShell.EquippedTooltip is not { } show) return;
        var kind = Current is Item item ? item.ItemType : TreasureKind;
        show(CharacterShell.CanvasOr(Owner), Vector3.Zero, Current, kind, CurrentType);
    }

    /// <summary>Takes the slot's thing off: a treasure stays owned with its in-use mark cleared; an item goes back to the bag.</summary>
    public void OnDeleteCurEquipItem()
    {
        var record = SaveAndLoad.instance?.info;
        if (record is null) return;
        if (CurrentType == EquipType.MagicEquip)
        {
            if (record.Equip.TryGetValue(EquipType.MagicEquip, out var worn) && worn is MagicInfo magic) TreasureMarks.TakeOff(record, magic);
        }
        else if (record.Equip.TryGetValue(CurrentType, out var worn) && worn is Item item)
        {
            WorldSeams.Bag?.addItem(item);
        }
        record.OnDeleteCurrentEquipItemData(CurrentType);
        Current = null;
        if (EquipImage is null) return;
        EquipImage.Sprite = null;
        EquipImage.Owner.SetActive(false);
    }
}
