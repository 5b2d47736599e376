namespace Cloudstep.Game;

/// <summary>Kind of an item; a table item's id divided by 1000, times 1000, is its kind.</summary>
public enum ItemType
{
    Default = 1000,
    DanYao = 2000,
    Equipment = 3000,
    LingBao = 4000,
    ItemGoods = 5000,
    Skill = 6000,
    ItemEnd = 9999,
}

/// <summary>Sub-kind of an item: what an elixir or good does, or which kind of skill a book teaches.</summary>
public enum SubItemType
{
    Default = 0,
    Attribute = 101,
    LingGen = 102,
    DuJie = 103,
    Recover = 104,
    LianQi = 105,
    LianDan = 106,
    SkillStart = 200,
    Moves = 201,
    Stunt = 202,
    Body = 203,
    ShenTong = 204,
    Heart = 205,
    Secret = 206,
    SkillEnd = 207,
}

/// <summary>The nine slots an item can be worn in.</summary>
public enum EquipType
{
    None = 0,
    HeadEquip = 1,
    ChestEquip = 2,
    HandEquip = 3,
    WaistEquip = 4,
    LegEquip = 5,
    FootEquip = 6,
    weaponEquip = 7,
    MagicEquip = 8,
    RecoveryEqip = 9,
}

/// <summary>Grade of an item: twelve steps in three tiers of four (Ren, DI, Tian).</summary>
public enum StepsType
{
    None = 0,
    RenDownSteps = 1,
    RenCenterSteps = 2,
    RenUpSteps = 3,
    RenJiSteps = 4,
    DIDownSteps = 5,
    DICenterSteps = 6,
    DIUpSteps = 7,
    DIJiSteps = 8,
    TianDownSteps = 9,
    TianCenterSteps = 10,
    TianUpSteps = 11,
    TianJiSteps = 12,
}

/// <summary>Grade of an elixir, under which its use counters are kept.</summary>
public enum DanStepsType
{
    None = 0,
    Once = 1,
    two = 2,
    three = 3,
    four = 4,
    five = 5,
    six = 6,
    seven = 7,
    eight = 8,
    nine = 9,
    ten = 10,
    eleven = 11,
    twelve = 12,
}
