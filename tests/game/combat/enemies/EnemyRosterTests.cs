using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.Combat.Enemies;

/// <summary>
/// Each enemy kind, alone in a room with the player: it finds the player, uses each of its attacks and hurts with
/// them, comes back to its default state free to move after each, can be killed, and leaves nothing behind.
/// </summary>
public sealed class EnemyRosterTests
{
    const float FightSeconds = 60;

    [Theory]
    [MemberData(nameof(EnemyRoster.Keys), MemberType = typeof(EnemyRoster))]
    public void An_enemy_finds_the_player_uses_every_attack_recovers_and_dies_without_a_trace(string template)
    {
        var row = EnemyRoster.Of(template);
        using var arena = new EnemyArena(template, row.Map);
        var control = arena.Control;
        var attacks = arena.Enemy.GetComponents<AniCharacterState>().Where(s => s != control.Idel).ToList();
        Assert.Equal(row.Attacks, attacks.Count);
        // Taken now: an enemy whose last attack is its end is gone, bar and all, before it could be struck down.
        var bar = control.HealthyUI?.UiBar;
        Assert.NotNull(bar);

        var used = new HashSet<AniCharacterState>();
        var hits = new Dictionary<MountControlScript, int>();
        var found = false;
        var recovered = 0;
        var wasAttacking = false;
        void Watch()
        {
            found |= control.TargetObject == arena.Player.Transform;
            var state = control.StateMachine.CurrentState;
            if (state is not null && state != control.Idel) used.Add(state);
            foreach (var skill in arena.Runtime.Scenes.FindComponents<MountControlScript>()) hits[skill] = skill.HitsDealt;
            // Back in the default state after each attack, and no longer busy.
            if (state != control.Idel) wasAttacking = true;
            else if (wasAttacking && control.actionState != ActionState.SkillState)
            {
                recovered++;
                wasAttacking = false;
            }
            arena.ApproachEnemy();
            Assert.True(InRoom(arena), "the enemy left its room");
        }
        // Every hit may miss (at least one in twelve does), and a miss shows "Miss" where a hit would show its damage.
        var missed = false;
        bool Hurt() => arena.Fighter.CurrentHp < EnemyArena.PlayerHp
            || (missed |= arena.Runtime.Scenes.FindComponents<Cloudstep.Platform.UI.Label>().Any(static l => l.Text == ToolsUtil.DamageText(0)));
        var allUsed = arena.RunUntil(() => used.Count == row.Attacks && Hurt() && recovered >= row.Attacks, FightSeconds, Watch);
        Assert.True(found, "never found the player");
        Assert.True(allUsed, $"used {used.Count} of {row.Attacks} attacks, {hits.Values.Sum()} hits, player at {arena.Fighter.CurrentHp}, {recovered} recoveries");
        arena.RunUntil(() => control.StateMachine.CurrentState == control.Idel && control.actionState != ActionState.SkillState, 5, Watch);
        Assert.Equal(control.Idel, control.StateMachine.CurrentState);
        // A guard stands its ground, and an enemy whose last attack was its end has nothing left to move.
        if (arena.Agent.enemyMode != EnemyMode.GuardMode && !control.IsDead) Assert.True(arena.RunUntil(() => control.CanMove || control.IsDead, 3), "left unable to move");

        // Killed by the player's skills; its body, bar and skills are gone a moment later.
        var player = new ParentProperty { Attack = 50 };
        List<AffixTypeData> blow = [new() { affixType = AllAffixType.AddAttack, affixTypeValue = 100_000 }];
        arena.Agent.OnCalcDamagePlayer2Enemy(player, blow);
        Assert.True(control.IsDead);
        Assert.Equal(1, control.DropCount);
        arena.Run(3);
        Assert.True(arena.Enemy.IsDestroyed);
        // What other enemies of the room hold (a weapon in hand) is theirs; nothing of this one may stay.
        bool Stray(Cloudstep.Platform.Component part) => part.Owner.GetComponentInParent<Control>() is not { } holder || holder == control;
        Assert.DoesNotContain(arena.Runtime.Scenes.FindComponents<EnemyAllAnySkill>(includeInactive: true), p => Stray(p));
        Assert.DoesNotContain(arena.Runtime.Scenes.FindComponents<TelegraphedSkill>(includeInactive: true), p => Stray(p));
        Assert.True(bar.Owner.IsDestroyed, "its health bar stayed");
    }

    static bool InRoom(EnemyArena arena)
    {
        if (arena.Enemy.IsDestroyed) return true;
        var p = arena.Enemy.Transform.Position - arena.Room.Transform.Position;
        return MathF.Abs(p.X) <= arena.Room.XBound + 1 && MathF.Abs(p.Y) <= arena.Room.YBound + 1;
    }
}
