namespace Cloudstep.Platform.Animation;

/// <summary>Which clock drives an animator, a clip player, a particle system or a trail.</summary>
public enum AnimationClock
{
    /// <summary>Game time: stops while the time scale is 0.</summary>
    Game,
    /// <summary>Real time: for panes that move while game time is stopped.</summary>
    Real,
}
