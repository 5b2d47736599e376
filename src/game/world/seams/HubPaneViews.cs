namespace Cloudstep.Game;

// The hub panes that the adventure, trade and attribute systems push to, found by a scene search when used.

/// <summary>The adventure pane.</summary>
public interface IAdventurePane
{
    void OnUpdateShowTimer(int AdventureText);
    void OnUpdateAdventureEvent(AdventureInfo info);
    void OnClearCurrentAdventure();
}

/// <summary>The trade pane.</summary>
public interface IBusinessPane
{
    void OnUpdateBusinessTimer(int BusinessText);
    /// <summary>Refills the slots with the stock of the tab that is on.</summary>
    void OnSetCurCheckItemPane();
}

/// <summary>The attribute pane's manager.</summary>
public interface IPlayerAttrPane
{
    /// <summary>Binds the freshly opened pane.</summary>
    void Initialize();
    /// <summary>Pushes the attribute values to the bound texts.</summary>
    void UpdateUI();
    void OnUpdateItems();
    void SetUnitedName(SectInfo sect);
    void OnUpdateEquipSkill(SkillType type, SkillInfo? skill);
    void SetMaigcItemList();
    void Release();
}
