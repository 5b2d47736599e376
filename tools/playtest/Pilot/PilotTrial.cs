using System.Globalization;
using Cloudstep.Game;

namespace Cloudstep.Playtest.Pilot;

/// <summary>
/// `playtest pilot MAP [--level N] [--seeds A-B] [--move KEY] [--trace]`: the pilot's bench. For each seed a new
/// character is made by the title's clicks, then prepared as the fight playtests prepare one (raised to the level,
/// given the best books of each skill kind at or below it, or of the move <c>KEY</c> when one is named, and a
/// recovery item, taken straight into the map); the pilot
/// plays the fight, and a line a seed and a summary tell how it went. A tool for tuning the pilot and the
/// maps; the campaign is what plays a character honestly from the start.
/// </summary>
public static class PilotTrial
{
    const int RecoveryItem = 2401;
    const double LoadSeconds = 10;

    public static int Run(string[] args, TextWriter output)
    {
        if (args.Length == 0 || !int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var mapId) || !Enum.IsDefined((MapLevelType)mapId))
            return -1;
        int level = 1, first = 1, last = 10;
        var trace = false;
        string? move = null;
        for (var i = 1; i < args.Length; i++)
        {
            var value = i + 1 < args.Length ? args[i + 1] : "";
            switch (args[i])
            {
                case "--level" when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out level) && level >= 1:
                    i++;
                    break;
                case "--seeds" when Seeds(value, out first, out last):
                    i++;
                    break;
                case "--move" when value.Length > 0:
                    move = value;
                    i++;
                    break;
                case "--trace":
                    trace = true;
                    break;
                default:
                    return -1;
            }
        }
        var reports = new List<FightReport>();
        for (var seed = first; seed <= last; seed++)
        {
            var report = One((MapLevelType)mapId, level, seed, trace ? output : null, move);
            reports.Add(report);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{mapId} level {level} seed {seed}: {report.Ending}, {report.GameSeconds / 60:0.0} min, lowest {report.LowestHealthShare:P0}, rooms {report.RoomsCleared}"));
        }
        var won = reports.Where(r => r.Won).ToList();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{mapId} level {level}: won {won.Count} of {reports.Count}; minutes {(won.Count > 0 ? won.Average(r => r.GameSeconds) / 60 : 0):0.0} mean of wins; lowest health {(won.Count > 0 ? won.Average(r => r.LowestHealthShare) : 0):P0} mean of wins"));
        return 0;
    }

    static bool Seeds(string text, out int first, out int last)
    {
        var parts = text.Split('-');
        first = last = 0;
        return parts.Length is 1 or 2
            && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out first)
            && int.TryParse(parts[^1], NumberStyles.Integer, CultureInfo.InvariantCulture, out last)
            && last >= first;
    }

    /// <summary>One fight of a prepared character on the map, played by the pilot.</summary>
    public static FightReport One(MapLevelType map, int level, int seed, TextWriter? trace = null, string? move = null)
    {
        using var driver = new Driver(seed) { Output = TextWriter.Null };
        MakeCharacter(driver, level, move);
        Enter(driver, map);
        var pilot = new FightPilot(driver, seed) { Trace = trace };
        return pilot.Play();
    }

    /// <summary>
    /// A new character made through the title's clicks, then raised to <paramref name="level"/> and equipped
    /// directly, as the fight playtests do, and taken into <paramref name="map"/> the way the map dialog's enter
    /// button does.
    /// </summary>
    public static void Prepare(Driver driver, MapLevelType map, int level)
    {
        MakeCharacter(driver, level);
        Enter(driver, map);
    }

    /// <summary>
    /// A new character made through the title's clicks, raised to the level and given the best book of each
    /// skill kind a character of that level could hold (a first-tier one below the first tier: the highest tier in
    /// reach, then the best grade) and a recovery item.
    /// </summary>
    public static void MakeCharacter(Driver driver, int level, string? move = null)
    {
        Script.Run(driver, File.ReadLines(ScriptPath("new-character.play")).Where(static l => !l.StartsWith("saved", StringComparison.Ordinal)));
        var data = LoadDataManager.Instance!;
        var info = SaveAndLoad.instance!.info;
        while (info.level < level) info.level += 1;
        foreach (var (kind, type) in new[] { (SubItemType.Moves, SkillType.Moves), (SubItemType.Stunt, SkillType.Stunt), (SubItemType.ShenTong, SkillType.ShenTong) })
        {
            var books = data.Skill.Where(b => b.subItemType == kind).OrderBy(b => b.ItemLevel).ToList();
            if (kind == SubItemType.Moves && move is not null)
            {
                books = [.. books.Where(b => ToolsUtil.OnItem2SkillInfo(b).SkillPreb == move)];
                if (books.Count == 0) throw new DriverException($"no move {move}");
            }
            if (books.Count == 0) continue;
            var reach = Math.Max(level, books[0].ItemLevel);
            // Of the highest tier in reach, the book of the best grade.
            books = [.. books.Where(b => b.ItemLevel <= reach).OrderBy(b => b.ItemLevel).ThenBy(b => b.StepsType)];
            info.OnAddSkillData(ToolsUtil.OnItem2SkillInfo(books[^1]));
            info.OnSetTypeSkill(type, info.AllSkillList[type][^1]);
        }
        info.OnSetCurrentEquipItemData(EquipType.RecoveryEqip, data.FindItemDataWithId(RecoveryItem));
    }

    /// <summary>The map dialog's entry: the map becomes the run's map and the fight loads behind the loading scene.</summary>
    public static void Enter(Driver driver, MapLevelType map)
    {
        var saves = SaveAndLoad.instance!;
        saves.CurBatMap = LoadDataManager.Instance!.GetLevelMapTypeData(map);
        saves.OnSetLoadNextScenes(ScenesType.FightGames);
        for (var t = 0.0; t < LoadSeconds; t += Driver.FrameSeconds)
        {
            if (FightPlayerInfo.Instance?.PlayerPrefab is not null && driver.Runtime.Scenes.ActiveScene.Name == nameof(ScenesType.FightGames)) return;
            driver.Frame();
        }
        throw new DriverException("the fight did not load");
    }

    /// <summary>A script shipped with the playtests, found above the running program.</summary>
    public static string ScriptPath(string file)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "tools", "playtest", "scripts", file);
            if (File.Exists(path)) return path;
        }
        throw new DriverException($"no playtest script {file} above the program");
    }
}
