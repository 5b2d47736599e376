namespace Cloudstep.Platform.Audio;

/// <summary>A sound in memory: float samples in [-1, 1], mono or interleaved stereo.</summary>
public sealed class SoundClip
{
    public SoundClip(string name, float[] samples, int channels = 1, int sampleRate = AudioMixer.SampleRate)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        Name = name;
        Samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    public float[] Samples { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    public int Frames => Samples.Length / Channels;
    public double Seconds => Frames / (double)SampleRate;

    /// <summary>Left and right at a whole frame; mono plays on both.</summary>
    internal (float left, float right) At(int frame)
    {
        if (Channels == 1)
        {
            var s = Samples[frame];
            return (s, s);
        }
        return (Samples[2 * frame], Samples[2 * frame + 1]);
    }

    public override string ToString() => Name;
}
