using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Loot;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// The fight canvas's loot parts: the task plate under the portrait, the boss banner, the quit pane and the
/// summary pane. The panes and the banner are templates of their own that the fight canvas makes.
/// </summary>
public static class FightPanes
{
    const int Columns = 6;
    const float GridWidth = Columns * LootCell.Width + (Columns - 1) * 10 + 8;
    // Above the summary's button, under where its empty note stands.
    const float DefeatHintY = 104;
    static readonly SKColor Dim = Palette.Edge.WithAlpha(0xa8);

    public const string QuitPaneKey = "QuitFightPane", SummaryPaneKey = "SummaryPane", BannerKey = "SupEnemyNameLine";

    /// <summary>Where the task plate stands on the fight canvas, under the portrait.</summary>
    public static Place TaskPlace => Place.At(20, 112, TaskRows.Width, TaskRows.Top * 2 + TaskRows.Rows * TaskRows.RowHeight);

    /// <summary>Adds the loot parts to a fight canvas and hands them to its player, as the fight canvas does.</summary>
    public static void AddTo(SceneObject canvas, FightPlayerInfo player)
    {
        player.MapTasksPane = TaskRows.Build(canvas, TaskPlace).Transform;
        BossBanner.Build().SetParent(canvas, false);
        player.QuitFightPane = QuitPane();
        player.QuitFightPane.SetParent(canvas, false);
        player.SummaryPane = SummaryPaneOf();
        player.SummaryPane.SetParent(canvas, false);
    }

    /// <summary>A template's root that covers the whole canvas it is made under.</summary>
    static SceneObject Cover(string name)
    {
        var root = new SceneObject(name);
        Place.Fill().ApplyTo(root.AddComponent<UIRect>());
        return root;
    }

    /// <summary>The quit pane: what leaving gives up, listed cell by cell, and the two answers.</summary>
    public static SceneObject QuitPane()
    {
        var root = Cover(QuitPaneKey);
        root.AddComponent(new Image { Color = Dim });
        root.AddComponent<ComesToFront>();
        var plate = Kit.Plate(root, new() { Name = "Plate", Place = Place.Center(GridWidth + 80, 470) });
        Kit.Ribbon(plate, new() { Text = "离开秘境" });
        Kit.Text(plate, new() { Name = "Warning", Text = "此刻离去，本次所得将尽数散去。", Style = TextStyles.Light with { Size = 20 }, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Top(40, GridWidth, 36) });
        var grid = Kit.Grid(plate, new() { Name = "AllItems", Cell = new(LootCell.Width, LootCell.Height), Columns = Columns, Spacing = 10, EmptyText = "此行尚无所得", Place = Place.Top(86, GridWidth, 2 * LootCell.Height + 22) });
        Kit.Style(grid.EmptyNote, TextStyles.LightMuted with { Size = 20 });
        Kit.Button(plate, new() { Name = "NoBtn", Text = "继续战斗", Place = Place.BottomLeft(60, 30, 220, 56), OnClick = () => root.SetActive(false) });
        var yes = Kit.Button(plate, new() { Name = "YesBtn", Text = "离开", Main = true, Place = Place.BottomRight(60, 30, 220, 56) });
        root.AddComponent(new QuitFightPane { YesBtn = yes, AllItems = grid.Content });
        return root;
    }

    /// <summary>The summary pane: victory or defeat in large letters, the loot, and the button that banks it.</summary>
    public static SceneObject SummaryPaneOf()
    {
        var root = Cover(SummaryPaneKey);
        root.AddComponent<ComesToFront>();
        var body = Kit.Box(root, new() { Name = "SummaryObj", Place = Place.Fill() });
        body.AddComponent(new Image { Color = Dim });
        var glow = Kit.Box(body, new() { Name = "TitleGlow", Place = Place.Top(28, 520, 200) });
        var light = glow.AddComponent(new Image { Sprite = Platform.Runtime.Current?.Assets.Load<Platform.Assets.Sprite>("loot/glow"), RaycastTarget = false });
        var title = Kit.Text(body, new() { Name = "SummaryTitle", Style = new TextStyle(84, Palette.GoldLight, Bold: true, Outline: Palette.Edge, OutlineWidth: 3), Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Top(58, 420, 120) });
        var plate = Kit.Plate(body, new() { Name = "Plate", Place = Place.Top(200, GridWidth + 80, 420) });
        Kit.Ribbon(plate, new() { Text = "此行所得" });
        var grid = Kit.Grid(plate, new() { Name = "FightAllItem", Cell = new(LootCell.Width, LootCell.Height), Columns = Columns, Spacing = 10, EmptyText = "两手空空", Place = Place.Top(44, GridWidth, 2 * LootCell.Height + 22) });
        Kit.Style(grid.EmptyNote, TextStyles.LightMuted with { Size = 20 });
        // A defeat tells a new player what to do before the next try.
        var hint = Kit.Text(plate, new() { Name = "DefeatHint", Text = "修为不足时，先回山修炼、突破境界，再来一试。", Style = TextStyles.LightMuted with { Size = 18 }, Align = TextAnchor.MiddleCenter, Wrap = false, ShrinkTo = 16, Place = Place.Bottom(DefeatHintY, GridWidth, 30) });
        var ok = Kit.Button(plate, new() { Name = "OkBtn", Text = "确定", Main = true, Place = Place.Bottom(30, 240, 58) });
        root.AddComponent(new SummaryPane { SummaryObj = body, FightAllItem = grid.Content, SummaryTitle = title, OkBtn = ok });
        root.AddComponent(new SummaryLook { Title = title, Light = light, Hint = hint.Owner });
        return root;
    }
}

/// <summary>Gold letters and light for a victory, grey and dim for a defeat.</summary>
public sealed class SummaryLook : Component
{
    static readonly SKColor Gold = new(0xf6, 0xd6, 0x7e), Grey = new(0xb4, 0xb8, 0xba);
    static readonly SKColor GoldLight = new(0xff, 0xd8, 0x78, 0xb0), GreyLight = new(0x90, 0x9a, 0xa0, 0x50);

    public Label? Title;
    public Image? Light;
    public SceneObject? Hint;

    protected override void AfterFrame()
    {
        if (Title is null) return;
        var won = Title.Text == SummaryPane.VictoryText;
        var color = won ? Gold : Grey;
        if (Title.Color != color) Title.Color = color;
        if (Light is not null) Light.Color = won ? GoldLight : GreyLight;
        if (Hint is not null && Hint.ActiveSelf == won) Hint.SetActive(!won);
    }
}
