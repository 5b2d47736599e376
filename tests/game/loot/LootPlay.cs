using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Playtest;

namespace Cloudstep.Tests.Game.Loot;

/// <summary>
/// A played game into a fight by the ruins: a new character made by the title's clicks, given a move, then the
/// ruins, the town's seal and the enter button clicked; the fight's scripts follow.
/// </summary>
public sealed class LootPlay : IDisposable
{
    public readonly Driver Driver;

    const int RecoveryItem = 2401;

    /// <summary>With a <paramref name="level"/>, the character is raised to it and wears a recovery item, ready to fight the town through.</summary>
    public LootPlay(int seed, int level = 0)
    {
        Driver = new Driver(seed) { Output = TextWriter.Null };
        Play("new-character.play");
        var data = LoadDataManager.Instance!;
        var info = SaveAndLoad.instance!.info;
        while (info.level < level) info.level += 1;
        if (level > 0) info.OnSetCurrentEquipItemData(EquipType.RecoveryEqip, data.FindItemDataWithId(RecoveryItem));
        var book = data.Skill.Find(static b => b.subItemType == SubItemType.Moves);
        info.OnAddSkillData(ToolsUtil.OnItem2SkillInfo(book));
        info.OnSetTypeSkill(SkillType.Moves, info.AllSkillList[SkillType.Moves][0]);
        Play("fight-enter.play");
    }

    public FightPlayerInfo Player => FightPlayerInfo.Instance!;
    public FightRoomGenerator Generator => FightRoomGenerator.Instance!;
    public playerInfo Record => SaveAndLoad.instance!.info;
    public List<FightMapTaskItem> Rows => [.. Player.MapTasksPane!.Owner.Children.Select(c => c.GetComponent<FightMapTaskItem>()!)];

    public void Play(string script) => Script.Run(Driver, File.ReadLines(SourceTree.Script(script)).Where(static l => !l.StartsWith("saved", StringComparison.Ordinal)));

    /// <summary>The enemies of the room the player stands in fall beside the player, as the player's skills would fell them.</summary>
    public void FellHere(BuildFightTileMap room)
    {
        var body = Player.PlayerPrefab!.Transform.Position;
        var enemies = room.AllEnemyObject!.Children.ToList();
        if (room.EtileOrBossEnemy is { } special) enemies.Add(special);
        var i = 0;
        foreach (var enemy in enemies)
        {
            if (enemy.IsDestroyed || enemy.GetComponent<EnemyAstartAi>() is not { IsLoaded: true } agent) continue;
            enemy.Transform.Position = body + new Vector3(1.2f + 0.3f * (i++ % 3), 0.3f * (i % 2), 0);
            agent.EnemyHp = 0;
        }
    }

    public BuildFightTileMap StartRoom => Generator.RoomList[0].Owner.GetComponentInChildren<BuildFightTileMap>()!;

    public void Dispose() => Driver.Dispose();
}
