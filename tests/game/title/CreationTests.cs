/*
 * Drives the character creation pane of the title screen with pointer and text input, then checks
 * what is shown, what the game record holds and what reaches the store. The fixture's constructor
 * presses the main button and waits for the pane to open, so a test body starts with creation on
 * screen and uses Choose, Name and Create to fill it in. The failure tests wrap the same fixtures
 * in small nested classes that bring in a failing store, an existing save or a damaged slot. Much
 * of the state checked is static, such as the selected fates and the current head image.
 */
using Cloudstep.Content.Scenes.Login;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using Xunit;

namespace Cloudstep.Tests.Game.Title;

public class CreationFixture : TitleFixture
{
    protected const string S1 = "SaveData001", S2 = "SaveData002";

    public CreationFixture(ISaveStore? store = null, Action<ISaveStore>? before = null, string? preference = null) : base(store, before, preference)
    {
        // The main button leads to creation just when the current slot is empty, so a subclass
        // that prepares saves must leave the preference on an empty slot.
        Click(TitlePanel.MainButton);
        // 1.1 seconds is 66 frames of 1/60 s, enough for the pane to unfold to full height. With a
        // shorter wait the tests would click on a moving pane.
        Run(1.1);
    }

    /// <summary>
    /// Looked up again on each access, and Find throws when the object is missing, so a pane that
    /// was not built fails here with its name.
    /// </summary>
    protected LoginInterface Pane => Find(LoginCamera.CreateFigureName).GetComponent<LoginInterface>()!;
    /// <summary>
    /// The list index is the card number that Choose takes.
    /// </summary>
    protected List<ToggleEvent> Fates => Find(FateCards.RowName).GetComponent<ToggleGroupPro>()!.Buttons;

    /// <summary>
    /// Clicks in the order given. That order matters, because a choice beyond the third pushes out
    /// the one made first.
    /// </summary>
    protected void Choose(params int[] cards)
    {
        foreach (var i in cards) Click(Fates[i].Owner);
    }

    protected void Name(string name)
    {
        // The click gives the field the focus before the text arrives in a later frame. An empty
        // name adds no text and leaves the field as it was.
        Click(CreationPane.NameField);
        Type(name);
    }

    protected void Create() => Click(CreationPane.CreateButton);
}

public sealed class CreationTests : CreationFixture
{
    [Fact]
    public void The_pane_opens_over_the_canvas_and_folds_away_back_to_the_title()
    {
        var back = Pane.BackImage!;
        Assert.Equal(Canvas.GetComponent<UIRect>()!.SizeDelta.Y, back.SizeDelta.Y);
        Assert.Equal(1, back.Transform.LocalScale.X);
        Assert.False(Find(LoginCamera.LoginsName).ActiveSelf);
        Click(CreationPane.BackButton);
        // Half a second stops the fold midway: the height lies strictly between both ends while
        // the slot buttons are already back. The later 0.6 s brings the total to 1.1 s, when the
        // pane is switched off at its minimum height.
        Run(0.5);
        Assert.InRange(back.SizeDelta.Y, Pane.MinHeight + 1, Canvas.GetComponent<UIRect>()!.SizeDelta.Y - 1);
        Assert.True(Find(LoginCamera.LoginsName).ActiveSelf);
        Run(0.6);
        Assert.False(Find(LoginCamera.CreateFigureName).ActiveSelf);
        Assert.Equal(Pane.MinHeight, back.SizeDelta.Y);
    }

    [Fact]
    public void A_fourth_fate_replaces_the_oldest_and_the_dice_draws_a_fresh_row()
    {
        // ToList takes the row as it is now. The dice changes aInfo on the same cards, so a lazy
        // query would compare the new row with itself.
        var offered = Fates.Select(static f => f.aInfo).ToList();
        Assert.Equal(offered.Count, offered.Distinct().Count());
        Assert.All(offered, static f => Assert.False(f.IsEmptyOrNull()));
        // Three places are held, so card 3 drops card 0 and leaves 1, 2, 3 in the order they were
        // clicked.
        Choose(0, 1, 2, 3);
        Assert.Equal([offered[1], offered[2], offered[3]], ToggleGroupPro.GetSelectFates());
        Assert.False(Fates[0].Toggle.IsOn);
        Click(FateCards.DiceName);
        Assert.Empty(ToggleGroupPro.GetSelectFates());
        Assert.All(Fates, static f => Assert.False(f.Toggle.IsOn));
        // Compares the rows as sequences, so one changed or moved card is enough to pass.
        Assert.NotEqual(offered, Fates.Select(static f => f.aInfo).ToList());
    }

