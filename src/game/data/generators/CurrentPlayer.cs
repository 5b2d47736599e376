namespace Cloudstep.Game;

/// <summary>The live player record as the generators see it: its level, its joined sect and its shop stock.</summary>
static class CurrentPlayer
{
    /// <summary>The record the save manager holds; the generators read and write it in place.</summary>
    public static playerInfo Info => SaveAndLoad.instance?.info ?? throw new InvalidOperationException("No save manager holds a player record.");

    public static uint Level => Info.level;

    public static SectInfo Sect
    {
        get => Info.PlayerSect;
        set => Info.PlayerSect = value;
    }

    public static Dictionary<ItemType, List<Item>> BusinessData => Info.CurBusinessData;
}
