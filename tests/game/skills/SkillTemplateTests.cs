using System.Numerics;
using Cloudstep.Content.Fight;
using Cloudstep.Content.Fight.Skills;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Physics;
using Cloudstep.Playtest;
using Xunit;

namespace Cloudstep.Tests.Game.Skills;

/// <summary>Every skill template launched as the player's body launches it, each at a straw enemy of its own.</summary>
public sealed class SkillTemplateTests : IDisposable
{
    const string SceneKey = "SkillRange";
    /// <summary>Far enough apart that no effect reaches or aims at a neighbour's enemy.</summary>
    const float Spacing = 30;
    static readonly Vector2 EnemyOffset = new(2, 0);
    /// <summary>The slowest part (a fan's first shot at half the distance a second) ends well within this.</summary>
    const double Patience = 16;
    const int StrawEnemy = 5011, PlayerAttack = 100_000, EnemyHp = 100_000_000;

    readonly Driver driver = new(3, scene: "login");

    Runtime Runtime => driver.Runtime;

    public void Dispose() => driver.Dispose();

    sealed class Range
    {
        public readonly List<(SkillTemplates.Entry entry, SceneObject skill, EnemyAstartAi enemy)> Lanes = [];
        public readonly Dictionary<EnemyAstartAi, int> Hits = [];
    }

    Range Launch(IEnumerable<SkillTemplates.Entry> entries)
    {
        FightRoomGallery.ChooseMap(Runtime, MapLevelType.MangShanZhen);
        var range = new Range();
        var list = entries.ToList();
        Runtime.Scenes.Register(SceneKey, _ =>
        {
            // The fighter whose attributes the hits use; kept inactive, so nothing of a fight starts around it.
            var fighter = new SceneObject("FightPlayer");
            fighter.SetActive(false);
            fighter.AddComponent(new FightPlayerInfo { PlayerProperty = new ParentProperty { Attack = PlayerAttack } });
            for (var i = 0; i < list.Count; i++) Enemy(new Vector2(i * Spacing, 0) + EnemyOffset);
        });
        Runtime.Scenes.Load(SceneKey);
        driver.Frame();
        var enemies = Runtime.Scenes.FindComponents<EnemyAstartAi>().OrderBy(e => e.Transform.Position.X).ToList();
        foreach (var enemy in enemies)
        {
            enemy.EnemyProperty.Hp = EnemyHp;
            enemy.EnemyHp = EnemyHp;
            range.Hits[enemy] = 0;
            enemy.UPDATEDAMAGEBAR += _ => range.Hits[enemy]++;
        }
        for (var i = 0; i < list.Count; i++)
        {
            var skill = ResoureMgr.Instance.Instantiate(list[i].Key)!;
            Assert.NotNull(skill.GetComponent<SkillBaseConsolePane>());
            skill.GetComponent<ILaunchedSkill>()!.SetSkillInfo(new SkillInfo { SkillName = list[i].Key, SkillPreb = list[i].Key, SkillCD = 1, SkillAttr = [] });
            skill.Transform.Position = new Vector3(i * Spacing, 0, 0);
            range.Lanes.Add((list[i], skill, enemies[i]));
        }
        return range;
    }

    // A straw enemy as the rooms make them: a body tagged "Monster" with its agent, and a hurt box tagged "Enemy".
    static void Enemy(Vector2 at)
    {
        var body = new SceneObject("Straw") { Tag = SkillHit.MonsterTag, Layer = FightLayers.Enemy };
        body.Transform.Position = new Vector3(at, 0);
        body.AddComponent(new RigidBody { Kind = BodyKind.Dynamic, FixedRotation = true, Mass = 100 });
        body.AddComponent(new CircleCollider { Radius = 0.45f });
        body.AddComponent(new EnemyAstartAi { _EnemyID = StrawEnemy, CanMove = false });
        var hurt = new SceneObject("HurtBox") { Tag = SkillHit.EnemyTag, Layer = FightLayers.Enemy };
        hurt.SetParent(body, keepWorld: false);
        hurt.AddComponent(new BoxCollider { Size = new Vector2(0.9f, 1.2f), IsTrigger = true });
    }

