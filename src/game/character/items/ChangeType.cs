namespace Cloudstep.Game;

/// <summary>The actions of the item tooltip; its buttons carry these names as their object names.</summary>
public enum ChangeType
{
    Use = 0,
    Sell = 1,
    Unload = 2,
}
