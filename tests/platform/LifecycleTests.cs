/*
 * Checks when the runtime calls a component's callbacks, routines and delayed calls, and that
 * steady play allocates no memory. Probe logs each callback into the shared Calls list, and the
 * tests compare that list with the exact expected sequence. Time moves only through runtime.Frame,
 * so each test decides how many seconds pass. Ticker is a bare counter for the allocation test,
 * where logging strings would itself allocate.
 */
using System.Collections;
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Platform;

public sealed class LifecycleTests : IDisposable
{
    /// <summary>
    /// Static, so it outlives the instance xUnit creates for each test; the constructor clears it
    /// to keep one test's calls out of the next.
    /// </summary>
    static readonly List<string> Calls = [];
    readonly Runtime runtime = new(new RuntimeOptions { Seed = 1 });

    public LifecycleTests()
    {
        Calls.Clear();
        runtime.Scenes.Register("main", _ => { });
        runtime.Scenes.Load("main");
    }

    public void Dispose() => runtime.Dispose();

    sealed class Probe : Component
    {
        public string Id = "";
        public int Order;
        public override int ExecutionOrder => Order;
        protected internal override void OnWake() => Calls.Add(Id + ".wake");
        protected internal override void OnEnable() => Calls.Add(Id + ".enable");
        protected internal override void OnStart() => Calls.Add(Id + ".start");
        protected internal override void OnFrame() => Calls.Add(Id + ".frame");
        protected internal override void OnDisable() => Calls.Add(Id + ".disable");
        protected internal override void OnDestroy() => Calls.Add(Id + ".destroy");
        public void Later() => Calls.Add(Id + ".later");

        /// <summary>
        /// One step before any wait, one after a single frame and one after half a second of game
        /// time, so the log shows how far the routine has run.
        /// </summary>
        public IEnumerator Counting()
        {
            Calls.Add(Id + ".r0");
            yield return null;
            Calls.Add(Id + ".r1");
            yield return Wait.Seconds(0.5f);
            Calls.Add(Id + ".r2");
        }
    }

    [Fact]
    public void A_template_wakes_whole_and_callbacks_follow_execution_order()
    {
        // Inside this scope nothing wakes; leaving it wakes the finished tree in one go.
        using (runtime.Building())
        {
            var a = new SceneObject("a");
            a.AddComponent(new Probe { Id = "late", Order = 5 });
            var b = new SceneObject("b");
            b.SetParent(a);
            b.AddComponent(new Probe { Id = "early", Order = -10 });
            Assert.Empty(Calls);
        }
        // Wake and enable follow the hierarchy, parent before child, and each phase finishes for
        // the whole tree before the next begins. Execution order plays no part yet.
        Assert.Equal(["late.wake", "early.wake", "late.enable", "early.enable"], Calls);
        Calls.Clear();
        runtime.Frame(1 / 60.0);
        // Start still runs parent first; only the frame callbacks are sorted, putting -10 before
        // 5.
        Assert.Equal(["late.start", "early.start", "early.frame", "late.frame"], Calls);
    }

    [Fact]
    public void Inactive_objects_wake_on_first_activation_and_destruction_waits_for_the_frame_end()
    {
        var obj = new SceneObject("o");
        obj.SetActive(false);
        var probe = obj.AddComponent(new Probe { Id = "p" });
        Assert.Empty(Calls);
        obj.SetActive(true);
        Assert.Equal(["p.wake", "p.enable"], Calls);
        runtime.Destroy(obj);
        Assert.False(obj.IsDestroyed);
        runtime.Frame(1 / 60.0);
        Assert.True(obj.IsDestroyed);
        // The object still gets its start and frame calls in the frame that ends it, because
        // destruction waits until that frame is over.
        Assert.Equal(["p.wake", "p.enable", "p.start", "p.frame", "p.disable", "p.destroy"], Calls);
        Assert.True(probe.IsDestroyed);
    }

    [Fact]
    public void Routines_run_to_the_first_wait_at_once_and_stop_with_game_time()
    {
        var probe = new SceneObject("o").AddComponent(new Probe { Id = "p" });
        // Drops the wake and enable entries so that only the routine's own steps are compared.
        Calls.Clear();
        probe.StartRoutine(probe.Counting());
        Assert.Equal(["p.r0"], Calls);
        runtime.Frame(0.1);
        Assert.Contains("p.r1", Calls);
        runtime.Time.Scale = 0;
        // Six seconds of real time pass, far beyond the half-second wait, so only the stopped game
        // time can hold the routine back.
        for (var i = 0; i < 60; i++) runtime.Frame(0.1);
        Assert.DoesNotContain("p.r2", Calls);
        runtime.Time.Scale = 1;
        // Six frames of 0.1 seconds give 0.6, enough to finish the 0.5 second wait.
        for (var i = 0; i < 6; i++) runtime.Frame(0.1);
        Assert.Contains("p.r2", Calls);
    }

    [Fact]
    public void Delayed_calls_fire_by_name_even_on_inactive_objects()
    {
        var probe = new SceneObject("o").AddComponent(new Probe { Id = "p" });
        probe.Invoke(nameof(Probe.Later), 0.2f);
        probe.Owner.SetActive(false);
        runtime.Frame(0.1);
        Assert.DoesNotContain("p.later", Calls);
        // The total is now 0.25 seconds, past the 0.2 second delay, though the object has been
        // inactive since the call was set up.
        runtime.Frame(0.15);
        Assert.Contains("p.later", Calls);
    }

    [Fact]
    public void Shared_state_starts_empty_in_a_new_runtime()
    {
        var holder = new Shared<string?>();
        holder.Value = "kept";
        Assert.Equal("kept", holder.Value);
        using var second = new Runtime();
        // The same holder reads differently because its value is kept per runtime; the constructor
        // above made the second one current.
        Assert.Null(holder.Value);
        runtime.Enter();
        Assert.Equal("kept", holder.Value);
    }

    sealed class Ticker : Component
    {
        public int Ticks;
        protected internal override void OnStep() => Ticks++;
        protected internal override void OnFrame() => Ticks++;
        protected internal override void AfterFrame() => Ticks++;
    }

    [Fact]
    public void Objects_switched_on_and_off_and_ended_every_frame_cost_their_callback_lists_nothing()
    {
        // As a fight does all the time: a pooled spark shown again and put away, and objects that end.
        var standing = new SceneObject("standing").AddComponent<Ticker>();
        var spark = new SceneObject("spark");
        spark.AddComponent<Ticker>();
        new SceneObject("glint").SetParent(spark);
        spark.Children[0].AddComponent<Ticker>();
        var ending = new List<SceneObject>();
        for (var i = 0; i < 8; i++) ending.Add(new SceneObject("ending" + i));
        // Shows the spark on even frames and hides it on odd ones. One of the eight ending objects
        // is destroyed in each of frames 0 to 7, so frames 4 to 7 measure destruction too.
        void Turn(int frame)
        {
            spark.SetActive(frame % 2 == 0);
            if (frame < ending.Count) runtime.Destroy(ending[frame]);
            runtime.Frame(FrameClock.StepSeconds);
        }
        // Four unmeasured turns let first-time costs, such as growing lists, happen before the
        // count begins.
        for (var frame = 0; frame < 4; frame++) Turn(frame);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 4; frame < 40; frame++) Turn(frame);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against a zero that comes from nothing running: three callbacks over 40 frames
        // give about 120 ticks, while two would give only 80.
        Assert.True(standing.Ticks > 100);
    }
}
