using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>The two side files of a slot: its sects and its skill-book catalogue, stored beside the player record.</summary>
static class SideFiles
{
    const string SectData = nameof(SaveDataFile.SectData);
    const string AllSkill = nameof(SaveDataFile.AllSkill);
    const string Extension = ".Save";

    static readonly Shared<string> slot = new(() => "");

    /// <summary>The current slot name, the prefix of both files.</summary>
    public static string Slot
    {
        get => slot.Value;
        set => slot.Value = value;
    }

    public static void Save(List<SectInfo> sects, List<Item> books)
    {
        Write(Slot + SectData, sects);
        Write(Slot + AllSkill, books);
    }

    /// <summary>The stored lists; nothing for a file that is missing.</summary>
    public static (List<SectInfo>? sects, List<Item>? books) Load() =>
        (Read<List<SectInfo>>(Slot + SectData), Read<List<Item>>(Slot + AllSkill));

    static void Write<T>(string key, T value) => Runtime.Current!.Saves.Save(key + Extension, key, value);

    static T? Read<T>(string key) where T : class
    {
        var saves = Runtime.Current!.Saves;
        return saves.Exists(key + Extension) ? saves.Load<T>(key + Extension, key) : null;
    }
}