    [Fact]
    public void A_held_fate_shows_its_tip_after_a_tenth_of_a_second_until_release()
    {
        var card = Fates[2];
        var tips = ToggleTips.Instance!;
        // Moves first and presses in the next frame, then lets time pass with the button still
        // down. The caller has to release it.
        void Hold(double seconds)
        {
            Frame(i => i.MovePointer(At(card.Owner)));
            Frame(i => i.SetPointerHeld(true));
            Run(seconds);
        }
        // Three frames plus the press frame make about 0.067 s, under the tenth of a second. The
        // release that follows ends this hold, so the next one has to reach the limit by itself.
        Hold(0.05);
        Assert.False(tips.IsShown);
        Frame(i => i.SetPointerHeld(false));
        Hold(0.2);
        Assert.True(tips.IsShown);
        Assert.Equal(card.aInfo.AttrStr, tips.AttrText!.Text);
        Assert.Equal(card.aInfo.ContentStr, tips.Content!.Text);
        Frame(i => i.SetPointerHeld(false));
        Frame();
        Assert.False(tips.IsShown);
    }

    [Fact]
    public void The_portraits_wrap_both_ways_and_follow_the_sex()
    {
        var heads = Find("Sheet").GetComponent<LoadHeadImage>()!;
        Assert.Equal(8, heads.ManSprite.Count);
        // The checks below compare portraits by name, so two equal names could hide a wrong step.
        Assert.Equal(heads.ManSprite.Count, heads.ManSprite.Select(static s => s.Name).Distinct().Count());
        // The pane starts at the first portrait, so one step back wraps to the last of eight and
        // one step forward wraps to the first again.
        Click(CreationPane.PreviousHead);
        Assert.Equal(heads.ManSprite[^1].Name, LoadHeadImage.CurrentHeadImage);
        Click(CreationPane.NextHead);
        Assert.Equal(heads.ManSprite[0].Name, LoadHeadImage.CurrentHeadImage);
        Click(LoginInterface.WomanName);
        Frame();
        Assert.Equal(heads.WoManSprite[0].Name, LoadHeadImage.CurrentHeadImage);
        Assert.False(Pane.bGrender);
        Assert.Equal(heads.WoManSprite[0], heads.headImage!.Sprite);
    }

    /// <summary>
    /// Each case lacks one thing only: a blank name comes with the full three fates, and a good
    /// name comes with two. The notice therefore shows which check refused.
    /// </summary>
    [Theory]
    [InlineData("", 3, NewCharacter.NoNameNotice)]
    [InlineData("   ", 3, NewCharacter.NoNameNotice)]
    [InlineData("青云", 2, NewCharacter.FewFatesNotice)]
    public void An_incomplete_character_is_told_and_nothing_is_saved(string name, int fates, string notice)
    {
        Name(name);
        Choose([.. Enumerable.Range(0, fates)]);
        Create();
        Assert.Equal(notice, NoticeText);
        Assert.Equal(0, LoadingVisits);
        Assert.False(Store.Exists(SlotFiles.SlotSaveFile(S1)));
    }

    [Fact]
    public void A_name_keeps_eight_characters_and_is_shown_as_typed()
    {
        // Ten characters, of which the field keeps the first eight, "<b>云中鹤与松". The visible text
        // must equal them, so the tag is shown as letters and not read as markup.
        const string typed = "<b>云中鹤与松间月";
        Name(typed);
        var field = Find(CreationPane.NameField).GetComponent<InputField>()!;
        Assert.Equal(typed[..8], field.Text);
        Assert.Equal(typed[..8], field.TextComponent!.VisibleText);
        // Trimming comes into play here: the seven characters inside the spaces fit the limit of
        // eight. The next line passes ten and gets eight back.
        Assert.Equal("云中鹤与松间月", NewCharacter.CleanName("  云中鹤与松间月  "));
        Assert.Equal(8, NewCharacter.CleanName("一二三四五六七八九十").Length);
    }

