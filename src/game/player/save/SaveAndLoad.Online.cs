using System.Collections;
using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// The online clock's answers. Every successful answer runs the daily rules and then stores the date as the
/// record's last online time; the award's answer first pays the time away. An answer applies only to the record
/// that was live when it was asked for.
/// </summary>
public sealed partial class SaveAndLoad
{
    /// <summary>Seconds away plus closed-door seconds after which a new day ends the closed-door period.</summary>
    public const long ClosedDoorDaySeconds = 7200;
    const float AwayRollShare = 0.65f;

    enum Ask { Store, Check, Award }

    /// <summary>Asks for the date to store it (a new game, the pause and quit save).</summary>
    public void OnGetCurOnlineTime() => StartRoutine(GetOnlineTime());

    /// <summary>The online check: the daily rules, then the date stored.</summary>
    public void OnCalcCurrentTimer() => StartRoutine(GetCurrentTime());

    /// <summary>Asks for the date to pay the time away (after a load, on coming back from the background).</summary>
    public void OnCheckTimerCalcAward() => StartRoutine(Request(Ask.Award));

    public void OnCalcLeaveAward() => OnCheckTimerCalcAward();

    IEnumerator GetOnlineTime() => Request(Ask.Store);

    IEnumerator GetCurrentTime() => Request(Ask.Check);

    IEnumerator Request(Ask ask)
    {
        var record = info;
        var answered = false;
        var ok = false;
        var date = default(DateTime);
        Runtime.OnlineClock.Request((success, utc) =>
        {
            answered = true;
            ok = success;
            date = utc;
        });
        yield return Wait.Until(() => answered);
        if (!ok || !ReferenceEquals(record, info)) yield break;
        var now = OnlineTime.ToLocalSeconds(date);
        if (now == 0) yield break;
        var last = record.playTime;
        var closedDoor = record.SectCloseCurTimer;
        if (ask == Ask.Award) PayTimeAway(record, now);
        ApplyDailyRules(record, last, closedDoor, now);
        record.playTime = now;
    }

    /// <summary>Life time, experience and the world timers for the seconds since the last online time.</summary>
    void PayTimeAway(playerInfo record, ulong now)
    {
        // A record that never had an answer has no last online time, so no time away either.
        var off = record.playTime == 0 || now <= record.playTime ? 0UL : now - record.playTime;
        record.LifeTime = record.LifeTime > ulong.MaxValue - off ? ulong.MaxValue : record.LifeTime + off;

        var earned = AwayExperience(record, off);
        WaitRsieExp = earned;
        if (earned + record.exp >= record.Maxexp) record.exp = record.Maxexp;
        else record.exp = Saturating.Add(record.exp, Saturating.TruncateLong(earned));

        var seconds = (float)off;
        var events = EventRouter.Global;
        events.Broadcast(EventsType.PlyerEvent.AdventureTimerChanged, seconds);
        events.Broadcast(EventsType.PlyerEvent.BusinessTimerChanged, seconds);
        events.Broadcast(EventsType.PlyerEvent.SectTimerChanged, seconds);
        events.Broadcast(EventsType.PlyerEvent.SectTaskTimerChanged, (SectTaskInfo?)null, seconds);
    }

    static double AwayExperience(playerInfo record, ulong off)
    {
        if (off == 0 || !(record.WaitTimer > 0)) return 0;
        float Roll() => RandomHelper.GetRandomFloat(record.minRandomExp, record.maxRandomExp * AwayRollShare);
        var tick = record.WaitTimer;
        if (!record.StartClose) return MathF.Truncate(off / tick) * Roll();
        var m = record.SectCloserExpMulte;
        var period = unchecked((ulong)record.SectCloseTimer);
        if (off < period) return off / tick * Roll() * m;
        // The whole period counts as closed-door time, whatever part of it had already run.
        var outside = (off - period) / tick * Roll();
        var inside = period / tick * Roll() * m;
        return (double)outside + inside;
    }

    /// <summary>
    /// On a later calendar day: the salary and reward offers come again, the special maps their entries, and a long
    /// absence ends the closed-door period.
    /// </summary>
    static void ApplyDailyRules(playerInfo record, ulong last, int closedDoor, ulong now)
    {
        if (last == 0 || now <= last) return;
        var before = OnlineTime.ToLocalDate(last);
        var after = OnlineTime.ToLocalDate(now);
        if (after.Date <= before.Date) return;
        record.SectReward = true;
        record.SectGetSalary = true;
        FightMaps.Refill(record);
        var away = (long)Math.Min(now - last, long.MaxValue / 2);
        if (away + closedDoor >= ClosedDoorDaySeconds)
        {
            record.StartClose = false;
            record.SectCloserExpMulte = 1;
        }
    }
}
