using Cloudstep.Game;
using Cloudstep.Platform;

namespace Cloudstep.Content.Scenes.Hub;

/// <summary>The hub as the gallery pictures it: a man and a woman at mid-experience and ready to rise, at a tribulation, and the cave.</summary>
public static class HubGallery
{
    public static IEnumerable<GameEntry.Screen> Screens()
    {
        yield return new("hub-man-mid", HubScene.Key, r =>
        {
            Enter(r, man: true, level: 3, full: false);
            NoticeDue();
        });
        yield return new("hub-man-ready", HubScene.Key, r => Enter(r, man: true, level: 4, full: true));
        yield return new("hub-woman-mid", HubScene.Key, r => Enter(r, man: false, level: 12, full: false));
        yield return new("hub-woman-ready", HubScene.Key, r => Enter(r, man: false, level: 13, full: true));
        yield return new("hub-level-up", HubScene.Key, r =>
        {
            Enter(r, man: true, level: 8, full: true);
            r.Scenes.FindComponent<playerAddExp>()?.Upadd?.OnClick.Invoke();
        });
        yield return new("hub-tribulation", HubScene.Key, r => Enter(r, man: false, level: 10, full: true));
        yield return new("hub-cave", HubScene.Key, r =>
        {
            Enter(r, man: true, level: 3, full: false);
            SeclectToobar.Instance?.OnClcikCave();
        });
    }

    // A record as a played game would have it, then the hub entered afresh so every pane is made for it.
    static void Enter(Runtime runtime, bool man, uint level, bool full)
    {
        var saves = SaveAndLoad.instance ?? new SceneObject(SaveAndLoad.ObjectName).AddComponent<SaveAndLoad>();
        var info = saves.info;
        info.playerName = man ? "云无涯" : "苏清寒";
        info.gender = man ? 1 : 2;
        info.ImageStr = man ? "man-2" : "woman-3";
        info.StartFate = [new affixInfo(), new affixInfo(), new affixInfo()];
        info.level = level;
        ToolsUtil.CalcLevelExp(level);
        info.exp = full ? info.Maxexp : info.Maxexp * 4 / 5;
        info.WaitTimer = 15;
        info.lingshi = 12840;
        info.zishi = 36;
        GlobalGame.ScenesName = ScenesType.Games;
        // A new visit of the hub starts with no panes made, as the loading scene leaves it.
        ScenceMgr.Instance?.Destroy();
        runtime.Scenes.Load(HubScene.Key);
        runtime.Frame(1 / 60.0);
    }

    // Puts the next tick and the notice just before the picture is taken, so the "+N" shows in it.
    static void NoticeDue()
    {
        const float TickIn = 0.25f, NoticeIn = 0.3f;
        if (playerMgr.Instance is { } ticker) ticker.curTimer = ticker.WaitTimer - TickIn;
        if (Runtime.Current?.Scenes.FindComponent<playerAddExp>() is { } widget) widget.curTimer = (SaveAndLoad.instance?.info.WaitTimer ?? 0) - NoticeIn;
    }

}
