using System.Collections;
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Transform = Cloudstep.Platform.Transform;

namespace Cloudstep.Game;

/// <summary>
/// A bullet emitter: fans of bullets at a rhythm that fly out (<see cref="BulltModeType.Fight"/>) or turn about it
/// (<see cref="BulltModeType.Rotate"/>), one random spread (<see cref="BulltModeType.Random"/>), or none
/// (<see cref="BulltModeType.Stand"/>, a carrier of its enemy for the skill pieces it holds). Every bullet keeps its
/// own speed and is measured from where it was launched; the emitter removes itself once it has done.
/// </summary>
public sealed class BulltControlScript : MountControlScript
{
    public Transform? BulltParent;
    public Template? Bullt;
    public BulltModeType BIsMove;
    public int Count = 2;
    public float Speed = 2;
    public float EndDic = 5;
    public float StartNum;
    public float RotateAngle = 2;
    public float CenterAngle = 180;
    public float BetweenAngle = 15;
    public float m_randomSpeedMin = 1;
    public float m_randomSpeedMax = 3;
    public float DelayTimer = 4;
    public float EndTimer = 10;
    public float Timer;
    public bool bIsShot;
    public readonly List<Transform> BulltList = [];
    public readonly List<float> RandomSpeedList = [];
    /// <summary>Where each bullet of <see cref="BulltList"/> was launched, by the same index.</summary>
    readonly List<Vector3> launches = [];
    bool spread;

    Transform Parent => BulltParent ?? Transform;

    protected override void OnEnable()
    {
        StartNum = Parent.LocalPosition.Length();
        if (BIsMove is BulltModeType.Fight or BulltModeType.Rotate) StartRoutine(Volleys());
    }

    // The random spread and the stand's hand-down wait for the first frame: the maker hands the enemy over just
    // after making the emitter, and the spread faces with that enemy.
    protected override void OnStart()
    {
        if (BIsMove == BulltModeType.Random && !spread)
        {
            spread = true;
            RandomSpread();
        }
        else if (BIsMove == BulltModeType.Stand)
        {
            HandDown(Owner, control);
            StartRoutine(StandFor());
        }
    }

    IEnumerator StandFor()
    {
        yield return Wait.Seconds(EndTimer);
        Runtime.Destroy(Owner);
    }

    IEnumerator Volleys()
    {
        float total = 0;
        while (true)
        {
            Timer += Runtime.Time.Delta;
            yield return null;
            if (Timer >= DelayTimer)
            {
                total += Timer;
                Volley();
                Timer = 0;
            }
            if (total <= EndTimer) continue;
            bIsShot = false;
            ClearBullets();
            Runtime.Destroy(Owner);
            yield break;
        }
    }

    /// <summary>One fan of <see cref="Count"/> bullets about <see cref="CenterAngle"/>, centred for an even count too.</summary>
    void Volley()
    {
        var middle = Count % 2 == 0 ? CenterAngle - BetweenAngle / 2 : CenterAngle;
        for (var i = 0; i < Count; i++) Shoot(ToolsUtil.GetShiftedAngle(i, middle, BetweenAngle), Speed);
        bIsShot = true;
    }

    void RandomSpread()
    {
        var t = Transform;
        t.LocalEuler = SkillObjects.FacesLeft(control) ? t.LocalEuler with { Y = 180 } : Vector3.Zero;
        bIsShot = true;
        var random = Runtime.Random;
        for (var i = 0; i < Count; i++)
        {
            var angle = random.Range(CenterAngle - BetweenAngle / 2, CenterAngle + BetweenAngle / 2);
            var speed = random.Range(m_randomSpeedMin, m_randomSpeedMax);
            Shoot(angle, speed);
        }
    }

    void Shoot(float angle, float speed)
    {
        if (Bullt is null) return;
        var parent = Parent;
        var bullet = Bullt.Instantiate(parent.Owner);
        bullet.Transform.LocalPosition = Vector3.Zero;
        // The bullet takes its parent's turn and facing, and the fan's heading on top.
        bullet.Transform.LocalEuler = new Vector3(0, 0, angle);
        HandDown(bullet, control);
        BulltList.Add(bullet.Transform);
        RandomSpeedList.Add(speed);
        launches.Add(bullet.Transform.Position);
    }

    protected override void OnFrame()
    {
        if (!bIsShot) return;
        var dt = Runtime.Time.Delta;
        if (BIsMove == BulltModeType.Rotate)
        {
            var parent = Parent;
            parent.LocalEuler = parent.LocalEuler with { Z = parent.LocalEuler.Z + RotateAngle * dt };
            DropGone();
            return;
        }
        if (BIsMove is not (BulltModeType.Fight or BulltModeType.Random)) return;
        for (var i = 0; i < BulltList.Count; i++)
        {
            var bullet = BulltList[i];
            if (bullet.Owner.IsDestroyed)
            {
                RemoveAt(i);
                continue;
            }
            Headings.Advance(bullet, (BIsMove == BulltModeType.Fight ? Speed : RandomSpeedList[i]) * dt);
            // The one moved into the freed place waits for the next frame.
            if (Vector3.Distance(bullet.Position, launches[i]) >= EndDic) RemoveAt(i, destroy: true);
        }
        if (BIsMove == BulltModeType.Random && BulltList.Count == 0)
        {
            bIsShot = false;
            Runtime.Destroy(Owner);
        }
    }

    // Bullets that burst on the player take themselves away: their places go with them.
    void DropGone()
    {
        for (var i = BulltList.Count - 1; i >= 0; i--)
            if (BulltList[i].Owner.IsDestroyed) RemoveAt(i);
    }

    /// <summary>Removes a bullet with its speed and launch point, so every later bullet keeps its own.</summary>
    void RemoveAt(int index, bool destroy = false)
    {
        var bullet = BulltList[index];
        BulltList.RemoveAt(index);
        RandomSpeedList.RemoveAt(index);
        launches.RemoveAt(index);
        if (destroy) Runtime.Destroy(bullet.Owner);
    }

    void ClearBullets()
    {
        foreach (var bullet in BulltList)
            if (!bullet.Owner.IsDestroyed) Runtime.Destroy(bullet.Owner);
        BulltList.Clear();
        RandomSpeedList.Clear();
        launches.Clear();
    }
}
