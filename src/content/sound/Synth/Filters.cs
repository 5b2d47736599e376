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

    /// <summary>Fades the first and last stretch to silence, so the sound starts and ends without a click.</summary>
    public static void Edges(float[] xs, int channels, float fadeInSeconds = 0.002f, float fadeOutSeconds = 0.03f)
    {
        var frames = xs.Length / channels;
        var fin = (int)(fadeInSeconds * Cloudstep.Platform.Audio.AudioMixer.SampleRate);
        var fout = (int)(fadeOutSeconds * Cloudstep.Platform.Audio.AudioMixer.SampleRate);
        for (var f = 0; f < frames; f++)
        {
            var g = 1f;
            if (f < fin) g = f / (float)fin;
            if (f >= frames - fout) g = MathF.Min(g, (frames - 1 - f) / (float)fout);
            for (var c = 0; c < channels; c++) xs[f * channels + c] *= g;
        }
    }
}
