using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The mailbox: a row for each mail, a detail view of the open one, and claim, claim all, delete and clear all.
/// A mail goes unread, read, claimed, removed; one that still holds its item cannot be deleted.
/// </summary>
public sealed class MailPaneControl : Component
{
    public const string UnclaimedTips = "当前邮件物品未领取！";
    const float TipsSeconds = 0.86f;

    static readonly Shared<MailPaneControl?> instance = new();

    /// <summary>The open mailbox, found by a scene search when the one kept is gone.</summary>
    public static MailPaneControl? Instance
    {
        get
        {
            if (instance.Value is { IsDestroyed: false } live) return live;
            instance.Value = Runtime.Current?.Scenes.FindComponent<MailPaneControl>();
            return instance.Value;
        }
    }

    public SceneObject? MailItemPane, AllMailItemPane, MailItemObject;
    public Label? MailItemName, MailItemDes;
    public Image? MailItemAward;
    public Button? GetMailItemBtn, DeleteItemBtn, GetAllMailItemBtn, ClearAllMailItemBtn;
    public List<MailItemInfo> CurMailItems = [];
    /// <summary>The mail open in the detail view.</summary>
    public int ClickItemIndex = -1;
    /// <summary>Where the delete button stands (world x) when there is no item to claim beside it; where the layout put it when not given.</summary>
    public float ZeroPointX = float.NaN;
    public float PointX;
    /// <summary>The pending mails this mailbox was given; its changes are made there too.</summary>
    internal SeclectToobar? Tray;
    readonly List<MailItemControl> rows = [];

    protected override void OnWake()
    {
        instance.Value = this;
        GetMailItemBtn?.OnClick.AddListener(OnGetMailItemBtn);
        DeleteItemBtn?.OnClick.AddListener(OnDeleteMailItemBtn);
        GetAllMailItemBtn?.OnClick.AddListener(OnGetAllMailItemBtn);
        ClearAllMailItemBtn?.OnClick.AddListener(OnClearAllItemBtn);
        // The places are read as the layout puts them, before the detail view is hidden.
        Owner.GetComponentInParent<Canvas>()?.EnsureLayout();
        if (float.IsNaN(ZeroPointX) && DeleteItemBtn is not null) ZeroPointX = DeleteItemBtn.Transform.Position.X;
        MailItemPane?.SetActive(false);
        if (MailItemObject is not null)
        {
            PointX = MailItemObject.Transform.Position.X;
            MailItemObject.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        MailItemPane?.SetActive(false);
        BuildRows();
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this) instance.Value = null;
    }

    /// <summary>Takes copies of the given mails after those the mailbox holds, and lists them.</summary>
    public void OnSetMailItemDate(List<MailItemInfo> mailInfo)
    {
        CurMailItems.AddRange(mailInfo);
        BuildRows();
    }

    /// <summary>A row was clicked: the mail opens in the detail view and counts as read.</summary>
    public void OnGetIndexShowItemPane(int Index)
    {
        if (Index < 0 || Index >= CurMailItems.Count) return;
        ClickItemIndex = Index;
        foreach (var row in rows)
            if (row.GetComponent<Button>() is { } button) button.IsSelected = row.ItemIndex == Index;
        MailItemPane?.SetActive(true);
        var mail = CurMailItems[Index];
        if (!mail.IsOpenState)
        {
            mail.IsOpenState = true;
            Write(Index, mail);
            RowOf(Index)?.OnSetCurMailItemInfo(mail.MailTitle, Index, HasItem(mail), true);
        }
        if (mail.IsEmptyOrNull()) return;
        if (MailItemName is not null) MailItemName.Text = mail.MailTitle;
        if (MailItemDes is not null) MailItemDes.Text = mail.MailDescribe;
        if (HasItem(mail))
        {
            MailItemObject?.SetActive(true);
            if (MailItemAward is not null)
            {
                MailItemAward.Sprite = ToolsUtil.GetImageStrToSprite(mail.MailItem!.Value.Image);
                MailItemAward.Enabled = MailItemAward.Sprite is not null;
            }
            PlaceDelete(PointX);
        }
        else
        {
            MailItemObject?.SetActive(false);
            PlaceDelete(ZeroPointX);
        }
    }

