/*
 * Checks how the title decides between continuing and creating, and that loading it again keeps
 * its managers. Each test builds a nested Title with its own saves and preference, which are in
 * place before the game is installed, then reads the result through public properties.
 */
using Cloudstep.Content.Scenes.Login;
using Cloudstep.Game;
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Game.Title;

public sealed class TitleStartTests
{
    const string S1 = "SaveData001", S2 = "SaveData002", S3 = "SaveData003";

    /// <summary>
    /// Opens the fixture's protected members to the tests. Inside it, the expression Title means
    /// the inherited camera property and not this class.
    /// </summary>
    sealed class Title(Action<ISaveStore>? saves, string? preference) : TitleFixture(before: saves, preference: preference)
    {
        public string Caption => MainCaption;
        public string Preference => prefs.GetString(CurrentSlot.PreferenceKey);
        public LoginCamera Camera => Title;
        public bool CreationShown => Find(LoginCamera.CreateFigureName).ActiveSelf;
        public bool SlotsShown => Canvas.FindChild(SlotListPane.Name)!.ActiveSelf;
    }

    /// <summary>
    /// Continue appears only when the preferred slot itself is saved: with slot 1 saved and slot 2
    /// preferred, the caption is still create. A missing preference is filled with slot 1, and an
    /// existing one is kept even when its slot is damaged.
    /// </summary>
    public static TheoryData<string[], string[], string?, string, string> Decisions => new()
    {
        // saved slots, damaged slots, preference before, caption, preference after
        { [], [], null, LoginCamera.CreateText, S1 },
        { [S1], [], S2, LoginCamera.CreateText, S2 },
        { [S1, S2], [], S2, LoginCamera.ContinueText, S2 },
        { [S1], [S3], S3, LoginCamera.CreateText, S3 },
    };

    [Theory, MemberData(nameof(Decisions))]
    public void The_main_button_follows_the_slots_and_the_preference(string[] saved, string[] damaged, string? before, string caption, string after)
    {
        using var title = new Title(store =>
        {
            foreach (var slot in saved) TitleFixture.SaveGame(store, slot);
            foreach (var slot in damaged) TitleFixture.Damage(store, slot);
        }, before);
        Assert.Equal(caption, title.Caption);
        Assert.Equal(after, title.Preference);
        // IsCreate is true when the button continues, the reverse of what its name suggests.
        Assert.Equal(caption == LoginCamera.ContinueText, title.Camera.IsCreate);
    }

    [Fact]
    public void A_damaged_current_slot_opens_the_list_and_never_the_creation()
    {
        using var title = new Title(store => TitleFixture.Damage(store, S2), S2);
        title.Camera.OnStartOrCreateGames();
        Assert.False(title.CreationShown);
        Assert.True(title.SlotsShown);
    }

    [Fact]
    public void The_managers_are_made_once_and_the_frame_rate_is_capped()
    {
        using var title = new Title(null, null);
        var manager = SaveAndLoad.instance;
        var data = LoadDataManager.Instance;
        Assert.NotEmpty(data!.affixData);
        // Loads the login scene a second time. The managers must be the same objects as before,
        // with one living holder among the scene roots.
        title.Reload();
        Assert.Same(manager, SaveAndLoad.instance);
        Assert.Same(data, LoadDataManager.Instance);
        Assert.Single(title.Holders);
        Assert.Equal(60, title.FrameRate);
        Assert.NotNull(LoginCamera.Instance);
        Assert.Empty(title.ErrorLines);
    }
}
