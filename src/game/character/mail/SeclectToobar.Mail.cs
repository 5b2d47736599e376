using System.Collections;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The toolbar's mail half: the hub's pending mails, kept while the hub scene lives (items the bag could not take
/// and fight loot that did not fit), the mail button that opens the mailbox with every pending mail, and the loot
/// hand-over when the hub starts. The mailbox reports claims and removals back, so a mail claimed once is never
/// offered again. Mails are not saved.
/// </summary>
public sealed partial class SeclectToobar
{
    public const string FullBagTitle = "已满背包", FullBagText = "背包物品";
    public const string FightTitle = "探索遗迹所得战利品！", FightText = "所得之物";

    /// <summary>The pending mails, in the order they came.</summary>
    public List<MailItemInfo> MailItems = [];
    /// <summary>The mail button's animation; it starts when fight loot becomes mail.</summary>
    public Animator? MailBtnAni;
    public Button? MailBtn;

    partial void WireMail() => MailBtn?.OnClick.AddListener(OnShowMailPane);

    /// <summary>The loot the last fight banked comes in once the bag is there.</summary>
    void HandOverFightLoot() => StartRoutine(HandOverLoot());

    IEnumerator HandOverLoot()
    {
        while (BagDisplayUi.Instance is null) yield return Wait.Frame;
        if (SaveAndLoad.instance is { bFightOk: true, FightItem.Count: > 0 } saves)
        {
            OnBagFullToMail();
            saves.bFightOk = false;
        }
    }

    /// <summary>The fight's loot into the bag, or all of it into fight mails when the bag has fewer free cells than loot.</summary>
    public void OnBagFullToMail()
    {
        if (SaveAndLoad.instance is not { } saves) return;
        var record = saves.info;
        var loot = saves.FightItem;
        var free = (long)record.BackpackNumber - record.myBag.Count;
        if (free < loot.Count)
        {
            var text = saves.CurBatMap.MapName + FightText;
            MailItems.AddRange(ToolsUtil.OnSetMailItemDate(MailType.FightMail, FightTitle, text, new Item(), loot));
            if (MailBtnAni is not null) MailBtnAni.Speed = 1;
        }
        else if (BagDisplayUi.Instance is { } bag)
            foreach (var item in loot) bag.addItem(item);
        else return;
        saves.FightItem = [];
    }

    /// <summary>One item the bag refused becomes a mail after those already pending.</summary>
    public void OnSetBag2Mail(Item item) => MailItems.AddRange(ToolsUtil.OnSetMailItemDate(MailType.NoneMail, FullBagTitle, FullBagText, item, []));

    /// <summary>The mail button: a new mailbox at the top of the scene, given every pending mail.</summary>
    public void OnShowMailPane()
    {
        // One mailbox at a time: its list and this one are kept mail for mail.
        if (MailPaneControl.Instance is { } older) Runtime.Destroy(older.Owner);
        var pane = ResoureMgr.Instance.CreatAssetsObject(GamesPrefab.MailObject);
        if (pane is null) return;
        var box = pane.GetComponentInChildren<MailPaneControl>(includeInactive: true);
        if (box is null) return;
        box.Tray = this;
        if (MailItems.Count > 0) box.OnSetMailItemDate(MailItems);
    }

    // The mailbox's list is a copy of this one, mail for mail, so a change there is made here at the same place.
    internal void Follow(int index, MailItemInfo? mail)
    {
        if (index < 0 || index >= MailItems.Count) return;
        if (mail is { } changed) MailItems[index] = changed;
        else MailItems.RemoveAt(index);
    }
}
