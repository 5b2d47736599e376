namespace Cloudstep.Content.Sound;

/// <summary>The small filters the sounds are shaped with.</summary>
internal static class Filters
{
    /// <summary>Takes away any steady offset (a slow high-pass at about 7 Hz).</summary>
    public static void RemoveOffset(float[] xs)
    {
        float x1 = 0, y1 = 0;
        const float Keep = 0.999f;
        for (var i = 0; i < xs.Length; i++)
        {
            var y = xs[i] - x1 + Keep * y1;
            x1 = xs[i];
            xs[i] = y1 = y;
        }
        var mean = xs.Average();
        for (var i = 0; i < xs.Length; i++) xs[i] -= mean;
    }

    /// <summary>One-pole low-pass with a cutoff in Hz.</summary>
    public static void LowPass(float[] xs, float cutoff)
    {
        var a = 1 - MathF.Exp(-MathF.Tau * cutoff / Cloudstep.Platform.Audio.AudioMixer.SampleRate);
        float y = 0;
        for (var i = 0; i < xs.Length; i++) xs[i] = y += a * (xs[i] - y);
    }

    /// <summary>One-pole low-pass of a loop, run twice around so the seam sees the same history as the rest.</summary>
    public static void LowPassLoop(float[] xs, float cutoff)
    {
        var a = 1 - MathF.Exp(-MathF.Tau * cutoff / Cloudstep.Platform.Audio.AudioMixer.SampleRate);
        float y = 0;
        foreach (var x in xs) y += a * (x - y);
        for (var i = 0; i < xs.Length; i++) xs[i] = y += a * (xs[i] - y);
    }

    /// <summary>Scales so the loudest sample is <paramref name="peak"/>.</summary>
    public static void Normalize(float[] xs, float peak)
    {
        var max = 0f;
        foreach (var x in xs) max = MathF.Max(max, MathF.Abs(x));
        if (max <= 0) return;
        var g = peak / max;
        for (var i = 0; i < xs.Length; i++) xs[i] *= g;
    }

    /// <summary>
    /// Fades the first and last stretch of a mono sound to silence, so it starts and ends without a click, then takes
    /// away the offset the fades leave, shaped like the fades so the ends stay silent.
    /// </summary>
    public static void Edges(float[] xs, float fadeInSeconds = 0.002f, float fadeOutSeconds = 0.03f)
    {
        var fin = (int)(fadeInSeconds * Cloudstep.Platform.Audio.AudioMixer.SampleRate);
        var fout = (int)(fadeOutSeconds * Cloudstep.Platform.Audio.AudioMixer.SampleRate);
        var envelope = new float[xs.Length];
        for (var f = 0; f < xs.Length; f++)
        {
            var g = 1f;
            if (f < fin) g = f / (float)fin;
            if (f >= xs.Length - fout) g = MathF.Min(g, (xs.Length - 1 - f) / (float)fout);
            envelope[f] = g;
            xs[f] *= g;
        }
        var offset = xs.Average() * xs.Length / envelope.Sum();
        for (var f = 0; f < xs.Length; f++) xs[f] -= offset * envelope[f];
    }
}
