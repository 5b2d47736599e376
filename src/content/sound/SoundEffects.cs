namespace Cloudstep.Content.Sound;

/// <summary>The short sounds of the interface and the fights, each made from strings, bells, thumps and noise.</summary>
internal static class SoundEffects
{
    const int Rate = Cloudstep.Platform.Audio.AudioMixer.SampleRate;

    /// <summary>A dry wooden tick: a falling ping and a breath of noise, over in a tenth of a second.</summary>
    public static float[] Click()
    {
        var xs = new float[Frame(0.09f)];
        var random = new Random(11);
        double phase = 0;
        for (var n = 0; n < xs.Length; n++)
        {
            var t = n / (float)Rate;
            var f = 1000 + 500 * MathF.Exp(-t / 0.008f);
            phase += MathF.Tau * f / Rate;
            var ping = MathF.Sin((float)phase) * MathF.Exp(-t / 0.018f);
            var tick = ((float)random.NextDouble() * 2 - 1) * MathF.Exp(-t / 0.0025f) * 0.5f;
            xs[n] = ping + tick;
        }
        return Finish(xs, 0.45f, 0.0005f, 0.02f);
    }

    /// <summary>A rising run of plucks up the scale, crowned by a small bell: a new realm of cultivation.</summary>
    public static float[] LevelUp()
    {
        var xs = new float[Frame(2.2f)];
        var random = new Random(12);
        int[] run = [10, 11, 12, 13, 14, 15, 17];
        for (var i = 0; i < run.Length; i++)
            new PluckedString { Frequency = Pentatonic.Frequency(run[i]), Amplitude = 0.3f + 0.03f * i, Ring = 1.6f, Brightness = 0.65f }
                .AddTo(xs, Frame(i * 0.065f), random);
        var crown = Frame(run.Length * 0.065f + 0.02f);
        Bell.AddTo(xs, crown, Pentatonic.Frequency(20), 0.22f, 1.6f, Bell.Chime);
        Bell.AddTo(xs, crown + Frame(0.09f), Pentatonic.Frequency(23), 0.14f, 1.3f, Bell.Chime);
        return Finish(Room(xs, 0.3f), 0.8f);
    }

    /// <summary>Two bright coin chimes, the second higher: something was gained.</summary>
    public static float[] Gain()
    {
        var xs = new float[Frame(0.7f)];
        Bell.AddTo(xs, 0, 1760, 0.5f, 0.45f, Bell.Chime, 0.001f);
        Bell.AddTo(xs, Frame(0.07f), 2349, 0.45f, 0.55f, Bell.Chime, 0.001f);
        return Finish(xs, 0.7f);
    }

    /// <summary>A blow: a low thump that drops in pitch under a short burst of dull noise.</summary>
    public static float[] Hit()
    {
        var xs = new float[Frame(0.32f)];
        var random = new Random(14);
        double phase = 0;
        var noise = new float[xs.Length];
        for (var n = 0; n < xs.Length; n++)
        {
            var t = n / (float)Rate;
            var f = 55 + 140 * MathF.Exp(-t / 0.03f);
            phase += MathF.Tau * f / Rate;
            xs[n] = MathF.Sin((float)phase) * MathF.Exp(-t / 0.09f);
            noise[n] = ((float)random.NextDouble() * 2 - 1) * MathF.Exp(-t / 0.025f);
        }
        Filters.LowPass(noise, 1800);
        for (var n = 0; n < xs.Length; n++) xs[n] += 1.6f * noise[n];
        return Finish(xs, 0.85f, 0.0008f, 0.05f);
    }

    /// <summary>A quick climb to a strummed chord over a soft gong: the fight is won.</summary>
    public static float[] Victory()
    {
        var xs = new float[Frame(3.6f)];
        var random = new Random(15);
        int[] climb = [8, 10, 12, 13];
        for (var i = 0; i < climb.Length; i++)
            new PluckedString { Frequency = Pentatonic.Frequency(climb[i]), Amplitude = 0.32f, Ring = 1.4f, Brightness = 0.6f }
                .AddTo(xs, Frame(i * 0.12f), random);
        var chord = Frame(climb.Length * 0.12f + 0.08f);
        int[] strum = [5, 8, 10, 12, 15];
        for (var i = 0; i < strum.Length; i++)
            new PluckedString { Frequency = Pentatonic.Frequency(strum[i]), Amplitude = 0.3f, Ring = 3, Brightness = 0.55f, Vibrato = i == strum.Length - 1 ? 0.004f : 0 }
                .AddTo(xs, chord + Frame(i * 0.03f), random);
        Bell.AddTo(xs, chord, Pentatonic.Frequency(3), 0.28f, 3, Bell.Gong, 0.01f);
        Bell.AddTo(xs, chord + Frame(0.15f), Pentatonic.Frequency(20), 0.12f, 1.8f, Bell.Chime);
        return Finish(Room(xs, 0.25f), 0.85f);
    }

    // A little of the hall, folded down to one channel for sounds that play in the middle.
    static float[] Room(float[] xs, float wet)
    {
        var l = (float[])xs.Clone();
        var r = (float[])xs.Clone();
        new Hall(0.78f, 0.3f).Process(l, r, wet, asLoop: false);
        for (var i = 0; i < xs.Length; i++) xs[i] = 0.5f * (l[i] + r[i]);
        return xs;
    }

    /// <summary>The last touch of every short sound: no offset, silent ends, and its loudest sample set.</summary>
    internal static float[] Finish(float[] xs, float peak, float fadeIn = 0.002f, float fadeOut = 0.08f)
    {
        Filters.RemoveOffset(xs);
        Filters.Edges(xs, fadeIn, fadeOut);
        Filters.Normalize(xs, peak);
        return xs;
    }

    static int Frame(float seconds) => (int)(seconds * Rate);
}
