using Cloudstep.Platform;
using Cloudstep.Platform.Drawing;

namespace Cloudstep.Game;

/// <summary>
/// The look of a skill part that does no damage (a seal on the ground, a glow): it swells in, fades out over the
/// last part of its time and is gone, so its skill object can end.
/// </summary>
public sealed class SkillLifetime : Component
{
    public float Seconds = 1;
    /// <summary>Share of the time, at the end, over which it fades.</summary>
    public float FadeShare = 0.35f;
    /// <summary>Seconds it takes to swell from a third of its size; 0 shows it whole at once.</summary>
    public float GrowSeconds;

    const float StartScale = 0.35f;

    float age;
    Visual[] visuals = [];
    byte[] alphas = [];
    System.Numerics.Vector3 scale;

    protected override void OnStart()
    {
        visuals = [.. Owner.GetComponentsInChildren<Visual>(includeInactive: true)];
        alphas = [.. visuals.Select(static v => v.Tint.Alpha)];
        scale = Transform.LocalScale;
        Runtime.Destroy(Owner, Seconds);
        Apply();
    }

    protected override void OnFrame()
    {
        age += Runtime.Time.Delta;
        Apply();
    }

    void Apply()
    {
        if (GrowSeconds > 0)
        {
            var grow = Math.Clamp(age / GrowSeconds, 0, 1);
            var eased = 1 - (1 - grow) * (1 - grow);
            Transform.LocalScale = scale * (StartScale + (1 - StartScale) * eased);
        }
        var fadeFrom = Seconds * (1 - FadeShare);
        var left = age <= fadeFrom || FadeShare <= 0 ? 1 : Math.Clamp(1 - (age - fadeFrom) / (Seconds - fadeFrom), 0, 1);
        for (var i = 0; i < visuals.Length; i++)
            if (!visuals[i].IsDestroyed) visuals[i].Tint = visuals[i].Tint.WithAlpha((byte)(alphas[i] * left));
    }
}
