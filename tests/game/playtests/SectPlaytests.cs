using Cloudstep.Game;
using Cloudstep.Playtest;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using SkiaSharp;
using Xunit;

namespace Cloudstep.Tests.Game.Playtests;

/// <summary>
/// A new character's life in a sect, played through the gate and its buildings with the clock moved on: the
/// salary once a day, promotion to the top post, a closed-door period online and across an absence, and leaving.
/// </summary>
public sealed class SectPlaytests : IDisposable
{
    readonly Driver driver = new(seed: 1) { Output = TextWriter.Null };

    public void Dispose() => driver.Dispose();

    static playerInfo Info => SaveAndLoad.instance!.info;

    void Run(params string[] lines) => Script.Run(driver, lines);

    bool Interactable(string name) => driver.Find(name).GetComponent<Button>()!.Interactable;

    /// <summary>Makes a character on the title, joins the first offered sect and stands at its gate.</summary>
    void Join()
    {
        Run("click StartButton", "wait 1.2", "click PlayerName", "type 凌霄子", "key Enter", "click Fate2", "click Fate5", "click Fate7", "click CreateButton", "wait 4", "guides");
        Run("click UintedBtn", "see 拜入宗门", "click AddSectBtn", "wait 1.2", "see 宗门大殿");
    }

    [Fact]
    public void The_salary_is_collected_once_a_day_and_again_on_the_next()
    {
        Script.Run(driver, File.ReadLines(SourceTree.Script("sect-days.play")));

        Assert.Equal(PostType.WaiMenDiZi, Info.PlayerSect.PostName);
        Assert.Equal(100, Info.PlayerSect.PostSalary);
        Assert.Equal(6200ul, Info.lingshi);
        Assert.False(Info.SectGetSalary);
        Run("click SectHallBtn");
        Assert.False(Interactable("SalaryBtn"));
    }

    [Fact]
    public void The_toolbar_button_just_pressed_is_lit_while_the_pointer_is_still_on_it()
    {
        Join();
        Run("click BarBtn", "wait 0.3", "click UintedBtn", "wait 0.3");
        var file = Path.Combine(Path.GetTempPath(), $"cloudstep-lit-{Environment.ProcessId}.png");
        try
        {
            driver.Shot(file);
            using var picture = SKBitmap.Decode(file);
            // The face of a round button, left of its picture.
            SKColor Face(string name)
            {
                var at = UIPoint.CenterOnScreen(driver.Find(name).GetComponent<UIRect>()!);
                return picture.GetPixel((int)at.X - FaceOffset, (int)at.Y);
            }
            Assert.Equal(SelectState.Hovered, driver.Find("UintedBtn").GetComponent<Button>()!.State);
            Assert.True(Face("UintedBtn").Red > Face("UintedBtn").Blue + 40, "the sect button is not lit");
            Assert.True(Face("BarBtn").Blue > Face("BarBtn").Red, "the bag button is lit");
        }
        finally
        {
            File.Delete(file);
        }
    }

    const int FaceOffset = 22;

    [Fact]
    public void Contribution_raises_the_post_one_step_at_a_time_to_the_head_of_the_sect()
    {
        Join();
        Info.SectPoint = 100 + 500 + 1000 + 1500 + 2000 + 9999;

        Run("click SectHallBtn", "see 外门弟子", "click ZhiFaDiZi", "see 请将当前职位晋升成为内门弟子！");
        Assert.Equal(PostType.WaiMenDiZi, Info.PlayerSect.PostName);
        foreach (var post in new[] { "NeiMenDiZi", "ZhiFaDiZi", "ZhenCDiZi", "ZhangLao", "DaZhangLao", "ZhangMen" })
            Run("wait 1.5", "click " + post, "see 是否将当前职位晋升成为", "click 确定", "wait 0.3");

        Assert.Equal(PostType.ZhangMen, Info.PlayerSect.PostName);
        Assert.Equal(0, Info.SectPoint);
        Run("see " + ToolsUtil.GetCurrentPostTypeFormString(PostType.ZhangMen), "wait 1.5", "click ZhangMen", "see 您当前职位已是");
        // The salary follows the post the next time the hall opens.
        Run("click QuitHallBtn", "click SectHallBtn", "see " + Info.PlayerSect.SectLevel * 49 * 10);
        Run("click QuitHallBtn", "see " + Info.SectPoint);
    }

