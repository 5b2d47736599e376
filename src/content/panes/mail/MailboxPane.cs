using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Panes.Mail;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// The mailbox over a dimmed hub: the mails on the left, the open one on the right with its item and the claim and
/// delete buttons, claim all and clear claimed below the list, and a line saying mails are not kept.
/// </summary>
public static class MailboxPane
{
    /// <summary>Over the hub's header and toolbar, under message boxes and toasts made over it.</summary>
    const int SortOrder = 20;
    const float Width = 860, Height = 530;
    const float DetailWidth = 420;
    /// <summary>Where the delete button's left edge stands beside the claim button while the mail holds an item.</summary>
    const float DeleteBesideClaim = 226;
    const float ButtonRow = 322;
    static readonly SKColor Dim = Palette.Edge.WithAlpha(0xa8);

    public static SceneObject Build(Runtime runtime)
    {
        var root = Kit.Screen(GamesPrefab.MailObject, SortOrder);
        Kit.Box(root, new() { Name = "Dim" }).AddComponent(new Image { Color = Dim });
        var sheet = Kit.Sheet(root, new() { Name = "MailSheet", Place = Place.Center(Width, Height, 0, -10) });
        Kit.Ribbon(sheet, new() { Text = "邮件" });
        Kit.Close(sheet, new() { Name = "CloseMail", OnClick = () => runtime.Destroy(root) });

        var list = Kit.List(sheet, new()
        {
            Name = "AllMailItemPane",
            Place = Place.At(24, 40, 372, 372),
            Spacing = 6,
            EmptyText = "没有邮件。\n背包装不下的东西、带不回的战利品，都会寄到这里。",
        });
        var claimAll = Kit.Button(sheet, new() { Name = "GetAllMailItemBtn", Text = "全部领取", Main = true, Place = Place.BottomLeft(24, 58, 178, 48) });
        var clearAll = Kit.Button(sheet, new() { Name = "ClearAllMailItemBtn", Text = "清除已领", Place = Place.BottomLeft(218, 58, 178, 48) });
        Kit.Text(sheet, new()
        {
            Name = "NotKept",
            Text = "邮件不会存档：离开此地便会散去，请及时领取。",
            Style = TextStyles.BodyMuted,
            Align = TextAnchor.MiddleCenter,
            Wrap = false,
            Place = Place.Bottom(16, Width - 60, 30),
        });

        var side = Kit.Box(sheet, new() { Name = "DetailGround", Place = Place.At(416, 40, DetailWidth, 372) });
        side.AddComponent(new Image { Color = Palette.PaperShade, CornerRadius = 8, RaycastTarget = false });
        Kit.Text(side, new() { Name = "Prompt", Text = "点选左侧的一封邮件来读。", Style = TextStyles.Empty, Align = TextAnchor.MiddleCenter, Place = Place.Fill(20) });
        var detail = Kit.Box(side, new() { Name = "MailItemPane" });
        detail.AddComponent(new Image { Color = Palette.PaperShade, CornerRadius = 8, RaycastTarget = false });
        var title = Kit.Text(detail, new() { Name = "MailItemName", Style = TextStyles.Heading, Wrap = false, ShrinkTo = 16, Place = Place.At(22, 18, DetailWidth - 44, 34) });
        Kit.Box(detail, new() { Name = "Rule", Place = Place.Band(58, 2, 22, 22) }).AddComponent(new Image { Color = Palette.PaperLine, RaycastTarget = false });
        var text = Kit.Text(detail, new() { Name = "MailItemDes", Style = TextStyles.Body, LineSpacing = 1.35f, ShrinkTo = 16, Align = TextAnchor.UpperLeft, Place = Place.At(22, 70, DetailWidth - 44, 74) });

        // The item group's left edge is where the delete button moves while there is an item to claim.
        var group = Kit.Box(detail, new() { Name = "MailItemObject", Place = Place.At(DeleteBesideClaim, 150, 10, 10) });
        var award = Kit.Slot(group, new() { Name = "MailItemAward", Frame = Palette.Gold, Place = Place.At(DetailWidth / 2 - 48 - DeleteBesideClaim, 0, 96, 96) });
        award.Button.Interactable = false;
        var claim = Kit.Button(group, new() { Name = "GetMailItemBtn", Text = "领取", Main = true, Place = Place.At(54 - DeleteBesideClaim, ButtonRow - 150, 144, 50) });
        var delete = Kit.Button(detail, new() { Name = "DeleteItemBtn", Text = "删除", Place = Place.At(DetailWidth / 2 - 72, ButtonRow, 144, 50) });

        root.AddComponent(new MailPaneControl
        {
            MailItemPane = detail,
            AllMailItemPane = list.Content,
            MailItemName = title,
            MailItemDes = text,
            MailItemAward = award.Icon,
            GetMailItemBtn = claim,
            DeleteItemBtn = delete,
            GetAllMailItemBtn = claimAll,
            ClearAllMailItemBtn = clearAll,
            MailItemObject = group,
        });
        return root;
    }
}
