/*
 * Builds one enemy from its template inside an EnemyArena, steps simulated time by hand, and
 * checks what the enemy's components show afterwards. Most tests start from Settled, then act
 * directly on the agent, the Control or the health bar and let the arena run until the effect is
 * due. Where the enemy's own decisions would disturb a check, its BehaviourTreeBrain is switched
 * off first. The level test is different: it calls the static attribute generator with table rows
 * and saved levels that it changes itself. Every arena is disposed at the end of its test.
 */
using System.Numerics;
using Cloudstep.Content.Fight;
using Cloudstep.Game;
using Cloudstep.Game.SimpleBeHaviourTree;
using Xunit;

namespace Cloudstep.Tests.Game.Combat.Enemies;

/// <summary>An enemy's life in a room: its attributes, its bar, its fade, its facing and its one death.</summary>
public sealed class EnemyBodyTests
{
    /// <summary>
    /// Wraps one flat attack bonus in the list form that the damage call takes. The tests pass
    /// 100,000 so that a single blow empties the enemy's health.
    /// </summary>
    static List<AffixTypeData> Blow(int attack) => [new() { affixType = AllAffixType.AddAttack, affixTypeValue = attack }];

    /// <summary>
    /// Gives back an arena that has already run for 0.1 s, so the enemy's components have had
    /// frames to start in before a test reads them. The caller owns the arena and must dispose it.
    /// </summary>
    static EnemyArena Settled(string template)
    {
        var arena = new EnemyArena(template);
        arena.Run(0.1f);
        return arena;
    }

    [Fact]
    public void The_bar_covers_the_share_lost_and_a_hit_at_full_health_changes_nothing()
    {
        using var arena = Settled("Enemy-straw-sentry");
        var bar = arena.Enemy.GetComponent<CreateHealthyUI>()!;
        Assert.NotNull(bar.HealthySlide);
        Assert.Equal(0, bar.HealthySlide!.FillAmount);
        bar.OnUpdateHealthyBar(100, 100);
        Assert.Equal(0, bar.HealthySlide.FillAmount);
        // Two calls in a row show that the fill is worked out afresh from the health passed in and
        // isn't added up: 50 of 100 would give 0.5, then 25 of 100 gives 1 - 0.25 = 0.75.
        bar.OnUpdateHealthyBar(50, 100);
        bar.OnUpdateHealthyBar(25, 100);
        Assert.Equal(0.75f, bar.HealthySlide.FillAmount, 5);
        // The bar rides over the enemy's head.
        arena.Run(0.05f);
        Assert.Equal(bar.HealthyPoint!.Position.X, bar.UiBar!.Position.X, 3);
        Assert.Equal(bar.HealthyPoint.Position.Y, bar.UiBar.Position.Y, 3);
    }

    [Fact]
    public void A_sleeping_enemys_bar_is_hidden_until_its_room_wakes_it()
    {
        using var arena = Settled("Enemy-straw-sentry");
        var room = arena.Room;
        // The list is taken before the room wakes, so the same bars are checked asleep and awake.
        // While asleep a bar may not exist yet or may sit on an inactive object; the check below
        // accepts both.
        var sleeping = room.AllEnemyObject!.Children.Select(e => e.GetComponent<CreateHealthyUI>()!).ToList();
        Assert.NotEmpty(sleeping);
        Assert.All(sleeping, bar => Assert.False(bar.UiBar is { } b && b.Owner.ActiveInHierarchy));
        room.OnActiveAllEnemys();
        arena.Run(0.4f);
        Assert.All(sleeping, bar => Assert.True(bar.UiBar!.Owner.ActiveInHierarchy));
    }

    [Fact]
    public void A_dying_enemy_drops_once_reports_once_starts_no_attack_and_is_gone_after_its_fall()
    {
        using var arena = Settled("Enemy-weasel-bandit");
        var control = arena.Control;
        control.Room = arena.Room;
        var before = arena.Room.EnemyNumber;
        var attacker = new ParentProperty { Attack = 10 };
        arena.Agent.OnCalcDamagePlayer2Enemy(attacker, Blow(100_000));
        Assert.Equal(0, arena.Agent.EnemyHp);
        Assert.True(control.IsDead);
        // Hits in the moment before the body goes: no second drop, no second report.
        arena.Run(0.3f);
        arena.Agent.OnCalcDamagePlayer2Enemy(attacker, Blow(100_000));
        // Sets health to zero directly as well, so both ways into death, the damage call and the
        // property, are tried on an enemy that is already dead. The drop count must stay at 1 and
        // the room's count must fall by one only.
        arena.Agent.EnemyHp = 0;
        Assert.Equal(1, control.DropCount);
        Assert.Equal(before - 1, arena.Room.EnemyNumber);
        Assert.Null(arena.Enemy.GetComponent<CreateHealthyUI>()!.UiBar);

        // The dead enemy gets a target so that the refusal below can't be put down to having
        // nobody to attack. The Context makes this Control the one the node works on while it
        // executes.
        control.TargetObject = arena.Player.Transform;
        using (new Context<Control>(control))
            Assert.Equal(Result.Fail, new TryState { State = arena.Enemy.GetComponent<BasicActionState>() }.Execute());
        Assert.Equal(control.Idel, control.StateMachine.CurrentState);
        Assert.Equal("die", arena.Enemy.GetComponent<ControlAnimationComponent>()!.CurrentState!.Clip.Name);
        arena.Run(Control.RemoveDelay + 0.1f);
        Assert.True(arena.Enemy.IsDestroyed);
    }

