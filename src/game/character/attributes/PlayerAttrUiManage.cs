using System.Globalization;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The attribute pane's logic: binds the pane's texts to the player's attribute block and fills its equipment
/// slots, equipped skills, learned-skill lists, treasures and elixir record. One a process; it looks the pane's
/// objects up again at every opening, so it follows whichever pane object is open.
/// </summary>
public sealed partial class PlayerAttrUiManage : UILogicManager
{
    public const string RootName = "BackgroundPro";
    public const string PageRootName = "Page";
    public const string FirstPageToggle = "AttrButton";

    static readonly Shared<PlayerAttrUiManage?> instance = new();

    /// <summary>Toggle names and the pages they show.</summary>
    static readonly (string Toggle, string Page)[] Pages =
    [
        ("AttrButton", "AttrPage"), ("SkillButton", "SkillPage"), ("MagicButton", "MagicPage"), ("BodyButton", "BodyPage"), ("ElixirButton", "ElixirPage"),
    ];

    public readonly Dictionary<string, SceneObject> PlayerPage = new(StringComparer.Ordinal);

    public Label? sectName, postName;
    public Label? PlayerAttack, PlayerArmor, PlayerHp, PlayerHit, PlayerMp, Playerspeed, PlayerCrit, PlayerCritDamage;
    public Label? PlayerGoldBody, PlayerWoodBody, PlayerWaterBody, PlayerFireBody, PlayerSoilBody, PlayerWindBody, PlayerRayBody;
    public SceneObject? AllEquipsObject, SkillPage, AllEquipSkill, SkillItemsAll, MagiceItemList, DanOrder, Danitems;

    /// <summary>The toggles wired already, so a toggle of the same pane object is wired once.</summary>
    readonly HashSet<Toggle> wired = [];

    public static PlayerAttrUiManage Instance => instance.Value ??= new PlayerAttrUiManage();

    static playerInfo? Record => SaveAndLoad.instance?.info;

    public void Initialize()
    {
        var runtime = Runtime.Current ?? throw new InvalidOperationException("The attribute pane needs a running game.");
        m_transform = runtime.Scenes.Find(RootName) ?? throw new InvalidOperationException($"The attribute pane has no \"{RootName}\".");
        m_AllBtnName.Clear();
        FullAllButtonName(m_transform);

        sectName = Text("sectName");
        postName = Text("postName");
        PlayerAttack = Text(nameof(PlayerAttack));
        PlayerArmor = Text(nameof(PlayerArmor));
        PlayerHp = Text(nameof(PlayerHp));
        PlayerHit = Text(nameof(PlayerHit));
        PlayerMp = Text(nameof(PlayerMp));
        Playerspeed = Text(nameof(Playerspeed));
        PlayerCrit = Text(nameof(PlayerCrit));
        PlayerCritDamage = Text(nameof(PlayerCritDamage));
        PlayerGoldBody = Text(nameof(PlayerGoldBody));
        PlayerWoodBody = Text(nameof(PlayerWoodBody));
        PlayerWaterBody = Text(nameof(PlayerWaterBody));
        PlayerFireBody = Text(nameof(PlayerFireBody));
        PlayerSoilBody = Text(nameof(PlayerSoilBody));
        PlayerWindBody = Text(nameof(PlayerWindBody));
        PlayerRayBody = Text(nameof(PlayerRayBody));
        AllEquipsObject = Object("proDown");
        SkillPage = Object("skilitempage");
        AllEquipSkill = Object("skillbody");
        SkillItemsAll = Object("skillitemsall");
        MagiceItemList = Object("MagiceItemList");
        DanOrder = Object("Danorder");
        Danitems = Object("Danitems");

        foreach (var (toggle, page) in Pages) PlayerPage[toggle] = Object(page);
        OnUpdateItems();
        WireToggles(runtime);
        SetMaigcItemList();
        SetDanYaoUseData();
        Bind();
        AttachCurrentBlock();
    }

    public override void Release()
    {
        base.Release();
        PlayerPage.Clear();
    }

    /// <summary>Fills every equipment slot with what the record wears there; a slot the record leaves empty shows nothing.</summary>
    public void OnUpdateItems()
    {
        if (AllEquipsObject is null || Record is not { } record) return;
        foreach (var child in AllEquipsObject.Children)
        {
            if (child.GetComponent<EquipInfo>() is not { } slot) continue;
            slot.Current = record.Equip.TryGetValue(slot.CurrentType, out var worn) ? worn : null;
            slot.OnUpdateGridData();
        }
    }

