namespace Cloudstep.Game;

public static partial class ToolsUtil
{
    /// <summary>Writes a level's experience need and idle-tick range into the live record.</summary>
    public static void CalcLevelExp(uint level)
    {
        var info = (SaveAndLoad.instance ?? throw new InvalidOperationException("No save manager is running.")).info;
        info.Maxexp = calcLevelMaxExp.instance.CalcMaxExp(level);
        calcLevelMaxExp.instance.CalcMinAndMaxExp(level, out info.minRandomExp, out info.maxRandomExp);
    }
}
