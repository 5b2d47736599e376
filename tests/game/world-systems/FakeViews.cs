/*
 * Lets tests see what the hub's systems push to the screen without building real panes. Each class
 * is a component that implements a pane interface, so a test can place it in the scene with
 * OpenPane and the systems find it as they would the real pane. Calls are kept as lists where
 * order or repeats matter, as counters where the number is enough, and as a last value otherwise.
 * Some methods are deliberately empty and leave no trace.
 */
using Cloudstep.Game;
using Cloudstep.Platform;

namespace Cloudstep.Tests.Game.WorldSystems;

/// <summary>Stand-ins for the panes the world pushes to; each records what it was told.</summary>
public sealed class FakeAdventurePane : Component, IAdventurePane
{
    public readonly List<int> Timers = [];
    /// <summary>
    /// Null until an adventure is pushed, which lets a test prove that none was.
    /// </summary>
    public AdventureInfo? Shown;
    public int Cleared;

    public void OnUpdateShowTimer(int AdventureText) => Timers.Add(AdventureText);
    public void OnUpdateAdventureEvent(AdventureInfo info) => Shown = info;
    public void OnClearCurrentAdventure() => Cleared++;
}

public sealed class FakeSectPane : Component, ISectPane
{
    public uint UpdatePrice { get; set; } = 1000;
    public readonly List<int> Timers = [];
    public List<SectInfo>? Listed;

    public void TimerUpdate() { }
    public void OnSectUpdateTimer(int SectTimer) => Timers.Add(SectTimer);
    /// <summary>
    /// Copies the list, so later changes to the caller's list do not alter the record.
    /// </summary>
    public void OnSetSectItemList(List<SectInfo> sectInfos) => Listed = [.. sectInfos];
}

public sealed class FakeTaskTower : Component, IRewardTaskPane, IDailyTaskPane
{
    /// <summary>
    /// Both task interfaces write here, so the order of calls across them is kept, for example
    /// "close 4" before "execute 7".
    /// </summary>
    public readonly List<string> Told = [];

    public void OnUpdateTaskTimer(int Time) { }
    public void OnCompleteCurrentRewardTask() => Told.Add("complete");
    public void OnSetExecuteRewardTask(SectTaskInfo taskInfo) => Told.Add("execute " + taskInfo.TaskID);
    public void OnUpdateCurrentTaskTimer(int TaskID, float Timer) { }
    public void OnCloseOldTaskItem(int TaskID) => Told.Add("close " + TaskID);
}

public sealed class FakeTreasury : Component, ISectTrasuryPane
{
    /// <summary>
    /// Indexes in call order, with repeats, so a slot refreshed twice shows up twice.
    /// </summary>
    public readonly List<int> Refreshed = [];

    public void OnUpdateCurItem(int Index) => Refreshed.Add(Index);
}

public sealed class FakeBusinessPane : Component, IBusinessPane
{
    public int Refills;
    public readonly List<int> Timers = [];

    public void OnUpdateBusinessTimer(int BusinessText) => Timers.Add(BusinessText);
    public void OnSetCurCheckItemPane() => Refills++;
}

public sealed class FakeAttrPane : Component, IPlayerAttrPane
{
    public int Bound, Refreshed, Items;
    public SectInfo? Sect;

    public void Initialize() => Bound++;
    public void UpdateUI() => Refreshed++;
    public void OnUpdateItems() => Items++;
    public void SetUnitedName(SectInfo sect) => Sect = sect;
    public void OnUpdateEquipSkill(SkillType type, SkillInfo? skill) { }
    public void SetMaigcItemList() { }
    public void Release() { }
}
