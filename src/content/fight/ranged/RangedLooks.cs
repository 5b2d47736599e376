using System.Numerics;
using Cloudstep.Content.Fight.Enemies;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Effects;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Ranged;

/// <summary>The drawn parts of ranged skill objects: glowing shots, trails, flat pieces, rings on the ground.</summary>
static class RangedLooks
{
    const int StrokePoints = 9;
    static readonly Material Glow = new("SkillGlow") { Additive = true };

    static SceneObject Part(SceneObject parent, string name)
    {
        var obj = new SceneObject(name);
        obj.SetParent(parent, keepWorld: false);
        return obj;
    }

    /// <summary>
    /// A round shot: a bright core inside a soft coloured halo, held by a deep contour so that it reads on a pale
    /// floor as well as on a dark one.
    /// </summary>
    public static SceneObject Shot(SceneObject parent, float radius, SKColor color)
    {
        var shot = Part(parent, "Shot");
        Disc(shot, "Halo", radius, color.WithAlpha(190), glow: radius * 1.1f);
        SkillLooks.Ring(shot, "Contour", radius * 0.8f, Deep(color), radius * 0.2f);
        SkillLooks.Ring(shot, "Rim", radius * 0.72f, Darker(color).WithAlpha(200), radius * 0.12f);
        Disc(shot, "Core", radius * 0.5f, Lighter(color), glow: radius * 0.3f);
        return shot;
    }

    /// <summary>A filled round, solid in its middle and soft at its edge (soft all through with <paramref name="glow"/>).</summary>
    public static GlowDisc Disc(SceneObject parent, string name, float radius, SKColor color, float glow = 0, bool additive = false, float flatten = 1) =>
        Part(parent, name).AddComponent(new GlowDisc
        {
            Radius = radius + glow,
            Solid = glow > 0 ? radius / (radius + glow) * 0.6f : 0.85f,
            Flatten = flatten,
            Tint = color,
            Material = additive ? Glow : null,
            SortingLayer = "Effects",
        });

    /// <summary>A straight stroke from <paramref name="from"/> to <paramref name="to"/>: a blade, a slip of paper, a shard.</summary>
    public static LineRenderer Stroke(SceneObject parent, string name, Vector2 from, Vector2 to, float width, SKColor color, float glow = 0, bool taper = false)
    {
        var line = Part(parent, name).AddComponent(new LineRenderer
        {
            Width = width,
            Tint = color,
            GlowWidth = glow,
            SortingLayer = "Effects",
            WidthCurve = taper ? Curve.Of(CurveMode.Smooth, (0, 0.15f), (0.45f, 1), (1, 0.15f)) : null,
        });
        // Enough points for the taper to run smoothly along the stroke.
        var points = new Vector2[StrokePoints];
        for (var i = 0; i < StrokePoints; i++) points[i] = Vector2.Lerp(from, to, i / (StrokePoints - 1f));
        line.SetPoints(points);
        return line;
    }

    /// <summary>A fading streak behind a moving shot.</summary>
    public static TrailRenderer Trail(SceneObject on, float width, SKColor color, float life = 0.22f) =>
        on.AddComponent(new TrailRenderer
        {
            Width = width,
            PointLife = life,
            PointSpacing = 0.05f,
            ColorGradient = new Gradient((0, color.WithAlpha(0)), (1, color.WithAlpha(170))),
            WidthCurve = Curve.Of(CurveMode.Smooth, (0, 0), (1, 1)),
            SortingLayer = "Effects",
        });

    /// <summary>A short puff of sparks: a burst's flash.</summary>
    public static ParticleSystem Sparks(SceneObject parent, SKColor color, SKColor alt, float speed, int count, float size = 0.12f)
    {
        var ps = Part(parent, "Sparks").AddComponent(new ParticleSystem
        {
            Loop = false,
            Cycle = 0.2f,
            Rate = 0,
            Shape = ParticleShape.Circle,
            Radius = 0.15f,
            Speed = new RandomRange(speed * 0.4f, speed),
            Lifetime = new RandomRange(0.25f, 0.5f),
            Size = new RandomRange(size * 0.6f, size),
            Color = color,
            ColorAlt = alt,
            Drag = 3,
            Glow = true,
            SortingLayer = "Effects",
            ColorByAge = new Gradient((0, SKColors.White), (1, SKColors.White.WithAlpha(0))),
        });
        ps.Bursts.Add(new Burst(0, count));
        return ps;
    }

    /// <summary>The colour's own deep shade, for a contour that holds against a pale ground.</summary>
    public static SKColor Deep(SKColor c) => new((byte)(c.Red * 0.3f), (byte)(c.Green * 0.3f), (byte)(c.Blue * 0.3f), 200);

    public static SKColor Darker(SKColor c) => new((byte)(c.Red * 0.55f), (byte)(c.Green * 0.55f), (byte)(c.Blue * 0.55f), c.Alpha);

    public static SKColor Lighter(SKColor c) => new((byte)((c.Red + 255 * 2) / 3), (byte)((c.Green + 255 * 2) / 3), (byte)((c.Blue + 255 * 2) / 3), 255);
}

/// <summary>Turns its object steadily: a spinning blade, a tumbling stone.</summary>
public sealed class Spin : Component
{
    /// <summary>Degrees a second.</summary>
    public float Rate = 540;

    protected override void OnFrame() => Transform.LocalEuler = Transform.LocalEuler with { Z = Transform.LocalEuler.Z + Rate * Runtime.Time.Delta };
}

/// <summary>Swells its object over a moment, fading it out as it goes (a burst, a flash) or not (something that appears).</summary>
public sealed class Bloom : Component
{
    public float From = 0.4f, To = 1.2f, Time = 0.35f;
    public bool Fade = true;
    float age;
    readonly List<(Renderer renderer, SKColor color)> parts = [];

    protected override void OnEnable()
    {
        age = 0;
        parts.Clear();
        foreach (var r in Owner.GetComponentsInChildren<Renderer>(includeInactive: true)) parts.Add((r, r.Tint));
        Apply();
    }

    protected override void OnFrame()
    {
        age += Runtime.Time.Delta;
        Apply();
    }

    void Apply()
    {
        var t = Math.Clamp(age / Time, 0, 1);
        var s = From + (To - From) * (1 - (1 - t) * (1 - t));
        Transform.LocalScale = new Vector3(s, s, 1);
        if (Fade)
            foreach (var (renderer, color) in parts) renderer.Tint = color.WithAlpha((byte)(color.Alpha * (1 - t * t)));
    }
}
