using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Scenes.Login;

/// <summary>A bird's wings: its picture swaps between wings up and wings down, holding the downstroke shorter.</summary>
public sealed class Flap : Component
{
    public Sprite? Up { get; init; }
    public Sprite? Down { get; init; }
    /// <summary>Seconds of one wing beat.</summary>
    public float Beat { get; init; } = 0.9f;
    /// <summary>Seconds into the beat this bird starts, so a flock does not beat as one.</summary>
    public float Offset { get; init; }

    Image? image;

    protected override void OnStart() => image = GetComponent<Image>();

    protected override void OnFrame()
    {
        if (image is null) return;
        var t = ((float)Runtime.Time.Time + Offset) % Beat / Beat;
        image.Sprite = t < 0.42f ? Down : Up;
    }
}
