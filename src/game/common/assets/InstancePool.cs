using Cloudstep.Platform;
using Cloudstep.Platform.Assets;

namespace Cloudstep.Game;

/// <summary>The instances of one template key: freed ones wait, deactivated, to be handed out again.</summary>
public sealed class InstancePool(string name, ResoureMgr owner)
{
    public readonly string name = name;
    public AssetHandle? handle;
    public readonly Stack<SceneObject> caches = new();
    public readonly HashSet<SceneObject> refernces = [];
    public Template? template;

    /// <summary>A freed instance, or a new copy of the template (loaded on first need); null when the key has no template.</summary>
    public SceneObject? Instantiate(SceneObject? parent = null)
    {
        while (caches.TryPop(out var cached))
        {
            if (cached.IsDestroyed) continue;
            if (parent is not null) cached.SetParent(parent, keepWorld: false);
            cached.SetActive(true);
            refernces.Add(cached);
            return cached;
        }
        if (template is null)
        {
            handle = owner.Runtime.Assets.Load(name);
            template = handle.Result as Template;
            if (template is null)
            {
                handle.Release();
                handle = null;
                return null;
            }
        }
        var obj = template.Instantiate(parent);
        refernces.Add(obj);
        return obj;
    }

    public void Free(SceneObject obj)
    {
        caches.Push(obj);
        refernces.Remove(obj);
        obj.SetActive(false);
    }

    /// <summary>Destroys the freed instances; with nothing handed out, also drops the template. True when the pool can be forgotten.</summary>
    public bool Release()
    {
        foreach (var obj in caches) owner.Runtime.Destroy(obj);
        caches.Clear();
        refernces.RemoveWhere(static o => o.IsDestroyed);
        if (refernces.Count > 0) return false;
        handle?.Release();
        handle = null;
        template = null;
        return true;
    }
}
