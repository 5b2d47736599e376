using Cloudstep.Content.Kit;
using Cloudstep.Content.Panes;
using Cloudstep.Platform;

namespace Cloudstep.Content;

/// <summary>
/// How a runtime becomes the game: the scenes every content area registers, the scene the game starts in, and
/// the screens the gallery pictures. The window and the playtest driver both start through here.
/// </summary>
public static class GameEntry
{
    /// <summary>A screen the gallery pictures: a scene key and what to do once it is loaded (open a pane).</summary>
    public sealed record Screen(string Name, string Scene, Action<Runtime>? Prepare = null);

    static readonly List<Action<Runtime>> registrations = [KitGallery.Register, CharacterPanes.Register];
    static readonly List<Screen> screens = [new("kit", KitGallery.Key), .. CharacterGallery.Screens()];

    /// <summary>The scene the game opens with.</summary>
    public static string FirstScene { get; set; } = KitGallery.Key;

    public static IReadOnlyList<Screen> Screens => screens;

    /// <summary>Adds a content area's scenes (called by the area's own static set-up).</summary>
    public static void Add(Action<Runtime> register) => registrations.Add(register);

    public static void AddScreen(Screen screen) => screens.Add(screen);

    /// <summary>Registers every scene with the runtime.</summary>
    public static void Install(Runtime runtime)
    {
        foreach (var register in registrations) register(runtime);
    }
}
