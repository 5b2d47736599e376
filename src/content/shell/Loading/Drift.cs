using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Shell;

/// <summary>Sways an element slowly to and fro in real time (a mist band), so the loading screen is never still.</summary>
public sealed class Drift : Component
{
    public float Reach = 40;
    public float Period = 9;
    public float Phase;

    Vector2 home;
    UIRect? rect;

    protected override void OnStart()
    {
        rect = GetComponent<UIRect>();
        home = rect?.AnchoredPosition ?? Vector2.Zero;
    }

    protected override void OnFrame()
    {
        if (rect is null) return;
        var t = (float)Runtime.Time.RealTime;
        rect.AnchoredPosition = home + new Vector2(Reach * MathF.Sin(MathF.Tau * (t / Period + Phase)), 0);
    }
}
