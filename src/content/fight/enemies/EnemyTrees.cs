using Cloudstep.Game;
using Cloudstep.Game.SimpleBeHaviourTree;

namespace Cloudstep.Content.Fight.Enemies;

/// <summary>The behaviour trees of the enemy kinds, one shape a tactic, built from the engine's node kinds.</summary>
public static class EnemyTrees
{
    /// <summary>Every enemy first walks to a random point of its room.</summary>
    public static IBehaviourTreeNode Start() => new Sequence { Children = [new SetAwakeDefaultPoint(), new Ignore { result = Result.Pass }] };

    public static IBehaviourTreeNode Step(EnemyKind kind, IReadOnlyList<AniCharacterState> attacks) => kind.Tactic switch
    {
        EnemyTactic.Guard => Guard(attacks[0]),
        EnemyTactic.Chaser => Chaser(kind, attacks[0]),
        EnemyTactic.Thrower => Thrower(kind, attacks[0]),
        _ => Brute(kind, attacks),
    };

    static int PlayerMask => FightLayers.PlayerMask;

    // Strikes whoever comes into reach; forgets a target that has left it, and looks again.
    static IBehaviourTreeNode Guard(AniCharacterState attack) => new Selector
    {
        Children =
        [
            new Sequence { Children = [new IsActionState(), new IsIdel(), new IsEnemyInFront { LayerMask = PlayerMask }, new Seek(), new TryState { State = attack }] },
            new Sequence { Children = [new IsActionState(), new DeleteCurTarget(), new Ignore { result = Result.Fail }] },
        ],
    };

    // Hunts, pauses before the blow, strikes; while busy with its fade it darts to new points.
    static IBehaviourTreeNode Chaser(EnemyKind kind, AniCharacterState attack) => new Selector
    {
        Children =
        [
            new Sequence { Children = [new Invert { Child = new IsActionState() }, new IsIdel(), new RandomSearchTarget { MinPauseTimer = 0.1f, MaxPauseTimer = 0.3f }] },
            new Sequence
            {
                Children = [new IsActionState(), new IsIdel(), new SearchTarget { LayerMask = PlayerMask }, new Seek(), new Wait { Duration = kind.Pause }, new TryState { State = attack }],
            },
        ],
    };

    // Stops at its reach, throws when the moment comes, then forgets its target and looks again.
    static IBehaviourTreeNode Thrower(EnemyKind kind, AniCharacterState attack) => new Sequence
    {
        Children =
        [
            new IsActionState(), new IsIdel(), new SearchTarget { LayerMask = PlayerMask }, new Seek(), new Wait { Duration = kind.Pause },
            new RandomSeek { DefaultSkill = kind.ThrowChance }, new TryState { State = attack }, new DeleteCurTarget(),
        ],
    };

    // Chases and strikes with any of its attacks.
    static IBehaviourTreeNode Brute(EnemyKind kind, IReadOnlyList<AniCharacterState> attacks) => new Sequence
    {
        Children =
        [
            new IsActionState(), new IsIdel(), new SearchTarget { LayerMask = PlayerMask }, new Seek(), new Wait { Duration = kind.Pause },
            new RandomSkillAttackTryState { SkillState = [.. attacks] },
        ],
    };
}
