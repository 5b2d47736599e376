namespace Cloudstep.Game;

/// <summary>The two side files of the current slot: its sects and its skill-book catalogue, kept by the save manager.</summary>
static class SideFiles
{
    public static void Save(List<SectInfo> sects, List<Item> books)
    {
        if (Manager() is not { } saves) return;
        saves.Save(SlotFiles.SectDataKey(SaveAndLoad.SaveData), sects);
        saves.Save(SlotFiles.AllSkillKey(SaveAndLoad.SaveData), books);
    }

    /// <summary>The stored lists; nothing for a file that is missing.</summary>
    public static (List<SectInfo>? sects, List<Item>? books) Load()
    {
        if (Manager() is not { } saves) return (null, null);
        saves.Load(SlotFiles.SectDataKey(SaveAndLoad.SaveData), out List<SectInfo>? sects);
        saves.Load(SlotFiles.AllSkillKey(SaveAndLoad.SaveData), out List<Item>? books);
        return (sects, books);
    }

    static SaveAndLoad? Manager()
    {
        var manager = SaveAndLoad.instance;
        if (manager is null) GameLog.Error("No save manager keeps the slot; its side files are not touched.");
        return manager;
    }
}
