using Cloudstep.Game;
using Cloudstep.Platform;
using Ui = Cloudstep.Content.Kit.Kit;

namespace Cloudstep.Content.Scenes.Login;

/// <summary>
/// The title scene "login", first in the scene list: the process's lasting managers, the landscape, the title
/// panel with the slot list, and the character-creation pane.
/// </summary>
public static class LoginScene
{
    public static readonly string Key = nameof(ScenesType.login);

    public static void Register(Runtime runtime) => runtime.Scenes.Register(Key, _ => Build(runtime));

    static void Build(Runtime runtime)
    {
        // The managers come first, so everything after finds them; a second copy met on a later visit removes itself.
        var holder = new SceneObject(SaveAndLoad.ObjectName);
        holder.AddComponent<SaveAndLoad>();
        holder.AddComponent<LoadDataManager>();
        new SceneObject(nameof(SdkControl)).AddComponent<SdkControl>();
        TitleScenery.Build(runtime);

        var canvas = Ui.Screen(LoginCamera.CanvasName);
        var camera = new LoginCamera();
        var slots = SlotListPane.Build(runtime, canvas);
        var (panel, caption) = TitlePanel.Build(canvas, camera, slots);
        panel.SetAsFirstSibling();
        var creation = CreationPane.Build(runtime, canvas);
        creation.SetActive(false);
        slots.SetAsLastSibling();
        camera.login = panel;
        camera.CreateFigure = creation;
        camera.createButton = caption;
        camera.SlotList = slots;
        var director = new SceneObject("LoginCamera");
        director.AddComponent(camera);
        director.AddComponent<TitleMusic>();
        director.AddComponent<PaintHubAhead>();
    }
}
