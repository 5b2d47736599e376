using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Effects;
using Cloudstep.Platform.Physics;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Enemies;

/// <summary>The root and the lines of an enemy skill: its warning ring and its burst.</summary>
static class SkillLooks
{
    const int RingPoints = 40;

    /// <summary>How flat a ring on the ground looks from the fight's slanted view.</summary>
    public const float GroundFlatten = 0.6f;
    public const string SkillTag = "EnemySkill";

    /// <summary>An enemy skill object's root, on the layer and with the tag the player's side looks for.</summary>
    public static SceneObject Root(string name) => new(name) { Layer = FightLayers.EnemySkill, Tag = SkillTag };

    /// <summary>
    /// The parts of a skill that warns with a ring on the ground before it strikes there: the hurting circle on
    /// <paramref name="root"/> (the ring's ellipse taken as a circle of its mean radius), the warning's pulsing edge
    /// and growing fill, and an empty burst for the caller to draw.
    /// </summary>
    public static (CircleCollider hurt, SceneObject warning, LineRenderer edge, LineRenderer fill, SceneObject burst) GroundWarning(
        SceneObject root, float radius, SKColor color)
    {
        var hurt = root.AddComponent(new CircleCollider { Radius = radius * (1 + GroundFlatten) / 2, IsTrigger = true });
        var warning = new SceneObject("Warning");
        warning.SetParent(root, keepWorld: false);
        var edge = Ring(warning, "Edge", radius, color.WithAlpha(200), 0.05f, 0.05f, GroundFlatten);
        var fill = Ring(warning, "Fill", radius, color.WithAlpha(120), 0.1f, 0.12f, GroundFlatten);
        var burst = new SceneObject("Burst");
        burst.SetParent(root, keepWorld: false);
        return (hurt, warning, edge, fill, burst);
    }

    /// <summary>A closed ring of <paramref name="radius"/> (flattened for the ground's slant) under <paramref name="parent"/>.</summary>
    public static LineRenderer Ring(SceneObject parent, string name, float radius, SKColor color, float width, float glow = 0, float flatten = 1)
    {
        var obj = new SceneObject(name);
        obj.SetParent(parent, keepWorld: false);
        var points = new Vector2[RingPoints];
        for (var i = 0; i < RingPoints; i++)
        {
            var a = i * MathF.Tau / RingPoints;
            points[i] = new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius * flatten);
        }
        var line = obj.AddComponent(new LineRenderer { Loop = true, Width = width, Tint = color, GlowWidth = glow, SortingLayer = "Effects" });
        line.SetPoints(points);
        return line;
    }

    /// <summary>An arc from <paramref name="from"/> to <paramref name="to"/> degrees, thick in its middle: the trace of a blow.</summary>
    public static LineRenderer Arc(SceneObject parent, string name, float radius, float from, float to, SKColor color, float width)
    {
        var obj = new SceneObject(name);
        obj.SetParent(parent, keepWorld: false);
        const int n = 16;
        var points = new Vector2[n];
        for (var i = 0; i < n; i++)
        {
            var a = (from + (to - from) * i / (n - 1)) * MathF.PI / 180;
            points[i] = new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius);
        }
        var line = obj.AddComponent(new LineRenderer
        {
            Width = width,
            WidthCurve = Curve.Of(CurveMode.Smooth, (0, 0.1f), (0.5f, 1), (1, 0.1f)),
            Tint = color.WithAlpha(235),
            GlowWidth = width * 0.8f,
            GlowStrength = 0.55f,
            SortingLayer = "Effects",
        });
        line.SetPoints(points);
        return line;
    }
}

/// <summary>Grows an inner ring to the warning's edge as the warning runs, and pulses the edge: where it will strike.</summary>
public sealed class WarningLook : Component
{
    public TelegraphedSkill? Skill;
    public LineRenderer? Edge, Fill;
    const float PulseRate = 14;

    protected override void OnFrame()
    {
        if (Skill is null) return;
        var p = Skill.WarnProgress;
        if (Fill is not null) Fill.Transform.LocalScale = new Vector3(MathF.Max(0.05f, p), MathF.Max(0.05f, p), 1);
        if (Edge is not null)
        {
            var c = Edge.Tint;
            Edge.Tint = c.WithAlpha((byte)(150 + 90 * MathF.Sin((float)Runtime.Time.Time * PulseRate)));
        }
    }
}

/// <summary>Spreads and fades the burst after the strike.</summary>
public sealed class BurstLook : Component
{
    public TelegraphedSkill? Skill;
    public float Spread = 0.35f;
    public float FadeTime = 0.35f;
    readonly List<(Renderer renderer, SKColor color)> parts = [];

    protected override void OnStart()
    {
        foreach (var r in Owner.GetComponentsInChildren<Renderer>(includeInactive: true)) parts.Add((r, r.Tint));
    }

    protected override void OnFrame()
    {
        if (Skill is null) return;
        var t = Math.Clamp(Skill.SinceBurst / FadeTime, 0, 1);
        var s = 1 + Spread * t;
        Transform.LocalScale = new Vector3(s, s, 1);
        foreach (var (renderer, color) in parts) renderer.Tint = color.WithAlpha((byte)(color.Alpha * (1 - t)));
    }
}
