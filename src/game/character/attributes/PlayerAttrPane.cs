using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>Sits on the attribute pane's object so the hub's world finds the open pane; hands every call to the pane's logic.</summary>
public sealed class PlayerAttrPane : Component, IPlayerAttrPane
{
    static PlayerAttrUiManage Logic => PlayerAttrUiManage.Instance;

    public void Initialize() => Logic.Initialize();
    public void UpdateUI() => Logic.UpdateUI();
    public void OnUpdateItems() => Logic.OnUpdateItems();
    public void SetUnitedName(SectInfo sect) => Logic.SetUnitedName(sect);
    public void OnUpdateEquipSkill(SkillType type, SkillInfo? skill) => Logic.OnUpdateEquipSkill(type, skill);
    public void SetMaigcItemList() => Logic.SetMaigcItemList();
    public void Release() => Logic.Release();
}
