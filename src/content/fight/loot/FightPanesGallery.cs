using Cloudstep.Content.Panes;
using Cloudstep.Game;
using Cloudstep.Platform;

namespace Cloudstep.Content.Fight.Loot;

/// <summary>
/// The fight's loot parts as the gallery pictures them in a fight in the town: the task plate with a task just
/// finished and the boss banner, the quit pane with its loot, and the summary of a victory and a defeat.
/// </summary>
public static class FightPanesGallery
{
    public static IEnumerable<GameEntry.Screen> Screens() =>
    [
        new("fight-tasks-banner", "login", r => Over(r, p => Tasks(r, p))),
        new("fight-quit", "login", r => Over(r, p =>
        {
            Loot(p, 9);
            p.QuitFightPane?.SetActive(true);
        })),
        new("fight-summary-victory", "login", r => Over(r, p => Summary(r, p, won: true, items: 11))),
        new("fight-summary-defeat", "login", r => Over(r, p => Summary(r, p, won: false, items: 0))),
    ];

    // A played character in a fight on the town, as the map dialog leaves it, a few moments in.
    static void Over(Runtime runtime, Action<FightPlayerInfo> show)
    {
        FightRoomGallery.ChooseMap(runtime, MapLevelType.MangShanZhen);
        var data = LoadDataManager.Instance!;
        data.LoadDataFile();
        data.OnBuildAllSectANDAllSkill();
        var record = StageRecord.Make(data, full: true);
        record.ImageStr = "man-3";
        SaveAndLoad.instance!.info = record;
        runtime.Scenes.Load(Player.FightScene.Key);
        for (var i = 0; i < 20; i++) runtime.Frame(1 / 60.0);
        if (FightPlayerInfo.Instance is { } player) show(player);
    }

    static void Loot(FightPlayerInfo player, int count)
    {
        var data = LoadDataManager.Instance!;
        var kinds = new[] { ItemType.Equipment, ItemType.ItemGoods, ItemType.DanYao, ItemType.LingBao };
        for (var i = 0; i < count; i++)
        {
            var rows = data.GetRange(kinds[i % kinds.Length]) ?? [];
            if (rows.Count == 0) continue;
            var item = rows[(i * 7) % rows.Count];
            item.ItemNum = 1 + i % 3;
            player.allItems.Add(item);
        }
        var stones = data.FindItemDataWithId(5001);
        stones.ItemNum = 348;
        player.allItems.Insert(0, stones);
    }

    static void Summary(Runtime runtime, FightPlayerInfo player, bool won, int items)
    {
        if (items > 0) Loot(player, items);
        player.bSuccess = won;
        player.SummaryPane?.SetActive(true);
        for (var i = 0; i < 90; i++) runtime.Frame(1 / 60.0);
    }

    static void Tasks(Runtime runtime, FightPlayerInfo player)
    {
        var rows = player.MapTasksPane!.Owner.Children.Select(c => c.GetComponent<FightMapTaskItem>()!).ToList();
        rows[0].CurTaskNumber = Math.Max(1, rows[0].CurTaskMaxNum / 3);
        rows[1].CurTaskNumber = rows[1].CurTaskMaxNum;
        rows[2].CurTaskNumber = 2;
        for (var i = 0; i < 50; i++) runtime.Frame(1 / 60.0);
        SupEnemyNameLine.Instance?.OnSetEnemyName("雄鸡将军");
        for (var i = 0; i < 40; i++) runtime.Frame(1 / 60.0);
    }
}
