using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes;

/// <summary>The pictures the character panes draw with, by their art names.</summary>
public static class PaneArt
{
    public static Sprite? Icon(string name) => Runtime.Current?.Assets.Load<Sprite>("icons/" + name);

    public static Sprite? Art(string path) => Runtime.Current?.Assets.Load<Sprite>(path);

    /// <summary>A picture that takes no pointer, filling its place.</summary>
    public static Image Picture(SceneObject parent, string name, Sprite? sprite, Kit.Place place, bool preserve = true)
    {
        var obj = Kit.Kit.Box(parent, new() { Name = name, Place = place });
        return obj.AddComponent(new Image { Sprite = sprite, PreserveAspect = preserve, RaycastTarget = false });
    }
}
