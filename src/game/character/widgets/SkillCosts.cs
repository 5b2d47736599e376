namespace Cloudstep.Game;

/// <summary>What raising a learned skill costs.</summary>
public static class SkillCosts
{
    /// <summary>Experience per level and grade step.</summary>
    public const ulong ExperienceUnit = 100;

    /// <summary>The skill's current level times its grade times 100, in experience.</summary>
    public static ulong LevelUp(SkillInfo skill) => (ulong)Math.Max(0, skill.SkillCurLevel) * (ulong)Math.Max(0, (int)skill.StepsType) * ExperienceUnit;
}