    [Fact]
    public void A_new_character_starts_from_a_new_record_with_the_start_values()
    {
        var old = Manager.info;
        var fates = Fates.Take(3).Select(static f => f.aInfo).ToList();
        // The "(Clone)" ending has to be cut from the image name, giving "man-4", and man: false
        // has to become gender 2.
        Assert.False(NewCharacter.InitGamesInfo(Manager, "凌霄", "man-4(Clone)", man: false, fates));
        var info = Manager.info;
        Assert.NotSame(old, info);
        Assert.Equal(("man-4", 2), (info.ImageStr, info.gender));
        Assert.Equal((15f, 64u, 0u, 0ul, 0u), (info.WaitTimer, info.BackpackNumber, info.level, info.exp, info.zishi));
        // Timers that have a current value start with both equal, such as 10800 and 10800, while
        // the business count starts at 0 of 200.
        Assert.Equal((10800, 10800, 129600, 129600, 0, 200), (info.AdventureTimer, info.AdventureCurTimer, info.BusinessTimer, info.BusinessCurTimer, info.BusinessCurUpper, info.BusinessMaxUpper));
        Assert.Equal((7200L, 21600, 21600, 32400, 32400), (info.SectCloseTimer, info.SectItemAllTimer, info.SectItemAllCurTimer, info.SectUpdateTimer, info.SectUpdateCurTimer));
        Assert.Equal((0ul, 0f, 0ul, false), (info.playTime, info.RealTime, info.LifeTime, info.StartClose));
        Assert.True(info.Maxexp > 0);
        // Attack, Armor and Lucky are checked against ranges with both ends included, the other
        // values against exact numbers.
        var p = NewCharacter.Initialize();
        Assert.Equal((200, 80, 100, 500, 10, 50, 0), (p.Hp, p.Mp, p.Hit, p.speed, p.Crit, p.CritDamage, p.MpRecovery));
        Assert.InRange(p.Attack, 6, 9);
        Assert.InRange(p.Armor, 6, 9);
        Assert.InRange(p.Lucky, 1, 19);
    }

    [Fact]
    public void A_double_click_on_create_starts_one_new_game_with_the_start_values()
    {
        var old = Manager.info;
        // Marks the old record's bag, so the later check shows that nothing was carried over into
        // the new game.
        old.myBag.Add(new Item { Name = "旧物" });
        Name("凌霄");
        Choose(1, 4, 6);
        // Read before the click, while the pane and its selection still exist.
        var chosen = ToggleGroupPro.GetSelectFates();
        // The position is taken once and the presses are sent by hand. Click would assert that the
        // button is still on top, which need not hold after the first press starts the transition.
        var at = At(Find(CreationPane.CreateButton));
        Frame(i => i.MovePointer(at));
        for (var click = 0; click < 2; click++)
        {
            Frame(i => i.SetPointerHeld(true));
            Frame(i => i.SetPointerHeld(false));
        }
        var info = Manager.info;
        Assert.NotSame(old, info);
        Assert.Equal(("凌霄", 1), (info.playerName, info.gender));
        Assert.Equal(chosen, info.StartFate);
        Assert.Equal(LoadHeadImage.CurrentHeadImage, info.ImageStr);
        Assert.DoesNotContain(info.myBag, static i => i.Name == "旧物");
        Assert.Equal(S1, SaveAndLoad.SaveData);
        Run(0.1);
        Assert.Equal(1, LoadingVisits);
        // The visits are counted again after the hub is reached, so a second transition that
        // starts late is caught too.
        RunUntil(() => Active == nameof(ScenesType.Games));
        Assert.Equal(1, LoadingVisits);
        Assert.True(Store.Exists(SlotFiles.SlotSaveFile(S1)));
        Assert.NotNull(InstanceModel.Instance);
    }
}

