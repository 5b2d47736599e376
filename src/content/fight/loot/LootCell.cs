using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Fight.Loot;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>The loot cell of the quit and summary panes: the item in a slot framed in its grade colour, its name under it.</summary>
public static class LootCell
{
    public const float Width = 96, Height = 122;
    const float SlotSize = 78;

    public static SceneObject Build()
    {
        var root = new SceneObject(FightTilePrefab.FightRewardItem);
        var rect = root.AddComponent<UIRect>();
        rect.SizeDelta = new System.Numerics.Vector2(Width, Height);
        var slot = Kit.Slot(root, new() { Name = "Slot", Place = Place.Top(0, SlotSize, SlotSize) });
        slot.Button.Interactable = false;
        var name = Kit.Text(root, new() { Name = "FightName", Style = TextStyles.Light with { Size = 16 }, Align = TextAnchor.UpperCenter, Wrap = false, ShrinkTo = TextStyle.Smallest, Place = Place.Bottom(0, Width, Height - SlotSize - 6) });
        var cell = root.AddComponent(new FightItem { FightImage = slot.Icon, FightName = name, FightNum = slot.CountText });
        root.AddComponent(new LootCellLook { Cell = cell, Slot = slot });
        return root;
    }
}

/// <summary>Frames a filled loot cell in its item's grade colour and shows its picture.</summary>
public sealed class LootCellLook : Component
{
    public FightItem? Cell;
    public ItemSlot? Slot;

    protected override void AfterFrame()
    {
        if (Cell is null || Slot is null || Cell.Shown.IsEmptyOrNull() || !Slot.IsEmpty) return;
        Slot.Look.Frame = ToolsUtil.GetStepTypeColor(Cell.Shown.StepsType);
        Slot.Icon.Enabled = Slot.Icon.Sprite is not null;
    }
}
