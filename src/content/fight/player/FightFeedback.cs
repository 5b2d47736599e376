using System.Numerics;
using Cloudstep.Content.Kit;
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
        return root;
    }
}

/// <summary>A damage number rises, swells a moment and fades; the player's losses are cinnabar, the enemies' gold, a miss pale.</summary>
public sealed class DamageNumberLook : Component
{
    const float Life = 0.95f, Rise = 55f, Pop = 0.18f, PopScale = 1.35f, FadeFrom = 0.55f;

    static readonly SkiaSharp.SKColor Loss = new(0xf2, 0x6b, 0x52);

    public Label? Text;
    float age;
    SkiaSharp.SKColor colour;

    protected override void OnStart()
    {
        if (Text is null) return;
        colour = Text.Text == ToolsUtil.DamageText(0) ? Palette.LightMuted
            : Text.Text.StartsWith('-') ? Loss
            : Palette.GoldLight;
        Text.Color = colour;
    }

    protected override void OnFrame()
    {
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

/// <summary>The hit flash bursts open, turns a little and fades.</summary>
public sealed class HitSparkLook : Component
{
    const float Life = 0.75f, Burst = 0.12f;

    public SpriteRenderer? Spark;
    float age;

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
