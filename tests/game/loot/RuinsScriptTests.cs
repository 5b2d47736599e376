using Cloudstep.Game;
using Cloudstep.Playtest;
using Xunit;

namespace Cloudstep.Tests.Game.Loot;

/// <summary>The ruins playtest, played from the title as a player would, then the record and the pane checked.</summary>
public sealed class RuinsScriptTests
{
    [Fact]
    public void A_new_character_finds_only_the_town_open_and_may_not_enter_without_a_move()
    {
        using var driver = new Driver(1) { Output = TextWriter.Null };
        Script.Run(driver, File.ReadLines(SourceTree.Script("ruins-map.play")));
        var record = SaveAndLoad.instance!.info;
        Assert.Equal([MapLevelType.MangShanZhen], record.MapLockAll.Where(e => e.Value).Select(e => e.Key));
        Assert.All(FightMaps.Special, m => Assert.Equal(FightMaps.SpecialEntries, record.SpecialMapTime[m]));
        var markers = driver.Runtime.Scenes.FindComponents<MapInfoObject>(includeInactive: true);
        Assert.Equal(7, markers.Count);
        Assert.Equal([MapLevelType.MangShanZhen], markers.Where(m => m.Owner.ActiveSelf).Select(m => m.CurMapType));
        Assert.Equal(ScenesType.Games, GlobalGame.ScenesName);
    }
}
