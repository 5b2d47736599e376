namespace Cloudstep.Game;

/// <summary>
/// The attribute pane's event system: binds the freshly opened pane at every opening, registers the pane's
/// listeners once a process, and refreshes it. The listeners reach whichever attribute pane is open when they fire.
/// </summary>
public sealed class PlayerEventSystem : BaseGameEvent
{
    /// <summary>The pane's listeners are not yet registered.</summary>
    public bool bInit = true;

    readonly Action onUpdateItems;
    readonly Action<SectInfo> onUnitedName;
    readonly Action<SkillType, SkillInfo?> onEquipSkill;
    readonly Action onMagicItems;

    public PlayerEventSystem(InstanceModel owner) : base(owner)
    {
        onUpdateItems = () => Pane?.OnUpdateItems();
        onUnitedName = sect => Pane?.SetUnitedName(sect);
        onEquipSkill = (type, skill) => Pane?.OnUpdateEquipSkill(type, skill);
        onMagicItems = () => Pane?.SetMaigcItemList();
    }

    IPlayerAttrPane? Pane => OpenPane<IPlayerAttrPane>();

    /// <summary>Called at every opening of the attribute pane.</summary>
    public override void InitializeBtnAcrtion()
    {
        Pane?.Initialize();
        if (bInit)
        {
            Events.AddListener(EventsType.PlyerEvent.PlayerUpdateItem, onUpdateItems);
            Events.AddListener(EventsType.PlyerEvent.UintedNameChanged, onUnitedName);
            Events.AddListener(EventsType.PlyerEvent.EquipSkillChanged, onEquipSkill);
            Events.AddListener(EventsType.PlyerEvent.MagicAllItemChanged, onMagicItems);
            bInit = false;
        }
        Pane?.UpdateUI();
        Events.Broadcast(EventsType.PlyerEvent.PlayerUpdateItem);
        if (Record is { } record) Events.Broadcast(EventsType.PlyerEvent.UintedNameChanged, record.PlayerSect);
    }

    public override void ReleaseBtnAcrtion()
    {
        Pane?.Release();
        Events.RemoveListener(EventsType.PlyerEvent.PlayerUpdateItem, onUpdateItems);
        Events.RemoveListener(EventsType.PlyerEvent.UintedNameChanged, onUnitedName);
        Events.RemoveListener(EventsType.PlyerEvent.EquipSkillChanged, onEquipSkill);
        Events.RemoveListener(EventsType.PlyerEvent.MagicAllItemChanged, onMagicItems);
        bInit = true;
    }
}
