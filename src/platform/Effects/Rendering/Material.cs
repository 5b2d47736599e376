using SkiaSharp;

namespace Cloudstep.Platform.Effects;

/// <summary>
/// Named float and colour parameters shared by the renderers that use the material, so that one change (a fade, a
/// flash) reaches every part of a figure. The parameters named by <see cref="OpacityParameter"/> and
/// <see cref="ColorParameter"/> are the ones painting reads; others are free for game code.
/// </summary>
public sealed class Material(string name = "Material")
{
    readonly Dictionary<string, float> floats = [];
    readonly Dictionary<string, SKColor> colors = [];
    readonly Dictionary<string, System.Numerics.Vector4> vectors = [];

    public string Name { get; } = name;
    /// <summary>A float parameter, 0 to 1, that multiplies the painted alpha.</summary>
    public string? OpacityParameter { get; init; }
    /// <summary>A colour parameter that multiplies the painted colour.</summary>
    public string? ColorParameter { get; init; }
    /// <summary>Adds light instead of covering: glows, sparks, qi.</summary>
    public bool Additive { get; init; }

    public void SetFloat(string parameter, float value) => floats[parameter] = value;
    public float GetFloat(string parameter, float fallback = 0) => floats.GetValueOrDefault(parameter, fallback);
    public void SetVector(string parameter, System.Numerics.Vector4 value) => vectors[parameter] = value;
    public System.Numerics.Vector4 GetVector(string parameter, System.Numerics.Vector4 fallback = default) => vectors.GetValueOrDefault(parameter, fallback);
    public void SetColor(string parameter, SKColor value) => colors[parameter] = value;
    public SKColor GetColor(string parameter, SKColor fallback) => colors.GetValueOrDefault(parameter, fallback);

    /// <summary>The colour a renderer with <paramref name="tint"/> paints through this material.</summary>
    public SKColor Apply(SKColor tint)
    {
        if (ColorParameter is not null && colors.TryGetValue(ColorParameter, out var c)) tint = Multiply(tint, c);
        if (OpacityParameter is not null && floats.TryGetValue(OpacityParameter, out var opacity))
            tint = tint.WithAlpha((byte)Math.Clamp(MathF.Round(tint.Alpha * opacity), 0, 255));
        return tint;
    }

    public static SKColor Multiply(SKColor a, SKColor b) => new(
        (byte)(a.Red * b.Red / 255), (byte)(a.Green * b.Green / 255), (byte)(a.Blue * b.Blue / 255), (byte)(a.Alpha * b.Alpha / 255));
}
