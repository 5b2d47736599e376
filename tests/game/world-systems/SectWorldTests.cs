/*
 * Drives the sect part of the hub and checks the player state in Info together with what the fake
 * panes were told. A test usually puts a countdown or counter close to its end, lets time pass
 * with Seconds or broadcasts an event that carries time spent away, and then reads Info again. The
 * clocks move one step per second, so the tests can pin the exact second at which a refresh,
 * payout or ending happens. Tests that need a joined sect call JoinSect first, and a fake pane
 * must be open before the action whose calls it should record.
 */
using Cloudstep.Game;
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Game.WorldSystems;

public sealed class SectWorldTests : HubFixture
{
    UintedEventSystem Sect => Hub.m_UintedEventSystem;

    /// <summary>
    /// An award is a run of code:amount pairs. The default pays 5 SectCurrency (30010), 2 SectPoint
    /// (30009) and 100 lingshi (30002). Each call builds a new value, and assertions that compare
    /// with a second call rely on equality by content.
    /// </summary>
    static SectTaskInfo Task(int id, int seconds, string award = "30010:5;30009:2;30002:100;") =>
        new() { TaskID = id, TaskName = "task" + id, TaskContent = "content", TaskTimer = seconds, TaskAward = award };

    [Fact]
    public void A_new_game_gets_its_first_offers_one_second_after_the_start_and_nothing_else_counts_without_a_sect()
    {
        var pane = OpenPane<FakeSectPane>();

        Seconds(1);

        Assert.NotEmpty(Info.SelectSects);
        Assert.Equal(Info.SelectSects, pane.Listed);
        Assert.Equal(32400, Info.SectUpdateCurTimer);
        // No sect has been joined, so this countdown keeps its full 21600 while the one for the
        // offers runs.
        Assert.Equal(21600, Info.SectItemAllCurTimer);
        Seconds(2);
        // The tick that refreshes reports -1 to the pane and sets 32400. The next two ticks report
        // the lowered values, so the full 32400 is never shown.
        Assert.Equal([-1, 32399, 32398], pane.Timers);
        Assert.Equal(21600, Info.SectItemAllCurTimer);
    }

    [Fact]
    public void In_a_sect_the_tower_and_treasury_refresh_when_their_countdown_runs_out()
    {
        JoinSect();
        // The old list is held by reference, because a refresh must put a new list in place and
        // not refill this one.
        var before = Info.PlayerSect.SectRandomItems;
        Info.SectItemAllCurTimer = 1;

        Seconds(1);

        Assert.NotSame(before, Info.PlayerSect.SectRandomItems);
        Assert.Equal(35, Info.PlayerSect.SectRandomItems.Count);
        Assert.Equal(21600, Info.SectItemAllCurTimer);
    }

    [Fact]
    public void A_closed_door_period_ends_at_its_length_and_the_multiplier_rests_at_one()
    {
        JoinSect();
        Info.lingshi = 1000;
        // The arguments are the multiplier, the price in lingshi and the price in zishi. The price
        // is taken at the start, so 1000 - 1000 leaves 0.
        Assert.True(Sect.OnStartClosedDoor(2.6f, 1000, 0));
        Assert.Equal(0UL, Info.lingshi);
        // A period lasts 7200 seconds. From 7198 the first tick gives 7199 and the period goes on;
        // the second reaches 7200, ends it and puts the count back to 0.
        Info.SectCloseCurTimer = 7198;

        Seconds(1);
        Assert.True(Info.StartClose);
        Seconds(1);

        Assert.False(Info.StartClose);
        Assert.Equal(0, Info.SectCloseCurTimer);
        Assert.Equal(1f, Info.SectCloserExpMulte);
    }

    [Fact]
    public void A_period_that_started_7000_seconds_before_a_1000_second_absence_ends_on_the_first_tick()
    {
        JoinSect();
        Sect.OnStartClosedDoor(2, 0, 0);
        Info.SectCloseCurTimer = 7000;

        EventRouter.Global.Broadcast(EventsType.PlyerEvent.SectTimerChanged, 1000f);
        // 7000 + 1000 would be 8000, but the count is capped at the length of 7200. The absence
        // itself does not end the period; the next tick does.
        Assert.Equal(7200, Info.SectCloseCurTimer);
        Seconds(1);

        Assert.False(Info.StartClose);
        Assert.Equal(1f, Info.SectCloserExpMulte);
    }

