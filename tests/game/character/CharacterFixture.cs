using System.Numerics;
using Cloudstep.Content.Kit;
using Cloudstep.Content.Panes;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using Cloudstep.Tests.Game.WorldSystems;

namespace Cloudstep.Tests.Game.Character;

/// <summary>
/// The hub's world with the character panes' templates, a canvas to open them on, confirmations that the test
/// answers, and toasts written down. Panes are driven with pointer presses aimed at their controls.
/// </summary>
public abstract class CharacterFixture : HubFixture
{
    protected readonly FakeConfirm confirm = new();
    protected readonly List<string> toasts = [];
    protected readonly SceneObject canvas;

    protected CharacterFixture() : base(buildWorld: false)
    {
        CharacterPanes.Register(runtime);
        CharacterShell.Confirm = (_, text, _) => confirm.Ask(text);
        CharacterShell.Toast = (_, text, _, _) => toasts.Add(text);
        canvas = Kit.Screen();
        Frames(1);
    }

    /// <summary>Makes a pane from its template under the canvas, as the pane manager does.</summary>
    protected SceneObject Open(string key)
    {
        var pane = ResoureMgr.Instance.CreatAssetsObject(key, canvas)!;
        Frames(1);
        return pane;
    }

    protected void Frames(int count)
    {
        for (var i = 0; i < count; i++) runtime.Frame(FrameSeconds);
    }

    /// <summary>Presses and lets go of the pointer over the middle of an object, as a player's click.</summary>
    protected void Click(SceneObject target)
    {
        foreach (var c in Canvas.Roots(runtime)) c.EnsureLayout();
        var at = UIPoint.CenterOnScreen(target.GetComponent<UIRect>()!);
        Press(at, held: false);
        Press(at, held: true);
        Press(at, held: false);
    }

    protected void Click(string name) => Click(runtime.Scenes.Find(name) ?? throw new InvalidOperationException($"no object \"{name}\""));

    void Press(Vector2 at, bool held)
    {
        runtime.Enter();
        runtime.Input.BeginFrame();
        runtime.Input.MovePointer(at);
        runtime.Input.SetPointerHeld(held);
        runtime.Frame(1 / 60.0);
    }

    protected Item TableItem(int id, int count = 1)
    {
        var item = data.FindItemDataWithId(id);
        item.ItemNum = count;
        return item;
    }

    protected Item InBag(int id, int count)
    {
        var item = TableItem(id, count);
        item.ItemIndex = Info.myBag.Count + 1;
        Info.myBag.Add(item);
        return item;
    }

    public override void Dispose()
    {
        CharacterShell.Confirm = null;
        CharacterShell.Toast = null;
        base.Dispose();
    }
}

/// <summary>Confirmations the test answers: each question is written down, and answered by <see cref="Answer"/>.</summary>
public sealed class FakeConfirm
{
    public readonly List<string> Asked = [];
    Box? open;

    public IConfirmation Ask(string text)
    {
        Asked.Add(text);
        return open = new Box();
    }

    public void Answer(bool ok)
    {
        if (open is null) throw new InvalidOperationException("nothing was asked");
        open.BUntil = true;
        open.bBtnCHeck = ok;
        open = null;
    }

    sealed class Box : IConfirmation
    {
        public bool BUntil { get; set; }
        public bool bBtnCHeck { get; set; }
    }
}
