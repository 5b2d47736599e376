/*
 * Fills the attribute pane's lists from the player's record and keeps them in step when skills are
 * equipped or forgotten. Initialize looks up the containers and then calls WireToggles,
 * SetMaigcItemList and SetDanYaoUseData; after that, toggle and button events drive the refills. A
 * refill empties its container with Clear and makes one entry for each thing in the record.
 * Methods return quietly while their container or the record is missing.
 */
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

// The pages, the learned-skill lists, the treasures and the elixir record.
public sealed partial class PlayerAttrUiManage
{
    public const string SkillPageToggle = "SkillButton";

    /// <summary>Skill-kind toggle names and the kinds they list.</summary>
    public static SkillType SkillTypeOf(string toggleName) => toggleName switch
    {
        "movesbutton" => SkillType.Moves,
        "stuntbutton" => SkillType.Stunt,
        "bodybutton" => SkillType.Body,
        "ShenTongBtn" => SkillType.ShenTong,
        "heartbutton" => SkillType.Heart,
        "secretbutton" => SkillType.Secret,
        _ => SkillType.None,
    };

    /// <summary>
    /// Choosing a page does not change the kind toggle inside the skill page, so that toggle's own
    /// listener would not run; the list is refilled here from the kind that is on.
    /// </summary>
    public void swicthPlayerPane(bool isOn, Toggle toggle)
    {
        if (PlayerPage.TryGetValue(toggle.Name, out var page)) page.SetActive(isOn);
        if (toggle.Name != SkillPageToggle || SkillPage is null) return;
        foreach (var child in SkillPage.Children)
            if (child.GetComponent<Toggle>() is { IsOn: true } kind) switchSkillPane(true, kind);
    }

    /// <summary>
    /// The toggle going off is ignored, so it cannot overwrite the list of the kind just chosen.
    /// </summary>
    public void switchSkillPane(bool isOn, Toggle toggle)
    {
        if (isOn) OnSwitchSkillPage(SkillTypeOf(toggle.Name));
    }

    /// <summary>
    /// The list is emptied before the kind is checked, so None or a kind without learned skills
    /// leaves it empty rather than showing the previous kind.
    /// </summary>
    public void OnSwitchSkillPage(SkillType type)
    {
        if (SkillItemsAll is null) return;
        Clear(SkillItemsAll);
        if (type == SkillType.None || Record is not { } record || !record.AllSkillList.TryGetValue(type, out var skills)) return;
        foreach (var skill in skills)
            Make(GamesPrefab.SkillItem, SkillItemsAll)?.GetComponent<Skillinfo>()?.SetSkillPageInfo(skill);
    }

    public void OnUpdateAndDelSkillState(SkillInfo skill)
    {
        if (skill.IsEmptyOrNull() || Record is not { } record) return;
        // Read before the delete, while the record still says what is worn. With A worn,
        // forgetting B keeps A and sets it again below; forgetting A itself keeps null, so nothing
        // is put back.
        var kept = record.EquipSkill.TryGetValue(skill.SkillType, out var worn) && worn.SkillID != skill.SkillID ? worn : (SkillInfo?)null;
        record.OnDelSkillData(skill);
        // Forgetting one skill leaves another skill of its kind equipped.
        if (kept is { } other) record.OnSetTypeSkill(skill.SkillType, other);
        // Shows the kind of the forgotten skill, whichever kind was listed before.
        OnSwitchSkillPage(skill.SkillType);
        RefreshSkillSlots();
    }

    /// <summary>
    /// A null skill takes off whatever is worn of that kind. The record changes first, because the
    /// slots and the entries' captions are refreshed after it.
    /// </summary>
    public void OnUpdateEquipSkill(SkillType skillType, SkillInfo? skill)
    {
        if (Record is not { } record) return;
        if (skill is { } on) record.OnSetTypeSkill(skillType, on);
        else record.OnDelTypeSkill(skillType);
        RefreshSkillSlots();
        // Every entry's caption follows the record: equipping one skill of a kind takes the mark off the other.
        if (SkillItemsAll is not null)
            foreach (var entry in SkillItemsAll.GetComponentsInChildren<Skillinfo>())
                if (!entry.Owner.IsDestroyed) entry.FollowRecord();
    }

    public void SetMaigcItemList()
    {
        // Without a record the old entries stay, since the return comes before Clear.
        if (MagiceItemList is null || Record is not { } record) return;
        Clear(MagiceItemList);
        foreach (var magic in record.MagiceList)
            ResoureMgr.Instance.Instantiate(GamesPrefab.MagicItem, MagiceItemList)?.GetComponent<MagicItem>()?.OnInitializedMagicInfo(magic);
    }

    public void SetDanYaoUseData()
    {
        if (DanOrder is null || Record is not { } record) return;
        Clear(DanOrder);
        foreach (var grade in record.DanYaoAll.Keys)
        {
            var button = Make(GamesPrefab.DanItem, DanOrder);
            if (button is null) continue;
            // The object's name carries the grade to the click: OnClickDanItem parses it back to
            // the enum, so it must stay the enum's own name and not the caption's text.
            button.Name = grade.ToString();
            if (button.GetComponentInChildren<Label>() is { } caption) caption.Text = ToolsUtil.GetStepsType2String(grade);
            var name = button.Name;
            button.GetComponent<Button>()?.OnClick.AddListener(() => OnClickDanItem(name));
        }
    }

    /// <summary>
    /// Lists the elixir counters of one grade. A name that is no grade, or a grade the record
    /// lacks, leaves the list empty.
    /// </summary>
    public void OnClickDanItem(string name)
    {
        if (Danitems is null || Record is not { } record) return;
        Clear(Danitems);
        if (record.DanYaoAll.Count == 0 || !Enum.TryParse<DanStepsType>(name, out var grade) || !record.DanYaoAll.TryGetValue(grade, out var counters)) return;
        foreach (var counter in counters)
            Make(GamesPrefab.DanInfoItem, Danitems)?.GetComponent<DanInfo>()?.OnSetDanItem(counter.DanYaoName, counter);
    }

    void RefreshSkillSlots()
    {
        if (AllEquipSkill is null) return;
        foreach (var child in AllEquipSkill.Children) child.GetComponent<playerSkill>()?.UpdateSkillUi();
    }

    void WireToggles(Runtime runtime)
    {
        // Initialize runs at every opening, perhaps on the same pane object. Add returns false for
        // a toggle already in the set, so it gets no second listener; destroyed toggles are
        // dropped first so the set does not keep those of old panes.
        wired.RemoveWhere(static t => t.IsDestroyed);
        if (runtime.Scenes.Find(PageRootName) is { } pages)
            foreach (var child in pages.Children)
                if (child.GetComponent<Toggle>() is { } toggle && wired.Add(toggle)) toggle.OnValueChanged.AddListener(on => swicthPlayerPane(on, toggle));
        if (SkillPage is null) return;
        foreach (var child in SkillPage.Children)
            if (child.GetComponent<Toggle>() is { } toggle && wired.Add(toggle)) toggle.OnValueChanged.AddListener(on => switchSkillPane(on, toggle));
    }

    static SceneObject? Make(string key, SceneObject parent) => ResoureMgr.Instance.CreatAssetsObject(key, parent);

    /// <summary>Destroys the entries at the end of the frame; they leave the container at once, so a rebuild never shows both.</summary>
    static void Clear(SceneObject container)
    {
        // Loops over a copy, because SetParent(null) takes the child out of Children during the
        // loop.
        foreach (var child in container.Children.ToArray())
        {
            child.SetActive(false);
            child.SetParent(null);
            child.Runtime.Destroy(child);
        }
    }
}
