/*
 * Checks the global event router: which listeners a broadcast reaches, in what order, and how
 * failures are contained. Listeners write to the heard list as they run, so comparing it straight
 * after a broadcast proves both order and immediate delivery. The router belongs to the current
 * runtime, so creating or entering another runtime changes which listeners are visible.
 */
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Platform.Events;

public sealed class EventRouterTests : IDisposable
{
    readonly Runtime runtime = new(new RuntimeOptions { Seed = 1 });
    readonly List<string> heard = [];

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Read afresh on each use, because Global gives a different set of listeners when another
    /// runtime becomes current.
    /// </summary>
    EventRouter Router => EventRouter.Global;

    void OnTimer(float seconds) => heard.Add("timer " + seconds);

    [Fact]
    public void Raises_reach_listeners_of_their_arity_at_once_and_in_order()
    {
        Router.AddListener("PlayerEvent.PlayerUpdateItem", () => heard.Add("none"));
        Router.AddListener<float>("PlayerEvent.AdventureTimerChanged", OnTimer);
        // Adding the same method twice registers it once: the broadcast below yields a single
        // "timer 3600".
        Router.AddListener<float>("PlayerEvent.AdventureTimerChanged", OnTimer);
        Router.AddListener<float>("PlayerEvent.AdventureTimerChanged", s => heard.Add("second " + s));
        Router.AddListener<string?, float>("PlayerEvent.SectTaskTimerChanged", (task, s) => heard.Add($"{task ?? "no task"} {s}"));

        Router.Broadcast("PlayerEvent.PlayerUpdateItem");
        Router.Broadcast("PlayerEvent.AdventureTimerChanged", 3600f);
        Router.Broadcast<string?, float>("PlayerEvent.SectTaskTimerChanged", null, 5f);
        Router.Broadcast("nobody listens");
        Assert.Equal(["none", "timer 3600", "second 3600", "no task 5"], heard);

        heard.Clear();
        // This creates a new delegate, but delegates with the same target and method are equal, so
        // the earlier registration is found and removed.
        Router.RemoveListener("PlayerEvent.AdventureTimerChanged", OnTimer);
        Router.Broadcast("PlayerEvent.AdventureTimerChanged", 1f);
        Assert.Equal(["second 1"], heard);
        Assert.Equal(0, runtime.Log.ErrorCount);
    }

    [Fact]
    public void A_listener_of_the_wrong_types_or_one_that_throws_is_logged_and_the_rest_still_hear()
    {
        Router.AddListener<int>("PlayerEvent.BusinessTimerChanged", _ => heard.Add("int"));
        Router.AddListener<float>("PlayerEvent.BusinessTimerChanged", _ => throw new InvalidOperationException("boom"));
        Router.AddListener<float>("PlayerEvent.BusinessTimerChanged", s => heard.Add("float " + s));
        Router.Broadcast("PlayerEvent.BusinessTimerChanged", 2f);
        Router.Broadcast("PlayerEvent.BusinessTimerChanged");
        Assert.Equal(["float 2"], heard);
        // The float broadcast logs two errors, the int listener and the one that throws. The
        // broadcast without arguments fits none of the three listeners and logs three more.
        Assert.Equal(5, runtime.Log.ErrorCount);
        Assert.Contains(runtime.Log.Recent, l => l.text.Contains("PlayerEvent.BusinessTimerChanged") && l.text.Contains("Int32"));
    }

    [Fact]
    public void A_listener_that_joins_during_a_raise_hears_the_next_one_and_a_new_game_starts_empty()
    {
        Router.AddListener("tick", () =>
        {
            heard.Add("first");
            Router.AddListener("tick", () => heard.Add("late"));
        });
        Router.Broadcast("tick");
        Assert.Equal(["first"], heard);
        // This raise also adds another "late" listener, which again stays silent until the next
        // one, so "late" appears once.
        Router.Broadcast("tick");
        Assert.Equal(["first", "first", "late"], heard);

        using var next = new Runtime(new RuntimeOptions { Seed = 2 });
        // Constructing a runtime makes it current, so the listener is out of sight until Enter
        // switches back to the first one.
        Assert.False(EventRouter.Global.HasListeners("tick"));
        runtime.Enter();
        Assert.True(EventRouter.Global.HasListeners("tick"));
    }
}
