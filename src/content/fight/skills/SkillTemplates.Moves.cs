/*
 * Builds the fourteen moves, two for each named element, as entries whose build functions run each
 * time Make creates the effect. A build first calls Aimed, whose mode decides how the root or its
 * shots are sent, and then adds the pieces. Most moves are one or more flying shots, which all go
 * through Shot; the others use an Edge that passes through what it meets, an Area that strikes at
 * intervals, or a spray given to Hurting. Colliders and looks are sized separately, so a change to
 * one usually needs a matching change to the other.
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

// Moves: quick blades of light, most of them fanned at the nearest enemy.
public static partial class SkillTemplates
{
    /// <summary>
    /// The beam loop takes index 1 as the middle of the three, so another count also needs another
    /// middle index there.
    /// </summary>
    const int RainbowBeams = 3;
    const float RainbowSpread = 0.22f, RainbowStagger = 0.35f;

    static Entry[] Moves() =>
    [
        Move("GoldFlyingSword", Element.Gold, (root, kit) =>
        {
            kit.Aimed(root, Mode.MoveSkill, speed: 10);
            // The three swords are built alike, with no offset or velocity of their own, so
            // spreading them and setting them off is left to the send mode. The other three-shot
            // moves work the same way.
            for (var i = 0; i < 3; i++) Shot(kit, root, "Sword", Trigger.TriggerEnter, 8, Box(1, 0.3f), 1.1f, 0.26f, 0.16f, 16);
        }),
        Move("GoldRainbowFinger", Element.Gold, (root, kit) =>
        {
            // A band of three beams side by side, like a rainbow: each passes through what it meets, so an enemy
            // in its path is struck three times, as by the other moves' volleys.
            kit.Aimed(root, Mode.particlMove, speed: 13, range: 9);
            for (var i = 0; i < RainbowBeams; i++)
            {
                // Counting from the middle beam, index 0 lands at (-0.35, -0.22), index 1 at (0,
                // 0) and index 2 at (-0.35, 0.22), so the middle one leads. The colliders are 0.3
                // high but only 0.22 apart, so neighbours overlap by 0.08 and leave no gap between
                // them.
                var beam = Node("Beam", root, new Vector2(-RainbowStagger * Math.Abs(i - 1), RainbowSpread * (i - 1)));
                kit.Edge(beam, Box(1.4f, 0.3f));
                kit.Blade(beam, 1.7f, 0.2f);
                kit.Trail(beam, 0.24f, 0.35f);
                if (i == 1) kit.Glow(beam, 30, 0.5f);
            }
        }),
        Move("WoodLeafBlades", Element.Wood, (root, kit) =>
        {
            kit.Aimed(root, Mode.MoveSkill, speed: 8);
            for (var i = 0; i < 3; i++) Shot(kit, root, "Leaf", Trigger.TriggerEnter, 7, Box(0.7f, 0.3f), 0.8f, 0.36f, 0.12f, 22);
        }),
        Move("WoodVineLash", Element.Wood, (root, kit) =>
        {
            // A long whip that lashes four times as it lies: it reaches as far as a thrown move starts from.
            kit.Aimed(root, Mode.Rota);
            var lash = Node("Lash", root);
            var reach = Box(4.2f, 0.7f);
            // The offset moves the collider and not the node: 4.2 wide around 2.2, it covers 0.1
            // to 4.3 ahead of the root. The vine is placed at the same 2.2 on its own, so the two
            // numbers must be kept equal.
            reach.Offset = new Vector2(2.2f, 0);
            // Four whole periods of 0.15 fit into the lifetime of 0.7, the last ending at 0.6.
            kit.Area(lash, period: 0.15f, lifetime: 0.7f, reach);
            var vine = kit.Passing(lash, "Vine", 0.7f, grow: 0.18f, at: new Vector2(2.2f, 0));
            kit.Blade(vine, 4.4f, 0.1f);
            kit.Motes(vine, 48, 0.2f, more: m => { m.Shape = ParticleShape.Box; m.BoxSize = new Vector2(4.2f, 0.3f); });
        }),
        Move("WaterIceShards", Element.Water, (root, kit) =>
        {
            kit.Aimed(root, Mode.MoveSkill, speed: 9);
            for (var i = 0; i < 3; i++) Shot(kit, root, "Shard", Trigger.ColliderEnter, 7, Circle(0.16f), 0.9f, 0.3f, 0.14f, 14);
        }),
        Move("WaterDragonJet", Element.Water, (root, kit) =>
        {
            var console = kit.Aimed(root, Mode.particlMove, speed: 8, range: 8);
            // The head is only light and trail; what makes contact in this move is the spray
            // behind it.
            var head = Node("Head", root);
            kit.Blade(head, 1.3f, 0.42f);
            kit.Trail(head, 0.4f, 0.45f);
            var spray = kit.Spray(root, "Spray", 1, s =>
            {
                // The spray loops and does nothing of its own when it stops, so the duration of 1
                // does not end it. It is handed to the console through Ps below, which ties it to
                // the flight.
                s.Loop = true;
                s.AfterStop = AfterStop.None;
                s.Rate = 45;
                s.Shape = ParticleShape.Cone;
                // The root's forward is 0 degrees, so 180 throws the water back along the path
                // already flown.
                s.Direction = 180;
                s.Arc = 40;
                s.Speed = new RandomRange(1, 2.5f);
                s.Size = new RandomRange(0.18f, 0.3f);
                s.Lifetime = new RandomRange(0.9f, 1.3f);
                s.Drag = 1.5f;
            });
            kit.Hurting(spray, drift: true, strike: false);
            console.Ps = spray;
        }),
        Move("FireBolt", Element.Fire, (root, kit) =>
        {
            kit.Aimed(root, Mode.MoveSkill, speed: 10);
            var bolt = Shot(kit, root, "Bolt", Trigger.TriggerEnter, 8, Circle(0.25f), 0.95f, 0.46f, 0.3f, 30);
            kit.Glow(bolt, 24, 0.7f);
        }),
        Move("FirePalm", Element.Fire, (root, kit) =>
        {
            // A palm that bursts on the spot: eight flames fly out all round, set on their way by the template.
            kit.Aimed(root, Mode.Stande);
            const int Flames = 8;
            const float FlameSpeed = 7;
            for (var i = 0; i < Flames; i++)
            {
                // Eight flames stand 45 degrees apart. Index 2 gives a turn of 90, so its velocity
                // is 7 straight up and its node is turned by the same 90, which keeps the blade in
                // line with its flight. At speed 7 the range of 3.2 is used up in about 0.46
                // seconds.
                var turn = 360f / Flames * i;
                var flame = Shot(kit, root, "Flame", Trigger.TriggerEnter, 3.2f, Circle(0.22f), 0.8f, 0.42f, 0.2f, 12, SkillAim.Along(turn, FlameSpeed));
                flame.Transform.LocalEuler = new Vector3(0, 0, turn);
            }
        }),
        Move("SoilStoneShot", Element.Soil, (root, kit) =>
        {
            kit.Aimed(root, Mode.MoveSkill, speed: 8);
            for (var i = 0; i < 3; i++) Shot(kit, root, "Stone", Trigger.ColliderEnter, 7, Circle(0.22f), 0.8f, 0.42f, 0.18f, 12);
        }),
        Move("SoilQuakeFist", Element.Soil, (root, kit) =>
        {
            kit.Aimed(root, Mode.Rota);
            var quake = Node("Quake", root);
            var reach = Box(2.6f, 1.2f);
            // With a width of 2.6 around 1.5, the blow covers 0.2 to 2.8 ahead of the root. The
            // rubble is moved to the same 1.5 below, and its box of 2.4 stays inside that reach.
            reach.Offset = new Vector2(1.5f, 0);
            kit.Area(quake, period: 0.15f, lifetime: 0.6f, reach);
            var fist = kit.Passing(quake, "Fist", 0.6f, grow: 0.12f, at: new Vector2(1.4f, 0));
            kit.Blade(fist, 2.8f, 0.42f);
            kit.Spray(quake, "Rubble", 0.3f, s =>
            {
                // With the rate at zero, the whole spray is this one burst of 26 pieces at the
                // start. The fastest leave upwards at 3.5 against a pull of 9, so they top out
                // about 0.68 up after 0.39 seconds and then fall.
                s.Bursts.Add(new Burst(0, 26));
                s.Rate = 0;
                s.Shape = ParticleShape.Box;
                s.BoxSize = new Vector2(2.4f, 0.8f);
                s.Direction = 90;
                s.Speed = new RandomRange(1.5f, 3.5f);
                s.Gravity = new Vector2(0, -9);
                s.Size = new RandomRange(0.15f, 0.32f);
                s.Lifetime = new RandomRange(0.35f, 0.55f);
            }).Transform.LocalPosition = new Vector3(1.5f, 0, 0);
        }),
        Move("WindBlade", Element.Wind, (root, kit) =>
        {
            kit.Aimed(root, Mode.MoveSkill, speed: 11);
            for (var i = 0; i < 3; i++) Shot(kit, root, "Gust", Trigger.TriggerEnter, 8, Box(0.9f, 0.4f), 1, 0.4f, 0.2f, 14);
        }),
        Move("WindBoomerang", Element.Wind, (root, kit) =>
        {
            kit.Aimed(root, Mode.particlMove, speed: 9, range: 8);
            var dart = Node("Boomerang", root);
            kit.Edge(dart, Circle(0.4f));
            // Only the two blades hang on the spinning node, at 900 degrees or two and a half
            // turns a second. The collider, trail and motes stay on the dart, so they are not
            // whirled round with it.
            var spin = Node("Spin", dart);
            spin.AddComponent(new SkillSpin { DegreesPerSecond = 900 });
            kit.Blade(Node("A", spin), 0.9f, 0.34f);
            kit.Blade(Node("B", spin, turn: 180), 0.9f, 0.34f);
            kit.Trail(dart, 0.2f);
            kit.Motes(dart, 14, 0.22f);
        }),
        Move("ThunderBolt", Element.thunder, (root, kit) =>
        {
            // The bolt itself hurts nothing; the sparks that crackle round it strike what it passes.
            kit.Aimed(root, Mode.MoveSkill, speed: 12);
            // The trigger is None and the mote rate zero, so Shot adds no motes here and the
            // sparks below take their place. They hang on the bolt and loop, so they go where it
            // goes for as long as it lasts.
            var bolt = Shot(kit, root, "Bolt", Trigger.None, 8, Circle(0.2f), 1, 0.3f, 0.18f, 0);
            var sparks = kit.Spray(bolt, "Sparks", 1, s =>
            {
                s.Loop = true;
                s.AfterStop = AfterStop.None;
                s.Rate = 14;
                s.Shape = ParticleShape.Circle;
                s.Radius = 0.5f;
                s.Speed = new RandomRange(0.5f, 1.5f);
                s.Size = new RandomRange(0.22f, 0.34f);
                s.Lifetime = new RandomRange(0.2f, 0.35f);
            });
            kit.Hurting(sparks, drift: false, strike: true);
            kit.Glow(bolt, 20, 0.6f);
        }),
        Move("ThunderNeedle", Element.thunder, (root, kit) =>
        {
            kit.Aimed(root, Mode.MoveSkill, speed: 13);
            for (var i = 0; i < 3; i++) Shot(kit, root, "Needle", Trigger.TriggerEnter, 9, Box(0.8f, 0.15f), 0.95f, 0.18f, 0.1f, 10);
        }),
    ];

    /// <summary>One flying shot with a blade of light, its trail and its element's motes.</summary>
    static SceneObject Shot(SkillKit kit, SceneObject root, string name, SkillTrigerType trigger, float range, Platform.Physics.Collider shape,
        float length, float thickness, float trail, float motes, Vector2 velocity = default)
    {
        // Collider and looks share one node, so they move and turn as one. With the default
        // velocity of zero the shot has no motion of its own; only a caller that aims it itself,
        // as the palm does, passes one.
        var shot = Node(name, root);
        kit.Projectile(shot, trigger, range, shape, velocity);
        kit.Blade(shot, length, thickness);
        kit.Trail(shot, trail);
        // Mote size follows the blade's area: 1.1 × 0.26 × 0.7 gives 0.2 for the flying sword. The
        // thin needle would get 0.95 × 0.18 × 0.7 = 0.12, so the floor of 0.14 takes over and its
        // motes stay visible.
        if (motes > 0) kit.Motes(shot, motes, MathF.Max(0.14f, length * thickness * 0.7f));
        return shot;
    }
}
