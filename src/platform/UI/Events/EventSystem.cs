using System.Numerics;

namespace Cloudstep.Platform.UI;

/// <summary>
/// Turns the frame's input into pointer events for the interface, before anything else in the frame: enter and
/// exit as the pointer moves, down, up and click, drags past a small threshold, the wheel, and the keyboard for
/// the selected element. The mouse and a finger are the same single pointer. One per runtime.
/// </summary>
public sealed class EventSystem : IFrameSystem
{
    /// <summary>Canvas units the pointer must move while held before a press becomes a drag.</summary>
    public const float DragThreshold = 8;

    readonly Runtime runtime;
    readonly PointerEvent pointer = new();
    readonly List<SceneObject> hovered = [];
    // Kept from frame to frame: the pointer is worked out every frame, and nothing it finds outlives the frame.
    readonly List<SceneObject> chain = [];
    readonly List<Canvas> roots = [];
    readonly List<RaycastHit> hits = [];
    Vector2 lastPosition = new(-1);
    IPointerDownHandler? down;
    IPointerClickHandler? click;
    IDragHandler? drag;
    Component? selected;

    EventSystem(Runtime runtime) => this.runtime = runtime;

    /// <summary>The event system of the runtime, added to its frame on first use.</summary>
    public static EventSystem For(Runtime runtime)
    {
        if (runtime.GetSystem<EventSystem>() is { } existing) return existing;
        var system = new EventSystem(runtime);
        runtime.AddSystem(system);
        return system;
    }

    /// <summary>The element that has the keyboard, if any.</summary>
    public Component? Selected => selected is { IsDestroyed: false } ? selected : null;

    public void SetSelected(Component? element)
    {
        if (element == selected) return;
        var old = selected;
        selected = element;
        if (old is ISelectHandler leaving && !old.IsDestroyed) UIEvents.Guard(leaving.OnDeselect);
        if (element is ISelectHandler entering) UIEvents.Guard(entering.OnSelect);
    }

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.Input) return;
        var input = runtime.Input;
        Canvas.CollectRoots(runtime, roots);
        foreach (var canvas in roots) canvas.EnsureLayout();
        roots.Clear();
        var position = input.Pointer;
        pointer.Delta = lastPosition.X < 0 ? Vector2.Zero : position - lastPosition;
        lastPosition = position;
        pointer.Position = position;
        Raycaster.Collect(runtime, position, hits);
        pointer.Hits = hits;
        var top = pointer.Hits.Count > 0 ? pointer.Hits[0].Object : null;
        UpdateHover(top);
        if (input.PointerDown) Press(top);
        if (input.PointerHeld && drag is not null) Drag();
        if (input.PointerUp) Release(top);
        if (input.Wheel != 0 && Find<IScrollHandler>(top) is { } scroll)
        {
            pointer.Scroll = input.Wheel;
            // Passed as state: a lambda holding the handler would make its closure at every call of this method.
            UIEvents.Guard(static s => s.scroll.OnScroll(s.pointer), (scroll, pointer));
        }
        if (Selected is { IsActiveAndEnabled: true } and IUpdateSelectedHandler keys) UIEvents.Guard(static s => s.keys.OnUpdateSelected(s.input), (keys, input));
        else if (selected is not null && !selected.IsActiveAndEnabled) SetSelected(null);
    }

    void UpdateHover(SceneObject? top)
    {
        chain.Clear();
        for (var o = top; o is not null; o = o.Parent) chain.Add(o);
        foreach (var old in hovered)
            if (!chain.Contains(old) && !old.IsDestroyed)
                foreach (var h in old.GetComponents<IPointerExitHandler>()) Call(h, x => x.OnPointerExit(pointer));
        foreach (var now in chain)
            if (!hovered.Contains(now))
                foreach (var h in now.GetComponents<IPointerEnterHandler>()) Call(h, x => x.OnPointerEnter(pointer));
        hovered.Clear();
        hovered.AddRange(chain);
        chain.Clear();
    }

    void Press(SceneObject? top)
    {
        pointer.PressPosition = pointer.Position;
        pointer.PressTime = runtime.Time.Time;
        pointer.Dragging = false;
        down = Find<IPointerDownHandler>(top);
        click = Find<IPointerClickHandler>(top);
        drag = Find<IDragHandler>(top);
        pointer.Pressed = (down as Component ?? click as Component)?.Owner;
        if (down is not null) Call(down, x => x.OnPointerDown(pointer));
        SetSelected(Find<IUpdateSelectedHandler>(top) as Component);
    }

    void Drag()
    {
        if (drag is null) return;
        if (!pointer.Dragging)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold) return;
            pointer.Dragging = true;
            if (drag is IBeginDragHandler begin) Call(begin, x => x.OnBeginDrag(pointer));
        }
        if (pointer.Delta != Vector2.Zero) Call(drag, x => x.OnDrag(pointer));
    }

    void Release(SceneObject? top)
    {
        if (down is IPointerUpHandler up) Call(up, x => x.OnPointerUp(pointer));
        else if (click is IPointerUpHandler clickUp) Call(clickUp, x => x.OnPointerUp(pointer));
        if (!pointer.Dragging && click is not null && Find<IPointerClickHandler>(top) == click) Call(click, x => x.OnPointerClick(pointer));
        if (pointer.Dragging && drag is IEndDragHandler end) Call(end, x => x.OnEndDrag(pointer));
        pointer.Dragging = false;
        pointer.Pressed = null;
        down = null;
        click = null;
        drag = null;
    }

    /// <summary>The first live handler of the kind on the object or above it.</summary>
    public static T? Find<T>(SceneObject? start) where T : class
    {
        for (var o = start; o is not null; o = o.Parent)
            foreach (var h in o.GetComponents<T>())
                if (h is Component { IsActiveAndEnabled: true }) return h;
        return null;
    }

    static void Call<T>(T handler, Action<T> call) where T : class
    {
        if (handler is Component { IsDestroyed: true }) return;
        UIEvents.Guard(() => call(handler));
    }
}
