using System.Text.Json.Serialization;

namespace Cloudstep.Game;

/// <summary>
/// The whole state of one character. Its public fields are what a slot file stores; every part of the game
/// reads and writes the live record in place.
/// </summary>
public sealed partial class playerInfo
{
    const int PlayableFates = 3;
    const float DefaultWaitTimer = 10;
    const uint DefaultTribulationChance = 95;
    const uint DefaultBagCells = 64;

    /// <summary>Set by every pause or quit save; cleared by the title screen when a slot is continued.</summary>
    public bool IsStart = true;
    /// <summary>Portrait sprite name in "ManHead" or "WomanHead".</summary>
    public string ImageStr = "";
    public string playerName = "";
    /// <summary>1 man, 2 woman.</summary>
    public int gender;

    [JsonInclude, JsonPropertyName("level")]
    internal uint storedLevel;

    public ulong exp;
    /// <summary>Experience needed for the next level.</summary>
    public ulong Maxexp;
    /// <summary>Seconds per idle-experience tick.</summary>
    public float WaitTimer = DefaultWaitTimer;
    /// <summary>Spirit stones.</summary>
    public ulong lingshi;
    /// <summary>Purple stones.</summary>
    public uint zishi;
    /// <summary>Today's sect salary is not yet drawn.</summary>
    public bool SectGetSalary = true;
    public int SectPoint;
    public int SectCurrency;
    /// <summary>A closed-door period runs.</summary>
    public bool StartClose;
    /// <summary>The closed-door experience multiplier; 1 at rest.</summary>
    public float SectCloserExpMulte = 1;
    /// <summary>Reward-task offers are due for a refresh.</summary>
    public bool SectReward;
    public bool StartReward;
    /// <summary>Base success chance of the tribulation.</summary>
    public uint Defalutprob = DefaultTribulationChance;
    /// <summary>Lower bound of the idle experience roll, raised by the experience floor affix.</summary>
    public long minRandomExp;
    public long maxRandomExp;
    /// <summary>In-game age in seconds.</summary>
    public ulong LifeTime;
    /// <summary>Real play time in seconds.</summary>
    public float RealTime;
    /// <summary>The last online time: whole seconds of local time since the year 1.</summary>
    public ulong playTime;
    /// <summary>Bag capacity in cells.</summary>
    public uint BackpackNumber = DefaultBagCells;
    public ParentProperty PlayerProperty = new();
    public List<affixInfo> StartFate = [];
    public List<Item> myBag = [];
    /// <summary>Worn things by slot: an <see cref="Item"/>, or a <see cref="MagicInfo"/> in the treasure slot.</summary>
    [JsonConverter(typeof(EquipMapJsonConverter))]
    public Dictionary<EquipType, object> Equip = [];
    public Dictionary<SkillType, SkillInfo> EquipSkill = [];
    /// <summary>Learned skills by kind; names are unique within a kind.</summary>
    public Dictionary<SkillType, List<SkillInfo>> AllSkillList = [];
    /// <summary>Owned magic treasures; each one's <see cref="MagicInfo.MagicIndex"/> is its position.</summary>
    public List<MagicInfo> MagiceList = [];
    public Dictionary<DanStepsType, List<DanYaoInfo>> DanYaoAll = [];
    public List<SectInfo> SelectSects = [];
    public int AdventureTimer;
    public int AdventureCurTimer;
    public AdventureInfo CurAdventureInfo = new();
    public int BusinessTimer;
    public int BusinessCurTimer;
    public int BusinessCurUpper;
    public int BusinessMaxUpper;
    public Dictionary<ItemType, List<Item>> CurBusinessData = [];
    public int SectUpdateTimer;
    public int SectUpdateCurTimer;
    public int SectItemAllTimer;
    public int SectItemAllCurTimer;
    /// <summary>Length of a closed-door period in seconds.</summary>
    public long SectCloseTimer;
    /// <summary>Seconds of the running closed-door period.</summary>
    public int SectCloseCurTimer;
    public SectInfo PlayerSect = new();
    public SectTaskInfo CurTaskInfo = new();
    public SectTaskInfo CurRewardInfo = new();
    public int RewardAddTime;
    public Dictionary<MapLevelType, bool> MapLockAll = [];
    /// <summary>Entries left for the special maps.</summary>
    public Dictionary<MapLevelType, uint> SpecialMapTime = [];

    /// <summary>
    /// The character's level. A new value is stored and handed to the attribute block, which grows only on a
    /// step of exactly one up; a jump changes this field alone.
    /// </summary>
    [JsonIgnore]
    public uint level
    {
        get => storedLevel;
        set
        {
            if (value == storedLevel) return;
            storedLevel = value;
            PlayerProperty.Level = value;
        }
    }

    /// <summary>True unless the record is a playable character: a name, a portrait and three fates.</summary>
    public bool IsNullOrEmpty() => string.IsNullOrEmpty(playerName) || string.IsNullOrEmpty(ImageStr) || StartFate.Count < PlayableFates;

    public void ClearInfo()
    {
        playerName = "";
        gender = 0;
        level = 0;
        exp = 0;
        Maxexp = 0;
        lingshi = 0;
        minRandomExp = 0;
        maxRandomExp = 0;
    }

    /// <summary>Ends the running daily task.</summary>
    public void OnStopCurDailyTask() => CurTaskInfo = new SectTaskInfo();

    /// <summary>False when a loaded record lacks a part a record always has (a garbled file).</summary>
    internal bool IsWhole() =>
        ImageStr is not null && playerName is not null && PlayerProperty is not null && StartFate is not null && myBag is not null
        && Equip is not null && EquipSkill is not null && AllSkillList is not null && MagiceList is not null && DanYaoAll is not null
        && SelectSects is not null && CurBusinessData is not null && MapLockAll is not null && SpecialMapTime is not null;
}
