/*
 * Lays out the sect's book tower as five shelves of books. The top floor's shelf goes straight to
 * SectBookTPane, while each of the four floors below gets its own LayerIBooktem, which knows its
 * layer and the shelf to fill. Floor builds the same tag and shelf for both kinds. The books
 * themselves are not made here: pane and layers receive ShopEntryTemplate.Key, under which
 * SectContent registers the entry's builder.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes.Sect;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>The book tower: the librarian, the sect's own books on top and the four floors below, each open from its post.</summary>
static class SectBookTowerTemplate
{
    /// <summary>
    /// Listed from top to bottom, as the index decides a floor's height on the sheet; the post is
    /// only used for the text on the tag.
    /// </summary>
    static readonly (TorwerLayer Layer, string Name, PostType From)[] Floors =
    [
        (TorwerLayer.fourthLayer, "四层", PostType.ZhenCDiZi),
        (TorwerLayer.thireeLayer, "三层", PostType.ZhiFaDiZi),
        (TorwerLayer.SecondLayer, "二层", PostType.NeiMenDiZi),
        (TorwerLayer.FirstLayer, "一层", PostType.WaiMenDiZi),
    ];

    public static SceneObject Build(Runtime runtime)
    {
        var root = SectParts.Interior(runtime, GamesPrefab.SectBookTowerScence, "sect-books", "librarian");
        var (sheet, close) = SectParts.Sheet(root, "藏经阁", "QuitBookTBtn", Place.At(392, 116, 776, 506));
        var top = Floor(sheet, "TopFloor", "镇派", "宗门秘传", 32);
        var rows = Kit.Box(sheet, new() { Name = "RandomBookAll", Place = Place.Fill(0, 128, 0, 0) });
        for (var i = 0; i < Floors.Length; i++)
        {
            var (layer, name, from) = Floors[i];
            // Rows stand 94 apart inside a box that starts 128 down the sheet, so the second
            // floor, at index 2, lies at 188 in the box and 316 on the sheet.
            var row = Floor(rows, "Layer" + (int)layer, name, ToolsUtil.GetCurrentPostTypeFormString(from) + "可购", i * 94);
            row.Owner.AddComponent(new LayerIBooktem { CurrentLayer = layer, ItemParent = row.Shelf, ItemPrefab = ShopEntryTemplate.Key });
        }
        var currency = SectParts.Balance(runtime, root, "CurrencyPlate", "sect-currency", "宗门币", Place.At(110, 572, 250, 40));
        root.AddComponent(new SectBookTPane
        {
            PrefabItem = ShopEntryTemplate.Key,
            PlayerCurrency = currency,
            SectBookAll = top.Shelf,
            RandomBookAll = rows,
            TopLayer = TorwerLayer.TopLayer,
            QuitBookTBtn = close,
        });
        return root;
    }

    // A floor: its name and who may buy on a lacquer tag, then its shelf of books in a row.
    static (SceneObject Owner, SceneObject Shelf) Floor(SceneObject parent, string name, string title, string who, float y)
    {
        // Gives back the row, to carry a component, and the shelf, to hold the books; entries put
        // into the row itself would miss the shelf's layout.
        var row = Kit.Box(parent, new() { Name = name, Place = Place.Band(y, ShopEntryTemplate.Height, 24, 24) });
        var tag = Kit.Plate(row, new() { Name = "Tag", Place = Place.At(0, 10, 104, 72) });
        Kit.Text(tag, new() { Name = "Floor", Text = title, Style = TextStyles.Title with { Size = 22, Color = Palette.GoldLight }, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Band(6, 32) });
        Kit.Text(tag, new() { Name = "Who", Text = who, Style = TextStyles.LightMuted, Align = TextAnchor.MiddleCenter, Wrap = false, ShrinkTo = 16, Place = Place.Band(38, 26, 4, 4) });
        // The shelf starts at 116, which leaves 12 clear after the tag's width of 104.
        var shelf = Kit.Box(row, new() { Name = "Shelf", Place = Place.Fill(116, 0, 0, 0) });
        shelf.AddComponent(new ListLayout { Flow = Flow.Horizontal, Spacing = 2 });
        return (row, shelf);
    }
}
