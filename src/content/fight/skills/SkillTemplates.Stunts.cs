/*
 * Builds the seven stunts, one for each named element, as entries whose build functions run each
 * time Make creates the effect. Each first sends the root with Aimed or Plain, then adds an Area,
 * a spray given to Hurting or a Chain to make contact, and looks to match. Spinning hangs a
 * turning ring on a child node, and Chain describes a lightning chain whose balls and lines are
 * built later from templates. Divine arts use both helpers too, so a change to either shows there
 * as well.
 */
using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Effects;
using Cloudstep.Platform.Physics;
using static Cloudstep.Content.Fight.Skills.SkillKit;
using Element = Cloudstep.Game.propertiesType;
using Mode = Cloudstep.Game.SkillSendMode;

namespace Cloudstep.Content.Fight.Skills;

// Stunts: toothed rings that turn, roll and spread, each working a while before it ends.
public static partial class SkillTemplates
{
    static Entry[] Stunts() =>
    [
        Stunt("GoldBladeWheel", Element.Gold, (root, kit) =>
        {
            kit.Aimed(root, Mode.particlMove, speed: 4.5f, range: 7);
            var wheel = Node("Wheel", root);
            // The area's circle and the drawn ring share the radius 0.9, so the wheel hurts where
            // it is seen. Its range of 7 at speed 4.5 takes about 1.6 seconds, within the lifetime
            // of 2.2.
            kit.Area(wheel, period: 0.3f, lifetime: 2.2f, Circle(0.9f));
            Spinning(kit, wheel, 0.9f, 540);
            kit.Motes(wheel, 24, 0.2f, more: m => m.Radius = 0.9f);
        }),
        Stunt("WoodThornField", Element.Wood, (root, kit) =>
        {
            kit.Plain(root);
            var field = Node("Thorns", root);
            kit.Area(field, period: 0.5f, lifetime: 3, Circle(2.4f));
            // Both rings hang on this one node, so they grow and pass together, over the same 3
            // seconds the area lasts. The outer ring marks the area's edge at 2.4; the inner one
            // is only for show and turns the other way.
            var look = kit.Passing(field, "Look", 3, grow: 0.3f);
            Spinning(kit, look, 2.4f, 18, 210);
            Spinning(kit, look, 1.3f, -40, 160);
            kit.Motes(field, 30, 0.26f, life: 0.9f, more: m => { m.Shape = ParticleShape.Ring; m.Radius = 2.2f; m.Speed = new RandomRange(0.1f, 0.4f); });
        }),
        Stunt("WaterWave", Element.Water, (root, kit) =>
        {
            // Rings of water roll out towards the target, swelling as they go; what they wash over is hurt a moment later.
            kit.Aimed(root, Mode.Rota);
            var waves = kit.Spray(root, "Waves", 1.4f, s =>
            {
                s.Sprite = kit.Art("ring");
                s.Rate = 7;
                // Two rings come at once, so the wave does not begin empty; at 7 a second for 1.4
                // seconds, roughly ten more follow.
                s.Bursts.Add(new Burst(0, 2));
                s.Shape = ParticleShape.Cone;
                s.Direction = 0;
                s.Arc = 16;
                s.Speed = new RandomRange(3.5f, 4.5f);
                s.Size = new RandomRange(0.9f, 1.1f);
                // The curve scales each ring's own size over its life: one of size 1 starts at 0.5
                // and ends at 1.8. Rings travel between 3.5 × 1.1 = 3.9 and 4.5 × 1.3 = 5.9 units,
                // which is the reach of the wave.
                s.SizeByAge = Curve.Line(0.5f, 1.8f);
                s.Spin = new RandomRange(-90, 90);
                s.Lifetime = new RandomRange(1.1f, 1.3f);
            });
            kit.Hurting(waves, drift: true, strike: false);
            // The foam is not given to Hurting, so it can be changed freely without touching the
            // stunt's harm.
            kit.Spray(root, "Foam", 1.4f, s =>
            {
                s.Rate = 30;
                s.Shape = ParticleShape.Cone;
                s.Direction = 0;
                s.Arc = 30;
                s.Speed = new RandomRange(2.5f, 4.5f);
                s.Size = new RandomRange(0.14f, 0.26f);
                s.Lifetime = new RandomRange(0.6f, 1);
            });
        }),
        Stunt("FireBreath", Element.Fire, (root, kit) =>
        {
            kit.Aimed(root, Mode.Rota);
            // The mouth ring and the breath are placed apart at the same 0.4 ahead of the root, so
            // move both or neither. The ring is given 1.7 against the breath's 1.5, so it outlasts
            // the last flames to leave it.
            var mouth = kit.Passing(root, "Mouth", 1.7f, grow: 0.15f, at: new Vector2(0.4f, 0));
            Spinning(kit, mouth, 0.45f, 400);
            var breath = kit.Spray(root, "Breath", 1.5f, s =>
            {
                s.Rate = 26;
                s.Shape = ParticleShape.Cone;
                s.Direction = 0;
                s.Arc = 34;
                s.Speed = new RandomRange(5, 7);
                s.Size = new RandomRange(0.35f, 0.55f);
                s.SizeByAge = Curve.Line(0.6f, 1.7f);
                s.Lifetime = new RandomRange(0.5f, 0.7f);
                s.Drag = 0.8f;
            });
            breath.Transform.LocalPosition = new Vector3(0.4f, 0, 0);
            kit.Hurting(breath, drift: false, strike: true);
            // The glow goes on the breath's own node and so shares its offset; hung on the root it
            // would sit 0.4 behind the mouth.
            kit.Glow(breath.Owner, 30, 0.9f, life: 0.5f);
        }),
        Stunt("SoilFissure", Element.Soil, (root, kit) =>
        {
            kit.Aimed(root, Mode.Stande);
            var spikes = Node("Spikes", root);
            var rim = new PolygonCollider();
            // Eight corners at radius 2.6, taken in order of angle so the outline never crosses
            // itself. The first, at 22.5 degrees, is about (2.4, 1.0); that half step puts flat
            // sides to the right, top, left and bottom, each 2.4 from the centre.
            rim.SetPoints([.. Enumerable.Range(0, 8).Select(i => SkillAim.Along(45 * i + 22.5f, 2.6f))]);
            kit.Area(spikes, period: 0.4f, lifetime: 1.6f, rim);
            var look = kit.Passing(spikes, "Look", 1.6f, grow: 0.2f);
            // Zero degrees means this ring gets no spin at all: the spikes stand still.
            Spinning(kit, look, 2.6f, 0, 220);
            kit.Spray(spikes, "Rubble", 1.2f, s =>
            {
                s.Rate = 40;
                s.Shape = ParticleShape.Ring;
                s.Radius = 2.3f;
                s.Speed = new RandomRange(0.4f, 1.4f);
                s.Gravity = new Vector2(0, -3);
                s.Size = new RandomRange(0.22f, 0.42f);
                s.Lifetime = new RandomRange(0.4f, 0.7f);
            });
        }),
        Stunt("WindTornado", Element.Wind, (root, kit) =>
        {
            kit.Aimed(root, Mode.particlMove, speed: 3.5f, range: 7);
            var tornado = Node("Tornado", root);
            kit.Area(tornado, period: 0.35f, lifetime: 3, Circle(1));
            Spinning(kit, tornado, 1, 620);
            // A smaller, fainter ring half a unit higher turns against the lower one. It hangs on
            // the tornado node, so it travels along, but it adds nothing to the area, whose circle
            // of 1 stays around the lower ring.
            Spinning(kit, Node("Upper", tornado, new Vector2(0, 0.5f)), 0.7f, -760, 220);
            kit.Motes(tornado, 36, 0.28f, life: 0.5f, speed: 2.2f, more: m => { m.Shape = ParticleShape.Ring; m.Radius = 1; });
        }),
        Stunt("ThunderChain", Element.thunder, (root, kit) =>
        {
            kit.Aimed(root, Mode.particlMove, speed: 4, range: 7);
            Chain(kit, root, nodes: 4, ball: 0.34f, life: 2.2f);
        }),
    ];

