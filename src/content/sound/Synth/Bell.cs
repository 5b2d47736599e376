namespace Cloudstep.Content.Sound;

/// <summary>A struck metal voice: a few sine partials at inharmonic ratios, the higher ones dying first.</summary>
internal static class Bell
{
    const int Rate = Cloudstep.Platform.Audio.AudioMixer.SampleRate;

    /// <summary>A small bright bell (a chime, a coin).</summary>
    public static readonly (float ratio, float level, float decay)[] Chime = [(1, 1, 1), (2.76f, 0.45f, 0.45f), (5.40f, 0.22f, 0.25f), (8.93f, 0.1f, 0.12f)];
    /// <summary>A low gong: a slow, wide shimmer.</summary>
    public static readonly (float ratio, float level, float decay)[] Gong = [(1, 1, 1), (1.48f, 0.5f, 0.8f), (2.09f, 0.4f, 0.6f), (2.83f, 0.25f, 0.45f), (3.6f, 0.12f, 0.3f)];

    /// <summary>Adds a strike of <paramref name="frequency"/> Hz, ringing <paramref name="seconds"/> to silence.</summary>
    public static void AddTo(float[] into, int start, float frequency, float amplitude, float seconds,
        (float ratio, float level, float decay)[] partials, float attackSeconds = 0.002f)
    {
        var length = (int)(seconds * Rate);
        var attack = Math.Max(1, (int)(attackSeconds * Rate));
        foreach (var (ratio, level, decay) in partials)
        {
            var f = frequency * ratio;
            if (f >= Rate / 2.2f) continue;
            var step = MathF.Tau * f / Rate;
            // Each partial falls by 60 dB over its share of the ring.
            var fall = MathF.Pow(10, -3f / (seconds * decay * Rate));
            var g = amplitude * level;
            double phase = 0;
            for (var n = 0; n < length && start + n < into.Length; n++)
            {
                var env = n < attack ? n / (float)attack : 1;
                into[start + n] += g * env * MathF.Sin((float)phase);
                phase += step;
                g *= fall;
            }
        }
    }
}
