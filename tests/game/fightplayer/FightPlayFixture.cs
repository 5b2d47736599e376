using Cloudstep.Game;
using Cloudstep.Playtest;

namespace Cloudstep.Tests.Game.FightPlayer;

/// <summary>
/// A played game: a new character made by the title's clicks, given a Moves skill and a recovery item, and taken
/// into a fight on a map the way the map dialog does it (the map record set, the fight loaded through the loading
/// scene).
/// </summary>
public sealed class FightPlayFixture : IDisposable
{
    const int RecoveryItem = 2401;
    const double LoadSeconds = 8;

    public readonly Driver Driver;

    public FightPlayFixture(int seed = 1, MapLevelType map = MapLevelType.MangShanZhen, bool withRecovery = true, JoyStickType hand = JoyStickType.left, bool calm = true)
    {
        Driver = new Driver(seed) { Output = TextWriter.Null };
        Script.Run(Driver, File.ReadLines(SourceTree.Script("new-character.play")).Where(static l => !l.StartsWith("saved", StringComparison.Ordinal)));
        var data = LoadDataManager.Instance!;
        var info = SaveAndLoad.instance!.info;
        var book = data.Skill.Find(static b => b.subItemType == SubItemType.Moves);
        info.OnAddSkillData(ToolsUtil.OnItem2SkillInfo(book));
        info.OnSetTypeSkill(SkillType.Moves, info.AllSkillList[SkillType.Moves][0]);
        GlobalGame.JoyStick = hand;
        if (withRecovery) info.OnSetCurrentEquipItemData(EquipType.RecoveryEqip, data.FindItemDataWithId(RecoveryItem));
        Enter(map);
        // A calm start: the first room's enemies fall at once (as the skills would fell them), so only the hits a
        // test deals touch the player, and the room's portals open.
        if (!calm) return;
        RoomTravelTests.Clear(Generator.RoomList[0].Owner.GetComponentInChildren<BuildFightTileMap>()!);
        Driver.Wait(0.5);
    }

    public FightPlayerInfo Player => FightPlayerInfo.Instance!;
    public JoyStickMovePlayer Controls => Player.movePlayer!;
    public FightRoomGenerator Generator => FightRoomGenerator.Instance!;

    /// <summary>The map dialog's entry: the chosen map becomes the run's map and the fight loads behind the loading scene.</summary>
    void Enter(MapLevelType map)
    {
        var saves = SaveAndLoad.instance!;
        saves.CurBatMap = LoadDataManager.Instance!.GetLevelMapTypeData(map);
        saves.OnSetLoadNextScenes(ScenesType.FightGames);
        WaitUntil(static () => FightPlayerInfo.Instance?.PlayerPrefab is not null && Runtime().Scenes.ActiveScene.Name == nameof(ScenesType.FightGames), LoadSeconds);
        Driver.Wait(0.5);
    }

    static Cloudstep.Platform.Runtime Runtime() => Cloudstep.Platform.Runtime.Current!;

    /// <summary>Runs frames until <paramref name="done"/> holds, failing after <paramref name="seconds"/> of game time.</summary>
    public void WaitUntil(Func<bool> done, double seconds)
    {
        for (var t = 0.0; t < seconds; t += Driver.FrameSeconds)
        {
            if (done()) return;
            Driver.Frame();
        }
        if (!done()) throw new Xunit.Sdk.XunitException($"not reached within {seconds} s of game time");
    }

    public void Dispose() => Driver.Dispose();
}
