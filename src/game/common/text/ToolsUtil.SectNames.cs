using Cloudstep.Platform;

namespace Cloudstep.Game;

public static partial class ToolsUtil
{
    const int SectNameBatch = 100;
    const int SectNamePoolLines = 3;
    // Enough tries to fill a batch from any pool that can make it; a pool too small ends the batch early.
    const int SectNameTriesPerName = 50;

    static readonly Shared<List<string>> sectNameList = new(() => []);

    /// <summary>The generated sect names of the current batch not yet handed out.</summary>
    public static List<string> SectNameList => sectNameList.Value;

    /// <summary>A sect name not handed out before within the current batch of a hundred different names.</summary>
    public static string GetRandomSectName()
    {
        var batch = SectNameList;
        if (batch.Count == 0) BuildSectNameBatch(batch);
        if (batch.Count == 0) return "";
        var index = RandomHelper.GetRandomint(0, batch.Count);
        var name = batch[index];
        batch.RemoveAt(index);
        return name;
    }

    /// <summary>Starts a fresh batch at the next name; every world draws its sect names from its own batch.</summary>
    public static void OnClearSectNameList() => SectNameList.Clear();

    static void BuildSectNameBatch(List<string> batch)
    {
        var text = GameTextAssets.Load(LoadAllFileDataFields.SectNamePool);
        var lines = text is null ? [] : TextLines.Lines(text);
        if (lines.Length != SectNamePoolLines)
        {
            GameLog.Error("SectNamePool needs exactly three lines of words.");
            return;
        }
        var words = Array.ConvertAll(lines, line => TextLines.Words(line, ','));
        var taken = new HashSet<string>();
        for (var tries = 0; batch.Count < SectNameBatch && tries < SectNameBatch * SectNameTriesPerName; tries++)
        {
            var name = "";
            foreach (var list in words) name += list[RandomHelper.GetRandomint(0, list.Length)];
            if (taken.Add(name)) batch.Add(name);
        }
        if (batch.Count < SectNameBatch) GameLog.Error($"SectNamePool made only {batch.Count} different sect names.");
    }
}
