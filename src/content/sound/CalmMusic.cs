namespace Cloudstep.Content.Sound;

/// <summary>
/// The hub's music: a slow piece for plucked silk strings on the five-note scale, sixteen bars (just under a
/// minute) that repeat without a seam. Four phrases, A A′ B A″: the second varies the first, the third climbs
/// higher over a different bass with a few bell-like harmonics, the last comes home and runs up into the repeat.
/// </summary>
internal static class CalmMusic
{
    const int Rate = Cloudstep.Platform.Audio.AudioMixer.SampleRate;
    const float BeatsPerMinute = 66;
    const int BeatsPerBar = 4;
    const int Bars = 16;
    const int BarsPerPhrase = 4;
    /// <summary>The longest ring that runs past the end and is folded back onto the start.</summary>
    const float TailSeconds = 8;
    const float Peak = 0.7f;
    const int Seed = 7;
    /// <summary>Hz above which the mix is softened: silk strings in a wooden room, never glassy.</summary>
    const float Warmth = 3800;

    static float Beat => 60 / BeatsPerMinute;
    public static float Seconds => Bars * BeatsPerBar * Beat;

    // Bass degrees per bar: D, A and B below the tune, changing with the phrase.
    static readonly int[] BassRoots = [0, 0, 3, 0, 0, 4, 3, 0, 4, 3, 1, 3, 0, 4, 3, 0];

    // Rhythms of a bar, in beats; a phrase's last bar lets its note ring.
    static readonly float[][] Rhythms = [[1, 1, 2], [2, 1, 1], [1.5f, 0.5f, 2], [1, 1, 1, 1], [3, 1], [2, 2], [0.5f, 0.5f, 1, 2]];
    static readonly float[][] Endings = [[2, 2], [4], [1, 3]];

    // Melodic steps in scale degrees, mostly to a neighbour.
    static readonly int[] Steps = [-2, -1, -1, -1, 0, 1, 1, 1, 2, 3, -3];

    sealed record Note(float Beat, float Beats, int Degree, bool Rest);

