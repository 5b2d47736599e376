using System.Globalization;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>The treasury: the sect's 35 items, one a slot, each with its stock, paid in sect currency.</summary>
public sealed class SectTrasuryPane : Component, ISectTrasuryPane
{
    public static SectTrasuryPane? Instance => Runtime.Current?.Scenes.FindComponent<SectTrasuryPane>();

    public Label? PlayerSectCurrency;
    public SceneObject? TreasuryAllItem;
    /// <summary>The record's own treasury list.</summary>
    public List<Item> TreasuryItems = [];
    public Button? QuitTreaBtn;

    protected override void OnWake() => QuitTreaBtn?.OnClick.AddListener(() => Runtime.Destroy(Owner));

    List<SectItemInfo> Slots => TreasuryAllItem?.Children.Select(static c => c.GetComponent<SectItemInfo>()).OfType<SectItemInfo>().ToList() ?? [];

    protected override void OnEnable()
    {
        if (SectViews.Record is not { } record || record.PlayerSect.IsNullOrEmpty()) return;
        ShowCurrency(record);
        TreasuryItems = record.PlayerSect.SectRandomItems;
        var slots = Slots;
        for (var i = 0; i < slots.Count && i < TreasuryItems.Count; i++) slots[i].OnShowItemInfo(TreasuryItems[i], TorwerLayer.None);
    }

    // The balance follows the record, so a purchase shows at once.
    protected override void OnFrame()
    {
        if (SectViews.Record is { } record) ShowCurrency(record);
    }

    void ShowCurrency(playerInfo record)
    {
        if (PlayerSectCurrency is not null) PlayerSectCurrency.Text = record.SectCurrency.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The bought entry's slot shows its new stock or its sold-out mark.</summary>
    public void OnUpdateCurItem(int Index)
    {
        var slots = Slots;
        if (Index < 0 || Index >= slots.Count || Index >= TreasuryItems.Count) return;
        slots[Index].OnShowItemInfo(TreasuryItems[Index], TorwerLayer.None);
    }
}
