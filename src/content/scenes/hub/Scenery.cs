using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Effects;
using SkiaSharp;

namespace Cloudstep.Content.Scenes.Hub;

/// <summary>
/// Builders for the living places of the hub. The world is seen by the hub's camera at one unit a canvas pixel,
/// the middle of the screen at the origin, so a place is laid out in the mock-up's pixels.
/// </summary>
public static class Scenery
{
    public const string Back = "Background", Ground = "Ground", Actors = "Actors", Effects = "Effects", Front = "Foreground";

    public static Sprite? Picture(Runtime runtime, string key) => runtime.Assets.Load<Sprite>(key);

    /// <summary>The world point of a point measured on the canvas from its top left.</summary>
    public static Vector3 At(float x, float y) => new(x - 640, 360 - y, 0);

    /// <summary>A picture placed in the world, at its natural size unless one is given.</summary>
    public static SpriteRenderer Sprite(SceneObject parent, string name, Sprite? picture, Vector3 at, string layer, int order = 0, Vector2? size = null, SKColor? tint = null)
    {
        var obj = new SceneObject(name);
        obj.SetParent(parent, false);
        obj.Transform.LocalPosition = at;
        return obj.AddComponent(new SpriteRenderer { Sprite = picture, Size = size, SortingLayer = layer, SortingOrder = order, Tint = tint ?? SKColors.White });
    }

    /// <summary>The place's painted backdrop over the whole view.</summary>
    public static void Backdrop(SceneObject parent, Runtime runtime, string key) =>
        Sprite(parent, "Backdrop", Picture(runtime, key), Vector3.Zero, Back, 0, new Vector2(1280, 720));

    /// <summary>A band of mist drifting across, brought round again at the far side.</summary>
    public static void Mist(SceneObject parent, Runtime runtime, string name, string key, float y, float speed, string layer, int order, byte alpha, float bob = 6)
    {
        var picture = Picture(runtime, key);
        var width = picture?.Size.X ?? 1280;
        // Two copies side by side, so the band has no end in view while it wraps.
        for (var i = 0; i < 2; i++)
        {
            var band = Sprite(parent, name + i, picture, new Vector3(i * width, y, 0), layer, order, tint: SKColors.White.WithAlpha(alpha));
            band.Owner.AddComponent(new Drift { Speed = speed, MinX = -width, MaxX = width, BobHeight = bob, BobSeconds = 11 + i * 3 });
        }
    }

    /// <summary>A crane that flaps as it crosses the sky.</summary>
    public static void Crane(SceneObject parent, Runtime runtime, string name, float y, float speed, float scale, float startAlong, float rest)
    {
        var up = Picture(runtime, "scenery/crane-wings-up");
        var down = Picture(runtime, "scenery/crane-wings-down");
        var crane = Sprite(parent, name, up, new Vector3(0, y, 0), Back, 40, up is null ? null : up.Size * scale);
        // The pictures face left; one flying right is mirrored.
        crane.FlipX = speed > 0;
        if (up is not null && down is not null)
        {
            var flap = new MotionClip("Flap", 1.1f, loop: true).Swap("", (0, up), (0.45f, down), (0.75f, up));
            var graph = new AnimatorGraph();
            graph.State("Flap", flap);
            crane.Owner.AddComponent(new Animator { Graph = graph });
        }
        crane.Owner.AddComponent(new CraneFlight { Speed = speed, LowY = y - 60, HighY = y + 40, StartAlong = startAlong, RestSeconds = rest });
    }

    /// <summary>A soft light that swells and fades slowly (a halo, a shaft of light, a glowing coal).</summary>
    public static SpriteRenderer Glow(SceneObject parent, Runtime runtime, string name, Vector3 at, Vector2 size, SKColor color, string layer, int order, float low, float high, float seconds)
    {
        var glow = Sprite(parent, name, Picture(runtime, "scenery/lantern-glow"), at, layer, order, size, color);
        var pulse = new MotionClip("Pulse", seconds, loop: true).Curve("", ClipProperty.Alpha, (0, low), (seconds / 2, high), (seconds, low));
        var graph = new AnimatorGraph();
        graph.State("Pulse", pulse);
        glow.Owner.AddComponent(new Animator { Graph = graph });
        return glow;
    }
}
