namespace Cloudstep.Platform;

/// <summary>A loaded scene: its top-level objects. The persistent scene holds what survives scene loads.</summary>
public sealed class Scene
{
    internal readonly List<SceneObject> RootList = [];

    internal Scene(string name, int index, bool persistent)
    {
        Name = name;
        BuildIndex = index;
        IsPersistent = persistent;
    }

    public string Name { get; }
    /// <summary>Position in the scene list, or -1 for the persistent scene.</summary>
    public int BuildIndex { get; }
    public bool IsPersistent { get; }
    public bool IsLoaded { get; internal set; } = true;
    internal bool IsActiveScene => IsLoaded;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal void AddRoot(SceneObject obj)
    {
        if (!RootList.Contains(obj)) RootList.Add(obj);
    }

    internal void RemoveRoot(SceneObject obj) => RootList.Remove(obj);

    public override string ToString() => Name;
}
