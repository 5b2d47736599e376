using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.UI;
using Transform = Cloudstep.Platform.Transform;

namespace Cloudstep.Game;

/// <summary>
/// An enemy's health bar over its head, its hit and die clips and its damage numbers; it turns the fall of the
/// hit points to 0 into the enemy's death, reported to its room once.
/// </summary>
public sealed class CreateHealthyUI : Component
{
    /// <summary>The tag of the world canvas that holds bars and damage numbers.</summary>
    public const string CanvasTag = "HealthyUi";

    public Template? HealthyPrefab;
    public Transform? HealthyPoint;
    public Control? control;
    public EnemyAstartAi? AstartAi;
    public ClipTransition? HitClip;
    public ClipTransition? DieClip;
    public Transform? UiBar;
    public Transform? FightUICanvas;
    public Image? HealthySlide;

    bool reported;
    bool subscribed;

    protected override void OnWake()
    {
        if (DieClip is not null) DieClip.Events.OnEnd += DestroyBar;
    }

    // An enemy made asleep by its room keeps its bar hidden until it wakes; a bar already made is shown again
    // rather than a second one made.
    protected override void OnEnable()
    {
        if (UiBar is not null && !UiBar.Owner.IsDestroyed)
        {
            UiBar.Owner.SetActive(true);
            Follow();
            return;
        }
        foreach (var canvas in Runtime.Scenes.FindComponents<Canvas>())
        {
            if (!canvas.Owner.CompareTag(CanvasTag) || canvas.Mode != CanvasMode.World) continue;
            FightUICanvas = canvas.Transform;
            if (HealthyPrefab is null) break;
            var bar = HealthyPrefab.Instantiate(canvas.Owner);
            UiBar = bar.Transform;
            HealthySlide = bar.Children.Count > 0 && bar.Children[0].Children.Count > 0
                ? bar.Children[0].Children[0].GetComponent<Image>() : null;
            Follow();
            break;
        }
    }

    protected override void OnDisable()
    {
        if (UiBar is not null && !UiBar.Owner.IsDestroyed) UiBar.Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        if (AstartAi is null || subscribed) return;
        subscribed = true;
        AstartAi.UPDATEHEALTHYBAR += OnUpdateHealthyBar;
        AstartAi.UPDATEDAMAGEBAR += OnUpdateDamageShow;
    }

    protected override void OnDestroy()
    {
        DestroyBar();
        if (AstartAi is null || !subscribed) return;
        AstartAi.UPDATEHEALTHYBAR -= OnUpdateHealthyBar;
        AstartAi.UPDATEDAMAGEBAR -= OnUpdateDamageShow;
    }

    protected override void AfterFrame() => Follow();

    // The world canvas stands at the origin, so a bar's place on it is its place in the world.
    void Follow()
    {
        if (UiBar is null || UiBar.Owner.IsDestroyed || HealthyPoint is null) return;
        var at = HealthyPoint.Position;
        if (UiBar.Owner.GetComponent<UIRect>() is { } rect) rect.AnchoredPosition = new System.Numerics.Vector2(at.X, at.Y);
        UiBar.Position = at;
    }

    /// <summary>The damage number of one player hit.</summary>
    public void OnUpdateDamageShow(int Damage) => ToolsUtil.OnShowDamagePrafab(Transform, FightUICanvas, Damage);

    /// <summary>Shows a fall of the hit points, or the death when they reach 0; the bar's fill is the share lost.</summary>
    public void OnUpdateHealthyBar(int CurHP, int MaxHP)
    {
        if (CurHP == MaxHP || MaxHP == 0) return;
        var player = control?.AnimationPlayer;
        if (CurHP <= 0)
        {
            DestroyBar();
            control?.OnDeathOfReAwardItems(true);
            // Played once the enemy has stopped, so nothing it was doing plays over its fall.
            if (DieClip is { IsValid: true } && player is not null) player.Play(DieClip);
            if (reported || control is null) return;
            reported = true;
            control.Room?.OnEnemyDead(control.Owner);
            return;
        }
        if (control is { IsDead: true }) return;
        // An attack is not cut short by a flinch: its clip's end is what hands the enemy back, so a blow mid-attack
        // shows as a flash of the body instead.
        if (HitClip is { IsValid: true } && player is not null && control?.StateMachine.CurrentState == control?.Idel) player.Play(HitClip);
        else GetComponent<HitFlash>()?.Play();
        if (HealthySlide is not null) HealthySlide.FillAmount = 1 - Math.Clamp((float)((double)CurHP / MaxHP), 0, 1);
    }

    void DestroyBar()
    {
        if (UiBar is null) return;
        if (!UiBar.Owner.IsDestroyed) Runtime.Destroy(UiBar.Owner);
        UiBar = null;
        HealthySlide = null;
    }
}
