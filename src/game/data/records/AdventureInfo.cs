namespace Cloudstep.Game;

/// <summary>An adventure event.</summary>
public record struct AdventureInfo
{
    public string AdventureName = "";
    public AdventureType Adventure = AdventureType.None;
    public string AdventureDes = "";
    /// <summary>The reward text shown.</summary>
    public string AdventureReward = "";
    /// <summary>The reward as an affix list.</summary>
    public string AdventureAttrStr = "";
    public string AdventureAnswer = "";
    public StatsType AdventureSuccess;

    public AdventureInfo() { }

    public readonly bool IsEmptyOrNull() =>
        string.IsNullOrEmpty(AdventureDes) || string.IsNullOrEmpty(AdventureName) || string.IsNullOrEmpty(AdventureAttrStr)
        || Adventure == AdventureType.None;

    /// <summary>Empties the event; its answers and outcome stay.</summary>
    public void ClearAll()
    {
        Adventure = AdventureType.None;
        AdventureName = "";
        AdventureDes = "";
        AdventureReward = "";
        AdventureAttrStr = "";
    }
}
