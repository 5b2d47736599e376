namespace Cloudstep.Platform.Animation;

/// <summary>
/// The graph an <see cref="AnimationComponent"/> plays its states through, one per player: whoever holds a state
/// or the graph can find the player, and through it the figure, that owns it.
/// </summary>
public sealed class PlayableGraph
{
    internal PlayableGraph(AnimationComponent owner) => Owner = owner;

    /// <summary>The player the graph belongs to.</summary>
    public AnimationComponent Owner { get; }

    public override string ToString() => $"graph of {Owner}";
}
