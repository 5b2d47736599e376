using System.Numerics;
using Cloudstep.Content.Fight;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Physics;
using Cloudstep.Playtest;

namespace Cloudstep.Tests.Game.Skills;

/// <summary>
/// A practice range over the shipped content: a fighter whose attributes the hits use and straw enemies as the
/// rooms make them (a body tagged "Monster" with its agent, and a hurt box tagged "Enemy"), each counting its hits.
/// </summary>
public sealed class SkillRange : IDisposable
{
    const string SceneKey = "SkillRange";
    public const int StrawEnemy = 5011, PlayerAttack = 100_000, EnemyHp = 100_000_000;

    public readonly Driver Driver = new(3, scene: "login");
    public readonly Dictionary<EnemyAstartAi, int> Hits = [];

    public Runtime Runtime => Driver.Runtime;
    /// <summary>Whether the straw enemies made next carry a hurt box below their body.</summary>
    public bool HurtBoxes = true;

    /// <summary>Opens the range with straw enemies at <paramref name="enemies"/>, returned in that order.</summary>
    public List<EnemyAstartAi> Open(params Vector2[] enemies)
    {
        FightRoomGallery.ChooseMap(Runtime, MapLevelType.MangShanZhen);
        var made = new List<SceneObject>();
        Runtime.Scenes.Register(SceneKey, _ =>
        {
            // Kept inactive, so nothing of a fight starts around the fighter.
            var fighter = new SceneObject("FightPlayer");
            fighter.SetActive(false);
            fighter.AddComponent(new FightPlayerInfo { PlayerProperty = new ParentProperty { Attack = PlayerAttack } });
            made.AddRange(enemies.Select(at => Straw(at, HurtBoxes)));
        });
        Runtime.Scenes.Load(SceneKey);
        Driver.Frame();
        var agents = made.Select(o => o.GetComponent<EnemyAstartAi>()!).ToList();
        foreach (var enemy in agents)
        {
            enemy.EnemyProperty.Hp = EnemyHp;
            enemy.EnemyHp = EnemyHp;
            Hits[enemy] = 0;
            enemy.UPDATEDAMAGEBAR += _ => Hits[enemy]++;
        }
        return agents;
    }

    static SceneObject Straw(Vector2 at, bool hurtBox)
    {
        var body = new SceneObject("Straw") { Tag = SkillHit.MonsterTag, Layer = FightLayers.Enemy };
        body.Transform.Position = new Vector3(at, 0);
        body.AddComponent(new RigidBody { Kind = BodyKind.Dynamic, FixedRotation = true, Mass = 100 });
        body.AddComponent(new CircleCollider { Radius = 0.45f });
        body.AddComponent(new EnemyAstartAi { _EnemyID = StrawEnemy, CanMove = false });
        if (!hurtBox) return body;
        var hurt = new SceneObject("HurtBox") { Tag = SkillHit.EnemyTag, Layer = FightLayers.Enemy };
        hurt.SetParent(body, keepWorld: false);
        hurt.AddComponent(new BoxCollider { Size = new Vector2(0.9f, 1.2f), IsTrigger = true });
        return body;
    }

    /// <summary>The launched skills' base damage: the whole of the fighter's attack.</summary>
    public const int SkillBasePercent = 100;

    /// <summary>Launches the template under <paramref name="key"/> as the player's body does, at <paramref name="at"/>.</summary>
    public SceneObject Launch(string key, Vector2 at, float turn = 0)
    {
        var skill = ResoureMgr.Instance.Instantiate(key)!;
        var damage = new AffixTypeData { TypeId = 1, TypeFlag = true, affixType = AllAffixType.SkillBaseAttr, affixTypeValue = SkillBasePercent };
        skill.GetComponent<ILaunchedSkill>()!.SetSkillInfo(new SkillInfo { SkillName = key, SkillPreb = key, SkillCD = 1, SkillAttr = [damage] });
        skill.Transform.Position = new Vector3(at, 0);
        skill.Transform.LocalEuler = new Vector3(0, 0, turn);
        return skill;
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of game time, or until <paramref name="done"/>.</summary>
    public void Run(double seconds, Func<bool>? done = null)
    {
        for (double t = 0; t < seconds && done?.Invoke() != true; t += Driver.FrameSeconds) Driver.Frame();
    }

    public IEnumerable<string> Errors => Runtime.Log.Recent.Where(static l => l.level == LogLevel.Error).Select(static l => l.text);

    public void Dispose() => Driver.Dispose();
}