    /// <summary>A stunt's ring of <paramref name="radius"/> turning at <paramref name="degrees"/> a second.</summary>
    static SceneObject Spinning(SkillKit kit, SceneObject parent, float radius, float degrees, byte alpha = 255)
    {
        // The ring has its own node, so its spin does not turn the parent's collider or other
        // children. A zero skips the spin component altogether.
        var spin = Node("Ring", parent);
        if (degrees != 0) spin.AddComponent(new SkillSpin { DegreesPerSecond = degrees });
        kit.Ring(spin, radius, alpha);
        return spin;
    }

    /// <summary>A lightning chain of <paramref name="nodes"/> balls that burn out after <paramref name="life"/> seconds.</summary>
    static CreateLianQiuScript Chain(SkillKit kit, SceneObject parent, int nodes, float ball, float life)
    {
        // The two templates are only recipes here: each function runs when the chain asks for a
        // line or a ball, and makes a new object every time. They keep hold of the kit, ball size
        // and life given to this call, so two chains never mix their settings.
        var chain = Node("Chain", parent);
        return chain.AddComponent(new CreateLianQiuScript
        {
            NodeCount = nodes,
            LeiLinePrefab = new Template("LeiLine", () =>
            {
                var line = new SceneObject("LeiLine");
                kit.Bolt(line, 0.07f);
                return line;
            }),
            LeiQiuPrefab = new Template("LeiQiu", () =>
            {
                var orb = new SceneObject("LeiQiu");
                // The sparks sit on the ball's own node beside the contact components, and are
                // spread over 1.4 times its radius: 0.34 gives about 0.48. The ball can therefore
                // strike a little beyond its drawn ring.
                var sparks = kit.SprayOn(orb, life, s =>
                {
                    s.Rate = 18;
                    s.Shape = ParticleShape.Circle;
                    s.Radius = ball * 1.4f;
                    s.Speed = new RandomRange(0.3f, 1.2f);
                    s.Size = new RandomRange(0.2f, 0.32f);
                    s.Lifetime = new RandomRange(0.2f, 0.4f);
                });
                // The ball goes when its sparks have burnt out; what they strike is reported to the chain.
                sparks.AfterStop = AfterStop.None;
                // Contacts are limited to the enemy layers, so the sparks pass over everything
                // else.
                orb.AddComponent(new ParticleContacts { CollisionEnabled = true, CollidesWith = SkillLayers.EnemyMask });
                orb.AddComponent<LianSubLeiQiuScript>();
                // This component ends the ball, since the spray was told above to do nothing when
                // it stops. Both use the same life, so sparks and ball run out together.
                orb.AddComponent(new SkillLifetime { Seconds = life, FadeShare = 0.2f, GrowSeconds = 0.2f });
                Spinning(kit, orb, ball, 480);
                kit.Glow(orb, 16, ball * 2.4f);
                return orb;
            }),
        });
    }
}
