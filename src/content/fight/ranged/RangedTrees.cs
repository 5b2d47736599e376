using Cloudstep.Content.Fight.Enemies;
using Cloudstep.Game;
using Cloudstep.Game.SimpleBeHaviourTree;

namespace Cloudstep.Content.Fight.Ranged;

/// <summary>The trees of ranged enemies that decide otherwise than the common tactics.</summary>
public static class RangedTrees
{
    /// <summary>Stands its ground and, after a pause, shoots at whoever comes within sight; forgets who has left it.</summary>
    public static IBehaviourTreeNode Sentry(EnemyKind kind, AniCharacterState attack) => new Selector
    {
        Children =
        [
            new Sequence
            {
                Children = [new IsActionState(), new IsIdel(), new IsEnemyInFront { LayerMask = FightLayers.PlayerMask }, new Wait { Duration = kind.Pause }, new TryState { State = attack }],
            },
            new Sequence { Children = [new IsActionState(), new DeleteCurTarget(), new Ignore { result = Result.Fail }] },
        ],
    };
}
