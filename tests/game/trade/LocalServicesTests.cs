/*
 * Tests the local versions of the ad and compliance services. Play shows one video and gathers its
 * events until it closes or fails, noting the thread of each; the compliance test needs no
 * waiting, as its answer arrives within the call.
 */
using System.Collections.Concurrent;
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Game.Trade;

public sealed class LocalServicesTests
{
    static readonly Dictionary<string, string> NoExtra = [];
    /// <summary>
    /// Upper limit for one show, so a missing end event fails the test instead of hanging it.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>The events of one show, in order, with whether each came from another thread than the caller's.</summary>
    static List<(string Event, bool Elsewhere)> Play(LocalRewardedVideo video, string placement, Action<VideoShow>? during = null)
    {
        // Events arrive on another thread while this one waits, so the queue must allow that and
        // keep their order.
        var events = new ConcurrentQueue<(string, bool)>();
        var caller = Environment.CurrentManagedThreadId;
        // Set by Closed and by PlayFailed, the two ways a show can end; the reward alone does not
        // end it.
        using var over = new ManualResetEventSlim();
        void Note(string name) => events.Enqueue((name, Environment.CurrentManagedThreadId != caller));
        video.SetHandlers(new()
        {
            VideoStarted = _ => Note("start"),
            VideoEnded = _ => Note("end"),
            Rewarded = _ => Note("reward"),
            Closed = _ =>
            {
                Note("close");
                over.Set();
            },
            PlayFailed = (_, _) =>
            {
                Note("failed");
                over.Set();
            },
        });
        // Subscribed before Show, so an early close cannot miss the start.
        video.Showing += show => during?.Invoke(show);
        video.Show(placement, NoExtra);
        Assert.True(over.Wait(Patience));
        return [.. events];
    }

    [Fact]
    public void A_video_played_out_rewards_then_closes_from_its_own_thread()
    {
        var video = new LocalRewardedVideo(seconds: 0.05);
        video.AddAutoLoad("p1");

        var events = Play(video, "p1");

        Assert.Equal(["start", "end", "reward", "close"], events.Select(e => e.Event));
        Assert.All(events, e => Assert.True(e.Elsewhere));
    }

    [Fact]
    public void A_video_closed_early_only_closes_and_a_placement_never_loaded_fails()
    {
        // 600 seconds is far beyond the ten-second wait, so the show can finish in time only
        // through Close. The missing "end" and "reward" show that closing early pays nothing.
        var video = new LocalRewardedVideo(seconds: 600);
        video.AddAutoLoad("p1");

        Assert.Equal(["start", "close"], Play(video, "p1", show => show.Close()).Select(e => e.Event));
        Assert.Equal(["failed"], Play(video, "other").Select(e => e.Event));
    }

    [Fact]
    public void The_compliance_stand_in_lets_every_user_in()
    {
        var compliance = new LocalCompliance();
        var codes = new List<int>();
        compliance.Init(new ComplianceOptions("c", true, false), (code, _) => codes.Add(code));

        compliance.StartUp("user", false);

        // Read straight after StartUp, so the code must have been given before that call returned,
        // and only once.
        Assert.Equal([LocalCompliance.EnterCode], codes);
    }
}
