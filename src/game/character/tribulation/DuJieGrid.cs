using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>A material slot of the tribulation pane: one unit of a material, and the chance it adds.</summary>
public sealed class DuJieGrid : Component
{
    public Button? AddDuJBtn;
    public Image? AddItemImage;
    /// <summary>The chance of the held material.</summary>
    public uint GridProb;
    /// <summary>The slot's chance is counted in the pane's material chance.</summary>
    public bool BSetProb;
    Item held;

    /// <summary>One unit of the chosen material, or an empty item.</summary>
    public Item DuJGridItem { get => held; set => held = value; }

    protected override void OnWake() => AddDuJBtn?.OnClick.AddListener(OnAddItemBtn);

    public void OnAddItemBtn() => DuJieObject.Instance?.OnShowDuJieBarPane(Owner);

    public void OnSelectItemImage(Item item)
    {
        var pane = DuJieObject.Instance;
        if (BSetProb && pane is not null) pane.miniProb -= GridProb;
        BSetProb = false;
        GridProb = 0;
        // A slot holds a single unit, whatever the size of the stack it came from.
        if (!item.IsEmptyOrNull()) item.ItemNum = 1;
        DuJGridItem = item;
        ShowImage(item);
        if (item.subItemType != SubItemType.DuJie) return;
        var chance = ToolsUtil.GetFateAttr(item.ItemAttr).FindIndex(a => a.affixType == AllAffixType.DuJieOther);
        if (chance < 0) return;
        GridProb = ToolsUtil.GetFateAttr(item.ItemAttr)[chance].affixTypeValue.ToUInt();
        if (pane is not null) pane.miniProb += GridProb;
        BSetProb = true;
    }

    public void ClearItemImage()
    {
        if (BSetProb && DuJieObject.Instance is { } pane) pane.miniProb -= GridProb;
        BSetProb = false;
        GridProb = 0;
        DuJGridItem = new Item();
        ShowImage(DuJGridItem);
    }

    void ShowImage(Item item)
    {
        if (AddItemImage is null) return;
        AddItemImage.Sprite = item.IsEmptyOrNull() ? null : ToolsUtil.GetImageStrToSprite(item.Image);
        AddItemImage.Owner.SetActive(AddItemImage.Sprite is not null);
    }
}
