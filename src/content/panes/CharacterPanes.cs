using Cloudstep.Game;
using Cloudstep.Platform;

namespace Cloudstep.Content.Panes;

/// <summary>The character panes' templates (the attribute pane with its entries, the tribulation pane) and their stage.</summary>
public static class CharacterPanes
{
    public static void Register(Runtime runtime)
    {
        var templates = runtime.Assets.Templates;
        templates.Add(GamesPrefab.PlayerAttrScence, AttributePane.Build);
        templates.Add(GamesPrefab.SkillItem, EntryTemplates.SkillItem);
        templates.Add(GamesPrefab.MagicItem, EntryTemplates.MagicItem);
        templates.Add(GamesPrefab.DanItem, EntryTemplates.DanItem);
        templates.Add(GamesPrefab.DanInfoItem, EntryTemplates.DanInfo);
        templates.Add(GamesPrefab.DuJiePane, TribulationPane.Build);
        CharacterStage.Register(runtime);
    }
}
