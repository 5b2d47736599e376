using System.Numerics;
using Cloudstep.Platform;
using Transform = Cloudstep.Platform.Transform;

namespace Cloudstep.Game;

/// <summary>
/// A thrown weapon that flies back to its holder: two looks (held and landed), and a flight straight to a point of
/// the holder at <see cref="moveSpeed"/> units a frame, turning back to its held angles, after which it hangs from
/// the holder again.
/// </summary>
public sealed class WeaponControl : Component
{
    /// <summary>How near the point the weapon counts as back.</summary>
    public const float ArriveDistance = 0.05f;

    public SceneObject? Weapon1, Weapon2;
    public float RotaAngle = 0.01f;
    public float moveSpeed = 0.01f;
    public bool bMove;
    public Transform? BmoveVec;
    public Transform? Parent;
    public Vector3 InitAngles;

    /// <summary>True once the weapon is back in its holder's hand.</summary>
    public bool IsMove { get; set; }

    protected override void OnStart()
    {
        IsMove = false;
        OnSetWeaponActive(true);
    }

    /// <summary>The held look for true, the landed look for false.</summary>
    public void OnSetWeaponActive(bool held)
    {
        Weapon1?.SetActive(held);
        Weapon2?.SetActive(!held);
    }

    /// <summary>Flies back to <paramref name="target"/>, turning to <paramref name="angles"/>, and rejoins <paramref name="parent"/>.</summary>
    public void OnSetMoveToword(Vector3 angles, Transform target, Transform parent)
    {
        bMove = true;
        IsMove = false;
        InitAngles = angles;
        BmoveVec = target;
        Parent = parent;
    }

    protected override void OnFrame()
    {
        if (!bMove) return;
        if (BmoveVec is null || BmoveVec.Owner.IsDestroyed)
        {
            // Nothing left to fly back to: the weapon stays where it is.
            bMove = false;
            return;
        }
        var at = Transform.Position;
        var to = BmoveVec.Position;
        var gap = to - at;
        var distance = gap.Length();
        var step = distance > ArriveDistance && float.IsFinite(distance) ? gap / distance * MathF.Min(moveSpeed, distance) : Vector3.Zero;
        Transform.Position = at + step;
        var e = Transform.LocalEuler;
        Transform.LocalEuler = new Vector3(Turn(e.X, InitAngles.X), Turn(e.Y, InitAngles.Y), Turn(e.Z, InitAngles.Z));
        if (Vector3.Distance(Transform.Position, to) > ArriveDistance && step != Vector3.Zero) return;
        bMove = false;
        if (Parent is { } p && !p.Owner.IsDestroyed) Owner.SetParent(p.Owner);
        IsMove = true;
    }

    // A turn about one axis taken the short way round, a share of the way at a time.
    float Turn(float from, float to)
    {
        var delta = ((to - from) % 360 + 540) % 360 - 180;
        return from + delta * RotaAngle;
    }
}
