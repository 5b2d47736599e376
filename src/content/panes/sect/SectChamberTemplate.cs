/*
 * Builds the chamber where the player pays in one of two stones for a period of multiplied
 * experience. Build creates the SectClosePane first, since its prices are printed on the two
 * cards, and attaches it last, once all its labels and buttons are in place. Option makes one card
 * and returns its start button and multiplier label, which the pane then holds. The layout is the
 * same whether a period is running or not.
 */
using System.Globalization;
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes.Sect;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>The closed-door chamber: two ways to buy a period of doubled effort, and the running period's progress.</summary>
static class SectChamberTemplate
{
    public static SceneObject Build(Runtime runtime)
    {
        // A record with gender 2 gets the woman's figure; every other value, and a missing save,
        // falls to the man's.
        var root = SectParts.Interior(runtime, GamesPrefab.SectCloseChamberScence, "sect-chamber", SaveAndLoad.instance?.info.gender == 2 ? "stand-woman" : "stand-man");
        var (sheet, close) = SectParts.Sheet(root, "闭关室", "QuitCloseBtn", Place.At(392, 128, 776, 486));
        Kit.Text(sheet, new()
        {
            Name = "Story",
            Text = "闭门静修两个时辰，其间修炼所得经验按倍数增长。职位越高，倍数越高；以紫晶闭关，倍数再翻一番。",
            Style = TextStyles.Body,
            Align = TextAnchor.UpperLeft,
            Place = Place.Band(40, 60, 44, 44),
        });
        // Made ahead of the cards only to read its prices, so each card shows the pane's own
        // figure and not a second copy that could drift from it.
        var chamber = new SectClosePane();
        // The cards are 334 wide: the first spans 44 to 378 and the second 398 to 732, leaving 20
        // between them and 44 at either edge of the 776 sheet.
        var (lingButton, lingMult) = Option(runtime, sheet, SectClosePane.LingSBtnName, "灵石闭关", "spirit-stone", chamber.PriceLS.ToString(CultureInfo.InvariantCulture), 44);
        var (ziButton, ziMult) = Option(runtime, sheet, SectClosePane.ZiSBtnName, "紫晶闭关", "purple-stone", chamber.PriceZS.ToString(CultureInfo.InvariantCulture), 398);

        var progress = SectParts.Progress(sheet, "LoadTimer", Place.Band(390, 34, 44, 44));
        // The negative offset hangs the time below the bar, as the caption's negative y lifts it
        // above; both are children of the bar and move with it.
        var left = Kit.Text(progress.Owner, new() { Name = "LoadText", Style = TextStyles.Body with { Bold = true }, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Bottom(-38, 240, 30) });
        Kit.Text(progress.Owner, new() { Name = "Caption", Text = "闭关中", Style = TextStyles.Heading with { Size = 20 }, Wrap = false, Place = Place.At(0, -34, 160, 30) });

        chamber.LoadTimer = progress;
        chamber.LoadText = left;
        chamber.LingSBtn = lingButton;
        chamber.ZiSBtn = ziButton;
        chamber.LingSMult = lingMult;
        chamber.ZiSMult = ziMult;
        chamber.QuitCloseBtn = close;
        // Attached only now, so whatever adding it sets off finds every reference filled.
        root.AddComponent(chamber);
        return root;
    }

    // One way in: a lacquer card with its multiplier large, its price and the button that starts the period.
    static (Button, Label) Option(Runtime runtime, SceneObject sheet, string buttonName, string title, string icon, string price, float x)
    {
        var card = Kit.Plate(sheet, new() { Name = buttonName + "Card", Place = Place.At(x, 116, 334, 210) });
        Kit.Text(card, new() { Name = "Title", Text = title, Style = TextStyles.Title with { Color = Palette.GoldLight }, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Band(12, 32) });
        Kit.Text(card, new() { Name = "Times", Text = "经验 ×", Style = TextStyles.Light with { Size = 22 }, Align = TextAnchor.MiddleRight, Wrap = false, Place = Place.At(40, 52, 120, 56) });
        // Any button name other than the spirit stone's yields "ZiSMult", so a third way in would
        // need its own case here.
        var mult = Kit.Text(card, new() { Name = buttonName == SectClosePane.LingSBtnName ? "LingSMult" : "ZiSMult", Text = "1", Style = TextStyles.Title with { Size = 40, Color = Palette.JadeLight }, Wrap = false, Place = Place.At(166, 50, 150, 56) });
        var cost = Kit.Box(card, new() { Name = "Price", Place = Place.Top(114, 150, 30) });
        Kit.Box(cost, new() { Name = "Icon", Place = Place.At(0, 0, 30, 30) }).AddComponent(new Image { Sprite = SectParts.Icon(runtime, icon), PreserveAspect = true, RaycastTarget = false });
        Kit.Text(cost, new() { Name = "Amount", Text = price, Style = TextStyles.Light with { Size = 20 }, Wrap = false, Place = Place.Fill(38, 0, 0, 0) });
        var button = Kit.Button(card, new() { Name = buttonName, Text = "开始闭关", Main = true, Place = Place.Bottom(14, 200, 46) });
        return (button, mult);
    }
}