    public static (float[] left, float[] right) Render()
    {
        var random = new Random(Seed);
        var loop = (int)(Seconds * Rate);
        var total = loop + (int)(TailSeconds * Rate);
        var tune = new float[total];
        var bass = new float[total];
        var shine = new float[total];

        var a = Phrase(random, 12, low: 9, high: 16);
        var b = Phrase(random, 15, low: 12, high: 19);
        var phrases = new[] { a, Vary(random, a), b, Home(random, a) };
        for (var p = 0; p < phrases.Length; p++)
            foreach (var note in phrases[p])
                if (!note.Rest) Play(tune, shine, random, note, p * BarsPerPhrase * BeatsPerBar, p == 2);

        for (var bar = 0; bar < Bars; bar++) Bass(bass, random, bar);
        // The last beat runs up the scale into the repeat.
        Run(tune, random, (Bars * BeatsPerBar - 1) * Beat, 10, 6);
        Run(tune, random, (3 * BarsPerPhrase * BeatsPerBar - 1) * Beat, 12, 5);

        var left = new float[loop];
        var right = new float[loop];
        for (var i = 0; i < total; i++)
        {
            var at = i % loop;
            left[at] += 0.58f * tune[i] + 0.42f * bass[i] + 0.35f * shine[i];
            right[at] += 0.42f * tune[i] + 0.58f * bass[i] + 0.65f * shine[i];
        }
        new Hall().Process(left, right, 0.28f, asLoop: true);
        Filters.LowPassLoop(left, Warmth);
        Filters.LowPassLoop(right, Warmth);
        Center(left);
        Center(right);
        var max = 0f;
        for (var i = 0; i < loop; i++) max = MathF.Max(max, MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])));
        for (var i = 0; i < loop; i++)
        {
            left[i] *= Peak / max;
            right[i] *= Peak / max;
        }
        return (left, right);
    }

    static List<Note> Phrase(Random random, int startDegree, int low, int high)
    {
        var notes = new List<Note>();
        var degree = startDegree;
        for (var bar = 0; bar < BarsPerPhrase; bar++)
        {
            var last = bar == BarsPerPhrase - 1;
            var rhythm = last ? Endings[random.Next(Endings.Length)] : Rhythms[random.Next(Rhythms.Length)];
            var beat = bar * BeatsPerBar + 0f;
            for (var i = 0; i < rhythm.Length; i++)
            {
                var closing = last && i == rhythm.Length - 1;
                var rest = !closing && notes.Count > 0 && random.NextDouble() < 0.12;
                if (notes.Count > 0) degree = Math.Clamp(degree + Steps[random.Next(Steps.Length)], low, high);
                if (closing) degree = Restful(degree);
                notes.Add(new Note(beat, rhythm[i], degree, rest));
                beat += rhythm[i];
            }
        }
        return notes;
    }

    // The same phrase with a few notes moved by a step and a new last bar.
    static List<Note> Vary(Random random, List<Note> phrase)
    {
        var lastBar = (BarsPerPhrase - 1) * BeatsPerBar;
        var varied = phrase.Where(n => n.Beat < lastBar)
            .Select(n => random.NextDouble() < 0.3 ? n with { Degree = n.Degree + (random.NextDouble() < 0.5 ? -1 : 1) } : n)
            .ToList();
        varied.Add(new Note(lastBar, 2, varied[^1].Degree + 1, false));
        varied.Add(new Note(lastBar + 2, 2, Restful(varied[^1].Degree - 2), false));
        return varied;
    }

    // The first phrase again, ending on the home note.
    static List<Note> Home(Random random, List<Note> phrase)
    {
        var home = phrase.Select(n => n with { Rest = n.Rest && random.NextDouble() < 0.5 }).ToList();
        home[^1] = home[^1] with { Degree = 10, Beats = 4 - (home[^1].Beat % BeatsPerBar) };
        return home;
    }

    static int Restful(int degree)
    {
        for (var d = 0; d < 3; d++)
        {
            if (Pentatonic.IsRestful(degree - d)) return degree - d;
            if (Pentatonic.IsRestful(degree + d)) return degree + d;
        }
        return degree;
    }

    static void Play(float[] tune, float[] shine, Random random, Note note, float beatOffset, bool harmonics)
    {
        var at = Frame((beatOffset + note.Beat) * Beat + Jitter(random));
        var seconds = note.Beats * Beat;
        var longNote = note.Beats >= 1.5f;
        var f = Pentatonic.Frequency(note.Degree);
        if (random.NextDouble() < 0.15 && at > 0)
            new PluckedString { Frequency = Pentatonic.Frequency(note.Degree + 1), Amplitude = 0.18f, Ring = 0.8f, Damp = 0.09f }
                .AddTo(tune, Math.Max(0, at - Frame(0.09f)), random);
        new PluckedString
        {
            Frequency = f,
            Amplitude = 0.42f * (0.85f + 0.3f * (float)random.NextDouble()),
            Ring = Math.Clamp(seconds * 2.2f, 2.2f, 5.5f),
            Brightness = 0.35f + 0.15f * (float)random.NextDouble(),
            SlideFrom = longNote && random.NextDouble() < 0.3 ? 0.944f : 1,
            Vibrato = longNote ? 0.0035f : 0,
            VibratoDelay = 0.35f,
        }.AddTo(tune, at, random);
        if (harmonics && longNote && random.NextDouble() < 0.6)
            Bell.AddTo(shine, at + Frame(Beat / 2), f * 2, 0.1f, 3.5f, [(1, 1, 1), (2, 0.15f, 0.5f), (3, 0.05f, 0.3f)], 0.004f);
    }

    static void Bass(float[] bass, Random random, int bar)
    {
        var root = BassRoots[bar];
        var at = Frame(bar * BeatsPerBar * Beat);
        new PluckedString { Frequency = Pentatonic.Frequency(root), Amplitude = 0.5f, Ring = 6, Brightness = 0.3f, PluckPoint = 0.3f }
            .AddTo(bass, at, random);
        if (random.NextDouble() < 0.55)
        {
            var upper = root + (random.NextDouble() < 0.5 ? 3 : 5);
            new PluckedString { Frequency = Pentatonic.Frequency(upper), Amplitude = 0.2f, Ring = 3.5f, Brightness = 0.35f }
                .AddTo(bass, at + Frame(2 * Beat + Jitter(random)), random);
        }
    }

    static void Run(float[] tune, Random random, float seconds, int fromDegree, int notes)
    {
        for (var i = 0; i < notes; i++)
            new PluckedString { Frequency = Pentatonic.Frequency(fromDegree + i), Amplitude = 0.16f + 0.02f * i, Ring = 1.6f, Brightness = 0.6f }
                .AddTo(tune, Frame(seconds + i * Beat / (notes + 1)), random);
    }

    // Players are never exactly on the beat.
    static float Jitter(Random random) => ((float)random.NextDouble() - 0.5f) * 0.02f;

    static int Frame(float seconds) => Math.Max(0, (int)(seconds * Rate));

    static void Center(float[] xs)
    {
        var mean = xs.Average();
        for (var i = 0; i < xs.Length; i++) xs[i] -= mean;
    }
}
