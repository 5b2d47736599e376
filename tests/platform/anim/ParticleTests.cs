/*
 * Checks particle systems for pooling, bursts, stop reports, prewarming, coordinate space,
 * allocation and control through an EffectGraph. System configures a ParticleSystem and puts it on
 * a new object, and the scene then advances it by 0.1 s frames. Counts are chosen so that rate,
 * lifetime and frame count give the expected number of living particles. The allocation test goes
 * round the scene and calls Advance directly, so that only the particle work is measured.
 */
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Effects;
using Xunit;

namespace Cloudstep.Tests.Platform.Anim;

public sealed class ParticleTests : IDisposable
{
    readonly Scene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Counts the stop reports; it hears them because it sits on the same object as the system.
    /// </summary>
    sealed class StopProbe : Component, IParticlesStopped
    {
        public int Heard;
        public void OnParticlesStopped(ParticleSystem system) => Heard++;
    }

    ParticleSystem System(Action<ParticleSystem> settings)
    {
        var ps = new ParticleSystem();
        // Settings are applied before the component joins an object, so the system starts with its
        // final values.
        settings(ps);
        new SceneObject("effect").AddComponent(ps);
        return ps;
    }

    [Fact]
    public void The_pool_never_grows_past_its_maximum_and_is_reused()
    {
        var ps = System(p =>
        {
            p.MaxParticles = 200;
            // This rate asks for 10,000 births a frame, far above the limit of 200, so the pool is
            // full from the start.
            p.Rate = 100_000;
            p.Lifetime = new RandomRange(0.5f, 1);
        });
        scene.Run(30);
        Assert.Equal(200, ps.ParticleCount);
        Assert.Equal(200, ps.PoolSize);

        ps.Stop();
        // Eleven frames make 1.1 s, longer than the longest lifetime of 1 s, so the particles die
        // out after emission stops.
        scene.Run(11);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsPlaying);
        ps.Play();
        scene.Run(30);
        Assert.Equal(200, ps.PoolSize);
    }

    [Fact]
    public void A_one_shot_system_reports_its_stop_once_when_its_last_particle_has_died()
    {
        var ps = System(p =>
        {
            p.Loop = false;
            p.Cycle = 1;
            p.Rate = 0;
            p.Bursts.Add(new Burst(0, 30));
            p.Bursts.Add(new Burst(0.5f, 20));
            p.Lifetime = 1.5f;
            p.AfterStop = AfterStop.Callback;
        });
        var probe = ps.Owner.AddComponent<StopProbe>();

        // At 0.3 s only the burst of 30 has happened. At 1.2 s the burst at 0.5 has added 20, the
        // 1 s cycle is over and nothing has reached its 1.5 s lifetime.
        scene.Run(3);
        Assert.Equal(30, ps.ParticleCount);
        scene.Run(9);
        Assert.Equal(50, ps.ParticleCount);
        Assert.False(ps.IsEmitting);
        Assert.Equal(0, probe.Heard);
        // The last particles are born at 0.5 s and die at 2.0 s; this run ends at 2.7 s, leaving
        // time for a second report to show up if there were one.
        scene.Run(15);
        Assert.Equal(0, ps.ParticleCount);
        Assert.Equal(1, probe.Heard);

        // Stopping with a clear ends it at once.
        Assert.False(ps.IsPlaying);
        ps.Play();
        scene.Run(1);
        ps.Stop(clear: true);
        Assert.Equal(2, probe.Heard);
    }

    [Fact]
    public void A_system_paused_before_its_first_frame_waits_for_play_and_a_prewarmed_one_starts_full()
    {
        var ps = System(p => p.Rate = 50);
        ps.Pause();
        scene.Run(5);
        Assert.Equal(0, ps.ParticleCount);
        ps.Play();
        scene.Run(5);
        Assert.True(ps.ParticleCount > 0);

        var mist = System(p =>
        {
            p.Rate = 20;
            p.Lifetime = 2;
            p.StartFull = true;
        });
        mist.Play();
        // No frame has run since Play. A rate of 20 over a 2 s lifetime settles at 40 living
        // particles, which the range allows for.
        Assert.InRange(mist.ParticleCount, 38, 41);
    }

    [Fact]
    public void World_particles_stay_where_they_were_born_and_local_ones_move_with_their_object()
    {
        // One unmoving particle born at the object's origin: any later shift can only come from
        // the object.
        ParticleSystem Still(ParticleSpace space) => System(p =>
        {
            p.Space = space;
            p.Speed = 0;
            p.Shape = ParticleShape.Point;
            p.Rate = 0;
            p.Bursts.Add(new Burst(0, 1));
            p.Lifetime = 10;
        });
        var world = Still(ParticleSpace.World);
        var local = Still(ParticleSpace.Local);
        // The particle must be born before the object moves, or both spaces would give the same
        // place.
        scene.Run(1);

        world.Transform.LocalPosition = new Vector3(5, 0, 0);
        local.Transform.LocalPosition = new Vector3(5, 0, 0);
        scene.Run(1);

        Assert.Equal(Vector2.Zero, world.WorldPositionOf(0));
        Assert.Equal(new Vector2(5, 0), local.WorldPositionOf(0));
    }

    [Fact]
    public void Five_hundred_particles_move_without_allocating()
    {
        var ps = System(p =>
        {
            p.MaxParticles = 500;
            p.Rate = 5000;
            p.Lifetime = new RandomRange(0.2f, 0.6f);
            p.Gravity = new Vector2(0, -9.8f);
            p.Drag = 0.5f;
            p.Shape = ParticleShape.Circle;
        });
        scene.Run(5);
        var clock = scene.Runtime.Time;
        IAnimated animated = ps;
        // These calls let one-time allocations happen before the count is taken.
        for (var i = 0; i < 10; i++) animated.Advance(clock);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) animated.Advance(clock);
        // Read before the asserts, because those may allocate on this thread too.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(500, ps.ParticleCount);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_visual_effect_parameter_drives_its_system()
    {
        var ps = System(p => p.Direction = 0);
        var vfx = ps.Owner.AddComponent<EffectGraph>();
        vfx.Parameter("Facing", 1, (system, v) => system.Direction = v < 0 ? 180 : 0);

        vfx.SetFloat("Facing", -1);
        Assert.Equal(180, ps.Direction);
        // A name with no registered handler is still stored and can be read back, but leaves the
        // system alone.
        vfx.SetFloat("Unknown", 3);
        Assert.Equal(3, vfx.GetFloat("Unknown"));
        Assert.Equal(180, ps.Direction);
    }
}
