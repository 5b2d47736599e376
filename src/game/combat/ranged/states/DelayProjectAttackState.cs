using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Assets;
using Transform = Cloudstep.Platform.Transform;

namespace Cloudstep.Game;

/// <summary>
/// Takes a projectile in hand, holds it through the wind-up and lobs it where the target stands. It needs a target
/// to begin; thrown, the projectile flies on its own and outlives its thrower.
/// </summary>
public sealed class DelayProjectAttackState : AniCharacterState
{
    public ClipTransition? StartAnima, EndAnima;
    public Transform? BulltPoint;
    public Template? BulltPrefab;
    public SceneObject? Bullte;
    public bool BGet;
    bool bound;

    public override bool CanEnterState => RangedStates.HasTarget(control);

    protected override void OnWake()
    {
        if (bound) return;
        bound = true;
        if (StartAnima is not null) StartAnima.Events.OnEnd += OnCreateBullt;
        if (EndAnima is not null) EndAnima.Events.OnEnd += OnFire;
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        if (control is null) return;
        control.OnSetEnemyFace();
        control.actionState = ActionState.SkillState;
        control.CanMove = false;
        if ((Clip(StartAnima) ?? Clip(EndAnima)) is { } first) control.AnimationPlayer?.Play(first);
        else OnFire();
    }

    static ClipTransition? Clip(ClipTransition? t) => t is { IsValid: true } ? t : null;

    public void OnCreateBullt()
    {
        if (!Enabled || control is null) return;
        MakeHeld();
        BGet = true;
        if (Clip(EndAnima) is { } end) control.AnimationPlayer?.Play(end);
        else OnFire();
    }

    void MakeHeld()
    {
        if (control is null || BulltPrefab is null) return;
        var at = BulltPoint is { } p ? p.Position : control.Transform.Position;
        Bullte = SkillObjects.Make(BulltPrefab, at, control.Owner, control);
    }

    protected override void OnFrame()
    {
        if (BGet && Bullte is { IsDestroyed: false } held && BulltPoint is { } p) held.Transform.Position = p.Position;
    }

    /// <summary>Lets the projectile go at the target, or a little ahead when the target has gone, and ends the attack.</summary>
    public void OnFire()
    {
        if (!Enabled || control is null) return;
        BGet = false;
        if (SkillObjects.Gone(Bullte)) MakeHeld();
        if (Bullte is { } thrown && !thrown.IsDestroyed)
        {
            // Let go of, it no longer moves with its thrower.
            thrown.SetParent(control.Owner.Parent);
            var motion = thrown.GetComponent<SkillParabolicMotionScript>();
            if (RangedStates.HasTarget(control)) motion?.OnStartParebolicMotion(control.TargetObject!.Position);
            else motion?.OnStartParebolicMotion(Ahead(control));
        }
        Bullte = null;
        control.StateMachine.ForceSetDefaultState();
    }

    static Vector3 Ahead(Control control)
    {
        var at = control.Transform.Position;
        return new Vector3(at.X + (control.Transform.Mirrored ? -SkillParabolicMotionScript.MinThrow : SkillParabolicMotionScript.MinThrow), at.Y, 0);
    }

    public override void OnExitState()
    {
        base.OnExitState();
        BGet = false;
        // A throw cut short drops what it held.
        if (Bullte is { IsDestroyed: false } held) Runtime.Destroy(held);
        Bullte = null;
        if (control is not null) RangedStates.GiveBack(control);
    }
}
