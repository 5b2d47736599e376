/*
 * Builds one clickable mail row whose two letter marks, title and chest are handed to
 * MailItemControl, which works on them from then on.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Content.Scenes.Hub;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes.Mail;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>One mail in the mailbox's list: a sealed or opened letter, the title, and a chest when it holds an item.</summary>
public static class MailRow
{
    const float Width = 356, Height = 56;

    public static SceneObject Build(Runtime runtime)
    {
        var row = new SceneObject(GamesPrefab.MailItemObject);
        Place.At(0, 0, Width, Height).ApplyTo(row.AddComponent<UIRect>());
        row.AddComponent(new LacquerLook { Cut = 8 });
        row.AddComponent<Button>();
        // Both marks use the same picture in the same place, and only their opacity differs, so
        // just one of them should be active at a time.
        var sealedMark = Mark(row, runtime, "MailCloseImage", "mail", 12, 1f);
        var openMark = Mark(row, runtime, "MailOpenImage", "mail", 12, 0.45f);
        // The insets keep the title clear of its neighbours: the mark ends at 48 from the left and
        // the chest begins 48 from the right, against insets of 58 and 56.
        var title = Kit.Text(row, new() { Name = "MailItemName", Style = TextStyles.Light, Wrap = false, ShrinkTo = 16, Place = Place.Fill(58, 4, 56, 4) });
        var adjunct = Kit.Box(row, new() { Name = "MailAdjunct", Place = Place.TopRight(12, 10, 36, 36) });
        adjunct.AddComponent(new Image { Sprite = HubHeader.Icon(runtime, "slot-treasure"), PreserveAspect = true, RaycastTarget = false });
        row.AddComponent(new MailItemControl { MailItemName = title, MailOpenImage = openMark, MailCloseImage = sealedMark, MailAdjunct = adjunct });
        return row;
    }

    static SceneObject Mark(SceneObject row, Runtime runtime, string name, string icon, float x, float alpha)
    {
        var mark = Kit.Box(row, new() { Name = name, Place = Place.At(x, 10, 36, 36) });
        // The share of opacity becomes a byte by cutting off the fraction: 0.45 gives 114 and 1
        // gives 255.
        mark.AddComponent(new Image { Sprite = HubHeader.Icon(runtime, icon), PreserveAspect = true, RaycastTarget = false, Color = SkiaSharp.SKColors.White.WithAlpha((byte)(alpha * 255)) });
        return mark;
    }
}
