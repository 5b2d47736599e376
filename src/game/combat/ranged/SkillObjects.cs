using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;

namespace Cloudstep.Game;

/// <summary>Making an enemy's skill objects: made where asked, handed their enemy, facing with it.</summary>
public static class SkillObjects
{
    /// <summary>A copy of <paramref name="template"/> at <paramref name="position"/>, unturned, under <paramref name="parent"/>, handed <paramref name="control"/>.</summary>
    public static SceneObject Make(Template template, Vector3 position, SceneObject? parent, Control? control)
    {
        var made = template.Instantiate(parent);
        made.Transform.LocalEuler = Vector3.Zero;
        made.Transform.Position = position;
        MountControlScript.HandDown(made, control);
        return made;
    }

    /// <summary>Whether the enemy faces left: its world turn about y is a half turn.</summary>
    public static bool FacesLeft(Control? control) => control is not null && !control.IsDestroyed && control.Transform.Mirrored;

    /// <summary>Turns an object (at the top of its room) the way its enemy faces: mirrored for an enemy facing left.</summary>
    public static void FaceWith(Transform t, Control? control)
    {
        var e = t.LocalEuler;
        t.LocalEuler = FacesLeft(control) ? e with { Y = 180 } : Vector3.Zero;
    }

    /// <summary>Is the object gone, or never there?</summary>
    public static bool Gone(SceneObject? obj) => obj is null || obj.IsDestroyed;
}