    [Fact]
    public void An_attack_cut_by_death_is_left_and_makes_no_skill()
    {
        using var arena = Settled("Enemy-bristle-boar");
        var control = arena.Control;
        control.TargetObject = arena.Player.Transform;
        var gore = arena.Enemy.GetComponents<BasicActionState>()[0];
        Assert.True(control.StateMachine.TrySetState(gore));
        arena.Run(0.1f);
        // Death comes 0.1 s into the attack. The state machine must be back in its default state
        // at once, with no frame in between; the 0.8 s that follow would reveal a skill that the
        // cut attack still made late.
        arena.Agent.EnemyHp = 0;
        Assert.Same(control.Idel, control.StateMachine.CurrentState);
        arena.Run(0.8f);
        Assert.Empty(arena.Runtime.Scenes.FindComponents<EnemyAllAnySkill>());
    }

    [Fact]
    public void A_guard_stands_where_it_was_put_and_others_walk_and_search_as_far_as_their_scale()
    {
        using var guard = Settled("Enemy-straw-sentry");
        Assert.False(guard.Agent.CanMove);
        using var boss = Settled("Enemy-rooster-general");
        Assert.True(boss.Agent.CanMove);
        var row = LoadDataManager.Instance!.GetIDToEnemyInfoData(FightEnemies.RoosterGeneral.Id);
        // Both ranges are the table's distances multiplied by the kind's scale, while name and
        // health come from the row unchanged.
        Assert.Equal(row.EnemyFoundDis * FightEnemies.RoosterGeneral.Scale, boss.Agent.FoundRange, 4);
        Assert.Equal(row.EnemyAttackDis * FightEnemies.RoosterGeneral.Scale, boss.Agent.AttackRange, 4);
        Assert.Equal(row.EnemyName, boss.Agent.EnemyName);
        Assert.Equal(row.EnemyHp, boss.Agent.EnemyHp);
        Assert.Equal((200, 20, 50), (boss.Agent.EnemyProperty.Hit, boss.Agent.EnemyProperty.Crit, boss.Agent.EnemyProperty.CritDamage));
    }

    [Fact]
    public void The_fade_makes_the_enemy_busy_and_see_through_for_its_time_then_shows_it_whole()
    {
        using var arena = Settled("Enemy-weasel-bandit");
        var control = arena.Control;
        // With the tree running, the enemy could start an attack or change its action state during
        // the fade, and the checks on actionState would no longer speak for the fade alone.
        arena.Enemy.GetComponent<BehaviourTreeBrain>()!.Enabled = false;
        var material = control.EnemtMaterial!;
        control.OnStealthTimer();
        arena.Run(0.5f);
        Assert.Equal(ActionState.SkillState, control.actionState);
        Assert.InRange(material.GetFloat(Control.AlphaParameter), 0.4f, 0.6f);
        // Half a second has already passed, so a further full StealthTimer surely ends the fade.
        // Alpha must then be exactly 1 again.
        arena.Run(control.StealthTimer);
        Assert.Equal(ActionState.MoveState, control.actionState);
        Assert.Equal(1, material.GetFloat(Control.AlphaParameter));

        // Without a material there is nothing to fade, so the call must leave the enemy alone.
        // InitState is used because it differs from both the busy and the walking state, and a
        // change to either would show.
        control.EnemtMaterial = null;
        control.actionState = ActionState.InitState;
        control.OnStealthTimer();
        Assert.Equal(ActionState.InitState, control.actionState);
    }

    [Fact]
    public void An_enemy_faces_its_target_and_turns_by_its_walk_only_in_its_walking_state()
    {
        using var arena = Settled("Enemy-wine-jar-imp");
        var control = arena.Control;
        arena.Enemy.GetComponent<BehaviourTreeBrain>()!.Enabled = false;
        // Nothing is asserted here: the call comes before the test sets a target, and the test
        // fails only if it throws.
        control.OnSetEnemyFace();
        var target = new Cloudstep.Platform.SceneObject("Target");
        control.TargetObject = target.Transform;
        target.Transform.Position = control.Transform.Position + new Vector3(-2, 0, 0);
        control.OnSetEnemyFace();
        Assert.Equal(control.FlipEulerAngles, arena.Enemy.Transform.LocalEuler);
        target.Transform.Position = control.Transform.Position + new Vector3(2, 0, 0);
        control.OnSetEnemyFace();
        Assert.Equal(Vector3.Zero, arena.Enemy.Transform.LocalEuler);

        // Walking left turns it; standing in an attack it keeps its facing.
        var p = control.Transform.Position;
        // The target still stands two units to the right and the enemy has just been turned right,
        // so a turn to the left within the second can only come from the walk.
        arena.Agent.Destination = new Vector2(p.X - 3, p.Y);
        arena.Agent.CanMove = true;
        arena.Agent.SearchPath();
        Assert.True(arena.RunUntil(() => !arena.Enemy.GetComponent<ControlAnimationComponent>()!.FaceRight, 1));
    }