    void RunUntilGone(Range range)
    {
        for (double t = 0; t < Patience && range.Lanes.Any(l => !l.skill.IsDestroyed); t += Driver.FrameSeconds) driver.Frame();
    }

    [Fact]
    public void Every_move_stunt_and_divine_art_of_the_table_has_a_template_of_its_kind_and_element()
    {
        var text = GameTextAssets.Load(LoadAllFileDataFields.AllSkill)!;
        var table = SkillSource.Parse(text)
            .Where(k => k.kind is SubItemType.Moves or SubItemType.Stunt or SubItemType.ShenTong)
            .SelectMany(k => k.groups.SelectMany(g => g.entries.Select(e => (e.Key, kind: k.kind.ToString(), g.element))))
            .ToList();
        Assert.Equal(28, table.Count);
        Assert.Equal(table.Select(t => t.Key).Order(), SkillTemplates.All.Select(e => e.Key).Order());
        foreach (var (key, kind, element) in table)
        {
            var entry = SkillTemplates.All.Single(e => e.Key == key);
            Assert.Equal(kind, entry.Kind.ToString());
            Assert.Equal(element.ToString().Replace("Body", ""), entry.Element.ToString(), ignoreCase: true);
        }
    }

    [Fact]
    public void Every_template_hurts_its_enemy_and_then_ends_leaving_nothing()
    {
        var range = Launch(SkillTemplates.All);
        RunUntilGone(range);
        foreach (var (entry, skill, enemy) in range.Lanes)
        {
            Assert.True(range.Hits[enemy] > 0, $"{entry.Key} never hurt its enemy");
            Assert.True(enemy.EnemyHp < EnemyHp, $"{entry.Key} took no hit points");
            Assert.True(skill.IsDestroyed, $"{entry.Key} still lives after {Patience} s");
        }
        Assert.Empty(Runtime.Scenes.FindComponents<SkillBaseConsolePane>(includeInactive: true));
        Assert.DoesNotContain(Runtime.Log.Recent, l => l.level == LogLevel.Error);
    }

    [Fact]
    public void Together_the_templates_use_every_launch_mode_trigger_type_and_damaging_part()
    {
        var made = SkillTemplates.All.Select(e => Runtime.Assets.Templates.TryGet(e.Key, out var t) ? t.Instantiate() : null).OfType<SceneObject>().ToList();
        Assert.Equal(SkillTemplates.All.Count, made.Count);
        var modes = made.Select(o => o.GetComponent<SkillBaseConsolePane>()!.sendMode).ToHashSet();
        Assert.Equal(Enum.GetValues<SkillSendMode>().ToHashSet(), modes);
        var parts = made.SelectMany(o => o.GetComponentsInChildren<BaseSkillControl>(includeInactive: true)).ToList();
        Assert.Equal(Enum.GetValues<SkillTrigerType>().ToHashSet(), parts.Select(p => p.TrigerType).ToHashSet());
        Assert.Contains(parts, p => p.GetType() == typeof(BaseSkillControl));
        Assert.Contains(parts, p => p is SkillAttrSetScript);
        Assert.Contains(parts, p => p is LieDiScreipt);
        var particles = made.SelectMany(o => o.GetComponentsInChildren<ParticleSkillScript>(includeInactive: true))
            .Select(p => p.GetComponent<ParticleContacts>()!).ToList();
        Assert.Contains(particles, c => c.TriggerEnabled);
        Assert.Contains(particles, c => c.CollisionEnabled);
        Assert.Contains(made, o => o.GetComponentInChildren<CreateLianQiuScript>(includeInactive: true) is not null);
    }
}
