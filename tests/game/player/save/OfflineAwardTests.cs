/*
 * Tests what the save manager does when the online clock answers: pay for time away, announce it
 * to the timers, apply the daily rules and store the new date. A test sets the last online moment
 * and the clock with AwayBetween, calls a manager method or changes the app state, then runs
 * Answer so the reply can arrive. The constructor prepares a saved game in the hub with a fixed
 * experience roll and records the four timer events in heard.
 */
using Cloudstep.Game;
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Game.Player.Save;

public sealed class OfflineAwardTests : SaveFixture
{
    readonly List<(string name, float seconds)> heard = [];

    public OfflineAwardTests()
    {
        var events = EventRouter.Global;
        foreach (var name in new[] { EventsType.PlyerEvent.AdventureTimerChanged, EventsType.PlyerEvent.BusinessTimerChanged, EventsType.PlyerEvent.SectTimerChanged })
            events.AddListener<float>(name, s => heard.Add((name, s)));
        events.AddListener<SectTaskInfo?, float>(EventsType.PlyerEvent.SectTaskTimerChanged, (task, s) =>
        {
            Assert.Null(task);
            heard.Add((EventsType.PlyerEvent.SectTaskTimerChanged, s));
        });
        // NewGame replaces the live record, so the fields below must be set after it. The hub is
        // entered because the manager does not save on the title.
        NewGame(Slot1);
        EnterHub();
        Info.Maxexp = 1_000_000;
        Info.WaitTimer = 15;
        // Equal bounds make the per-tick roll its upper bound: 40 × 0.65 = 26.
        Info.minRandomExp = 40;
        Info.maxRandomExp = 40;
    }

    /// <summary>
    /// Constant, because the attribute arguments below are built from it.
    /// </summary>
    const float Roll = 40 * 0.65f;

    ulong Seconds(DateTime utc) => OnlineTime.ToLocalSeconds(utc);

    /// <summary>The record was last online at <paramref name="last"/>, and the clock now answers <paramref name="now"/>.</summary>
    void AwayBetween(DateTime last, DateTime now)
    {
        Info.playTime = Seconds(last);
        Online.Date = now;
    }

    /// <summary>
    /// The reply is not handled inside the asking call, so frames have to pass first. At a sixtieth
    /// of a second each, they are too short to add a second to LifeTime on their own.
    /// </summary>
    void Answer()
    {
        Frame();
        Frame();
    }

    /// <summary>
    /// A tick lasts the 15 seconds of WaitTimer: 3600 / 15 = 240, 3601 still gives 240, and 14
    /// gives none. Experience uses those whole ticks, while LifeTime and the timer events receive
    /// all the seconds.
    /// </summary>
    [Theory]
    [InlineData(3600, 240)]
    [InlineData(3601, 240)]
    [InlineData(14, 0)]
    public void Time_away_pays_life_time_whole_ticks_of_experience_and_moves_the_timers(int away, int ticks)
    {
        AwayBetween(Start, Start.AddSeconds(away));
        Manager.OnCheckTimerCalcAward();
        Answer();
        Assert.Equal((ulong)away, Info.LifeTime);
        Assert.Equal((ulong)(ticks * Roll), Info.exp);
        Assert.Equal(ticks * Roll, Manager.WaitRsieExp, 3);
        Assert.Equal(
            [(EventsType.PlyerEvent.AdventureTimerChanged, away), (EventsType.PlyerEvent.BusinessTimerChanged, away),
                (EventsType.PlyerEvent.SectTimerChanged, away), (EventsType.PlyerEvent.SectTaskTimerChanged, (float)away)],
            heard);
        Assert.Equal(Seconds(Start.AddSeconds(away)), Info.playTime);
    }

