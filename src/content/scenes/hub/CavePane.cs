/*
 * Builds the cave as a painted backdrop with glows and particle systems laid over it. Build makes
 * the root and a Scenery child, then has one helper for each feature add its effects to that
 * child. Particle effects start from Particles, which sets common values that each helper then
 * adds to or overrides; nothing is kept here after the build. The coordinates are spots in the
 * picture, so a changed backdrop means moving them too.
 */
using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Effects;
using SkiaSharp;

namespace Cloudstep.Content.Scenes.Hub;

/// <summary>
/// The cave dwelling, a painted place with no rules: light from the opening swells and fades with dust turning in
/// it, the furnace glows and smokes, incense curls off the altar, spirit crystals shine and the spring ripples.
/// </summary>
public static class CavePane
{
    static readonly SKColor Daylight = new(0xf4, 0xf6, 0xe2);
    static readonly SKColor Fire = new(0xff, 0xa0, 0x4a);
    /// <summary>
    /// Shared by the heart of the fire and the sparks that leave it, so the two match.
    /// </summary>
    static readonly SKColor Ember = new(0xff, 0xc8, 0x70);
    /// <summary>
    /// Used for both the furnace's smoke and the incense, which differ in opacity and size.
    /// </summary>
    static readonly SKColor Smoke = new(0xc4, 0xcb, 0xc6);
    static readonly SKColor Crystal = new(0xa8, 0xf0, 0xe8);

    public static SceneObject Build(Runtime runtime)
    {
        var root = new SceneObject(GamesPrefab.CaveScence);
        var world = new SceneObject("Scenery");
        world.SetParent(root, false);
        Scenery.Backdrop(world, runtime, "backdrops/cave");
        Light(world, runtime);
        Furnace(world, runtime);
        Incense(world);
        Crystals(world, runtime);
        Spring(world, runtime);
        return root;
    }

    // The shaft of daylight from the opening, brighter and dimmer as clouds pass outside, with dust in it.
    static void Light(SceneObject world, Runtime runtime)
    {
        // This glow and the next have the same 7 second period, so the opening and the patch it
        // lights brighten together. With different periods they would drift apart.
        Scenery.Glow(world, runtime, "Sunlit", Scenery.At(930, 190), new Vector2(520, 360), Daylight, Scenery.Ground, 0, 0.35f, 0.75f, 7);
        Scenery.Glow(world, runtime, "Landing", Scenery.At(660, 500), new Vector2(560, 220), Daylight, Scenery.Ground, 1, 0.2f, 0.55f, 7);
        // Set about halfway between the two glows, so the dust hangs in the shaft of light.
        var dust = Particles(world, "Dust", Scenery.At(800, 360));
        dust.Shape = ParticleShape.Box;
        dust.BoxSize = new Vector2(300, 260);
        // Tilts the box to lie along the slanting shaft rather than square to the screen.
        dust.Transform.LocalEuler = new Vector3(0, 0, 38);
        dust.Direction = 200;
        dust.Arc = 60;
        // At most 12 units a second for 8 seconds, so a mote drifts no more than 96 units and
        // stays near the light.
        dust.Speed = new RandomRange(4, 12);
        dust.Lifetime = new RandomRange(5, 8);
        dust.Rate = 7;
        dust.Size = new RandomRange(3, 7);
        dust.Color = Daylight;
        dust.Glow = true;
        // Clear at birth and at death, so motes never pop in or out.
        dust.ColorByAge = new Gradient((0, Daylight.WithAlpha(0)), (0.4f, Daylight.WithAlpha(220)), (1, Daylight.WithAlpha(0)));
    }

    // The fire under the cauldron flickers, embers leap from it, and smoke rises from the lid and drifts.
    static void Furnace(SceneObject world, Runtime runtime)
    {
        Scenery.Glow(world, runtime, "FireGlow", Scenery.At(288, 575), new Vector2(300, 220), Fire, Scenery.Ground, 2, 0.55f, 1f, 0.9f);
        // Its period of 0.37 seconds does not divide the outer glow's 0.9, so the two fall back in
        // step only after 33.3 seconds and the flicker looks irregular.
        Scenery.Glow(world, runtime, "FireHeart", Scenery.At(288, 585), new Vector2(120, 90), Ember, Scenery.Effects, 0, 0.6f, 1f, 0.37f);
        var embers = Particles(world, "Embers", Scenery.At(288, 585));
        embers.Shape = ParticleShape.Cone;
        embers.Arc = 30;
        embers.Speed = new RandomRange(30, 70);
        embers.Lifetime = new RandomRange(0.6f, 1.3f);
        embers.Rate = 10;
        embers.Size = new RandomRange(3, 7);
        embers.Color = Ember;
        embers.Glow = true;
        embers.ColorByAge = Gradient.FadeOut(Ember);
        // Starts 170 units above the fire, at the lid.
        var smoke = Particles(world, "Smoke", Scenery.At(300, 415));
        smoke.Shape = ParticleShape.Cone;
        smoke.Arc = 12;
        smoke.Speed = new RandomRange(16, 28);
        // A sideways pull with no vertical part: the smoke keeps its climb and bends to the right,
        // by about 90 units over 6 seconds.
        smoke.Gravity = new Vector2(5, 0);
        smoke.Lifetime = new RandomRange(4, 6);
        smoke.Rate = 3.5f;
        smoke.Size = new RandomRange(22, 34);
        smoke.Spin = new RandomRange(-20, 20);
        // Puffs swell as they thin out: one of size 34 starts at 17 and ends near 82.
        smoke.SizeByAge = Curve.Of(CurveMode.Smooth, (0, 0.5f), (1, 2.4f));
        smoke.ColorByAge = new Gradient((0, Smoke.WithAlpha(0)), (0.2f, Smoke.WithAlpha(150)), (1, Smoke.WithAlpha(0)));
    }

