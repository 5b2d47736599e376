using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The material picker of the tribulation pane: the bag's tribulation materials with the units still free for the
/// slot being filled, a selection cell and OK. A press outside the picker closes it.
/// </summary>
public sealed class DuJieBarPane : Component
{
    public SceneObject? GridAll;
    public DuJieMatrItem? SelectObj;
    public Button? OkBtn;
    /// <summary>The press that began last hit the picker itself.</summary>
    public bool bClicked;
    readonly HashSet<DuJieMatrItem> wired = [];

    /// <summary>The slot object being filled.</summary>
    public SceneObject? UPAddBtn { get; set; }

    protected override void OnWake() => OkBtn?.OnClick.AddListener(OnDjOkBtn);

    protected override void OnEnable() => OnSetGridAllItem();

    protected override void OnDisable() => OnClearAllItem();

    protected override void OnFrame()
    {
        var input = Runtime.Input;
        if (!input.PointerDown) return;
        var hits = Raycaster.All(Runtime, input.Pointer);
        if (hits.Count == 0)
        {
            if (!bClicked) Owner.SetActive(false);
            return;
        }
        var top = hits[0].Object;
        bClicked = top == Owner || top.IsDescendantOf(Owner);
        if (!bClicked) Owner.SetActive(false);
    }

    /// <summary>Fills the cells with the bag's materials in bag order, each with the units no other slot holds.</summary>
    public void OnSetGridAllItem()
    {
        if (GridAll is null || SaveAndLoad.instance?.info is not { } record) return;
        var cells = GridAll.Children.Select(static c => c.GetComponent<DuJieMatrItem>()).OfType<DuJieMatrItem>().ToList();
        var free = new List<Item>();
        foreach (var entry in ToolsUtil.GetListTypeItem(record.myBag, SubItemType.DuJie))
        {
            var left = entry.ItemNum - HeldElsewhere(entry);
            if (left > 0) free.Add(entry with { ItemNum = left });
        }
        for (var k = 0; k < cells.Count; k++)
        {
            var cell = cells[k];
            if (k >= free.Count)
            {
                cell.OnClearItem();
                continue;
            }
            cell.OnSetDuJieItem(free[k]);
            if (wired.Add(cell)) cell.Bar = this;
        }
    }

    public void OnClearAllItem()
    {
        if (GridAll is not null)
            foreach (var child in GridAll.Children) child.GetComponent<DuJieMatrItem>()?.OnClearItem();
        SelectObj?.OnClearItem();
    }

    /// <summary>A cell was clicked: the selection cell shows its material.</summary>
    public void OnClickImage(PointerEvent eventData)
    {
        if (eventData.Pressed?.GetComponentInParent<DuJieMatrItem>() is { } cell && cell != SelectObj) SelectObj?.OnSetDuJieItem(cell.MyItem);
    }

    public void OnDjOkBtn()
    {
        var chosen = SelectObj?.MyItem ?? new Item();
        Owner.SetActive(false);
        UPAddBtn?.GetComponentInChildren<DuJieGrid>()?.OnSelectItemImage(chosen);
    }

    /// <summary>Units of the entry that the slots other than the one being filled hold.</summary>
    int HeldElsewhere(Item entry)
    {
        var filling = UPAddBtn?.GetComponentInChildren<DuJieGrid>();
        var held = 0;
        foreach (var slot in DuJieObject.Instance?.Slots() ?? [])
            if (slot != filling && DuJieObject.SameEntry(slot.DuJGridItem, entry)) held += slot.DuJGridItem.ItemNum;
        return held;
    }
}
