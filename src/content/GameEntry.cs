using Cloudstep.Content.Fight;
using Cloudstep.Content.Kit;
using Cloudstep.Content.Panes;
using Cloudstep.Content.Scenes.Hub;
using Cloudstep.Content.Scenes.Login;
using Cloudstep.Content.Shell;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Content.Sound;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content;

/// <summary>
/// How a runtime becomes the game: the scenes every content area registers, the scene the game starts in, and
/// the screens the gallery pictures. The window and the playtest driver both start through here.
/// </summary>
public static class GameEntry
{
    /// <summary>A screen the gallery pictures: a scene key and what to do once it is loaded (open a pane).</summary>
    public sealed record Screen(string Name, string Scene, Action<Runtime>? Prepare = null);

    static readonly List<Action<Runtime>> registrations =
        [KitGallery.Register, ShellContent.Register, CharacterPanes.Register, ItemPanes.Register, WorldPanes.Register, FightContent.Register,
            Fight.Ranged.RangedContent.Register, Shell.Guide.GestureTemplate.Register];
    // Scenes the game loads by their position in the scene list (the title first; a fight's exits load the loading
    // scene by its position), each registering exactly one scene.
    static readonly SortedList<int, Action<Runtime>> placed = new()
    {
        [(int)ScenesType.login] = LoginScene.Register,
        [(int)ScenesType.Loading] = LoadingScene.Register,
        [(int)ScenesType.Games] = HubScene.Register,
        [(int)ScenesType.FightGames] = Fight.Player.FightScene.Register,
    };
    static readonly List<Screen> screens =
        [
            new("kit", KitGallery.Key, KitGallery.Compose), .. ShellGallery.Screens(), .. TitleScreens.All, .. HubGallery.Screens(),
            .. CharacterGallery.Screens(), .. ItemGallery.Screens(), .. Panes.Sect.SectGallery.Screens(), .. WorldGallery.Screens(),
            .. FightRoomGallery.Screens(), .. Fight.Player.FightGallery.Screens(), .. Fight.Player.MapFightGallery.Screens(), .. Fight.Enemies.EnemyGallery.Screens(), .. Fight.Skills.SkillGallery.Screens(), .. Panes.Ruins.RuinsGallery.Screens(), .. Fight.Loot.FightLootGallery.Screens(), .. Fight.Loot.FightPanesGallery.Screens(), .. Fight.Ranged.RangedContent.Screens(), .. Shell.Guide.GuideGallery.Screens(),
        ];

    const float ClickVolume = 0.5f;

    /// <summary>The scene the game opens with.</summary>
    public static string FirstScene { get; set; } = LoginScene.Key;

    public static IReadOnlyList<Screen> Screens => screens;

    /// <summary>Adds a content area's scenes (called by the area's own static set-up).</summary>
    public static void Add(Action<Runtime> register) => registrations.Add(register);

    /// <summary>Adds a registration of one scene that must sit at <paramref name="position"/> in the scene list.</summary>
    public static void AddAt(int position, Action<Runtime> register) => placed.Add(position, register);

    public static void AddScreen(Screen screen) => screens.Add(screen);

    /// <summary>Starts making the first scene's largest pictures on worker threads; call it as early as the runtime exists.</summary>
    public static void PaintAhead(Runtime runtime) => TitleScenery.PaintAhead(runtime);

    /// <summary>Registers every scene with the runtime, then starts the shell (stored sound switch, toasts).</summary>
    public static void Install(Runtime runtime)
    {
        // Every button a player sets off answers with the same soft click.
        Button.AnyClicked = _ => runtime.Audio.Play(SoundLibrary.Instance.Get(SoundLibrary.Click), ClickVolume);
        var rest = new Queue<Action<Runtime>>(registrations);
        foreach (var (position, register) in placed)
        {
            // Scenes without a place of their own fill the positions before a placed one, so it lands where it must.
            while (runtime.Scenes.Keys.Count < position && rest.TryDequeue(out var next)) next(runtime);
            register(runtime);
        }
        while (rest.TryDequeue(out var next)) next(runtime);
        ShellStart.Install(runtime);
        if (runtime.Video is LocalRewardedVideo video) Content.Services.VideoOverlay.Attach(runtime, video);
    }
}
