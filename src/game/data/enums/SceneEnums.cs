namespace Cloudstep.Game;

/// <summary>The scenes, whose names are their asset keys. Nothing loads <see cref="Initliza"/>.</summary>
public enum ScenesType
{
    login = 0,
    Loading = 1,
    Initliza = 2,
    Games = 3,
    FightGames = 4,
}

/// <summary>The side of the screen the fight joystick sits on.</summary>
public enum JoyStickType
{
    left = 0,
    right = 1,
}

/// <summary>The three slot names, then the suffixes of a slot's two side files.</summary>
public enum SaveDataFile
{
    SaveData001 = 0,
    SaveData002 = 1,
    SaveData003 = 2,
    SectData = 3,
    AllSkill = 4,
}
