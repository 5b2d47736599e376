using System.Globalization;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// One entry of the slot list: a preview of the slot's character (name, realm, play time, age, portrait), its
/// check mark when it is the current slot, and its delete button. A damaged slot says so and can only be deleted.
/// </summary>
public sealed class OpenSaveFile : Component
{
    public const string DamagedText = "存档损坏";
    const int RealmHead = 3, RealmTail = 2;

    public Label? NameText, LeveText, SubText, RealText, LifeText;
    public CircleImage? HeadImage;
    /// <summary>Shown when the entry is the current slot.</summary>
    public Image? CheckImage;
    public Button? DeleteButton;
    /// <summary>Shown over an empty slot.</summary>
    public SceneObject? MaskImage;
    public SaveDataFile filedata;
    public FileDataTipsInstance? FileDataTips;
    /// <summary>The slot list panel.</summary>
    public SceneObject? root;
    /// <summary>Shown over a damaged slot.</summary>
    public SceneObject? DamagedMark;

    /// <summary>What the entry shows now.</summary>
    public SlotState State { get; private set; }

    public string Slot => filedata.ToString();

    protected override void OnWake()
    {
        GetComponent<Button>()?.OnClick.AddListener(OnClickSaveFile);
        DeleteButton?.OnClick.AddListener(OnDeleteFileDataButton);
        FileDataTips?.Owner.SetActive(false);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnFrame()
    {
        if (SaveAndLoad.instance is not { IsDelete: true } manager || FileDataTips?.DeleteFileStr?.Text != Slot) return;
        Refresh();
        manager.IsDelete = false;
    }

    /// <summary>Clears the entry and fills it from the slot as it is now.</summary>
    public void Refresh()
    {
        Clear();
        if (SaveAndLoad.instance is not { } manager) return;
        var preview = SlotPreview.Read(manager, Slot);
        State = preview.State;
        MaskImage?.SetActive(State == SlotState.Empty);
        DamagedMark?.SetActive(State == SlotState.Damaged);
        // The entry itself chooses a slot; a damaged one is not chosen, only deleted.
        if (GetComponent<Button>() is { } button) button.Interactable = State != SlotState.Damaged;
        // Only a slot with a file has anything to delete.
        DeleteButton?.Owner.SetActive(State != SlotState.Empty);
        if (preview.Record is { } record) Fill(record);
        if (CheckImage is not null) CheckImage.Enabled = Slot == CurrentSlot.Name;
    }

    void Clear()
    {
        foreach (var text in (ReadOnlySpan<Label?>)[NameText, LeveText, RealText, LifeText])
            if (text is not null) text.Text = "";
        if (HeadImage is not null)
        {
            HeadImage.Sprite = null;
            HeadImage.Enabled = false;
        }
        if (CheckImage is not null) CheckImage.Enabled = false;
    }

    void Fill(playerInfo record)
    {
        if (record.IsNullOrEmpty()) return;
        if (NameText is not null) NameText.Text = record.playerName;
        var realm = ToolsUtil.LevelNameList is { Count: > 0 } names ? names[(int)Math.Min(record.level, (uint)names.Count - 1)] : "";
        if (record.level == 0 || realm.Length < RealmHead + RealmTail)
        {
            if (LeveText is not null) LeveText.Text = realm;
            if (SubText is not null) SubText.Text = "";
        }
        else
        {
            if (LeveText is not null) LeveText.Text = realm[..RealmHead];
            if (SubText is not null) SubText.Text = realm[^RealmTail..];
        }
        if (RealText is not null) RealText.Text = ToolsUtil.OnSecond2Hours(record.RealTime).ToString(CultureInfo.InvariantCulture) + " 小时";
        if (LifeText is not null) LifeText.Text = ToolsUtil.GetLifeTimeFromYearTime(record.LifeTime).ToString(CultureInfo.InvariantCulture) + " 年";
        var atlas = record.gender == 1 ? LoadAllFileDataFields.ManHead : LoadAllFileDataFields.WomanHead;
        if (HeadImage is not null && ToolsUtil.GetImageStrToSprite(atlas, record.ImageStr) is { } head)
        {
            HeadImage.Sprite = head;
            HeadImage.Enabled = true;
        }
    }

    /// <summary>A click on the entry: it becomes the current slot and the list closes.</summary>
    public void OnClickSaveFile()
    {
        if (State == SlotState.Damaged) return;
        CurrentSlot.Set(Slot);
        if (CheckImage is not null) CheckImage.Enabled = true;
        LoginCamera.Instance?.SetCreateButtonText(MaskImage is { ActiveSelf: false });
        root?.SetActive(false);
    }

    /// <summary>The delete button: asks first, and only for a slot that has a file.</summary>
    public void OnDeleteFileDataButton()
    {
        if (SaveAndLoad.instance is not { } manager || !manager.SearchSaveDataFile(Slot) || FileDataTips is null) return;
        FileDataTips.Ask(Slot, State == SlotState.Saved && NameText is { Text.Length: > 0 } name ? name.Text : null);
    }
}
