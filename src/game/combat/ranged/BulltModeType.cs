namespace Cloudstep.Game;

/// <summary>How an emitter fires: not at all, volleys that fly, volleys that turn about it, or one random spread.</summary>
public enum BulltModeType
{
    Stand = 0,
    Fight = 1,
    Rotate = 2,
    Random = 3,
}
