using Cloudstep.Content.Panes.Sect;
using Cloudstep.Content.Shell;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using Cloudstep.Tests.Game.WorldSystems;

namespace Cloudstep.Tests.Game.SectPanes;

/// <summary>
/// The hub's world with the game's own sect templates, message boxes and toasts, and the hub toolbar, which makes
/// the sect pane through the pane manager as the hub does and shows it.
/// </summary>
public abstract class SectPaneFixture : HubFixture
{
    protected SectPaneFixture()
    {
        ShellContent.Register(runtime);
        SectContent.Register(runtime);
        new SceneObject("Canvas").AddComponent(new Canvas());
        Info.lingshi = 50000;
        Info.zishi = 100;
        Info.SelectSects = data.GetRandomSectInfoItem(Info.level);
        Tray = new SceneObject("Toolbar").AddComponent<SeclectToobar>();
        Frame();
    }

    protected SeclectToobar Tray { get; }
    protected SectPane Pane => SectPane.Instance!;
    protected static ButtonTable<Action> Buttons => InstanceDic.UintedTypeToEventUp;

    protected void Frame(int count = 1)
    {
        for (var n = 0; n < count; n++) runtime.Frame(1 / 60.0);
    }

    /// <summary>Brings the sect pane up from the toolbar, as the player's click does.</summary>
    protected void ShowSectPane()
    {
        Tray.OnClickBattle();
        Tray.OnClickUinted();
        Frame();
    }

    /// <summary>Joins the first generated sect with six reward offers (unless joined already) at a post, then opens a building by its button on the gate.</summary>
    protected SceneObject Enter(string building, PostType post = PostType.WaiMenDiZi)
    {
        if (Info.PlayerSect.IsNullOrEmpty())
        {
            JoinSect();
            var joined = Info.PlayerSect;
            joined.CurRandomTask = data.GetRandomSectRewardTaskItem();
            Info.PlayerSect = joined;
        }
        var sect = Info.PlayerSect;
        sect.PostName = post;
        Info.PlayerSect = SectPane.Copy(sect);
        ShowSectPane();
        Buttons.TryGetValue(building, out var open);
        open!();
        Frame();
        return runtime.Scenes.FindComponent<PlayerJoinSectPane>()!.Parent!.Children[^1];
    }

    protected T Part<T>(SceneObject root, string name) where T : class => root.FindDeep(name)!.GetComponent<T>()!;

    protected string Text(SceneObject root, string name) => Part<Label>(root, name).Text;

    protected bool Shown(SceneObject root, string name) => root.FindDeep(name)!.ActiveInHierarchy;

    /// <summary>True while a toast with exactly these words is on screen.</summary>
    protected bool Toasted(string words) => runtime.Scenes.FindComponents<Label>().Any(l => l.Text == words);

    /// <summary>Answers the open message box and lets the waiting routine read it.</summary>
    protected void Answer(bool ok)
    {
        var box = TipsObject.Instance!;
        if (ok) box.OnOkBtn();
        else box.OnCancelBtn();
        Frame(2);
    }
}
