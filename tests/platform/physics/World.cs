using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Tests.Platform.Physics;

/// <summary>A runtime with one loaded scene whose frames are exactly one physics step long.</summary>
internal sealed class World : IDisposable
{
    public World()
    {
        Runtime = new Runtime(new RuntimeOptions { Seed = 5 });
        Runtime.Scenes.Register("main", _ => { });
        Runtime.Scenes.Load("main");
        Runtime.Frame(0);
    }

    public Runtime Runtime { get; }
    public PhysicsWorld Physics => PhysicsWorld.Of(Runtime);

    public void Steps(int count)
    {
        for (var i = 0; i < count; i++) Runtime.Frame(FrameClock.StepSeconds);
    }

    public static SceneObject Thing(string name, Vector2 at, int layer = 0, string tag = "Untagged")
    {
        var obj = new SceneObject(name) { Layer = layer, Tag = tag };
        obj.Transform.Position = new Vector3(at, 0);
        return obj;
    }

    public void Dispose() => Runtime.Dispose();
}

/// <summary>Writes down every contact call its object hears, as "enter:other" and so on.</summary>
internal sealed class Ear : Component, ITriggerEnter, ITriggerStay, ITriggerExit, ICollisionEnter, ICollisionExit
{
    public List<string> Heard { get; } = [];

    public void OnTriggerEnter(Collider other) => Heard.Add("enter:" + other.Name);
    public void OnTriggerStay(Collider other) => Heard.Add("stay:" + other.Name);
    public void OnTriggerExit(Collider other) => Heard.Add("exit:" + other.Name);
    public void OnCollisionEnter(Collider other) => Heard.Add("hit:" + other.Name);
    public void OnCollisionExit(Collider other) => Heard.Add("part:" + other.Name);

    /// <summary>What was heard, without the stays, which only say that nothing changed.</summary>
    public List<string> Changes => [.. Heard.Where(h => !h.StartsWith("stay:", StringComparison.Ordinal))];
}