    [Fact]
    public void A_period_bought_after_the_online_check_ended_the_last_counts_from_zero_and_is_paid_only_in_full()
    {
        JoinSect();
        // A new day ended the period with 5000 seconds counted; the count stays behind.
        Info.StartClose = false;
        Info.SectCloseCurTimer = 5000;
        Info.zishi = 9;

        Assert.False(Sect.OnStartClosedDoor(5.2f, 0, 10));
        // With 9 zishi against a price of 10 the purchase is refused before anything changes:
        // balance, flag and old count are as they were.
        Assert.Equal((9u, false, 5000), (Info.zishi, Info.StartClose, Info.SectCloseCurTimer));

        Info.zishi = 10;
        Assert.True(Sect.OnStartClosedDoor(5.2f, 0, 10));
        Assert.Equal((0u, true, 0, 5.2f), (Info.zishi, Info.StartClose, Info.SectCloseCurTimer, Info.SectCloserExpMulte));
        // A running period refuses another one, even at no price.
        Assert.False(Sect.OnStartClosedDoor(1, 0, 0));
        // Had the old 5000 been kept, 5000 + 2200 would reach 7200 and end the period here. That
        // it still runs shows the count began at 0.
        Seconds(2200);
        Assert.True(Info.StartClose);
    }

    [Fact]
    public void A_daily_task_pays_every_period_and_time_away_pays_its_whole_periods_at_once()
    {
        JoinSect();
        var tower = OpenPane<FakeTaskTower>();
        // With a task, the event starts that task from 0 and the number beside it pays nothing by
        // itself. With null, the running task stays and the number is the time away in seconds.
        EventRouter.Global.Broadcast<SectTaskInfo?, float>(EventsType.PlyerEvent.SectTaskTimerChanged, Task(1, 600), 600f);

        Seconds(600);
        Assert.Equal((5, 2, 100UL), (Info.SectCurrency, Info.SectPoint, Info.lingshi));

        // 1,500 seconds away: two payouts at once, the next after 300 s, then every 600 s.
        EventRouter.Global.Broadcast<SectTaskInfo?, float>(EventsType.PlyerEvent.SectTaskTimerChanged, null, 1500f);
        // 1500 = 2 * 600 + 300, so two payouts of 5 lift 5 to 15, and the remaining 300 seconds
        // count towards the next one.
        Assert.Equal(15, Info.SectCurrency);
        Seconds(300);
        Assert.Equal(20, Info.SectCurrency);
        Seconds(599);
        Assert.Equal(20, Info.SectCurrency);
        Seconds(1);
        Assert.Equal(25, Info.SectCurrency);

        // A second task closes the first one's row and counts from 0.
        EventRouter.Global.Broadcast<SectTaskInfo?, float>(EventsType.PlyerEvent.SectTaskTimerChanged, Task(2, 10, "30010:1;"), 10f);
        Assert.Equal(["close 1"], tower.Told);
        Seconds(9);
        Assert.Equal(25, Info.SectCurrency);
        Seconds(1);
        Assert.Equal(26, Info.SectCurrency);
    }

    [Fact]
    public void A_later_game_counts_its_daily_task_a_full_period_from_nothing_whatever_the_earlier_one_had_counted()
    {
        JoinSect();
        EventRouter.Global.Broadcast<SectTaskInfo?, float>(EventsType.PlyerEvent.SectTaskTimerChanged, Task(1, 600), 600f);
        // Ten seconds short of a payout. If this count lived on past the init events below, the
        // later game would be paid after 10 seconds instead of 600.
        Seconds(590);

        // Another slot, or the same one continued, whose time away is never paid.
        Hub.RaiseTimerInitEvents();
        Seconds(599);
        Assert.Equal(0, Info.SectCurrency);
        Seconds(1);
        Assert.Equal(5, Info.SectCurrency);
    }

    [Fact]
    public void A_reward_task_completes_at_its_time_and_one_started_over_another_takes_on_its_count()
    {
        JoinSect();
        var tower = OpenPane<FakeTaskTower>();
        var offer = Task(7, 100);
        var sect = Info.PlayerSect;
        // The same offer is listed twice to show that executing it removes a single entry and not
        // every equal one.
        sect.CurRandomTask = [offer, offer, Task(8, 5)];
        Info.PlayerSect = sect;

        EventRouter.Global.Broadcast(EventsType.PlyerEvent.SectRewardTaskExecute, offer);
        Assert.Equal([offer, Task(8, 5)], Info.PlayerSect.CurRandomTask);
        Seconds(3);
        // The count of 3 passes to the new task, which lasts 5 seconds: the next tick makes 4 and
        // it still runs, the one after makes 5 and completes it.
        EventRouter.Global.Broadcast(EventsType.PlyerEvent.SectRewardTaskExecute, Task(8, 5));
        Seconds(1);
        Assert.True(Info.StartReward);
        Seconds(1);

        Assert.False(Info.StartReward);
        Assert.Equal(0, Info.RewardAddTime);
        // The finished task stays in CurRewardInfo; only the flag and the count are cleared.
        Assert.Equal(Task(8, 5), Info.CurRewardInfo);
        Assert.Equal(["execute 7", "execute 8", "complete"], tower.Told);

        // A task of zero length starts like any other and is over after the first tick.
        EventRouter.Global.Broadcast(EventsType.PlyerEvent.SectRewardTaskExecute, Task(9, 0));
        Seconds(1);
        Assert.False(Info.StartReward);
    }

