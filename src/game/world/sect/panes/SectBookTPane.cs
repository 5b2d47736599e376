using System.Globalization;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>The book tower: the sect's own books on top and four floors of six books, paid in sect currency.</summary>
public sealed class SectBookTPane : Component
{
    /// <summary>The entry template's key for the top floor.</summary>
    public string PrefabItem = "";
    public Label? PlayerCurrency;
    public SceneObject? SectBookAll, RandomBookAll;
    public Dictionary<TorwerLayer, List<Item>> LayerBookItems = [];
    public TorwerLayer TopLayer = TorwerLayer.TopLayer;
    public Button? QuitBookTBtn;

    protected override void OnWake() => QuitBookTBtn?.OnClick.AddListener(() => Runtime.Destroy(Owner));

    protected override void OnEnable()
    {
        if (SectViews.Record is not { } record || record.PlayerSect.IsNullOrEmpty()) return;
        ShowCurrency(record);
        OnSetSectTopBookItems();
        LayerBookItems = record.PlayerSect.CurSectBooks;
        if (LayerBookItems.Count == 0 || RandomBookAll is null) return;
        foreach (var child in RandomBookAll.Children)
            if (child.GetComponent<LayerIBooktem>() is { } row && LayerBookItems.TryGetValue(row.CurrentLayer, out var books))
                row.OnSetLayerItemData(books);
    }

    // The balance follows the record, so a purchase shows at once.
    protected override void OnFrame()
    {
        if (SectViews.Record is { } record) ShowCurrency(record);
    }

    void ShowCurrency(playerInfo record)
    {
        if (PlayerCurrency is not null) PlayerCurrency.Text = record.SectCurrency.ToString(CultureInfo.InvariantCulture);
    }

    public void OnSetSectTopBookItems()
    {
        if (SectBookAll is null || SectViews.Record is not { } record) return;
        SectViews.Clear(SectBookAll);
        foreach (var book in record.PlayerSect.SectSpecBook)
            ResoureMgr.Instance.CreatAssetsObject(PrefabItem, SectBookAll)?.GetComponent<SectItemInfo>()?.OnShowItemInfo(book, TopLayer);
    }
}
