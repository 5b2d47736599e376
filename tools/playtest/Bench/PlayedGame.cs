using Cloudstep.Game;

namespace Cloudstep.Playtest.Bench;

/// <summary>A game played from the title as the shipped scripts play it: a new character, its story and guides.</summary>
public static class PlayedGame
{
    static readonly Lazy<string> scripts = new(static () =>
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var found = Path.Combine(dir.FullName, "tools", "playtest", "scripts");
            if (Directory.Exists(found)) return found;
        }
        throw new DriverException("the playtest scripts are not above the program");
    });

    /// <summary>Plays one of the shipped scripts.</summary>
    public static void Play(Driver driver, string script) => Script.Run(driver, File.ReadLines(Path.Combine(scripts.Value, script)));

    /// <summary>A new character in the hub, with a move learnt and equipped so the ruins let it into a fight.</summary>
    public static void NewCharacterWithMove(Driver driver)
    {
        Play(driver, "new-character.play");
        var books = LoadDataManager.Instance!.Skill;
        var at = books.FindIndex(static b => b.subItemType == SubItemType.Moves);
        if (at < 0) throw new DriverException("the catalogue holds no move");
        var book = books[at];
        var info = SaveAndLoad.instance!.info;
        info.OnAddSkillData(ToolsUtil.OnItem2SkillInfo(book));
        info.OnSetTypeSkill(SkillType.Moves, info.AllSkillList[SkillType.Moves][0]);
    }
}
