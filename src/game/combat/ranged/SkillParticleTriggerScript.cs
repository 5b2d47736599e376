using Cloudstep.Platform;
using Cloudstep.Platform.Effects;
using Cloudstep.Platform.Physics;
using Transform = Cloudstep.Platform.Transform;

namespace Cloudstep.Game;

/// <summary>
/// An attack of particles (a breath, a spray) sent the way its enemy faces. While its particles reach the player it
/// hurts at most once every <see cref="MaxTimer"/> seconds; particles that strike the player
/// (<see cref="CollidesWithPlayer"/>) hurt at once and are spent. It is gone when its particles are.
/// </summary>
public sealed class SkillParticleTriggerScript : MountControlScript, IParticlesStopped, IParticlesEntered, IParticlesHit
{
    public ParticleSystem? ps;
    /// <summary>Particles that have entered the player's collider since the last look.</summary>
    public readonly List<int> enterList = [];
    public ParticleType IsTrigger;
    public Transform? ColoPlayer;
    public float Timer;
    public float MaxTimer = 0.5f;
    /// <summary>The player's collider counts as a trigger for the particles.</summary>
    public bool TriggerPlayer = true;
    /// <summary>Particles strike the player as solid things.</summary>
    public bool CollidesWithPlayer;
    Collider? playerCollider;

    protected override void OnStart()
    {
        SkillObjects.FaceWith(Transform, control);
        ps = GetComponent<ParticleSystem>();
        if (ps is not null) ps.AfterStop = AfterStop.Callback;
        if (SceneSearch.FindWithTag(Runtime, EnemyAllAnySkill.PlayerTag) is { } player)
        {
            ColoPlayer = player.Transform;
            playerCollider = player.GetComponentInChildren<Collider>();
        }
    }

    protected override void OnFrame()
    {
        if (ps is not null && playerCollider is { IsDestroyed: false } && (TriggerPlayer || CollidesWithPlayer)) Touch(ps, playerCollider);
        Timer += Runtime.Time.Delta;
        if (IsTrigger != ParticleType.InEnter || Timer < MaxTimer) return;
        Timer = 0;
        if (ColoPlayer is not null) SkillHits.HitPlayer(this, ColoPlayer);
        IsTrigger = ParticleType.OutSide;
    }

    // The particles are tested against the player's collider: entering it is a trigger, striking it a hit.
    void Touch(ParticleSystem system, Collider target)
    {
        enterList.Clear();
        for (var i = 0; i < system.ParticleCount; i++)
            if (target.OverlapPoint(system.WorldPositionOf(i))) enterList.Add(i);
        if (enterList.Count == 0) return;
        if (CollidesWithPlayer)
        {
            for (var i = enterList.Count - 1; i >= 0; i--) system.Kill(enterList[i]);
            system.ReportHit(target.Owner);
        }
        else system.ReportTrigger(target.Owner);
    }

    public void OnParticlesEntered(ParticleSystem system, SceneObject other)
    {
        if (IsTrigger == ParticleType.OutSide) IsTrigger = ParticleType.InEnter;
    }

    public void OnParticlesHit(ParticleSystem system, SceneObject other)
    {
        if (other.CompareTag(EnemyAllAnySkill.PlayerTag)) SkillHits.HitPlayer(this, other.Transform);
    }

    public void OnParticlesStopped(ParticleSystem system) => Runtime.Destroy(Owner);
}
