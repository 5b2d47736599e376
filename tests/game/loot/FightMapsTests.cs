/*
 * Pins the rules for which maps a victory opens and how entries to the special maps are counted,
 * on bare playerInfo records without a running game. FightMaps is called statically and writes its
 * results into the record's MapLockAll and SpecialMapTime. A new record holds nothing until
 * StartRecord fills it.
 */
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.Loot;

public sealed class FightMapsTests
{
    [Theory]
    [InlineData(MapLevelType.MangShanZhen, new[] { MapLevelType.BuTianGe, MapLevelType.HeiFengShan })]
    [InlineData(MapLevelType.HeiFengShan, new[] { MapLevelType.XuMiShan, MapLevelType.JingLingChanYuan })]
    [InlineData(MapLevelType.JingLingChanYuan, new[] { MapLevelType.CangZhouGuiYu })]
    [InlineData(MapLevelType.CangZhouGuiYu, new[] { MapLevelType.WuLingZon, MapLevelType.Map5 })]
    [InlineData(MapLevelType.XuMiShan, new[] { MapLevelType.AdventurLowYiJi })]
    [InlineData(MapLevelType.AdventurHigYiJi, new[] { (MapLevelType)516 })]
    [InlineData(FightMaps.NoUnlocks, new MapLevelType[0])]
    public void A_victory_opens_its_special_map_then_the_next_type(MapLevelType won, MapLevelType[] opened)
    {
        var record = new playerInfo();
        FightMaps.Unlock(record, won);
        // UnlocksAfter is compared in sequence, special map first, while the record's dictionary
        // promises no order and is sorted on both sides.
        Assert.Equal(opened, FightMaps.UnlocksAfter(won));
        Assert.Equal(opened.Order(), record.MapLockAll.Where(e => e.Value).Select(e => e.Key).Order());
    }

    [Fact]
    public void A_new_character_has_the_town_open_and_three_entries_a_special_map_which_a_new_day_gives_back()
    {
        var record = new playerInfo();
        // Before StartRecord even the town is locked, and a map missing from the record counts as
        // 0 entries instead of failing.
        Assert.False(FightMaps.IsUnlocked(record, MapLevelType.MangShanZhen));
        Assert.Equal(0u, FightMaps.EntriesLeft(record, MapLevelType.BuTianGe));

        FightMaps.StartRecord(record);
        Assert.True(FightMaps.IsUnlocked(record, MapLevelType.MangShanZhen));
        Assert.False(FightMaps.IsUnlocked(record, MapLevelType.HeiFengShan));
        Assert.All(FightMaps.Special, m => Assert.Equal(FightMaps.SpecialEntries, FightMaps.EntriesLeft(record, m)));

        record.SpecialMapTime[MapLevelType.BuTianGe] = 0;
        record.SpecialMapTime[MapLevelType.XuMiShan] = 5;
        // Refill lifts the spent 0 to SpecialEntries yet leaves 5 at 5, so it must not simply
        // overwrite the counts.
        FightMaps.Refill(record);
        Assert.Equal(FightMaps.SpecialEntries, record.SpecialMapTime[MapLevelType.BuTianGe]);
        Assert.Equal(5u, record.SpecialMapTime[MapLevelType.XuMiShan]);
    }
}
