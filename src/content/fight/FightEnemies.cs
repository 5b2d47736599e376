using Cloudstep.Game;
using Cloudstep.Platform;

namespace Cloudstep.Content.Fight;

/// <summary>The enemies of the mountain town: three regulars, the elite and the boss, each marked with its table row.</summary>
public static class FightEnemies
{
    public static void Register(Runtime runtime)
    {
        var town = FightEnemyLists.Maps[0];
        foreach (var kind in town.Regulars.Append(town.Elite).Append(town.Boss))
            runtime.Assets.Templates.Add(FightEnemyLists.TemplateKey(kind.Figure), () => Build(runtime, kind.Figure, kind.Id));
    }

    /// <summary>A cut-out standing where the room placed it, marked with its table row.</summary>
    public static SceneObject Build(Runtime runtime, string figure, int id)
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
