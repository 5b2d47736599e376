namespace Cloudstep.Game;

/// <summary>The names and keys of a slot's record file and its two side files.</summary>
public static class SlotFiles
{
    public const string Extension = ".Save";
    public static readonly string SectData = nameof(SaveDataFile.SectData);
    public static readonly string AllSkill = nameof(SaveDataFile.AllSkill);

    /// <summary>The three slot names.</summary>
    public static readonly string[] Slots = [nameof(SaveDataFile.SaveData001), nameof(SaveDataFile.SaveData002), nameof(SaveDataFile.SaveData003)];

    /// <summary>The file that holds the value saved under <paramref name="key"/>.</summary>
    public static string FileOf(string key) => key + Extension;

    /// <summary>The slot's record file.</summary>
    public static string SlotSaveFile(string slot) => FileOf(slot);

    /// <summary>The slot's file of generated sects.</summary>
    public static string SectDataSaveFile(string slot) => FileOf(SectDataKey(slot));

    /// <summary>The slot's file of the generated skill-book catalogue.</summary>
    public static string AllSkillSaveFile(string slot) => FileOf(AllSkillKey(slot));

    public static string SectDataKey(string slot) => slot + SectData;

    public static string AllSkillKey(string slot) => slot + AllSkill;
}
