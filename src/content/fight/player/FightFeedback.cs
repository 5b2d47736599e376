using System.Numerics;
using Cloudstep.Content.Kit;
using Cloudstep.Content.Sound;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Effects;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Fight.Player;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>The floating damage number and the hit flash, as templates.</summary>
public static class FightFeedback
{
    // The number is laid out in pixels and shrunk to the world: a hundred pixels a unit, as the pictures are.
    const float WorldScale = 1 / FightArt.PixelsPerUnit;
    const float NumberWidth = 220, NumberHeight = 70, NumberSize = 40;
    const float SparkSize = 0.95f;
    const float HitVolume = 0.6f;

    public static void Register(Runtime runtime)
    {
        var templates = runtime.Assets.Templates;
        templates.Add(GamesPrefab.DamagePrefab, BuildNumber);
        templates.Add(GamesPrefab.HitPrefab, () => BuildSpark(runtime));
    }

    static SceneObject BuildNumber()
    {
        var root = new SceneObject("DamageShowUiBar");
        var rect = root.AddComponent<UIRect>();
        rect.SizeDelta = new Vector2(NumberWidth, NumberHeight);
        root.Transform.LocalScale = new Vector3(WorldScale, WorldScale, 1);
        var text = Kit.Text(root, new()
        {
            Name = "Number",
            Style = TextStyles.Light with { Size = NumberSize, Bold = true, Outline = Palette.Ink, OutlineWidth = 3 },
            Align = TextAnchor.MiddleCenter,
            Wrap = false,
        });
        text.RaycastTarget = false;
        root.AddComponent(new DamageNumberLook { Text = text });
        return root;
    }

    static SceneObject BuildSpark(Runtime runtime)
    {
        var root = new SceneObject("Hit");
        var spark = new SceneObject("Spark");
        spark.SetParent(root, false);
        var renderer = spark.AddComponent(new SpriteRenderer
        {
            Sprite = FightArt.Picture(runtime, "fight/hit-spark"),
            Size = new Vector2(SparkSize, SparkSize),
            SortingLayer = "Effects",
        });
        spark.Transform.LocalPosition = new Vector3(0, 0.55f, 0);
        root.AddComponent(new HitSparkLook { Spark = renderer });
        // The spark marks a blow that landed on the player: it thuds.
        root.AddComponent(new PlaysSound { Sound = SoundLibrary.Hit, Volume = HitVolume });
        return root;
    }
}

/// <summary>
/// A damage number rises, swells a moment and fades; the player's losses are cinnabar, the enemies' gold, a miss
/// pale. In a crowd a new number never lands on one still showing: it stands a line above or below, or the one it
/// would cover gives way; and when too many show at once the oldest fade early, so each can be read.
/// </summary>
public sealed class DamageNumberLook : Component
{
    const float Life = 0.95f, Rise = 55f, Pop = 0.18f, PopScale = 1.35f, FadeFrom = 0.55f;
    // In world units: the height of a line of numbers and the width of one figure of a number, pop included.
    const float LineHeight = 0.46f, FigureWidth = 0.3f;
    const int MostShowing = 12;

    static readonly SkiaSharp.SKColor Loss = new(0xf2, 0x6b, 0x52);
    static readonly Shared<List<DamageNumberLook>> Showing = new(() => []);

    public Label? Text;
    float age;
    bool placed;
    SkiaSharp.SKColor colour;

    /// <summary>Where the number is drawn now, in world units: its place and how far it has risen.</summary>
    public Vector2 At => new(Transform.LocalPosition.X, Transform.LocalPosition.Y + Rise * MathF.Sqrt(Math.Clamp(age / Life, 0, 1)) * Transform.LocalScale.Y);

    float HalfWidth => FigureWidth * Math.Max(1, Text?.Text.Length ?? 1) / 2;

    // A number is shown again and again from its pool: each showing starts afresh, and takes its place and colour
    // in its first frame, once the text and the spot are given.
    protected override void OnEnable()
    {
        age = 0;
        placed = false;
    }

    protected override void OnDisable() => Showing.Value.Remove(this);

    protected override void OnDestroy() => Showing.Value.Remove(this);

    void Place()
    {
        placed = true;
        if (Text is null) return;
        colour = Text.Text == ToolsUtil.DamageText(0) ? Palette.LightMuted
            : Text.Text.StartsWith('-') ? Loss
            : Palette.GoldLight;
        Text.Color = colour;
        var showing = Showing.Value;
        showing.RemoveAll(static n => n.IsDestroyed);
        StandClear(showing);
        showing.Add(this);
        // The oldest give way first.
        for (var i = 0; i < showing.Count - MostShowing; i++) showing[i].age = MathF.Max(showing[i].age, FadeFrom * Life);
    }

    // Moves the number a line or two up or down, to the nearest place where it covers no other; where every place
    // near is taken, it stays and the numbers it covers give way to it at once.
    void StandClear(List<DamageNumberLook> showing)
    {
        var at = new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        foreach (var lines in Nudges)
        {
            var place = at with { Y = at.Y + lines * LineHeight };
            if (Covered(showing, place) is not null) continue;
            if (lines == 0) return;
            if (GetComponent<UIRect>() is { } rect) rect.AnchoredPosition = place;
            Transform.LocalPosition = new Vector3(place, Transform.LocalPosition.Z);
            return;
        }
        while (Covered(showing, at) is { } other) other.age = MathF.Max(other.age, Life) + 1;
    }

    static readonly int[] Nudges = [0, 1, -1, 2, -2];

    DamageNumberLook? Covered(List<DamageNumberLook> showing, Vector2 place)
    {
        foreach (var other in showing)
        {
            if (other.age >= Life) continue;
            var there = other.At;
            if (MathF.Abs(there.X - place.X) < other.HalfWidth + HalfWidth && MathF.Abs(there.Y - place.Y) < LineHeight) return other;
        }
        return null;
    }

    protected override void OnFrame()
    {
        if (!placed) Place();
        if (Text is null) return;
        age += Runtime.Time.Delta;
        var t = Math.Clamp(age / Life, 0, 1);
        var scale = age < Pop ? 1 + (PopScale - 1) * MathF.Sin(MathF.PI * age / Pop) : 1;
        Text.Transform.LocalScale = new Vector3(scale, scale, 1);
        if (Text.Owner.GetComponent<UIRect>() is { } rect) rect.AnchoredPosition = new Vector2(0, Rise * MathF.Sqrt(t));
        var alpha = t < FadeFrom ? 1 : 1 - (t - FadeFrom) / (1 - FadeFrom);
        Text.Color = colour.WithAlpha((byte)(255 * Math.Clamp(alpha, 0, 1)));
    }
}

/// <summary>The hit flash bursts open, turns a little and fades; shown again from its pool, it starts afresh.</summary>
public sealed class HitSparkLook : Component
{
    const float Life = 0.75f, Burst = 0.12f;

    public SpriteRenderer? Spark;
    float age;

    protected override void OnEnable() => age = 0;

    protected override void OnFrame()
    {
        if (Spark is null) return;
        age += Runtime.Time.Delta;
        var t = Math.Clamp(age / Life, 0, 1);
        var s = age < Burst ? 0.4f + 0.8f * age / Burst : 1.2f - 0.4f * t;
        Spark.Transform.LocalScale = new Vector3(s, s, 1);
        Spark.Transform.LocalEuler = new Vector3(0, 0, 40 * t);
        Spark.Tint = SkiaSharp.SKColors.White.WithAlpha((byte)(255 * (1 - t * t)));
    }
}