    /// <summary>
    /// A finer cousin of the furnace's smoke: half the cone's arc, smaller puffs and a weaker
    /// sideways pull. It loads no picture, so it needs no runtime.
    /// </summary>
    static void Incense(SceneObject world)
    {
        var incense = Particles(world, "Incense", Scenery.At(740, 430));
        incense.Shape = ParticleShape.Cone;
        incense.Arc = 6;
        incense.Speed = new RandomRange(12, 18);
        incense.Gravity = new Vector2(2, 0);
        incense.Lifetime = new RandomRange(3, 4.5f);
        incense.Rate = 5;
        incense.Size = new RandomRange(5, 9);
        incense.SizeByAge = Curve.Of(CurveMode.Smooth, (0, 0.6f), (1, 2.2f));
        incense.ColorByAge = new Gradient((0, Smoke.WithAlpha(0)), (0.15f, Smoke.WithAlpha(170)), (1, Smoke.WithAlpha(0)));
    }

    /// <summary>
    /// Each entry is a point on the canvas and a pulse length in seconds. The lengths all differ,
    /// so the crystals don't shine in unison.
    /// </summary>
    static void Crystals(SceneObject world, Runtime runtime)
    {
        (float x, float y, float seconds)[] crystals = [(40, 540, 3.1f), (470, 457, 2.6f), (810, 578, 3.7f), (1150, 470, 2.9f), (830, 592, 4.3f)];
        for (var i = 0; i < crystals.Length; i++)
        {
            var (x, y, seconds) = crystals[i];
            Scenery.Glow(world, runtime, "Crystal" + i, Scenery.At(x, y), new Vector2(70, 70), Crystal, Scenery.Effects, 1, 0.25f, 0.9f, seconds);
        }
    }

    // Rings spread over the pool, flattened to lie on the water, and more where the spout falls in.
    static void Spring(SceneObject world, Runtime runtime)
    {
        // Loaded once for both systems. It may be null, which Ripples accepts and passes on.
        var ring = Scenery.Picture(runtime, "scenery/ripple");
        var pool = Ripples(world, "Ripples", Scenery.At(970, 610), ring);
        pool.BoxSize = new Vector2(220, 50);
        pool.Rate = 1.8f;
        var fall = Ripples(world, "Splash", Scenery.At(1115, 602), ring);
        fall.BoxSize = new Vector2(14, 6);
        fall.Rate = 2.2f;
        // Replaces the larger size set by Ripples, so it must come after that call.
        fall.Size = new RandomRange(26, 34);
    }

    /// <summary>
    /// Leaves BoxSize and Rate to the caller, as these are what set the wide pool apart from the
    /// narrow splash.
    /// </summary>
    static ParticleSystem Ripples(SceneObject world, string name, Vector3 at, Platform.Assets.Sprite? ring)
    {
        var ripples = Particles(world, name, at);
        // Squashed, so a ring reads as lying on the water seen from above and aside.
        ripples.Transform.LocalScale = new Vector3(1, 0.32f, 1);
        ripples.Shape = ParticleShape.Box;
        // Rings stay where they appear; the movement comes from SizeByAge alone, which takes a
        // ring of 100 from 25 to 160.
        ripples.Speed = 0;
        ripples.Lifetime = new RandomRange(2.2f, 3);
        ripples.Size = new RandomRange(60, 100);
        ripples.Sprite = ring;
        ripples.Glow = false;
        ripples.SizeByAge = Curve.Of(CurveMode.Linear, (0, 0.25f), (1, 1.6f));
        ripples.ColorByAge = new Gradient((0, SKColors.White.WithAlpha(0)), (0.12f, SKColors.White.WithAlpha(230)), (1, SKColors.White.WithAlpha(0)));
        return ripples;
    }

    static ParticleSystem Particles(SceneObject parent, string name, Vector3 at)
    {
        var obj = new SceneObject(name);
        obj.SetParent(parent, false);
        obj.Transform.LocalPosition = at;
        // StartFull has the air already filled when the pane opens, instead of dust and smoke
        // building up from nothing. Callers set the rest on the returned system.
        return obj.AddComponent(new ParticleSystem { Cycle = 6, StartFull = true, SortingLayer = Scenery.Actors, SortingOrder = 20 });
    }
}
