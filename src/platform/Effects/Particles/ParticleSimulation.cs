/*
 * Ages, moves and emits particles in the shared pool, whose live entries fill the slots below
 * count. Simulate runs before EmitOver in a step, so a particle emitted there keeps age zero and
 * its birth position until the next one. EmitOver turns rate and bursts into Spawn calls and
 * clears IsEmitting when a non-looping cycle ends; the system then finishes once the pool is
 * empty.
 */
using System.Numerics;

namespace Cloudstep.Platform.Effects;

// The per-frame work of a particle system: ageing and moving the pool, and emitting into it.
public sealed partial class ParticleSystem
{
    uint lastId;

    void Simulate(float dt)
    {
        var pull = Gravity;
        // Local particles live in the object's axes; gravity still points down the world.
        if (Space == ParticleSpace.Local && pull != Vector2.Zero && Matrix3x2.Invert(Transform.WorldMatrix, out var toLocal))
            pull = Vector2.Normalize(Vector2.TransformNormal(pull, toLocal)) * pull.Length();
        var gravity = pull * dt;
        var keep = MathF.Max(0, 1 - Drag * dt);
        for (var i = 0; i < count;)
        {
            ref var p = ref pool[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // The last live particle fills the gap and i stays put, so that particle is still
                // updated this step; pool order is not kept.
                pool[i] = pool[--count];
                continue;
            }
            p.Velocity = (p.Velocity + gravity) * keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            i++;
        }
    }

    void EmitOver(float dt)
    {
        var m = Space == ParticleSpace.World ? Transform.WorldMatrix : Matrix3x2.Identity;
        // The floor keeps a zero Cycle from giving zero-length steps that never use up remaining.
        var duration = MathF.Max(Cycle, 1e-3f);
        var remaining = dt;
        while (remaining > 0 && IsEmitting)
        {
            var step = MathF.Min(remaining, duration - cycleTime);
            var from = cycleTime;
            cycleTime += step;
            remaining -= step;
            foreach (var burst in Bursts)
            {
                // Excludes from but includes cycleTime, so a burst at 0.5 fires in the step ending
                // there and not again in the next; the second test admits time 0 at a cycle's
                // start.
                var passed = burst.Time <= cycleTime && (burst.Time > from || from == 0 && burst.Time <= 0);
                if (!passed) continue;
                for (var i = 0; i < burst.Count; i++) Spawn(m);
            }
            // Fractions carry over: 10 a second over 0.05 s adds 0.5, one particle every second
            // step.
            emitDebt += Rate * step;
            while (emitDebt >= 1)
            {
                emitDebt -= 1;
                Spawn(m);
            }
            if (cycleTime < duration) continue;
            if (!Loop)
            {
                IsEmitting = false;
                break;
            }
            cycleTime = 0;
        }
    }

    void Spawn(Matrix3x2 world)
    {
        if (count >= MaxParticles) return;
        // Resizing replaces the array, so it must come before the ref is taken.
        if (count == pool.Length) Array.Resize(ref pool, Math.Min(Math.Max(MaxParticles, 1), pool.Length * 2));
        ref var p = ref pool[count++];
        var dir = Direction * (MathF.PI / 180);
        Vector2 at, heading;
        switch (Shape)
        {
            case ParticleShape.Circle:
            case ParticleShape.Ring:
                {
                    var a = random.Range(0, MathF.Tau);
                    heading = new Vector2(MathF.Cos(a), MathF.Sin(a));
                    // The square root spreads particles evenly over the area: a draw of 0.25 gives
                    // half the radius, which encloses a quarter of the disc.
                    var r = Shape == ParticleShape.Ring ? Radius : Radius * MathF.Sqrt(random.NextFloat());
                    at = heading * r;
                    break;
                }
            case ParticleShape.Box:
                at = new Vector2(random.Range(-0.5f, 0.5f) * BoxSize.X, random.Range(-0.5f, 0.5f) * BoxSize.Y);
                heading = new Vector2(MathF.Cos(dir), MathF.Sin(dir));
                break;
            case ParticleShape.Cone:
                {
                    var a = dir + random.Range(-0.5f, 0.5f) * Arc * (MathF.PI / 180);
                    heading = new Vector2(MathF.Cos(a), MathF.Sin(a));
                    at = Vector2.Zero;
                    break;
                }
            default:
                at = Vector2.Zero;
                heading = new Vector2(MathF.Cos(dir), MathF.Sin(dir));
                break;
        }
        var velocity = heading * Speed.Pick(ref random);
        if (Space == ParticleSpace.World)
        {
            at = Vector2.Transform(at, world);
            velocity = Vector2.TransformNormal(velocity, world);
        }
        p.Position = at;
        p.Velocity = velocity;
        p.Age = 0;
        p.Lifetime = MathF.Max(1e-3f, Lifetime.Pick(ref random));
        p.Size = Size.Pick(ref random);
        p.Rotation = Rotation.Pick(ref random);
        p.Spin = Spin.Pick(ref random);
        p.StartColor = ColorAlt is { } alt ? Gradient.Lerp(Color, alt, random.NextFloat()) : Color;
        p.Id = ++lastId;
    }
}