    public void SetUnitedName(SectInfo sect)
    {
        if (sectName is not null) sectName.Text = sect.SectName;
        if (postName is not null) postName.Text = ToolsUtil.GetCurrentPostTypeFormString(sect.PostName);
    }

    /// <summary>Switches to the attribute page.</summary>
    public void OnSetCurrentPane()
    {
        if (Runtime.Current?.Scenes.Find(FirstPageToggle)?.GetComponent<Toggle>() is { } toggle) toggle.IsOn = true;
    }

    /// <summary>The take-off action of the tooltip: every slot of that kind takes its thing off.</summary>
    public void OnUnloadEquipItem(EquipType equipType)
    {
        if (AllEquipsObject is null) return;
        foreach (var child in AllEquipsObject.Children)
            if (child.GetComponent<EquipInfo>() is { } slot && slot.CurrentType == equipType) slot.OnDeleteCurEquipItem();
    }

    /// <summary>
    /// Attaches the live record's attribute block, and only it: after a change of save slot the block of the
    /// character shown before is let go, so its values no longer reach the texts.
    /// </summary>
    void AttachCurrentBlock()
    {
        if (Record?.PlayerProperty is not { } block) return;
        foreach (var old in m_itemSources.Where(s => s != block).ToArray())
        {
            old.RemoveEventController(m_eventController);
            m_itemSources.Remove(old);
        }
        ItemSource = block;
    }

    void Bind()
    {
        SetBinding<int>(AttrParent.Attack, SetAttack);
        SetBinding<int>(AttrParent.Hp, SetHp);
        SetBinding<int>(AttrParent.Armor, SetArmor);
        SetBinding<int>(AttrParent.Hit, SetHit);
        SetBinding<int>(AttrParent.Mp, SetMp);
        SetBinding<int>(AttrParent.speed, SetSpeed);
        SetBinding<int>(AttrParent.Crit, SetCrit);
        SetBinding<int>(AttrParent.CritDamage, SetCritDamge);
        SetBinding<int>(AttrParent.GoldBody, SetGlodBody);
        SetBinding<int>(AttrParent.WoodBody, SetWoodBody);
        SetBinding<int>(AttrParent.WaterBody, SetWaterBody);
        SetBinding<int>(AttrParent.FireBody, SetFireBody);
        SetBinding<int>(AttrParent.SoilBody, SetSoilBody);
        SetBinding<int>(AttrParent.thunderBody, SetRayBody);
        SetBinding<int>(AttrParent.WindBody, SetWindBody);
    }

    void SetAttack(int value) => Show(PlayerAttack, value);
    void SetHp(int value) => Show(PlayerHp, value);
    void SetArmor(int value) => Show(PlayerArmor, value);
    void SetHit(int value) => Show(PlayerHit, value);
    void SetMp(int value) => Show(PlayerMp, value);
    void SetSpeed(int value) => Show(Playerspeed, value);
    void SetCrit(int value) => Show(PlayerCrit, value);
    void SetCritDamge(int value) => Show(PlayerCritDamage, value);
    void SetGlodBody(int value) => Show(PlayerGoldBody, value);
    void SetWoodBody(int value) => Show(PlayerWoodBody, value);
    void SetWaterBody(int value) => Show(PlayerWaterBody, value);
    void SetFireBody(int value) => Show(PlayerFireBody, value);
    void SetSoilBody(int value) => Show(PlayerSoilBody, value);
    void SetRayBody(int value) => Show(PlayerRayBody, value);
    void SetWindBody(int value) => Show(PlayerWindBody, value);

    static void Show(Label? text, int value)
    {
        if (text is not null) text.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    SceneObject Object(string name) =>
        m_AllBtnName.TryGetValue(name, out var path) && m_transform!.FindChild(path) is { } found
            ? found
            : throw new InvalidOperationException($"The attribute pane has no object \"{name}\".");

    Label Text(string name) =>
        Object(name).GetComponent<Label>() ?? throw new InvalidOperationException($"The attribute pane's \"{name}\" is no text.");
}
