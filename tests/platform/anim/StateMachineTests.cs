/*
 * Checks StateMachine's rules for changing state and how they switch StateComponents on and off.
 * Machine puts three probes on one object, and they write their entries and exits to the shared
 * log, so a test can check both the final state and the exact order of calls. The machine itself
 * starts empty; a test gives it a state through DefaultState or TrySetState. Frames count only
 * when the scene is stepped.
 */
using Cloudstep.Platform.Animation;
using Xunit;

namespace Cloudstep.Tests.Platform.Anim;

public sealed class StateMachineTests : IDisposable
{
    readonly Scene scene = new();
    readonly List<string> log = [];

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// A state whose permissions a test can flip at any time; they are read afresh at each request.
    /// </summary>
    sealed class Probe : StateComponent
    {
        public required string Id;
        public required List<string> Log;
        public bool MayEnter = true, MayExit = true;
        public int Frames;
        public override bool CanEnterState => MayEnter;
        public override bool CanExitState => MayExit;

        public override void OnEnterState()
        {
            // The base call must stay, since overriding without it would drop the component's own
            // handling of entry; the same goes for exit.
            base.OnEnterState();
            Log.Add("enter " + Id);
        }

        public override void OnExitState()
        {
            base.OnExitState();
            Log.Add("exit " + Id);
        }

        protected internal override void OnFrame() => Frames++;
    }

    (StateMachine<Probe> machine, Probe idle, Probe attack, Probe stunned) Machine()
    {
        var enemy = new Cloudstep.Platform.SceneObject("enemy");
        var idle = enemy.AddComponent(new Probe { Id = "idle", Log = log });
        var attack = enemy.AddComponent(new Probe { Id = "attack", Log = log });
        var stunned = enemy.AddComponent(new Probe { Id = "stunned", Log = log });
        return (new StateMachine<Probe>(), idle, attack, stunned);
    }

    [Fact]
    public void Setting_the_default_enters_it_only_when_the_machine_has_no_state()
    {
        var (machine, idle, attack, _) = Machine();
        machine.DefaultState = idle;
        Assert.Same(idle, machine.CurrentState);
        machine.TrySetState(attack);
        // Attack is current, so this only stores the default; the log below would show an extra
        // exit and entry otherwise.
        machine.DefaultState = idle;
        Assert.Same(attack, machine.CurrentState);
        Assert.Equal(["enter idle", "exit idle", "enter attack"], log);
    }

    [Fact]
    public void Try_set_needs_the_current_state_to_exit_and_the_next_to_enter()
    {
        var (machine, idle, attack, stunned) = Machine();
        machine.DefaultState = idle;

        // Asking for the current state succeeds without leaving and entering it again, as the log
        // at the end confirms.
        Assert.True(machine.TrySetState(idle));
        stunned.MayEnter = false;
        // Refused by the next state: idle would let go, but stunned may not be entered.
        Assert.False(machine.TrySetState(stunned));
        Assert.True(machine.TrySetState(attack));
        attack.MayExit = false;
        stunned.MayEnter = true;
        // Now the refusal comes from the other side, because attack may not be left.
        Assert.False(machine.TrySetState(stunned));
        // Asking for the current state again succeeds even when it may not exit.
        Assert.True(machine.TrySetState(attack));
        Assert.Same(attack, machine.CurrentState);

        // Forcing the default asks nobody.
        machine.ForceDefault();
        Assert.Same(idle, machine.CurrentState);
        Assert.Same(attack, machine.PreviousState);
        Assert.Equal(["enter idle", "exit idle", "enter attack", "exit attack", "enter idle"], log);
    }

    [Fact]
    public void A_state_component_runs_only_while_it_is_current()
    {
        var (machine, idle, attack, _) = Machine();
        // Being attached to an object is not enough to run: before it is entered, the probe is
        // disabled and counts no frames.
        scene.Run(2);
        Assert.Equal(0, idle.Frames);
        Assert.False(idle.Enabled);

        machine.DefaultState = idle;
        scene.Run(2);
        machine.TrySetState(attack);
        scene.Run(3);

        // Idle ran for its two frames only, and none of the three after the change went to it.
        Assert.Equal(2, idle.Frames);
        Assert.Equal(3, attack.Frames);
        Assert.False(idle.Enabled);
        Assert.True(attack.Enabled);
    }
}
