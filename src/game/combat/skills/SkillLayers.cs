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

    /// <summary>What skills meet: enemies, what enemies' attacks put into a room (a shield is broken by them), and a room's solid parts.</summary>
    static readonly int[] Met = [FightLayers.Enemy, FightLayers.EnemySkill, FightLayers.Barrier, FightLayers.RoomWall];

    /// <summary>Skills meet nothing else: not each other, the player, loot, portals, the minimap or the rooms' bounds.</summary>
    public static void Apply(PhysicsWorld physics)
    {
        var m = physics.Matrix;
        for (var layer = 0; layer < Layers.Count; layer++) m.SetCollide(Skill, layer, Array.IndexOf(Met, layer) >= 0);
    }
}
