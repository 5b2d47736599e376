using System.Reflection;
using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// The view side of binding: the models it shows, its own event controller whose listeners set the view's texts,
/// and an index of the view's objects by name.
/// </summary>
public abstract class UILogicManager
{
    protected readonly HashSet<INotifyPropChanged> m_itemSources = [];
    protected readonly EventController m_eventController = new();
    /// <summary>The root object of the view, set by the subclass.</summary>
    protected SceneObject? m_transform;
    /// <summary>Object name to its path below the root.</summary>
    protected readonly Dictionary<string, string> m_AllBtnName = new(StringComparer.Ordinal);

    /// <summary>Binds a model; a missing model or one already bound is ignored.</summary>
    public INotifyPropChanged? ItemSource
    {
        set
        {
            if (value is null || !m_itemSources.Add(value)) return;
            value.SetEventController(m_eventController);
            value.AddUnloadCallback(() => m_itemSources.Remove(value));
        }
    }

    /// <summary>Listens to a key; the first binding of a key wins and later ones are dropped.</summary>
    public void SetBinding<T>(string key, Action<T> action)
    {
        if (!m_eventController.HasListener(key)) m_eventController.AddListener(key, action);
    }

    /// <summary>Pushes every bound model's current value of each listened key that it has as a readable property.</summary>
    public void UpdateUI()
    {
        foreach (var model in m_itemSources.ToArray())
        {
            foreach (var key in m_eventController.Keys.ToArray())
            {
                var property = model.GetType().GetProperty(key, BindingFlags.Public | BindingFlags.Instance);
                if (property is null || !property.CanRead || property.GetIndexParameters().Length > 0) continue;
                m_eventController.TriggerValue(key, property.GetValue(model));
            }
        }
    }

    public virtual void Release()
    {
        foreach (var model in m_itemSources) model.RemoveEventController(m_eventController);
        m_itemSources.Clear();
        m_eventController.RemoveAllListeners();
    }

    /// <summary>Indexes the objects below a root by name, depth first; a duplicate name is logged and the first kept.</summary>
    public void FullAllButtonName(SceneObject Roottransform)
    {
        var basis = m_transform is not null && (Roottransform == m_transform || Roottransform.IsDescendantOf(m_transform)) ? m_transform : Roottransform;
        Index(Roottransform, basis);
    }

    void Index(SceneObject node, SceneObject basis)
    {
        foreach (var child in node.Children)
        {
            if (!m_AllBtnName.TryAdd(child.Name, PathBelow(child, basis))) Runtime.Current?.Log.Warning(child.Name);
            Index(child, basis);
        }
    }

    static string PathBelow(SceneObject obj, SceneObject basis)
    {
        var names = new List<string>();
        for (var o = obj; o is not null && o != basis; o = o.Parent) names.Add(o.Name);
        names.Reverse();
        return string.Join('/', names);
    }
}
