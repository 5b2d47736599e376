using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>The model side of binding: the controllers of the views bound to it, and who to tell when it unloads.</summary>
public abstract class NotifyPropChanged : INotifyPropChanged
{
    protected readonly HashSet<EventController> m_uiBindingSet = [];
    protected Action? m_onUnload;

    public void SetEventController(EventController controller) => m_uiBindingSet.Add(controller);

    public void RemoveEventController(EventController controller) => m_uiBindingSet.Remove(controller);

    public void OnPropertyChanged<T>(string propertyName, T value)
    {
        foreach (var controller in m_uiBindingSet.ToArray()) controller.Trigger(propertyName, value);
    }

    /// <summary>Stores the callback, replacing an earlier one.</summary>
    public void AddUnloadCallback(Action onUnload) => m_onUnload = onUnload;

    public void ClearBinding()
    {
        m_onUnload?.Invoke();
        m_uiBindingSet.Clear();
    }
}
