using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Shell;

/// <summary>A crane crossing the sky: it glides to the right with a gentle rise and fall, beating its wings.</summary>
public sealed class Flight : Component
{
    public Sprite? WingsUp;
    public Sprite? WingsDown;
    /// <summary>Canvas units a second.</summary>
    public float Speed = 46;
    public float BeatSeconds = 0.45f;
    /// <summary>Where the crane enters and leaves, beyond the canvas's edges.</summary>
    public float From = -120, To = Canvas.ScreenWidth + 120;

    Vector2 home;
    UIRect? rect;
    Image? image;

    protected override void OnStart()
    {
        rect = GetComponent<UIRect>();
        image = GetComponent<Image>();
        home = rect?.AnchoredPosition ?? Vector2.Zero;
    }

    protected override void OnFrame()
    {
        if (rect is null) return;
        var t = (float)Runtime.Time.RealTime;
        var span = To - From;
        var x = From + (home.X - From + Speed * t) % span;
        rect.AnchoredPosition = new Vector2(x, home.Y + 12 * MathF.Sin(t * 0.8f));
        if (image is not null) image.Sprite = (int)(t / BeatSeconds) % 2 == 0 ? WingsUp : WingsDown;
    }
}
