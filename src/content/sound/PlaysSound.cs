using Cloudstep.Platform;

namespace Cloudstep.Content.Sound;

/// <summary>
/// Plays one of the game's sounds when its object first starts, and again whenever it is shown again from a pool:
/// a skill as it is cast, a blow as it lands.
/// </summary>
public sealed class PlaysSound : Component
{
    public string Sound = "";
    public float Volume = 1;

    bool started;

    protected override void OnStart()
    {
        started = true;
        Play();
    }

    protected override void OnEnable()
    {
        if (started) Play();
    }

    void Play() => Runtime.Audio.Play(SoundLibrary.Instance.Get(Sound), Volume);
}
