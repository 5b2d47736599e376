/*
 * Carries a mail's texts, open state and optional item; it counts as empty when image, title and
 * description are all missing, even with an item attached.
 */
namespace Cloudstep.Game;

/// <summary>A mail, with at most one item.</summary>
public record struct MailItemInfo
{
    public string MailTitle = "";
    public string MailDescribe = "";
    public string MailImage = "";
    public bool IsOpenState;
    public Item? MailItem;

    public MailItemInfo() { }

    public readonly bool IsEmptyOrNull() =>
        string.IsNullOrEmpty(MailImage) && string.IsNullOrEmpty(MailTitle) && string.IsNullOrEmpty(MailDescribe);
}
