using Cloudstep.Platform.Effects;

namespace Cloudstep.Platform.Physics;

/// <summary>
/// Lets the particles of the particle system on the same object meet colliders, once a frame after they moved.
/// The trigger module watches the colliders it is given: a particle coming inside one is reported to the system
/// (<see cref="ParticleSystem.ReportTrigger"/>) and kept for <see cref="GetTriggerParticles"/>. The collision module
/// tests every collider on its mask: a particle touching one is reported (<see cref="ParticleSystem.ReportHit"/>)
/// and, with <see cref="KillOnHit"/>, dies there.
/// </summary>
public sealed class ParticleContacts : Component
{
    readonly HashSet<(uint particle, Collider collider)> inside = [], stillInside = [];
    readonly List<Particle> entered = [];
    readonly List<SceneObject> enteredObjects = [];
    readonly Collider[] hits = new Collider[HitBuffer];
    const int HitBuffer = 8;

    public bool TriggerEnabled { get; set; }
    /// <summary>The colliders the trigger module watches; destroyed or disabled ones are passed over.</summary>
    public List<Collider> TriggerColliders { get; } = [];
    public bool CollisionEnabled { get; set; }
    public int CollidesWith { get; set; } = Layers.Everything;
    public bool KillOnHit { get; set; } = true;

    /// <summary>Copies the particles that came inside a watched collider at the last check, their positions in the world.</summary>
    public int GetTriggerParticles(List<Particle> into)
    {
        into.Clear();
        into.AddRange(entered);
        return into.Count;
    }

    protected internal override void AfterFrame()
    {
        if (GetComponent<ParticleSystem>() is not { } system) return;
        if (TriggerEnabled) CheckTriggers(system);
        if (CollisionEnabled) CheckCollisions(system);
    }

    void CheckTriggers(ParticleSystem system)
    {
        entered.Clear();
        enteredObjects.Clear();
        stillInside.Clear();
        var particles = system.Particles;
        for (var i = 0; i < particles.Length; i++)
        {
            var at = system.WorldPositionOf(i);
            foreach (var collider in TriggerColliders)
            {
                if (collider.IsDestroyed || !collider.IsActiveAndEnabled || !collider.OverlapPoint(at)) continue;
                var key = (particles[i].Id, collider);
                stillInside.Add(key);
                if (inside.Contains(key)) continue;
                entered.Add(particles[i] with { Position = at });
                if (!enteredObjects.Contains(collider.Owner)) enteredObjects.Add(collider.Owner);
            }
        }
        inside.Clear();
        inside.UnionWith(stillInside);
        foreach (var other in enteredObjects) system.ReportTrigger(other);
    }

    void CheckCollisions(ParticleSystem system)
    {
        var physics = PhysicsWorld.Of(Runtime);
        for (var i = system.ParticleCount - 1; i >= 0; i--)
        {
            if (i >= system.ParticleCount) continue;
            var n = physics.OverlapPoint(system.WorldPositionOf(i), hits, CollidesWith);
            if (n == 0) continue;
            var other = hits[0].Owner;
            Array.Clear(hits);
            if (KillOnHit) system.Kill(i);
            system.ReportHit(other);
            if (IsDestroyed || system.IsDestroyed) return;
        }
    }
}
