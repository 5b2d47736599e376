using Cloudstep.Platform;

namespace Cloudstep.Game;

public static partial class ToolsUtil
{
    const int PrefixLines = 2;
    static readonly Shared<Dictionary<int, List<string>>> skillNamePrefix = new(() => []);

    /// <summary>The two word lists of "PrefixName" by line number; read on the first use that finds it empty.</summary>
    public static Dictionary<int, List<string>> SKillNamePrefix
    {
        get
        {
            var map = skillNamePrefix.Value;
            if (map.Count == 0 && GameTextAssets.Load(LoadAllFileDataFields.PrefixName) is { } text)
            {
                var lines = TextLines.Lines(text);
                if (lines.Length <= PrefixLines)
                    for (var i = 0; i < lines.Length; i++)
                        map[i] = [.. TextLines.Words(lines[i], ';')];
            }
            return map;
        }
    }

    /// <summary>Every word of the first line joined with every word of the second, first-line words outermost.</summary>
    public static List<string> GetPrefixName()
    {
        var map = SKillNamePrefix;
        var names = new List<string>();
        if (!map.TryGetValue(0, out var first) || !map.TryGetValue(1, out var second))
        {
            GameLog.Error("PrefixName needs two lines of words.");
            return names;
        }
        foreach (var a in first)
            foreach (var b in second)
                names.Add(a + b);
        return names;
    }

    public static void OnClearSkillNamePrefix() => SKillNamePrefix.Clear();
}
