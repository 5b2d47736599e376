using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Drawing;

namespace Cloudstep.Game;

/// <summary>
/// The one way the game loads assets by key: a cache of load handles, pools of instances per template key,
/// instantiation under a parent, and a sweep that drops the cache every minute of real time. Lives on the
/// "SaveAndLoad" object for the whole process.
/// </summary>
public sealed class ResoureMgr : Component
{
    /// <summary>The object the manager lives on (the save manager's).</summary>
    public const string HolderName = "SaveAndLoad";

    static readonly Shared<ResoureMgr?> instance = new();

    internal readonly Dictionary<string, InstancePool> pools = new(StringComparer.Ordinal);
    internal readonly Dictionary<SceneObject, InstancePool> lookup = [];
    internal readonly Dictionary<string, AssetHandle> assetsDic = new(StringComparer.Ordinal);
    readonly List<(SceneObject obj, double at)> timedFrees = [];
    public float Maxtimer = 60;
    public float timer;

    /// <summary>The manager; the first use adds it to "SaveAndLoad" (made if missing) and keeps that object across loads.</summary>
    public static ResoureMgr Instance
    {
        get
        {
            if (instance.Value is { IsDestroyed: false } live) return live;
            var runtime = Runtime.Current ?? throw new InvalidOperationException("The asset manager needs a running game.");
            var holder = runtime.Scenes.Find(HolderName) ?? new SceneObject(HolderName);
            if (holder.Scene != runtime.Scenes.Persistent) runtime.Scenes.KeepAcrossLoads(holder);
            live = holder.GetComponent<ResoureMgr>() ?? holder.AddComponent<ResoureMgr>();
            instance.Value = live;
            return live;
        }
    }

    protected override void OnFrame()
    {
        FreeDue();
        // Real time, so the sweep goes on while game time is stopped.
        timer += Runtime.Time.UnscaledDelta;
        if (timer < Maxtimer) return;
        timer = 0;
        var started = FrameSections.Start();
        Sweep();
        FrameSections.End(FrameSection.Sweep, started);
    }

    /// <summary>The asset under the key when it is a <typeparamref name="T"/>; a missing key gives null.</summary>
    public T? LoadAsset<T>(string name) where T : class
    {
        if (!assetsDic.TryGetValue(name, out var handle))
        {
            handle = Runtime.Assets.Load(name);
            if (handle.Status == AssetStatus.Failed) return null;
            assetsDic[name] = handle;
        }
        return handle.Result as T;
    }

    public void ReleaseAsset(string name)
    {
        if (!assetsDic.Remove(name, out var handle)) return;
        handle.Release();
    }

    /// <summary>A pooled instance of the template under the key, or null when the key has no template.</summary>
    public SceneObject? Instantiate(string name) => Instantiate(name, null);

    /// <summary>A pooled instance attached under <paramref name="Parent"/> with the template's own local placement.</summary>
    public SceneObject? Instantiate(string name, SceneObject? Parent)
    {
        var made = !pools.TryGetValue(name, out var pool);
        pool ??= new InstancePool(name, this);
        var obj = pool.Instantiate(Parent);
        if (obj is null) return null;
        if (made) pools[name] = pool;
        lookup[obj] = pool;
        return obj;
    }

    /// <summary>Gives an instance back to its pool, when it came from one.</summary>
    public void FreeGmaeObject(SceneObject obj)
    {
        if (!lookup.Remove(obj, out var pool)) return;
        pool.Free(obj);
    }

    /// <summary>
    /// Gives an instance back to its pool after <paramref name="seconds"/> of game time, as a timed destruction
    /// would end it: what shows for a moment many times a fight (a damage number) is made once and shown again.
    /// </summary>
    public void FreeAfter(SceneObject obj, float seconds) => timedFrees.Add((obj, Runtime.Time.Time + seconds));

    void FreeDue()
    {
        var now = Runtime.Time.Time;
        for (var i = timedFrees.Count - 1; i >= 0; i--)
        {
            var (obj, at) = timedFrees[i];
            if (at > now && !obj.IsDestroyed) continue;
            timedFrees.RemoveAt(i);
            if (!obj.IsDestroyed) FreeGmaeObject(obj);
        }
    }

    /// <summary>An unpooled copy of the template, at the origin of its parent with no turn and unit scale.</summary>
    public SceneObject? CreatAssetsObject(string name) => CreatAssetsObject(name, null);

    public SceneObject? CreatAssetsObject(string name, SceneObject? Parent)
    {
        var copy = LoadAsset<Template>(name)?.Instantiate(Parent);
        if (copy is null) return null;
        copy.Transform.LocalEuler = default;
        copy.Transform.LocalScale = System.Numerics.Vector3.One;
        copy.Transform.LocalPosition = default;
        return copy;
    }

    /// <summary>
    /// A pooled instance named as its template (without the copy suffix), attached under <paramref name="mParent"/>
    /// keeping its world placement; null, with a warning, when the key has no template.
    /// </summary>
    public SceneObject? CreateObject2Parent(SceneObject mParent, string name)
    {
        var obj = Instantiate(name);
        if (obj is null)
        {
            Runtime.Log.Warning($"The asset store gave no object for \"{name}\".");
            return null;
        }
        var cut = obj.Name.IndexOf('(', StringComparison.Ordinal);
        if (cut >= 0) obj.Name = obj.Name[..cut];
        obj.SetParent(mParent, keepWorld: true);
        return obj;
    }

    public void ReleasePools(string name) => pools.Remove(name);

    /// <summary>Empties the pools' caches, forgets pools with nothing handed out, then drops every cached asset.</summary>
    internal void Sweep()
    {
        // Instances destroyed by their owners will never come back; forgetting them keeps the maps from growing.
        foreach (var gone in lookup.Keys.Where(static o => o.IsDestroyed).ToArray()) lookup.Remove(gone);
        var emptied = new List<string>();
        foreach (var (key, pool) in pools)
            if (pool.Release()) emptied.Add(key);
        foreach (var key in emptied) pools.Remove(key);
        foreach (var handle in assetsDic.Values) handle.Release();
        assetsDic.Clear();
    }
}
