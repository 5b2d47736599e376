namespace Cloudstep.Platform.Effects;

/// <summary>A value drawn evenly between two bounds for each new particle; equal bounds give a constant.</summary>
public readonly record struct RandomRange(float Min, float Max)
{
    public static implicit operator RandomRange(float value) => new(value, value);

    internal float Pick(ref FastRandom random) => Min + (Max - Min) * random.NextFloat();
}

/// <summary>Particles emitted at once at a time of each cycle.</summary>
public readonly record struct Burst(float Time, int Count);
