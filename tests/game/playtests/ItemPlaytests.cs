using System.Numerics;
using Cloudstep.Content.Panes;
using Cloudstep.Content.Scenes.Hub;
using Cloudstep.Game;
using Cloudstep.Platform.UI;
using Cloudstep.Playtest;
using Xunit;

namespace Cloudstep.Tests.Game.Playtests;

/// <summary>
/// The bag, the attribute pane and the mailbox played together through the real hub, with every item the character
/// owns counted before and after: nothing is doubled or lost on the way.
/// </summary>
public sealed class ItemPlaytests : IDisposable
{
    const int Hat = 3101, BetterHat = 3102, Ore = 5101;

    readonly Driver driver = new(seed: 3, scene: HubScene.Key);

    public void Dispose() => driver.Dispose();

    static playerInfo Info => SaveAndLoad.instance!.info;

    void Run(params string[] lines) => Script.Run(driver, lines);

    const float CloseButtonSize = 44;

    Vector2 Centre(string name) => UIPoint.CenterOnScreen(driver.Find(name).GetComponent<UIRect>()!);

    void Enter(uint level, params (int Id, int Count)[] carried)
    {
        ItemGallery.EnterHub(driver.Runtime, carried, level);
        driver.Wait(0.2);
    }

    /// <summary>Comes back to the hub from a won fight with its loot, as the loading scene hands it over.</summary>
    void ReturnFromFight(params int[] loot)
    {
        var saves = SaveAndLoad.instance!;
        saves.FightItem = [.. loot.Select(id => LoadDataManager.Instance!.FindItemDataWithId(id))];
        saves.bFightOk = true;
        saves.CurBatMap = new LevelMapInfo { MapName = "落霞谷" };
        ScenceMgr.Instance?.Destroy();
        driver.Runtime.Scenes.Load(HubScene.Key);
        driver.Wait(0.2);
    }

    [Fact]
    public void A_book_read_in_the_bag_is_learned_once_then_equipped_raised_and_forgotten_in_the_attribute_pane()
    {
        Enter(20);
        var data = LoadDataManager.Instance!;
        if (data.Skill.Count == 0) data.OnBuildAllSectANDAllSkill();
        var book = data.Skill.First(b => b.subItemType == SubItemType.Moves && b.ItemLevel <= 20);
        // Each copy of a book is an entry of its own.
        Enter(20, (book.ItemID, 1), (book.ItemID, 1));
        var before = Inventory.Count(Info);
        var exp = Info.exp;

        Run("click BarBtn", "wait 0.2", "click Cell0", "see " + book.Name);
        Run("click Use", "wait 0.1");
        var learned = Assert.Single(Info.AllSkillList[SkillType.Moves]);
        Assert.Equal((book.Name, 1), (learned.SkillName, learned.SkillCurLevel));
        // A second copy of a known book is neither read nor used up.
        Run("click Cell0", "click Use", "see " + InstanceModel.LearnedBookTips, "wait 0.1");
        Assert.Single(Info.AllSkillList[SkillType.Moves]);
        Assert.Equal(Inventory.With(before, ("item " + book.ItemID, -1)), Inventory.Count(Info));

        Run("click HeadImage", "wait 0.3", "click SkillButton", "wait 0.3", "see " + book.Name, "click 装备", "wait 0.2", "see 卸下");
        Assert.Equal(book.Name, Info.EquipSkill[SkillType.Moves].SkillName);

        Run("click 升级", "wait 0.2", "see 是否升级当前技能！将消耗灵气+", "click 确定", "wait 0.3");
        Assert.Equal((2, 2), (Info.AllSkillList[SkillType.Moves][0].SkillCurLevel, Info.EquipSkill[SkillType.Moves].SkillCurLevel));
        Assert.Equal(exp - (ulong)(int)learned.StepsType * 100, Info.exp);

        Run("click 遗忘", "wait 0.2", "see 是否遗忘当前技能！", "click 确定", "wait 0.3", "see 尚未习得这一类功法");
        Assert.Empty(Info.AllSkillList[SkillType.Moves]);
        Assert.False(Info.EquipSkill.TryGetValue(SkillType.Moves, out var worn) && worn.SkillID != 0);
        Assert.Equal(Inventory.With(before, ("item " + book.ItemID, -1)), Inventory.Count(Info));
    }

