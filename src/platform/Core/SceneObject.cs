/*
 * Links named nodes into a tree and hangs components on them, with searches over both by name and
 * by type. A node takes the thread's current Runtime when built and reports to its Lifecycle
 * whenever a component is added or the parent or active state changes. Each parent link is held
 * twice, as Parent on the child and in the parent's child list, while top-level nodes are listed
 * in their Scene's roots; SetParent moves all of these together. Searches by type go through Find,
 * whose cached arrays are dropped when a component is added or removed.
 */
namespace Cloudstep.Platform;

/// <summary>A node of a scene: a name, a tag, a transform, children and components.</summary>
public sealed class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    /// <summary>
    /// Maps each type asked for to the components assignable to it, empty results included, so
    /// adding a component must clear it as much as removing one.
    /// </summary>
    readonly Dictionary<Type, Component[]> byType = [];
    bool activeSelf = true;
    internal bool Destroyed;

    public SceneObject(string name = "Object")
    {
        Name = name;
        Transform = new Transform(this);
        // Current is kept per thread, so an object can be built only on a thread that has entered
        // a Runtime. It is set before Adopt, which receives this object.
        Runtime = Runtime.Current ?? throw new InvalidOperationException("A scene object needs a running Runtime.");
        Runtime.Lifecycle.Adopt(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    /// <summary>Physics layer index, 0 to 31.</summary>
    public int Layer { get; set; }
    public Transform Transform { get; }
    public Runtime Runtime { get; }
    public SceneObject? Parent { get; private set; }
    /// <summary>The scene this object belongs to (its root's scene).</summary>
    public Scene? Scene { get; internal set; }
    public ChildList Children => new(children);
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed => Destroyed;

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            // One inactive or destroyed ancestor is enough to make the whole branch inactive. An
            // object without a scene, or whose scene has been unloaded, is inactive too.
            for (var o = this; o is not null; o = o.Parent)
                if (!o.activeSelf || o.Destroyed) return false;
            return Scene is not null && Scene.IsActiveScene;
        }
    }

    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        // Set before the refresh, so ActiveInHierarchy already gives the new answer when the
        // lifecycle runs.
        activeSelf = value;
        Runtime.Lifecycle.RefreshTree(this);
    }

    /// <summary>Attaches under <paramref name="parent"/> (or to the top of the parent's scene). By default the world placement is kept.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        // A cycle would keep every walk up the Parent links, such as IsDescendantOf or Path, from
        // ending.
        if (parent == this || parent?.IsDescendantOf(this) == true)
            throw new InvalidOperationException($"Cannot put {Path} under itself.");
        // The world placement is read before the links change, because it has to be restored under
        // the new parent afterwards.
        var world = Transform.Position;
        var worldZ = Transform.RotationZ;
        var worldScale = Transform.LossyScale;
        var oldScene = Scene;
        Parent?.children.Remove(this);
        if (Parent is null) oldScene?.RemoveRoot(this);
        Parent = parent;
        if (parent is not null)
        {
            parent.children.Add(this);
            SetSceneDeep(parent.Scene);
        }
        else
        {
            // A detached object stays in the scene it was in; only one that had no scene goes to
            // the active one. Detaching an object that is already top-level moves it to the end of
            // the roots, as it was removed above.
            var scene = oldScene ?? Runtime.Scenes.ActiveScene;
            scene?.AddRoot(this);
            SetSceneDeep(scene);
        }
        Transform.ParentChanged();
        // Works on a copy because a callback may add or remove components, and skips those
        // destroyed by an earlier callback. The callbacks run before the world placement is
        // restored below.
        using (var copy = BorrowedCopy<Component>.Of(components))
            foreach (var c in copy.Span)
                if (!c.Destroyed) Runtime.Lifecycle.Guard(c, static x => x.OnParentChanged());
        if (keepWorld)
        {
            Transform.Position = world;
            var parentRot = parent?.Transform.RotationZ ?? 0;
            var e = Transform.LocalEuler;
            // Only Z is adjusted: with a world rotation of 90 under a parent at 30, the local Z
            // becomes 60.
            Transform.LocalEuler = e with { Z = worldZ - parentRot };
            var ps = parent?.Transform.LossyScale ?? System.Numerics.Vector2.One;
            // A parent scaled to zero on either axis cannot be divided out, so the local scale is
            // then left as it is.
            if (ps.X != 0 && ps.Y != 0)
            {
                var s = Transform.LocalScale;
                // The size comes from the world scale and the sign from the object's own local
                // scale, so a mirrored object stays mirrored: world 3 under a parent of 2, with
                // local -1, gives -1.5. A local zero counts as positive, since MathF.Sign(0) is 0.
                Transform.LocalScale = s with { X = MathF.Abs(worldScale.X / ps.X) * MathF.Sign(s.X == 0 ? 1 : s.X), Y = MathF.Abs(worldScale.Y / ps.Y) * MathF.Sign(s.Y == 0 ? 1 : s.Y) };
            }
        }
        Runtime.Lifecycle.RefreshTree(this);
    }

    /// <summary>Moves this object to sibling position <paramref name="index"/> (drawing and hit order).</summary>
    public void SetSiblingIndex(int index)
    {
        var list = Parent?.children ?? Scene?.RootList;
        if (list is null) return;
        list.Remove(this);
        // The index counts positions after the removal: moving A to 2 in A, B, C, D gives B, C, A,
        // D. Clamping lets int.MaxValue mean the end.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public bool IsDescendantOf(SceneObject ancestor)
    {
        for (var o = Parent; o is not null; o = o.Parent)
            if (o == ancestor) return true;
        return false;
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.Owner is not null) throw new InvalidOperationException("A component belongs to one object.");
        // The owner is set and the index cleared before the lifecycle hears of the component, so
        // code run from there can already find it.
        component.Owner = this;
        components.Add(component);
        byType.Clear();
        Runtime.Lifecycle.Added(component);
        return component;
    }

    /// <summary>The first component assignable to <typeparamref name="T"/>, by an index look-up.</summary>
    public T? GetComponent<T>() where T : class
    {
        var found = Find(typeof(T));
        return found.Length == 0 ? null : (T)(object)found[0];
    }

    public T[] GetComponents<T>() where T : class
    {
        var found = Find(typeof(T));
        if (found.Length == 0) return [];
        // Copied, so a caller that changes the result cannot alter the cached array.
        var result = new T[found.Length];
        for (var i = 0; i < found.Length; i++) result[i] = (T)(object)found[i];
        return result;
    }

    /// <summary>The components assignable to <paramref name="type"/>, from the look-up index itself: read, never kept.</summary>
    internal ReadOnlySpan<Component> ComponentsOf(Type type) => Find(type);

    Component[] Find(Type type)
    {
        // Destroyed is tested only while an array is built, so a cached one stands until the next
        // clear. Clearing drops arrays without changing them, so a loop over one is not disturbed
        // when components are added meanwhile.
        if (byType.TryGetValue(type, out var cached)) return cached;
        // Counted first, so a look-up that finds nothing (most of them: the pointer and the painter ask every new
        // object for canvases) keeps the one shared empty array.
        var count = 0;
        foreach (var c in components)
            if (!c.Destroyed && type.IsInstanceOfType(c)) count++;
        Component[] array = count == 0 ? [] : new Component[count];
        var at = 0;
        foreach (var c in components)
            if (!c.Destroyed && type.IsInstanceOfType(c)) array[at++] = c;
        byType[type] = array;
        return array;
    }

    /// <summary>The first component of type T on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Looks at this object's own flag, not its ancestors', so a search can start below an
        // inactive parent.
        if (!includeInactive && !activeSelf) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in children)
        {
            if (!includeInactive && !child.activeSelf) continue;
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectComponents(result, includeInactive);
        return result;
    }

    internal void CollectComponents<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeSelf) return;
        // Appends without clearing, so the recursion shares one list, each object's components
        // coming before those of its children.
        foreach (var c in Find(typeof(T))) into.Add((T)(object)c);
        foreach (var child in children) child.CollectComponents(into, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at this object itself and passes through inactive ancestors as well.
        for (var o = this; o is not null; o = o.Parent)
        {
            var c = o.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>A descendant by a path of names separated by "/" ("Top/Button"); inactive children count.</summary>
    public SceneObject? FindChild(string path)
    {
        var node = this;
        foreach (var part in path.Split('/'))
        {
            SceneObject? next = null;
            // Takes the first live child with the name and never goes back: if two children are
            // called "Top" and only the second holds "Button", "Top/Button" gives null.
            foreach (var child in node.children)
                if (child.Name == part && !child.Destroyed) { next = child; break; }
            if (next is null) return null;
            node = next;
        }
        return node;
    }

    /// <summary>The first descendant with the name, at any depth, depth first.</summary>
    public SceneObject? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name && !child.Destroyed) return child;
            var found = child.FindDeep(name);
            if (found is not null) return found;
        }
        return null;
    }

    internal void RemoveComponent(Component component)
    {
        components.Remove(component);
        byType.Clear();
    }

    /// <summary>
    /// Changes only the parent's side of the link; the child still points to its parent until
    /// ForgetParent is called on it.
    /// </summary>
    internal void DetachChild(SceneObject child) => children.Remove(child);

    /// <summary>
    /// Each node stores its own scene, so a move must reach the whole subtree. Root lists are not
    /// touched here; SetParent and KeepAcrossLoads update them themselves.
    /// </summary>
    internal void SetSceneDeep(Scene? scene)
    {
        Scene = scene;
        foreach (var child in children) child.SetSceneDeep(scene);
    }

    internal void ForgetParent() => Parent = null;

    public override string ToString() => Path;
}
