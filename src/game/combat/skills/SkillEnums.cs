namespace Cloudstep.Game;

/// <summary>How a skill object aims and moves once it is launched.</summary>
public enum SkillSendMode
{
    /// <summary>Nothing further: the object stays where it was made.</summary>
    None = 0,
    /// <summary>A fan: each child flies off at its own angle around the target's.</summary>
    MoveSkill = 1,
    /// <summary>Stands where it was made, like None, but under the aiming console.</summary>
    Stande = 2,
    /// <summary>The whole object turns to the target and travels along its right axis.</summary>
    particlMove = 3,
    /// <summary>The object is turned to the target and held at that angle.</summary>
    Rota = 4,
}

/// <summary>Which contact of a damaging part hurts an enemy.</summary>
public enum SkillTrigerType
{
    None = 0,
    ColliderEnter = 1,
    TriggerEnter = 2,
    /// <summary>One hit per arming while an enemy stays inside.</summary>
    Stay = 3,
}
