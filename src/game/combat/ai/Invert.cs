namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>Turns its child's pass into fail and back; an unfinished child stays unfinished.</summary>
public sealed class Invert : ModifierNode
{
    public override Result Execute() => Child is null ? Result.Pass : BehaviourTreeUtilities.Invert(Child.Execute());
}
