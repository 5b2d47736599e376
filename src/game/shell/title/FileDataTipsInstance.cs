using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>The delete confirmation of the slot list: asks before a slot's three files go.</summary>
public sealed class FileDataTipsInstance : Component
{
    static readonly string[] SlotWords = ["存档一", "存档二", "存档三"];

    /// <summary>The slot to delete.</summary>
    public Label? DeleteFileStr;
    /// <summary>The question the player reads.</summary>
    public Label? Question;

    /// <summary>Opens the panel for a slot; <paramref name="character"/> is the name shown, when the slot has one.</summary>
    public void Ask(string slot, string? character)
    {
        if (DeleteFileStr is not null) DeleteFileStr.Text = slot;
        if (Question is not null) Question.Text = QuestionFor(slot, character);
        Owner.SetActive(true);
    }

    /// <summary>"删除存档一中的「云无涯」？"; the character's name is put in literally by the panel's text.</summary>
    public static string QuestionFor(string slot, string? character)
    {
        var index = Array.IndexOf(SlotFiles.Slots, slot);
        var words = index >= 0 ? SlotWords[index] : slot;
        return character is null ? $"删除{words}？\n删除后无法恢复。" : $"删除{words}中的「{character}」？\n删除后无法恢复。";
    }

    /// <summary>The confirmation's delete button.</summary>
    public void OnDeleteFileButton()
    {
        var slot = DeleteFileStr?.Text ?? "";
        if (SaveAndLoad.instance is { } manager && slot.Length > 0 && manager.SearchSaveDataFile(slot))
        {
            manager.DeleteFileData(slot);
            if (slot == CurrentSlot.Name) LoginCamera.Instance?.SetCreateButtonText(false);
        }
        Owner.SetActive(false);
    }

    /// <summary>The confirmation's cancel button.</summary>
    public void OnCancel() => Owner.SetActive(false);
}