    [Fact]
    public void Elixirs_taken_to_their_cap_show_on_the_elixir_page_and_the_rest_stays_in_the_bag()
    {
        Enter(20, (2101, 60));
        var before = Inventory.Count(Info);

        Run("click BarBtn", "wait 0.2", "click Cell0", "click ItemCount", "key Backspace", "key Backspace", "key Backspace", "key Backspace", "type 60", "key Enter", "click Use", "wait 0.1");
        Run("click HeadImage", "wait 0.3", "click ElixirButton", "wait 0.3", "click 一级丹方", "wait 0.2", "see 培元丹", "see 50");

        Assert.Equal(Inventory.With(before, ("item 2101", -50)), Inventory.Count(Info));
        var taken = Assert.Single(Info.DanYaoAll[DanStepsType.Once]);
        Assert.Equal((50, 50), (taken.DanYaoNumber, taken.DanYaoMaxNum));
    }

    [Fact]
    public void Equipping_taking_off_into_a_full_bag_loot_and_claims_move_each_item_without_doubling_or_losing_it()
    {
        // Sixty-two entries: the hats, then ore and elixirs to fill the bag.
        Enter(60, [(Hat, 1), (BetterHat, 1), .. Enumerable.Range(0, 60).Select(i => (i % 2 == 0 ? Ore : 2101, 1))]);
        var start = Inventory.Count(Info);
        var attributes = (Info.PlayerProperty.Mp, Info.PlayerProperty.Armor, Info.PlayerProperty.Hp);

        // Put on the hat, then replace it with the better one: the first comes back to the bag.
        Run("click BarBtn", "wait 0.2", "click Cell0", "click Use", "wait 0.1", "click Cell0", "see 逍遥巾", "click Use", "wait 0.1");
        Assert.Equal(start, Inventory.Count(Info));
        Assert.Equal(61, Info.myBag.Count);

        // Fight loot of three fills the bag to 64.
        ReturnFromFight(5201, 5202, 5203);
        Run("click MailBtn", "wait 0.2", "click 全部领取", "wait 0.1", "click CloseMail", "wait 0.1");
        var withLoot = Inventory.With(start, ("item 5201", 1), ("item 5202", 1), ("item 5203", 1));
        Assert.Equal(withLoot, Inventory.Count(Info));
        Assert.Equal(64, Info.myBag.Count);

        // Taking the hat off into the full bag sends it to the mail; a sale makes room and the claim brings it back.
        Run("click HeadImage", "wait 0.2", "click EquipHeadEquip", "see 卸下");
        // The worn thing's card stands over the attribute pane: its close button must not sit on the pane's.
        Assert.True(Vector2.Distance(Centre("CloseTips"), Centre("CloseAttr")) > CloseButtonSize, "the two close buttons overlap");
        Run("click Unload", "wait 0.1");
        Assert.Equal(withLoot, Inventory.Count(Info));
        Assert.False(Info.Equip.ContainsKey(EquipType.HeadEquip));
        Assert.Equal(attributes, (Info.PlayerProperty.Mp, Info.PlayerProperty.Armor, Info.PlayerProperty.Hp));

        var sold = Info.myBag[^1];
        // The last cell is below the fold: the wheel brings it up.
        Run("click BarBtn", "wait 0.2", "scroll Cell45 5", "wait 0.2", "click Cell63", "wait 0.1", "click Sell", "click 确定", "wait 0.2");
        var afterSale = Inventory.With(withLoot, ("item " + sold.ItemID, -sold.ItemNum));
        Assert.Equal(afterSale, Inventory.Count(Info));

        Run("click MailBtn", "wait 0.2", "click 全部领取", "wait 0.1", "click 清除已领", "wait 0.1", "click CloseMail", "wait 0.1");
        Assert.Equal(afterSale, Inventory.Count(Info));
        Assert.Equal(64, Info.myBag.Count);
        Assert.Contains(Info.myBag, e => e.ItemID == BetterHat);
        Assert.All(SeclectToobar.Instance!.MailItems, m => Assert.NotNull(m.MailItem));
    }
}
