using Cloudstep.Platform;
using Cloudstep.Platform.Animation;

namespace Cloudstep.Game;

/// <summary>The dice on the re-roll button, which rolls once at each re-roll; only the newest one is kept.</summary>
public sealed class SectDicUpdate : Component
{
    public const string RollState = "Roll";

    static readonly Shared<SectDicUpdate?> instance = new();

    public static SectDicUpdate? Instance { get => instance.Value; private set => instance.Value = value; }

    public Animator? animator;

    protected override void OnWake()
    {
        if (Instance is { IsDestroyed: false } older && older != this) Runtime.Destroy(older);
        Instance = this;
        if (animator is not null) animator.Enabled = false;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Rolls the dice from the start.</summary>
    public void Roll()
    {
        if (animator is null) return;
        animator.Enabled = true;
        animator.Play(RollState);
    }

    /// <summary>Called by the roll's own event at its end: the dice rests until the next re-roll.</summary>
    public void OnEndAnimStop()
    {
        if (animator is not null) animator.Enabled = false;
    }
}
