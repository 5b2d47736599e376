using Cloudstep.Platform;

namespace Cloudstep.Content.Fight.Ranged;

/// <summary>The ghost realm's and the two sanctums' enemies, their skill objects and their gallery.</summary>
public static class RangedContent
{
    public static void Register(Runtime runtime)
    {
        RangedEnemies.Register(runtime);
        RangedSkillGallery.Register(runtime);
        RangedEnemyGallery.Register(runtime);
    }

    public static IEnumerable<GameEntry.Screen> Screens() => [.. RangedEnemyGallery.Screens(), .. RangedSkillGallery.Screens()];
}
