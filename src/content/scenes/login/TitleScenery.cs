using Cloudstep.Content.Kit;
using Ui = Cloudstep.Content.Kit.Kit;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Scenes.Login;

/// <summary>
/// The title's landscape behind its controls: the backdrop, clouds and cranes drifting across the sky, mist
/// bands crossing the foot of the peaks and motes of qi rising. Nothing in it takes the pointer.
/// </summary>
public static class TitleScenery
{
    public const string CanvasName = "Scenery";
    const float MistHeight = 130;
    const string Backdrop = "backdrops/title", CraneUp = "scenery/crane-wings-up", CraneDown = "scenery/crane-wings-down", Mote = "scenery/qi-mote";
    static readonly string[] CloudArt = ["scenery/cloud-wisp-1", "scenery/cloud-wisp-2", "scenery/cloud-curl"];
    static readonly string[] MistArt = ["scenery/mist-band-1", "scenery/mist-band-2"];
    // The window opens at the design size, where the backdrop, which fills the canvas, is drawn a pixel a unit.
    const float OpeningScale = 1;

    /// <summary>
    /// Starts making the landscape's pictures on worker threads before the title is built: the backdrop, by far the
    /// largest picture of the start, painted at the window's opening size, the others read, to be painted by the
    /// first frame at the sizes they are drawn.
    /// </summary>
    public static void PaintAhead(Runtime runtime)
    {
        runtime.Assets.PaintAhead([Backdrop], OpeningScale);
        runtime.Assets.PaintAhead([CraneUp, CraneDown, Mote, .. CloudArt, .. MistArt]);
    }

    public static SceneObject Build(Runtime runtime)
    {
        var canvas = Ui.Screen(CanvasName, sortOrder: -1);
        Picture(runtime, canvas, "Backdrop", Backdrop, Place.Fill());
        (string art, float x, float y, float w, float h, float speed, float alpha)[] clouds =
        [
            (CloudArt[0], 80, 60, 420, 80, 9, 0.9f),
            (CloudArt[1], 760, 120, 380, 72, 6, 0.8f),
            (CloudArt[2], 1040, 36, 260, 90, 7.5f, 0.7f),
        ];
        foreach (var (art, x, y, w, h, speed, alpha) in clouds)
            Drifting(runtime, canvas, "Cloud", art, Place.At(x, y, w, h), new Drift { Speed = speed, Bob = 4, From = -w, To = Canvas.ScreenWidth + 40 }, alpha);
        (float x, float y, float size, float beat, float offset, float speed)[] cranes =
        [
            (180, 150, 96, 1.05f, 0, 22), (300, 188, 64, 0.9f, 0.35f, 22), (-120, 110, 52, 0.8f, 0.6f, 17),
        ];
        foreach (var (x, y, size, beat, offset, speed) in cranes)
        {
            var crane = Drifting(runtime, canvas, "Crane", CraneUp, Place.At(x, y, size * 1.5f, size), new Drift { Speed = speed, Bob = 10, BobSeconds = 5, From = -200, To = Canvas.ScreenWidth + 60 }, 1);
            crane.AddComponent(new Flap { Up = Art(runtime, CraneUp), Down = Art(runtime, CraneDown), Beat = beat, Offset = offset });
        }
        // Two bands at the foot of the peaks, each two copies end to end so that it wraps without a gap. Translucent
        // full-width layers are the costliest thing on the screen to paint, so there are only two and they are thin.
        (string art, float y, float speed, float alpha)[] mists =
        [
            (MistArt[0], 450, 11, 0.85f), (MistArt[1], 585, -15, 0.95f),
        ];
        foreach (var (art, y, speed, alpha) in mists)
            for (var copy = 0; copy < 2; copy++)
                Drifting(runtime, canvas, "Mist", art, Place.At(copy * Canvas.ScreenWidth, y, Canvas.ScreenWidth, MistHeight), new Drift { Speed = speed, Bob = 6, BobSeconds = 9, From = -Canvas.ScreenWidth, To = Canvas.ScreenWidth }, alpha);
        (float x, float y, float offset)[] motes = [(210, 640, 0), (480, 600, 2.3f), (820, 660, 4.1f), (1010, 610, 1.2f), (650, 690, 5.6f), (1150, 650, 3.4f)];
        foreach (var (x, y, offset) in motes)
        {
            var mote = Picture(runtime, canvas, "Mote", Mote, Place.At(x, y, 30, 30));
            mote.AddComponent(new Rise { Height = 220, Seconds = 8, Offset = offset });
        }
        return canvas;
    }

    static Sprite? Art(Runtime runtime, string key) => runtime.Assets.Load<Sprite>(key);

    static SceneObject Picture(Runtime runtime, SceneObject canvas, string name, string art, Place place)
    {
        var obj = Ui.Box(canvas, new() { Name = name, Place = place });
        obj.AddComponent(new Image { Sprite = Art(runtime, art), RaycastTarget = false });
        return obj;
    }

    static SceneObject Drifting(Runtime runtime, SceneObject canvas, string name, string art, Place place, Drift drift, float alpha)
    {
        var obj = Picture(runtime, canvas, name, art, place);
        obj.GetComponent<Image>()!.Color = SkiaSharp.SKColors.White.WithAlpha((byte)(255 * alpha));
        obj.AddComponent(drift);
        return obj;
    }
}
