/*
 * Checks the slot list of the title: what an entry shows for a saved, empty or damaged slot, and
 * how choosing or deleting one affects the preference and the main button. The constructor sets up
 * one of each: slot 1 saved and current, slot 2 empty, slot 3 damaged. Tests may write further
 * saves, but do so before OpenSlots, since the entries are read after the list opens.
 */
using Cloudstep.Content.Scenes.Login;
using Cloudstep.Game;
using Cloudstep.Platform.UI;
using Xunit;

namespace Cloudstep.Tests.Game.Title;

public sealed class SlotListTests : TitleFixture
{
    const string S1 = "SaveData001", S2 = "SaveData002", S3 = "SaveData003";

    public SlotListTests() : base(before: store =>
    {
        // Values picked for their display: level 14 reads 筑基期 四层, 5400 seconds read 1.5 小时, and 2
        // * 900 of life read 2 年. The colour tag tests that a name is shown as plain text.
        SaveGame(store, S1, name: "<color=red>青云</color>", level: 14, life: 2 * 900, real: 5400, head: "woman-3", gender: 2);
        Damage(store, S3);
    }, preference: S1)
    {
    }

    /// <summary>
    /// Turns a missing label into an empty string, so a realm without a sub-level compares as ""
    /// either way.
    /// </summary>
    static string Text(Label? label) => label?.Text ?? "";

    [Fact]
    public void A_saved_slot_shows_its_character_and_an_empty_one_its_mask()
    {
        OpenSlots();
        var saved = Entry(S1);
        Assert.Equal("<color=red>青云</color>", saved.NameText!.VisibleText);
        Assert.Equal(("筑基期", "四层"), (Text(saved.LeveText), Text(saved.SubText)));
        Assert.Equal(("1.5 小时", "2 年"), (Text(saved.RealText), Text(saved.LifeText)));
        Assert.Equal("woman-3", saved.HeadImage!.Sprite?.Name);
        Assert.True(saved.CheckImage!.Enabled);
        Assert.False(saved.MaskImage!.ActiveSelf);
        var empty = Entry(S2);
        Assert.True(empty.MaskImage!.ActiveSelf);
        Assert.False(empty.CheckImage!.Enabled);
        Assert.False(empty.DeleteButton!.Owner.ActiveSelf);
    }

    /// <summary>
    /// 1800 of life gives 2 年, at 900 a year, while 0 and 899 both show 1 年. Level 0 has no
    /// sub-level text.
    /// </summary>
    [Theory]
    [InlineData(0u, 0ul, "凡人", "", "1 年")]
    [InlineData(1u, 899ul, "炼气期", "一层", "1 年")]
    [InlineData(3u, 1800ul, "炼气期", "三层", "2 年")]
    public void The_realm_and_age_are_written_as_the_list_shows_them(uint level, ulong life, string realm, string sub, string age)
    {
        SaveGame(Store, S2, level: level, life: life);
        OpenSlots();
        var entry = Entry(S2);
        Assert.Equal((realm, sub, age), (Text(entry.LeveText), Text(entry.SubText), Text(entry.LifeText)));
    }

    [Fact]
    public void Choosing_a_slot_sets_the_preference_turns_the_button_and_closes_the_list()
    {
        OpenSlots();
        Click(S2);
        Assert.Equal(S2, prefs.GetString(CurrentSlot.PreferenceKey));
        Assert.Equal(LoginCamera.CreateText, MainCaption);
        Assert.False(Canvas.FindChild(SlotListPane.Name)!.ActiveSelf);
        // Choosing closed the list, so it is opened again to see that the check mark has left slot
        // 1.
        OpenSlots();
        Assert.False(Entry(S1).CheckImage!.Enabled);
        Click(S1);
        Assert.Equal(LoginCamera.ContinueText, MainCaption);
    }

    [Fact]
    public void A_damaged_slot_says_so_and_can_only_be_deleted_while_the_others_work()
    {
        OpenSlots();
        var damaged = Entry(S3);
        Assert.Equal(SlotState.Damaged, damaged.State);
        Assert.True(damaged.DamagedMark!.ActiveSelf);
        Assert.Contains(runtime.Scenes.FindComponents<Label>(), l => l.IsActiveAndEnabled && l.Text == OpenSaveFile.DamagedText);
        Assert.False(damaged.GetComponent<Button>()!.Interactable);
        // Calls the handler directly, past the disabled button. The preference must stay on slot
        // 1, so the handler has to refuse a damaged slot by itself.
        damaged.OnClickSaveFile();
        Assert.Equal(S1, prefs.GetString(CurrentSlot.PreferenceKey));

        Assert.Equal(SlotState.Saved, Entry(S1).State);
        // Still the same unreadable file: nothing wrote over it.
        Assert.Throws<Cloudstep.Platform.DamagedSaveException>(() => Store.Load<playerInfo>(SlotFiles.SlotSaveFile(S3), S3));

        Click(Entry(S3).DeleteButton!.Owner);
        Click("ConfirmDelete");
        // One more frame passes before the entry is read again as empty.
        Frame();
        Assert.False(Store.Exists(SlotFiles.SlotSaveFile(S3)));
        Assert.Equal(SlotState.Empty, Entry(S3).State);
        Assert.True(Entry(S3).MaskImage!.ActiveSelf);
    }

    [Fact]
    public void Deleting_the_current_slot_turns_the_button_and_another_slot_leaves_it()
    {
        // Gives slot 2 a save, so that a slot other than the current one can be deleted first. The
        // caption must stay on continue then, and turn to create only when slot 1 goes.
        SaveGame(Store, S2, name: "白鹤");
        OpenSlots();
        Click(Entry(S2).DeleteButton!.Owner);
        Assert.Contains("「白鹤」", Find(SlotListPane.ConfirmName).FindDeep("Question")!.GetComponent<Label>()!.Text);
        Click("ConfirmDelete");
        Assert.Equal(LoginCamera.ContinueText, MainCaption);
        Assert.False(Store.Exists(SlotFiles.SlotSaveFile(S2)));

        // Cancelling must leave the file in place; the same button is then pressed again and
        // confirmed.
        Click(Entry(S1).DeleteButton!.Owner);
        Click("CancelDelete");
        Assert.True(Store.Exists(SlotFiles.SlotSaveFile(S1)));
        Click(Entry(S1).DeleteButton!.Owner);
        Click("ConfirmDelete");
        Frame();
        Assert.Equal(LoginCamera.CreateText, MainCaption);
        Assert.False(Find(SlotListPane.ConfirmName).ActiveSelf);
        Assert.True(Entry(S1).MaskImage!.ActiveSelf);
        Assert.False(Manager.IsDelete);
    }
}
