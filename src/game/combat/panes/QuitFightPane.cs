using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The quit pane: the game stands still while it shows, it lists what the run has gathered, and leaving through
/// it keeps none of that.
/// </summary>
public sealed class QuitFightPane : Component
{
    static readonly Shared<QuitFightPane?> instance = new();

    public Button? YesBtn;
    public SceneObject? AllItems;

    public static QuitFightPane? Instance
    {
        get
        {
            instance.Value = Runtime.Current?.Scenes.FindComponent<QuitFightPane>(includeInactive: true);
            return instance.Value;
        }
    }

    protected override void OnWake() => YesBtn?.OnClick.AddListener(OnQuitFightGame);

    protected override void OnEnable()
    {
        Runtime.Time.Scale = 0;
        OnAddGetAllItemList();
    }

    protected override void OnDisable()
    {
        Runtime.Time.Scale = 1;
        LootCells.Clear(AllItems);
    }

    public void OnAddGetAllItemList()
    {
        if (AllItems is null || AllItems.Children.Count > 0 || FightPlayerInfo.Instance is not { allItems.Count: > 0 } player) return;
        foreach (var item in player.allItems) LootCells.Add(AllItems, item);
    }

    /// <summary>Leaves for the hub; the run's loot is dropped and nothing waits for the hub.</summary>
    public void OnQuitFightGame() => FightExit.ToHub(Runtime);
}
