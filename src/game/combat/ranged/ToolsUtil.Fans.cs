namespace Cloudstep.Game;

public static partial class ToolsUtil
{
    /// <summary>
    /// The heading of way <paramref name="wayIndex"/> of a fan about <paramref name="baseAngle"/>: way 0 on the middle,
    /// then alternately one step above and one below, widening, so a fan of any size stays centred.
    /// </summary>
    public static float GetShiftedAngle(int wayIndex, float baseAngle, float betweenAngle) =>
        wayIndex % 2 != 0
            ? baseAngle + (wayIndex + 1) / 2 * betweenAngle
            : baseAngle - wayIndex / 2 * betweenAngle;
}
