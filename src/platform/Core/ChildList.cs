using System.Collections;

namespace Cloudstep.Platform;

/// <summary>
/// An object's children, read-only. Trees are walked every frame (hit tests, painting, layout), so a foreach over
/// it uses the list's own enumerator and allocates nothing.
/// </summary>
public readonly struct ChildList : IReadOnlyList<SceneObject>
{
    readonly List<SceneObject> items;

    internal ChildList(List<SceneObject> items) => this.items = items;

    public int Count => items.Count;

    public SceneObject this[int index] => items[index];

    public List<SceneObject>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();
}
