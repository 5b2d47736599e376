/*
 * Steps an AnimationComponent through clip transitions and checks when their events run, when Play
 * continues or restarts a clip, and what a callback can see and do. The constructor puts one
 * player on an enemy object, after the scene field has brought up the runtime. The tests play a
 * transition, advance the scene by frames of 0.1 s and compare the counters and lists that the
 * callbacks filled.
 */
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Xunit;

namespace Cloudstep.Tests.Platform.Anim;

public sealed class AnimationComponentTests : IDisposable
{
    readonly Scene scene = new();
    readonly SceneObject enemy;
    readonly AnimationComponent player;

    public AnimationComponentTests()
    {
        enemy = new SceneObject("enemy");
        player = enemy.AddComponent<AnimationComponent>();
    }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Events_fire_at_their_normalized_time_and_the_end_event_every_frame_after_the_end()
    {
        var hits = new List<float>();
        var ends = 0;
        var attack = new ClipTransition(new MotionClip("attack", 0.95f));
        attack.Events.Add(0, () => hits.Add(0), "Start");
        attack.Events.Add(0.55f, () => hits.Add(0.55f), "Fire");
        attack.Events.OnEnd += () => ends++;
        player.Play(attack);

        // Five frames reach 0.5 s, which is 0.526 of the 0.95 s clip and just short of 0.55; the
        // sixth reaches 0.63 and crosses it.
        scene.Run(5);
        Assert.Equal([0f], hits);
        scene.Run(1);
        Assert.Equal([0f, 0.55f], hits);
        Assert.Equal(0, ends);
        // Twelve frames make 1.2 s. The clip ends at 0.95 s, so the frames at 1.0, 1.1 and 1.2 s
        // give three end calls.
        scene.Run(6);
        Assert.Equal([0f, 0.55f], hits);
        Assert.Equal(3, ends);
        Assert.Equal(1, attack.Events.IndexOf("Fire"));
        // The second argument is where the search starts: Fire sits at index 1, so a search from 2
        // finds nothing.
        Assert.Equal(-1, attack.Events.IndexOf("Fire", 2));
    }

    [Fact]
    public void Playing_what_is_playing_goes_on_and_playing_what_has_ended_starts_again()
    {
        var starts = 0;
        var hit = new ClipTransition(new MotionClip("hit", 0.4f));
        hit.Events.Add(0, () => starts++);
        var first = player.Play(hit);
        scene.Run(2);
        var time = first.Time;

        Assert.Same(first, player.Play(hit));
        Assert.Equal(time, first.Time);
        // Five frames in all pass the 0.4 s end, so the next Play rewinds the state instead of
        // carrying on.
        scene.Run(3);
        Assert.True(first.HasEnded);

        player.Play(hit);
        Assert.Equal(0, first.Time);
        scene.Run(1);
        Assert.Equal(2, starts);
    }

    [Fact]
    public void An_event_finds_the_player_whose_state_runs_it_and_may_leave_the_clip()
    {
        AnimationComponent? found = null;
        ClipState? state = null;
        var loop = new ClipTransition(new MotionClip("loop", 1, loop: true));
        var idle = new ClipTransition(new MotionClip("idle", 1, loop: true));
        var afterLeaving = 0;
        // An end event at time 0 runs every frame, as a held attack polls its timer.
        loop.Events.EndEvent = new ClipEvent(0, () =>
        {
            found = AnimationComponent.GetCurrent();
            state = ClipState.Current;
            player.Play(idle);
        });
        // Ten frames would reach this event at 0.5 s, so a count of zero shows that leaving the
        // clip dropped its later events.
        loop.Events.Add(0.5f, () => afterLeaving++);
        player.Play(loop);

        scene.Run(10);

        Assert.Same(player, found);
        Assert.Same(loop, state!.Transition);
        Assert.Same(idle, player.CurrentState!.Transition);
        Assert.Equal(0, afterLeaving);
        Assert.Null(AnimationComponent.GetCurrent());
    }

    sealed class Bound : ClipTransition
    {
        public int Loaded;
        public override void OnAfterLoad()
        {
            Loaded++;
            // Binds only the first event of this name, and only while it has no callback; a
            // missing name gives -1 and is skipped.
            var fire = Events.IndexOf("Fire");
            if (fire >= 0 && Events[fire].Callback is null) Events[fire].Callback = () => Fired++;
        }
        public int Fired;
    }

    [Fact]
    public void A_transition_binds_its_named_events_once_before_it_first_plays_and_a_switched_off_animator_holds_it()
    {
        var shot = new Bound { Clip = new MotionClip("shot", 1, loop: true) };
        shot.Events.Add(0.2f, null, "Fire");
        shot.Events.Add(0.6f, null, "Fire");
        var animator = enemy.AddComponent<Animator>();

        player.Play(shot);
        player.Play(shot);
        // One second passes 0.2 and 0.6 once each, but the second Fire still has a null callback,
        // so the count is one.
        scene.Run(10);
        Assert.Equal(1, shot.Loaded);
        Assert.Equal(1, shot.Fired);

        animator.Enabled = false;
        var time = player.CurrentState!.Time;
        scene.Run(10);
        Assert.Equal(time, player.CurrentState.Time);
        Assert.Equal(1, shot.Fired);
    }
}
