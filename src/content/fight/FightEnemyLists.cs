using Cloudstep.Content.Fight.Enemies;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;

namespace Cloudstep.Content.Fight;

/// <summary>
/// Who lives where: every map's enemy kinds with their table rows, and the lists a room draws its enemies from.
/// A kind's full template is registered under <see cref="TemplateKey"/> and carries the id given here; until it
/// exists the kind fights as a stand-in with one plain blow.
/// </summary>
/// <remarks>
/// Table ids, one range a map (regulars first, then the elite, then the boss):
/// 501 mountain town 5011-5013, 5021, 5031;
/// 502 black-wind mountain 50201-50203, 50211, 50221;
/// 503 ruined monastery 50301-50303, 50311, 50321;
/// 504 ghost realm 50401-50403, 50411, 50421;
/// 510 sect ruin 51001-51003, 51011, 51021;
/// 511 cloud pavilion 51101-51103, 51111, 51121;
/// 512 hidden mountain 51201-51203, 51211, 51221.
/// </remarks>
public static class FightEnemyLists
{
    public sealed record Kind(string Figure, int Id);

    /// <summary>One map's kinds and how many of each regular stands in every room.</summary>
    public sealed record MapRoster(MapLevelType Map, string RegularKey, string EliteKey, string BossKey, Kind[] Regulars, Kind Elite, Kind Boss, int[] RoomRegulars);

    public static readonly MapRoster[] Maps =
    [
        new(MapLevelType.MangShanZhen, FightEnemyPrefab.ManShanZhenNoneEnemy, "ManShanZhenEtliteEnemy", "ManShanZhenBossEnemy",
            [new("straw-sentry", 5011), new("weasel-bandit", 5012), new("wine-jar-imp", 5013)], new("bristle-boar", 5021), new("rooster-general", 5031),
            [0, 1, 2, 1, 2]),
        new(MapLevelType.HeiFengShan, FightEnemyPrefab.HeiFengShanNoneEnemy, "HeiFengShanEtliteEnemy", "HeiFengShanBossEnemy",
            [new("wind-wolf", 50201), new("boulder-ape", 50202), new("cliff-imp", 50203)], new("black-wind-chief", 50211), new("black-bear-demon", 50221),
            [0, 0, 1, 2, 0, 2]),
        new(MapLevelType.JingLingChanYuan, FightEnemyPrefab.JingLingChanYuanNoneEnemy, "JingLingChanYuanEtliteEnemy", "JingLingChanYuanBossEnemy",
            [new("wooden-monk", 50301), new("lantern-ghost", 50302), new("rafter-centipede", 50303)], new("fallen-monk", 50311), new("bronze-guardian", 50321),
            [0, 1, 2, 1, 2, 1]),
        new(MapLevelType.CangZhouGuiYu, FightEnemyPrefab.CangZhouGuiYuNoneEnemy, "CangZhouGuiYuEtliteEnemy", "CangZhouGuiYuBossEnemy",
            [new("drowned-ghost", 50401), new("bone-ferryman", 50402), new("wisp-cluster", 50403)], new("ghost-general", 50411), new("drowned-bride", 50421),
            [0, 0, 1, 2, 0, 2]),
        new(MapLevelType.WuLingZon, FightEnemyPrefab.WuLingZonNoneEnemy, "WuLingZonEtliteEnemy", "WuLingZonBossEnemy",
            [new("jade-puppet", 51001), new("sword-spirit", 51002), new("talisman-swarm", 51003)], new("stone-qilin", 51011), new("hollow-patriarch", 51021),
            [0, 1, 2, 1, 0, 2]),
        new(MapLevelType.BuTianGe, FightEnemyPrefab.BuTianGeNoneEnemy, "BuTianGeEtliteEnemy", "BuTianGeBossEnemy",
            [new("crystal-golem", 51101), new("crane-puppet", 51102), new("mending-stone", 51103)], new("thunder-roc", 51111), new("sky-titan", 51121),
            [0, 1, 2, 1, 1]),
        new(MapLevelType.XuMiShan, FightEnemyPrefab.XuMiShanNoneEnemy, "XuMiShanEtliteEnemy", "XuMiShanBossEnemy",
            [new("mountain-yaksha", 51201), new("golden-wheel", 51202), new("lotus-spirit", 51203)], new("nine-tailed-fox", 51211), new("six-tusked-elephant", 51221),
            [0, 1, 2, 1, 0, 2]),
    ];

    /// <summary>Every kind of every map, regulars, elite and boss.</summary>
    public static IEnumerable<(MapRoster map, Kind kind)> AllKinds =>
        Maps.SelectMany(m => m.Regulars.Append(m.Elite).Append(m.Boss).Select(k => (m, k)));

    /// <summary>The key of a kind's full template.</summary>
    public static string TemplateKey(string figure) => "Enemy-" + figure;

    const string MarkerPrefix = "EnemyStandIn-";

    public static void Register(Runtime runtime)
    {
        var assets = runtime.Assets;
        foreach (var (map, kind) in AllKinds)
            if (!assets.Templates.Contains(TemplateKey(kind.Figure))) StandIn(runtime, map, kind);
        foreach (var map in Maps)
        {
            assets.Register(map.RegularKey, () => List(runtime, [.. map.RoomRegulars.Select(i => map.Regulars[i])]));
            assets.Register(map.EliteKey, () => List(runtime, [map.Elite]));
            assets.Register(map.BossKey, () => List(runtime, [map.Boss]));
        }
    }

    // A kind whose full template is not made yet still fights: one blow, wound up with a warm flush.
    static Template StandIn(Runtime runtime, MapRoster map, Kind kind)
    {
        var blow = EnemySkills.Strike("stand-in-" + kind.Figure, BlowSize, Warm);
        var scale = kind == map.Boss ? BossScale : 1;
        var standIn = new EnemyKind(kind.Id, kind.Figure, EnemyTactic.Brute,
            new EnemyAttack("blow", BlowLength, [(0, Pose.Rest), (WindUp, Pose.Rest.Color(1, 0.62f, 0.55f)), (WindUp + 0.1f, Pose.Rest), (BlowLength, Pose.Rest)],
                WindUp + 0.05f, blow, SkillPlace.Front))
        { Scale = scale };
        return runtime.Assets.Templates.Add(MarkerPrefix + kind.Figure, () => EnemyTemplates.Build(runtime, standIn));
    }

    const float BlowLength = 1.2f, WindUp = 0.55f, BossScale = 1.15f;
    static readonly System.Numerics.Vector2 BlowSize = new(1.2f, 1.5f);
    static readonly SkiaSharp.SKColor Warm = new(0xff, 0x9a, 0x4a);

    // Looked up when the list loads, so a kind's full template is used as soon as it is registered.
    static EnemyList List(Runtime runtime, Kind[] kinds)
    {
        var templates = runtime.Assets.Templates;
        Template Of(Kind k) => templates.TryGet(TemplateKey(k.Figure), out var full) ? full
            : templates.TryGet(MarkerPrefix + k.Figure, out var marker) ? marker
            : throw new InvalidOperationException("No template for the enemy " + k.Figure + ".");
        return new EnemyList { m_Enemylists = [.. kinds.Select(Of)] };
    }
}
