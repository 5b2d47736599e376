namespace Cloudstep.Game;

/// <summary>
/// Which fight maps a character may enter: the unlocks a victory brings, the maps a new character starts with, and
/// the entries of the special maps, which come back every calendar day.
/// </summary>
public static class FightMaps
{
    /// <summary>The entries a special map holds at the start and after each day's refill.</summary>
    public const uint SpecialEntries = 3;
    /// <summary>The map type that never unlocks anything.</summary>
    public const MapLevelType NoUnlocks = (MapLevelType)9999998;
    /// <summary>From this type on a map shows its entries left.</summary>
    public const MapLevelType FirstSpecial = MapLevelType.WuLingZon;

    /// <summary>The maps whose entries are counted and spent.</summary>
    public static readonly MapLevelType[] Special = [MapLevelType.WuLingZon, MapLevelType.BuTianGe, MapLevelType.XuMiShan];

    /// <summary>The maps a victory on <paramref name="won"/> opens: its special map first, if it has one, then the next map.</summary>
    public static IEnumerable<MapLevelType> UnlocksAfter(MapLevelType won)
    {
        if (won == NoUnlocks) yield break;
        var side = won switch
        {
            MapLevelType.MangShanZhen => MapLevelType.BuTianGe,
            MapLevelType.HeiFengShan => MapLevelType.XuMiShan,
            MapLevelType.CangZhouGuiYu => MapLevelType.WuLingZon,
            _ => MapLevelType.None,
        };
        if (side != MapLevelType.None) yield return side;
        // The next type is written whether or not a map carries it.
        yield return won + 1;
    }

    /// <summary>Marks the maps a victory on <paramref name="won"/> opens.</summary>
    public static void Unlock(playerInfo record, MapLevelType won)
    {
        foreach (var map in UnlocksAfter(won)) record.MapLockAll[map] = true;
    }

    /// <summary>A map without an entry is locked.</summary>
    public static bool IsUnlocked(playerInfo record, MapLevelType map) => record.MapLockAll.GetValueOrDefault(map);

    /// <summary>A special map without an entry has none left.</summary>
    public static uint EntriesLeft(playerInfo record, MapLevelType map) => record.SpecialMapTime.GetValueOrDefault(map);

    /// <summary>A new character knows the mountain town, and each special map holds its day's entries.</summary>
    public static void StartRecord(playerInfo record)
    {
        record.MapLockAll = new() { [MapLevelType.MangShanZhen] = true };
        record.SpecialMapTime = [];
        Refill(record);
    }

    /// <summary>A new day gives every special map its entries again; one kept above the day's count keeps them.</summary>
    public static void Refill(playerInfo record)
    {
        foreach (var map in Special)
            if (EntriesLeft(record, map) < SpecialEntries) record.SpecialMapTime[map] = SpecialEntries;
    }
}
