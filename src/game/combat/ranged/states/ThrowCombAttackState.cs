using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Physics;
using Transform = Cloudstep.Platform.Transform;

namespace Cloudstep.Game;

/// <summary>
/// Throws the enemy's weapon in an arc at where it was heading, waits while the weapon lies, calls it back and
/// catches it. The weapon hurts on its way; it always comes home: when the catch box finds it, when the wait runs
/// out, or at the latest when the attack is cut short.
/// </summary>
public sealed class ThrowCombAttackState : AniCharacterState
{
    public const string WeaponTag = "Weapon";
    /// <summary>Closer than this to its spot the thrown weapon has landed.</summary>
    public const float LandDistance = 0.5f;
    /// <summary>Seconds the landed weapon waits for the catch box before it is called back anyway.</summary>
    public const float MaxRecallWait = 2;
    /// <summary>Seconds the weapon may take to fly home before it is simply back in hand.</summary>
    public const float MaxReturn = 3;

    public ClipTransition? StartAnimation, ProcessAnimation, EndAnimation;
    public bool BStart;
    public bool BCoilder;
    public int layerMask = Layers.Everything;
    public Vector3 TargetPos;
    public WeaponControl? Weapon;
    /// <summary>Seconds the weapon's flight over its whole span takes.</summary>
    public float Speed = 10;
    public float G = -9.8f;
    public float RotaAngle = 0.04f;
    public Vector2 sizeV2 = new(2, 2);
    public Transform? boxCoilder;
    public Transform? adsorbPoint;
    public float MaxRota;
    public Vector3 CurRota, OldWeaponAngle, DownVec;
    public float a, b, c, vx;
    public bool IsFlip;
    LeapFlight flight;
    SceneObject? home;
    Vector3 homePosition;
    float waited;
    bool returning, bound;
    readonly Collider[] found = new Collider[8];

    public override bool CanEnterState => RangedStates.HasTarget(control) && Weapon is { IsDestroyed: false, bMove: false };

    protected override void OnWake()
    {
        if (bound) return;
        bound = true;
        StartAnimation?.Events.Add(1, () => { if (Enabled) OnWeaponControl(); });
        if (EndAnimation is not null) EndAnimation.Events.OnEnd += () => { if (Enabled) OnEndWeapon(); };
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        if (control is null || Weapon is null) return;
        Weapon.GetComponent<MountControlScript>()?.OnSetCurControl(control);
        control.OnSetEnemyFace();
        home = Weapon.Owner.Parent;
        homePosition = Weapon.Transform.LocalPosition;
        OldWeaponAngle = Weapon.Transform.LocalEuler;
        control.actionState = ActionState.SkillState;
        control.CanMove = false;
        (BStart, BCoilder, returning, waited) = (false, false, false, 0);
        if (StartAnimation is { IsValid: true }) control.AnimationPlayer?.Play(StartAnimation);
        else OnWeaponControl();
    }

    /// <summary>The end of the wind-up: the weapon leaves the hand and flies at the spot the enemy was heading for.</summary>
    public void OnWeaponControl()
    {
        if (control is null || Weapon is null || Weapon.IsDestroyed) return;
        // At the target's feet; without one, where the enemy was heading.
        TargetPos = (RangedStates.HasTarget(control) ? control.TargetObject!.Position : control.TargetPostion) with { Z = 0 };
        // The body holds its throwing pose while the weapon is away.
        if (control.Animator is { } animator) animator.Enabled = false;
        var y = control.Transform.Mirrored ? 180 : 0;
        CurRota = new Vector3(0, y, y == 180 ? 360 - MaxRota : MaxRota);
        var w = Weapon.Transform;
        flight = LeapFlight.Begin(w.Position, TargetPos, Speed);
        (a, b, c, vx) = (flight.a, flight.b, flight.c, flight.vx);
        BStart = true;
        var at = w.Position;
        var z = w.RotationZ;
        Weapon.Owner.SetParent(control.Owner.Parent);
        w.Position = at;
        w.LocalEuler = new Vector3(0, y, z);
    }

    protected override void OnStep()
    {
        if (control is null || Weapon is null || Weapon.IsDestroyed) return;
        var w = Weapon.Transform;
        if (BStart)
        {
            var at = flight.Step(FrameClock.StepSeconds, out var landed);
            w.Position = at;
            w.LocalEuler = Headings.TurnTowards(w.LocalEuler, CurRota, RotaAngle);
            if (landed || Vector3.Distance(at, TargetPos) < LandDistance)
            {
                BStart = false;
                DownVec = at;
                Weapon.OnSetWeaponActive(false);
                BCoilder = true;
                if (control.Animator is { } animator) animator.Enabled = true;
            }
        }
        if (BCoilder) Recall(w);
        else if (returning && (waited += FrameClock.StepSeconds) > MaxReturn) BackInHand();
    }

    void Recall(Transform w)
    {
        if (control is null || Weapon is null) return;
        if (ProcessAnimation is { IsValid: true }) control.AnimationPlayer?.Play(ProcessAnimation);
        w.Position = DownVec;
        waited += FrameClock.StepSeconds;
        var centre = boxCoilder is { } box ? box.Position : control.Transform.Position;
        var n = PhysicsWorld.Of(Runtime).OverlapBox(new Vector2(centre.X, centre.Y), sizeV2, 0, found, layerMask);
        var caught = false;
        for (var i = 0; i < n; i++) caught |= found[i].Owner.CompareTag(WeaponTag);
        if (!caught && waited < MaxRecallWait) return;
        control.CanMove = false;
        BCoilder = false;
        (returning, waited) = (true, 0);
        Weapon.OnSetWeaponActive(true);
        Weapon.OnSetMoveToword(OldWeaponAngle, adsorbPoint ?? control.Transform, home?.Transform ?? control.Transform);
        if (EndAnimation is { IsValid: true }) control.AnimationPlayer?.Play(EndAnimation);
    }

    /// <summary>The end of the catch: the attack is over once the weapon is back.</summary>
    public void OnEndWeapon()
    {
        if (control is null || Weapon is null) return;
        if (!Weapon.IsMove) return;
        control.StateMachine.ForceSetDefaultState();
    }

    // The weapon is put back in the hand as it was, wherever it had got to.
    void BackInHand()
    {
        if (Weapon is null || Weapon.IsDestroyed) return;
        Weapon.bMove = false;
        if (home is { IsDestroyed: false } && Weapon.Owner.Parent != home) Weapon.Owner.SetParent(home, keepWorld: false);
        Weapon.Transform.LocalPosition = homePosition;
        Weapon.Transform.LocalEuler = OldWeaponAngle;
        Weapon.OnSetWeaponActive(true);
        Weapon.IsMove = true;
        returning = false;
    }

    protected override void OnFrame()
    {
        // Back in hand while the catch clip has already run out: the attack ends now.
        if (returning && Weapon is { IsMove: true } && control?.AnimationPlayer?.CurrentState is { HasEnded: true }) OnEndWeapon();
    }

    public override void OnExitState()
    {
        base.OnExitState();
        if (BStart || BCoilder || returning || Weapon is { IsMove: false, bMove: true }) BackInHand();
        else if (Weapon is { IsDestroyed: false } && home is not null && Weapon.Owner.Parent == home)
        {
            Weapon.Transform.LocalPosition = homePosition;
            Weapon.Transform.LocalEuler = OldWeaponAngle;
        }
        (BStart, BCoilder, returning) = (false, false, false);
        if (control is not null) RangedStates.GiveBack(control);
    }
}
