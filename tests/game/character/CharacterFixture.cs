using System.Numerics;
using Cloudstep.Content.Kit;
using Cloudstep.Content.Panes;
using Cloudstep.Content.Shell;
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
    protected readonly SceneObject canvas;

    protected CharacterFixture() : base(buildWorld: false)
    {
        ShellContent.Register(runtime);
        CharacterPanes.Register(runtime);
        canvas = Kit.Screen();
        Frames(1);
    }

    /// <summary>Answers the open confirmation with its OK or Cancel button and gives back what it asked.</summary>
    protected string Answer(bool ok)
    {
        var box = TipsObject.Instance ?? throw new InvalidOperationException("nothing was asked");
        var asked = box.TipsContent!.Text;
        Click((ok ? box.TwoBtnOk : box.TwoBtnCannel)!.Owner);
        Frames(1);
        return asked;
    }

    /// <summary>The toasts on screen.</summary>
    protected List<string> Toasts() =>
        [.. runtime.Scenes.FindComponents<Label>().Where(l => l.Owner.GetComponentInParent<TipsObject>() is null && IsToast(l.Owner)).Select(l => l.Text)];

    static bool IsToast(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
            if (o.Name.StartsWith(GamesPrefab.TipsLineObject, StringComparison.Ordinal)) return true;
        return false;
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

    /// <summary>A skill book of nine levels with one attack affix.</summary>
    protected static SkillInfo Skill(int id, SkillType type, string name, int level = 1, StepsType grade = StepsType.RenDownSteps) => new()
    {
        SkillID = id,
        SkillName = name,
        SkillImage = "GoldFlyingSword",
        SkillType = type,
        SkillCurLevel = level,
        SkillMaxLevel = 9,
        StepsType = grade,
        SkillAttr = [new AffixTypeData { affixType = AllAffixType.Attack, affixTypeValue = 10 }],
    };
}
