using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>One row of the mailbox: the mail's title, its read or unread mark and its attachment mark.</summary>
public sealed class MailItemControl : Component
{
    public Label? MailItemName;
    public SceneObject? MailOpenImage, MailCloseImage, MailAdjunct;
    /// <summary>The position of the row's mail in the mailbox's list.</summary>
    public int ItemIndex;

    protected override void OnWake()
    {
        MailOpenImage?.SetActive(false);
        MailCloseImage?.SetActive(false);
        MailAdjunct?.SetActive(false);
        GetComponent<Button>()?.OnClick.AddListener(OnClick);
    }

    public void OnSetCurMailItemInfo(string ItemName, int Index, bool IsAward, bool IsOpenState)
    {
        if (MailItemName is not null) MailItemName.Text = ItemName;
        ItemIndex = Index;
        MailOpenImage?.SetActive(IsOpenState);
        MailCloseImage?.SetActive(!IsOpenState);
        MailAdjunct?.SetActive(IsAward);
    }

    /// <summary>The row's click opens its mail.</summary>
    public void OnClick() => MailPaneControl.Instance?.OnGetIndexShowItemPane(ItemIndex);
}
