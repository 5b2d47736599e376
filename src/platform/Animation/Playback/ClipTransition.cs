namespace Cloudstep.Platform.Animation;

/// <summary>
/// How to play a clip: the clip, a speed and a list of events. A template holds one per use; derived kinds bind
/// their own handlers to named events when loaded (<see cref="OnAfterDeserialize"/>).
/// </summary>
public class ClipTransition : ISerializationCallbacks
{
    bool prepared;

    public ClipTransition() { }

    public ClipTransition(AnimationClip clip) => Clip = clip;

    public AnimationClip? Clip { get; set; }
    public float Speed { get; set; } = 1;
    /// <summary>Where a fresh play starts, 0 to 1.</summary>
    public float NormalizedStartTime { get; set; }
    public ClipEventList Events { get; } = new();

    /// <summary>Whether it holds a clip that can be played.</summary>
    public bool IsValid => Clip is not null;

    public virtual void OnBeforeSerialize() { }
    public virtual void OnAfterDeserialize() { }

    /// <summary>Runs the after-load callback once; the player calls it before the first play.</summary>
    public void Prepare()
    {
        if (prepared) return;
        prepared = true;
        OnAfterDeserialize();
    }

    public override string ToString() => Clip?.Name ?? "(no clip)";
}
