/*
 * Builds the treasury: a grid of shop entries created from the ShopEntryTemplate key, and a
 * balance plate placed on the root outside the sheet. The entries start without items;
 * SectTrasuryPane receives the grid, the balance label and the close button.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes.Sect;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>The treasury: the steward and the sect's 35 items in seven columns.</summary>
static class SectTreasuryTemplate
{
    public const int Slots = 35;
    const int Columns = 7;

    public static SceneObject Build(Runtime runtime)
    {
        var root = SectParts.Interior(runtime, GamesPrefab.SectTreasuryScence, "sect-treasury", "steward");
        var (sheet, close) = SectParts.Sheet(root, "宗门宝库", "QuitTreaBtn", Place.At(392, 116, 776, 506));
        var grid = Kit.Box(sheet, new() { Name = "TreasuryAllItem", Place = Place.Fill(30, 34, 30, 12) });
        // The cells fill the grid closely: seven columns of 102 take 714 of 716, and five rows of
        // 92 take exactly 460. Changing Slots, Columns or the entry size means refitting the
        // sheet.
        grid.AddComponent(new GridLayout { CellSize = new(ShopEntryTemplate.Width + 2, ShopEntryTemplate.Height), Columns = Columns, Spacing = 0 });
        for (var i = 0; i < Slots; i++)
            if (ResoureMgr.Instance.CreatAssetsObject(ShopEntryTemplate.Key, grid) is { } slot) slot.Name = "TreasurySlot" + i;
        var currency = SectParts.Balance(runtime, root, "CurrencyPlate", "sect-currency", "宗门币", Place.At(110, 572, 250, 40));
        root.AddComponent(new SectTrasuryPane { PlayerSectCurrency = currency, TreasuryAllItem = grid, QuitTreaBtn = close });
        return root;
    }
}
