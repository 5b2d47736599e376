using System.Numerics;
using Cloudstep.Platform;

namespace Cloudstep.Game;

public static partial class ToolsUtil
{
    /// <summary>The z turn in degrees that points <paramref name="fromTrans"/>'s right axis at <paramref name="toTrans"/>; 0 without a transform.</summary>
    public static float GetAngleFrom2Position(Transform? fromTrans, Vector3 toTrans)
    {
        if (fromTrans is null) return 0;
        var from = fromTrans.Position;
        return SkillAim.AngleInPlane(new Vector2(from.X, from.Y), new Vector2(toTrans.X, toTrans.Y));
    }
}
