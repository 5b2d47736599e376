using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>Turns its object steadily about z: a wheel, a whirl, a thrown blade.</summary>
public sealed class SkillSpin : Component
{
    /// <summary>Degrees a second, counterclockwise.</summary>
    public float DegreesPerSecond = 360;

    protected override void OnFrame() =>
        Transform.LocalEuler = Transform.LocalEuler with { Z = Transform.LocalEuler.Z + DegreesPerSecond * Runtime.Time.Delta };
}
