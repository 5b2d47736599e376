using System.Collections;
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Game;

/// <summary>
/// Scatters <see cref="CoinCount"/> small objects in arcs over the four-cornered area of its polygon; whoever touches
/// one (or the thrower's own trigger) while it lies is hurt by this thrower's enemy. It is gone after
/// <see cref="LifeTime"/> seconds with all it scattered.
/// </summary>
public sealed class ThrowGasControlScript : MountControlScript, ITriggerEnter
{
    public enum BoundsRange
    {
        LeftUp = 0,
        RightUp = 1,
        LeftDown = 2,
        RightDown = 3,
    }

    public const float LifeTime = 10;
    /// <summary>A spot drawn again this often without a new one ends the scattering short.</summary>
    const int MaxRedraws = 100;

    static readonly Shared<ThrowGasControlScript?> instance = new();

    /// <summary>The first thrower a search of the scenes finds.</summary>
    public static ThrowGasControlScript? Instance
    {
        get
        {
            instance.Value = Runtime.Current is { } runtime ? Find(runtime) : null;
            return instance.Value;
        }
    }

    public Action<Collider>? ONTOUCHTYPEHANDING;
    public Template? CoinPrefab;
    public int CoinCount = 20;
    public readonly List<SceneObject> fabList = [];
    public readonly List<Vector2> PointVec = [];
    public PolygonCollider? Col2D;
    public readonly Dictionary<BoundsRange, Vector2> RangeDic = [];
    public bool BStart;

    protected override void OnStart()
    {
        ONTOUCHTYPEHANDING += OnTouchTypeHanding;
        SkillObjects.FaceWith(Transform, control);
        Col2D ??= GetComponent<PolygonCollider>();
        if (Col2D is null) return;
        // The area as it lies in the world, so a thrower facing left scatters to its left.
        var corners = Col2D.WorldPoints();
        if (corners.Length != 4) return;
        var sorted = corners.OrderBy(p => p.Y).ToArray();
        (RangeDic[BoundsRange.LeftDown], RangeDic[BoundsRange.RightDown]) = Split(sorted[0], sorted[1]);
        (RangeDic[BoundsRange.LeftUp], RangeDic[BoundsRange.RightUp]) = Split(sorted[2], sorted[3]);
        Scatter();
        BStart = true;
    }

    // Of two corners, the one with the larger x is the right one; on equal x the later.
    static (Vector2 left, Vector2 right) Split(Vector2 first, Vector2 second) => first.X > second.X ? (second, first) : (first, second);

    void Scatter()
    {
        var random = Runtime.Random;
        var (lu, ru, ld, rd) = (RangeDic[BoundsRange.LeftUp], RangeDic[BoundsRange.RightUp], RangeDic[BoundsRange.LeftDown], RangeDic[BoundsRange.RightDown]);
        var redraws = 0;
        while (PointVec.Count < CoinCount && redraws < MaxRedraws)
        {
            var x1 = random.Range(lu.X, ru.X);
            var x2 = random.Range(ld.X, rd.X);
            var y1 = random.Range(lu.Y, ru.Y);
            var y2 = random.Range(ld.Y, rd.Y);
            var point = new Vector2(random.Range(x2, x1), random.Range(y2, y1));
            if (PointVec.Contains(point))
            {
                redraws++;
                continue;
            }
            PointVec.Add(point);
            if (CoinPrefab is null) continue;
            var coin = CoinPrefab.Instantiate(Owner);
            coin.Transform.LocalEuler = Vector3.Zero;
            coin.Transform.Position = Transform.Position;
            coin.SetActive(false);
            if (coin.GetComponent<FightCoinMoveScript>() is { } mover) mover.Thrower = this;
            fabList.Add(coin);
        }
    }

    protected override void OnFrame()
    {
        if (!BStart) return;
        BStart = false;
        for (var i = 0; i < fabList.Count; i++)
        {
            var coin = fabList[i];
            if (coin.IsDestroyed) continue;
            coin.GetComponent<FightCoinMoveScript>()?.OnSetTargetPosDistance(new Vector3(PointVec[i], 0));
            coin.SetActive(true);
        }
        StartRoutine(RemoveLater());
    }

    IEnumerator RemoveLater()
    {
        yield return Wait.Seconds(LifeTime);
        Runtime.Destroy(Owner);
    }

    public void OnTriggerEnter(Collider other) => OnTouchTypeHanding(other);

    /// <summary>The player touching this thrower's area or one of its objects takes a hit from this thrower's enemy.</summary>
    public void OnTouchTypeHanding(Collider other)
    {
        if (other.Owner.CompareTag(EnemyAllAnySkill.PlayerTag)) SkillHits.HitPlayer(this, other.Transform);
    }

    static ThrowGasControlScript? Find(Runtime runtime)
    {
        foreach (var root in runtime.Scenes.AllRoots())
            if (root.ActiveInHierarchy && root.GetComponentInChildren<ThrowGasControlScript>() is { } found) return found;
        return null;
    }
}
