using System.Numerics;
using Cloudstep.Platform;

namespace Cloudstep.Content.Scenes.Hub;

/// <summary>
/// Carries a piece of scenery sideways at a steady speed and brings it round again at the far side, bobbing it gently
/// up and down: mist bands and clouds that never stop moving.
/// </summary>
public sealed class Drift : Component
{
    /// <summary>World units a second; negative drifts left.</summary>
    public float Speed = 12;
    /// <summary>The span it wraps in: leaving one end it comes back at the other.</summary>
    public float MinX = -1280, MaxX = 1280;
    /// <summary>Height and period of the bob; no bob when the height is 0.</summary>
    public float BobHeight, BobSeconds = 9;

    Vector3 start;
    float phase;

    protected override void OnStart()
    {
        start = Transform.LocalPosition;
        phase = (start.X - MinX) / MathF.Max(1, MaxX - MinX) * MathF.Tau;
    }

    protected override void OnFrame()
    {
        var t = (float)Runtime.Time.Time;
        var at = Transform.LocalPosition;
        var x = at.X + Speed * Runtime.Time.Delta;
        var span = MaxX - MinX;
        if (x > MaxX) x -= span;
        else if (x < MinX) x += span;
        var y = BobHeight == 0 ? at.Y : start.Y + BobHeight * MathF.Sin(t / BobSeconds * MathF.Tau + phase);
        Transform.LocalPosition = new Vector3(x, y, at.Z);
    }
}
