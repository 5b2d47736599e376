using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;

namespace Cloudstep.Content.Scenes.Hub;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// The ruins pane as the toolbar reaches it before the map choice is built: its own place and its title.
/// </summary>
public static class PaneShells
{
    public static void Register(Runtime runtime)
    {
        var templates = runtime.Assets.Templates;
        Add(templates, GamesPrefab.RuinsScence, runtime, "backdrops/ruins-map", "遗迹");
    }

    static void Add(Platform.Assets.TemplateRegistry templates, string key, Runtime runtime, string backdrop, string title)
    {
        templates.Add(key, () =>
        {
            var root = new SceneObject(key);
            var world = new SceneObject("Scenery");
            world.SetParent(root, false);
            Scenery.Backdrop(world, runtime, backdrop);
            var canvas = Kit.Screen("Canvas", 1);
            canvas.SetParent(root, false);
            var ribbon = Kit.Box(canvas, new() { Name = "TitleBand", Place = Place.Top(112, 184, 48) });
            Kit.Ribbon(ribbon, new() { Text = title, Place = Place.Fill() });
            return root;
        });
    }
}
