using Cloudstep.Game;
using Cloudstep.Platform.Assets;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Ranged;

/// <summary>The skill objects of the ghost realm's and the two sanctums' enemies, one for each way they attack.</summary>
public static class RangedSkillSet
{
    static readonly SKColor GhostGreen = new(0x7c, 0xf0, 0xc8), Water = new(0x6f, 0xb6, 0xe8), DarkWater = new(0x3a, 0x6a, 0x80);
    static readonly SKColor Bone = new(0xe6, 0xdc, 0xc2), Paper = new(0xf2, 0xe6, 0xb0), Crystal = new(0xa8, 0xd8, 0xff);
    static readonly SKColor Stone = new(0x8a, 0x80, 0x70), Thunder = new(0xff, 0xe0, 0x60), Gold = new(0xff, 0xc8, 0x50);
    static readonly SKColor FoxFire = new(0xff, 0x8a, 0xb8), Lotus = new(0xff, 0xb0, 0xc8), Jade = new(0x70, 0xe0, 0xa0);

    /// <summary>Ghost fire in fans of three, at a beat: the wisps' volley.</summary>
    public static readonly Template GhostFireVolley = RangedSkills.Emitter("GhostFireVolley", RangedSkills.Shot("GhostFire", 0.16f, GhostGreen), GhostGreen, e =>
    {
        e.BIsMove = BulltModeType.Fight;
        e.Count = 3;
        e.Speed = 4;
        e.EndDic = 4;
        e.CenterAngle = 0;
        e.BetweenAngle = 18;
        e.DelayTimer = 0.8f;
        e.EndTimer = 1.7f;
    });

    /// <summary>Spat water drops, each at its own speed.</summary>
    public static readonly Template WaterSpit = RangedSkills.Spread("WaterSpit", RangedSkills.Shot("WaterDrop", 0.13f, Water), s =>
    {
        s.Count = 4;
        s.EndDic = 4.5f;
        s.m_randomCenterAngle = 0;
        s.m_randomRangeSize = 34;
        s.m_randomSpeedMin = 2.6f;
        s.m_randomSpeedMax = 4.2f;
    });

    /// <summary>A bone held and lobbed at the target.</summary>
    public static readonly Template BoneLob = RangedSkills.Lob("BoneLob", 0.2f, 0.75f, Bone, GhostGreen, aimsItself: false);

    /// <summary>Water orbs that circle where they were cast, a ring of six more each beat.</summary>
    public static readonly Template WaterRing = RangedSkills.Emitter("WaterRing", RangedSkills.Orbiting("WaterOrb", 0.2f, Water, 0.75f, 1.6f), Water, e =>
    {
        e.BIsMove = BulltModeType.Rotate;
        e.Count = 6;
        e.CenterAngle = 0;
        e.BetweenAngle = 60;
        e.RotateAngle = 75;
        e.DelayTimer = 0.6f;
        e.EndTimer = 2.4f;
    });

    /// <summary>Paper money scattered over a patch in front: every slip burns whoever steps on it.</summary>
    public static readonly Template PaperMoney = RangedSkills.Scatter("PaperMoney", Paper, GhostGreen, new(4.5f, 2.6f));

    /// <summary>Black water sprayed from a sleeve.</summary>
    public static readonly Template BlackSpray = RangedSkills.Spray("BlackSpray", DarkWater, GhostGreen, 3.6f, 22, 1.4f);

    /// <summary>A talisman that flies off and lands as a burning seal.</summary>
    public static readonly Template Talisman = RangedSkills.Talisman("Talisman", Paper, Gold);

    /// <summary>Crystal splinters shot straight ahead one after another.</summary>
    public static readonly Template CrystalShard = RangedSkills.Shard("CrystalShard", 0.32f, Crystal, 5, 5, aims: true);

    /// <summary>A spread of stone chips, each at its own speed.</summary>
    public static readonly Template ChipSpread = RangedSkills.Emitter("ChipSpread", RangedSkills.Shard("StoneChip", 0.24f, Jade, 0, 0), Jade, e =>
    {
        e.BIsMove = BulltModeType.Random;
        e.Count = 7;
        e.EndDic = 4.5f;
        e.CenterAngle = 0;
        e.BetweenAngle = 56;
        e.m_randomSpeedMin = 2.2f;
        e.m_randomSpeedMax = 4.4f;
    });

