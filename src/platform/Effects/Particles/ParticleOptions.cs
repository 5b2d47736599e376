namespace Cloudstep.Platform.Effects;

/// <summary>Where new particles appear.</summary>
public enum ParticleShape
{
    /// <summary>At the origin, moving along the direction.</summary>
    Point,
    /// <summary>Inside a circle of the radius, moving outward.</summary>
    Circle,
    /// <summary>At the origin, moving within the arc around the direction.</summary>
    Cone,
    /// <summary>Inside a box of the size, moving along the direction.</summary>
    Box,
    /// <summary>On a ring of the radius, moving outward.</summary>
    Ring,
}

/// <summary>Whether live particles move with the system's object or stay where they were born.</summary>
public enum ParticleSpace { Local, World }

/// <summary>What happens when a system has stopped and its last particle has died.</summary>
public enum AfterStop
{
    None,
    /// <summary>Tell the object's <see cref="IParticlesStopped"/> components.</summary>
    Callback,
    Disable,
    Destroy,
}

/// <summary>A component on a particle system's object that hears that the system has stopped.</summary>
public interface IParticlesStopped
{
    void OnParticlesStopped(ParticleSystem system);
}

/// <summary>A component on a particle system's object that hears particles enter a trigger.</summary>
public interface IParticlesEntered
{
    void OnParticlesEntered(ParticleSystem system, SceneObject other);
}

/// <summary>A component on a particle system's object that hears particles hit a collider.</summary>
public interface IParticlesHit
{
    void OnParticlesHit(ParticleSystem system, SceneObject other);
}
