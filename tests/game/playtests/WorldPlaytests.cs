/*
 * Drives the adventure, market, exchange and video panes with script lines and checks the
 * character record after each step. The constructor puts a played character into the driver's
 * runtime, and the tests reach the game's state through the static Info and Data, so those work
 * only while the driver is running. Adventure tests first draw an adventure they can use, then
 * read its affix string with RewardKind, Asked and RightAnswerButton to know what to click and
 * expect. Item changes are judged by comparing Inventory counts taken before and after.
 */
using System.Globalization;
using Cloudstep.Content.Panes;
using Cloudstep.Game;
using Cloudstep.Playtest;
using Xunit;

namespace Cloudstep.Tests.Game.Playtests;

/// <summary>
/// The adventures, the market and the rewarded video played through their panes on a played character: every
/// adventure type with every reward kind, purchases in both currencies, the restock after time away, the exchange
/// and the video's two rewards.
/// </summary>
public sealed class WorldPlaytests : IDisposable
{
    const int SpiritStone = 5001;
    /// <summary>
    /// RewardKind takes the first kind in this order that fits an offered item, and Adventures
    /// pairs each kind with three adventure types, which makes 18 cases.
    /// </summary>
    static readonly AllAffixType[] Kinds = [AllAffixType.LingShi, AllAffixType.Equip, AllAffixType.Skill, AllAffixType.DanYao, AllAffixType.LianQiCL, AllAffixType.LianDanCL];

    readonly Driver driver = new(seed: 5) { Output = TextWriter.Null };

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case starts from its own driver and
    /// character. The short wait lets frames run before the first click.
    /// </summary>
    public WorldPlaytests()
    {
        WorldGallery.Enter(driver.Runtime);
        driver.Wait(0.2);
    }

    public void Dispose() => driver.Dispose();

    static playerInfo Info => SaveAndLoad.instance!.info;
    static LoadDataManager Data => LoadDataManager.Instance!;

    void Run(params string[] lines) => Script.Run(driver, lines);

