using System.Numerics;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Assets;
using SkiaSharp;

namespace Cloudstep.Platform.Effects;

/// <summary>
/// Emits, moves and paints particles: a rate and bursts over a cycle of <see cref="Cycle"/>, random start values,
/// gravity and drag, size and colour over each particle's life, local or world space, additive glow. Live particles
/// sit in one pool that grows up to <see cref="MaxParticles"/> and never further; dead ones are swapped out.
/// Stopping ends the emission; once the last particle has died the system is stopped and its stop action runs.
/// Physics reports particles meeting triggers and colliders through <see cref="ReportTrigger"/> and <see cref="ReportHit"/>.
/// </summary>
public sealed partial class ParticleSystem : Renderer, IAnimated
{
    Particle[] pool = new Particle[InitialPool];
    int count;
    float cycleTime, emitDebt;
    bool started;
    FastRandom random = new(1);
    readonly AtlasBatch batch = new();
    readonly SKPaint paint = new() { IsAntialias = true };
    SKImage? spriteImage;
    Sprite? imagedSprite;

    const int InitialPool = 32;
    const int SpritePixels = 64;

    // ---- Settings ----
    /// <summary>Seconds of one emission cycle.</summary>
    public float Cycle { get; set; } = 5;
    public bool Loop { get; set; } = true;
    public bool AutoPlay { get; set; } = true;
    /// <summary>A looping system starts as if it had already run a whole cycle: mist and motes are there at once.</summary>
    public bool StartFull { get; set; }
    public int MaxParticles { get; set; } = 1000;
    public RandomRange Lifetime { get; set; } = new(1, 1);
    /// <summary>Units a second along the shape's direction.</summary>
    public RandomRange Speed { get; set; } = new(2, 2);
    /// <summary>Diameter in units.</summary>
    public RandomRange Size { get; set; } = new(0.3f, 0.3f);
    public RandomRange Rotation { get; set; }
    /// <summary>Degrees a second.</summary>
    public RandomRange Spin { get; set; }
    public SKColor Color { get; set; } = SKColors.White;
    /// <summary>When set, each particle's colour is drawn between <see cref="Color"/> and this.</summary>
    public SKColor? ColorAlt { get; set; }
    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10;
    public List<Burst> Bursts { get; } = [];
    /// <summary>Units a second squared, in the world's axes (y up).</summary>
    public Vector2 Gravity { get; set; }
    /// <summary>Share of speed lost a second.</summary>
    public float Drag { get; set; }
    public ParticleShape Shape { get; set; } = ParticleShape.Cone;
    public float Radius { get; set; } = 0.5f;
    /// <summary>Degrees of spread of a cone around the direction.</summary>
    public float Arc { get; set; } = 25;
    public Vector2 BoxSize { get; set; } = Vector2.One;
    /// <summary>Degrees, counterclockwise from +x; 90 is up.</summary>
    public float Direction { get; set; } = 90;
    public ParticleSpace Space { get; set; } = ParticleSpace.Local;
    /// <summary>Multiplies the start size over the life (0 to 1); none keeps it.</summary>
    public Curve? SizeByAge { get; set; }
    /// <summary>Multiplies the start colour over the life; none keeps it.</summary>
    public Gradient? ColorByAge { get; set; }
    /// <summary>The picture of each particle; a soft dot when none.</summary>
    public Sprite? Sprite { get; set; }
    /// <summary>Adds light instead of covering, with a wider soft dot.</summary>
    public bool Glow { get; set; }
    public AfterStop AfterStop { get; set; }
    public AnimationClock Clock { get; set; }

    // ---- State ----
    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsEmitting { get; private set; }
    public int ParticleCount => count;
    /// <summary>Size of the pool the particles live in.</summary>
    public int PoolSize => pool.Length;
    /// <summary>The live particles, for the physics layer to test.</summary>
    public ReadOnlySpan<Particle> Particles => pool.AsSpan(0, count);

