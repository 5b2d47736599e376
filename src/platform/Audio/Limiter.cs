namespace Cloudstep.Platform.Audio;

/// <summary>
/// Keeps the mix below a ceiling: the gain drops at once to whatever a loud frame needs and recovers over about
/// a twentieth of a second, so many sounds together get quieter instead of clipping.
/// </summary>
internal struct Limiter()
{
    public const float Ceiling = 0.98f;
    const float Recovery = 1f / (0.05f * AudioMixer.SampleRate);
    float gain = 1;

    public void Apply(ref float left, ref float right)
    {
        var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
        if (peak * gain > Ceiling) gain = Ceiling / peak;
        else if (gain < 1) gain = MathF.Min(1, gain + Recovery);
        left *= gain;
        right *= gain;
        // The recovery step itself must not carry a frame over the ceiling.
        if (MathF.Abs(left) > Ceiling) left = MathF.CopySign(Ceiling, left);
        if (MathF.Abs(right) > Ceiling) right = MathF.CopySign(Ceiling, right);
    }
}