    /// <summary>Claims the open mail's item into the bag; a mail without one, or an empty mail, gives nothing.</summary>
    public void OnGetMailItemBtn()
    {
        if (!TryOpen(out var mail) || mail.IsEmptyOrNull() || !HasItem(mail)) return;
        var item = mail.MailItem!.Value;
        mail.MailItem = null;
        // The mail gives up its item before the bag takes it, so a claim can never be made twice.
        Write(ClickItemIndex, mail);
        BagDisplayUi.Instance?.addItem(item);
        if (BagDisplayUi.Instance is null) ItemSeams.Bag2Mail(item);
        foreach (var row in rows)
            if (row.ItemIndex == ClickItemIndex) row.MailAdjunct?.SetActive(false);
        MailItemObject?.SetActive(false);
        PlaceDelete(ZeroPointX);
    }

    /// <summary>Deletes the open mail once its item is claimed; otherwise says so and keeps it.</summary>
    public void OnDeleteMailItemBtn()
    {
        if (!TryOpen(out var mail)) return;
        if (HasItem(mail))
        {
            Seams.LineTips?.Invoke(UnclaimedTips, TipsSeconds);
            return;
        }
        Remove(ClickItemIndex);
        ClickItemIndex = -1;
        MailItemPane?.SetActive(false);
        BuildRows();
    }

    /// <summary>Claims the item of every mail that still holds one, in order.</summary>
    public void OnGetAllMailItemBtn()
    {
        for (var i = 0; i < CurMailItems.Count; i++)
        {
            var mail = CurMailItems[i];
            if (mail.IsEmptyOrNull() || !HasItem(mail)) continue;
            var item = mail.MailItem!.Value;
            mail.MailItem = null;
            Write(i, mail);
            if (BagDisplayUi.Instance is { } bag) bag.addItem(item);
            else ItemSeams.Bag2Mail(item);
        }
        foreach (var row in rows) row.MailAdjunct?.SetActive(false);
        if (ClickItemIndex >= 0) MailItemObject?.SetActive(false);
    }

    /// <summary>Removes every claimed mail; mails that still hold an item stay.</summary>
    public void OnClearAllItemBtn()
    {
        for (var i = CurMailItems.Count - 1; i >= 0; i--)
            if (!CurMailItems[i].IsEmptyOrNull() && !HasItem(CurMailItems[i])) Remove(i);
        if (ClickItemIndex >= CurMailItems.Count || ClickItemIndex < 0)
        {
            ClickItemIndex = -1;
            MailItemPane?.SetActive(false);
        }
        else MailItemPane?.SetActive(false);
        BuildRows();
    }

    /// <summary>The rows as the list stands: row n opens mail n.</summary>
    void BuildRows()
    {
        // Old rows leave the list at once (their destruction waits for the frame's end), so a look at the list never sees them.
        foreach (var row in rows)
        {
            if (row.IsDestroyed) continue;
            row.Owner.SetActive(false);
            Runtime.Destroy(row.Owner);
        }
        rows.Clear();
        if (AllMailItemPane is null) return;
        for (var i = 0; i < CurMailItems.Count; i++)
        {
            var made = ResoureMgr.Instance.Instantiate(GamesPrefab.MailItemObject, AllMailItemPane);
            if (made?.GetComponentInChildren<MailItemControl>() is not { } row) continue;
            var mail = CurMailItems[i];
            row.OnSetCurMailItemInfo(mail.MailTitle, i, HasItem(mail), mail.IsOpenState);
            rows.Add(row);
        }
    }

    MailItemControl? RowOf(int index) => rows.Find(r => r.ItemIndex == index);

    bool TryOpen(out MailItemInfo mail)
    {
        var open = ClickItemIndex >= 0 && ClickItemIndex < CurMailItems.Count;
        mail = open ? CurMailItems[ClickItemIndex] : default;
        return open;
    }

    void Write(int index, MailItemInfo mail)
    {
        CurMailItems[index] = mail;
        Tray?.Follow(index, mail);
    }

    void Remove(int index)
    {
        CurMailItems.RemoveAt(index);
        Tray?.Follow(index, null);
    }

    // The button keeps its height; an element placed by its layout is moved through its anchored position.
    void PlaceDelete(float x)
    {
        if (DeleteItemBtn is null) return;
        Owner.GetComponentInParent<Canvas>()?.EnsureLayout();
        var at = DeleteItemBtn.Transform.Position;
        if (DeleteItemBtn.GetComponent<UIRect>() is { } rect) rect.AnchoredPosition += new Vector2(x - at.X, 0);
        DeleteItemBtn.Transform.Position = new Vector3(x, at.Y, 0);
    }

    static bool HasItem(MailItemInfo mail) => mail.MailItem is { } item && !item.IsEmptyOrNull();
}
