namespace Cloudstep.Platform.Audio;

/// <summary>
/// Mixes the game's sounds into stereo samples that the host's audio device pulls. With no device nothing pulls
/// and the game runs silently. <see cref="Paused"/> is the global audio pause. The game calls it from the main
/// loop and the device from its own thread; a lock held only for short work keeps the two apart.
/// </summary>
public partial class AudioMixer
{
    public const int SampleRate = 44100;

    // Short ramps keep starts, stops, pauses and volume changes free of clicks.
    const float RampSeconds = 0.006f;
    const float GainEase = 1f / (RampSeconds * SampleRate);
    /// <summary>
    /// The most sounds kept at once. A new one past it takes the place of the oldest that is not music; without a
    /// device nothing ever ends, so this also keeps a game run without sound from piling up sounds.
    /// </summary>
    public const int MaxVoices = 48;

    readonly Lock sync = new();
    readonly List<VoiceState> voices = [];
    int lastId;
    float pauseGain = 1;
    Limiter limiter = new();
    VoiceState? music;
    volatile bool paused;

    /// <summary>The global pause: silence, and playing sounds hold their place.</summary>
    public bool Paused
    {
        get => paused;
        set => paused = value;
    }

    /// <summary>Plays <paramref name="clip"/> once.</summary>
    public Voice Play(SoundClip clip, float volume = 1) => Start(clip, volume, false, false, 0);

    /// <summary>Puts <paramref name="clip"/> on the music channel, looping, fading out what was there.</summary>
    public Voice PlayMusic(SoundClip clip, float volume = 1, float fadeSeconds = 1)
    {
        lock (sync)
        {
            if (music is { Done: false, Stopping: false } on && on.Clip == clip)
            {
                on.Volume = volume;
                return new Voice(on.Id);
            }
        }
        StopMusic(fadeSeconds);
        return Start(clip, volume, true, true, fadeSeconds);
    }

    public void StopMusic(float fadeSeconds = 1)
    {
        lock (sync)
        {
            if (music is not null) BeginStop(music, fadeSeconds);
            music = null;
        }
    }

    /// <summary>Frames of its clip a voice has played (within the current loop); −1 once it has ended.</summary>
    public long PositionOf(Voice voice)
    {
        lock (sync) return Find(voice) is { Done: false } v ? (long)v.Position : -1;
    }

    public int VoiceCount
    {
        get
        {
            lock (sync) return voices.Count(v => !v.Done);
        }
    }

    Voice Start(SoundClip clip, float volume, bool loop, bool isMusic, float fadeIn)
    {
        if (clip.Frames == 0) return Voice.None;
        lock (sync)
        {
            while (voices.Count >= MaxVoices && voices.FindIndex(static v => !v.Music) is var oldest and >= 0) voices.RemoveAt(oldest);
            var v = new VoiceState(++lastId, clip, volume, loop, isMusic);
            if (fadeIn > 0)
            {
                v.Fade = 0;
                v.FadeStep = 1 / (fadeIn * SampleRate);
            }
            voices.Add(v);
            if (isMusic) music = v;
            return new Voice(v.Id);
        }
    }

    static void BeginStop(VoiceState v, float seconds)
    {
        if (v.Stopping || v.Done) return;
        v.Stopping = true;
        v.FadeStep = -1 / (MathF.Max(seconds, RampSeconds) * SampleRate);
    }

    VoiceState? Find(Voice voice)
    {
        foreach (var v in voices)
            if (v.Id == voice.Id) return v;
        return null;
    }
}
