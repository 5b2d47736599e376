namespace Cloudstep.Game;

public static partial class ToolsUtil
{
    static readonly string[] SectNameEndings = ["派", "门", "宗", "府", "教", "山"];
    const string SpecialKey = "特殊";
    const string CampKey = "阵营";

    /// <summary>The sect's short description: a word of its element and a word of its camp.</summary>
    public static string GetSimpleSectString(int type, int Camp)
    {
        var elements = GameTextAssets.Load(LoadAllFileDataFields.ProPerWord);
        var camps = GameTextAssets.Load(LoadAllFileDataFields.CampWord);
        if (elements is null || camps is null) return string.Format("{0}，{1}", "", "");

        var elementLines = TextLines.Lines(elements);
        if (type > elementLines.Length) type = RandomHelper.GetRandomint(1, elementLines.Length + 1);
        var element = PickWord(TextLines.Words(elementLines[type - 1], ','));
        var camp = PickWord(TextLines.Words(TextLines.Lines(camps)[Camp], ','));
        return string.Format("{0}，{1}", element, camp);
    }

    /// <summary>
    /// The sect's background: its name with the story of its name ending, a line of something peculiar to it, and its
    /// name with how its camp sees the world.
    /// </summary>
    public static string GetSectBackString(string SectName, int Camp)
    {
        var map = SectBackMap();
        var ending = "";
        if (SectName.Length > 0)
        {
            var last = SectName[^1..];
            if (SectNameEndings.Contains(last)) ending = map.GetValueOrDefault(last, "");
        }
        var special = map.TryGetValue(SpecialKey, out var specials) ? PickWord(specials.Split('-')) : "";
        var campPieces = map.TryGetValue(CampKey, out var campText) ? campText.Split('-') : [];
        var camp = Camp >= 0 && Camp < campPieces.Length ? campPieces[Camp] : "";
        return string.Format("{0}{1}\n{2}\n{3}", SectName, ending, special, SectName + camp);
    }

    // Each line of "SectBackWord" is key|value; a line with a second bar is no entry.
    static Dictionary<string, string> SectBackMap()
    {
        var map = new Dictionary<string, string>();
        var text = GameTextAssets.Load(LoadAllFileDataFields.SectBackWord);
        if (text is null) return map;
        foreach (var line in TextLines.Lines(text))
        {
            var parts = line.Split('|');
            if (parts.Length == 2) map[parts[0]] = parts[1];
        }
        return map;
    }

    static string PickWord(string[] words) => words[RandomHelper.GetRandomint(0, words.Length)];
}
