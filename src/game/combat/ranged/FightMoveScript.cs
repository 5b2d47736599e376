using System.Numerics;
using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// A spinning flyer that sets off in a random direction and, a random distance from where it was launched, lands as
/// a talisman (<see cref="FuLuPrefab"/>, a skill object of its own) that lies for <see cref="LandedTime"/> seconds.
/// </summary>
public sealed class FightMoveScript : MountControlScript
{
    public const float MinFlight = 1, MaxFlight = 4;

    public SceneObject? FightSpin;
    public SceneObject? FuLuPrefab;
    public float Speed = 2;
    /// <summary>Where the flyer was launched, in the world: its distance is measured from here.</summary>
    public Vector3 StartVec;
    public float EndVec;
    public bool BIsFight;
    /// <summary>How long the landed talisman lies before it goes.</summary>
    public float LandedTime = 3;

    public Control? GetControl => control;

    protected override void OnStart()
    {
        if (FuLuPrefab is not null) HandDown(FuLuPrefab, control);
        StartVec = Transform.Position;
        EndVec = RandomHelper.GetRandomFloat(MinFlight, MaxFlight);
        Transform.LocalEuler = new Vector3(0, 0, RandomHelper.GetRandomFloat(0, 360));
        BIsFight = true;
    }

    protected override void OnFrame()
    {
        if (!BIsFight) return;
        Headings.Advance(Transform, Speed * Runtime.Time.Delta);
        if (Vector3.Distance(Transform.Position, StartVec) < EndVec) return;
        BIsFight = false;
        Transform.LocalEuler = Vector3.Zero;
        FightSpin?.SetActive(false);
        FuLuPrefab?.SetActive(true);
        Runtime.Destroy(Owner, LandedTime);
    }
}
