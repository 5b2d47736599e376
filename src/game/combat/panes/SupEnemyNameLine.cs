using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The boss banner: the boss's name sweeps across the fight canvas while the game stands still; its animation's
/// end lets the fight go on.
/// </summary>
public sealed class SupEnemyNameLine : Component
{
    static readonly Shared<SupEnemyNameLine?> instance = new();

    public Label? EnemyName;
    /// <summary>The banner's animation has ended.</summary>
    public bool BRet;
    /// <summary>The banner's animator and its state, replayed at every showing.</summary>
    public Platform.Animation.Animator? Player;
    public string ShowState = "Show";

    /// <summary>The banner of the loaded scenes, shown or hidden, looked up at every call.</summary>
    public static SupEnemyNameLine? Instance
    {
        get
        {
            instance.Value = Runtime.Current?.Scenes.FindComponent<SupEnemyNameLine>(includeInactive: true);
            return instance.Value;
        }
    }

    protected override void OnWake() => EnemyName ??= Owner.GetComponentInChildren<Label>(includeInactive: true);

    protected override void OnEnable() => BRet = false;

    public void OnSetEnemyName(string Name)
    {
        Owner.SetActive(true);
        BRet = false;
        if (EnemyName is not null) EnemyName.Text = Name;
        Player?.Play(ShowState);
    }

    /// <summary>The banner's animation has ended: it hides and the fight goes on.</summary>
    public void OnAniSupEnemyStop()
    {
        BRet = true;
        Owner.SetActive(false);
    }
}
