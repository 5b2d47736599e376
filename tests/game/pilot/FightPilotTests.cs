using Cloudstep.Game;
using Cloudstep.Playtest;
using Cloudstep.Playtest.Pilot;
using Xunit;

namespace Cloudstep.Tests.Game.Pilot;

/// <summary>The pilot plays whole fights by keys and clicks: a win at the town's recommended level, a defeat far below a map's.</summary>
public sealed class FightPilotTests
{
    const int TownLevel = 5;

    [Fact]
    public void A_new_character_at_the_towns_level_wins_the_town_by_the_pilot_alone()
    {
        using var driver = new Driver(2) { Output = TextWriter.Null };
        PilotTrial.MakeCharacter(driver, TownLevel);
        // Into the town through the ruins, its seal and the enter button.
        Script.Run(driver, File.ReadLines(SourceTree.Script("fight-enter.play")));
        var record = SaveAndLoad.instance!.info;
        var bag = record.myBag.Count;

        var report = new FightPilot(driver, 2).Play();

        Assert.Equal(("victory", true), (report.Ending, report.Won));
        Assert.True(driver.Sees(SummaryPane.VictoryText));
        var rooms = FightRoomGenerator.Instance!.RoomList;
        Assert.Equal(rooms.Count, report.RoomsCleared);
        Assert.All(rooms, r => Assert.True(r.Owner.GetComponentInChildren<BuildFightTileMap>()!.IsCleared));
        Assert.InRange(report.LowestHealthShare, double.Epsilon, 1);
        Assert.InRange(report.GameSeconds, 10, 1800);
        // It walked over what fell: the run's loot waits on the summary, and nothing reached the record yet.
        Assert.NotEmpty(FightPlayerInfo.Instance!.allItems);
        Assert.Equal(bag, record.myBag.Count);
    }

    [Fact]
    public void Far_below_a_maps_level_the_pilot_falls_refuses_the_revive_and_the_same_seed_plays_the_same_fight()
    {
        FightReport Lose()
        {
            using var driver = new Driver(4) { Output = TextWriter.Null };
            PilotTrial.MakeCharacter(driver, 1);
            PilotTrial.Enter(driver, MapLevelType.CangZhouGuiYu);
            var report = new FightPilot(driver, 4).Play();
            Assert.True(driver.Sees(SummaryPane.DefeatText));
            // The offer was refused, not left open: no box stands and the player stays down.
            Assert.True(TipsObject.Instance is null or { IsDestroyed: true });
            Assert.False(FightPlayerInfo.Instance!.IsAlive);
            return report;
        }

        var first = Lose();
        Assert.Equal(("defeat", false, 0.0), (first.Ending, first.Won, first.LowestHealthShare));
        Assert.Equal(first, Lose());
    }
}
