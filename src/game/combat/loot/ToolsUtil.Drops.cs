using System.Numerics;
using Cloudstep.Platform;

namespace Cloudstep.Game;

public static partial class ToolsUtil
{
    /// <summary>The tag of the object every drop hangs under; it stands at the world origin.</summary>
    public const string RewardTag = "Reward";
    /// <summary>The lowest level loot is drawn at, so a map or an enemy of level 0 still gives something.</summary>
    public const int LowestLootLevel = 1;

    /// <summary>
    /// One drop object for every item of a random drop list of the level and grade, all at the same point under
    /// <paramref name="Parent"/>; each then hops to a landing point of its own.
    /// </summary>
    public static void OnCreateDropItem(int Level, int grade, Transform? Parent, Vector3 Postion)
    {
        if (LoadDataManager.Instance is not { } data) return;
        foreach (var item in data.OnGetRnadomItems(Math.Max(LowestLootLevel, Level), (EnemyGrade)grade))
        {
            var drop = ResoureMgr.Instance.Instantiate(GamesPrefab.DropItem);
            if (drop is null) return;
            drop.GetComponent<RewardControl>()?.OnSetCurRewardItem(item);
            drop.SetParent(Parent?.Owner, false);
            drop.Transform.LocalEuler = default;
            drop.Transform.LocalPosition = Postion;
        }
    }

    /// <summary>The object tagged <see cref="RewardTag"/> in the loaded scenes, or nothing.</summary>
    public static Transform? RewardParent(Runtime runtime) => SceneSearch.FindWithTag(runtime, RewardTag)?.Transform;
}
