/*
 * Builds the great hall's object tree and hands the parts that change to a SectHallPane on the
 * root. Caption texts, icons and contribution costs are fixed at build time, while the sect name,
 * post and salary labels start without text. The ladder gets one button per post, named after its
 * enum value. CurrentPostMark sits on the ladder and compares those names with the saved post on
 * each frame, so the two types depend on the same naming.
 */
using System.Globalization;
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes.Sect;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>The great hall: the elder, the player's post and salary, and the ladder of posts to climb.</summary>
static class SectHallTemplate
{
    public static SceneObject Build(Runtime runtime)
    {
        var root = SectParts.Interior(runtime, GamesPrefab.SectHallScence, "sect-hall", "elder");
        var (sheet, close) = SectParts.Sheet(root, "宗门大殿", "QuitHallBtn", Place.At(392, 128, 776, 486));

        var name = Kit.Text(sheet, new() { Name = "SectName", Style = TextStyles.Heading with { Size = 26 }, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Band(36, 40, 40, 40) });
        var info = Kit.Box(sheet, new() { Name = "Standing", Place = Place.Band(86, 96, 40, 40) });
        Kit.Text(info, new() { Name = "PostCaption", Text = "当前职位", Style = TextStyles.BodyMuted with { Size = 18 }, Wrap = false, Place = Place.At(0, 6, 100, 30) });
        var post = Kit.Text(info, new() { Name = "CurrentPost", Style = TextStyles.Heading, Wrap = false, Place = Place.At(100, 6, 180, 30) });
        Kit.Text(info, new() { Name = "SalaryCaption", Text = "每日俸禄", Style = TextStyles.BodyMuted with { Size = 18 }, Wrap = false, Place = Place.At(0, 50, 100, 30) });
        Kit.Box(info, new() { Name = "SalaryIcon", Place = Place.At(100, 50, 30, 30) }).AddComponent(new Image { Sprite = SectParts.Icon(runtime, "spirit-stone"), PreserveAspect = true, RaycastTarget = false });
        var salary = Kit.Text(info, new() { Name = "CurrentSalary", Style = TextStyles.Heading, Wrap = false, Place = Place.At(136, 50, 160, 30) });
        var collect = Kit.Button(info, new() { Name = "SalaryBtn", Text = "领取俸禄", Main = true, Place = Place.TopRight(0, 24, 170, 48) });

        Kit.Text(sheet, new() { Name = "LadderCaption", Text = "晋升职位 · 所需贡献", Style = TextStyles.Heading with { Size = 20 }, Wrap = false, Place = Place.Band(198, 30, 40, 40) });
        var ladder = Kit.Box(sheet, new() { Name = "PostAllBtn", Place = Place.Band(236, 220, 40, 40) });
        // Four cells of 164 with three gaps of 12 come to 692, inside the 696 the band leaves on
        // the 776 wide sheet. Two rows take 204 of its 220 height, so more than eight posts would
        // overflow.
        ladder.AddComponent(new GridLayout { CellSize = new(164, 96), Columns = 4, Spacing = 12 });
        foreach (var type in Enum.GetValues<PostType>().Where(static p => p != PostType.None))
        {
            // The name must stay the plain enum name, because CurrentPostMark finds the player's
            // rung by comparing it with PostName.ToString().
            var rung = Kit.Button(ladder, new() { Name = type.ToString(), Text = ToolsUtil.GetCurrentPostTypeFormString(type), Place = Place.At(0, 0, 164, 96) });
            var caption = rung.Owner.FindChild("Caption")!.GetComponent<UIRect>()!;
            // Lifts the caption clear of the cost line: that line ends 40 above the rung's bottom
            // edge (12 offset plus 28 height), and the caption stops at 44.
            Place.Fill(10, 10, 10, 44).ApplyTo(caption);
            // PostPoints has no element for None, so the index is shifted by one: the post with
            // value 1 reads element 0. A post added to the enum needs its element here too, or the
            // build throws.
            var need = SectHallPane.PostPoints[(int)type - 1];
            var cost = Kit.Box(rung.Owner, new() { Name = "Cost", Place = Place.Bottom(12, 140, 28) });
            Kit.Box(cost, new() { Name = "Icon", Place = Place.At(14, 0, 26, 26) }).AddComponent(new Image { Sprite = SectParts.Icon(runtime, "contribution"), PreserveAspect = true, RaycastTarget = false });
            Kit.Text(cost, new() { Name = "Points", Text = need.ToString(CultureInfo.InvariantCulture), Style = TextStyles.LightMuted with { Color = Palette.GoldLight }, Wrap = false, Place = Place.Fill(46, 0, 0, 0) });
        }

        ladder.AddComponent<CurrentPostMark>();
        root.AddComponent(new SectHallPane { SectName = name, CurrentPost = post, CurrentSalary = salary, PostAllBtn = ladder, SalaryBtn = collect, QuitHallBtn = close });
        return root;
    }
}

/// <summary>Marks the rung of the player's post on the ladder, so the next step up reads at a glance.</summary>
sealed class CurrentPostMark : Component
{
    /// <summary>
    /// Polls instead of waiting for an event, so a change of post moves the mark by the next frame.
    /// Without a SaveAndLoad instance the post is null, no rung name matches, and every rung is
    /// deselected.
    /// </summary>
    protected override void OnFrame()
    {
        var post = SaveAndLoad.instance?.info.PlayerSect.PostName.ToString();
        foreach (var child in Owner.Children)
            if (child.GetComponent<Button>() is { } rung) rung.IsSelected = child.Name == post;
    }
}
