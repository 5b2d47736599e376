/*
 * Drives the SDK control against fake video and compliance services, from its start in the title
 * scene to the granting of a reward. Start builds a runtime, loads the title that creates the
 * control, and then adds the save manager that rewards are paid into. The fakes, preferences and
 * settings are shared by all starts within a test, so a second Start acts as a relaunch of the
 * same install. Service callbacks come in through FakeVideo.FromServiceThread, and their effect is
 * looked for after the next frame.
 */
using Cloudstep.Game;
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Game.Trade;

public sealed class SdkControlTests : IDisposable
{
    const string Placement = "p0000000000001";
    readonly FakeVideo video = new();
    readonly FakeCompliance compliance = new();
    readonly MemoryPreferences preferences = new();
    readonly Settings settings = new();
    /// <summary>
    /// Kept for disposal, and its count gives each start its own seed.
    /// </summary>
    readonly List<Runtime> runtimes = [];
    Runtime runtime = null!;
    SaveAndLoad saves = null!;

    public SdkControlTests()
    {
        settings.Set(SettingKeys.VideoPlacementId, Placement);
        settings.Set(SettingKeys.VideoScenarioId, "5cf000000000aa");
        settings.Set(SettingKeys.VideoAppKey, "secretkey00000000000000000000000");
        settings.Set(SettingKeys.ComplianceClientId, "client00000000000a");
    }

    /// <summary>A start of the game: a fresh runtime over the same install, the control made in the title.</summary>
    SdkControl Start()
    {
        // The seed is 3 for the first start and 4 for the second, while the preferences stay the
        // same. An equal user id in both starts therefore points to the stored value and not to a
        // repeated random sequence.
        runtime = new Runtime(new RuntimeOptions { Seed = runtimes.Count + 3, Video = video, Compliance = compliance, Preferences = preferences, Settings = settings });
        runtimes.Add(runtime);
        // The builder runs at each load of the title, so loading it again creates another control.
        runtime.Scenes.Register("login", _ => new SceneObject(nameof(SdkControl)).AddComponent<SdkControl>());
        runtime.Scenes.Load("login");
        saves = new SceneObject(SaveAndLoad.ObjectName).AddComponent<SaveAndLoad>();
        runtime.Frame(1 / 60.0);
        InstanceModel.AddIfMissing(saves.Owner);
        runtime.Frame(1 / 60.0);
        return SdkControl.Instance!;
    }

    /// <summary>
    /// Raises the close event as the ad service would. The reward is granted in a later frame, so a
    /// caller has to run one before checking it.
    /// </summary>
    void Close() => FakeVideo.FromServiceThread(() => video.Handlers.Closed!("data"));

    [Fact]
    public void The_user_id_is_made_at_the_first_start_and_kept_for_every_later_one()
    {
        Start();
        var id = preferences.GetString(SdkControl.UserIdentifier);
        Start();

        // Lower-case hexadecimal without leading zeros: one to sixteen digits.
        Assert.Matches("^[0-9a-f]{1,16}$", id);
        Assert.Equal([id, id], compliance.StartUps);
        Assert.Equal(new ComplianceOptions("client00000000000a", true, false), compliance.Options);
    }

    /// <summary>
    /// 9002 asks for another start-up, 500 enters the game, and 1001 and 1030 do neither. For 9002
    /// then 500, the first answer leads to a second start-up and the second answer enters once.
    /// </summary>
    [Theory]
    [InlineData(new[] { 500 }, 1, 1)]
    [InlineData(new[] { 9002, 500 }, 2, 1)]
    [InlineData(new[] { 9002, 9002, 1001 }, 3, 0)]
    [InlineData(new[] { 1030 }, 1, 0)]
    public void Compliance_answers_start_again_enter_or_change_nothing(int[] answers, int startUps, int entered)
    {
        // The answers are queued before Start, because the first start-up already takes one.
        foreach (var a in answers) compliance.Answers.Enqueue(a);
        Start();
        for (var i = 0; i < answers.Length; i++) runtime.Frame(1 / 60.0);

        Assert.Equal(startUps, compliance.StartUps.Count);
        Assert.Equal(entered, compliance.Entered);
    }

    [Fact]
    public void The_ad_service_is_set_up_in_order_and_the_app_key_is_never_logged()
    {
        Start();

        // Other calls are filtered out, so the check covers the relative order of these four steps
        // and tolerates calls between them.
        var order = video.Calls.Where(c => c.StartsWith("init", StringComparison.Ordinal) || c == "handlers" || c.StartsWith("auto load", StringComparison.Ordinal) || c.StartsWith("scenario", StringComparison.Ordinal)).ToList();
        Assert.Equal(["init ", "handlers", "auto load " + Placement, "scenario 5cf000000000aa"], order);
        Assert.DoesNotContain(runtime.Log.Recent, l => l.text.Contains("secretkey", StringComparison.Ordinal));
    }

    [Fact]
    public void A_close_grants_the_remembered_reward_on_the_main_loop_even_when_closed_early()
    {
        var control = Start();
        saves.info.zishi = 5;

        control.showAutoAd(RewardType.ZiShi);
        Close();
        // Still 5 here: the callback must not touch the record outside the main loop. The frame
        // below adds the 10.
        Assert.Equal(5u, saves.info.zishi);
        runtime.Frame(1 / 60.0);

        Assert.Equal(15u, saves.info.zishi);
        Assert.Equal("5cf000000000aa", video.Shows.Single()["Scenario"]);
    }

    [Fact]
    public void The_last_request_before_the_close_decides_the_reward()
    {
        var control = Start();
        var revived = 0;
        SdkControl.OnRewardPlayerRecover = () => revived++;

        // Two requests are followed by a single close. The later type replaces the remembered bag
        // reward, so the close revives the player once.
        ItemSeams.ShowRewardedVideo!(BagDisplayUi.BagGridReward);
        control.showAutoAd(RewardType.MaxHP);
        Close();
        runtime.Frame(1 / 60.0);

        Assert.Equal(1, revived);
        Assert.Equal(RewardType.MaxHP, control.CurType);
    }

    [Fact]
    public void A_failed_play_or_a_reward_event_alone_grants_nothing()
    {
        var control = Start();
        control.showAutoAd(RewardType.ZiShi);

        // Neither event is a close, and the close is what triggers the grant.
        FakeVideo.FromServiceThread(() => video.Handlers.PlayFailed!("-1", "no fill"));
        FakeVideo.FromServiceThread(() => video.Handlers.Rewarded!("data"));
        runtime.Frame(1 / 60.0);

        Assert.Equal(0u, saves.info.zishi);
    }

    [Fact]
    public void A_second_control_met_in_a_later_title_removes_itself()
    {
        var first = Start();
        runtime.Scenes.Load("login");
        runtime.Frame(1 / 60.0);

        Assert.Same(first, SdkControl.Instance);
        // Inactive objects are included, so a duplicate that was merely switched off would still
        // be counted.
        Assert.Single(runtime.Scenes.FindComponents<SdkControl>(includeInactive: true));
        Assert.Single(compliance.StartUps);
    }

    public void Dispose()
    {
        // A test may have started the game more than once, so each runtime made is released.
        foreach (var r in runtimes) r.Dispose();
    }
}