    /// <summary>
    /// Only the first 7200 seconds are doubled. With 10-second ticks, 10,000 seconds give 720
    /// doubled and 280 plain ticks, or 1720 × 26 = 44,720; 1,000 seconds fall wholly inside the
    /// period and give 100 × 2 × 26 = 5,200.
    /// </summary>
    [Theory]
    [InlineData(10_000, 280 * Roll + 720 * Roll * 2)]
    [InlineData(1_000, 100 * Roll * 2)]
    public void Closed_door_time_is_multiplied_and_its_ticks_are_not_truncated(int away, float expected)
    {
        Info.WaitTimer = 10;
        Info.StartClose = true;
        Info.SectCloseTimer = 7200;
        Info.SectCloserExpMulte = 2;
        AwayBetween(Start, Start.AddSeconds(away));
        Manager.OnCheckTimerCalcAward();
        Answer();
        Assert.Equal(expected, Manager.WaitRsieExp, 2);
        Assert.True(Info.StartClose);
    }

    [Fact]
    public void Experience_stops_at_the_level_maximum()
    {
        Info.exp = 999_000;
        // Ten hours are 2400 ticks worth 62,400, which would take 999,000 past the maximum.
        AwayBetween(Start, Start.AddHours(10));
        Manager.OnCheckTimerCalcAward();
        Answer();
        Assert.Equal(1_000_000UL, Info.exp);
    }

    [Fact]
    public void An_answer_that_is_not_later_or_a_record_never_online_counts_no_time_away()
    {
        AwayBetween(Start, Start.AddHours(-3));
        Manager.OnCheckTimerCalcAward();
        Answer();
        // Zero marks a record that was never online; taken as a date, it would make the absence
        // enormous.
        Info.playTime = 0;
        Manager.OnCheckTimerCalcAward();
        Answer();
        Assert.Equal((0UL, 0UL), (Info.LifeTime, Info.exp));
        // Both awards still raise their four events, each with zero seconds, and the clock's
        // earlier date is stored all the same.
        Assert.Equal(8, heard.Count);
        Assert.All(heard, static h => Assert.Equal(0f, h.seconds));
        Assert.Equal(Seconds(Start.AddHours(-3)), Info.playTime);
    }

    [Fact]
    public void No_answer_changes_nothing()
    {
        AwayBetween(Start, Start.AddHours(1));
        Online.Offline = true;
        Manager.OnCheckTimerCalcAward();
        Manager.OnCalcCurrentTimer();
        Answer();
        Assert.Equal((0UL, 0UL, Seconds(Start)), (Info.LifeTime, Info.exp, Info.playTime));
        Assert.Empty(heard);
    }

    [Fact]
    public void An_award_stores_its_date_so_the_same_absence_is_not_paid_twice()
    {
        AwayBetween(Start, Start.AddHours(1));
        Manager.OnCheckTimerCalcAward();
        Answer();
        // Only 30 seconds have passed since the first award. Without the stored date the second
        // would pay 3630 again, for 7230 in total.
        Online.Date = Start.AddHours(1).AddSeconds(30);
        Manager.OnCheckTimerCalcAward();
        Answer();
        Assert.Equal(3630UL, Info.LifeTime);
    }

    [Fact]
    public void An_answer_applies_only_to_the_record_it_was_asked_for()
    {
        AwayBetween(Start, Start.AddHours(1));
        var asked = Info;
        Manager.OnCheckTimerCalcAward();
        // The record is swapped between question and answer, so the reply must touch neither the
        // old record nor the new one.
        Manager.info = new playerInfo { playTime = 5 };
        Answer();
        Assert.Equal((0UL, Seconds(Start)), (asked.LifeTime, asked.playTime));
        Assert.Equal((0UL, 5UL), (Info.LifeTime, Info.playTime));
        Assert.Empty(heard);
    }

