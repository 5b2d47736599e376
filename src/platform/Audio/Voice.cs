namespace Cloudstep.Platform.Audio;

/// <summary>A handle on one playing sound; it stays valid (and answers "not playing") after the sound ends.</summary>
public readonly record struct Voice(int Id)
{
    public static readonly Voice None = new(0);
}

/// <summary>The mixer's own record of a playing sound. Touched only under the mixer's lock.</summary>
internal sealed class VoiceState(int id, SoundClip clip, float volume, bool loop)
{
    public readonly int Id = id;
    public readonly SoundClip Clip = clip;
    public readonly bool Loop = loop;
    /// <summary>Frames into the clip; fractional when the clip's rate differs from the mixer's.</summary>
    public double Position;
    public float Volume = volume;
    /// <summary>The gain actually applied, eased towards the target so changes make no clicks.</summary>
    public float Gain;
    /// <summary>The fade's own gain (1 while playing); a stop or a fade-in moves it.</summary>
    public float Fade = 1;
    public float FadeStep;
    public bool Stopping;
    public bool Done;
}
