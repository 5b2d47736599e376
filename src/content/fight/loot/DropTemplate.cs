using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Effects;
using Cloudstep.Platform.Physics;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Loot;

/// <summary>
/// A dropped item in the fight world: its picture on a halo in its grade colour, a trail of the same colour when
/// it flies, a slow bob and a glint, and the small trigger the player's body takes it by.
/// </summary>
public static class DropTemplate
{
    const float HaloSize = 1.2f, IconSize = 0.56f, TriggerRadius = 0.3f;
    const float BobSeconds = 1.6f, BobHeight = 0.08f;
    const float ShadowWidth = 0.5f, ShadowFlat = 0.35f;
    // Above the floor and its overlay, with the standing things' shadows.
    const int ShadowOrder = 20;

    public static SceneObject Build(Runtime runtime)
    {
        // On the loot layer, where the player's collector looks for drops.
        var root = new SceneObject(GamesPrefab.DropItem) { Layer = FightLayers.Loot };
        root.AddComponent(new RigidBody { Kind = BodyKind.Kinematic });
        root.AddComponent(new CircleCollider { Radius = TriggerRadius, IsTrigger = true });
        // The glow's colour comes from the item's grade through the shared material.
        var glow = new Material("DropGlow") { ColorParameter = RewardControl.ColorParameter, Additive = true };

        // The spot on the floor under the drop, which stays on the floor while the drop hops.
        var shadow = Sprite(root, "Shadow", FightArt.Picture(runtime, "fight/shadow"), ShadowWidth, "Ground", ShadowOrder);
        shadow.Size = new Vector2(ShadowWidth, ShadowWidth * ShadowFlat);

        var shown = new SceneObject("Shown");
        shown.SetParent(root, false);
        var halo = Sprite(shown, "Halo", FightArt.Picture(runtime, "loot/glow"), HaloSize, "Effects", 0);
        halo.Material = glow;
        var icon = Sprite(shown, "Icon", null, IconSize, "Effects", 2);
        var bob = new MotionClip("Bob", BobSeconds, loop: true)
            .Curve("", ClipProperty.PositionY, (0, 0), (BobSeconds / 2, BobHeight), (BobSeconds, 0))
            .Curve("Halo", ClipProperty.ScaleX, (0, 1), (BobSeconds / 2, 0.85f), (BobSeconds, 1))
            .Curve("Halo", ClipProperty.ScaleY, (0, 1), (BobSeconds / 2, 0.85f), (BobSeconds, 1));
        var graph = new AnimatorGraph();
        graph.State("Bob", bob);
        shown.AddComponent(new Animator { Graph = graph });

        var glint = new SceneObject("Glint");
        glint.SetParent(shown, false);
        var sparks = glint.AddComponent(new ParticleSystem
        {
            Shape = ParticleShape.Circle,
            Radius = 0.22f,
            Speed = new RandomRange(0.05f, 0.2f),
            Lifetime = new RandomRange(0.5f, 0.9f),
            Rate = 3,
            Size = new RandomRange(0.08f, 0.16f),
            Sprite = FightArt.Picture(runtime, "loot/sparkle"),
            Glow = true,
            Material = glow,
            ColorByAge = new Gradient((0, SKColors.White.WithAlpha(0)), (0.3f, SKColors.White), (1, SKColors.White.WithAlpha(0))),
            SortingLayer = "Effects",
            SortingOrder = 3,
        });

        var trail = root.AddComponent(new TrailRenderer { Width = 0.16f, PointLife = 0.3f, SortingLayer = "Effects", SortingOrder = -1, GlowWidth = 0.12f });
        var control = root.AddComponent(new RewardControl { material = glow, SubTrail = trail });
        root.AddComponent(new DropLook { Control = control, Icon = icon, Sparks = sparks, Shadow = shadow });
        return root;
    }

    static SpriteRenderer Sprite(SceneObject parent, string name, Platform.Assets.Sprite? picture, float size, string layer, int order)
    {
        var obj = new SceneObject(name);
        obj.SetParent(parent, false);
        return obj.AddComponent(new SpriteRenderer { Sprite = picture, Size = new Vector2(size, size), SortingLayer = layer, SortingOrder = order });
    }
}

/// <summary>Shows the drop's item picture once it has one, and keeps its shadow on the floor under its hop.</summary>
public sealed class DropLook : Component
{
    // The shadow narrows as the drop rises: this much for each unit of height.
    const float ShrinkPerUnit = 0.5f, SmallestShadow = 0.5f;
    // The picture floats a little over its shadow even at rest.
    const float ShadowBelow = 0.32f;

    public RewardControl? Control;
    public SpriteRenderer? Icon;
    public ParticleSystem? Sparks;
    public SpriteRenderer? Shadow;

    protected override void AfterFrame()
    {
        if (Control is not null && Shadow is not null)
        {
            var lift = Control.Lift;
            Shadow.Transform.LocalPosition = new Vector3(0, -ShadowBelow - lift, 0);
            var s = MathF.Max(SmallestShadow, 1 - ShrinkPerUnit * lift);
            Shadow.Transform.LocalScale = new Vector3(s, s, 1);
        }
        if (Control is null || Icon is null || Icon.Sprite is not null || Control.Rewarditem.IsEmptyOrNull()) return;
        Icon.Sprite = ToolsUtil.GetImageStrToSprite(Control.Rewarditem.Image);
    }
}
