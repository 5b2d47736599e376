using Cloudstep.Platform;

namespace Cloudstep.Game;

public static partial class ToolsUtil
{
    static readonly Shared<List<string>> levelNames = new(() => []);

    /// <summary>The realm names by level (index 0 is the first line of "Level"); read on the first use that finds it empty.</summary>
    public static List<string> LevelNameList
    {
        get
        {
            var names = levelNames.Value;
            if (names.Count == 0 && GameTextAssets.Load(LoadAllFileDataFields.Level) is { } text)
                foreach (var line in TextLines.Lines(text))
                    names.Add(RealmOfLine(line));
            return names;
        }
    }

    /// <summary>The realm name of a level; levels past the last line keep the last name.</summary>
    public static string GetLevelName(int level)
    {
        var names = LevelNameList;
        if (names.Count == 0) return "";
        return names[Math.Clamp(level, 0, names.Count - 1)];
    }

    // A line is "level,name": the name is what follows the first comma, without any white space.
    static string RealmOfLine(string line)
    {
        var comma = line.IndexOf(',');
        var name = comma < 0 ? line : line[(comma + 1)..];
        return string.Concat(name.Where(c => !char.IsWhiteSpace(c)));
    }
}