    public void Play()
    {
        if (IsPaused && IsPlaying)
        {
            IsPaused = false;
            return;
        }
        if (!IsPlaying)
        {
            cycleTime = 0;
            emitDebt = 0;
        }
        var fresh = !IsPlaying;
        IsPlaying = true;
        IsPaused = false;
        IsEmitting = true;
        if (fresh && StartFull && Loop && Owner is not null)
            for (float t = 0; t < Cycle; t += PrewarmStep)
            {
                Simulate(PrewarmStep);
                EmitOver(PrewarmStep);
            }
    }

    const float PrewarmStep = 1f / 30;

    /// <summary>Holds every particle where it is until <see cref="Play"/>; a system not yet playing waits at its start.</summary>
    public void Pause()
    {
        if (!IsPlaying) Play();
        IsPaused = true;
    }

    /// <summary>Ends the emission; with <paramref name="clear"/> the live particles vanish and the system stops at once.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        IsPaused = false;
        if (clear) count = 0;
        if (IsPlaying && count == 0) Finish();
    }

    /// <summary>Emits <paramref name="n"/> particles now, playing or not.</summary>
    public void Emit(int n)
    {
        var m = Space == ParticleSpace.World ? Transform.WorldMatrix : Matrix3x2.Identity;
        for (var i = 0; i < n; i++) Spawn(m);
    }

    /// <summary>Where the live particle at <paramref name="index"/> is in the world.</summary>
    public Vector2 WorldPositionOf(int index) =>
        Space == ParticleSpace.World ? pool[index].Position : Transform.TransformPoint(pool[index].Position);

    /// <summary>Removes the live particle at <paramref name="index"/> (a particle that hit something).</summary>
    public void Kill(int index)
    {
        if ((uint)index >= (uint)count) return;
        pool[index] = pool[--count];
    }

    /// <summary>Called by the physics layer when particles enter a trigger.</summary>
    public void ReportTrigger(SceneObject other)
    {
        foreach (var c in Owner.GetComponents<IParticlesEntered>()) c.OnParticlesEntered(this, other);
    }

    /// <summary>Called by the physics layer when particles hit a collider.</summary>
    public void ReportHit(SceneObject other)
    {
        foreach (var c in Owner.GetComponents<IParticlesHit>()) c.OnParticlesHit(this, other);
    }

    protected internal override void OnWake() => random = new FastRandom((uint)Runtime.NextSeed());

    protected internal override void OnEnable() => EffectsSystem.Of(Runtime).Add(this);

    protected internal override void OnStart()
    {
        // A system paused or played before its first frame keeps what it was told.
        if (AutoPlay && !started && !IsPlaying) Play();
        started = true;
    }

    protected internal override void OnDisable() => EffectsSystem.Of(Runtime).Remove(this);

    protected internal override void OnDestroy()
    {
        spriteImage?.Dispose();
        paint.Dispose();
    }

    void IAnimated.Advance(FrameClock clock)
    {
        // Particles emitted by hand live out their lives even while the system itself is not playing.
        if (IsPaused || !IsPlaying && count == 0) return;
        var dt = Clock == AnimationClock.Real ? clock.UnscaledDelta : clock.Delta;
        if (dt <= 0) return;
        Simulate(dt);
        if (!IsPlaying) return;
        if (IsEmitting) EmitOver(dt);
        if (!IsEmitting && count == 0) Finish();
    }

    void Finish()
    {
        IsPlaying = false;
        IsEmitting = false;
        switch (AfterStop)
        {
            case AfterStop.Callback:
                foreach (var c in Owner.GetComponents<IParticlesStopped>()) c.OnParticlesStopped(this);
                break;
            case AfterStop.Disable:
                Owner.SetActive(false);
                break;
            case AfterStop.Destroy:
                Runtime.Destroy(Owner);
                break;
        }
    }
}
