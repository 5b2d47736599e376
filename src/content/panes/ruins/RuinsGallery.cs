/*
 * Produces the gallery's ruins screens, each a name, the hub scene's key and a callback that
 * brings the running game into the wanted state. Open writes the character into the save record
 * first, then drops the present scene manager, loads the hub and opens the ruins pane from the
 * toolbar. Click goes on from there for the dialog screens, finding a seal by name and invoking
 * its button as a pointer would. Frames are run between these steps by hand.
 */
using Cloudstep.Content.Fight;
using Cloudstep.Content.Scenes.Hub;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes.Ruins;

/// <summary>The ruins pane as the gallery pictures it: a new character's map, a seasoned one's, and the dialog of a special map.</summary>
public static class RuinsGallery
{
    public static IEnumerable<GameEntry.Screen> Screens()
    {
        yield return new("ruins-new", HubScene.Key, r => Open(r, allOpen: false));
        yield return new("ruins-all", HubScene.Key, r => Open(r, allOpen: true));
        yield return new("ruins-dialog", HubScene.Key, r =>
        {
            Open(r, allOpen: true);
            // The name must match the one RuinsPane gives its seals, "Map" followed by the enum's
            // number.
            Click(r, "Map" + (int)MapLevelType.BuTianGe);
        });
        yield return new("ruins-dialog-town", HubScene.Key, r =>
        {
            Open(r, allOpen: false);
            Click(r, "Map" + (int)MapLevelType.MangShanZhen);
        });
    }

    static void Open(Runtime runtime, bool allOpen)
    {
        FightRoomGallery.ChooseMap(runtime, MapLevelType.MangShanZhen);
        var saves = SaveAndLoad.instance!;
        var info = saves.info;
        info.playerName = "云无涯";
        info.gender = 1;
        info.ImageStr = "man-2";
        info.StartFate = [new affixInfo(), new affixInfo(), new affixInfo()];
        info.level = 12;
        ToolsUtil.CalcLevelExp(info.level);
        FightMaps.StartRecord(info);
        if (allOpen)
        {
            foreach (var won in new[] { MapLevelType.MangShanZhen, MapLevelType.HeiFengShan, MapLevelType.JingLingChanYuan, MapLevelType.CangZhouGuiYu })
                FightMaps.Unlock(info, won);
            info.SpecialMapTime[MapLevelType.BuTianGe] = 2;
        }
        GlobalGame.ScenesName = ScenesType.Games;
        ScenceMgr.Instance?.Destroy();
        runtime.Scenes.Load(HubScene.Key);
        runtime.Frame(1 / 60.0);
        SeclectToobar.Instance?.OnClickRuins();
        for (var i = 0; i < 3; i++) runtime.Frame(1 / 60.0);
    }

    static void Click(Runtime runtime, string name)
    {
        // Stops at the first root where the name leads to a Button; a name found nowhere raises no
        // error, and the dialog just stays closed.
        foreach (var root in runtime.Scenes.AllRoots())
            if (root.FindDeep(name)?.GetComponent<Button>() is { } button)
            {
                button.OnClick.Invoke();
                break;
            }
        runtime.Frame(1 / 60.0);
    }
}
