using System.Numerics;
using Cloudstep.Platform.Assets;

namespace Cloudstep.Game;

/// <summary>
/// One random spread of single bullets, each flying on by itself at a speed of its own (<see cref="SpitMoveControl"/>);
/// the spread removes itself once its last bullet is gone.
/// </summary>
public sealed class RandomShotsScript : MountControlScript
{
    public Template? Bullt;
    public int Count = 2;
    public float EndDic = 5;
    public float m_randomCenterAngle = 180;
    public float m_randomRangeSize = 15;
    public float m_randomSpeedMin = 1;
    public float m_randomSpeedMax = 3;
    bool fired;

    protected override void OnStart()
    {
        Transform.LocalEuler = SkillObjects.FacesLeft(control) ? Transform.LocalEuler with { Y = 180 } : Vector3.Zero;
        if (Bullt is null) return;
        var random = Runtime.Random;
        for (var i = 0; i < Count; i++)
        {
            var speed = random.Range(m_randomSpeedMin, m_randomSpeedMax);
            var angle = random.Range(m_randomCenterAngle - m_randomRangeSize / 2, m_randomCenterAngle + m_randomRangeSize / 2);
            var bullet = Bullt.Instantiate(Owner);
            bullet.Transform.LocalPosition = Vector3.Zero;
            bullet.Transform.LocalEuler = new Vector3(0, 0, angle);
            HandDown(bullet, control);
            // A bullet template with its own mover keeps its own settings.
            if (bullet.GetComponent<SpitMoveControl>() is null) bullet.AddComponent(new SpitMoveControl { _EndDic = EndDic, _Speed = speed });
        }
        fired = true;
    }

    protected override void OnFrame()
    {
        if (fired && Owner.Children.Count == 0) Runtime.Destroy(Owner);
    }
}
