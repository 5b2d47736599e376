using Cloudstep.Content.Sound;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Effects;

namespace Cloudstep.Content.Scenes.Hub;

/// <summary>What a level-up looks and sounds like: a rising chime, a flash of light round the figure and a burst of qi;
/// and the soft tinkle of each idle gain.</summary>
public sealed class LevelUpCelebration : Component
{
    const float FlashSeconds = 1.4f;
    const int BurstMotes = 48;
    const float FlashGrowth = 0.35f;
    const float GainVolume = 0.25f;

    public playerAddExp? Widget;
    public SpriteRenderer? Flash;
    public ParticleSystem? Burst;

    float flashLeft;
    System.Numerics.Vector3 flashScale = System.Numerics.Vector3.One;

    protected override void OnWake()
    {
        if (Widget is not null)
        {
            Widget.ONUPLEVEL += Celebrate;
            Widget.ONADDEXP += Tinkle;
        }
        if (Flash is not null) flashScale = Flash.Transform.LocalScale;
    }

    protected override void OnDestroy()
    {
        if (Widget is not null)
        {
            Widget.ONUPLEVEL -= Celebrate;
            Widget.ONADDEXP -= Tinkle;
        }
    }

    void Tinkle() => Runtime.Audio.Play(SoundLibrary.Instance.Get(SoundLibrary.Gain), GainVolume);

    public void Celebrate()
    {
        Runtime.Audio.Play(SoundLibrary.Instance.Get(SoundLibrary.LevelUp));
        Burst?.Emit(BurstMotes);
        flashLeft = FlashSeconds;
    }

    protected override void OnFrame()
    {
        if (Flash is null || flashLeft <= 0) return;
        flashLeft = MathF.Max(0, flashLeft - Runtime.Time.Delta);
        var done = 1 - flashLeft / FlashSeconds;
        // Bright at once, then it widens and fades.
        Flash.Tint = Flash.Tint.WithAlpha((byte)(255 * (1 - done) * (1 - done)));
        Flash.Transform.LocalScale = flashScale * (1 + FlashGrowth * done);
    }
}
