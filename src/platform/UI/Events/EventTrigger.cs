namespace Cloudstep.Platform.UI;

/// <summary>The pointer events an element can pass on to listeners wired in a template.</summary>
public enum TriggerEventType { PointerDown, PointerUp }

/// <summary>One entry of an <see cref="EventTrigger"/>: an event and the listeners it calls.</summary>
public sealed class TriggerEntry(TriggerEventType eventID)
{
    public TriggerEventType eventID { get; } = eventID;
    public UIEvent<PointerEvent> callback { get; } = new();
}

/// <summary>Hands the element's pointer presses and releases to the listeners of its entries.</summary>
public sealed class EventTrigger : Component, IPointerDownHandler, IPointerUpHandler
{
    public List<TriggerEntry> triggers { get; } = [];

    public void OnPointerDown(PointerEvent e) => Send(TriggerEventType.PointerDown, e);

    public void OnPointerUp(PointerEvent e) => Send(TriggerEventType.PointerUp, e);

    void Send(TriggerEventType type, PointerEvent e)
    {
        foreach (var entry in triggers)
            if (entry.eventID == type) entry.callback.Invoke(e);
    }
}
