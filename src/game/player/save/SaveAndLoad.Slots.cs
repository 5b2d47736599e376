using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// The slot files. A slot's record file is written only from that slot's own record: the record loaded from it,
/// or a new game's record once that game's two side files are in place, so a slot is always either as it was or
/// complete with its side files.
/// </summary>
public sealed partial class SaveAndLoad
{
    // The record that belongs to a slot, and whether the slot's files already hold it whole.
    playerInfo? ownedRecord;
    string ownedSlot = "";
    bool ownedComplete;
    // Side files found beside an existing record file when a new game took the slot: they count only once rewritten.
    bool sideFilesStale;
    readonly List<(playerInfo record, string key)> sideFilesWritten = [];

    ISaveStore Store => Runtime.Saves;

    /// <summary>Whether the slot file of <paramref name="FileData"/> exists (a damaged one too).</summary>
    public bool SearchSaveDataFile(string FileData) => Store.Exists(SlotFiles.SlotSaveFile(FileData));

    /// <summary>
    /// Writes the live record into the current slot. A record never written whole anywhere is a new game's and
    /// becomes the current slot's; it is written once the slot's two side files are in place.
    /// </summary>
    public void Save()
    {
        if (!ReferenceEquals(info, ownedRecord) || (!ownedComplete && ownedSlot != SaveData)) Adopt();
        else if (ownedSlot != SaveData)
        {
            GameLog.Error($"The record of {ownedSlot} is not written into {SaveData}.");
            return;
        }
        SaveOwnRecord();
    }

    /// <summary>Replaces the live record by the current slot's, then starts the offline award.</summary>
    public void Load()
    {
        var loaded = LoadRecord(SaveData);
        info = loaded;
        ownedRecord = loaded;
        ownedSlot = SaveData;
        ownedComplete = true;
        OnCheckTimerCalcAward();
    }

    /// <summary>The record of a slot, for its preview; the live record is not touched.</summary>
    /// <exception cref="DamagedSaveException">The slot file is there but cannot be read.</exception>
    public playerInfo GetFileData(string FileData) => LoadRecord(FileData);

    /// <summary>Deletes a slot's record file and then its side files; false, deleting nothing, when it has no record file.</summary>
    public bool DeleteFileData(string FileData)
    {
        IsDelete = false;
        if (Store.Exists(SlotFiles.SlotSaveFile(FileData)))
        {
            Store.Delete(SlotFiles.SlotSaveFile(FileData));
            Store.Delete(SlotFiles.AllSkillSaveFile(FileData));
            Store.Delete(SlotFiles.SectDataSaveFile(FileData));
            if (ownedSlot == FileData) ownedRecord = null;
            IsDelete = true;
        }
        return IsDelete;
    }

    /// <summary>Writes a value under <paramref name="Savefile"/> into its file (the side files go through here).</summary>
    public void Save<T>(string Savefile, T Obj)
    {
        Store.Save(SlotFiles.FileOf(Savefile), Savefile, Obj);
        sideFilesWritten.Add((info, Savefile));
    }

    /// <summary>The value stored under <paramref name="loadfile"/>, or the type's empty value when there is no file.</summary>
    /// <exception cref="DamagedSaveException">The file is there but cannot be read: it is never taken for a missing one.</exception>
    public void Load<T>(string loadfile, out T? Obj)
    {
        var file = SlotFiles.FileOf(loadfile);
        Obj = Store.Exists(file) ? Store.Load<T>(file, loadfile) : default;
    }

    /// <summary>Writes the live record if it belongs to the current slot and the slot's side files are in place.</summary>
    void SaveOwnRecord()
    {
        if (!ReferenceEquals(info, ownedRecord) || ownedSlot != SaveData || SaveData.Length == 0) return;
        if (!ownedComplete)
        {
            if (!SideFileReady(SlotFiles.SectDataKey(SaveData)) || !SideFileReady(SlotFiles.AllSkillKey(SaveData))) return;
            ownedComplete = true;
            sideFilesWritten.Clear();
        }
        Store.Save(SlotFiles.SlotSaveFile(SaveData), SaveData, info);
    }

    void Adopt()
    {
        ownedRecord = info;
        ownedSlot = SaveData;
        ownedComplete = false;
        sideFilesWritten.RemoveAll(w => !ReferenceEquals(w.record, info));
        sideFilesStale = Store.Exists(SlotFiles.SlotSaveFile(SaveData));
        if (sideFilesStale) return;
        // Without a record file a slot is empty: side files left there belong to no game and would pass for this one's.
        foreach (var key in new[] { SlotFiles.SectDataKey(SaveData), SlotFiles.AllSkillKey(SaveData) })
            if (!Written(key)) Store.Delete(SlotFiles.FileOf(key));
    }

    bool Written(string key) => sideFilesWritten.Exists(w => ReferenceEquals(w.record, info) && w.key == key);

    bool SideFileReady(string key) => Written(key) || (!sideFilesStale && Store.Exists(SlotFiles.FileOf(key)));

    playerInfo LoadRecord(string slot)
    {
        var file = SlotFiles.FileOf(slot);
        var record = Store.Load<playerInfo>(file, slot);
        return record.IsWhole() ? record : throw new DamagedSaveException(file, "parts of the record are missing");
    }
}
