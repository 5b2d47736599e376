/*
 * Runs Animator graphs on a small figure and checks poses, clip events, transitions, clocks and
 * holding still. Figure builds the object tree and attaches the graph; a test then advances the
 * scene by 0.1 s frames and reads the result from the arm's transform, its sprite renderer or the
 * receiver. The scene field must exist before Figure is called, since the objects are created
 * without being handed a scene. Expected values follow from the frame count and the curve keys, so
 * changing the frame length breaks them.
 */
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Effects;
using SkiaSharp;
using Xunit;

namespace Cloudstep.Tests.Platform.Anim;

public sealed class AnimatorTests : IDisposable
{
    readonly Scene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Clip events reach these methods by name: Strike takes no argument and Say gets the event's
    /// text. Renaming one here means renaming it in the clip too.
    /// </summary>
    sealed class Receiver : Component
    {
        public readonly List<string> Heard = [];
        public void Strike() => Heard.Add("strike");
        public void Say(string text) => Heard.Add(text);
    }

    (SceneObject figure, Animator animator, Receiver receiver) Figure(AnimatorGraph controller)
    {
        var figure = new SceneObject("figure");
        var arm = new SceneObject("Arm");
        // Curves and swaps address a part by its name, so the arm has to be a child called Arm; an
        // empty name in a curve means the figure itself.
        arm.SetParent(figure);
        arm.AddComponent(new SpriteRenderer { Sprite = new Square("arm", SKColors.Red) });
        var receiver = figure.AddComponent<Receiver>();
        // The graph is set before the component is added, so the animator has its states from its
        // first frame.
        var animator = figure.AddComponent(new Animator { Graph = controller });
        return (figure, animator, receiver);
    }

