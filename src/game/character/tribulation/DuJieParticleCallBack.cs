using Cloudstep.Platform;
using Cloudstep.Platform.Effects;

namespace Cloudstep.Game;

/// <summary>Sits on the tribulation's effect: its stop decides the tribulation.</summary>
public sealed class DuJieParticleCallBack : Component, IParticlesStopped
{
    public DuJieObject? DuJieObject;

    public void OnParticlesStopped(ParticleSystem system) => DuJieObject?.OnDuJieResult();
}
