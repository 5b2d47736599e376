namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>The enemy the running tree acts on.</summary>
internal static class EnemyContext
{
    public static Control Current => Context<Control>.Current ?? throw new InvalidOperationException("No enemy is being decided for.");
}