    [Fact]
    public void A_clip_poses_its_parts_and_fires_each_event_once_at_its_time()
    {
        var hand = new Square("hand", SKColors.Blue);
        var fist = new Square("fist", SKColors.Green);
        var swing = new MotionClip("swing", 1)
            .Curve("Arm", ClipProperty.Rotation, (0, 0), (1, 90))
            .Curve("Arm", ClipProperty.PositionY, (0, 1), (1, 3))
            .Curve("Arm", ClipProperty.Alpha, (0, 1), (1, 0))
            .Swap("Arm", (0, hand), (0.42f, fist))
            .Event(0.45f, "Strike")
            .Event(0.95f, "Say", text: "done");
        var controller = new AnimatorGraph();
        controller.State("swing", swing);
        var (figure, _, receiver) = Figure(controller);
        var arm = figure.FindChild("Arm")!;

        // Four frames stop at 0.4 s, before the event at 0.45; the fifth reaches 0.5 s and passes
        // it.
        scene.Run(4);
        Assert.Empty(receiver.Heard);
        scene.Run(1);
        Assert.Equal(["strike"], receiver.Heard);
        // Halfway through the 1 s clip the rotation from 0 to 90 stands at 45, and the swap at
        // 0.42 has already put the fist in place.
        Assert.Equal(45, arm.Transform.LocalEuler.Z, 0.5f);
        Assert.Same(fist, arm.GetComponent<SpriteRenderer>()!.Sprite);

        // Past the end the clip holds its last pose and fires nothing again.
        scene.Run(20);
        Assert.Equal(["strike", "done"], receiver.Heard);
        Assert.Equal(90, arm.Transform.LocalEuler.Z, 0.01f);
        Assert.Equal(3, arm.Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(0, arm.GetComponent<SpriteRenderer>()!.Tint.Alpha);
    }

    [Fact]
    public void A_looping_clip_fires_its_events_once_a_loop_including_those_at_the_start()
    {
        var count = 0;
        var starts = 0;
        var walk = new MotionClip("walk", 0.5f, loop: true).Event(0, () => starts++).Event(0.25f, () => count++);
        var controller = new AnimatorGraph();
        controller.State("walk", walk);
        Figure(controller);

        // 1.9 s: loops begin at 0, 0.5, 1 and 1.5.
        scene.Run(19);

        // The middle event runs at 0.25, 0.75, 1.25 and 1.75 s, all before the 1.9 s mark.
        Assert.Equal(4, count);
        Assert.Equal(4, starts);
    }

    [Fact]
    public void Triggers_and_exit_times_move_between_states_and_a_trigger_is_used_up()
    {
        var controller = new AnimatorGraph();
        controller.State("idle", new MotionClip("idle", 1, loop: true));
        controller.State("hit", new MotionClip("hit", 0.3f));
        controller.State("attack", new MotionClip("attack", 0.3f));
        controller.State("die", new MotionClip("die", 1));
        controller.Transition("idle", "hit").OnTrigger("hit");
        controller.Transition("hit", "idle").AfterExit();
        // Attack can be entered only from idle, so an attack trigger set during hit must outlast
        // the return to idle.
        controller.Transition("idle", "attack").OnTrigger("attack");
        controller.Transition("attack", "idle").AfterExit();
        controller.Transition(AnimatorGraph.FromAny, "die").OnTrigger("dead");
        var (_, animator, _) = Figure(controller);

        scene.Run(1);
        Assert.Equal("idle", animator.CurrentState);
        animator.SetTrigger("hit");
        scene.Run(1);
        Assert.Equal("hit", animator.CurrentState);
        // A trigger set where no transition takes it waits for one that does.
        animator.SetTrigger("attack");
        scene.Run(1);
        Assert.Equal("hit", animator.CurrentState);
        // Hit lasts 0.3 s, so four more frames are enough for it to exit to idle and for the
        // waiting trigger to lead on to attack.
        scene.Run(4);
        Assert.Equal("attack", animator.CurrentState);
        scene.Run(4);
        // Taking the transition used the trigger up: the figure does not attack again.
        Assert.Equal("idle", animator.CurrentState);
        scene.Run(4);
        Assert.Equal("idle", animator.CurrentState);

        animator.SetTrigger("dead");
        scene.Run(3);
        Assert.Equal("die", animator.CurrentState);
        Assert.True(animator.NormalizedTime > 0.15f);
        // A transition from any state does not restart the state it leads to.
        animator.SetTrigger("dead");
        scene.Run(3);
        // Had the state restarted, three frames of a 1 s clip would give at most 0.3, so a value
        // above 0.35 shows that it ran on.
        Assert.True(animator.NormalizedTime > 0.35f);
    }

    [Fact]
    public void Only_an_unscaled_animator_moves_while_game_time_is_stopped()
    {
        var fired = new List<string>();
        // Both figures get the same clip, and the callback records who fired, so the clock is the
        // only difference between them.
        AnimatorGraph Pulse(string who)
        {
            var c = new AnimatorGraph();
            c.State("pulse", new MotionClip("pulse", 1).Curve("Arm", ClipProperty.ScaleX, (0, 1), (1, 2)).Event(0.5f, () => fired.Add(who)));
            return c;
        }
        var (game, _, _) = Figure(Pulse("game"));
        var (pane, paneAnimator, _) = Figure(Pulse("pane"));
        paneAnimator.Clock = AnimationClock.Real;

        // With the scale at zero game time adds nothing, while real time still gains 0.1 s a
        // frame. After six frames the pane is at 0.6 s: past its event at 0.5, with a scale near
        // 1.6.
        scene.Runtime.Time.Scale = 0;
        scene.Run(6);

        Assert.Equal(["pane"], fired);
        Assert.Equal(1, game.FindChild("Arm")!.Transform.LocalScale.X, 0.001f);
        Assert.True(pane.FindChild("Arm")!.Transform.LocalScale.X > 1.4f);
    }

    [Fact]
    public void What_one_state_moved_and_the_next_does_not_returns_to_rest()
    {
        var controller = new AnimatorGraph();
        // Idle drives only the arm's rotation and hit only colour and scale, so nothing in idle
        // itself would undo what hit changed.
        controller.State("idle", new MotionClip("idle", 1, loop: true).Curve("Arm", ClipProperty.Rotation, (0, 0), (1, 10)));
        controller.State("hit", new MotionClip("hit", 1)
            .Curve("", ClipProperty.ColorG, (0, 0.2f), (1, 0.2f))
            .Curve("Arm", ClipProperty.ScaleX, (0, 2), (1, 2)));
        var (figure, animator, _) = Figure(controller);
        var arm = figure.FindChild("Arm")!;
        scene.Run(1);

        animator.Play("hit");
        scene.Run(3);
        // A colour curve on the figure reaches the parts below it.
        Assert.Equal(51, arm.GetComponent<SpriteRenderer>()!.Tint.Green);
        animator.Play("idle");
        scene.Run(1);

        Assert.Equal(SKColors.White, arm.GetComponent<SpriteRenderer>()!.Tint);
        Assert.Equal(1, arm.Transform.LocalScale.X);
    }

    [Fact]
    public void A_disabled_or_stopped_animator_holds_its_pose()
    {
        var controller = new AnimatorGraph();
        controller.State("grow", new MotionClip("grow", 1).Curve("", ClipProperty.ScaleY, (0, 1), (1, 3)));
        var (figure, animator, _) = Figure(controller);
        scene.Run(2);
        // The curve is still climbing from 1 to 3 here, so a frame that slipped through would
        // change the value.
        var held = figure.Transform.LocalScale.Y;

        animator.Enabled = false;
        scene.Run(3);
        Assert.Equal(held, figure.Transform.LocalScale.Y);
        animator.Enabled = true;
        // Enabled again but at speed zero, the animator must neither move on nor snap back to the
        // rest pose.
        animator.Speed = 0;
        scene.Run(3);
        Assert.Equal(held, figure.Transform.LocalScale.Y);
        // At double speed one frame covers 0.2 s of the clip, and the pose grows on from where it
        // was held.
        animator.Speed = 2;
        scene.Run(1);
        Assert.True(figure.Transform.LocalScale.Y > held);
    }
}
