using Cloudstep.Content.Scenes.Hub;
using Cloudstep.Game;
using Cloudstep.Platform;

namespace Cloudstep.Content.Panes;

/// <summary>The gallery's pictures of the bag, the item tooltip and the mailbox, each empty and full.</summary>
public static class ItemGallery
{
    // A bag as a player some way into the game carries it: weapons, books, elixirs, stones, treasures and goods.
    static readonly (int Id, int Count)[] Carried =
    [
        (3703, 1), (2101, 3), (4009, 1), (2402, 1), (5002, 36), (2111, 1), (3106, 1), (3205, 1), (5203, 1), (3704, 1),
        (2201, 1), (4003, 1), (2104, 3), (5001, 1280), (2208, 1), (4005, 1), (3504, 1), (5206, 2), (3701, 3), (2113, 1),
        (4011, 1), (2406, 4), (5110, 1),
    ];

    static readonly string[] RolledLines = ["攻击 + 71", "暴击 + 7", "防御 + 12", "体力值 + 7", "体力值 + 10", "命中 + 9", "身法 + 11"];

    public static IEnumerable<GameEntry.Screen> Screens()
    {
        yield return new("bag-empty", HubScene.Key, r => Bag(r, []));
        yield return new("bag-full", HubScene.Key, r => Bag(r, [.. Enumerable.Range(0, 64).Select(i => Carried[i % Carried.Length])]));
        yield return new("bag-tooltip", HubScene.Key, r =>
        {
            Bag(r, Carried);
            Cell(0)?.OnClickTipsPane();
        });
        yield return new("bag-tooltip-long", HubScene.Key, r =>
        {
            Bag(r, Carried);
            // Rolled gear can carry many effect lines: they push the description down instead of running into it.
            if (Cell(0) is { } cell)
            {
                cell.GridItemData.Content = string.Join("\n", RolledLines);
                cell.OnClickTipsPane();
            }
        });
        yield return new("bag-tooltip-count", HubScene.Key, r =>
        {
            Bag(r, [.. Carried.Select(c => c.Id == 2101 ? (2101, 12) : c)]);
            Cell(1)?.OnClickTipsPane();
            for (var i = 0; i < 4; i++) Tooltips.Instance?.OnAddItemCount();
        });
        yield return new("mail-empty", HubScene.Key, r =>
        {
            Bag(r, Carried);
            SeclectToobar.Instance?.OnShowMailPane();
        });
        yield return new("mail-full", HubScene.Key, r =>
        {
            Bag(r, Carried);
            var toolbar = SeclectToobar.Instance!;
            var data = LoadDataManager.Instance!;
            foreach (var id in new[] { 3705, 2112, 5109 }) toolbar.OnSetBag2Mail(data.FindItemDataWithId(id));
            var loot = new List<Item> { data.FindItemDataWithId(5107), data.FindItemDataWithId(4010), data.FindItemDataWithId(2304) };
            toolbar.MailItems.AddRange(ToolsUtil.OnSetMailItemDate(MailType.FightMail, SeclectToobar.FightTitle, "落霞谷" + SeclectToobar.FightText, new Item(), loot));
            toolbar.OnShowMailPane();
            var box = MailPaneControl.Instance!;
            box.OnGetIndexShowItemPane(1);
            box.OnGetMailItemBtn();
            box.OnGetIndexShowItemPane(3);
        });
    }

    static BagGrid? Cell(int index) => BagDisplayUi.Instance?.myBag?.Children[index].GetComponent<BagGrid>();

    // High enough to wear and take everything the pictured bag carries, so the tooltip shows its buttons live.
    const uint CarrierLevel = 26;

    static void Bag(Runtime runtime, (int Id, int Count)[] carried)
    {
        EnterHub(runtime, carried, CarrierLevel);
        SeclectToobar.Instance?.OnClcikBar();
        runtime.Frame(1 / 60.0);
    }

    /// <summary>A playable record carrying the items given, and the hub entered afresh for it.</summary>
    public static void EnterHub(Runtime runtime, IEnumerable<(int Id, int Count)> carried, uint level = 3)
    {
        if (SaveAndLoad.instance is null)
        {
            var holder = new SceneObject(SaveAndLoad.ObjectName);
            holder.AddComponent<SaveAndLoad>();
            holder.AddComponent<LoadDataManager>();
            runtime.Frame(1 / 60.0);
        }
        var data = LoadDataManager.Instance!;
        var info = SaveAndLoad.instance!.info;
        info.playerName = "云无涯";
        info.gender = 1;
        info.ImageStr = "man-2";
        info.StartFate = [new affixInfo(), new affixInfo(), new affixInfo()];
        info.level = level;
        ToolsUtil.CalcLevelExp(level);
        info.exp = info.Maxexp / 2;
        info.lingshi = 12840;
        info.zishi = 36;
        info.myBag = [];
        foreach (var (id, count) in carried)
        {
            var item = data.FindItemDataWithId(id);
            item.ItemNum = count;
            item.ItemIndex = info.myBag.Count + 1;
            info.myBag.Add(item);
        }
        InstanceModel.AddIfMissing(SaveAndLoad.instance.Owner);
        GlobalGame.ScenesName = ScenesType.Games;
        // Leaving the hub makes the pane manager forget its panes; entering it again makes them anew.
        ScenceMgr.Instance?.Destroy();
        runtime.Scenes.Load(HubScene.Key);
        runtime.Frame(1 / 60.0);
    }
}
