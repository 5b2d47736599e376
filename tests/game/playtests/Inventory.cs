using Cloudstep.Game;

namespace Cloudstep.Tests.Game.Playtests;

/// <summary>
/// Every thing a character owns, counted by kind and name: the bag, what is worn, the unsealed treasures and the
/// pending mails. Two counts that differ show an item that appeared twice or vanished.
/// </summary>
public static class Inventory
{
    public static SortedDictionary<string, int> Count(playerInfo info)
    {
        var counts = new SortedDictionary<string, int>(StringComparer.Ordinal);
        void Add(string key, int units)
        {
            counts.TryGetValue(key, out var had);
            counts[key] = had + units;
        }
        foreach (var entry in info.myBag) Add("item " + entry.ItemID, entry.ItemNum);
        foreach (var worn in info.Equip.Values.OfType<Item>()) Add("item " + worn.ItemID, worn.ItemNum);
        foreach (var treasure in info.MagiceList) Add("treasure " + treasure.MagicName, 1);
        foreach (var mail in SeclectToobar.Instance?.MailItems ?? [])
            if (mail.MailItem is { } item) Add("item " + item.ItemID, item.ItemNum);
        return counts;
    }

    /// <summary>The count with some units added (positive) or taken away (negative).</summary>
    public static SortedDictionary<string, int> With(SortedDictionary<string, int> counts, params (string Key, int Units)[] changes)
    {
        var result = new SortedDictionary<string, int>(counts, StringComparer.Ordinal);
        foreach (var (key, units) in changes)
        {
            result.TryGetValue(key, out var had);
            if (had + units == 0) result.Remove(key);
            else result[key] = had + units;
        }
        return result;
    }
}
