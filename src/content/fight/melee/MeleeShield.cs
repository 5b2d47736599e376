using System.Numerics;
using Cloudstep.Content.Fight.Enemies;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Physics;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Melee;

/// <summary>
/// The golden bell about a channelling enemy: shown while it channels, it takes the player's skills and breaks
/// once they have taken a tenth of the enemy's hit points, cutting the channel short.
/// </summary>
public sealed class MeleeShield
{
    static readonly SKColor Gold = new(0xf2, 0xc8, 0x5a);
    const float Flatten = 0.9f;

    readonly SceneObject bell;
    readonly MaskSkillScript mask;

    MeleeShield(SceneObject bell, MaskSkillScript mask)
    {
        this.bell = bell;
        this.mask = mask;
        mask.Broken += () =>
        {
            Broken?.Invoke();
            bell.SetActive(false);
        };
    }

    public event Action? Broken;

    public static MeleeShield Build(MoveContext c)
    {
        var size = c.Figure.Size;
        var radius = MathF.Max(size.X, size.Y) * 0.55f;
        var bell = new SceneObject("Mask") { Layer = FightLayers.Enemy, Tag = EnemyTemplates.HurtBoxTag };
        bell.SetParent(c.Root, keepWorld: false);
        bell.Transform.LocalPosition = new Vector3(0, size.Y * 0.45f, 0);
        bell.AddComponent(new CircleCollider { Radius = radius, IsTrigger = true });
        var mask = bell.AddComponent(new MaskSkillScript { control = c.Control });
        SkillLooks.Ring(bell, "Rim", radius, Gold.WithAlpha(220), 0.06f, 0.16f, Flatten);
        SkillLooks.Ring(bell, "Inner", radius * 0.8f, Gold.WithAlpha(90), 0.03f, 0.1f, Flatten);
        bell.SetActive(false);
        return new MeleeShield(bell, mask);
    }

    /// <summary>Shows the shield; it takes its strength from the enemy's hit points now.</summary>
    public void Raise() => bell.SetActive(true);

    public void Lower()
    {
        if (!bell.IsDestroyed) bell.SetActive(false);
    }

    public float Strength => mask.MaskHp;
}
