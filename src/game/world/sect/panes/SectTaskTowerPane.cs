/*
 * Waking wires the quit button to destroy the pane's object; at start, toggles under the group get
 * a listener that hands their object's name to Apply, which sets both halves.
 */
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>The task tower: daily tasks and reward tasks, one half at a time by its two toggles.</summary>
public sealed class SectTaskTowerPane : Component
{
    public const string DailyTask = "DailyTask", RewardTask = "RewardTask";

    public SceneObject? DailyTaskPane, RewardTaskPane, DailyAndRewardGroup;
    public Button? QuitTaskBtn;

    protected override void OnWake() => QuitTaskBtn?.OnClick.AddListener(() => Runtime.Destroy(Owner));

    protected override void OnStart()
    {
        if (DailyAndRewardGroup is null) return;
        foreach (var child in DailyAndRewardGroup.Children)
        {
            if (child.GetComponent<Toggle>() is not { } toggle) continue;
            toggle.OnValueChanged.AddListener(on => Apply(toggle.Owner.Name, on));
            // The listener hears only later changes, so a toggle already on is applied here.
            if (toggle.IsOn) Apply(toggle.Owner.Name, true);
        }
    }

    void Apply(string name, bool on)
    {
        // Going from daily to reward, daily's off and reward's on both show the reward half, so
        // their order doesn't matter.
        switch (name)
        {
            case DailyTask:
                DailyTaskPane?.SetActive(on);
                RewardTaskPane?.SetActive(!on);
                break;
            case RewardTask:
                RewardTaskPane?.SetActive(on);
                DailyTaskPane?.SetActive(!on);
                break;
        }
    }
}
