namespace Cloudstep.Content.Sound;

/// <summary>
/// The sounds of the player's skills, one a kind, each as its look: a move cuts the air like a thrown blade, a
/// stunt whirrs as its ring turns, a divine art booms as its seal spreads on the ground and shimmers as it rises.
/// </summary>
internal static class SkillSounds
{
    const int Rate = Cloudstep.Platform.Audio.AudioMixer.SampleRate;

    /// <summary>A swish of air that falls from bright to dull, with the faint ring of an edge.</summary>
    public static float[] Slash()
    {
        var xs = new float[Frame(0.3f)];
        var random = new Random(21);
        var noise = Noise(xs.Length, random);
        // A band of noise swept downwards: the air parted by something fast.
        float low = 0, high = 0;
        for (var n = 0; n < xs.Length; n++)
        {
            var t = n / (float)Rate;
            var cutoff = 700 + 5200 * MathF.Exp(-t / 0.06f);
            low += Coefficient(cutoff) * (noise[n] - low);
            high += Coefficient(cutoff * 0.35f) * (low - high);
            var swell = t < 0.03f ? t / 0.03f : MathF.Exp(-(t - 0.03f) / 0.07f);
            xs[n] = (low - high) * swell;
        }
        Bell.AddTo(xs, Frame(0.01f), Pentatonic.Frequency(27), 0.05f, 0.25f, Bell.Chime, 0.001f);
        return SoundEffects.Finish(xs, 0.6f, 0.001f, 0.04f);
    }

    /// <summary>A whirr that beats as a ring turns, rising as it spins up, over a soft metallic hum.</summary>
    public static float[] Whirl()
    {
        var xs = new float[Frame(0.6f)];
        var random = new Random(22);
        var noise = Noise(xs.Length, random);
        Filters.LowPass(noise, 2400);
        double phase = 0, spin = 0;
        for (var n = 0; n < xs.Length; n++)
        {
            var t = n / (float)Rate;
            var f = Pentatonic.Frequency(13) * (1 + 0.25f * t);
            phase += MathF.Tau * f / Rate;
            // The ring's teeth pass faster as it spins up.
            spin += MathF.Tau * (12 + 16 * t) / Rate;
            var beat = 0.55f + 0.45f * MathF.Sin((float)spin);
            var body = t < 0.05f ? t / 0.05f : MathF.Exp(-(t - 0.05f) / 0.22f);
            xs[n] = body * (beat * noise[n] * 1.4f + 0.3f * MathF.Sin((float)phase));
        }
        return SoundEffects.Finish(xs, 0.55f, 0.002f, 0.08f);
    }

    /// <summary>A low boom under a gong as the seal lands, then a run of chimes rising out of it.</summary>
    public static float[] Seal()
    {
        var xs = new float[Frame(1.5f)];
        double phase = 0;
        for (var n = 0; n < Frame(0.5f); n++)
        {
            var t = n / (float)Rate;
            var f = 48 + 70 * MathF.Exp(-t / 0.05f);
            phase += MathF.Tau * f / Rate;
            xs[n] += 0.8f * MathF.Sin((float)phase) * MathF.Exp(-t / 0.16f);
        }
        Bell.AddTo(xs, 0, Pentatonic.Frequency(5), 0.45f, 1.4f, Bell.Gong, 0.004f);
        int[] rise = [15, 17, 18, 20];
        for (var i = 0; i < rise.Length; i++)
            Bell.AddTo(xs, Frame(0.12f + i * 0.08f), Pentatonic.Frequency(rise[i]), 0.12f, 0.7f, Bell.Chime, 0.002f);
        return SoundEffects.Finish(xs, 0.7f, 0.002f, 0.12f);
    }

    static float[] Noise(int length, Random random)
    {
        var xs = new float[length];
        for (var i = 0; i < length; i++) xs[i] = (float)random.NextDouble() * 2 - 1;
        return xs;
    }

    static float Coefficient(float cutoff) => 1 - MathF.Exp(-MathF.Tau * cutoff / Rate);

    static int Frame(float seconds) => (int)(seconds * Rate);
}
