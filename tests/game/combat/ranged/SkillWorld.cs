/*
 * Drives a real Runtime with no game content, so a test adds its own objects and steps time by
 * hand. The constructor must load a scene and run one zero-length frame first. Seconds and Frames
 * then advance in steps of Dt.
 */
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;

namespace Cloudstep.Tests.Game.Combat.Ranged;

/// <summary>A runtime with one empty scene, run in frames of one physics step, for enemy skill objects.</summary>
internal sealed class SkillWorld : IDisposable
{
    public const float Dt = FrameClock.StepSeconds;

    public SkillWorld(int seed = 11)
    {
        Runtime = new Runtime(new RuntimeOptions { Seed = seed });
        Runtime.Scenes.Register("main", _ => { });
        Runtime.Scenes.Load("main");
        Runtime.Frame(0);
    }

    public Runtime Runtime { get; }

    public void Seconds(float seconds)
    {
        // Rounding keeps a quotient that float division leaves just under a whole number from
        // losing a step.
        for (var i = 0; i < (int)MathF.Round(seconds / Dt); i++) Runtime.Frame(Dt);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Runtime.Frame(Dt);
    }

    public static Template Plain(string key) => new(key, () => new SceneObject(key));

    public static SceneObject At(string name, Vector2 at)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = new Vector3(at, 0);
        return obj;
    }

    public void Dispose() => Runtime.Dispose();
}