    [Fact]
    public void A_new_day_brings_six_reward_offers_on_the_next_tick()
    {
        JoinSect();
        // The flag asks for new offers. The next tick draws six and clears it, so the draw happens
        // once.
        Info.SectReward = true;

        Seconds(1);

        Assert.Equal(6, Info.PlayerSect.CurRandomTask.Count);
        Assert.False(Info.SectReward);
    }

    /// <summary>
    /// An entry with IsOverLap set sells as a whole, so buying 1 of 20 leaves 0. Otherwise the
    /// units bought are subtracted: 5 - 2 = 3.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 2, 3)]
    [InlineData(true, 20, 1, 0)]
    public void A_purchase_in_sect_currency_lowers_the_treasury_entry(bool whole, int stock, int bought, int left)
    {
        JoinSect();
        var treasury = OpenPane<FakeTreasury>();
        var entry = Info.PlayerSect.SectRandomItems[4];
        entry.IsOverLap = whole;
        entry.ItemNum = stock;
        // Item is a value type, so the changed copy has to be stored back into the list before the
        // purchase.
        Info.PlayerSect.SectRandomItems[4] = entry;

        // The number bought travels in ItemNum of the item passed in.
        Sect.OnDelCurItemData(entry with { ItemNum = bought });

        Assert.Equal(left, Info.PlayerSect.SectRandomItems[4].ItemNum);
        Assert.Equal([4], treasury.Refreshed);
    }

    [Fact]
    public void A_book_bought_in_the_tower_stays_in_the_tower()
    {
        JoinSect();
        var book = Info.PlayerSect.CurSectBooks[TorwerLayer.FirstLayer][0];
        // Copied before the purchase, since comparing the live list with itself would prove
        // nothing.
        var treasury = Info.PlayerSect.SectRandomItems.ToList();

        // Tower books go through the same call as treasury goods, yet neither the book nor the
        // treasury may change.
        Sect.OnDelCurItemData(book with { ItemNum = 1 });

        Assert.Equal(book, Info.PlayerSect.CurSectBooks[TorwerLayer.FirstLayer][0]);
        Assert.Equal(treasury, Info.PlayerSect.SectRandomItems);
    }

    [Fact]
    public void The_re_roll_pays_its_price_only_from_a_balance_that_covers_it()
    {
        var pane = OpenPane<FakeSectPane>();
        Seconds(1);
        var offers = Info.SelectSects;
        Info.lingshi = 999;

        // The roll action is looked up by its name in the shared table, and the test calls it
        // directly as a click would.
        InstanceDic.UintedTypeToEventUp.TryGetValue("Rollunite", out var roll);
        roll!();
        Assert.Equal(999UL, Info.lingshi);
        Assert.Same(offers, Info.SelectSects);

        // The price is 1000: 999 was refused with the same offers kept, while 1500 pays and leaves
        // 500 with a new list.
        Info.lingshi = 1500;
        roll();
        Assert.Equal(500UL, Info.lingshi);
        Assert.NotSame(offers, Info.SelectSects);
        Assert.Equal(32400, Info.SectUpdateCurTimer);
    }

    [Fact]
    public void Time_away_as_long_as_a_period_zeroes_its_countdown_and_the_next_tick_refreshes()
    {
        JoinSect();
        Info.SectUpdateCurTimer = 100;
        // Both values are below the 32400 seconds away, so both subtractions would go negative and
        // must stop at 0. The refreshes wait for the next tick, which restarts each countdown at
        // its own full length.
        Info.SectItemAllCurTimer = 30000;

        EventRouter.Global.Broadcast(EventsType.PlyerEvent.SectTimerChanged, 32400f);
        Assert.Equal((0, 0), (Info.SectUpdateCurTimer, Info.SectItemAllCurTimer));
        Seconds(1);

        Assert.Equal((32400, 21600), (Info.SectUpdateCurTimer, Info.SectItemAllCurTimer));
    }
}
