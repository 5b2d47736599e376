using System.Diagnostics;
using Cloudstep.Game;
using Cloudstep.Playtest;
using Xunit;

namespace Cloudstep.Tests.Game.FightPlayer;

public sealed class FightPlaytestTests
{
    static void Play(FightPlayFixture fight, string script) => Script.Run(fight.Driver, File.ReadLines(SourceTree.Script(script)));

    // The video reports its close from a thread of its own; the game takes the answer at a later frame.
    static void UntilAnswered(FightPlayFixture fight, Func<bool> done)
    {
        var clock = Stopwatch.StartNew();
        while (!done() && clock.Elapsed < TimeSpan.FromSeconds(20)) fight.Driver.Frame();
        Assert.True(done());
    }

    [Fact]
    public void A_fight_by_keys_walks_to_the_next_room_strikes_falls_revives_falls_again_and_refuses()
    {
        using var fight = new FightPlayFixture(seed: 1);
        var player = fight.Player;
        var body = player.PlayerPrefab!.Transform;
        var start = fight.Generator.RoomList[0];
        Assert.True(start.Owner.GetComponentInChildren<BuildFightTileMap>()!.IsCleared);

        Play(fight, "fight-walk.play");
        var next = fight.Generator.RoomList.Single(r => r.CurrentState == RoomStateType.RoomStay);
        Assert.NotEqual(start, next);
        Assert.Equal(RoomStateType.RoomPassed, start.CurrentState);
        Assert.True(body.Position.Y < next.portalDic[Direction.down].Transform.Position.Y + 5);
        // The new room's enemies wake and fall as well, so only the hits below touch the player.
        fight.Driver.Wait(0.3);
        RoomTravelTests.Clear(next.Owner.GetComponentInChildren<BuildFightTileMap>()!);
        fight.Driver.Wait(0.5);
        player.CurrentHp = player.MaxHp;

        var mp = player.CurrentMp;
        FightPlayerTests.Hit(fight, 100);
        Play(fight, "fight-keys.play");
        Assert.Equal(mp - fight.Controls.SpeedMp, player.CurrentMp);
        Assert.True(fight.Controls.SpeedClick);
        Assert.True(fight.Controls.RecoverClick);
        Assert.Equal(player.MaxHp - 100 + player.HpReValue, player.CurrentHp);

        FightPlayerTests.Hit(fight, player.CurrentHp + 20);
        fight.Driver.Wait(0.3);
        // Fallen: the revive offer. The video is watched (closed early, which still grants it) and the fight goes on.
        // The service answers from its own thread, so the close button is waited for, not a span of game time.
        Script.Run(fight.Driver, ["see 看影像复活", "click 看影像复活"]);
        UntilAnswered(fight, () => fight.Driver.Runtime.Scenes.Find("VideoClose") is { ActiveInHierarchy: true });
        Script.Run(fight.Driver, ["click VideoClose", "wait 1"]);
        UntilAnswered(fight, () => player.CurrentHp == player.MaxHp);
        fight.Driver.Wait(0.3);
        Assert.NotEqual("Die", player.PlayerAnima!.CurrentState);
        Assert.False(player.SummaryPane!.ActiveSelf);

        FightPlayerTests.Hit(fight, player.CurrentHp);
        fight.Driver.Wait(0.3);
        Play(fight, "fight-refuse.play");
        Assert.True(player.SummaryPane.ActiveSelf);
        Assert.False(player.bSuccess);
    }
}
