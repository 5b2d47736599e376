using Cloudstep.Game;
using Cloudstep.Tests.Game.FightPlayer;
using Xunit;

namespace Cloudstep.Tests.Game.Loot;

/// <summary>Fights on the mountain town entered by the ruins and played by keys and clicks, ended three ways.</summary>
public sealed class FightLootPlaytestTests
{

    [Fact]
    public void A_victory_gathers_drops_pays_a_finished_task_banks_the_loot_into_the_bag_and_opens_two_maps()
    {
        // This run draws the gathering task of five.
        using var play = new LootPlay(3);
        var gather = play.Rows.Single(r => r.CurMapTask.MapTaskType == MapTaskType.TaskGatherType);
        Assert.Equal(5, gather.CurTaskMaxNum);
        play.FellHere(play.StartRoom);
        play.Play("fight-gather.play");
        Assert.True(gather.bTaskFinishState);
        var loot = play.Player.allItems.ToList();
        Assert.True(loot.Count > 5, $"{loot.Count} things gathered");
        // The task's award is a stack of stones counted by the map's level.
        var level = SaveAndLoad.instance!.CurBatMap.MapLevel;
        Assert.Contains(loot.Skip(5), i => i.ItemID == 5001 && i.ItemNum >= 100 * level && i.ItemNum < 200 * level);

        play.ClearTheRest();
        var bagBefore = play.Record.myBag.Count;
        play.Play("fight-victory.play");
        Assert.True(play.Record.MapLockAll[MapLevelType.HeiFengShan]);
        Assert.True(play.Record.MapLockAll[MapLevelType.BuTianGe]);
        Assert.False(SaveAndLoad.instance!.bFightOk);
        Assert.Empty(SaveAndLoad.instance.FightItem);
        Assert.True(play.Record.myBag.Count > bagBefore);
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
        using var play = new LootPlay(4);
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
