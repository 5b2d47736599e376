namespace Cloudstep.Game;

/// <summary>Which levels are left by the tribulation instead of a plain level-up: every tenth one.</summary>
public static class TribulationLevels
{
    public const uint Step = 10;

    /// <summary>True when the next level from <paramref name="level"/> must be won by the tribulation.</summary>
    public static bool IsDue(uint level) => level != 0 && level % Step == 0;
}
