/*
 * Stages the sect's screens for the gallery by writing a played character into the save record and
 * then driving the hub as a player would. Enter does the shared work: it loads the data tables,
 * fills the record, lets the caller adjust it, loads the hub and opens the sect pane. Open adds
 * the step into one building, always as a joined member. What a building should show is thus set
 * through the adjust callback, before the hub is loaded, while clicks and tabs come after Open
 * returns.
 */
using Cloudstep.Content.Scenes.Hub;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes.Sect;

/// <summary>The gallery's pictures of the sect: the choice of sects, the mountain gate and each building in use.</summary>
public static class SectGallery
{
    public static IEnumerable<GameEntry.Screen> Screens()
    {
        yield return new("sect-choice", HubScene.Key, r => Enter(r, joined: false));
        yield return new("sect-gate", HubScene.Key, r => Enter(r, joined: true));
        yield return new("sect-hall", HubScene.Key, r => Open(r, PlayerJoinSectPane.SectHallBtn));
        yield return new("sect-chamber", HubScene.Key, r =>
        {
            Open(r, PlayerJoinSectPane.SectCloseChamberBtn, record =>
            {
                record.StartClose = true;
                record.SectCloseCurTimer = 2710;
                record.SectCloserExpMulte = 1.3f;
            });
        });
        yield return new("sect-chamber-idle", HubScene.Key, r => Open(r, PlayerJoinSectPane.SectCloseChamberBtn));
        yield return new("sect-treasury", HubScene.Key, r => Open(r, PlayerJoinSectPane.SectTreasuryBtn, SellOutOne));
        yield return new("sect-books", HubScene.Key, r => Open(r, PlayerJoinSectPane.SectBookTowerBtn));
        yield return new("sect-tasks", HubScene.Key, r => Open(r, PlayerJoinSectPane.SectTaskTowetBtn, record =>
        {
            // Without loaded data or any daily task the current task is left alone, and the screen
            // still opens.
            if (LoadDataManager.Instance is { } data && data.DailyTaskData.Count > 0) record.CurTaskInfo = data.DailyTaskData[0];
            if (InstanceModel.Instance is { } hub) hub.m_UintedEventSystem.TaskAddTime = 1234;
        }));
        yield return new("sect-tasks-reward", HubScene.Key, r =>
        {
            Open(r, PlayerJoinSectPane.SectTaskTowetBtn, record =>
            {
                // The accepted task leaves the list of offers, so it is not shown both as running
                // and as open; the list must hold at least one task. Its elapsed time is set to a
                // third of the task's own length.
                var sect = record.PlayerSect;
                record.CurRewardInfo = sect.CurRandomTask[0];
                sect.CurRandomTask.RemoveAt(0);
                record.StartReward = true;
                record.RewardAddTime = record.CurRewardInfo.TaskTimer / 3;
            });
            // The tab exists only once the tower is open, so it is switched after Open and not in
            // the callback.
            if (r.Scenes.Find(SectTaskTowerPane.RewardTask)?.GetComponent<Toggle>() is { } tab) tab.IsOn = true;
        });
        yield return new("sect-buy", HubScene.Key, r =>
        {
            Open(r, PlayerJoinSectPane.SectTreasuryBtn);
            // Gives the treasury a frame before its entries are searched for.
            r.Frame(1 / 60.0);
            // Prefers an entry that is neither overlapping nor sold out and otherwise takes the
            // first one; with no entries at all, First throws.
            var entry = r.Scenes.FindComponents<SectItemInfo>().FirstOrDefault(e => !e.CurrentItem.IsOverLap && !e.SoldOut)
                ?? r.Scenes.FindComponents<SectItemInfo>().First();
            entry.OnShowItemTipsPane();
        });
    }

    // A played game's record in the hub, with the world's tables in place and the sect pane brought up.
    static void Enter(Runtime runtime, bool joined, Action<playerInfo>? adjust = null)
    {
        // Reuses a holder, save component and data manager left by an earlier screen, so running
        // several screens in a row does not pile up copies.
        var holder = runtime.Scenes.Find(SaveAndLoad.ObjectName) ?? new SceneObject(SaveAndLoad.ObjectName);
        var saves = holder.GetComponent<SaveAndLoad>() ?? holder.AddComponent<SaveAndLoad>();
        var data = LoadDataManager.Instance ?? new SceneObject("LoadDataManager").AddComponent<LoadDataManager>();
        SaveAndLoad.SaveData = "SaveData001";
        // The tables come before everything that draws on them: the offered sects and the reward
        // tasks below are both taken from this manager.
        data.LoadDataFile();
        data.OnBuildAllSectANDAllSkill();
        var info = saves.info;
        info.playerName = "云无涯";
        info.gender = 1;
        info.ImageStr = "man-2";
        info.StartFate = [new affixInfo(), new affixInfo(), new affixInfo()];
        info.level = 32;
        ToolsUtil.CalcLevelExp(info.level);
        info.exp = info.Maxexp / 2;
        info.lingshi = 12840;
        info.zishi = 36;
        info.SectUpdateTimer = 32400;
        info.SectUpdateCurTimer = 27725;
        info.SectItemAllTimer = 21600;
        info.SelectSects = data.GetRandomSectInfoItem(info.level);
        if (joined)
        {
            var sect = SectPane.Copy(info.SelectSects[0]);
            sect.PostName = PostType.NeiMenDiZi;
            sect.CurRandomTask = data.GetRandomSectRewardTaskItem();
            info.PlayerSect = sect;
            info.SectPoint = 640;
            info.SectCurrency = 2380;
            info.SectItemAllCurTimer = 15432;
        }
        // Runs after the sect is set, so callbacks may rely on PlayerSect when joined is true.
        adjust?.Invoke(info);
        InstanceModel.AddIfMissing(holder);
        GlobalGame.ScenesName = ScenesType.Games;
        ScenceMgr.Instance?.Destroy();
        runtime.Scenes.Load(HubScene.Key);
        // A frame passes before the toolbar is used and another before a building is opened.
        runtime.Frame(1 / 60.0);
        SeclectToobar.Instance?.OnClickUinted();
        runtime.Frame(1 / 60.0);
    }

    static void Open(Runtime runtime, string building, Action<playerInfo>? adjust = null)
    {
        Enter(runtime, joined: true, adjust);
        // An unknown building name is passed over, which leaves the mountain gate on screen.
        if (InstanceDic.UintedTypeToEventUp.TryGetValue(building, out var open)) open();
    }

    // A treasury where one entry has been bought out.
    static void SellOutOne(playerInfo record)
    {
        var stock = record.PlayerSect.SectRandomItems;
        if (stock.Count < 3) return;
        // Sets the third entry's count to zero and puts it back, so the list holds the change even
        // if the entry is a value type. With fewer than three entries the stock stays as it is.
        var entry = stock[2];
        entry.ItemNum = 0;
        stock[2] = entry;
    }
}
