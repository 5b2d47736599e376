using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Input;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Scenes.Login;

/// <summary>The title's screens as the gallery pictures them: the title, the slot list and character creation.</summary>
public static class TitleScreens
{
    const double Frame = 1 / 60.0;

    public static IEnumerable<GameEntry.Screen> All =>
    [
        new("title", LoginScene.Key),
        new("title-slots", LoginScene.Key, ShowSlots),
        new("title-create", LoginScene.Key, ShowCreation),
    ];

    /// <summary>A saved slot, an empty one and a damaged one, with the list open.</summary>
    static void ShowSlots(Runtime runtime)
    {
        var record = new playerInfo
        {
            playerName = "云无涯",
            ImageStr = "woman-3",
            gender = 2,
            RealTime = 5580,
            LifeTime = 23 * 900 + 410,
            StartFate = [new() { TitleStr = "武馆杂役" }, new() { TitleStr = "山野遗孤" }, new() { TitleStr = "天生灵根" }],
            level = 14,
        };
        var slot1 = SlotFiles.Slots[0];
        runtime.Saves.Save(SlotFiles.SlotSaveFile(slot1), slot1, record);
        var slot3 = SlotFiles.Slots[2];
        if (runtime.Saves is MemorySaveStore memory) memory.SetRaw(SlotFiles.SlotSaveFile(slot3), slot3, "{\"playerName\": \"半截");
        CurrentSlot.Set(slot1);
        runtime.Scenes.Load(LoginScene.Key);
        Run(runtime, 2);
        runtime.Scenes.Find(LoginCamera.CanvasName)?.FindChild(SlotListPane.Name)?.SetActive(true);
    }

    /// <summary>The pane open, a name typed, three fates chosen and a fourth held so its tip shows.</summary>
    static void ShowCreation(Runtime runtime)
    {
        LoginCamera.Instance?.OnStartOrCreateGames();
        Run(runtime, 80);
        if (runtime.Scenes.Find(CreationPane.NameField)?.GetComponent<InputField>() is { } field) field.Text = "凌霄子";
        var cards = runtime.Scenes.Find(FateCards.RowName)?.GetComponentsInChildren<Toggle>() ?? [];
        foreach (var index in (ReadOnlySpan<int>)[0, 2, 5]) cards[index].IsOn = true;
        var held = cards[6].GetComponent<UIRect>()!;
        Run(runtime, 1, input => input.MovePointer(UIPoint.CenterOnScreen(held)));
        Run(runtime, 12, input => input.SetPointerHeld(true));
    }

    static void Run(Runtime runtime, int frames, Action<InputState>? feed = null)
    {
        for (var i = 0; i < frames; i++)
        {
            runtime.Input.BeginFrame();
            if (i == 0) feed?.Invoke(runtime.Input);
            runtime.Frame(Frame);
        }
    }
}
