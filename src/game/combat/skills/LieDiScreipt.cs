using Cloudstep.Platform.Physics;

namespace Cloudstep.Game;

/// <summary>A delayed area: its collider opens after <see cref="WaitTime"/> and re-arms every period until the area ends.</summary>
public sealed class LieDiScreipt : BaseSkillControl
{
    /// <summary>Period of the staying hit.</summary>
    public float WaitTime;
    /// <summary>Lifetime.</summary>
    public float DelayTime;
    public Collider? Polycollider2D;
    public float Timer;

    protected override void OnStart()
    {
        Polycollider2D = Owner.GetComponentInChildren<Collider>(includeInactive: true);
        if (Polycollider2D is not null) Polycollider2D.Enabled = false;
        Runtime.Destroy(Owner, DelayTime);
    }

    protected override void OnFrame()
    {
        Timer += Runtime.Time.Delta;
        if (Timer < WaitTime) return;
        if (Polycollider2D is not null) Polycollider2D.Enabled = true;
        BStayFlag = true;
        Timer = 0;
    }
}
