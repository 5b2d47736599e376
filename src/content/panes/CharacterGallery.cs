using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes;

/// <summary>The gallery's pictures of the character panes: every page of the attribute pane and each moment of a tribulation, empty and full.</summary>
public static class CharacterGallery
{
    public static IEnumerable<GameEntry.Screen> Screens()
    {
        foreach (var (full, key, tag) in new[] { (true, CharacterStage.Key, "full"), (false, CharacterStage.EmptyKey, "empty") })
        {
            yield return new($"attr-{tag}", key, _ => OpenAttr());
            yield return new($"attr-skills-{tag}", key, r => { OpenAttr(); Tab(r, "SkillButton"); });
            yield return new($"attr-magic-{tag}", key, r => { OpenAttr(); Tab(r, "MagicButton"); });
            yield return new($"attr-body-{tag}", key, r => { OpenAttr(); Tab(r, "BodyButton"); });
            yield return new($"attr-elixir-{tag}", key, r =>
            {
                OpenAttr();
                Tab(r, "ElixirButton");
                if (full) r.Scenes.Find(nameof(DanStepsType.Once))!.GetComponent<Button>()!.OnClick.Invoke();
            });
            yield return new($"tribulation-{tag}", key, r =>
            {
                OpenDuJie();
                if (full) FillSlots(2);
            });
        }
        yield return new("attr-worn-tooltip", CharacterStage.Key, r =>
        {
            OpenAttr();
            r.Scenes.Find("EquipweaponEquip")!.GetComponent<EquipInfo>()!.OnShowItemPane();
        });
        yield return new("tribulation-picker", CharacterStage.Key, r =>
        {
            OpenDuJie();
            DuJieObject.Instance!.OnShowDuJieBarPane(DuJieObject.Instance.DuJieItems[0]);
        });
        yield return new("tribulation-storm", CharacterStage.Key, r =>
        {
            OpenDuJie();
            FillSlots(3);
            DuJieObject.Instance!.DuJieBtnsPane!.SetActive(false);
            DuJieObject.Instance.Ps!.Play();
            // Bolts keep landing, so one is fresh whenever the picture is taken.
            var storm = r.Scenes.FindComponent<StormBolts>()!;
            storm.StartRoutine(KeepStriking(storm));
        });
        yield return new("tribulation-passed", CharacterStage.Key, _ => Decide(pass: true));
        yield return new("tribulation-failed", CharacterStage.Key, _ => Decide(pass: false));
    }

    const float StrikeEvery = 0.05f;

    static System.Collections.IEnumerator KeepStriking(StormBolts storm)
    {
        while (true)
        {
            yield return Wait.Seconds(StrikeEvery);
            storm.Strike();
        }
    }

    static void OpenAttr() => InstanceModel.Instance!.OnClickAttrPane();

    static void OpenDuJie() => InstanceModel.Instance!.m_BattleEventSystem.OnClickDujie();

    static void Tab(Runtime runtime, string toggle) => runtime.Scenes.Find(toggle)!.GetComponent<Toggle>()!.IsOn = true;

    /// <summary>Puts one unit of each of the first materials of the bag into the slots.</summary>
    static void FillSlots(int count)
    {
        var pane = DuJieObject.Instance!;
        var materials = ToolsUtil.GetListTypeItem(SaveAndLoad.instance!.info.myBag, SubItemType.DuJie);
        var slots = pane.Slots().ToList();
        for (var i = 0; i < count && i < slots.Count && i < materials.Count; i++) slots[i].OnSelectItemImage(materials[i]);
    }

    /// <summary>Ends a tribulation at once, its chance set so that the roll passes or fails.</summary>
    static void Decide(bool pass)
    {
        OpenDuJie();
        FillSlots(1);
        var pane = DuJieObject.Instance!;
        pane.DuJieBtnsPane!.SetActive(false);
        pane.Slots().First().ClearItemImage();
        // The roll is forced, then the chance goes back to what the player was shown before the storm.
        var chance = pane.DefalutProb;
        pane.DefalutProb = pass ? TribulationChance.Shown : 0;
        pane.OnDuJieResult();
        pane.DefalutProb = chance;
    }
}
