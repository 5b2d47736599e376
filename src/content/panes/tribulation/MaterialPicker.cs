/*
 * Builds the sheet from which a tribulation material is chosen: a grid of cells on the left, the
 * chosen cell with its name and words on the right, and the button that puts it in. Build lays out
 * the controls and hands them to DuJieBarPane and PickerWords, which sit on the returned sheet;
 * MaterialCell makes the grid's cells and the chosen one alike. TribulationPane.Build calls it and
 * passes the sheet on to DuJieObject.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>The picker of tribulation materials: a sheet of cells over the slots, the chosen one with its words, and OK.</summary>
public static class MaterialPicker
{
    /// <summary>
    /// Two rows of five. The grid box is sized for just that, 372 by 144, so an eleventh cell would
    /// start at y 152, below its edge.
    /// </summary>
    public const int CellCount = 10;
    const float Cell = 68, Gap = 8;

    public static SceneObject Build(SceneObject root)
    {
        var sheet = Kit.Sheet(root, new() { Name = "DuJieBarPane", Place = Place.Bottom(212, 640, 300) });
        Kit.Ribbon(sheet, new() { Text = "渡劫材料" });
        var grid = Kit.Box(sheet, new() { Name = "GridAll", Place = Place.At(24, 40, 5 * Cell + 4 * Gap, 2 * Cell + Gap) });
        // The remainder gives the column and whole division the row: cell 7 is column 2, row 1, at
        // (152, 76).
        for (var i = 0; i < CellCount; i++) MaterialCell(grid, "Material" + i, Place.At(i % 5 * (Cell + Gap), i / 5 * (Cell + Gap), Cell, Cell));
        Kit.Text(sheet, new() { Name = "PickerEmpty", Text = "背包里没有可用的渡劫材料", Style = TextStyles.Empty, Align = TextAnchor.MiddleCenter, Place = Place.At(24, 40, 5 * Cell + 4 * Gap, 2 * Cell + Gap) });

        var chosen = MaterialCell(sheet, "SelectObj", Place.At(430, 40, Cell, Cell));
        // Written after MaterialCell has ended with OnClearItem, so this is the last word on the
        // button during the build.
        chosen.Owner.GetComponent<Button>()!.Interactable = true;
        var name = Kit.Text(sheet, new() { Name = "ChosenName", Style = TextStyles.Heading with { Size = 20 }, Wrap = false, ShrinkTo = 16, Place = Place.At(508, 40, 118, 32) });
        var words = Kit.Text(sheet, new() { Name = "ChosenWords", Style = TextStyles.Body with { Size = 16, Color = Palette.Jade }, Align = TextAnchor.UpperLeft, LineSpacing = 1.25f, Place = Place.At(430, 116, 196, 60) });
        var ok = Kit.Button(sheet, new() { Name = "OkBtn", Text = "放入", Main = true, Place = Place.BottomRight(24, 22, 150, 48) });
        Kit.Text(sheet, new() { Name = "PickerLead", Text = "点一味材料，再放入阵眼。点别处收起。", Style = TextStyles.BodyMuted, Wrap = false, Place = Place.BottomLeft(30, 30, 420, 32) });
        var bar = sheet.AddComponent(new DuJieBarPane { GridAll = grid, SelectObj = chosen, OkBtn = ok });
        // The empty note is found again by name, so the name must match the text made above.
        sheet.AddComponent(new PickerWords { Bar = bar, Title = name, Words = words, EmptyNote = sheet.FindChild("PickerEmpty")!.GetComponent<Label>() });
        return sheet;
    }

    /// <summary>A picker cell: the material's picture and free units; the cell itself hears the click, before its button.</summary>
    static DuJieMatrItem MaterialCell(SceneObject parent, string name, Place place)
    {
        var obj = Kit.Box(parent, new() { Name = name, Place = place });
        var look = obj.AddComponent<SlotLook>();
        var icon = PaneArt.Picture(obj, "Icon", null, Place.Fill(8));
        var count = Kit.Text(obj, new() { Name = "Count", Style = TextStyles.Count, Align = TextAnchor.LowerRight, Wrap = false, Place = Place.Fill(4, 4, 6, 1) });
        var cell = obj.AddComponent(new DuJieMatrItem { ShowImage = icon, CountText = count });
        obj.AddComponent<Button>();
        obj.AddComponent(new MaterialCellLook { Cell = cell, Look = look });
        // Comes last, when the picture, count, button and look are all in place, so the cell
        // starts out cleared.
        cell.OnClearItem();
        return cell;
    }
}
