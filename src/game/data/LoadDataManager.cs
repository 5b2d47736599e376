using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// Owner, for the whole process, of every static data table and of the content generated from them: the item
/// tables, starting fates, adventures, sect tasks, fight maps and enemies, the sects of the current game and its
/// skill-book catalogue. Lives on an object of the title scene; the first one stays across every later scene load.
/// </summary>
public sealed partial class LoadDataManager : Component
{
    static readonly Shared<LoadDataManager?> instance = new();

    /// <summary>The one live manager.</summary>
    public static LoadDataManager? Instance
    {
        get => instance.Value;
        private set => instance.Value = value;
    }

    readonly AllItemData LoadItemData = new();

    /// <summary>Starting fates offered at character creation.</summary>
    public List<affixInfo> affixData = [];
    public List<AdventureInfo> AdventureData = [];
    /// <summary>Every generated sect of the current game.</summary>
    public List<SectInfo> sectInfosData = [];
    public List<SectTaskInfo> DailyTaskData = [];
    /// <summary>Source rows of sect reward tasks.</summary>
    public List<SectTaskInfo> RewardTaskData = [];
    /// <summary>Fight maps, each with its map tasks joined in.</summary>
    public List<LevelMapInfo> levelMapInfoData = [];
    public List<EnemyAttrInfo> AllEnemyInfoData = [];
    /// <summary>Base of the sect ids.</summary>
    public int SectIndex = 60000;

    public List<Item> EquipmentsData => LoadItemData.Equipments;
    public List<Item> GoodsData => LoadItemData.Goods;
    public List<Item> LingBaoData => LoadItemData.LingBao;
    public List<Item> Danyao => LoadItemData.Danyao;
    /// <summary>The skill-book catalogue of the current game (generated, not read from a table).</summary>
    public List<Item> Skill => LoadItemData.Skill;

    protected override void OnWake()
    {
        if (Instance is { IsDestroyed: false } live && live != this)
        {
            Runtime.Destroy(Owner);
            return;
        }
        Instance = this;
        Runtime.Scenes.KeepAcrossLoads(Owner);
        // The player record reaches the generators and texts of this layer through these.
        Seams.FateItem = (code, value) => GetFateItemData(code, value.ToString());
        Seams.SkillDescription = ToolsUtil.OnSkillData2Des;
    }

    protected override void OnStart()
    {
        if (Instance == this) LoadDataFile();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>The five item lists; the catalogue of skill books is generated per game.</summary>
    sealed class AllItemData
    {
        public List<Item> Equipments = [];
        public List<Item> Goods = [];
        public List<Item> LingBao = [];
        public List<Item> Danyao = [];
        public List<Item> Skill = [];
    }
}
