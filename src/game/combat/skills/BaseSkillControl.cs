using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Game;

/// <summary>A damaging part of a skill object: hurts the enemies it touches by its trigger type.</summary>
public class BaseSkillControl : Component, ICollisionEnter, ITriggerEnter, ITriggerStay
{
    /// <summary>Seconds a part that struck something solid lingers, so its burst plays out.</summary>
    const float StruckDelay = 0.7f;

    /// <summary>Travel limit, from the launch point.</summary>
    public float EndNumber = 10;
    /// <summary>How far the part has come from its launch point.</summary>
    public float StartNum;
    public Transform? Trans;
    public Vector2 VelSpeed;
    /// <summary>A staying hit is armed.</summary>
    public bool BStayFlag;
    public SkillInfo Skillinfo = new();
    public SkillTrigerType TrigerType;

    bool struck;

    public void OnSetSkillInfoData(SkillInfo skillinfo, Vector2 VSpeed)
    {
        Skillinfo = skillinfo;
        VelSpeed = VSpeed;
    }

    public void OnCollisionEnter(Collider other)
    {
        // A solid part strikes an enemy's solid body (its hurt box is a trigger and never collides).
        var enemy = other.CompareTag(SkillHit.EnemyTag) || SkillHit.EnemyOf(other.Owner) is not null;
        if (enemy && TrigerType == SkillTrigerType.ColliderEnter) SkillHit.Deal(other.Owner, Launched);
        if (struck) return;
        struck = true;
        Runtime.Destroy(Owner, StruckDelay);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (TrigerType == SkillTrigerType.TriggerEnter && SkillHit.IsHurtBox(other)) SkillHit.Deal(other.Owner, Launched);
    }

    public void OnTriggerStay(Collider other)
    {
        // One hit per arming, however many bodies are inside; a body that is no enemy leaves it armed.
        if (TrigerType != SkillTrigerType.Stay || !BStayFlag) return;
        if (SkillHit.Deal(other.Owner, Launched)) BStayFlag = false;
    }

    /// <summary>
    /// The skill this part strikes with: its own, as a fan hands it to each shot, else its console's. Parts of a
    /// turning, travelling or standing skill are handed nothing, and must still strike with the skill's affixes
    /// rather than with none.
    /// </summary>
    SkillInfo Launched
    {
        get
        {
            if (!Skillinfo.IsEmptyOrNull() || Owner.GetComponentInParent<SkillBaseConsolePane>() is not { } console) return Skillinfo;
            return console.skillInfo;
        }
    }
}
