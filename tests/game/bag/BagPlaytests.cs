/*
 * Plays the bag, the tooltip and the mailbox in a running hub scene and compares the player's
 * record with the screen. A test calls Enter to put items and a level into the record and open the
 * bag, then sends click, key, wait and see lines through Run. The assertions read Info, so a step
 * that changes the picture but not the record fails. xUnit makes a new instance for each test, so
 * a driver lives for one test and Dispose ends it.
 */
using Cloudstep.Content.Panes;
using Cloudstep.Content.Scenes.Hub;
using Cloudstep.Game;
using Cloudstep.Playtest;
using Xunit;

namespace Cloudstep.Tests.Game.Bag;

/// <summary>
/// The bag, its tooltip and the mailbox played through the real hub: clicks on the cells, the tooltip's buttons,
/// the message box and the mailbox, with the record checked after each step.
/// </summary>
public sealed class BagPlaytests : IDisposable
{
    const int Hat = 3101, BetterHat = 3102, Elixir = 2101;

    readonly Driver driver = new(seed: 3, scene: HubScene.Key);

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Looked up on each access, because the manager instance exists only once the hub has been
    /// entered.
    /// </summary>
    playerInfo Info => SaveAndLoad.instance!.info;

    void Enter(uint level, params (int Id, int Count)[] carried)
    {
        ItemGallery.EnterHub(driver.Runtime, carried, level);
        driver.Wait(0.2);
        driver.Click("BarBtn");
    }

    void Run(params string[] lines) => Script.Run(driver, lines);

    [Fact]
    public void Equipping_replacing_and_taking_off_end_with_the_attributes_where_they_began()
    {
        Enter(60, (Hat, 1), (BetterHat, 1));
        var before = (Info.PlayerProperty.Mp, Info.PlayerProperty.Armor);

        // With one hat worn, the bag is down to a single entry, so Cell0 holds the other hat in
        // the next round.
        Run("click Cell0", "see 青竹笠", "see 装备", "click Use", "wait 0.1");
        Assert.Equal((Hat, BetterHat), (((Item)Info.Equip[EquipType.HeadEquip]).ItemID, Info.myBag.Single().ItemID));
        Run("click Cell0", "see 逍遥巾", "click Use", "wait 0.1");
        Assert.Equal((BetterHat, Hat), (((Item)Info.Equip[EquipType.HeadEquip]).ItemID, Info.myBag.Single().ItemID));
        // The better hat alone gives 63. Had the replaced hat's 18 stayed in the sum, the gain
        // would be 81.
        Assert.Equal(before.Mp + 63, Info.PlayerProperty.Mp);

        Run("click HeadImage", "wait 0.2", "click EquipHeadEquip", "see 卸下", "click Unload", "wait 0.1");

        Assert.False(Info.Equip.ContainsKey(EquipType.HeadEquip));
        Assert.Equal([Hat, BetterHat], Info.myBag.Select(e => e.ItemID).Order());
        Assert.Equal(before, (Info.PlayerProperty.Mp, Info.PlayerProperty.Armor));
    }

    [Fact]
    public void Elixirs_are_taken_up_to_their_cap_and_then_refused_with_a_notice()
    {
        Enter(20, (Elixir, 60));
        var hp = Info.PlayerProperty.Hp;

        // The count reads 1/60 at first, four characters, so four Backspaces empty it before 60 is
        // typed. The cap lets 50 of the 60 through, which leaves 10 and adds 6 * 50 = 300 health.
        Run("click Cell0", "click ItemCount", "key Backspace", "key Backspace", "key Backspace", "key Backspace", "type 60", "key Enter", "see 60/60", "click Use", "wait 0.1");
        Assert.Equal(50, Info.DanYaoAll[DanStepsType.Once].Single().DanYaoNumber);
        Assert.Equal(10, Info.myBag.Single().ItemNum);
        Assert.Equal(hp + 6 * 50, Info.PlayerProperty.Hp);

        Run("click Cell0", "click RightBtn", "see 2/10", "click Use", "see 丹药服用已到达最大上限！");
        Assert.Equal(10, Info.myBag.Single().ItemNum);
        Assert.Equal(hp + 6 * 50, Info.PlayerProperty.Hp);
    }

    [Fact]
    public void A_sale_is_asked_first_and_pays_half_the_price_for_each_unit_sold()
    {
        Enter(3, (5101, 10));
        var stones = Info.lingshi;

        Run("click Cell0", "click RightBtn", "click RightBtn", "see 3/10", "click Sell", "see 出售赤铜矿x3可获得90灵石，确定要出售吗？", "click 取消", "wait 0.2");
        Assert.Equal((stones, 10), (Info.lingshi, Info.myBag.Single().ItemNum));

        // The cancelled sale left no count behind: a reopened tooltip starts at 1 again, so two
        // clicks are needed to reach 3.
        Run("click Cell0", "click RightBtn", "click RightBtn", "click Sell", "click 确定", "wait 0.2", "see 7");
        Assert.Equal((stones + 90, 7), (Info.lingshi, Info.myBag.Single().ItemNum));
        Assert.True(driver.Sees((stones + 90).ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void A_full_bag_sends_loot_to_mail_and_every_item_comes_back_once()
    {
        var loot = new[] { 5201, 5202, 5203 };
        // The loot fields must be set before Enter, since the loot is handed out on arrival in the
        // hub.
        var saves = SaveAndLoad.instance ?? MakeManagers();
        saves.FightItem = [.. loot.Select(id => LoadDataManager.Instance!.FindItemDataWithId(id))];
        saves.bFightOk = true;
        saves.CurBatMap = new LevelMapInfo { MapName = "落霞谷" };
        // 62 entries leave two cells for three loot items, so the loot is mailed as a whole and
        // the count stays at 62.
        Enter(3, [.. Enumerable.Range(0, 62).Select(i => (3101 + i % 6, 1))]);

        Assert.Equal(62, Info.myBag.Count);
        Run("click MailBtn", "wait 0.2", "see 探索遗迹所得战利品！", "click 全部领取", "wait 0.1");
        Assert.Equal(64, Info.myBag.Count);
        // Claiming filled the last two cells and turned the third item into a full-bag mail.
        // Clearing removes the claimed mails and leaves that one.
        Run("click CloseMail", "wait 0.1", "click MailBtn", "wait 0.2", "see 已满背包", "click 清除已领", "wait 0.1");
        Assert.Single(SeclectToobar.Instance!.MailItems);

        // Selling one entry frees the cell that the last mailed item needs.
        Run("click CloseMail", "wait 0.1", "click Cell0", "click Sell", "click 确定", "wait 0.2");
        Run("click MailBtn", "wait 0.2", "click 已满背包", "click GetMailItemBtn", "wait 0.1");

        foreach (var id in loot) Assert.Single(Info.myBag, e => e.ItemID == id);
        Assert.All(SeclectToobar.Instance!.MailItems, m => Assert.Null(m.MailItem));
        Run("click DeleteItemBtn", "wait 0.1", "see 没有邮件");
        Assert.Empty(SeclectToobar.Instance!.MailItems);
    }

    SaveAndLoad MakeManagers()
    {
        ItemGallery.EnterHub(driver.Runtime, []);
        return SaveAndLoad.instance!;
    }
}
