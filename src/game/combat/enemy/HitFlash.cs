using Cloudstep.Platform;
using Cloudstep.Platform.Effects;
using SkiaSharp;

namespace Cloudstep.Game;

/// <summary>
/// Reddens an enemy's whole body for a moment when it is struck, through the body's material, so a blow shows
/// whatever the enemy is doing: a flinch clip would cut an attack short, a flash of colour never does.
/// </summary>
public sealed class HitFlash : Component
{
    /// <summary>As long as the flinch clip, and as red at its height.</summary>
    public const float Seconds = 0.32f;
    const float PeakAt = 0.07f;
    static readonly SKColor Struck = new(255, 107, 97);

    public Material? Material;
    public string? Parameter;

    float age = float.PositiveInfinity;

    /// <summary>True while the body shows a blow.</summary>
    public bool IsShowing => age < Seconds;

    /// <summary>Starts the flash again from its beginning.</summary>
    public void Play()
    {
        age = 0;
        Apply();
    }

    protected override void OnFrame()
    {
        if (age >= Seconds) return;
        age += Runtime.Time.Delta;
        Apply();
    }

    protected override void OnDisable()
    {
        if (!IsShowing) return;
        age = Seconds;
        Apply();
    }

    void Apply()
    {
        if (Material is null || Parameter is null) return;
        var share = age < PeakAt ? age / PeakAt : 1 - Math.Clamp((age - PeakAt) / (Seconds - PeakAt), 0, 1);
        Material.SetColor(Parameter, Lerp(SKColors.White, Struck, share));
    }

    static SKColor Lerp(SKColor a, SKColor b, float t) => new(
        (byte)MathF.Round(a.Red + (b.Red - a.Red) * t), (byte)MathF.Round(a.Green + (b.Green - a.Green) * t),
        (byte)MathF.Round(a.Blue + (b.Blue - a.Blue) * t), 255);
}
