using System.Diagnostics;
using Cloudstep.Game;

namespace Cloudstep.Playtest.Bench;

/// <summary>What the hub costs a frame, what a slot save takes, and whether memory keeps level over round trips.</summary>
public sealed record HubFigures(Samples Logic, Samples Bytes, double FirstSave, Samples Saves, long AfterFew, long AfterMany, int Few, int Many);

/// <summary>
/// A played character in the hub, on a data folder of its own: the hub idles, the slot is saved, and the character
/// goes to the mountain town and back by the ruins and the quit button again and again.
/// </summary>
public static class HubBench
{
    const int SettleFrames = 300, MeasuredFrames = 900, SaveRepeats = 20;
    public const int FewTrips = 3, ManyTrips = 30;

    public static HubFigures Measure(int seed, string dataDir)
    {
        using var driver = new Driver(seed, dataDir) { Output = TextWriter.Null };
        PlayedGame.NewCharacterWithMove(driver);
        var settle = new FrameProbe(driver);
        for (var i = 0; i < SettleFrames; i++) settle.Frame();
        var hub = new FrameProbe(driver);
        for (var i = 0; i < MeasuredFrames; i++) hub.Frame();

        var save = SaveAndLoad.instance!;
        var first = Time(save.Save);
        var saves = new Samples();
        for (var i = 0; i < SaveRepeats; i++) saves.Add(Time(save.Save));

        // The trips only go in and out: the player is kept standing, so the room's enemies cannot end a trip early.
        driver.BeforeEachFrame = KeepStanding;
        long afterFew = 0;
        for (var trip = 1; trip <= ManyTrips; trip++)
        {
            PlayedGame.Play(driver, "fight-enter.play");
            PlayedGame.Play(driver, "fight-quit.play");
            if (trip == FewTrips) afterFew = Managed();
        }
        driver.BeforeEachFrame = null;
        return new HubFigures(hub.Milliseconds, hub.Bytes, first, saves, afterFew, Managed(), FewTrips, ManyTrips);
    }

    static void KeepStanding()
    {
        if (FightPlayerInfo.Instance is { IsAlive: true } player) player.CurrentHp = player.MaxHp;
    }

    static double Time(Action work)
    {
        var watch = Stopwatch.StartNew();
        work();
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>The managed heap once everything unreachable has gone.</summary>
    static long Managed()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
