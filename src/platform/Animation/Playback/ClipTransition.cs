namespace Cloudstep.Platform.Animation;

/// <summary>
/// How to play a clip: the clip, a speed and a list of events. A template holds one per use; derived kinds bind
/// their own handlers to named events when loaded (<see cref="OnAfterLoad"/>).
/// </summary>
public class ClipTransition : ILoadCallbacks
{
    bool prepared;

    public ClipTransition() { }

    public ClipTransition(MotionClip clip) => Clip = clip;

    public MotionClip? Clip { get; set; }
    public float Speed { get; set; } = 1;
    /// <summary>Where a fresh play starts, 0 to 1.</summary>
    public float NormalizedStartTime { get; set; }
    public ClipEventList Events { get; } = new();

    /// <summary>Whether it holds a clip that can be played.</summary>
    public bool IsValid => Clip is not null;

    public virtual void OnBeforeSave() { }
    public virtual void OnAfterLoad() { }

    /// <summary>Runs the after-load callback once; the player calls it before the first play.</summary>
    public void Prepare()
    {
        if (prepared) return;
        prepared = true;
        OnAfterLoad();
    }

    public override string ToString() => Clip?.Name ?? "(no clip)";
}
