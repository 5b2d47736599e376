/*
 * Builds the seven divine arts, one for each named element, as entries of a key, an element and a
 * build function. Listing them builds nothing: Make later hands a function a fresh root and a
 * SkillKit for the element, and adds the cast sound after it. A build first chooses how the root
 * is sent, with Aimed or Plain, then hangs under it the looks and whatever makes contact: a spray
 * given to Hurting, an Area, a Projectile or a Chain. Turning draws the seals; Spinning and Chain
 * are shared with the stunts.
 */
using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Effects;
using static Cloudstep.Content.Fight.Skills.SkillKit;
using Element = Cloudstep.Game.propertiesType;
using Mode = Cloudstep.Game.SkillSendMode;
using Trigger = Cloudstep.Game.SkillTrigerType;

namespace Cloudstep.Content.Fight.Skills;

// Divine arts: a seal spread on the ground and the element pouring out over it.
public static partial class SkillTemplates
{
    static Entry[] DivineArts() =>
    [
        Divine("GoldSwordRain", Element.Gold, (root, kit) =>
        {
            kit.Aimed(root, Mode.Stande);
            var seal = kit.Passing(root, "Seal", 2.8f, grow: 0.3f, at: new Vector2(0, -1));
            Turning(kit, seal, 3.2f, 12);
            // A dart flies between 7 × 0.5 = 3.5 and 9 × 0.62 = 5.6 units. It starts 3.2 above the
            // root and the seal lies 1 below, a drop of 4.2, so the darts end around the seal.
            // Height, speed and lifetime must change together.
            var rain = kit.Spray(root, "Rain", 2.2f, s =>
            {
                s.Sprite = kit.Art("dart");
                s.Rate = 30;
                s.Shape = ParticleShape.Box;
                s.BoxSize = new Vector2(6, 0.4f);
                s.Direction = 270;
                // The sprite is turned to the same 270 as the flight and its spin held at zero, so
                // a dart keeps the angle of its fall.
                s.Rotation = 270;
                s.Spin = 0;
                s.Speed = new RandomRange(7, 9);
                s.Size = new RandomRange(0.9f, 1.15f);
                s.Color = kit.Shades.Mid;
                s.ColorAlt = kit.Shades.Light;
                s.Lifetime = new RandomRange(0.5f, 0.62f);
            });
            rain.Transform.LocalPosition = new Vector3(0, 3.2f, 0);
            kit.Hurting(rain, drift: true, strike: false);
            kit.Spray(seal, "Glints", 2.2f, s =>
            {
                s.Rate = 20;
                s.Shape = ParticleShape.Circle;
                s.Radius = 3;
                s.Speed = new RandomRange(0.2f, 0.8f);
                s.Size = new RandomRange(0.16f, 0.3f);
                s.Lifetime = new RandomRange(0.4f, 0.8f);
            });
        }),
        Divine("WoodBlossomStorm", Element.Wood, (root, kit) =>
        {
            kit.Plain(root);
            var seal = kit.Passing(root, "Seal", 3.3f, grow: 0.35f);
            Turning(kit, seal, 3.5f, -10);
            var petals = kit.Spray(root, "Petals", 3, s =>
            {
                s.Rate = 40;
                s.Shape = ParticleShape.Circle;
                s.Radius = 3.4f;
                s.Speed = new RandomRange(0.8f, 2.2f);
                s.Size = new RandomRange(0.24f, 0.4f);
                s.Lifetime = new RandomRange(0.9f, 1.4f);
                // The wood palette holds only greens, so the petals' pink is set by hand; the
                // second colour stays the element's own.
                s.Color = new SkiaSharp.SKColor(0xf4, 0x9c, 0xc0);
                s.ColorAlt = kit.Shades.Mid;
            });
            kit.Hurting(petals, drift: false, strike: true);
        }),
        Divine("WaterFrostDomain", Element.Water, (root, kit) =>
        {
            kit.Aimed(root, Mode.Stande);
            // Area, seal and frost all hang on this node 1 below the root, so moving it moves the
            // harm and the picture together. The seal's 3.2 repeats the area's lifetime.
            var domain = Node("Domain", root, new Vector2(0, -1));
            kit.Area(domain, period: 0.6f, lifetime: 3.2f, Circle(3.4f));
            var seal = kit.Passing(domain, "Seal", 3.2f, grow: 0.3f);
            Turning(kit, seal, 3.4f, 8);
            kit.Spray(domain, "Frost", 3, s =>
            {
                s.Sprite = kit.Art("glint");
                s.Rate = 34;
                s.Shape = ParticleShape.Circle;
                s.Radius = 3.3f;
                s.Direction = 90;
                s.Speed = new RandomRange(0.1f, 0.5f);
                s.Gravity = new Vector2(0, 0.6f);
                s.Size = new RandomRange(0.16f, 0.3f);
                s.Lifetime = new RandomRange(0.8f, 1.3f);
            });
        }),
        Divine("FireLotus", Element.Fire, (root, kit) =>
        {
            kit.Aimed(root, Mode.particlMove, speed: 2.5f, range: 6);
            var lotus = Node("Lotus", root);
            kit.Area(lotus, period: 0.4f, lifetime: 3, Circle(1.8f));
            Turning(kit, lotus, 1.8f, 40);
            kit.Motes(lotus, 40, 0.36f, life: 0.7f, speed: 1.2f, more: m => { m.Shape = ParticleShape.Ring; m.Radius = 1.6f; m.Gravity = new Vector2(0, 2); });
            kit.Glow(lotus, 24, 1.4f, life: 0.6f);
        }),
        Divine("SoilMountainSeal", Element.Soil, (root, kit) =>
        {
            kit.Aimed(root, Mode.MoveSkill, speed: 5);
            var stamp = Node("Stamp", root);
            // The box reaches 1.2 from its centre, inside the seal's radius of 1.5. It sits on the
            // stamp itself, while seal and ring turn opposite ways on child nodes, so their
            // spinning leaves the box at its angle.
            kit.Projectile(stamp, Trigger.TriggerEnter, 7, Box(2.4f, 2.4f));
            Turning(kit, stamp, 1.5f, 60);
            Spinning(kit, stamp, 0.7f, -120);
            kit.Motes(stamp, 24, 0.3f, more: m => m.Radius = 1.3f);
        }),
        Divine("WindTempest", Element.Wind, (root, kit) =>
        {
            kit.Plain(root);
            var tempest = Node("Tempest", root);
            kit.Area(tempest, period: 0.3f, lifetime: 3, Circle(3.2f));
            var seal = kit.Passing(tempest, "Seal", 3, grow: 0.3f);
            Turning(kit, seal, 3.2f, 90);
            kit.Motes(tempest, 50, 0.4f, life: 0.7f, speed: 2.5f, more: m => { m.Shape = ParticleShape.Ring; m.Radius = 3; });
        }),
        Divine("ThunderJudgement", Element.thunder, (root, kit) =>
        {
            kit.Aimed(root, Mode.Rota);
            var seal = kit.Passing(root, "Seal", 2.4f, grow: 0.25f, at: new Vector2(1.5f, 0));
            Turning(kit, seal, 2.4f, 30);
            Chain(kit, root, nodes: 5, ball: 0.44f, life: 2.4f);
        }),
    ];

    /// <summary>A divine art's seal of <paramref name="radius"/>, turning slowly.</summary>
    static void Turning(SkillKit kit, SceneObject parent, float radius, float degrees)
    {
        // The spin goes on a node of its own, so the seal turns while the parent and whatever else
        // hangs on it do not. Negative degrees turn it the other way.
        var turn = Node("Turn", parent);
        turn.AddComponent(new SkillSpin { DegreesPerSecond = degrees });
        kit.Seal(turn, radius);
    }
}