    /// <summary>
    /// Fifteen minutes from 23:50 cross local midnight. A count of 4000 keeps the period open; 6400
    /// ends it and returns the multiplier to 1, but the count itself is not cleared. Both ways of
    /// asking for the time run the same rule, and neither raises timer events.
    /// </summary>
    [Theory]
    [InlineData(4000, true, false)]
    [InlineData(6400, false, false)]
    [InlineData(6400, false, true)]
    public void The_first_answer_of_a_new_day_rearms_the_daily_rules_and_may_end_the_closed_door_period(int closedDoor, bool stillClosed, bool askedToStore)
    {
        var evening = UtcAtLocal(new DateTime(2026, 3, 14, 23, 50, 0));
        AwayBetween(evening, evening.AddMinutes(15));
        Info.SectGetSalary = false;
        Info.StartClose = true;
        Info.SectCloserExpMulte = 2;
        Info.SectCloseCurTimer = closedDoor;
        if (askedToStore) Manager.OnGetCurOnlineTime();
        else Manager.OnCalcCurrentTimer();
        Answer();
        Assert.True(Info.SectGetSalary && Info.SectReward);
        Assert.Equal((stillClosed, stillClosed ? 2f : 1f, closedDoor), (Info.StartClose, Info.SectCloserExpMulte, Info.SectCloseCurTimer));
        Assert.Equal(Seconds(evening.AddMinutes(15)), Info.playTime);
        Assert.Empty(heard);
    }

    [Fact]
    public void An_answer_on_the_same_day_only_stores_the_date()
    {
        // 08:00 to 20:00 stays within one local day, so a long absence alone must not rearm the
        // rules.
        var morning = UtcAtLocal(new DateTime(2026, 3, 14, 8, 0, 0));
        AwayBetween(morning, morning.AddHours(12));
        Info.SectGetSalary = false;
        Manager.OnGetCurOnlineTime();
        Answer();
        Assert.False(Info.SectGetSalary || Info.SectReward);
        Assert.Equal(Seconds(morning.AddHours(12)), Info.playTime);
    }

    [Fact]
    public void An_award_across_midnight_pays_first_then_judges_the_day_on_the_counts_from_before()
    {
        // The sect listener moves the closed-door count-up by the time away, as the sect world does.
        EventRouter.Global.AddListener<float>(EventsType.PlyerEvent.SectTimerChanged, s => Info.SectCloseCurTimer += (int)s);
        var evening = UtcAtLocal(new DateTime(2026, 3, 14, 23, 50, 0));
        AwayBetween(evening, evening.AddMinutes(15));
        Info.StartClose = true;
        Info.SectCloseTimer = 100_000;
        Info.SectCloseCurTimer = 6000;
        Info.SectGetSalary = false;
        // The award raises the sect event first, which takes the count from 6000 to 6900. The
        // period must stay open because the day rule uses the 6000 from before; in the theory
        // above, 6400 was already enough to end it.
        Manager.OnCheckTimerCalcAward();
        Answer();
        Assert.Equal(900UL, Info.LifeTime);
        Assert.True(Info.SectGetSalary);
        Assert.True(Info.StartClose);
        Assert.Equal(6900, Info.SectCloseCurTimer);
        Assert.Equal(Seconds(evening.AddMinutes(15)), Info.playTime);
    }

    [Fact]
    public void Loading_a_slot_and_coming_back_from_the_background_start_the_award()
    {
        AwayBetween(Start, Start.AddMinutes(10));
        // Load reads the record back from the store, so the earlier playTime has to be written
        // first.
        Manager.Save();
        Manager.Load();
        Answer();
        Assert.Equal(600UL, Info.LifeTime);
        // The pause save's own answer marks the moment of leaving; the award pays from there.
        Online.Date = Start.AddMinutes(20);
        runtime.SetBackground(true);
        Answer();
        Online.Date = Start.AddMinutes(30);
        runtime.SetBackground(false);
        Answer();
        Assert.Equal(1200UL, Info.LifeTime);
        // The file still holds what the pause wrote; the award on return changes only the live
        // record.
        Assert.Equal(600UL, Stored(Slot1).LifeTime);
    }
}
