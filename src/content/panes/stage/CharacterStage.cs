using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// A stage for the character panes: the peak, a character, the hub controller, and two buttons that open the
/// attribute pane and the tribulation pane as the hub does, through the pane manager. The playtests and the gallery
/// use it; until the game has its bag, the stage's bag is the record's bag list.
/// </summary>
public sealed class CharacterStage : Component
{
    public const string Key = "CharacterStage";
    public const string EmptyKey = "CharacterStageEmpty";
    const string Slot = "SaveData001";

    public bool Full { get; init; }

    public static void Register(Runtime runtime)
    {
        runtime.Scenes.Register(Key, _ => Build(runtime, full: true));
        runtime.Scenes.Register(EmptyKey, _ => Build(runtime, full: false));
    }

    static void Build(Runtime runtime, bool full)
    {
        var canvas = Kit.Screen();
        Kit.Box(canvas, new() { Name = "Backdrop" }).AddComponent(new Image { Sprite = runtime.Assets.Load<Sprite>("backdrops/peak"), RaycastTarget = false });
        var bar = Kit.Box(canvas, new() { Name = "StageButtons", Place = Place.Bottom(30, 300, 60) });
        Kit.IconButton(bar, new() { Name = "OpenAttr", Icon = PaneArt.Icon("man"), Caption = "道体", Place = Place.At(60, 0, 60, 60), OnClick = () => InstanceModel.Instance?.OnClickAttrPane() });
        Kit.IconButton(bar, new() { Name = "OpenDuJie", Icon = PaneArt.Icon("tribulation"), Caption = "渡劫", Place = Place.At(180, 0, 60, 60), OnClick = () => InstanceModel.Instance?.m_BattleEventSystem.OnClickDujie() });
        var holder = runtime.Scenes.Find(SaveAndLoad.ObjectName) ?? new SceneObject(SaveAndLoad.ObjectName);
        if (holder.GetComponent<SaveAndLoad>() is null) holder.AddComponent<SaveAndLoad>();
        if (LoadDataManager.Instance is null) new SceneObject("LoadDataManager").AddComponent<LoadDataManager>();
        new SceneObject("Stage").AddComponent(new CharacterStage { Full = full });
    }

    protected override void OnStart()
    {
        WorldSeams.Bag ??= new StageBag();

        SaveAndLoad.SaveData = Slot;
        var data = LoadDataManager.Instance!;
        data.LoadDataFile();
        data.OnBuildAllSectANDAllSkill();
        SaveAndLoad.instance!.info = StageRecord.Make(data, Full);
        if (!InstanceModel.AddIfMissing(SaveAndLoad.instance.Owner)) InstanceModel.Instance?.RaiseTimerInitEvents();
    }
}

/// <summary>The stage's bag: the record's bag list, things added at its end.</summary>
public sealed class StageBag : ListBag
{
    public override List<Item> Items => SaveAndLoad.instance!.info.myBag;

    public override void addItem(Item item)
    {
        item.ItemIndex = Items.Count + 1;
        Items.Add(item);
    }
}
