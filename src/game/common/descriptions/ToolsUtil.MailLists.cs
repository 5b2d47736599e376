namespace Cloudstep.Game;

public static partial class ToolsUtil
{
    /// <summary>
    /// Mails for items: a fight mail for each award item, or one plain mail carrying <paramref name="OnceItem"/>.
    /// </summary>
    public static List<MailItemInfo> OnSetMailItemDate(MailType mailtype, string Title, string Des, Item OnceItem, List<Item> AwardItem)
    {
        var mails = new List<MailItemInfo>();
        switch (mailtype)
        {
            case MailType.FightMail:
                foreach (var item in AwardItem)
                    mails.Add(new MailItemInfo { MailTitle = Title, MailDescribe = Des + ":" + item.Name, MailImage = item.Image, IsOpenState = false, MailItem = item });
                break;
            case MailType.NoneMail:
                mails.Add(new MailItemInfo { MailTitle = Title, MailDescribe = Des, MailImage = "", IsOpenState = false, MailItem = OnceItem });
                break;
        }
        return mails;
    }
}
