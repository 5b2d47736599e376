using Cloudstep.Platform;
using Cloudstep.Platform.Input;
using Cloudstep.Platform.UI;

namespace Cloudstep.Tests.Game.Shell;

/// <summary>A hub-like scene with a "Canvas", and helpers to register small templates and run frames.</summary>
public abstract class ShellFixture : GameTestBase
{
    protected const double FrameSeconds = 1 / 60.0;

    /// <param name="standInHub">False leaves the scene list to the game's own scenes, whose positions count.</param>
    protected ShellFixture(bool standInHub = true)
    {
        if (!standInHub) return;
        runtime.Scenes.Register("Games", _ => new SceneObject("Canvas").AddComponent(new Canvas()));
        runtime.Scenes.Load("Games");
    }

    protected SceneObject Canvas => runtime.Scenes.Find("Canvas")!;

    /// <summary>Registers a template whose root is a screen canvas named after the key, built by <paramref name="fill"/>.</summary>
    protected void Template(string key, Action<SceneObject>? fill = null, string tag = "Untagged") =>
        runtime.Assets.Templates.Add(key, () =>
        {
            var root = new SceneObject(key) { Tag = tag };
            root.AddComponent<UIRect>();
            fill?.Invoke(root);
            return root;
        });

    protected void Frame(Action<InputState>? feed = null, double seconds = FrameSeconds)
    {
        runtime.Input.BeginFrame();
        feed?.Invoke(runtime.Input);
        runtime.Frame(seconds);
    }

    /// <summary>Presses and lets go over the middle of <paramref name="target"/>, a frame each, as a player would.</summary>
    protected void Click(SceneObject target)
    {
        var at = UIPoint.CenterOnScreen(target.GetComponent<UIRect>()!);
        Frame(i => i.MovePointer(at));
        Frame(i => i.SetPointerHeld(true));
        Frame(i => i.SetPointerHeld(false));
    }

    protected void Run(double seconds)
    {
        for (var t = 0.0; t < seconds - 1e-9; t += FrameSeconds) Frame();
    }
}
