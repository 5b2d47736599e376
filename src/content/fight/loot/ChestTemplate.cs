using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Effects;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Loot;

/// <summary>
/// The chest a cleared room may leave: a lacquered, brass-bound box with a soft gold light under it; its open clip
/// throws the lid back, flashes and spills the loot at the moment the light bursts.
/// </summary>
public static class ChestTemplate
{
    public const string IdleState = "Idle", OpenState = "Open";
    const float Scale = 0.9f;
    const float OpenSeconds = 0.9f, DropAt = 0.32f;
    static readonly SKColor Gold = new(0xff, 0xd8, 0x78);

    public static SceneObject Build(Runtime runtime)
    {
        var root = new SceneObject(FightTilePrefab.TreasureBox);
        var light = Part(root, "Light", FightArt.Picture(runtime, "loot/glow"), new Vector2(3.4f, 1.6f), new Vector3(0, 0.1f, 0), "Actors", 0);
        // The lights add to what is under them, as a glow does.
        var glow = new Material("ChestGlow") { Additive = true };
        light.Tint = Gold;
        light.Material = glow;
        var body = Part(root, "Body", Pivoted(runtime, "loot/chest-base", 0.07f), new Vector2(1.6f, 1.1f) * Scale, Vector3.Zero, "Actors", 0);
        // The lid hangs on the back edge of the body.
        var lid = Part(root, "Lid", Pivoted(runtime, "loot/chest-lid", 0.06f), new Vector2(1.6f, 0.7f) * Scale, new Vector3(0, 0.86f * Scale, 0), "Actors", 1);
        // The treasure's light inside, seen once the lid is thrown back.
        var inside = Part(root, "Inside", FightArt.Picture(runtime, "loot/glow"), new Vector2(1.5f, 0.7f), new Vector3(0, 0.84f * Scale, 0), "Actors", 2);
        inside.Tint = Gold;
        inside.Material = glow;
        var burst = Part(root, "Burst", FightArt.Picture(runtime, "loot/glow"), new Vector2(2.2f, 2.2f), new Vector3(0, 0.9f, 0), "Effects", 0);
        burst.Tint = Gold;
        burst.Material = glow;
        root.AddComponent(new ChestDepth { Light = light, Body = body, Lid = lid, Inside = inside });

        // The clips drive the lights' alpha from the full gold of their tints; the closed chest hides its treasure.
        var idle = new MotionClip(IdleState, 2.4f, loop: true)
            .Curve("Light", ClipProperty.Alpha, (0, 0.45f), (1.2f, 0.8f), (2.4f, 0.45f))
            .Curve("Inside", ClipProperty.Alpha, (0, 0), (2.4f, 0))
            .Curve("Burst", ClipProperty.Alpha, (0, 0), (2.4f, 0));
        var open = new MotionClip(OpenState, OpenSeconds)
            .Curve("Lid", ClipProperty.PositionY, (0, 0.86f * Scale), (0.08f, 0.82f * Scale), (0.24f, 0.9f * Scale), (OpenSeconds, 0.88f * Scale))
            .Curve("Lid", ClipProperty.ScaleY, (0, 1), (0.08f, 0.92f), (0.24f, 0.34f), (OpenSeconds, 0.4f))
            .Curve("Lid", ClipProperty.ColorR, (0, 1), (0.24f, 0.62f), (OpenSeconds, 0.66f))
            .Curve("Lid", ClipProperty.ColorG, (0, 1), (0.24f, 0.58f), (OpenSeconds, 0.62f))
            .Curve("Lid", ClipProperty.ColorB, (0, 1), (0.24f, 0.58f), (OpenSeconds, 0.62f))
            .Curve("Lid", ClipProperty.Rotation, (0, 0), (0.24f, -8), (0.5f, 4), (OpenSeconds, 0))
            .Curve("Burst", ClipProperty.Alpha, (0, 0), (DropAt, 1), (OpenSeconds, 0))
            .Curve("Burst", ClipProperty.ScaleX, (0, 0.3f), (DropAt, 1.2f), (OpenSeconds, 1.6f))
            .Curve("Burst", ClipProperty.ScaleY, (0, 0.3f), (DropAt, 1.2f), (OpenSeconds, 1.6f))
            .Curve("Light", ClipProperty.Alpha, (0, 0.7f), (DropAt, 1), (OpenSeconds, 0.75f))
            .Curve("Inside", ClipProperty.Alpha, (0, 0), (0.24f, 1), (OpenSeconds, 0.85f))
            .Event(DropAt, nameof(BaoXiangReward.OnDropMultReward));
        var graph = new AnimatorGraph();
        graph.State(IdleState, idle);
        graph.State(OpenState, open);
        var animator = root.AddComponent(new Animator { Graph = graph });
        root.AddComponent(new BaoXiangReward { AnimationPlayer = animator, OpenState = OpenState });
        Sparkles(root, runtime);
        return root;
    }

    // A few gold motes rising from the closed chest, so it reads from across the room.
    static void Sparkles(SceneObject root, Runtime runtime)
    {
        var obj = new SceneObject("Motes");
        obj.SetParent(root, false);
        obj.Transform.LocalPosition = new Vector3(0, 0.6f, 0);
        obj.AddComponent(new ParticleSystem
        {
            Shape = ParticleShape.Box,
            BoxSize = new Vector2(1.3f, 0.4f),
            Direction = 90,
            Arc = 20,
            Speed = new RandomRange(0.2f, 0.45f),
            Lifetime = new RandomRange(1, 1.8f),
            Rate = 5,
            Size = new RandomRange(0.07f, 0.14f),
            Sprite = FightArt.Picture(runtime, "loot/sparkle"),
            Color = Gold,
            Glow = true,
            ColorByAge = new Gradient((0, Gold.WithAlpha(0)), (0.3f, Gold), (1, Gold.WithAlpha(0))),
            SortingLayer = "Effects",
            SortingOrder = 1,
        });
    }

    static Sprite? Pivoted(Runtime runtime, string key, float foot) =>
        FightArt.Picture(runtime, key) is SvgSprite svg ? SvgSprite.Of(svg.Name, svg.Picture, new Vector2(0.5f, foot)) : FightArt.Picture(runtime, key);

    static SpriteRenderer Part(SceneObject root, string name, Sprite? picture, Vector2 size, Vector3 at, string layer, int order)
    {
        var obj = new SceneObject(name);
        obj.SetParent(root, false);
        obj.Transform.LocalPosition = at;
        return obj.AddComponent(new SpriteRenderer { Sprite = picture, Size = size, SortingLayer = layer, SortingOrder = order });
    }
}

/// <summary>Keeps the chest among the standing things by its foot, its lid just over its body.</summary>
public sealed class ChestDepth : Component
{
    public SpriteRenderer? Light, Body, Lid, Inside;

    protected override void AfterFrame()
    {
        var order = FightArt.DepthOrder(Transform.Position.Y);
        if (Light is not null) Light.SortingOrder = order - 1;
        if (Body is not null) Body.SortingOrder = order;
        if (Lid is not null) Lid.SortingOrder = order + 1;
        if (Inside is not null) Inside.SortingOrder = order + 2;
    }
}
