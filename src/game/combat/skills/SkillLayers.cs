using Cloudstep.Platform.Physics;

namespace Cloudstep.Game;

/// <summary>The physics layers of player skills: what they are on, what they aim at, and what they meet.</summary>
public static class SkillLayers
{
    /// <summary>Every damaging part of a player skill.</summary>
    public const int Skill = FightLayers.PlayerSkill;
    /// <summary>Enemies' bodies and hurt boxes: what skills aim at and strike.</summary>
    public const int Enemy = FightLayers.Enemy;

    public static int EnemyMask => Layers.Mask(Enemy);

    /// <summary>Skills meet enemies and the solid parts of a room; not each other, the player, the minimap or the rooms' bounds.</summary>
    public static void Apply(PhysicsWorld physics)
    {
        var m = physics.Matrix;
        m.SetCollide(Skill, Skill, false);
        m.SetCollide(Skill, FightLayers.MapPoint, false);
        m.SetCollide(Skill, FightLayers.RoomBound, false);
        m.SetCollide(Skill, FightLayers.Player, false);
    }
}
