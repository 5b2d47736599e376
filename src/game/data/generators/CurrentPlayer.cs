using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>The live player record as the generators see it: its level, its joined sect and its shop stock.</summary>
static class CurrentPlayer
{
    static readonly Shared<playerInfo> record = new(static () => new playerInfo());

    /// <summary>The record the generators read and write in place.</summary>
    public static playerInfo Info
    {
        get => record.Value;
        set => record.Value = value;
    }

    public static uint Level => Info.level;

    public static SectInfo Sect
    {
        get => Info.PlayerSect;
        set => Info.PlayerSect = value;
    }

    public static Dictionary<ItemType, List<Item>> BusinessData => Info.CurBusinessData;
}
