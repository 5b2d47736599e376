namespace Cloudstep.Content.Sound;

/// <summary>
/// A plucked silk string: a burst of soft noise circulating in a delay line one period long, losing its highs a
/// little on every pass, so the tone starts bright and mellows as it rings. The pitch may glide (a slide into the
/// note) and waver (a slow vibrato on long notes), which a guqin player does with the left hand.
/// </summary>
internal sealed class PluckedString
{
    const int Rate = Cloudstep.Platform.Audio.AudioMixer.SampleRate;

    /// <summary>Hz of the note.</summary>
    public required float Frequency { get; init; }
    public float Amplitude { get; init; } = 0.5f;
    /// <summary>Seconds for the ringing to fall by 60 dB.</summary>
    public float Ring { get; init; } = 4;
    /// <summary>0 dull to 1 bright: how much of the high part of the pluck survives each pass.</summary>
    public float Brightness { get; init; } = 0.55f;
    /// <summary>Where along the string it is plucked (0 to 0.5); near the end sounds thinner.</summary>
    public float PluckPoint { get; init; } = 0.18f;
    /// <summary>Starting pitch as a ratio of the note's (below 1 slides up into it) and the slide's seconds.</summary>
    public float SlideFrom { get; init; } = 1;
    public float SlideSeconds { get; init; } = 0.18f;
    /// <summary>Depth of the vibrato as a pitch ratio, and the seconds before it sets in.</summary>
    public float Vibrato { get; init; }
    public float VibratoDelay { get; init; } = 0.5f;
    /// <summary>Seconds after which the note is damped by the hand; 0 lets it ring.</summary>
    public float Damp { get; init; }

    /// <summary>Adds the note into <paramref name="into"/> from frame <paramref name="start"/> on.</summary>
    public void AddTo(float[] into, int start, Random random)
    {
        var period = Rate / (Frequency * MathF.Min(1, SlideFrom));
        var size = (int)period + 4;
        var line = new float[size];
        // The pluck: smoothed noise with the notch of the pluck point, so the first pass already has a voice.
        var burst = new float[size];
        // Silk under a fingertip: the brighter the pluck, the less the noise is smoothed.
        var soften = 0.12f + 0.5f * Brightness;
        float smooth = 0, smoother = 0;
        for (var i = 0; i < size; i++)
        {
            smooth += soften * ((float)random.NextDouble() * 2 - 1 - smooth);
            smoother += soften * (smooth - smoother);
            burst[i] = smoother;
        }
        var notch = Math.Max(1, (int)(PluckPoint * period));
        for (var i = 0; i < size; i++) line[i] = burst[i] - 0.8f * burst[(i + size - notch) % size];
        RemoveMean(line);
        Normalize(line, Amplitude);

        var length = (int)((Ring + 0.2f) * Rate);
        if (Damp > 0) length = Math.Min(length, (int)((Damp + DampSeconds) * Rate));
        var w = MathF.Tau * Frequency / Rate;
        var lossPerPass = MathF.Pow(10, -3f / (Frequency * Ring));
        // The loss filter dulls the fundamental too on each pass; for high notes it is opened up until the note
        // can still ring for its time, and the loop's own loss makes up the rest.
        var a = 0.2f + 0.75f * Brightness;
        while (a < 1 && LowPassGain(a, w) < lossPerPass) a = MathF.Min(1, a + 0.01f);
        var loopGain = MathF.Min(1, lossPerPass / LowPassGain(a, w));
        // Both filters shift the phase; the delay line is shortened or lengthened by as much, so the note stays in tune.
        var tuning = LowPassDelay(a, w) - HighPassLead(w);
        var write = 0;
        float low = 0, lastIn = 0, lastOut = 0;
        for (var n = 0; n < length && start + n < into.Length; n++)
        {
            var t = n / (float)Rate;
            var ratio = 1f;
            if (SlideFrom != 1 && t < SlideSeconds)
            {
                var f = t / SlideSeconds;
                ratio = SlideFrom + (1 - SlideFrom) * f * (2 - f);
            }
            if (Vibrato > 0 && t > VibratoDelay)
                ratio *= 1 + Vibrato * MathF.Min(1, (t - VibratoDelay) * 2) * MathF.Sin(MathF.Tau * VibratoRate * t);
            // Read one period back, less the delay the loss filter itself adds, so the string stays in tune.
            var delay = Math.Clamp(Rate / (Frequency * ratio) - tuning, 2, size - 2);
            var read = write - delay;
            if (read < 0) read += size;
            var i0 = (int)read;
            var frac = read - i0;
            var x = line[i0] + (line[(i0 + 1) % size] - line[i0]) * frac;
            low += a * (x - low);
            // A slow high-pass inside the loop, so no offset can build up in the string.
            var centred = low - lastIn + DcKeep * lastOut;
            lastIn = low;
            lastOut = centred;
            var y = centred * loopGain;
            if (Damp > 0 && t > Damp) y *= DampLoss;
            line[write] = y;
            write = (write + 1) % size;
            // A short attack keeps the very first sample from jumping.
            var attack = n < AttackFrames ? n / (float)AttackFrames : 1;
            into[start + n] += y * attack;
        }
    }

    const float VibratoRate = 5.2f;
    const float DcKeep = 0.9995f;

    static float LowPassGain(float a, float w) => a / MathF.Sqrt(1 - 2 * (1 - a) * MathF.Cos(w) + (1 - a) * (1 - a));

    static float LowPassDelay(float a, float w) => MathF.Atan2((1 - a) * MathF.Sin(w), 1 - (1 - a) * MathF.Cos(w)) / w;

    static float HighPassLead(float w) =>
        (MathF.PI / 2 - w / 2 - MathF.Atan2(DcKeep * MathF.Sin(w), 1 - DcKeep * MathF.Cos(w))) / w;
    const float DampSeconds = 0.12f;
    const float DampLoss = 0.9993f;
    const int AttackFrames = 24;

    static void RemoveMean(float[] xs)
    {
        var mean = xs.Average();
        for (var i = 0; i < xs.Length; i++) xs[i] -= mean;
    }

    static void Normalize(float[] xs, float peak)
    {
        var max = xs.Max(MathF.Abs);
        if (max <= 0) return;
        for (var i = 0; i < xs.Length; i++) xs[i] *= peak / max;
    }
}
