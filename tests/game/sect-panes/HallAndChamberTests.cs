/*
 * Tests the sect hall, where a post is raised and its salary drawn, and the closed-door chamber,
 * which sells timed multiplier periods. The helpers hand a building's button name and a post to
 * the fixture's Enter, which joins a sect if needed, sets the post and clicks the gate button. The
 * tests then call the pane's handlers directly, run frames so that message boxes and toasts
 * appear, and check the shared player record in Info against the labels. Balances must be set
 * before the handler that reads them.
 */
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using Xunit;

namespace Cloudstep.Tests.Game.SectPanes;

public sealed class HallAndChamberTests : SectPaneFixture
{
    SceneObject Hall(PostType post) => Enter(PlayerJoinSectPane.SectHallBtn, post);

    Button Post(SceneObject hall, PostType post) => Part<Button>(hall, post.ToString());

    [Theory]
    [InlineData(PostType.NeiMenDiZi, "您当前职位已是内门弟子,无法晋升此职位")]
    [InlineData(PostType.WaiMenDiZi, "您当前职位已是内门弟子,无法晋升此职位")]
    [InlineData(PostType.ZhenCDiZi, "请将当前职位晋升成为执法弟子！")]
    public void Only_the_next_post_opens_the_promotion_and_the_others_say_why(PostType pressed, string toast)
    {
        // The player holds NeiMenDiZi, so the cases press the post already held, a lower one, and
        // one that skips ZhiFaDiZi. The first two share one toast, while the third names the post
        // that has to come first.
        var hall = Hall(PostType.NeiMenDiZi);
        hall.GetComponent<SectHallPane>()!.OnClickPostBtns(Post(hall, pressed));
        Frame();
        Assert.True(Toasted(toast));
        // The static reference may still hold a box that was destroyed, so either null or a
        // destroyed box counts as no question asked.
        Assert.True(TipsObject.Instance is null or { IsDestroyed: true });
    }

    [Fact]
    public void A_promotion_short_of_its_points_changes_nothing_and_one_that_is_paid_raises_the_post_and_the_salary()
    {
        var hall = Hall(PostType.DaZhangLao);
        var pane = hall.GetComponent<SectHallPane>()!;
        var level = Info.PlayerSect.SectLevel;
        Assert.Equal((level * 36 * 10).ToString(System.Globalization.CultureInfo.InvariantCulture), Text(hall, "CurrentSalary"));
        // One point below the 9999 the box names. The question still appears, and the balance is
        // only refused after OK.
        Info.SectPoint = 9998;
        pane.OnClickPostBtns(Post(hall, PostType.ZhangMen));
        Frame();
        Assert.Equal("是否将当前职位晋升成为掌门！,贡献点需达到 9999！", TipsObject.Instance!.TipsContent!.Text);
        Answer(ok: true);
        Assert.True(Toasted("贡献点不足以晋升此职位！"));
        Assert.Equal((9998, PostType.DaZhangLao), (Info.SectPoint, Info.PlayerSect.PostName));

        Info.SectPoint = 10000;
        pane.OnClickPostBtns(Post(hall, PostType.ZhangMen));
        Frame();
        // Cancel must cost nothing. Had it taken the 9999 points, the next attempt would start
        // from 1 and fail, so the final balance of 10000 - 9999 = 1 proves this too.
        Answer(ok: false);
        Assert.Equal(PostType.DaZhangLao, Info.PlayerSect.PostName);
        pane.OnClickPostBtns(Post(hall, PostType.ZhangMen));
        Frame();
        Answer(ok: true);
        Assert.Equal((1, PostType.ZhangMen), (Info.SectPoint, Info.PlayerSect.PostName));
        Assert.Equal("掌门", Text(hall, "CurrentPost"));
        // The salary factor rises from 36 to 49 with the post, so at the same sect level the pay
        // grows from level * 360 to level * 490.
        Assert.Equal(level * 49 * 10, Info.PlayerSect.PostSalary);
        Assert.Equal(Info.PlayerSect.PostSalary.ToString(System.Globalization.CultureInfo.InvariantCulture), Text(hall, "CurrentSalary"));
    }

