using Cloudstep.Platform.Animation;

namespace Cloudstep.Platform.Effects;

/// <summary>Advances particle systems and trails once a frame, after the animators have posed their figures.</summary>
internal sealed class EffectsSystem(Runtime runtime) : AnimatedList(runtime)
{
    public static EffectsSystem Of(Runtime runtime)
    {
        if (runtime.GetSystem<AnimationSystem>() is null) AnimationSystem.Of(runtime);
        return Of(runtime, static r => new EffectsSystem(r));
    }
}
