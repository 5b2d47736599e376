using Cloudstep.Platform;

namespace Cloudstep.Content.Sound;

/// <summary>Plays one of the game's sounds when its object first starts: a skill as it is cast, a blow as it lands.</summary>
public sealed class PlaysSound : Component
{
    public string Sound = "";
    public float Volume = 1;

    protected override void OnStart() => Runtime.Audio.Play(SoundLibrary.Instance.Get(Sound), Volume);
}
