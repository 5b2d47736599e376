using Cloudstep.Game;
using Cloudstep.Playtest.Pilot;
using Cloudstep.Tests.Game.FightPlayer;
using Xunit;

namespace Cloudstep.Tests.Game.Loot;

/// <summary>Fights on the mountain town entered by the ruins and played by keys and clicks, ended three ways.</summary>
public sealed class FightLootPlaytestTests
{
    // A little above the town's recommended level, where the pilot wins it without a close call.
    const int TownLevel = 8;

    [Fact]
    public void A_victory_fought_by_the_pilot_gathers_drops_pays_a_finished_task_banks_the_loot_for_the_hub_and_opens_two_maps()
    {
        // The first of these runs that draws the gathering task of five, for a character a little above the town's level.
        LootPlay? found = null;
        for (var seed = 3; found is null && seed < 12; seed++)
        {
            var run = new LootPlay(seed, TownLevel);
            if (run.Rows.Any(r => r.CurMapTask is { MapTaskType: MapTaskType.TaskGatherType, TaskOkCondition: 5 })) found = run;
            else run.Dispose();
        }
        using var play = found ?? throw new Xunit.Sdk.XunitException("no run drew the gathering task of five");
        var gather = play.Rows.Single(r => r.CurMapTask is { MapTaskType: MapTaskType.TaskGatherType, TaskOkCondition: 5 });
        // The pilot fights every room by keys and walks over what falls, which counts for the gathering.
        var report = new FightPilot(play.Driver, play.Driver.Seed).Play();
        Assert.Equal("victory", report.Ending);
        Assert.True(gather.bTaskFinishState);
        // The task's award: a stack of stones counted for the map's level.
        var level = Math.Max(1, play.Generator.CurMapLevel);
        Assert.Contains(play.Player.allItems, i => i.ItemID == 5001 && i.ItemNum >= 100 * level && i.ItemNum < 200 * level);

        var bagBefore = play.Record.myBag.Count;
        play.Play("fight-victory.play");
        Assert.True(play.Record.MapLockAll[MapLevelType.HeiFengShan]);
        Assert.True(play.Record.MapLockAll[MapLevelType.BuTianGe]);
        Assert.False(SaveAndLoad.instance!.bFightOk);
        Assert.Empty(SaveAndLoad.instance.FightItem);
        // A whole run's loot goes into the bag, or into fight mail when the bag has fewer free cells than loot.
        var tray = play.Driver.Runtime.Scenes.FindComponent<SeclectToobar>()!;
        Assert.True(play.Record.myBag.Count > bagBefore || tray.MailItems.Count > 0);
    }

    [Fact]
    public void A_defeat_banks_what_was_gathered_and_opens_nothing()
    {
        using var play = new LootPlay(2);
        play.FellHere(play.StartRoom);
        play.Driver.Wait(2);
        var gathered = play.Player.allItems.Count;
        Assert.True(gathered > 0);
        var bagBefore = play.Record.myBag.Count;
        // The player falls to an enemy's blow.
        var player = play.Player;
        for (var i = 0; i < 50 && player.IsAlive; i++) player.OnUpdateCollsionDamage(FightPlayerTests.Attacker(player, player.CurrentHp + 10), player.PlayerPrefab!.Transform);
        Assert.False(player.IsAlive);
        play.Driver.Wait(0.3);
        play.Play("fight-defeat.play");
        Assert.Equal([MapLevelType.MangShanZhen], play.Record.MapLockAll.Where(e => e.Value).Select(e => e.Key));
        Assert.True(play.Record.myBag.Count > bagBefore);
        Assert.Empty(SaveAndLoad.instance!.FightItem);
    }

    [Fact]
    public void Quitting_keeps_nothing_gathered_and_opens_nothing()
    {
        // Above the town's level, so that the start room's enemies cannot end the fight before the player leaves it.
        using var play = new LootPlay(4, TownLevel);
        play.FellHere(play.StartRoom);
        play.Driver.Wait(2);
        Assert.NotEmpty(play.Player.allItems);
        var bag = play.Record.myBag.Select(i => (i.ItemID, i.ItemNum)).ToList();
        var stones = play.Record.lingshi;
        play.Play("fight-quit.play");
        Assert.Equal(bag, play.Record.myBag.Select(i => (i.ItemID, i.ItemNum)));
        Assert.Equal(stones, play.Record.lingshi);
        Assert.False(SaveAndLoad.instance!.bFightOk);
        Assert.Equal([MapLevelType.MangShanZhen], play.Record.MapLockAll.Where(e => e.Value).Select(e => e.Key));
        Assert.Equal(1, play.Driver.Runtime.Time.Scale);
    }
}
