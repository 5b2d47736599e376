namespace Cloudstep.Platform.Physics;

// A component on a collider's object (or on its rigid body's object) hears of that collider's contacts by
// implementing these. They are called after the physics step, in a stable order: ends, then beginnings, then stays.

/// <summary>A trigger pair began touching in the last step.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>A trigger pair that already touched still touches after the step (sent every step from the one after entry).</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>A trigger pair stopped touching, or one of the two colliders went away.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

/// <summary>Two solid colliders began touching (one of them on a dynamic body).</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collider other);
}

/// <summary>Two solid colliders stopped touching.</summary>
public interface ICollisionExit
{
    void OnCollisionExit(Collider other);
}
