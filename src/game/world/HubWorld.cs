namespace Cloudstep.Game;

/// <summary>
/// Whether the world a refresh draws from is in place: a playable record, the sects and the skill-book catalogue
/// of the current game. The world's clocks run in every scene, also in the title and early in loading, when none
/// of it is there; a refresh that falls due then waits for it instead of leaving the offers or the shop empty.
/// </summary>
public static class HubWorld
{
    public static bool IsInPlace =>
        LoadDataManager.Instance is { IsDestroyed: false } data && data.sectInfosData.Count > 0 && data.Skill.Count > 0
        && SaveAndLoad.instance?.info is { } record && !record.IsNullOrEmpty();

    /// <summary>The data manager, when the world is in place.</summary>
    internal static LoadDataManager? Data => IsInPlace ? LoadDataManager.Instance : null;
}
