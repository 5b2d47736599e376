using System.Numerics;
using Cloudstep.Platform;

namespace Cloudstep.Content.Scenes.Hub;

/// <summary>
/// A crane crossing the sky: it glides along a shallow wave from one side to the other, rests out of sight for a
/// while and crosses again at another height. Its wings are flapped by its animator.
/// </summary>
public sealed class CraneFlight : Component
{
    /// <summary>World units a second, along x; the sign gives the way it flies.</summary>
    public float Speed = -70;
    /// <summary>Where it enters and leaves, beyond the edges of the view.</summary>
    public float EdgeX = 760;
    /// <summary>The heights a crossing may take.</summary>
    public float LowY = 140, HighY = 290;
    public float WaveHeight = 18, WaveSeconds = 6;
    /// <summary>Seconds out of sight between two crossings.</summary>
    public float RestSeconds = 7;
    /// <summary>Where in its first crossing it is when the pane opens (0 to 1), so the sky is not empty at first.</summary>
    public float StartAlong = 0.3f;

    float baseY, rest, crossed;

    protected override void OnStart()
    {
        baseY = Transform.LocalPosition.Y;
        var from = Speed < 0 ? EdgeX : -EdgeX;
        Place(from + MathF.Sign(Speed) * 2 * EdgeX * StartAlong);
    }

    protected override void OnFrame()
    {
        var dt = Runtime.Time.Delta;
        if (rest > 0)
        {
            rest -= dt;
            if (rest <= 0) Begin();
            return;
        }
        var x = Transform.LocalPosition.X + Speed * dt;
        crossed += dt;
        if (MathF.Abs(x) > EdgeX && MathF.Sign(x) == MathF.Sign(Speed))
        {
            rest = RestSeconds;
            x = MathF.Sign(x) * (EdgeX + 1);
        }
        Place(x);
    }

    void Begin()
    {
        baseY = LowY + (HighY - LowY) * Runtime.Random.Value;
        crossed = 0;
        Place(Speed < 0 ? EdgeX : -EdgeX);
    }

    void Place(float x)
    {
        var y = baseY + WaveHeight * MathF.Sin(crossed / WaveSeconds * MathF.Tau);
        Transform.LocalPosition = new Vector3(x, y, 0);
    }
}
