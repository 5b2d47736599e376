using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Scenes.Login;

/// <summary>
/// Moves a piece of scenery across the screen at a steady pace with a slow rise and fall, and brings it in again
/// from the other side once it has left: mist, clouds and cranes that never stop.
/// </summary>
public sealed class Drift : Component
{
    /// <summary>Canvas units a second; negative drifts left.</summary>
    public float Speed { get; init; } = 10;
    /// <summary>Height of the rise and fall, and its period in seconds.</summary>
    public float Bob { get; init; }
    public float BobSeconds { get; init; } = 6;
    /// <summary>The span the piece wraps in, in canvas units of its parent, centre positions.</summary>
    public float From { get; init; } = -300;
    public float To { get; init; } = Canvas.ScreenWidth + 300;

    UIRect? rect;
    Vector2 start;
    float phase;

    protected override void OnStart()
    {
        rect = GetComponent<UIRect>();
        if (rect is null) return;
        start = rect.AnchoredPosition;
        phase = start.X * 0.013f;
    }

    protected override void OnFrame()
    {
        if (rect is null) return;
        var t = (float)Runtime.Time.Time;
        var span = To - From;
        var x = From + ((start.X - From + Speed * t) % span + span) % span;
        var y = start.Y + Bob * MathF.Sin(MathF.Tau * t / BobSeconds + phase);
        rect.AnchoredPosition = new Vector2(x, y);
    }
}
