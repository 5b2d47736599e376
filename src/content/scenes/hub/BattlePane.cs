using Cloudstep.Content.Kit;
using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Effects;
using SkiaSharp;

namespace Cloudstep.Content.Scenes.Hub;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// The cultivation pane: the character meditating on a peak above the clouds, qi gathering to it, cranes crossing,
/// and below it the experience widget with the level-up and tribulation buttons.
/// </summary>
public static class BattlePane
{
    /// <summary>Where the figure sits, on the canvas.</summary>
    static readonly Vector3 Seat = Scenery.At(640, 452);
    static readonly SKColor QiColor = new(0x5c, 0xc6, 0xe0);
    const float HaloTurnSeconds = 80;
    static readonly SKColor HaloColor = new(0xf6, 0xe2, 0xa6);

    public static SceneObject Build(Runtime runtime)
    {
        var root = new SceneObject(GamesPrefab.BattleScence);
        var world = new SceneObject("Scenery");
        world.SetParent(root, false);
        Scenery.Backdrop(world, runtime, "backdrops/peak");
        Scenery.Mist(world, runtime, "FarMist", "scenery/mist-band-3", -40, 9, Scenery.Back, 20, 170);
        Scenery.Crane(world, runtime, "Crane", 230, -62, 0.62f, 0.35f, 4);
        Scenery.Crane(world, runtime, "CraneFar", 280, -44, 0.38f, 0.55f, 7);
        Scenery.Glow(world, runtime, "Halo", Seat + new Vector3(0, 140, 0), new Vector2(560, 560), HaloColor, Scenery.Ground, 0, 0.45f, 0.8f, 5.5f);
        Halo(world, runtime);
        Figure(world, runtime);
        Qi(world, runtime);
        var burst = Burst(world, runtime);
        Scenery.Mist(world, runtime, "NearMist", "scenery/mist-band-1", -300, 22, Scenery.Front, 0, 200, 8);

        var canvas = Kit.Screen("Canvas", 1);
        canvas.SetParent(root, false);
        var widget = ExpWidget.Build(canvas);
        // Routed by name through the cultivation pane's own table, as its holder is named after the pane.
        Kit.IconButton(canvas, new() { Name = "AdventureBtn", Icon = HubHeader.Icon(runtime, "adventure"), Caption = "奇遇", Place = Place.TopRight(34, 132, 60, 60) })
            .Owner.AddComponent<InstanceModelBtn>();
        var flash = Scenery.Sprite(world, "LevelUpFlash", Scenery.Picture(runtime, "scenery/lantern-glow"), Seat + new Vector3(0, 130, 0), Scenery.Effects, 0, new Vector2(640, 640), HaloColor.WithAlpha(0));
        root.AddComponent(new LevelUpCelebration { Widget = widget, Flash = flash, Burst = burst });
        return root;
    }

    // A ring of gold points turning slowly round the figure: the circle of its cultivation.
    static void Halo(SceneObject world, Runtime runtime)
    {
        var ring = Scenery.Sprite(world, "HaloRing", Scenery.Picture(runtime, "scenery/halo-ring"), Seat + new Vector3(0, 132, 0), Scenery.Ground, 1, new Vector2(300, 300));
        var turn = new MotionClip("Turn", HaloTurnSeconds, loop: true).Curve("", ClipProperty.Rotation, Curve.Of(CurveMode.Linear, (0, 0), (HaloTurnSeconds, -360)));
        var graph = new AnimatorGraph();
        graph.State("Turn", turn);
        ring.Owner.AddComponent(new Animator { Graph = graph });
    }

    static void Figure(SceneObject world, Runtime runtime)
    {
        var seat = new SceneObject("Seat");
        seat.SetParent(world, false);
        seat.Transform.LocalPosition = Seat;
        Scenery.Sprite(seat, "Shadow", Scenery.Picture(runtime, "scenery/lantern-glow"), new Vector3(0, 4, 0), Scenery.Actors, 0, new Vector2(300, 46), new SKColor(0x1c, 0x2a, 0x2c, 0x90));
        // The record's sex picks the figure; a pane made before any record shows the woman's.
        var man = SaveAndLoad.instance?.info.gender == 1;
        var picture = Scenery.Picture(runtime, man ? "figures/meditate-man" : "figures/meditate-woman");
        if (picture is not null) MeditatingFigure.Build(seat, picture, Scenery.Actors, 10);
    }

    // Motes drawn in from all round and motes rising from the peak below, both fading as they reach the figure.
    static void Qi(SceneObject world, Runtime runtime)
    {
        var mote = Scenery.Picture(runtime, "scenery/qi-mote");
        var gather = Particles(world, "QiGather", Seat + new Vector3(0, 120, 0));
        gather.Shape = ParticleShape.Ring;
        gather.Radius = 230;
        gather.Speed = new RandomRange(-62, -38);
        gather.Lifetime = new RandomRange(3.2f, 4.6f);
        gather.Rate = 9;
        gather.Size = new RandomRange(9, 20);
        gather.Sprite = mote;
        gather.ColorByAge = new Gradient((0, QiColor.WithAlpha(0)), (0.25f, QiColor), (0.8f, QiColor.WithAlpha(200)), (1, QiColor.WithAlpha(0)));
        var rise = Particles(world, "QiRise", Seat + new Vector3(0, -60, 0));
        rise.Shape = ParticleShape.Box;
        rise.BoxSize = new Vector2(520, 40);
        rise.Direction = 90;
        rise.Speed = new RandomRange(18, 36);
        rise.Lifetime = new RandomRange(4, 6.5f);
        rise.Rate = 6;
        rise.Size = new RandomRange(6, 14);
        rise.Sprite = mote;
        rise.ColorByAge = new Gradient((0, QiColor.WithAlpha(0)), (0.3f, QiColor.WithAlpha(220)), (1, QiColor.WithAlpha(0)));
    }

    // The burst of light a level-up gives off; it emits only when told.
    static ParticleSystem Burst(SceneObject world, Runtime runtime)
    {
        var burst = Particles(world, "LevelUpBurst", Seat + new Vector3(0, 130, 0));
        burst.Rate = 0;
        burst.Loop = false;
        burst.StartFull = false;
        burst.Shape = ParticleShape.Circle;
        burst.Radius = 30;
        burst.Speed = new RandomRange(120, 260);
        burst.Drag = 1.6f;
        burst.Lifetime = new RandomRange(0.9f, 1.6f);
        burst.Size = new RandomRange(10, 24);
        burst.Sprite = Scenery.Picture(runtime, "scenery/qi-mote");
        burst.ColorByAge = Gradient.FadeOut(HaloColor);
        burst.SortingLayer = Scenery.Effects;
        burst.Glow = true;
        return burst;
    }

    static ParticleSystem Particles(SceneObject parent, string name, Vector3 at)
    {
        var obj = new SceneObject(name);
        obj.SetParent(parent, false);
        obj.Transform.LocalPosition = at;
        return obj.AddComponent(new ParticleSystem
        {
            Cycle = 6,
            StartFull = true,
            SortingLayer = Scenery.Actors,
            SortingOrder = 40,
            SizeByAge = Curve.Of(CurveMode.Smooth, (0, 0.4f), (0.3f, 1), (1, 0.6f)),
        });
    }
}
