using Cloudstep.Platform;
using Cloudstep.Platform.Animation;

namespace Cloudstep.Game;

/// <summary>The dice of the fate row: a press rolls it, and its animation switches itself off at its end.</summary>
public sealed class DiceUpdateData : Component
{
    static readonly Shared<DiceUpdateData?> instance = new();

    public static DiceUpdateData? Instance => instance.Value is { IsDestroyed: false } live ? live : null;

    public Animator? animator;
    /// <summary>Set by a press.</summary>
    public bool Check;

    protected override void OnWake()
    {
        if (Instance is { } older && older != this) Runtime.Destroy(older.Owner);
        instance.Value = this;
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this) instance.Value = null;
    }

    /// <summary>The press: the roll plays from its start.</summary>
    public void OnPress()
    {
        Check = true;
        if (animator is null) return;
        animator.Enabled = true;
        animator.Play(RollState);
    }

    /// <summary>The event at the end of the roll.</summary>
    public void OnRollEnded()
    {
        if (animator is not null) animator.Enabled = false;
    }

    public const string RollState = "Roll";
}
