using System.Diagnostics;
using Cloudstep.Game;

namespace Cloudstep.Playtest.Bench;

/// <summary>The data work of a new game as the loading scene does it, from a fresh title: cold, then warm.</summary>
public sealed record NewWorldFigures(double First, Samples Later);

public static class NewWorldBench
{
    const int Repeats = 9;

    /// <summary>
    /// A character's start values, then what the loading scene does behind its screen for a new game: the online
    /// time asked, the sects and the catalogue generated and their side files written, the fate items, the save.
    /// </summary>
    public static NewWorldFigures Measure(int seed, string dataDir)
    {
        using var driver = new Driver(seed, dataDir) { Output = TextWriter.Null };
        var save = SaveAndLoad.instance ?? throw new DriverException("the title made no save manager");
        var data = LoadDataManager.Instance ?? throw new DriverException("the title made no data manager");
        var fates = data.affixData.Take(NewCharacter.FateCount).ToList();
        double Once()
        {
            // As back at the title: the last world's generated content goes, the tables stay.
            data.OnClearSectInfosAndAllSkill();
            NewCharacter.InitGamesInfo(save, "凌霄子", "man-1", man: true, [.. fates]);
            var watch = Stopwatch.StartNew();
            save.OnGetCurOnlineTime();
            data.OnBuildAllSectANDAllSkill();
            save.info.OnSetFateItemData();
            save.Save();
            var ms = watch.Elapsed.TotalMilliseconds;
            driver.Frame();
            return ms;
        }
        var first = Once();
        var later = new Samples();
        for (var i = 0; i < Repeats; i++) later.Add(Once());
        return new NewWorldFigures(first, later);
    }
}
