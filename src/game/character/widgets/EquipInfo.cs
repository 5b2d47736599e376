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

    /// <summary>The tooltip of the worn thing in its equipped form, whose one action takes it off.</summary>
    public void OnShowItemPane()
    {
        if (Current is null) return;
        Tooltips.Open(CharacterShell.CanvasOr(Owner), Vector3.Zero, Current, Current is Item item ? item.ItemType : TreasureKind, IsGrid: false, CurrentType);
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
            // Without the bag's rules at hand the thing still goes back into the record's bag, never lost.
            if (WorldSeams.Bag is { } bag) bag.addItem(item);
            else record.myBag.Add(item with { ItemIndex = record.myBag.Count + 1 });
        }
        record.OnDeleteCurrentEquipItemData(CurrentType);
        Current = null;
        if (EquipImage is null) return;
        EquipImage.Sprite = null;
        EquipImage.Owner.SetActive(false);
    }
}
