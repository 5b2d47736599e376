/*
 * Lists named screens, each pairing a start scene with a setup step that drives the running game
 * into one state. Every setup calls Enter first, because Enter replaces the saved record and loads
 * the hub; anything set on the record before it would be lost. The setup then edits stock, money
 * or the adventure, and only after that opens the pane, so the pane opens onto the edited data.
 * The steps share state through the singletons SaveAndLoad, LoadDataManager, InstanceModel and
 * BusinessPane.
 */
using Cloudstep.Content.Scenes.Hub;
using Cloudstep.Content.Scenes.Login;
using Cloudstep.Content.Services;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes;

/// <summary>The gallery's pictures of the market (stock, a tab, the buy dialog, the exchange), each adventure and the video mid-play.</summary>
public static class WorldGallery
{
    /// <summary>
    /// An iterator: enumerating it only creates the entries, and each lambda does its work when it
    /// is invoked with a runtime.
    /// </summary>
    public static IEnumerable<GameEntry.Screen> Screens()
    {
        var title = LoginScene.Key;
        yield return new("market", title, r =>
        {
            Enter(r);
            // Empties entries 1 and 8 before the market opens, so the equipment list must hold at
            // least nine entries.
            SellOut(ItemType.Equipment, 1, 8);
            OpenMarket();
        });
        yield return new("market-skills", title, r =>
        {
            Enter(r);
            OpenMarket();
            r.Scenes.Find("SkillPane")!.GetComponent<Toggle>()!.IsOn = true;
        });
        yield return new("market-buy", title, r =>
        {
            Enter(r);
            OpenMarket();
            r.Scenes.Find("DanYaoPane")!.GetComponent<Toggle>()!.IsOn = true;
            // First throws when no slot holds more than two of its item, so this screen relies on
            // the stock made in Enter.
            var slot = BusinessPane.Instance!.Slots().First(s => s.CurItem.ItemNum > 2);
            slot.OnClick();
            r.Scenes.FindComponent<BusinessItemTips>()!.OnItemAddNumber();
        });
        yield return new("market-exchange", title, r =>
        {
            Enter(r);
            SaveAndLoad.instance!.info.lingshi = 123456;
            SaveAndLoad.instance.info.BusinessCurUpper = 37;
            OpenMarket();
            BusinessPane.Instance!.OnShowExchangePane();
        });
        // Each pass has its own type variable, so each lambda draws its own adventure; Give, for
        // example, is listed as "adventure-give".
        foreach (var type in new[] { AdventureType.Give, AdventureType.Answer, AdventureType.Exchange })
            yield return new("adventure-" + type.ToString().ToLowerInvariant(), title, r =>
            {
                Enter(r);
                Draw(type);
                InstanceModel.Instance!.m_BattleEventSystem.OnClickAdven();
            });
        yield return new("adventure-none", title, r =>
        {
            Enter(r);
            SaveAndLoad.instance!.info.CurAdventureInfo = new AdventureInfo();
            InstanceModel.Instance!.m_BattleEventSystem.OnClickAdven();
            // The pane logs an empty adventure; the gallery shows the pane as a player who opens it early sees it.
            r.Log.ClearErrors();
        });
        yield return new("video-playing", title, r =>
        {
            Enter(r);
            OpenMarket();
            BusinessPane.Instance!.OnShowExchangePane();
            SdkControl.Instance!.showAutoAd(RewardType.ZiShi);
            // One frame runs between asking for the video and looking for its overlay; if none is
            // found, the play position is left alone.
            r.Frame(1 / 60.0);
            if (r.Scenes.FindComponent<VideoOverlay>() is { } overlay) overlay.Played = 2.3f;
        });
    }

    /// <summary>A played game's record in a world that is in place, then the hub entered afresh with the shop stocked.</summary>
    public static void Enter(Runtime runtime)
    {
        var data = LoadDataManager.Instance!;
        // The data files are read only while the skill table is empty, but the sects and skills
        // are rebuilt on every call. Both come before StageRecord.Make, which takes this data.
        if (data.Skill.Count == 0) data.LoadDataFile();
        data.OnBuildAllSectANDAllSkill();
        SaveAndLoad.SaveData = "SaveData001";
        var info = StageRecord.Make(data, full: true);
        info.playerName = "云无涯";
        info.ImageStr = "man-2";
        info.level = 13;
        info.lingshi = 12840;
        info.zishi = 36;
        info.AdventureTimer = info.AdventureCurTimer = 10800;
        info.BusinessTimer = info.BusinessCurTimer = 129600;
        SaveAndLoad.instance!.info = info;
        WorldSeams.Bag ??= new StageBag();
        InstanceModel.AddIfMissing(SaveAndLoad.instance.Owner);
        runtime.Frame(1 / 60.0);
        InstanceModel.Instance!.m_BusinessSystem.OnUpdateBusinessAllItemList();
        // A countdown part-way, as a player sees it.
        info.BusinessCurTimer = 93784;
        // Both countdowns start full and are cut only after the first frame and the restock, so
        // those run on full timers while the hub loads with 5025 left of 10800 and 93784 of
        // 129600.
        info.AdventureCurTimer = 5025;
        GlobalGame.ScenesName = ScenesType.Games;
        ScenceMgr.Instance?.Destroy();
        runtime.Scenes.Load(HubScene.Key);
        runtime.Frame(1 / 60.0);
    }

    static void OpenMarket() => InstanceModel.Instance!.OnClickBusiness();

    static void SellOut(ItemType type, params int[] at)
    {
        var list = SaveAndLoad.instance!.info.CurBusinessData[type];
        foreach (var i in at)
        {
            // Read, changed and written back, so the zero reaches the list even if the entry is a
            // value type.
            var entry = list[i];
            entry.ItemNum = 0;
            list[i] = entry;
        }
    }

    /// <summary>An adventure of the type as the draw makes it; an exchange comes with what the trader asks in the bag.</summary>
    static void Draw(AdventureType type)
    {
        // Needs the InstanceModel that Enter puts in place. The info is set before the reward
        // call, and the caller opens the pane afterwards.
        var battle = InstanceModel.Instance!.m_BattleEventSystem;
        battle.info = LoadDataManager.Instance!.GetAdventureTypeInfo(type);
        battle.OnSetAdventureRewardData();
        if (type != AdventureType.Exchange) return;
        var value = ToolsUtil.GetFateAttr(battle.info.AdventureAttrStr, AllAffixType.Exchange)?.ToString() ?? "";
        // "stones|price-asked" or "asked-offered".
        var sides = value.Split('|')[^1].Split('-');
        // With "500|12-34" the part after the bar splits into 12 and 34, and the last, 34, is
        // asked; with "12-34" it is the first, 12. An empty or non-numeric value fails the parse
        // and adds nothing to the bag.
        var asked = value.Contains('|', StringComparison.Ordinal) ? sides[^1] : sides[0];
        if (int.TryParse(asked, System.Globalization.CultureInfo.InvariantCulture, out var id))
        {
            var item = LoadDataManager.Instance.FindItemDataWithId(id);
            item.ItemNum = 1;
            SaveAndLoad.instance!.info.myBag.Add(item);
        }
    }
}