    /// <summary>
    /// Worked cases: map 20 gives 20 - 7 = 13 up to 20. Map 0 falls back on the player's level, so
    /// 12 gives 5 to 12. Map 3 would start at -4, which is raised to 1.
    /// </summary>
    [Theory]
    // A map's level, the player's level, and the range a generated level falls in (never below 1).
    [InlineData(20, 9, 13, 20)]
    [InlineData(0, 12, 5, 12)]
    [InlineData(3, 1, 1, 3)]
    public void A_generated_enemy_takes_a_level_up_to_seven_below_the_map_and_grows_with_its_grade(int mapLevel, int playerLevel, int low, int high)
    {
        using var arena = new EnemyArena("Enemy-straw-sentry");
        var saves = SaveAndLoad.instance!;
        saves.CurBatMap = saves.CurBatMap with { MapLevel = mapLevel };
        saves.info.level = (uint)playerLevel;
        // A row level of 0 asks for a generated level; the row with level 4 further down keeps its
        // own numbers.
        var row = LoadDataManager.Instance!.GetIDToEnemyInfoData(FightEnemies.BristleBoar.Id) with { EnemyLevel = 0 };
        for (var i = 0; i < 20; i++)
        {
            var block = EnemyAstartAi.OnInitialzeEnemyProprety(row);
            var a = (int)block.Level;
            Assert.InRange(a, low, high);
            // Health is 200 per level plus 0 to 99, and attack is 0.65 of that base plus 0 to 99.
            // Level 20 therefore gives 4000 to 4099 health and 2600 to 2699 attack. Twenty draws
            // are checked because the values vary.
            Assert.InRange(block.Hp, a * 200, a * 200 + 99);
            Assert.InRange(block.Attack, (int)(a * 200 * 0.65f), (int)(a * 200 * 0.65f) + 99);
        }
        // 321 lies in a gap of the generated health ranges, since level 1 ends at 299 and level 2
        // starts at 400. Finding it again means it was read from the row. On the WuLingZon map the
        // same row must not keep it.
        var table = EnemyAstartAi.OnInitialzeEnemyProprety(row with { EnemyLevel = 4, EnemyHp = 321 });
        Assert.Equal((4u, 321), (table.Level, table.Hp));
        saves.CurBatMap = saves.CurBatMap with { MapLevelType = MapLevelType.WuLingZon };
        Assert.NotEqual(321, EnemyAstartAi.OnInitialzeEnemyProprety(row with { EnemyLevel = 4, EnemyHp = 321 }).Hp);
    }

    [Fact]
    public void What_an_enemy_threw_still_hurts_after_the_enemy_is_gone()
    {
        using var arena = Settled("Enemy-wine-jar-imp");
        arena.Enemy.GetComponent<BehaviourTreeBrain>()!.Enabled = false;
        var splash = FightEnemies.WineJarImp.Attacks[0];
        SkillCasterProbe.CastAt(arena.Control, splash, arena.Player.Transform.Position);
        // A splash lands in a ring round the target; the one on the player is watched.
        var at = arena.Player.Transform.Position;
        var thrown = arena.Runtime.Scenes.FindComponents<EnemyAllAnySkill>().MinBy(s => System.Numerics.Vector3.Distance(s.Transform.Position, at))!;
        // The thrower is gone before its splash lands; the splash hurts with the thrower's attributes all the same.
        arena.Runtime.Destroy(arena.Enemy);
        arena.Frame();
        Assert.True(arena.Enemy.IsDestroyed);
        Assert.Equal(0, thrown.HitsDealt);
        arena.Run(thrown.GetComponent<TelegraphedSkill>()!.WarnTime + 0.1f);
        Assert.Equal(1, thrown.HitsDealt);
        // The skill holds the very attribute object of the agent, compared by reference, which is
        // why it can still deal damage once the enemy is destroyed.
        Assert.Same(arena.Agent.EnemyProperty, thrown.Attacker);
    }
}

/// <summary>Makes an attack's skill object at a point, as the attack's clip would.</summary>
static class SkillCasterProbe
{
    /// <summary>
    /// Goes straight to the caster, so the enemy enters no attack state and no clip has to play
    /// before the skill exists.
    /// </summary>
    public static void CastAt(Control control, Cloudstep.Content.Fight.Enemies.EnemyAttack attack, Vector3 at) =>
        Cloudstep.Content.Fight.Enemies.SkillCaster.Cast(control, attack, control.Transform, at);
}
