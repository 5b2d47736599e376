using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;

namespace Cloudstep.Content.Fight;

/// <summary>The enemy lists of the mountain town: three regulars, the elite and the boss, each marked with its table row.</summary>
public static class FightEnemies
{
    public const string MangShanZhenElite = "ManShanZhenEtliteEnemy";
    public const string MangShanZhenBoss = "ManShanZhenBossEnemy";

    static readonly (string key, int id)[] Regulars = [("straw-sentry", 5011), ("weasel-bandit", 5012), ("wine-jar-imp", 5013)];

    public static void Register(Runtime runtime)
    {
        var templates = runtime.Assets.Templates;
        Template Enemy(string figure, int id) => templates.Add("Enemy-" + figure, () => Build(runtime, figure, id));
        var regular = Regulars.Select(r => Enemy(r.key, r.id)).ToList();
        var elite = Enemy("bristle-boar", 5021);
        var boss = Enemy("rooster-general", 5031);
        runtime.Assets.Register(FightEnemyPrefab.ManShanZhenNoneEnemy, () => new EnemyList { m_Enemylists = [.. regular] });
        runtime.Assets.Register(MangShanZhenElite, () => new EnemyList { m_Enemylists = [elite] });
        runtime.Assets.Register(MangShanZhenBoss, () => new EnemyList { m_Enemylists = [boss] });
    }

    static SceneObject Build(Runtime runtime, string figure, int id)
    {
        var root = new SceneObject(figure) { Tag = "Monster" };
        root.AddComponent(new EnemySpawnMarker { EnemyID = id });
        var art = new SceneObject("Art");
        art.SetParent(root, keepWorld: false);
        FightArt.Standing(runtime, art, "enemies/" + figure);
        art.AddComponent<DepthSort>();
        return root;
    }
}
