using System.Diagnostics;
using Cloudstep.Content;
using Cloudstep.Game;
using Cloudstep.Game.SimpleBeHaviourTree;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.Input;
using SkiaSharp;

namespace Cloudstep.Playtest.Bench;

/// <summary>What one map's End room costs while the player fights its boss and the room's enemies.</summary>
public sealed record BossRoomFigures(MapLevelType Map, int Enemies, Samples Logic, Samples Bytes, double TreeTickBytes, bool BossStanding, bool PlayerStanding, Samples Paint, Samples PaintBytes);

/// <summary>
/// Each map's End room with its boss awake, as the gallery pictures it, then fought in: the player circles with
/// the movement keys and strikes with J, and stands the blows it takes so the fight goes on for the whole count.
/// </summary>
public static class BossRoomBench
{
    public static readonly MapLevelType[] Maps =
    [
        MapLevelType.MangShanZhen, MapLevelType.HeiFengShan, MapLevelType.JingLingChanYuan, MapLevelType.CangZhouGuiYu,
        MapLevelType.WuLingZon, MapLevelType.XuMiShan, MapLevelType.BuTianGe,
    ];

    // Frames before measuring (the room settles into the fight), frames measured, and the player's rhythm.
    const int SettleFrames = 120, MeasuredFrames = 1800, TurnEvery = 45, StrikeEvery = 20;
    const int TreeTicks = 500, TreeWarmTicks = 50;

    /// <summary>The name the gallery gives the End room of <paramref name="map"/>.</summary>
    public static string ScreenName(MapLevelType map) => $"fight-{(int)map}-boss";

    public static BossRoomFigures Measure(MapLevelType map, int seed)
    {
        var screen = GameEntry.Screens.Single(s => s.Name == ScreenName(map));
        using var driver = new Driver(seed, scene: screen.Scene) { Output = TextWriter.Null };
        screen.Prepare?.Invoke(driver.Runtime);
        var probe = new FrameProbe(driver);
        for (var frame = 0; frame < SettleFrames; frame++) Fight(probe, frame);
        var measured = new FrameProbe(driver);
        for (var frame = 0; frame < MeasuredFrames; frame++) Fight(measured, SettleFrames + frame);
        var room = BossRoom();
        var standing = FightPlayerInfo.Instance is { IsAlive: true };
        var (paint, paintBytes) = PaintTimes(driver);
        return new BossRoomFigures(map, Enemies(room), measured.Milliseconds, measured.Bytes, TreeTickBytes(room), BossStands(room), standing, paint, paintBytes);
    }

    const int PaintedFrames = 120;

    /// <summary>What the CPU painter takes and allocates for a frame of the room at the canvas's own size, the fight going on between.</summary>
    static (Samples times, Samples bytes) PaintTimes(Driver driver)
    {
        var painter = new ScreenPainter();
        var times = new Samples();
        var bytes = new Samples();
        using var surface = SKSurface.Create(new SKImageInfo(ScreenPainter.CanvasWidth, ScreenPainter.CanvasHeight));
        var probe = new FrameProbe(driver);
        for (var frame = 0; frame < PaintedFrames; frame++)
        {
            Fight(probe, frame);
            var before = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            painter.Paint(driver.Runtime, surface.Canvas, new SKSizeI(ScreenPainter.CanvasWidth, ScreenPainter.CanvasHeight));
            surface.Canvas.Flush();
            times.Add(watch.Elapsed.TotalMilliseconds);
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return (times, bytes);
    }

    static readonly Key[] Circle = [Key.D, Key.W, Key.A, Key.S];

    static void Fight(FrameProbe probe, int frame)
    {
        if (FightPlayerInfo.Instance is { } player) player.CurrentHp = Math.Max(player.CurrentHp, player.MaxHp * 3 / 4);
        var walk = Circle[frame / TurnEvery % Circle.Length];
        Span<Key> held = [walk, Key.J];
        probe.Frame(frame % StrikeEvery == 0 ? held : held[..1]);
    }

    static BuildFightTileMap? BossRoom() =>
        FightRoomGenerator.Instance?.RoomList.FirstOrDefault(r => r.RoomTytpe == RoomAttrType.End)?.Owner
            .GetComponentInChildren<BuildFightTileMap>(includeInactive: true);

    static IEnumerable<Control> Living(BuildFightTileMap? room)
    {
        if (room is null) yield break;
        var enemies = room.AllEnemyObject?.Children.ToList() ?? [];
        if (room.EtileOrBossEnemy is { } special) enemies.Add(special);
        foreach (var enemy in enemies)
            if (!enemy.IsDestroyed && enemy.GetComponent<Control>() is { } control) yield return control;
    }

    static int Enemies(BuildFightTileMap? room) => Living(room).Count();

    static bool BossStands(BuildFightTileMap? room) =>
        room?.EtileOrBossEnemy is { IsDestroyed: false } boss && boss.GetComponent<EnemyAstartAi>() is { EnemyHp: > 0 };

    /// <summary>Bytes a tick of a step tree allocates, over every living enemy of the room.</summary>
    static double TreeTickBytes(BuildFightTileMap? room)
    {
        long bytes = 0, ticks = 0;
        foreach (var control in Living(room))
        {
            if (control.Owner.GetComponent<BehaviourTreeBrain>()?.OnFixeUpdate is not { } tree) continue;
            Tick(control, tree, TreeWarmTicks);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Tick(control, tree, TreeTicks);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            ticks += TreeTicks;
        }
        return ticks == 0 ? double.NaN : (double)bytes / ticks;
    }

    static void Tick(Control control, IBehaviourTreeNode tree, int times)
    {
        for (var i = 0; i < times; i++)
        {
            using var context = new Context<Control>(control);
            tree.Execute();
        }
    }
}
