using Cloudstep.Platform;
using Cloudstep.Platform.Input;
using Cloudstep.Platform.UI;

namespace Cloudstep.Tests.Game.Shell;

/// <summary>A hub-like scene with a "Canvas", and helpers to register small templates and run frames.</summary>
public abstract class ShellFixture : GameTestBase
{
    protected const double FrameSeconds = 1 / 60.0;
    /// <summary>The small stand-in scene the popups are shown in.</summary>
    protected const string SceneKey = "ShellTest";

    /// <param name="installGame">Registers the game's own scenes first, so they hold their places in the scene list.</param>
    protected ShellFixture(bool installGame = false)
    {
        if (installGame) Cloudstep.Content.GameEntry.Install(runtime);
        runtime.Scenes.Register(SceneKey, _ => new SceneObject("Canvas").AddComponent(new Canvas()));
        runtime.Scenes.Load(SceneKey);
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
