using Cloudstep.Platform.Physics;

namespace Cloudstep.Game;

/// <summary>The object layers of the fight map.</summary>
public static class FightLayers
{
    /// <summary>Room markers and minimap lines: the probe of the layout, and what the minimap camera shows.</summary>
    public const int MapPoint = 8;
    /// <summary>What blocks walking: barrier colliders and wall pieces.</summary>
    public const int Barrier = 9;
    /// <summary>The rooms' bounds triggers.</summary>
    public const int RoomBound = 10;
    /// <summary>The wall that keeps bodies inside a room.</summary>
    public const int RoomWall = 11;
    /// <summary>The player's body.</summary>
    public const int Player = 12;
    /// <summary>Drops the player's collector pulls in.</summary>
    public const int Loot = 13;
    /// <summary>Enemies' bodies and hurt boxes.</summary>
    public const int Enemy = 14;
    /// <summary>What enemies' attacks put into the room.</summary>
    public const int EnemySkill = 15;
    /// <summary>The damaging parts of the player's skills.</summary>
    public const int PlayerSkill = 16;

    public static int MapPointMask => Layers.Mask(MapPoint);
    public static int BarrierMask => Layers.Mask(Barrier);
    public static int RoomBoundMask => Layers.Mask(RoomBound);
    public static int PlayerMask => Layers.Mask(Player);
    public static int LootMask => Layers.Mask(Loot);
}