    /// <summary>A breath of sparks.</summary>
    public static readonly Template ThunderBreath = RangedSkills.Spray("ThunderBreath", Thunder, new(0xb0, 0xd0, 0xff), 3.8f, 16, 1.1f);

    /// <summary>A boulder heaved and lobbed at the target.</summary>
    public static readonly Template Boulder = RangedSkills.Lob("Boulder", 0.45f, 1.25f, Stone, Gold, aimsItself: false, speed: 6);

    /// <summary>Stones flung in fans of five.</summary>
    public static readonly Template StoneVolley = RangedSkills.Emitter("StoneVolley", RangedSkills.Shot("FlungStone", 0.2f, Stone), Gold, e =>
    {
        e.BIsMove = BulltModeType.Fight;
        e.Count = 5;
        e.Speed = 4.5f;
        e.EndDic = 5;
        e.CenterAngle = 0;
        e.BetweenAngle = 14;
        e.DelayTimer = 1.1f;
        e.EndTimer = 2.4f;
    });

    /// <summary>A falling stone: a ring warns where it drops, then it strikes.</summary>
    public static readonly Template FallingRock = RangedSkills.Lob("FallingRock", 0.3f, 0.9f, Stone, Gold, aimsItself: false, speed: 3, drops: true);

    /// <summary>A wheel of blades that stands and spins about the cast point.</summary>
    public static readonly Template BladeWheel = RangedSkills.StandingRing("BladeWheel", 6, 1.1f, Gold, 1.3f);

    /// <summary>A lotus that opens on the ground and bursts.</summary>
    public static readonly Template LotusBloom = RangedSkills.Lob("LotusBloom", 0.22f, 0.85f, Lotus, Lotus, aimsItself: false, speed: 2.5f, drops: true);

    /// <summary>Fox fire that seeks the target in an arc by itself.</summary>
    public static readonly Template FoxFireLob = RangedSkills.Lob("FoxFireLob", 0.18f, 0.6f, FoxFire, FoxFire, aimsItself: true, speed: 6.5f);

    /// <summary>Fox fire spread in a fan of single flames.</summary>
    public static readonly Template FoxFireSpread = RangedSkills.Spread("FoxFireSpread", RangedSkills.Shot("FoxFire", 0.15f, FoxFire), s =>
    {
        s.Count = 5;
        s.EndDic = 5;
        s.m_randomCenterAngle = 0;
        s.m_randomRangeSize = 50;
        s.m_randomSpeedMin = 2.4f;
        s.m_randomSpeedMax = 4;
    });

    /// <summary>Lotus petals scattered over a patch in front.</summary>
    public static readonly Template PetalScatter = RangedSkills.Scatter("PetalScatter", Lotus, Jade, new(5, 3));

    /// <summary>Water blown from a trunk in fans of three.</summary>
    public static readonly Template TrunkVolley = RangedSkills.Emitter("TrunkVolley", RangedSkills.Shot("TrunkWater", 0.19f, Water), Water, e =>
    {
        e.BIsMove = BulltModeType.Fight;
        e.Count = 3;
        e.Speed = 4.2f;
        e.EndDic = 4.5f;
        e.CenterAngle = 0;
        e.BetweenAngle = 22;
        e.DelayTimer = 1.1f;
        e.EndTimer = 2.3f;
    });

    /// <summary>The shock of a landing leap, one for each kind of leaper.</summary>
    public static Template Shock(string name, float radius, SKColor color) => Enemies.EnemySkills.Area(name, radius, 0, color);

    public static readonly Template GhostShock = Shock("ghost-general-shock", 1.4f, GhostGreen);
    public static readonly Template ThunderShock = Shock("thunder-roc-shock", 1.3f, Thunder);
    public static readonly Template ElephantShock = Shock("elephant-shock", 2.1f, Lotus);

    public static IReadOnlyList<Template> All =>
    [
        GhostFireVolley, WaterSpit, BoneLob, WaterRing, PaperMoney, BlackSpray, Talisman, CrystalShard, ChipSpread, ThunderBreath,
        Boulder, StoneVolley, FallingRock, BladeWheel, LotusBloom, FoxFireLob, FoxFireSpread, PetalScatter, TrunkVolley,
    ];
}
