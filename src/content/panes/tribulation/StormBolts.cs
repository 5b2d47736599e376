using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Effects;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Panes;

/// <summary>
/// The tribulation's lightning: while the storm's effect plays, forked bolts fall from the clouds onto the figure,
/// each with a flash of the sky and a jolt of the figure, who endures. Afterwards the figure rises in gold, or sits
/// grey in smoke.
/// </summary>
public sealed class StormBolts : Component
{
    const int Segments = 12, ForkSegments = 5;
    const float FadeSeconds = 0.32f, FlashAlpha = 80, JoltPixels = 5;
    /// <summary>Seconds between strikes, from the first one on.</summary>
    const float MinGap = 0.28f, MaxGap = 0.7f, FirstStrike = 0.05f;
    /// <summary>How far a bolt's midpoints wander sideways, as a share of its length.</summary>
    const float Roughness = 0.22f;
    /// <summary>A fixed stream, so the storm looks the same every time and takes nothing from the game's draws.</summary>
    const int StormSeed = 20260;

    static readonly SKColor BoltCore = new(0xff, 0xfb, 0xff), BoltGlow = new(0xb8, 0xa6, 0xff), FlashColour = new(0xe6, 0xdc, 0xff);
    static readonly SKColor PassedGlow = new(0xf6, 0xd7, 0x8a), FailedGlow = new(0x70, 0x6a, 0x78);

    public DuJieObject? Pane { get; init; }
    public ParticleSystem? Storm { get; init; }
    public LineRenderer[] Bolts { get; init; } = [];
    public Image? Flash { get; init; }
    public Image? Figure { get; init; }
    public Halo? Aura { get; init; }
    /// <summary>What has no more use once the tribulation is decided (the material slots).</summary>
    public SceneObject? Spent { get; init; }
    public ParticleSystem? Ascend { get; init; }
    public ParticleSystem? Smoke { get; init; }
    /// <summary>Where bolts strike, in this object's units.</summary>
    public Vector2 Target { get; init; }
    /// <summary>The cloud line bolts start from, in this object's units.</summary>
    public float CloudY { get; init; }

    readonly EngineRandom random = new(StormSeed);
    float untilStrike = FirstStrike, sinceStrike = float.MaxValue;
    bool? shown;
    Vector2 figureHome;

    protected override void OnStart()
    {
        if (Figure is not null) figureHome = Figure.Rect.AnchoredPosition;
        foreach (var bolt in Bolts)
        {
            bolt.Width = 4;
            bolt.GlowWidth = 16;
            bolt.GlowStrength = 0.7f;
            bolt.ColorGradient = Gradient.Of(BoltCore, BoltGlow);
            bolt.WidthCurve = Curve.Line(1, 0.35f);
            bolt.Tint = SKColors.Transparent;
        }
    }

    protected override void OnFrame()
    {
        var dt = Runtime.Time.Delta;
        if (Storm is { IsPlaying: true, IsPaused: false, IsEmitting: true })
        {
            untilStrike -= dt;
            if (untilStrike <= 0)
            {
                Strike();
                untilStrike = random.Range(MinGap, MaxGap);
            }
        }
        sinceStrike += dt;
        var fade = Math.Clamp(1 - sinceStrike / FadeSeconds, 0, 1);
        foreach (var bolt in Bolts) bolt.Tint = SKColors.White.WithAlpha((byte)(255 * fade * fade));
        if (Flash is not null) Flash.Color = FlashColour.WithAlpha((byte)(FlashAlpha * fade * fade * fade));
        if (Figure is not null && shown is null)
        {
            var jolt = fade > 0.6f ? new Vector2(random.Range(-JoltPixels, JoltPixels), random.Range(-JoltPixels, JoltPixels) / 2) : Vector2.Zero;
            if (Figure.Rect.AnchoredPosition != figureHome + jolt) Figure.Rect.AnchoredPosition = figureHome + jolt;
            Figure.Color = fade > 0.5f ? new SKColor(0xe6, 0xe0, 0xff) : SKColors.White;
        }
        ShowOutcome();
    }

    /// <summary>One forked bolt onto the figure, with its flash.</summary>
    public void Strike()
    {
        if (Bolts.Length == 0) return;
        var from = new Vector2(Target.X + random.Range(-340f, 340f), CloudY);
        var main = Jagged(from, Target + new Vector2(random.Range(-18f, 18f), 0), Segments);
        Bolts[0].SetPoints(main);
        for (var k = 1; k < Bolts.Length; k++)
        {
            var start = main[random.Range(2, Segments - 3)];
            var away = new Vector2(random.Range(-220f, 220f), -random.Range(80f, 200f));
            Bolts[k].SetPoints(Jagged(start, start + away, ForkSegments));
        }
        sinceStrike = 0;
    }

    Vector2[] Jagged(Vector2 from, Vector2 to, int segments)
    {
        var points = new Vector2[segments + 1];
        var length = Vector2.Distance(from, to);
        var side = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));
        for (var i = 0; i <= segments; i++)
        {
            var t = (float)i / segments;
            var wander = i == 0 || i == segments ? 0 : random.Range(-1f, 1f) * Roughness * length / segments * 2.2f;
            points[i] = Vector2.Lerp(from, to, t) + side * wander;
        }
        return points;
    }

    void ShowOutcome()
    {
        if (Pane?.Outcome is not { } passed || shown == passed) return;
        shown = passed;
        if (Figure is not null)
        {
            Figure.Rect.AnchoredPosition = figureHome;
            Figure.Color = passed ? new SKColor(0xff, 0xf1, 0xcc) : new SKColor(0x8c, 0x86, 0x90);
        }
        if (Aura is not null) Aura.Glow = passed ? PassedGlow : FailedGlow;
        Spent?.SetActive(false);
        (passed ? Ascend : Smoke)?.Play();
    }
}
