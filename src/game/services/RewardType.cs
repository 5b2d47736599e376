namespace Cloudstep.Game;

/// <summary>What a watched rewarded video grants.</summary>
public enum RewardType
{
    /// <summary>Eight more bag cells.</summary>
    BagGrid = 0,
    /// <summary>Ten purple stones.</summary>
    ZiShi = 1,
    /// <summary>The fight player revived at full health.</summary>
    MaxHP = 2,
}