    [Fact]
    public void The_salary_is_collected_once_a_day_also_across_a_reopened_hall()
    {
        var hall = Hall(PostType.NeiMenDiZi);
        var before = Info.lingshi;
        var button = Part<Button>(hall, "SalaryBtn");
        Assert.True(button.Interactable);
        // The handler is called twice in a row, past the button state, and the balance may grow by
        // one salary only.
        hall.GetComponent<SectHallPane>()!.OnGetCurrentSalary();
        hall.GetComponent<SectHallPane>()!.OnGetCurrentSalary();
        Assert.Equal(before + (ulong)Info.PlayerSect.PostSalary, Info.lingshi);
        Assert.False(button.Interactable);
        // Reopening through the gate builds another hall while the first is still in the scene, so
        // the last one found is the new one.
        Buttons.TryGetValue(PlayerJoinSectPane.SectHallBtn, out var open);
        open!();
        Frame();
        Assert.False(runtime.Scenes.FindComponents<SectHallPane>()[^1].SalaryBtn!.Interactable);
    }

    SectClosePane Chamber(PostType post) => Enter(PlayerJoinSectPane.SectCloseChamberBtn, post).GetComponent<SectClosePane>()!;

    [Theory]
    [InlineData(PostType.WaiMenDiZi, "1", "2")]
    [InlineData(PostType.NeiMenDiZi, "1.3", "2.6")]
    [InlineData(PostType.ZhiFaDiZi, "1.75", "3.5")]
    [InlineData(PostType.ZhenCDiZi, "2.3", "4.6")]
    [InlineData(PostType.ZhangLao, "2.9", "5.8")]
    [InlineData(PostType.DaZhangLao, "3.7", "7.4")]
    [InlineData(PostType.ZhangMen, "5", "10")]
    public void The_chamber_writes_its_multipliers_in_seven_digits_at_most(PostType post, string spirit, string purple)
    {
        // Purple is twice spirit, as in 2.3 and 4.6. The text must be that of the float itself:
        // 1.3f widened to double would print as 1.2999999523162842.
        var chamber = Chamber(post);
        Assert.Equal((spirit, purple), (chamber.LingSMult!.Text, chamber.ZiSMult!.Text));
    }

    [Fact]
    public void A_purple_period_doubles_the_multiplier_counts_from_zero_and_a_second_start_charges_nothing()
    {
        var chamber = Chamber(PostType.NeiMenDiZi);
        // What the online check leaves when it ends a period on a new day.
        Info.SectCloseCurTimer = 3000;
        // Purple at this post gives 1.3 * 2 = 2.6 and takes 10 of the fixture's 100 zishi. The
        // left-over 3000 must go back to 0, or the new period would begin partly used up.
        chamber.OnClickCloseChamerBtn(chamber.ZiSBtn!);
        Assert.Equal((2.6f, 90u, 0, true), (Info.SectCloserExpMulte, Info.zishi, Info.SectCloseCurTimer, Info.StartClose));
        Assert.False(chamber.LingSBtn!.Interactable || chamber.ZiSBtn!.Interactable);

        // Calls the handler of a disabled button, so the refusal has to come from the handler. The
        // spirit balance stays at the fixture's 50000.
        chamber.OnClickCloseChamerBtn(chamber.LingSBtn!);
        Frame();
        Assert.True(Toasted("今日已在此处闭关，请明日再来！"));
        Assert.Equal((50000ul, 90u, 2.6f), (Info.lingshi, Info.zishi, Info.SectCloserExpMulte));
        // One second of 7200 has passed, which leaves 7199 seconds, shown as 01:59:59.
        chamber.OnUpdateTimerBar(1, 7200);
        Assert.Equal("01:59:59", chamber.LoadText!.Text);
    }

    [Fact]
    public void A_balance_below_the_price_starts_no_period_and_charges_nothing()
    {
        // Lowered before the chamber opens, because the button's state is read right after
        // opening. The direct call then shows that the handler checks the balance as well.
        Info.lingshi = 999;
        var chamber = Chamber(PostType.WaiMenDiZi);
        Assert.False(chamber.LingSBtn!.Interactable);
        chamber.OnClickCloseChamerBtn(chamber.LingSBtn);
        Assert.Equal((999ul, false), (Info.lingshi, Info.StartClose));
    }
}
