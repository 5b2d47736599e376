using System.Numerics;
using Cloudstep.Platform.Drawing;

namespace Cloudstep.Platform.UI;

public enum CanvasMode
{
    /// <summary>Over the world, 1280 × 720 units fitted to the window.</summary>
    Screen,
    /// <summary>In the world at its object's place, drawn among the world's visuals (a health bar over an enemy).</summary>
    World,
}

/// <summary>
/// The top of a tree of interface elements. A screen canvas is the design canvas itself: its rectangle runs from
/// (0, 0) at the lower left to (1280, 720). A world canvas takes its size from its own rectangle and sits where
/// its object is. The layout of the tree is worked out again only after an element asked for it.
/// </summary>
public sealed class Canvas : Component
{
    public const float ScreenWidth = 1280, ScreenHeight = 720;
    // A layout pass that keeps asking for another one (a listener that moves what it lays out) stops here.
    const int MaxPasses = 3;

    bool dirty = true, laying, askedWhileLaying;

    public CanvasMode Mode { get; set; } = CanvasMode.Screen;

    /// <summary>Among screen canvases, higher orders are drawn later and hit first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Where a world canvas sorts among the world's visuals.</summary>
    public string SortingLayer { get; set; } = "Default";
    public int SortingOrder { get; set; }

    /// <summary>How many layout passes have run (a measure for tests: none should run without a change).</summary>
    public int LayoutPasses { get; private set; }

    public UIRect Rect => Owner.GetComponent<UIRect>() ?? Owner.AddComponent<UIRect>();

    protected internal override void OnWake()
    {
        var rect = Rect;
        if (Mode == CanvasMode.Screen)
        {
            rect.Pivot = Vector2.Zero;
            rect.SizeDelta = new Vector2(ScreenWidth, ScreenHeight);
        }
        EventSystem.For(Runtime);
    }

    protected internal override void OnEnable() => InvalidateLayout();

    public void InvalidateLayout()
    {
        if (laying) askedWhileLaying = true;
        else dirty = true;
    }

    /// <summary>Works out the placement of every element if anything changed since the last pass.</summary>
    public void EnsureLayout()
    {
        if (!dirty) return;
        var started = FrameSections.Start();
        try
        {
            LayOut();
        }
        finally
        {
            FrameSections.End(FrameSection.Layout, started);
        }
    }

    void LayOut()
    {
        for (var pass = 0; pass < MaxPasses; pass++)
        {
            dirty = false;
            askedWhileLaying = false;
            laying = true;
            try
            {
                LayoutPasses++;
                var rect = Rect;
                if (Mode == CanvasMode.Screen)
                {
                    rect.SizeDelta = new Vector2(ScreenWidth, ScreenHeight);
                    rect.Pivot = Vector2.Zero;
                    Transform.LocalPosition = Vector3.Zero;
                }
                rect.PlaceRoot();
                LayoutChildren(Owner, rect);
            }
            finally
            {
                laying = false;
            }
            if (!askedWhileLaying) return;
        }
    }

    static void LayoutChildren(SceneObject node, UIRect rect)
    {
        var group = node.GetComponent<LayoutGroup>();
        if (group is { IsActiveAndEnabled: true } && group.Arrange(rect) && rect.ParentRect is { } parent) rect.Place(parent.Rect);
        foreach (var child in node.Children)
        {
            if (!child.ActiveSelf || child.IsDestroyed) continue;
            if (child.GetComponent<UIRect>() is not { } childRect) continue;
            childRect.Place(rect.Rect);
            LayoutChildren(child, childRect);
        }
        foreach (var c in node.ComponentsOf(typeof(ILayoutListener))) ((ILayoutListener)c).LaidOut();
    }

    /// <summary>The canvases at the top of the loaded scenes, in drawing order: by sort order, then hierarchy order.</summary>
    public static List<Canvas> Roots(Runtime runtime)
    {
        var roots = new List<Canvas>();
        CollectRoots(runtime, roots);
        return roots;
    }

    [ThreadStatic] static List<Canvas>? everyCanvas;

    /// <summary>Fills <paramref name="into"/> with <see cref="Roots"/>: the pointer and the painter ask every frame, into lists they keep.</summary>
    public static void CollectRoots(Runtime runtime, List<Canvas> into)
    {
        var all = everyCanvas ??= [];
        runtime.Scenes.CollectComponents(all);
        into.Clear();
        foreach (var c in all)
            if (c.IsActiveAndEnabled && c.Owner.Parent?.GetComponentInParent<Canvas>() is null) into.Add(c);
        all.Clear();
        // An insertion sort is stable, keeping hierarchy order among equal sort orders, and the list is short.
        for (var i = 1; i < into.Count; i++)
        {
            var c = into[i];
            var j = i - 1;
            for (; j >= 0 && into[j].SortOrder > c.SortOrder; j--) into[j + 1] = into[j];
            into[j + 1] = c;
        }
    }
}

/// <summary>Told after the layout pass has placed an element's children (a scroll view keeps its content in range).</summary>
public interface ILayoutListener
{
    void LaidOut();
}
