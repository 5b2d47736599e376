using System.Collections;
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;

namespace Cloudstep.Game;

/// <summary>
/// A swarm: makes between <see cref="MinCount"/> and <see cref="MaxCount"/> − 1 floaters, one every
/// <see cref="SpawnGap"/> seconds, hands each its enemy, and removes itself a moment after the last is gone.
/// </summary>
public sealed class FloatersAttackScript : MountControlScript
{
    public const float SpawnGap = 0.02f;
    public const float RemoveDelay = 0.45f;

    public int MinCount = 4;
    public int MaxCount = 8;
    public Template? Prefab;

    /// <summary>How many floaters this swarm made.</summary>
    public int Made { get; private set; }

    protected override void OnStart() => StartRoutine(Swarm());

    IEnumerator Swarm()
    {
        var count = RandomHelper.GetRandomint(MinCount, MaxCount);
        for (var i = 0; i < count && Prefab is not null; i++)
        {
            var floater = Prefab.Instantiate(Owner);
            floater.Transform.Position = Transform.Position;
            floater.Transform.LocalEuler = Vector3.Zero;
            HandDown(floater, control);
            Made++;
            yield return Wait.Seconds(SpawnGap);
        }
        yield return Wait.Until(AllGone);
        yield return Wait.Seconds(RemoveDelay);
        Runtime.Destroy(Owner);
    }

    // Asked every frame while the floaters fly: a plain walk of the children, which makes no enumerator.
    bool AllGone()
    {
        foreach (var floater in Owner.Children)
            if (!floater.IsDestroyed) return false;
        return true;
    }
}
