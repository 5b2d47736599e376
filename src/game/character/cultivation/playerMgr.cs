using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// The idle-cultivation ticker of the hub: every <see cref="WaitTimer"/> seconds of game time it rolls an amount of
/// experience and adds it, with the closed-door multiplier's share, until the level's maximum is reached.
/// </summary>
public sealed class playerMgr : Component
{
    /// <summary>The period before the record's own is first read.</summary>
    const float InitialWaitTimer = 3;

    static readonly Shared<playerMgr?> instance = new();

    float waitTimer = InitialWaitTimer;
    ulong rolled;

    /// <summary>Game seconds since the last tick.</summary>
    public float curTimer;

    /// <summary>The ticker of the loaded hub, found by a scene search on first use; null outside the hub.</summary>
    public static playerMgr? Instance
    {
        get
        {
            if (instance.Value is { IsDestroyed: false } live) return live;
            instance.Value = Runtime.Current?.Scenes.FindComponent<playerMgr>();
            return instance.Value;
        }
    }

    /// <summary>The closed-door experience multiplier of the current record; usable where no ticker exists.</summary>
    public static float ExpMulte
    {
        get => Record?.SectCloserExpMulte ?? 1;
        set
        {
            if (Record is { } info) info.SectCloserExpMulte = value;
        }
    }

    /// <summary>The amount rolled by the last tick.</summary>
    public ulong num => rolled;

    /// <summary>The tick's period: each read takes the record's period, which the tick then compares with.</summary>
    public float WaitTimer
    {
        get
        {
            if (Record is { } info) waitTimer = info.WaitTimer;
            return waitTimer;
        }
    }

    /// <summary>The experience has reached the level's maximum.</summary>
    public bool IsFullExp { get; set; }

    static playerInfo? Record => SaveAndLoad.instance?.info;

    /// <summary>
    /// True when <paramref name="num"/> more still leaves the experience below the maximum; otherwise the experience is
    /// set to the maximum. Passing 0 re-evaluates without adding.
    /// </summary>
    public bool IsExpFull(ulong num)
    {
        var info = Record ?? throw new InvalidOperationException("No save manager holds a player record.");
        // Saturating, so a huge roll near the top of the range counts as full instead of wrapping round to "room".
        var room = SaturatingSum(info.exp, num) < info.Maxexp;
        if (!room) info.exp = info.Maxexp;
        IsFullExp = !room;
        return room;
    }

    protected override void OnWake()
    {
        if (instance.Value is not { IsDestroyed: false }) instance.Value = this;
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this) instance.Value = null;
    }

    protected override void OnFrame()
    {
        if (Record is not { } info || info.IsNullOrEmpty() || GlobalGame.ScenesName == ScenesType.login) return;
        curTimer += Runtime.Time.Delta;
        if (curTimer < waitTimer) return;
        rolled = Saturating.ToULong(RandomHelper.GetRandomExp(info.minRandomExp, info.maxRandomExp));
        if (IsExpFull(rolled))
        {
            var share = Saturating.ToULong(ExpMulte * (float)rolled);
            info.exp = SaturatingSum(SaturatingSum(info.exp, rolled), share);
        }
        curTimer = 0;
    }

    static ulong SaturatingSum(ulong a, ulong b) => a > ulong.MaxValue - b ? ulong.MaxValue : a + b;
}
