using System.Globalization;
using System.Runtime.InteropServices;

namespace Cloudstep.Playtest.Bench;

/// <summary>
/// The game's own figures without a window: a frame's logic in the busiest boss room, what a hub or fight frame
/// and a tree tick allocate, managed memory over hub-fight round trips, and the new world and slot save times.
/// Each is printed beside the reach it is held to; the figures depend on the machine, so nothing fails on them.
/// </summary>
public static class Bench
{
    public static int Run(int seed, TextWriter output)
    {
        output.WriteLine($"bench: {Machine()}");
        // First, while nothing is loaded or compiled yet, as when the game starts.
        var title = TitleBench.Measure(seed);
        var rooms = new List<BossRoomFigures>();
        foreach (var map in BossRoomBench.Maps)
        {
            var room = BossRoomBench.Measure(map, seed);
            rooms.Add(room);
            output.WriteLine(Line($"  End room of {(int)map}: {room.Enemies} enemies{(room.BossStanding ? ", boss standing" : ", boss fallen")}{(room.PlayerStanding ? "" : ", player fallen")}, logic median {room.Logic.Median:F3} ms, p99 {room.Logic.Percentile(99):F3} ms, max {room.Logic.Max:F1} ms; {room.Bytes.Median:F0} B a frame; tree tick {room.TreeTickBytes:F1} B; CPU painting median {room.Paint.Median:F1} ms, p99 {room.Paint.Percentile(99):F1} ms, {room.PaintBytes.Median / 1024:F1} KB a frame"));
        }
        // The busiest room is the one with the most enemies standing in it; of equals, the one whose frames cost most.
        var busiest = rooms.OrderByDescending(static r => r.Enemies).ThenByDescending(static r => r.Logic.Median).First();

        var folder = Directory.CreateTempSubdirectory("cloudstep-bench-");
        try
        {
            var world = NewWorldBench.Measure(seed, Path.Combine(folder.FullName, "new"));
            var hub = HubBench.Measure(seed, Path.Combine(folder.FullName, "hub"));
            var growth = (hub.AfterMany - hub.AfterFew) * 100.0 / hub.AfterFew;
            output.WriteLine(Line($"logic of a frame in the busiest boss room ({(int)busiest.Map}): median {busiest.Logic.Median:F3} ms, p99 {busiest.Logic.Percentile(99):F3} ms over {busiest.Logic.Count} frames   [reach: median under 0.5 ms, p99 under 2 ms]"));
            output.WriteLine(Line($"allocation: hub frame median {hub.Bytes.Median:F0} B, fight frame median {busiest.Bytes.Median:F0} B (busiest room; most of any room {rooms.Max(static r => r.Bytes.Median):F0} B), tree tick {rooms.Max(static r => r.TreeTickBytes):F1} B   [reach: under 1 KB; a tick none]"));
            output.WriteLine(Line($"managed memory: {Mb(hub.AfterFew)} after {hub.Few} hub-fight round trips, {Mb(hub.AfterMany)} after {hub.Many} ({growth:+0.0;-0.0} %)   [reach: within 10 %]"));
            output.WriteLine(Line($"new world: first {world.First:F1} ms, then median {world.Later.Median:F1} ms; slot save: first {hub.FirstSave:F1} ms, then median {hub.Saves.Median:F1} ms   [reach: under 150 ms; under 30 ms]"));
            output.WriteLine(Line($"  title: the game made and its first frame run in {title.Start:F0} ms; its first CPU paint (every picture painted for the first time) {title.FirstPaint:F0} ms, a later one {title.LaterPaint:F1} ms"));
            output.WriteLine(Line($"  hub frame logic: median {hub.Logic.Median:F3} ms, p99 {hub.Logic.Percentile(99):F3} ms"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
        return 0;
    }

    static string Line(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    static string Mb(long bytes) => (bytes / 1048576.0).ToString("F1", CultureInfo.InvariantCulture) + " MB";

    static string Machine()
    {
        var memory = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024.0 * 1024 * 1024);
        return Line($"{Environment.ProcessorCount} cores, {memory:F1} GB, {RuntimeInformation.OSDescription}, .NET {Environment.Version}, {(System.Runtime.GCSettings.IsServerGC ? "server" : "workstation")} GC");
    }
}
