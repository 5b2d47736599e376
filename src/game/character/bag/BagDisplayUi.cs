using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The bag: the rules by which items enter and leave the record's bag, and its view in the hub's bar pane (a grid
/// of cells, the used and capacity texts, a sort button and a button that grants eight cells for a video). Every
/// caller reaches it through <see cref="Instance"/>; the world reaches it through <see cref="WorldSeams.Bag"/>.
/// </summary>
public sealed partial class BagDisplayUi : Component, IBag
{
    /// <summary>Cells a watched video adds.</summary>
    public const uint VideoCells = 8;
    /// <summary>The reward kind of the bag's video.</summary>
    public const string BagGridReward = "BagGrid";

    static readonly Shared<BagDisplayUi?> instance = new();

    /// <summary>The bag of the hub scene; set when the view wakes.</summary>
    public static BagDisplayUi? Instance => instance.Value is { IsDestroyed: false } live ? live : null;

    public MainItem? mainItem = new();
    /// <summary>The container whose children are the cells, in display order.</summary>
    public SceneObject? myBag;
    /// <summary>The largest capacity the bag may reach.</summary>
    public int MaxListNum = 120;
    /// <summary>The capacity in entries; a copy of the record's.</summary>
    public uint CurrentListNum;
    /// <summary>The number of entries shown as used.</summary>
    public int CurrentItemID;
    /// <summary>How many stack caps of one whole-entry item the bag holds.</summary>
    public int ItemGroup = 10;
    public Label? ItemText, CurGrid, BagSumGrid;
    public Button? AddVideoBtn;

    protected override void OnWake()
    {
        instance.Value = this;
        WorldSeams.Bag = this;
        AddVideoBtn?.OnClick.AddListener(AddItemCount);
    }

    protected override void OnEnable()
    {
        CurrentListNum = SaveAndLoad.instance?.info.BackpackNumber ?? 0;
        if (mainItem is null) return;
        UpdateItemNum();
        updateItemList();
    }

    protected override void AfterFrame()
    {
        var used = CurrentItemID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var capacity = CurrentListNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (ItemText is not null) ItemText.Text = used + "/" + capacity;
        if (CurGrid is not null) CurGrid.Text = capacity;
        if (BagSumGrid is not null) BagSumGrid.Text = MaxListNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (AddVideoBtn is not null && CurrentListNum >= MaxListNum) AddVideoBtn.Interactable = false;
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this) instance.Value = null;
        if (WorldSeams.Bag == this) WorldSeams.Bag = null;
    }

    /// <summary>The click of the video button: a rewarded video for eight more cells.</summary>
    public void AddItemCount() => ItemSeams.ShowRewardedVideo?.Invoke(BagGridReward);

    /// <summary>The watched video's reward: eight more cells while that stays within the largest capacity; the button goes.</summary>
    public void OnSetRewardGrid()
    {
        if (CurrentListNum + VideoCells <= MaxListNum)
        {
            CurrentListNum += VideoCells;
            if (SaveAndLoad.instance?.info is { } record) record.BackpackNumber = CurrentListNum;
            UpdateItemNum();
        }
        AddVideoBtn?.Owner.SetActive(false);
    }
}
