using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Scenes.Login;

/// <summary>A mote of qi: it rises from where it was placed, sways, fades in and out, and starts again.</summary>
public sealed class Rise : Component
{
    public float Height { get; init; } = 180;
    public float Seconds { get; init; } = 7;
    public float Sway { get; init; } = 14;
    /// <summary>Seconds into its life the mote starts.</summary>
    public float Offset { get; init; }

    UIRect? rect;
    Image? image;
    Vector2 start;

    protected override void OnStart()
    {
        rect = GetComponent<UIRect>();
        image = GetComponent<Image>();
        if (rect is not null) start = rect.AnchoredPosition;
    }

    protected override void OnFrame()
    {
        if (rect is null) return;
        var life = ((float)Runtime.Time.Time + Offset) % Seconds / Seconds;
        rect.AnchoredPosition = start + new Vector2(Sway * MathF.Sin(life * MathF.Tau * 1.5f), Height * life);
        if (image is not null) image.Color = image.Color.WithAlpha((byte)(255 * MathF.Sin(life * MathF.PI)));
    }
}
