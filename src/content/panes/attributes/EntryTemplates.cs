/*
 * Builds four kinds of list entry, each as a detached SceneObject that the caller still has to
 * parent. Each builder starts from Root, which makes the named object at its starting size, then
 * adds the look and the texts. Three of them end by handing those parts to a game component on the
 * same object. The grade button has no such component: its click goes to ChooseOne, which works on
 * the siblings the button has by then.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>The entries the attribute pane makes: a learned skill, a treasure, an elixir grade and an elixir counter.</summary>
public static class EntryTemplates
{
    public const float SkillRowWidth = 636, SkillRowHeight = 92;

    public static SceneObject SkillItem()
    {
        var root = Root(GamesPrefab.SkillItem, SkillRowWidth, SkillRowHeight);
        root.AddComponent(new Image { Color = Palette.PaperShade.WithAlpha(170), CornerRadius = 8, RaycastTarget = false });
        var well = Kit.Slot(root, new() { Name = "SkillWell", Place = Place.At(10, 12, 68, 68) });
        well.Look.Frame = Palette.Gold;
        // The slot must have a child named "Icon" that carries an Image; if either is missing, the
        // next line fails on a null reference.
        var icon = well.Owner.FindChild("Icon")!.GetComponent<Image>()!;
        icon.Enabled = true;
        var name = Kit.Text(root, new() { Name = "SkillName", Style = TextStyles.Heading with { Size = 21 }, Wrap = false, ShrinkTo = 17, Place = Place.At(92, 10, 150, 30) });
        var level = Kit.Text(root, new() { Name = "SkillCurLevel", Style = TextStyles.Body with { Size = 21, Bold = true, Color = Palette.Jade }, Align = TextAnchor.MiddleRight, Wrap = false, Place = Place.At(244, 10, 36, 30) });
        Kit.Text(root, new() { Name = "SkillLevelLead", Text = "层", Style = TextStyles.BodyMuted, Wrap = false, Place = Place.At(284, 10, 24, 30) });
        var attr = Kit.Text(root, new() { Name = "SkillAttr", Style = TextStyles.BodyMuted, Align = TextAnchor.UpperLeft, LineSpacing = 1.2f, Place = Place.At(92, 50, SkillRowWidth - 104, 24) });
        attr.AutoHeight = true;
        // The three buttons are measured from the right edge: UseBtn covers 12 to 104, DelBtn 114
        // to 202 and LevelBtn 212 to 300, with gaps of 10. Widening one means moving those to its
        // left, and the level texts end at 308 from the left.
        var levelButton = Kit.Button(root, new() { Name = "LevelBtn", Text = "升级", Place = Place.TopRight(212, 8, 88, 40) });
        var forget = Kit.Button(root, new() { Name = "DelBtn", Text = "遗忘", Place = Place.TopRight(114, 8, 88, 40) });
        var use = Kit.Button(root, new() { Name = "UseBtn", Text = Skillinfo.Equip, Main = true, Place = Place.TopRight(12, 8, 92, 40) });
        // Above has to match the top of SkillAttr, which is 50. A text 24 high needs 50 + 24 + 12
        // = 86, so the row keeps its least height of 92; a text 48 high makes it 110.
        root.AddComponent(new RowFitsText { Text = attr, Above = 50, Below = 12, Least = SkillRowHeight });
        root.AddComponent(new Skillinfo { SkillImage = icon, SkillName = name, SkillAttr = attr, SkillCurLevel = level, LevelBtn = levelButton, DelBtn = forget, UseBtn = use });
        return root;
    }

    public static SceneObject MagicItem()
    {
        var root = Root(GamesPrefab.MagicItem, 98, 116);
        // The whole entry, its name too, takes the click.
        root.AddComponent(new Image { Color = SkiaSharp.SKColors.Transparent });
        var well = Kit.Slot(root, new() { Name = "MagicWell", Place = Place.Top(0, 84, 84) });
        var icon = well.Owner.FindChild("Icon")!.GetComponent<Image>()!;
        icon.Enabled = true;
        well.Look.Frame = Palette.Gold;
        var name = Kit.Text(root, new() { Name = "MagicName", Style = TextStyles.Body with { Size = 16 }, Align = TextAnchor.MiddleCenter, Wrap = false, ShrinkTo = 16, Place = Place.Bottom(0, 98, 28) });
        var check = PaneArt.Picture(well.Owner, "MagicCheck", PaneArt.Icon("check"), Place.TopRight(-6, -6, 30, 30));
        var item = root.AddComponent(new MagicItem { MagicImage = icon, MagicName = name, MagicCheck = check.Owner });
        // The well has a button of its own, so a click on it is passed on to the item by hand. The
        // event is a new blank one, so the handler learns nothing about the real pointer from it.
        well.Button.OnClick.AddListener(() => item.OnPointerClick(new PointerEvent()));
        return root;
    }

    public static SceneObject DanItem()
    {
        var root = Root(GamesPrefab.DanItem, 180, 46);
        root.AddComponent(new LacquerLook { Cut = 6 });
        var button = root.AddComponent<Button>();
        // The row is looked up at the click, not here, because the button has no parent yet while
        // it is being built.
        button.OnClick.AddListener(() => ChooseOne(root));
        Kit.Text(root, new() { Name = "Caption", Text = "丹方", Style = TextStyles.Caption with { Size = 19 }, Align = TextAnchor.MiddleCenter, Wrap = false, ShrinkTo = TextStyle.Smallest, Place = Place.Fill(8, 2, 8, 2) });
        return root;
    }

    public static SceneObject DanInfo()
    {
        var root = Root(GamesPrefab.DanInfoItem, 430, 48);
        root.AddComponent(new Image { Color = Palette.PaperShade.WithAlpha(170), CornerRadius = 6, RaycastTarget = false });
        var name = Kit.Text(root, new() { Name = "DanName", Style = TextStyles.Body with { Size = 19 }, Wrap = false, ShrinkTo = 16, Place = Place.At(16, 0, 190, 48) });
        Kit.Text(root, new() { Name = "DanTaken", Text = "已服", Style = TextStyles.BodyMuted, Wrap = false, Place = Place.At(214, 0, 50, 48) });
        // Right-aligned up to 322, just before the slash at 324, while the maximum starts at 346,
        // so both numbers stay close to the slash whatever their length.
        var number = Kit.Text(root, new() { Name = "DanNumber", Style = TextStyles.Body with { Size = 20, Bold = true, Color = Palette.Jade }, Align = TextAnchor.MiddleRight, Wrap = false, Place = Place.At(262, 0, 60, 48) });
        Kit.Text(root, new() { Name = "DanSlash", Text = "/", Style = TextStyles.BodyMuted, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.At(324, 0, 20, 48) });
        var max = Kit.Text(root, new() { Name = "DanMaxNum", Style = TextStyles.Body with { Size = 20 }, Wrap = false, Place = Place.At(346, 0, 70, 48) });
        root.AddComponent(new Game.DanInfo { DanName = name, DanNumber = number, DanMaxNum = max });
        return root;
    }

    /// <summary>Marks the grade button just pressed as the chosen one among its siblings.</summary>
    static void ChooseOne(SceneObject chosen)
    {
        if (chosen.Parent is not { } row) return;
        // Setting every sibling button, not only the pressed one, clears the earlier choice in the
        // same pass. Siblings without a Button are skipped.
        foreach (var other in row.Children)
            if (other.GetComponent<Button>() is { } b) b.IsSelected = other == chosen;
    }

    static SceneObject Root(string name, float width, float height)
    {
        var root = new SceneObject(name);
        Place.At(0, 0, width, height).ApplyTo(root.AddComponent<UIRect>());
        return root;
    }
}
