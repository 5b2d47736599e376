using Cloudstep.Platform;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Game;

/// <summary>
/// The shield of a channelled attack: while it holds, the enemy's held phase goes on. It holds a tenth of the
/// enemy's hit points and each player skill that touches it takes the player's attack off; at 0 it breaks.
/// </summary>
public sealed class MaskSkillScript : Component, ITriggerEnter
{
    public const string SkillTag = "Skill";
    /// <summary>The shield holds this share of the enemy's hit points.</summary>
    const int HpShare = 10;

    public Control? control;
    float maskHp;

    /// <summary>What the shield has left; at 0 or below it breaks.</summary>
    public float MaskHp
    {
        get => maskHp;
        set
        {
            maskHp = value;
            if (maskHp <= 0) OnMaskHpClear();
        }
    }

    /// <summary>Raised when the shield breaks, so its look can go.</summary>
    public event Action? Broken;

    protected override void OnEnable()
    {
        if (control is null) return;
        var hp = control.EnemyAi?.EnemyHp ?? 0;
        var share = hp / HpShare;
        if (share <= 0)
        {
            control.MaskSkill = false;
            maskHp = 0;
            return;
        }
        control.MaskSkill = true;
        maskHp = share;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (maskHp <= 0 || !other.Owner.CompareTag(SkillTag)) return;
        if (FightPlayerInfo.Instance?.PlayerProperty is not { } player) return;
        MaskHp -= player.Attack;
    }

    /// <summary>Ends the shield.</summary>
    public void OnMaskHpClear()
    {
        var was = maskHp > 0 || control is { MaskSkill: true };
        maskHp = 0;
        if (control is not null) control.MaskSkill = false;
        if (was) Broken?.Invoke();
    }
}
