namespace Cloudstep.Platform.Effects;

/// <summary>
/// An effect driven by named float parameters: each parameter may be bound to what it changes on a particle
/// system (a direction, a rate, a colour), and setting it applies the binding at once.
/// </summary>
public sealed class EffectGraph : Component
{
    readonly Dictionary<string, float> values = [];
    readonly Dictionary<string, Action<ParticleSystem, float>> bindings = [];

    /// <summary>The system the parameters drive; the first on the same object when not set.</summary>
    public ParticleSystem? System { get; set; }

    /// <summary>Declares a parameter with its starting value and what it does to the system.</summary>
    public EffectGraph Parameter(string name, float initial, Action<ParticleSystem, float> apply)
    {
        values[name] = initial;
        bindings[name] = apply;
        if (Target is { } system) apply(system, initial);
        return this;
    }

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    /// <summary>Sets a parameter; a name the effect does not declare is kept and changes nothing.</summary>
    public void SetFloat(string name, float value)
    {
        values[name] = value;
        if (bindings.TryGetValue(name, out var apply) && Target is { } system) apply(system, value);
    }

    public void Play() => Target?.Play();

    public void Stop() => Target?.Stop();

    protected internal override void OnWake()
    {
        if (Target is not { } system) return;
        foreach (var (name, apply) in bindings) apply(system, values[name]);
    }

    ParticleSystem? Target => System ?? Owner?.GetComponent<ParticleSystem>();
}
