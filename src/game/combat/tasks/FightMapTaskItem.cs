using System.Globalization;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// One map task's row in the fight: its name, what it asks, its progress out of its target; reaching the target
/// plays the finish mark once, and the mark's end pays the award into the run's loot.
/// </summary>
public sealed partial class FightMapTaskItem : Component
{
    public MapTaskType CurTaskType;
    public MapTaskInfo CurMapTask = new();
    public Label? TaskName, TaskReward, TaskMaxNum, TaskNum;
    public bool bTaskFinishState;
    public SceneObject? FinishLine;
    public int CurTaskMaxNum;

    int number;
    bool started, paid;

    public int CurTaskNumber
    {
        get => number;
        set
        {
            if (value <= number) return;
            number = value;
            if (TaskNum is not null) TaskNum.Text = value.ToString(CultureInfo.InvariantCulture);
            if (value < CurTaskMaxNum || bTaskFinishState) return;
            bTaskFinishState = true;
            FinishLine?.SetActive(true);
        }
    }

    /// <summary>Gives the row its task; a row that has already started shows it at once.</summary>
    public void OnSetCurMapTaskInfo(MapTaskInfo mapTaskInfo)
    {
        if (mapTaskInfo.IsEmptyOrNull()) return;
        CurMapTask = mapTaskInfo;
        if (started) Show();
    }

    protected override void OnWake() => FinishLine?.SetActive(false);

    protected override void OnStart()
    {
        started = true;
        Show();
    }

    void Show()
    {
        if (CurMapTask.IsEmptyOrNull()) return;
        if (TaskName is not null) TaskName.Text = CurMapTask.TaskName;
        if (TaskReward is not null) TaskReward.Text = CurMapTask.TaskContent;
        if (TaskMaxNum is not null) TaskMaxNum.Text = CurMapTask.TaskOkCondition.ToString(CultureInfo.InvariantCulture);
        if (TaskNum is not null) TaskNum.Text = "0";
        bTaskFinishState = false;
        CurTaskType = CurMapTask.MapTaskType;
        CurTaskMaxNum = CurMapTask.TaskOkCondition;
        // Zero is the start, not progress: a target of 0 finishes at the first report.
        number = 0;
    }
}
