using System.Collections;
using System.Globalization;
using Cloudstep.Platform;

namespace Cloudstep.Game;

// Selling from the bag, after a confirmation.
public sealed partial class InstanceModel
{
    public const string SellQuestion = "出售{0}x{1}可获得{2}灵石，确定要出售吗？";

    /// <summary>A unit sells for half its price, rounded down.</summary>
    public static ulong SalePrice(Item item, long units) => (ulong)Math.Max(0L, units) * (ulong)Math.Max(0, item.ItemLSPrice / 2);

    /// <summary>
    /// Asks whether to sell <paramref name="count"/> units and waits for the answer. On OK the bag gives up the units
    /// of the entry as it is then, and only what leaves is paid: nothing when the entry is gone.
    /// </summary>
    public IEnumerator OnSellTipsItemPane(Item item, int count)
    {
        var question = string.Format(CultureInfo.InvariantCulture, SellQuestion, item.Name, count, SalePrice(item, count));
        var answer = ItemSeams.Confirm(question);
        bool? said;
        while ((said = answer()) is null) yield return Wait.Frame;
        if (said != true) yield break;
        if (BagDisplayUi.Instance is not { } bag || SaveAndLoad.instance?.info is not { } record || bag.CurrentEntry(item) is not { } entry) yield break;
        var leaving = item.IsOverLap ? entry.ItemNum : Math.Clamp(count, 0, entry.ItemNum);
        var paid = SalePrice(entry, Math.Min(count, leaving));
        var sold = entry;
        sold.IsOverLap = item.IsOverLap;
        sold.ItemNum = leaving;
        bag.DeleteBagItem(sold);
        record.lingshi = Saturating.Add(record.lingshi, (long)Math.Min(paid, long.MaxValue));
        Tooltips.Instance?.OnDestroyTips();
    }
}
