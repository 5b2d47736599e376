/*
 * Assembles the whole market screen: scenery below, and a canvas with the stock sheet, the restock
 * plate, the exchange panel and the way back. Build creates the parts first and then passes them
 * to one BusinessPane on the canvas, which holds them from there on. Stock, timer and counter
 * start as blanks or placeholders, since no shop data is read here. EmptyShelfNote watches that
 * pane's slots after each frame and shows or hides the note on the grid.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes.Trade;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// The market: the merchant behind his counter in the painted street, the stock on a paper sheet to the left
/// with its five tabs, the restock countdown and the exchange to the right.
/// </summary>
public static class TradePane
{
    public const int Columns = 6, Rows = 4;
    /// <summary>
    /// A column takes 72 + 10 = 82 and a row 72 + 24 + 10 = 106, the 24 being room for the name
    /// under the slot. The grid is therefore 492 by 424, as wide as the tab strip above it.
    /// </summary>
    const float Cell = 72, CellGap = 10, NameHeight = 24;
    // The board above the stall in the street's backdrop.
    const float ShopSignX = 600, ShopSignY = 200, ShopSignWidth = 84, ShopSignHeight = 34;
    /// <summary>
    /// The names serve twice, as the tabs' object names and as the keys for finding their toggles
    /// further down; the order here is also the order of that toggle list.
    /// </summary>
    static readonly (string Name, string Caption)[] Tabs =
        [("EquipPane", "装备"), ("SkillPane", "功法"), ("DanYaoPane", "丹药"), ("LingBaoPane", "灵宝"), ("SundryPane", "杂物")];

    public static SceneObject Build(Runtime runtime)
    {
        var root = new SceneObject(GamesPrefab.BusinessScence);
        var world = new SceneObject("Scenery");
        world.SetParent(root, false);
        MarketScenery.Build(world, runtime);

        var canvas = Kit.Screen("Canvas", AttributePane.PaneOrder);
        canvas.SetParent(root, false);
        Place.Fill().ApplyTo(canvas.AddComponent<UIRect>());

        var sheet = Kit.Sheet(canvas, new() { Name = "StockSheet", Place = Place.At(36, 108, 540, 528) });
        Kit.Ribbon(sheet, new() { Text = "坊市" });
        var tabs = Kit.Tabs(sheet, new() { Name = "SwitchItemBtn", Tabs = [.. Tabs], TabWidth = 92, Place = Place.At(24, 40, 492, 44) });
        var grid = Kit.Box(sheet, new() { Name = "ItemAllPane", Place = Place.At(24, 98, Columns * (Cell + CellGap), Rows * (Cell + NameHeight + CellGap)) });
        for (var i = 0; i < Columns * Rows; i++)
        {
            var x = i % Columns * (Cell + CellGap);
            var y = i / Columns * (Cell + NameHeight + CellGap);
            // The name is as wide as a full column, 82, and centred on a 72 wide slot, so it
            // sticks out 5 on each side. Moving the slot right by half the gap keeps the first
            // column's names inside the grid. Slot 7, for example, has x 82 and y 106 and is
            // placed at 87, 106.
            StockSlot.Build(grid, "BusinessItem" + i, Place.At(x + CellGap / 2, y, Cell, Cell), NameHeight, Cell + CellGap);
        }
        var empty = Kit.Text(grid, new() { Name = "EmptyNote", Text = "货架已空，待下次进货", Style = TextStyles.Empty, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Center(300, 40) });
        empty.Owner.SetActive(false);

        // The shop's name on the board above the stall: gold on lacquer, as the street's signs are lettered.
        Kit.Text(canvas, new() { Name = "ShopSign", Text = "万宝斋", Style = TextStyles.Graded(Palette.GoldLight, 20) with { Bold = true }, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.At(ShopSignX, ShopSignY, ShopSignWidth, ShopSignHeight) }).RaycastTarget = false;
        var side = Kit.Plate(canvas, new() { Name = "RestockPlate", Place = Place.TopRight(110, 108, 430, 92) });
        PaneArt.Picture(side, "Hourglass", PaneArt.Icon("hourglass"), Place.At(22, 22, 48, 48));
        Kit.Text(side, new() { Name = "TimerLead", Text = "距下次进货", Style = TextStyles.LightMuted with { Size = 18 }, Wrap = false, Place = Place.At(84, 12, 160, 30) });
        var timer = Kit.Text(side, new() { Name = "BusinessTimer", Text = "00:00:00", Style = TextStyles.Graded(Palette.GoldLight, 28), Wrap = false, Place = Place.At(84, 42, 180, 38) });
        var show = Kit.Button(side, new() { Name = "ShowExchangeBtn", Text = "兑换紫晶", Place = Place.TopRight(20, 22, 140, 48) });

        var exchange = ExchangePanel.Build(canvas, out var counter, out var buttons, out var close);
        var back = Kit.Button(canvas, new() { Name = BusinessSystem.RebackBtn, Text = "返回", Place = Place.BottomRight(24, 24, 130, 50) });
        back.Owner.AddComponent<InstanceModelBtn>();

        // A tab without a matching child or toggle makes this throw while the pane is being built,
        // not later when the tab is used.
        var toggles = Tabs.Select(t => tabs.Owner.FindChild(t.Name)!.GetComponent<Toggle>()!).ToList();
        var pane = canvas.AddComponent(new BusinessPane
        {
            BusinessTimer = timer,
            ExchangeUpper = counter,
            ItemAllPane = grid,
            ShowExchangeBtn = show,
            ExchangePane = exchange,
            CloseExchangeBtn = close,
            ExchangeBtns = buttons,
            SwitchItemBtn = toggles,
        });
        canvas.AddComponent(new EmptyShelfNote { Pane = pane, Note = empty.Owner });
        return root;
    }
}

/// <summary>Says why the shelf is empty when the tab shown has no stock.</summary>
public sealed class EmptyShelfNote : Component
{
    public BusinessPane? Pane;
    public SceneObject? Note;

    protected override void AfterFrame()
    {
        if (Pane is null || Note is null) return;
        // All is true for an empty sequence, so the note also shows when the pane has no slots at
        // all.
        var empty = Pane.Slots().All(s => s.CurItem.IsEmptyOrNull());
        // Switches only when the state differs, so the note is not set active again on every
        // frame.
        if (Note.ActiveSelf != empty) Note.SetActive(empty);
    }
}
