using Cloudstep.Game;
using Cloudstep.Platform;

namespace Cloudstep.Content.Fight.Enemies;

/// <summary>What an attack needs of the enemy being made: the runtime, its root, its figure and its controller.</summary>
public sealed record MoveContext(Runtime Runtime, SceneObject Root, EnemyFigure Figure, Control Control);

/// <summary>An attack that is a state of its own (a dash, a channel, a hold, a strike from behind, a last burst), made with its clips.</summary>
public interface IEnemyMove
{
    string Name { get; }
    /// <summary>Seconds into the attack at which a picture of it shows best what is coming (the gallery's moment).</summary>
    float ShowAt { get; }
    AniCharacterState Build(MoveContext context);
}
