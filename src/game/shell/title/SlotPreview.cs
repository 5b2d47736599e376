namespace Cloudstep.Game;

public enum SlotState
{
    /// <summary>No record file.</summary>
    Empty,
    Saved,
    /// <summary>A record file that cannot be read: it may only be deleted.</summary>
    Damaged,
}

/// <summary>What the title knows of one slot: whether it holds a game, and the record when it does.</summary>
public readonly record struct SlotPreview(string Slot, SlotState State, playerInfo? Record)
{
    /// <summary>Reads a slot for the title. A damaged file is reported, never taken for an empty slot.</summary>
    public static SlotPreview Read(SaveAndLoad manager, string slot)
    {
        if (!manager.SearchSaveDataFile(slot)) return new(slot, SlotState.Empty, null);
        try
        {
            return new(slot, SlotState.Saved, manager.GetFileData(slot));
        }
        catch (Platform.DamagedSaveException e)
        {
            GameLog.Warning($"The slot {slot} is damaged and shown as such: {e.Message}");
            return new(slot, SlotState.Damaged, null);
        }
        catch (IOException e)
        {
            // A file that holds no record under its slot's key, or cannot be opened, is as unusable as a garbled one.
            GameLog.Warning($"The slot {slot} cannot be read and is shown as damaged: {e.Message}");
            return new(slot, SlotState.Damaged, null);
        }
    }

    /// <summary>The state of a slot without keeping its record.</summary>
    public static SlotState StateOf(SaveAndLoad manager, string slot) => Read(manager, slot).State;
}
