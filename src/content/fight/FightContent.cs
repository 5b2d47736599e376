using Cloudstep.Platform;

namespace Cloudstep.Content.Fight;

/// <summary>Everything of the fight map a designer edits: tiles, rooms, walls, lines and enemy lists.</summary>
public static class FightContent
{
    public static void Register(Runtime runtime)
    {
        FightTiles.Register(runtime);
        FightRoomTemplates.Register(runtime);
        FightEnemies.Register(runtime);
        Melee.MeleeKinds.Register(runtime);
        FightEnemyLists.Register(runtime);
        FightRoomGallery.Register(runtime);
        Player.FightPlayerContent.Register(runtime);
        Enemies.EnemyGallery.Register(runtime);
        Skills.SkillTemplates.Register(runtime);
        Skills.SkillGallery.Register(runtime);
        Loot.FightLootContent.Register(runtime);
    }
}
