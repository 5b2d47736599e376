namespace Cloudstep.Game;

/// <summary>The console at the root of a skill object: the launch hands it the skill it carries out.</summary>
public interface ILaunchedSkill
{
    void SetSkillInfo(SkillInfo info);
}
