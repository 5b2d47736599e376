using Cloudstep.Platform;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Game;

/// <summary>
/// An enemy skill that warns before it hurts: its warning shows for <see cref="WarnTime"/> seconds with the hurting
/// collider off, so the player can step out; then the collider hurts for <see cref="ActiveTime"/> seconds while
/// the burst shows, and the object removes itself after <see cref="Linger"/> more seconds.
/// </summary>
public sealed class TelegraphedSkill : Component
{
    public float WarnTime;
    public float ActiveTime = 0.15f;
    public float Linger = 0.3f;
    public Collider? Hurt;
    public SceneObject? Warning;
    public SceneObject? Burst;

    float time;
    bool burst, ended;

    /// <summary>How far the warning has run, 0 to 1 (1 once the skill hurts).</summary>
    public float WarnProgress => WarnTime <= 0 ? 1 : Math.Clamp(time / WarnTime, 0, 1);

    /// <summary>Seconds since the burst; negative during the warning.</summary>
    public float SinceBurst => time - WarnTime;

    protected override void OnStart()
    {
        if (Hurt is not null) Hurt.Enabled = false;
        Warning?.SetActive(WarnTime > 0);
        Burst?.SetActive(false);
        Runtime.Destroy(Owner, WarnTime + ActiveTime + Linger);
        Step();
    }

    protected override void OnStep()
    {
        time += Runtime.Time.Delta;
        Step();
    }

    void Step()
    {
        if (!burst && time >= WarnTime)
        {
            burst = true;
            if (Hurt is not null) Hurt.Enabled = true;
            Warning?.SetActive(false);
            Burst?.SetActive(true);
        }
        if (burst && !ended && time >= WarnTime + ActiveTime)
        {
            ended = true;
            if (Hurt is not null) Hurt.Enabled = false;
        }
    }
}
