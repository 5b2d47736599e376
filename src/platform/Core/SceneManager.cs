namespace Cloudstep.Platform;

/// <summary>
/// The scene list and the loaded scenes. A scene is a builder registered under its key; loading one replaces
/// every loaded scene but the persistent one. Asynchronous loads finish on a later frame and, when asked,
/// wait for permission to activate.
/// </summary>
public sealed class SceneManager
{
    readonly Runtime runtime;
    readonly List<(string key, Action<Scene> build)> list = [];
    readonly List<SceneLoad> loads = [];
    Scene? loading;

    internal SceneManager(Runtime runtime)
    {
        this.runtime = runtime;
        Persistent = new Scene("Persistent", -1, true);
        ActiveScene = new Scene("Empty", -1, false);
    }

    /// <summary>Holds the objects kept across scene loads.</summary>
    public Scene Persistent { get; }
    public Scene ActiveScene { get; private set; }

    /// <summary>Raised after a scene has been built and woken.</summary>
    public event Action<Scene>? Loaded;

    internal Scene SceneForNewObjects => loading ?? ActiveScene;

    /// <summary>Adds a scene to the end of the scene list; a key registered again keeps its place and takes the new builder.</summary>
    public void Register(string key, Action<Scene> build)
    {
        var index = IndexOf(key);
        if (index >= 0) list[index] = (key, build);
        else list.Add((key, build));
    }

    public IReadOnlyList<string> Keys => list.ConvertAll(static e => e.key);

    public int IndexOf(string key) => list.FindIndex(e => e.key == key);

    /// <summary>Keeps the object (and its children) alive across scene loads.</summary>
    public void KeepAcrossLoads(SceneObject obj)
    {
        if (obj.Parent is not null) obj.SetParent(null);
        obj.Scene?.RemoveRoot(obj);
        Persistent.AddRoot(obj);
        obj.SetSceneDeep(Persistent);
    }

    /// <summary>Replaces the loaded scenes at once (objects are built and woken before this returns).</summary>
    public void Load(string key) => Activate(Resolve(key));

    /// <summary>Starts a load that completes on a later frame. With <paramref name="activateWhenReady"/> false it waits for <see cref="SceneLoad.AllowActivation"/>.</summary>
    public SceneLoad LoadAsync(string key, bool activateWhenReady = true) => Queue(Resolve(key), activateWhenReady);

    public SceneLoad LoadAsync(int index, bool activateWhenReady = true) => Queue(Resolve(index), activateWhenReady);

    public IEnumerable<SceneObject> AllRoots()
    {
        foreach (var o in Persistent.RootList) yield return o;
        foreach (var o in ActiveScene.RootList) yield return o;
    }

    /// <summary>The first object with the name among all loaded top-level objects and their descendants (active ones only, as a scene search does).</summary>
    public SceneObject? Find(string name)
    {
        foreach (var root in AllRoots().ToArray())
        {
            if (!root.ActiveSelf) continue;
            if (root.Name == name) return root;
            var found = FindActive(root, name);
            if (found is not null) return found;
        }
        return null;
    }

    static SceneObject? FindActive(SceneObject node, string name)
    {
        foreach (var child in node.Children)
        {
            if (!child.ActiveSelf || child.IsDestroyed) continue;
            if (child.Name == name) return child;
            var found = FindActive(child, name);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Every active object of the loaded scenes that carries the tag, in hierarchy order.</summary>
    public List<SceneObject> FindAllWithTag(string tag)
    {
        var found = new List<SceneObject>();
        foreach (var root in AllRoots().ToArray())
            if (root.ActiveSelf && !root.IsDestroyed) Collect(root, tag, found);
        return found;
    }

    static void Collect(SceneObject node, string tag, List<SceneObject> found)
    {
        if (node.CompareTag(tag)) found.Add(node);
        foreach (var child in node.Children)
            if (child.ActiveSelf && !child.IsDestroyed) Collect(child, tag, found);
    }

    /// <summary>The first live, enabled component of type T in the loaded scenes.</summary>
    public T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in AllRoots().ToArray())
        {
            var found = root.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectComponents(result, includeInactive);
        return result;
    }

    /// <summary>Fills <paramref name="into"/> with what <see cref="FindComponents"/> returns, so a per-frame search can reuse one list.</summary>
    public void CollectComponents<T>(List<T> into, bool includeInactive = false) where T : class
    {
        into.Clear();
        foreach (var root in Persistent.RootList) root.CollectComponents(into, includeInactive);
        foreach (var root in ActiveScene.RootList) root.CollectComponents(into, includeInactive);
    }

    (string key, int index) Resolve(string key)
    {
        var index = IndexOf(key);
        if (index < 0) throw new ArgumentException($"No scene is registered under \"{key}\".");
        return (key, index);
    }

    (string key, int index) Resolve(int index)
    {
        if (index < 0 || index >= list.Count) throw new ArgumentOutOfRangeException(nameof(index), $"No scene at position {index}.");
        return (list[index].key, index);
    }

    SceneLoad Queue((string key, int index) target, bool activate)
    {
        var load = new SceneLoad(target.key, target.index, runtime.Time.FrameCount) { AllowActivation = activate };
        loads.Add(load);
        return load;
    }

    /// <summary>Called once a frame: a load becomes ready on the frame after it was asked for, and activates when allowed.</summary>
    internal void Poll()
    {
        for (var i = 0; i < loads.Count; i++)
        {
            var load = loads[i];
            if (load.IsDone || runtime.Time.FrameCount <= load.StartFrame) continue;
            load.Progress = load.AllowActivation ? 1f : 0.9f;
            if (!load.AllowActivation) continue;
            loads.RemoveAt(i);
            // Any other pending loads are superseded by this one, as a single-scene load replaces everything.
            loads.Clear();
            Activate((load.Key, load.Index));
            load.Complete();
            break;
        }
    }

    void Activate((string key, int index) target)
    {
        var old = ActiveScene;
        old.IsLoaded = false;
        foreach (var root in old.RootList.ToArray()) runtime.Lifecycle.DestroyNow(root);
        var scene = new Scene(target.key, target.index, false);
        ActiveScene = scene;
        loading = scene;
        using (runtime.Lifecycle.Building())
        {
            try
            {
                list[target.index].build(scene);
            }
            catch (Exception e)
            {
                runtime.Log.Exception(e, "scene " + target.key);
            }
            finally
            {
                loading = null;
            }
        }
        runtime.Log.Info($"scene {target.key} shown");
        Loaded?.Invoke(scene);
    }
}

/// <summary>An asynchronous scene load, which a routine can wait on.</summary>
public sealed class SceneLoad : IAwaitable
{
    internal SceneLoad(string key, int index, long startFrame)
    {
        Key = key;
        Index = index;
        StartFrame = startFrame;
    }

    public string Key { get; }
    public int Index { get; }
    internal long StartFrame { get; }
    /// <summary>0.9 while ready and waiting for activation, 1 when done.</summary>
    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; }
    public bool IsDone { get; private set; }

    internal void Complete() => IsDone = true;
}
