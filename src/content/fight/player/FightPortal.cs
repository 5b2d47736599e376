using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Effects;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Content.Fight.Player;

/// <summary>The portal a cleared room opens at each of its doors: a glowing circle that takes the player who stands in it.</summary>
public static class FightPortal
{
    /// <summary>Seconds the player stands in the circle before the hop: long enough that walking past does not travel.</summary>
    public const float StaySeconds = 0.6f;
    const float TriggerRadius = 0.6f;
    const float Width = 1.7f, Height = 1.02f;

    public static void Register(Runtime runtime) =>
        runtime.Assets.Templates.Add(LoadAllFileDataFields.PortalObject, () => Build(runtime));

    static SceneObject Build(Runtime runtime)
    {
        var root = new SceneObject("PortalObject");
        root.AddComponent(new CircleCollider { Radius = TriggerRadius, IsTrigger = true });
        root.AddComponent(new FightPortalPane { MaxTime = StaySeconds });
        var circle = new SceneObject("Circle");
        circle.SetParent(root, false);
        var renderer = circle.AddComponent(new SpriteRenderer
        {
            Sprite = FightArt.Picture(runtime, "fight/portal"),
            Size = new Vector2(Width, Height),
            SortingLayer = "Ground",
            SortingOrder = 30,
        });
        root.AddComponent(new PortalGlow { Circle = renderer });
        return root;
    }
}

/// <summary>The portal's light breathes, and brightens while the player stands in it.</summary>
public sealed class PortalGlow : Component
{
    const float Period = 1.6f;

    public SpriteRenderer? Circle;
    float age;

    protected override void OnFrame()
    {
        if (Circle is null) return;
        age += Runtime.Time.Delta;
        var pane = GetComponent<FightPortalPane>();
        var charge = pane is { MaxTime: > 0 } ? Math.Clamp(pane.DeltaTime / pane.MaxTime, 0, 1) : 0;
        var breath = 0.5f + 0.5f * MathF.Sin(2 * MathF.PI * age / Period);
        var s = 1 + 0.05f * breath + 0.15f * charge;
        Circle.Transform.LocalScale = new Vector3(s, s, 1);
        Circle.Tint = SkiaSharp.SKColors.White.WithAlpha((byte)(170 + 60 * breath + 25 * charge));
    }
}
