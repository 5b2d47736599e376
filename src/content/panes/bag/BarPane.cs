/*
 * Assembles the bag screen as one tree: scenery under its own object, and a canvas with the sheet
 * on which everything else stands. The cells are made first, then BagDisplayUi receives their
 * container together with the texts and the video button, and EmptyBagNote watches that same
 * component. The sort button is wired here, while the video button is only handed over.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Content.Scenes.Hub;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes.Bag;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// The bar pane: the bag on a paper sheet over the misty peak, a scrolling grid of as many cells as the bag can
/// ever have (those beyond its capacity hidden), the used count, the sort button and the video button for eight
/// more cells. A cell opens the item's tooltip beside the sheet.
/// </summary>
public static class BarPane
{
    /// <summary>The largest capacity the bag may reach, and so the number of cells made.</summary>
    public const int MaxListNum = 120;
    /// <summary>
    /// Ten cells of 66 with nine gaps of 6 take 714, and the padding of 4 on both sides makes 722,
    /// which fits the grid's width of 730. A larger cell, gap or column count has to be checked
    /// against that.
    /// </summary>
    const int Columns = 10;
    const float CellSize = 66, CellGap = 6;

    public static SceneObject Build(Runtime runtime)
    {
        var root = new SceneObject(GamesPrefab.BarScence);
        var world = new SceneObject("Scenery");
        world.SetParent(root, false);
        Scenery.Backdrop(world, runtime, "backdrops/peak");
        Scenery.Mist(world, runtime, "NearMist", "scenery/mist-band-1", -300, 18, Scenery.Front, 0, 150, 6);
        var canvas = Kit.Screen("Canvas", 1);
        canvas.SetParent(root, false);

        var sheet = Kit.Sheet(canvas, new() { Name = "BagPane", Place = Place.At(70, 118, 770, 496) });
        Kit.Ribbon(sheet, new() { Text = "背包" });
        var grid = Kit.Grid(sheet, new()
        {
            Name = "Cells",
            Place = Place.At(22, 40, 730, 362),
            Cell = new(CellSize, CellSize),
            Spacing = CellGap,
            Columns = Columns,
            Padding = new Padding(4, 4, 4, 4),
            EmptyText = "",
        });
        // All 120 cells make 12 rows, 858 high before padding, against a grid 362 high, which is
        // why the grid has to scroll.
        for (var i = 0; i < MaxListNum; i++) Cell(grid.Content, i);

        var used = Kit.Text(sheet, new() { Name = "ItemText", Text = "0/64", Style = TextStyles.Body with { Size = 24 }, Wrap = false, Place = Place.BottomLeft(30, 26, 110, 40) });
        Kit.Text(sheet, new() { Name = "Limit", Text = "上限", Style = TextStyles.BodyMuted, Wrap = false, Place = Place.BottomLeft(142, 30, 40, 30) });
        var largest = Kit.Text(sheet, new() { Name = "BagSumGrid", Text = "120", Style = TextStyles.BodyMuted, Wrap = false, Place = Place.BottomLeft(180, 30, 60, 30) });
        var sort = Kit.Button(sheet, new() { Name = "SortBtn", Text = "整理", Place = Place.BottomRight(194, 20, 130, 48) });
        var video = Kit.Button(sheet, new() { Name = "AddVideoBtn", Text = "扩充 +8", Main = true, Place = Place.BottomRight(28, 20, 150, 48) });
        Kit.Box(video.Owner, new() { Name = "Video", Place = Place.At(10, 12, 24, 24) })
            .AddComponent(new Image { Sprite = HubHeader.Icon(runtime, "video"), PreserveAspect = true, RaycastTarget = false });

        var bag = sheet.AddComponent(new BagDisplayUi
        {
            myBag = grid.Content,
            MaxListNum = MaxListNum,
            ItemText = used,
            BagSumGrid = largest,
            AddVideoBtn = video,
        });
        sort.OnClick.AddListener(bag.SortMyBagItemList);
        // Created after the grid and placed across it, with the plaque's image taking no pointer.
        var plaque = Kit.Box(sheet, new() { Name = "EmptyNote", Place = Place.At(90, 160, 590, 116) });
        plaque.AddComponent(new Image { Color = Palette.Paper.WithAlpha(0xf0), CornerRadius = 10, RaycastTarget = false });
        var note = Kit.Text(plaque, new()
        {
            Name = "Why",
            Text = "背包里还没有东西。\n奇遇所得、遗迹战利品与坊市买下的货物都会放进这里。",
            Style = TextStyles.Empty with { Size = 20 },
            Align = TextAnchor.MiddleCenter,
            LineSpacing = 1.5f,
            Place = Place.Fill(12),
        });
        // The watcher sits on the sheet and not on the plaque, because it switches the plaque off
        // and must keep running to switch it on again.
        sheet.AddComponent(new EmptyBagNote { Bag = bag, Note = plaque });
        return root;
    }

    static void Cell(SceneObject parent, int index)
    {
        var slot = Kit.Slot(parent, new() { Name = "Cell" + index, Place = Place.At(0, 0, CellSize, CellSize) });
        var cell = slot.Owner.AddComponent(new BagGrid { gridImage = slot.Icon, gridNum = slot.CountText });
        // Runs with the item the cell shows: the frame takes the colour of the item's grade, and a
        // null item removes the frame, so a cell that is emptied does not keep the old colour.
        cell.Shown = item => slot.Look.Frame = item is { } shown ? ToolsUtil.GetStepTypeColor(shown.StepsType) : null;
    }
}
