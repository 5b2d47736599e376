using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.Effects;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Shell.Guide;

/// <summary>
/// The practice ground under the first guide: the character's fight body on the peak's flat rock, seen at the
/// fight's own scale, so the stick and the keys the guide explains move someone the player can see. The hub's
/// camera looks at a spot far from the hub's world while it lasts, and the hub's screens stand aside; both come
/// back as they were when the ground goes.
/// </summary>
public sealed class PracticeGround : Component
{
    // Far from everything the hub places in its world.
    static readonly Vector2 Spot = new(40000, 0);
    // The fight's view is this many world units high and the canvas's width across.
    const float ViewHalfHeight = 3.6f;
    const float ViewHalfWidth = ViewHalfHeight * Canvas.ScreenWidth / Canvas.ScreenHeight;
    // The rock's flat top in the backdrop, in world units from the view's centre: where the body may walk.
    static readonly Vector2 GroundMin = new(-1.5f, -1.25f), GroundMax = new(1.5f, -0.7f), Start = new(0, -0.95f);

    Camera2D? camera;
    Vector3 cameraAt;
    float cameraSize;
    SceneObject? backdrop;
    Transform? body;
    readonly List<Canvas> hidden = [];

    /// <summary>Lays the ground out for <paramref name="body"/>; the screens under <paramref name="keep"/> stay in view.</summary>
    public void Open(Transform? body, IEnumerable<SceneObject> keep)
    {
        this.body = body;
        camera = Camera2D.Main(Runtime);
        if (camera is not null)
        {
            (cameraAt, cameraSize) = (camera.Transform.Position, camera.OrthographicSize);
            camera.Transform.Position = new Vector3(Spot, cameraAt.Z);
            camera.OrthographicSize = ViewHalfHeight;
        }
        backdrop = new SceneObject("PracticeBackdrop");
        backdrop.Transform.Position = new Vector3(Spot, 0);
        backdrop.AddComponent(new SpriteRenderer { Sprite = Runtime.Assets.Load<Sprite>("backdrops/peak"), Size = new(2 * ViewHalfWidth, 2 * ViewHalfHeight), SortingLayer = "Background" });
        var kept = keep.ToList();
        foreach (var canvas in Canvas.Roots(Runtime))
        {
            if (canvas.Mode != CanvasMode.Screen || kept.Exists(k => Under(canvas.Owner, k))) continue;
            canvas.Enabled = false;
            hidden.Add(canvas);
        }
        if (body is not null) body.Position = new Vector3(Spot + Start, body.Position.Z);
    }

    static bool Under(SceneObject? obj, SceneObject root)
    {
        for (; obj is not null; obj = obj.Parent)
            if (obj == root) return true;
        return false;
    }

    protected override void OnFrame()
    {
        if (body is null || body.Owner.IsDestroyed) return;
        var at = new Vector2(body.Position.X, body.Position.Y) - Spot;
        var kept = Vector2.Clamp(at, GroundMin, GroundMax);
        if (kept != at) body.Position = new Vector3(Spot + kept, body.Position.Z);
    }

    protected override void OnDestroy()
    {
        if (camera is { IsDestroyed: false })
        {
            camera.Transform.Position = cameraAt;
            camera.OrthographicSize = cameraSize;
        }
        foreach (var canvas in hidden)
            if (!canvas.IsDestroyed) canvas.Enabled = true;
        Runtime.Destroy(backdrop);
    }
}
