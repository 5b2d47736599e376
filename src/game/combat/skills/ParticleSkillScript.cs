using Cloudstep.Platform;
using Cloudstep.Platform.Effects;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Game;

/// <summary>
/// A particle effect that hurts: particles that drift into enemies are counted a moment later, one hit for each
/// particle still inside an enemy's bounds, and particles that strike an enemy hit it at once.
/// </summary>
public sealed class ParticleSkillScript : Component, IParticlesEntered, IParticlesHit
{
    /// <summary>Seconds between particles entering and their hits being counted.</summary>
    public float DetectTime = 0.85f;
    public SkillBaseConsolePane? BaseConsole;
    public ParticleSystem? Particle;
    public float Timer;
    public ParticleType particleType;
    public List<Particle> enterList = [];
    public SceneObject[] objects = [];

    protected override void OnWake()
    {
        BaseConsole = Owner.GetComponentInParent<SkillBaseConsolePane>();
        Particle = GetComponent<ParticleSystem>();
    }

    protected override void OnStart()
    {
        if (GetComponent<ParticleContacts>() is not { TriggerEnabled: true } contacts) return;
        objects = [.. Runtime.Scenes.FindAllWithTag(SkillHit.MonsterTag)];
        foreach (var enemy in objects)
            if (BodyOf(enemy) is { } body) contacts.TriggerColliders.Add(body);
    }

    public void OnParticlesEntered(ParticleSystem system, SceneObject other)
    {
        if (GetComponent<ParticleContacts>() is not { } contacts) return;
        contacts.GetTriggerParticles(enterList);
        if (enterList.Count > 0 && particleType == ParticleType.OutSide) particleType = ParticleType.InEnter;
    }

    public void OnParticlesHit(ParticleSystem system, SceneObject other)
    {
        if (SkillHit.EnemyOf(other) is { } enemy) SkillHit.Deal(enemy, Skill);
    }

    protected override void OnFrame()
    {
        Timer += Runtime.Time.Delta;
        if (particleType != ParticleType.InEnter || Timer < DetectTime) return;
        Timer = 0;
        foreach (var particle in enterList)
            foreach (var enemy in objects)
            {
                if (enemy.IsDestroyed || BodyOf(enemy) is not { } body) continue;
                if (body.Bounds.Contains(particle.Position)) SkillHit.Deal(enemy, Skill);
            }
        particleType = ParticleType.OutSide;
    }

    SkillInfo Skill => BaseConsole?.skillInfo ?? new SkillInfo();

    static Collider? BodyOf(SceneObject enemy) => enemy.GetComponent<Collider>() ?? enemy.GetComponentInChildren<Collider>();
}
