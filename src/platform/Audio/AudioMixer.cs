namespace Cloudstep.Platform.Audio;

/// <summary>
/// Mixes the game's sounds into stereo samples that the host's audio device pulls. With no device nothing pulls
/// and the game runs silently. <see cref="Paused"/> is the global audio pause.
/// </summary>
public partial class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>The global pause: silence, and playing sounds hold their place.</summary>
    public bool Paused { get; set; }

    /// <summary>Fills interleaved stereo samples in [-1, 1]. Called from the audio thread.</summary>
    public virtual void Render(Span<float> interleaved) => interleaved.Clear();
}
