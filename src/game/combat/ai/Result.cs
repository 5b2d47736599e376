namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>What a node answers on one tick: done well, done badly, or not finished yet.</summary>
public enum Result
{
    /// <summary>Not finished; the next tick asks again from the root.</summary>
    Pending = 0,
    Pass = 1,
    Fail = -1,
}
