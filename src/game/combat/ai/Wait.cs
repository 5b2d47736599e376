namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>Holds the enemy still for <see cref="Duration"/> seconds, then lets it go and passes.</summary>
public sealed class Wait : LeafNode
{
    public float Duration;
    public float Timer;

    public override Result Execute()
    {
        var control = EnemyContext.Current;
        Timer += control.Runtime.Time.Delta;
        if (Timer < Duration)
        {
            control.CanMove = false;
            return Result.Pending;
        }
        Timer = 0;
        control.CanMove = true;
        return Result.Pass;
    }
}
