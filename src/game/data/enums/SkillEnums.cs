namespace Cloudstep.Game;

/// <summary>Kind of a learned skill; one of each kind can be equipped.</summary>
public enum SkillType
{
    None = 0,
    Moves = 1,
    Stunt = 2,
    Body = 3,
    ShenTong = 4,
    Heart = 5,
    Secret = 6,
}

/// <summary>Element of a skill or sect. Thunder comes before wind here, unlike the body affix codes.</summary>
public enum propertiesType
{
    None = 0,
    Gold = 1,
    Wood = 2,
    Water = 3,
    Fire = 4,
    Soil = 5,
    thunder = 6,
    Wind = 7,
}
