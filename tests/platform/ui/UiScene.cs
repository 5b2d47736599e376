/*
 * Gives interface tests a seeded runtime with an empty scene and one screen canvas. Tests place
 * elements with Box and With, feed input through Frame or Click, and query with HitsAt. Dispose
 * then fails a test whose runtime logged an error.
 */
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using Xunit;

namespace Cloudstep.Tests.Platform.UI;

/// <summary>A runtime with one screen canvas, and a pointer and keyboard the test moves frame by frame.</summary>
public abstract class UiScene : IDisposable
{
    protected readonly Runtime runtime = new(new RuntimeOptions { Seed = 3 });
    protected readonly SceneObject canvas;

    protected UiScene()
    {
        runtime.Scenes.Register("ui", _ => { });
        runtime.Scenes.Load("ui");
        canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
    }

    /// <summary>An element at (x, y) from the canvas's top left (y down), of the given size.</summary>
    protected static UIRect Box(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var obj = new SceneObject(name);
        obj.SetParent(parent, false);
        var rect = obj.AddComponent<UIRect>();
        // Anchors count y upwards, so (0, 1) is the top left, and y is negated below: 100 down
        // becomes -100.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0, 1);
        rect.AnchoredPosition = new Vector2(x, -y);
        rect.SizeDelta = new Vector2(w, h);
        return rect;
    }

    protected static T With<T>(UIRect rect, T component) where T : Component => rect.Owner.AddComponent(component);

    protected void Frame(Action<Cloudstep.Platform.Input.InputState>? feed = null)
    {
        // BeginFrame must come before the feed, so that the input counts as this frame's.
        runtime.Input.BeginFrame();
        feed?.Invoke(runtime.Input);
        runtime.Frame(1 / 60.0);
    }

    /// <summary>
    /// Move, press and release take a frame each, so the interface sees each state separately.
    /// </summary>
    protected void Click(float x, float y)
    {
        Frame(i => i.MovePointer(new Vector2(x, y)));
        Frame(i => i.SetPointerHeld(true));
        Frame(i => i.SetPointerHeld(false));
    }

    protected List<string> HitsAt(float x, float y) => Raycaster.All(runtime, new Vector2(x, y)).ConvertAll(static h => h.Object.Name);

    /// <summary>
    /// An override must call this one to keep the error check.
    /// </summary>
    public virtual void Dispose()
    {
        Assert.Equal(0, runtime.Log.ErrorCount);
        runtime.Dispose();
        GC.SuppressFinalize(this);
    }
}
