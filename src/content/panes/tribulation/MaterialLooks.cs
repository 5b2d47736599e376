using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes;

/// <summary>Frames a picker cell in its material's grade colour while it holds one.</summary>
public sealed class MaterialCellLook : Component
{
    public DuJieMatrItem? Cell { get; init; }
    public SlotLook? Look { get; init; }

    protected override void AfterFrame()
    {
        if (Cell is null || Look is null) return;
        Look.Frame = Cell.MyItem.IsEmptyOrNull() ? null : ToolsUtil.GetStepTypeColor(Cell.MyItem.StepsType);
    }
}

/// <summary>Frames a material slot in its material's grade colour, and shows a plus while it is empty.</summary>
public sealed class MaterialSlotLook : Component
{
    public DuJieGrid? Grid { get; init; }
    public ItemSlot? Well { get; init; }
    public Image? Plus { get; init; }

    protected override void AfterFrame()
    {
        if (Grid is null || Well is null) return;
        var held = !Grid.DuJGridItem.IsEmptyOrNull();
        Well.Look.Frame = held ? ToolsUtil.GetStepTypeColor(Grid.DuJGridItem.StepsType) : null;
        Plus?.Owner.SetActive(!held);
    }
}

/// <summary>The picker's words: the chosen material's name and gifts, and a note when the bag has none to offer.</summary>
public sealed class PickerWords : Component
{
    public DuJieBarPane? Bar { get; init; }
    public Label? Title { get; init; }
    public Label? Words { get; init; }
    public Label? EmptyNote { get; init; }

    protected override void AfterFrame()
    {
        if (Bar?.SelectObj is not { } chosen) return;
        var item = chosen.MyItem;
        if (Title is not null) Title.Text = item.IsEmptyOrNull() ? "未选" : item.Name;
        if (Words is not null) Words.Text = item.IsEmptyOrNull() ? "" : ToolsUtil.OnSetAttr2Content(item.ItemAttr);
        var any = Bar.GridAll?.Children.Any(static c => c.GetComponent<DuJieMatrItem>() is { } cell && !cell.MyItem.IsEmptyOrNull()) ?? false;
        EmptyNote?.Owner.SetActive(!any);
    }
}

/// <summary>Shows the meditating figure of the player's gender.</summary>
public sealed class RecordMeditator : Component
{
    const int Woman = 2;

    public Image? Image { get; init; }

    protected override void OnEnable()
    {
        if (Image is null || SaveAndLoad.instance?.info is not { } record) return;
        Image.Sprite = PaneArt.Art(record.gender == Woman ? "figures/meditate-woman" : "figures/meditate-man");
    }
}
