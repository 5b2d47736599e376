namespace Cloudstep.Platform.Animation;

/// <summary>Which clock drives an animator.</summary>
public enum AnimationClock
{
    /// <summary>Game time: stops while the time scale is 0.</summary>
    Normal,
    /// <summary>Real time: for panes that move while game time is stopped.</summary>
    RealTime,
}