    [Fact]
    public void A_closed_door_period_counts_online_ends_across_an_absence_and_a_new_one_starts_from_nothing()
    {
        Join();
        var stones = Info.lingshi;

        Run("click SectCloseChamberBtn", "see 1", "click LingSBtn", "see 闭关中", "wait 5");
        Assert.True(Info.StartClose);
        Assert.Equal(stones - 1000, Info.lingshi);
        Assert.InRange(Info.SectCloseCurTimer, 4, 6);
        Run("see 01:59:5");
        Assert.False(Interactable("LingSBtn"));
        // The running period locks both buttons: a click buys nothing.
        Run("click LingSBtn", "wait 0.1", "click QuitCloseBtn");
        Assert.Equal(stones - 1000, Info.lingshi);

        // Two hours and more away: the period has run out by the time the player is back.
        Run("away 7300", "wait 1.5");
        Assert.False(Info.StartClose);
        Assert.Equal(1f, Info.SectCloserExpMulte);

        // Another period, then the next morning's online check ends it early; the one bought after starts from nothing.
        Run("click SectCloseChamberBtn", "click LingSBtn", "wait 10", "click QuitCloseBtn", "clock 57600", "click SectCloseChamberBtn", "wait 0.5");
        Assert.False(Info.StartClose);
        Info.zishi = 25;
        Run("click QuitCloseBtn", "click SectCloseChamberBtn", "click ZiSBtn", "wait 0.1");
        Assert.True(Info.StartClose);
        Assert.Equal(15u, Info.zishi);
        Assert.Equal(2f, Info.SectCloserExpMulte);
        Assert.InRange(Info.SectCloseCurTimer, 0, 1);
        Run("wait 1.2", "see 01:59:59");
    }

    [Fact]
    public void A_daily_task_pays_each_period_online_and_the_whole_periods_of_an_absence_at_once()
    {
        Join();
        Run("click SectTaskTowetBtn", "see 每日任务", "click StartTaskBtn", "see 停止", "click QuitTaskBtn");
        var task = Info.CurTaskInfo;
        var award = ToolsUtil.GetFateAttr(task.TaskAward).Single(e => e.affixType == AllAffixType.SectCurrency).affixTypeValue.ToInt();
        var currency = Info.SectCurrency;

        Run($"wait {task.TaskTimer + 1}");
        Assert.Equal(currency + award, Info.SectCurrency);
        Run($"away {3 * task.TaskTimer + 1}", "wait 0.5");
        Assert.Equal(currency + 4 * award, Info.SectCurrency);
        // The gate shows the balance as it now stands.
        Run("click QuitSectBtn", "wait 0.3", "click UintedBtn", "wait 0.3", "see " + Info.SectCurrency);
    }

    const int LoadingSeconds = 6;

    [Fact]
    public void A_continued_daily_task_whose_catch_up_does_not_arrive_waits_a_full_period()
    {
        Join();
        Run("click SectTaskTowetBtn", "click StartTaskBtn", "wait 10", "click QuitTaskBtn", "click SetBtn", "wait 0.5", "click GotoMain", "wait 4");
        var period = Info.CurTaskInfo.TaskTimer;
        var currency = Info.SectCurrency;

        driver.Restart();
        // No answer from the online clock: the time away is never paid.
        ((FixedOnlineClock)driver.Runtime.OnlineClock).Offline = true;
        Run("wait 1", "click StartButton", "wait 4", "see 凌霄子");
        Assert.False(Info.CurTaskInfo.IsNullOrEmpty());

        // The loading screen took a few of the period's seconds already.
        Run($"wait {period - LoadingSeconds}");
        Assert.Equal(currency, Info.SectCurrency);
        Run($"wait {LoadingSeconds}");
        Assert.True(Info.SectCurrency > currency, "the continued task never paid");
    }

    [Fact]
    public void The_treasury_and_the_book_tower_show_the_sect_currency_left_after_each_purchase()
    {
        Join();
        Info.SectCurrency = 5000;
        var before = Inventory.Count(Info);

        Run("click SectTreasuryBtn", "see 5000", "click TreasurySlot1", "see 购买", "click DealItemBtn", "wait 0.2");
        var left = Info.SectCurrency;
        Assert.True(left < 5000, "the treasury took nothing");
        Run("see " + left, "click QuitTreaBtn");

        Run("click SectBookTowerBtn", "see " + left, "click UintedScence/UintedScence/Canvas/SectBookTowerObject(Clone)/Sheet/RandomBookAll/Layer1/Shelf/SectShopEntry(Clone)", "see 购买", "click DealItemBtn", "wait 0.2");
        Assert.True(Info.SectCurrency < left, "the tower took nothing");
        Run("see " + Info.SectCurrency, "click QuitBookTBtn");
        // Two things bought: one more entry's worth in the bag or the mail than before.
        Assert.Equal(before.Values.Sum() + 2, Inventory.Count(Info).Values.Sum());
    }

    [Fact]
    public void Leaving_empties_the_sect_and_keeps_the_reward_task_running_for_the_next()
    {
        Join();
        Run("click SectTaskTowetBtn", "click RewardTask", "click StartBtn", "see 放弃", "wait 2", "click QuitTaskBtn");
        var task = Info.CurRewardInfo;
        Assert.True(Info.StartReward);

        Run("click ExitOkBtn", "wait 0.3", "see 拜入宗门");
        Assert.True(Info.PlayerSect.IsNullOrEmpty());
        Assert.True(Info.CurTaskInfo.IsNullOrEmpty());
        Assert.True(Info.StartReward);

        // The task runs on while the player is out, and is collected in the next sect's tower.
        Run($"away {task.TaskTimer + 5}", "wait 1.5", "click AddSectBtn", "wait 1.2", "click SectTaskTowetBtn", "click RewardTask", "see 领取奖励");
        var points = Info.SectPoint;
        Run("click GetRewardBtn", "wait 0.3");
        Assert.False(Info.StartReward);
        Assert.True(Info.SectPoint > points);
    }
}
