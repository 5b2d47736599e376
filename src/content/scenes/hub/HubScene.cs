using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Drawing;
using SkiaSharp;

namespace Cloudstep.Content.Scenes.Hub;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// The hub scene "Games": the camera that sees the places, the idle-cultivation ticker, and the header and toolbar
/// over every pane. The panes themselves are templates the toolbar asks the pane manager for.
/// </summary>
public static class HubScene
{
    /// <summary>Half the view's height in world units: one unit a canvas pixel.</summary>
    const float ViewHalfHeight = 360;
    /// <summary>Over every pane, below message boxes made under it.</summary>
    const int HeaderOrder = 10;
    static readonly SKColor Sky = new(0xe9, 0xe8, 0xdc);

    public static string Key => nameof(ScenesType.Games);

    public static void Register(Runtime runtime)
    {
        runtime.Scenes.Register(Key, _ => Build(runtime));
        var templates = runtime.Assets.Templates;
        templates.Add(GamesPrefab.BattleScence, () => BattlePane.Build(runtime));
        templates.Add(GamesPrefab.CaveScence, () => CavePane.Build(runtime));
        Panes.Sect.SectContent.Register(runtime);
        templates.Add(GamesPrefab.RuinsScence, () => Panes.Ruins.RuinsPane.Build(runtime));
    }

    static void Build(Runtime runtime)
    {
        var camera = new SceneObject("Main Camera");
        camera.AddComponent(new Camera2D { OrthographicSize = ViewHalfHeight, Background = Sky });
        new SceneObject("Cultivation").AddComponent<playerMgr>();
        var canvas = Kit.Screen(UIBaseCanvas, HeaderOrder);
        HubHeader.Build(runtime, canvas);
        HubToolbar.Build(runtime, canvas);
        Shell.Guide.StoryStage.OpenIfFirstVisit(runtime);
    }

    /// <summary>The name the pane manager looks for when it makes a pane or a popup.</summary>
    const string UIBaseCanvas = "Canvas";
}