public sealed class TitleFailureTests
{
    /// <summary>A disk that is full: every write and delete fails.</summary>
    sealed class FullDisk : ISaveStore
    {
        /// <summary>
        /// Reads go to this store, which stays empty because Save throws before reaching it. The
        /// slots therefore look free and creation gets as far as saving.
        /// </summary>
        readonly MemorySaveStore inner = new();
        public void Save<T>(string file, string key, T value) => throw new IOException("No space left on device");
        public T Load<T>(string file, string key) => inner.Load<T>(file, key);
        public bool Exists(string file) => inner.Exists(file);
        public void Delete(string file) => throw new IOException("No space left on device");
    }

    sealed class Full() : CreationFixture(new FullDisk())
    {
        public void Try()
        {
            Name("青云");
            Choose(0, 1, 2);
            Create();
        }

        /// <summary>
        /// Makes the fixture's protected state readable from the test class. The errors are a lazy
        /// query over the log, so they must be read before the game is disposed.
        /// </summary>
        public (int visits, string? notice, bool leaving, IEnumerable<string> errors) Seen => (LoadingVisits, NoticeText, Title.IsLeaving, Errors);
    }

    [Fact]
    public void A_save_that_fails_is_told_and_logged_and_the_title_stays()
    {
        using var game = new Full();
        game.Try();
        var (visits, notice, leaving, errors) = game.Seen;
        Assert.Equal(0, visits);
        Assert.Equal(LoginInterface.SaveFailedMessage, notice);
        Assert.False(leaving);
        Assert.Contains(errors, static e => e.Contains("No space left", StringComparison.Ordinal));
    }

    /// <summary>
    /// The save is written before the game is installed and the preference names the same slot,
    /// which makes the main button continue instead of create.
    /// </summary>
    sealed class Continue() : TitleFixture(before: s => SaveGame(s, "SaveData002"), preference: "SaveData002")
    {
        public int DoubleClick()
        {
            var at = At(Find(TitlePanel.MainButton));
            Frame(i => i.MovePointer(at));
            for (var click = 0; click < 2; click++)
            {
                Frame(i => i.SetPointerHeld(true));
                Frame(i => i.SetPointerHeld(false));
            }
            Run(0.1);
            return LoadingVisits;
        }

        /// <summary>
        /// True once the slot is loaded and the hub is set as the target scene; the transition
        /// itself need not be over.
        /// </summary>
        public bool Started => SaveAndLoad.SaveData == "SaveData002" && GlobalGame.ScenesName == ScenesType.Games;
    }

    [Fact]
    public void A_double_click_on_continue_starts_one_transition()
    {
        using var game = new Continue();
        Assert.Equal(1, game.DoubleClick());
        Assert.True(game.Started);
    }

    /// <summary>
    /// The damaged slot is not the current one at the start. With it as current, the main button
    /// would open the slot list and the base constructor would never reach the creation pane.
    /// </summary>
    sealed class DamagedCurrent() : CreationFixture(before: s => TitleFixture.Damage(s, "SaveData001"), preference: "SaveData002")
    {
        public (string? notice, int visits) CreateInto(string slot)
        {
            // Turns the current slot to the given one while the pane is already open, so the
            // refusal has to come from the create step.
            prefs.SetString(CurrentSlot.PreferenceKey, slot);
            Name("青云");
            Choose(0, 1, 2);
            Create();
            return (NoticeText, LoadingVisits);
        }

        /// <summary>
        /// A slot that was overwritten would load and give false. An exception of another type
        /// passes through and fails the test.
        /// </summary>
        public bool StillDamaged()
        {
            try
            {
                Store.Load<playerInfo>(SlotFiles.SlotSaveFile("SaveData001"), "SaveData001");
                return false;
            }
            catch (DamagedSaveException)
            {
                return true;
            }
        }
    }

    [Fact]
    public void Creation_never_writes_into_a_damaged_slot()
    {
        using var game = new DamagedCurrent();
        Assert.Equal((LoginInterface.DamagedSlotNotice, 0), game.CreateInto("SaveData001"));
        Assert.True(game.StillDamaged());
    }
}
