using System.Collections;
using System.Globalization;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>The treasure detail panel of the treasure page: the chosen treasure with its lock, equip or take-off, and sale.</summary>
public sealed class MagicInfoPane : Component
{
    public const string LockSprite = "Lock";
    public const string UnlockSprite = "UnLock";
    public const string SellAsk = "出售此{0},将会获得+{1}灵石";

    public SceneObject? BackObject;
    public Image? MagicImage;
    public Label? MagicName, MagicAttr, MagicDes;
    public Button? LockImage, UseBtn, SellBtn;
    /// <summary>The shown treasure, as the record holds it.</summary>
    public MagicInfo MagicInfo;

    /// <summary>The panel of the open treasure page.</summary>
    public static MagicInfoPane? Instance => Runtime.Current?.Scenes.FindComponent<MagicInfoPane>(includeInactive: true);

    protected override void OnWake()
    {
        LockImage?.OnClick.AddListener(OnLockBtn);
        UseBtn?.OnClick.AddListener(OnUseBtn);
        SellBtn?.OnClick.AddListener(OnSellBtn);
    }

    protected override void OnStart()
    {
        // A treasure shown before the panel started (the worn one) keeps the panel open.
        if (MagicInfo.IsEmptyOrNull()) BackObject?.SetActive(false);
    }

    public void OnSetMagicInfo(MagicInfo info)
    {
        BackObject?.SetActive(true);
        MagicInfo = info;
        if (MagicImage is not null) MagicImage.Sprite = ToolsUtil.GetImageStrToSprite(info.MagicImage);
        if (MagicName is not null) MagicName.Text = info.MagicName;
        // The description lines, not the stored affix codes.
        if (MagicAttr is not null) MagicAttr.Text = info.MagicContent;
        if (MagicDes is not null) MagicDes.Text = info.MagicDes;
        ShowLock();
        ShowUse();
    }

    public void OnLockBtn()
    {
        MagicInfo.IsLock = !MagicInfo.IsLock;
        if (SaveAndLoad.instance?.info is { } record) TreasureMarks.SetLock(record, MagicInfo);
        ShowLock();
    }

    public void OnUseBtn()
    {
        if (SaveAndLoad.instance?.info is not { } record) return;
        if (MagicInfo.BUse)
        {
            TreasureMarks.TakeOff(record, MagicInfo);
            MagicInfo.BUse = false;
        }
        else
        {
            MagicInfo = TreasureMarks.PutOn(record, MagicInfo);
        }
        ShowUse();
        EventRouter.Global.Broadcast(EventsType.PlyerEvent.PlayerUpdateItem);
        EventRouter.Global.Broadcast(EventsType.PlyerEvent.MagicAllItemChanged);
    }

    public void OnSellBtn() => StartRoutine(Sell());

    IEnumerator Sell()
    {
        var sold = MagicInfo;
        // Over the shown pane's own canvas, as the other character confirmations, so the question is not behind it.
        var canvas = CharacterShell.CanvasOr(Owner);
        var ok = false;
        yield return CharacterShell.Confirm(canvas, string.Format(CultureInfo.InvariantCulture, SellAsk, sold.MagicName, sold.MagicLSPrice), answer => ok = answer);
        if (!ok || SaveAndLoad.instance?.info is not { } record) yield break;
        TreasureMarks.Sell(record, sold);
        BackObject?.SetActive(false);
        MagicInfo = new MagicInfo();
        EventRouter.Global.Broadcast(EventsType.PlyerEvent.PlayerUpdateItem);
        EventRouter.Global.Broadcast(EventsType.PlyerEvent.MagicAllItemChanged);
    }

    void ShowLock()
    {
        if (LockImage?.Owner.GetComponentInChildren<Image>() is { } image)
            image.Sprite = ToolsUtil.GetImageStrToSprite(MagicInfo.IsLock ? LockSprite : UnlockSprite);
    }

    void ShowUse()
    {
        if (UseBtn?.Owner.GetComponentInChildren<Label>() is { } caption) caption.Text = MagicInfo.BUse ? Skillinfo.Unequip : Skillinfo.Equip;
    }
}
