using Cloudstep.Platform;
using Cloudstep.Platform.Effects;

namespace Cloudstep.Game;

/// <summary>One ball of a lightning chain: what its sparks touch is reported to the chain it belongs to.</summary>
public sealed class LianSubLeiQiuScript : Component, IParticlesHit
{
    public int LeiQiuIndex;

    public void OnParticlesHit(ParticleSystem system, SceneObject other) =>
        Owner.GetComponentInParent<CreateLianQiuScript>()?.ONSENDLEIQIUINDEX?.Invoke(LeiQiuIndex, other);
}
