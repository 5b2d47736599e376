using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>Finds objects in the loaded scenes by tag, the way the fight finds its shared holders.</summary>
public static class SceneSearch
{
    /// <summary>The first active object with <paramref name="tag"/>, searched root by root, parents before children.</summary>
    public static SceneObject? FindWithTag(Runtime runtime, string tag)
    {
        foreach (var root in runtime.Scenes.AllRoots())
            if (Find(root, tag) is { } found) return found;
        return null;
    }

    static SceneObject? Find(SceneObject obj, string tag)
    {
        if (!obj.ActiveInHierarchy || obj.IsDestroyed) return null;
        if (obj.CompareTag(tag)) return obj;
        foreach (var child in obj.Children)
            if (Find(child, tag) is { } found) return found;
        return null;
    }
}