    /// <summary>Runs frames until the condition holds, for answers that come from another thread; gives up after a while.</summary>
    void FramesUntil(Func<bool> done)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done() && clock.Elapsed < AnswerPatience)
        {
            driver.Frame();
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Real time by the stopwatch, not game time: it limits how long a missing answer can hold up
    /// the run.
    /// </summary>
    static readonly TimeSpan AnswerPatience = TimeSpan.FromSeconds(20);

    // The service tells the game of the reward a moment before it lets the picture go.
    bool VideoOnScreen() => driver.Runtime.Scenes.FindComponent<Cloudstep.Content.Services.VideoOverlay>() is not null;

    public static TheoryData<AdventureType, AllAffixType> Adventures()
    {
        var rows = new TheoryData<AdventureType, AllAffixType>();
        foreach (var type in new[] { AdventureType.Give, AdventureType.Answer, AdventureType.Exchange })
            foreach (var kind in Kinds) rows.Add(type, kind);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Adventures))]
    public void Each_adventure_gives_its_reward_kind_through_the_pane(AdventureType type, AllAffixType kind)
    {
        var battle = InstanceModel.Instance!.m_BattleEventSystem;
        // Draws as the countdown's end does, until the reward is of the kind wanted.
        for (var tries = 0; RewardKind(battle.info) != kind; tries++)
        {
            // Draws are random, so the bound turns a reward kind that does not come up into a
            // failure with a message instead of an endless loop.
            Assert.True(tries < 500, $"no {type} adventure with a {kind} reward came up");
            battle.info = Data.GetAdventureTypeInfo(type);
            battle.OnSetAdventureRewardData();
        }
        var adventure = battle.info;
        // Zero stands for nothing asked, and the handing over and its check below are then
        // skipped.
        var asked = type == AdventureType.Exchange ? Asked(adventure) : 0;
        if (asked != 0)
        {
            var item = Data.FindItemDataWithId(asked);
            // The trader's item is put in the bag before the first count, so the trade can be made
            // and the count must drop by exactly one.
            item.ItemNum = 1;
            WorldSeams.Bag!.addItem(item);
        }
        var before = Inventory.Count(Info);

        Run("click BattleBtn", "wait 0.3", "click AdventureBtn", "wait 0.3", "see " + adventure.AdventureName, "see " + adventure.AdventureReward);
        Run("click " + (type == AdventureType.Answer ? RightAnswerButton(adventure) : "YesBtn"), "wait 0.3", "see 此间暂无奇遇");

        Assert.Equal(StatsType.Success, Info.CurAdventureInfo.AdventureSuccess);
        var after = Inventory.Count(Info);
        // Only keys whose count rose are kept, and the "item " prefix is cut off: "item 5001"
        // gives 5001. A treasure key would not parse, so the test expects items alone.
        var gained = after.Where(p => p.Value > before.GetValueOrDefault(p.Key)).Select(p => int.Parse(p.Key["item ".Length..], CultureInfo.InvariantCulture)).ToList();
        Assert.Contains(gained, id => Fits(kind, Data.FindItemDataWithId(id)));
        Assert.All(gained, id => Assert.True(Fits(kind, Data.FindItemDataWithId(id)) || id == 5002, $"{id} is not a {kind} reward"));
        // An item whose last unit was traded has no key left in the new count, and the default of
        // 0 then matches 1 - 1.
        if (asked != 0) Assert.Equal(before["item " + asked] - 1, after.GetValueOrDefault("item " + asked));
    }

    [Fact]
    public void Coming_back_after_a_whole_period_away_finds_a_new_adventure_waiting()
    {
        // Marks the current adventure as done on a copy of the record, so the pane opens empty and
        // whatever appears later must be new.
        Info.CurAdventureInfo = Info.CurAdventureInfo with { AdventureSuccess = StatsType.Success };
        Run("click BattleBtn", "wait 0.3", "click AdventureBtn", "wait 0.3", "see 此间暂无奇遇", "click quitBtn", "wait 0.3");

        Run($"away {Info.AdventureTimer + 200}", "wait 1.5", "click AdventureBtn", "wait 0.3");

        Assert.Equal(StatsType.None, Info.CurAdventureInfo.AdventureSuccess);
        Run("see " + Info.CurAdventureInfo.AdventureName, "see 机缘所得");
        // The five seconds of room cover the waits after the return, but not the 200 seconds past
        // the period, so those must not be taken off the new countdown.
        Assert.InRange(Info.AdventureCurTimer, Info.AdventureTimer - 5, Info.AdventureTimer);
    }

    [Fact]
    public void A_wrong_answer_fails_and_gives_at_most_a_handful_of_spirit_stones()
    {
        var battle = InstanceModel.Instance!.m_BattleEventSystem;
        battle.info = Data.GetAdventureTypeInfo(AdventureType.Answer);
        battle.OnSetAdventureRewardData();
        var wrong = RightAnswerButton(battle.info) == "YesBtn" ? "NoBtn" : "YesBtn";
        var before = Inventory.Count(Info);

        Run("click BattleBtn", "wait 0.3", "click AdventureBtn", "wait 0.3", "click " + wrong, "wait 0.3", "see 此间暂无奇遇");

        Assert.Equal(StatsType.Failed, Info.CurAdventureInfo.AdventureSuccess);
        var gained = Inventory.Count(Info).Where(p => p.Value != before.GetValueOrDefault(p.Key)).Select(p => p.Key).ToList();
        // Passes when nothing changed or when item 5001 is the only key whose count differs.
        Assert.True(gained.Count == 0 || gained.SequenceEqual(["item " + SpiritStone]), "a wrong answer gave " + string.Join(", ", gained));
    }

    [Fact]
    public void Spirit_stones_given_by_an_adventure_are_redeemed_from_the_bag_and_sorting_keeps_every_item()
    {
        var battle = InstanceModel.Instance!.m_BattleEventSystem;
        // Both the kind and the type must match, because the amount below is read from the layout
        // of a Give string.
        while (RewardKind(battle.info) != AllAffixType.LingShi || battle.info.Adventure != AdventureType.Give)
        {
            battle.info = Data.GetAdventureTypeInfo(AdventureType.Give);
            battle.OnSetAdventureRewardData();
        }
        // The amount follows the colon in the first entry: "7:30;" is cut to "7:30" and then gives
        // 30.
        var amount = ulong.Parse(battle.info.AdventureAttrStr.Split(';')[0].Split(':')[1], CultureInfo.InvariantCulture);
        Run("click BattleBtn", "wait 0.3", "click AdventureBtn", "wait 0.3", "click YesBtn", "wait 3", "click quitBtn", "wait 0.3");
        // Read after the adventure is accepted, so the rise checked below comes from using the
        // item in the bag alone.
        var stones = Info.lingshi;
        var before = Inventory.Count(Info);

        Run("click BarBtn", "wait 0.3", "click SortBtn", "wait 0.2");
        Assert.Equal(before, Inventory.Count(Info));
        // Looked up after sorting, since sorting may move the entry and the cell's name is built
        // from its index in the bag.
        var at = Info.myBag.FindIndex(e => e.ItemID == SpiritStone);
        Run($"click Cell{at}", "see 灵石", "click Use", "wait 0.2");

        Assert.Equal(stones + amount, Info.lingshi);
        Assert.DoesNotContain(Info.myBag, e => e.ItemID == SpiritStone);
        Run("see " + Info.lingshi.ToString(CultureInfo.InvariantCulture));
    }

    [Fact]
    public void The_market_sells_for_both_currencies_and_restocks_after_a_long_absence()
    {
        Run("click BusinessBtn", "wait 0.5", "see 距下次进货", "click DanYaoPane", "wait 0.2");
        var stock = Info.CurBusinessData[ItemType.DanYao];
        // The test buys two and then one, so more than three are needed for the entry to stay on
        // the shelf: 4 goes to 2, then to 1.
        var at = stock.FindIndex(e => e.ItemNum > 3);
        // ItemNum of this entry is read as the starting stock to the end of the test, which holds
        // only if a purchase replaces the shelf's entry and does not change this object.
        var entry = stock[at];
        var (stones, purple) = (Info.lingshi, Info.zishi);
        var before = Inventory.Count(Info);

        Run($"click BusinessItem{at}", "wait 0.3", "click ItemRightBtn", "see 共", "click 灵石购买", "wait 0.3");
        // One click on ItemRightBtn raises the amount from 1 to 2, hence twice the price.
        Assert.Equal(stones - 2 * (ulong)entry.ItemLSPrice, Info.lingshi);
        Assert.Equal(entry.ItemNum - 2, Info.CurBusinessData[ItemType.DanYao][at].ItemNum);
        Run("see " + Info.lingshi.ToString(CultureInfo.InvariantCulture));

        // A typed amount past the stock stays at the stock; the purchase is then made with one.
        Run($"click BusinessItem{at}", "wait 0.3", "click ItemNumInputBtn", "key Backspace", "type 999", "key Enter", "see " + (entry.ItemNum - 2));
        // Two Backspaces clear a capped amount of up to two digits before the 1 is typed.
        Run("click ItemNumInputBtn", "key Backspace", "key Backspace", "type 1", "key Enter", "click 紫晶购买", "wait 0.3");
        Assert.Equal(purple - (uint)entry.ItemZSPrice, Info.zishi);
        Assert.Equal(entry.ItemNum - 3, Info.CurBusinessData[ItemType.DanYao][at].ItemNum);
        Assert.Equal(Inventory.With(before, ("item " + entry.ItemID, 3)), Inventory.Count(Info));
        Run("see " + Info.zishi.ToString(CultureInfo.InvariantCulture));

        // Away past the restock: the shelves are filled anew and the countdown starts over.
        Run("click rebackBtn", "wait 0.3", $"away {Info.BusinessCurTimer + 60}", "wait 1.5");
        // The absence runs 60 seconds past the restock, so 90 leaves room for those seconds and
        // the short wait, whether or not they count toward the new period.
        Assert.InRange(Info.BusinessCurTimer, Info.BusinessTimer - 90, Info.BusinessTimer);
        Run("click BusinessBtn", "wait 0.5", "see 35:5");
        Assert.All(Info.CurBusinessData.Values.SelectMany(l => l), e => Assert.True(e.ItemNum > 0));
    }

    [Fact]
    public void The_exchange_and_the_videos_pay_purple_stones_and_bag_cells()
    {
        Info.lingshi = 25000;
        var purple = Info.zishi;
        Run("click BusinessBtn", "wait 0.5", "click ShowExchangeBtn", "see 已兑换紫晶", "click LowBtn", "wait 0.2", "click LowBtn", "wait 0.2");
        // Two exchanges take 20,000 of the 25,000 and pay one purple stone each, so the 5,000 left
        // is short of the 10,000 for another.
        Assert.Equal((5000ul, purple + 2), (Info.lingshi, Info.zishi));
        Run("see 5000", "see " + (purple + 2));
        // The balance no longer covers a third: the button is closed and a click pays nothing.
        Run("click LowBtn", "wait 0.2");
        Assert.Equal((5000ul, purple + 2), (Info.lingshi, Info.zishi));

        // Closed early, the video still rewards; its answer comes from the service's own thread.
        Run("click VideoBtn", "wait 0.5", "see 观卷得赏", "click VideoClose");
        // Waits for the picture to go as well as for the reward, since an overlay still open could
        // take the next click. The 12 is 2 from the exchange and 10 from the video.
        FramesUntil(() => Info.zishi == purple + 12 && !VideoOnScreen());
        Assert.Equal(purple + 12, Info.zishi);
        Run("see " + (purple + 12));

        Run("click rebackBtn", "wait 0.3", "click BarBtn", "wait 0.3");
        var cells = Info.BackpackNumber;
        Run("click AddVideoBtn", "wait 0.5", "see 观卷得赏", "click VideoClose");
        FramesUntil(() => Info.BackpackNumber == cells + 8 && !VideoOnScreen());
        Run("wait 0.2");
        Assert.Equal(cells + 8, Info.BackpackNumber);
        // The bag shows its size after a slash: with 64 cells before, the text looked for is
        // "/72".
        Run($"see /{cells + 8}");
    }

    /// <summary>The reward kind an adventure carries, read from its affix string as the grant reads it.</summary>
    static AllAffixType RewardKind(AdventureInfo adventure)
    {
        // NoneProperty is not among Kinds, so an empty adventure makes the drawing loops draw
        // again.
        if (adventure.IsEmptyOrNull()) return AllAffixType.NoneProperty;
        var affix = adventure.AdventureAttrStr.Split(';')[0].Split(':');
        if (adventure.Adventure == AdventureType.Answer) return Enum.Parse<AllAffixType>(affix[0]);
        if (adventure.Adventure == AdventureType.Give) return (AllAffixType)int.Parse(affix[0], CultureInfo.InvariantCulture);
        // An exchange with a "|" in its value counts as paying spirit stones. Otherwise the item
        // after the "-" is offered: "3101-5101" offers 5101, and its own type decides the kind.
        if (affix[1].Contains('|', StringComparison.Ordinal)) return AllAffixType.LingShi;
        var offered = Data.FindItemDataWithId(int.Parse(affix[1].Split('-')[1], CultureInfo.InvariantCulture));
        return Kinds.First(k => Fits(k, offered));
    }

    /// <summary>What the trader of an exchange asks for: the item before the "-", or after the price.</summary>
    static int Asked(AdventureInfo adventure)
    {
        var value = adventure.AdventureAttrStr.Split(';')[0].Split(':')[1];
        // Without a price, "3101-5101" asks for 3101, the first side. With one, "100|3101" keeps
        // what follows the bar and also gives 3101.
        var sides = value.Split('|')[^1].Split('-');
        return int.Parse(value.Contains('|', StringComparison.Ordinal) ? sides[^1] : sides[0], CultureInfo.InvariantCulture);
    }

    static string RightAnswerButton(AdventureInfo adventure)
    {
        // The right answer comes first and the choices follow: in "B-A-B" the first choice is A,
        // so the right button is NoBtn. The assertion stops a right answer missing from the
        // choices from being taken for NoBtn.
        var parts = adventure.AdventureAnswer.Split('-');
        Assert.Contains(parts[0], parts[1..]);
        return parts[1] == parts[0] ? "YesBtn" : "NoBtn";
    }

    /// <summary>
    /// Spirit stones are told by item id, the two material kinds by sub type and the others by item
    /// type. A kind outside Kinds fits nothing.
    /// </summary>
    static bool Fits(AllAffixType kind, Item item) => kind switch
    {
        AllAffixType.LingShi => item.ItemID == SpiritStone,
        AllAffixType.Equip => item.ItemType == ItemType.Equipment,
        AllAffixType.Skill => item.ItemType == ItemType.Skill,
        AllAffixType.DanYao => item.ItemType == ItemType.DanYao,
        AllAffixType.LianQiCL => item.subItemType == SubItemType.LianQi,
        AllAffixType.LianDanCL => item.subItemType == SubItemType.LianDan,
        _ => false,
    };
}
