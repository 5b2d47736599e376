/*
 * Registers two scenes and lists the screens to be pictured in them. Each entry from Screens pairs
 * a name with a scene key and, where something must be opened on top, an action. Those actions go
 * through the game's own calls, ToolsUtil and ResoureMgr, so the pictures show the popups as the
 * game makes them. Register has to run before a listed key can be opened, and
 * ShellContent.Register calls it.
 */
using System.Numerics;
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Shell;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>The gallery's pictures of the shell: each kind of message box, a toast, the settings pane and the loading screen mid-way.</summary>
public static class ShellGallery
{
    public const string Key = "ShellGallery";
    public const string LoadingKey = "LoadingGallery";
    const float ShownProgress = 0.62f;

    public static void Register(Runtime runtime)
    {
        runtime.Scenes.Register(Key, _ => Backdrop(runtime));
        // Without drive the scene gets no LoadingScript or Animator, so nothing moves the bar on
        // or hands over to another scene. The value is set after Build has attached the listener
        // that writes the percentage, here 62%.
        runtime.Scenes.Register(LoadingKey, _ => LoadingScene.Build(runtime, drive: false).Bar.Value = ShownProgress);
    }

    public static IEnumerable<GameEntry.Screen> Screens()
    {
        yield return new("tips-notice", Key, r => ToolsUtil.ShowTips(Canvas(r), "灵石不足，买不下这件法宝。", Vector3.Zero, TipsType.None));
        yield return new("tips-one", Key, r => ToolsUtil.ShowTips(Canvas(r), "背包已满，先整理一番，再来拾取。", Vector3.Zero, TipsType.One));
        yield return new("tips-two", Key, r => ToolsUtil.ShowTips(Canvas(r), "花费 <color=#922a1f>500</color> 灵石，将背包扩充 8 格？", Vector3.Zero, TipsType.Two));
        yield return new("revive", Key, r => ToolsUtil.ShowReviveTips(Canvas(r), null, Vector3.Zero, TipsType.Two));
        yield return new("toast", Key, r => ToolsUtil.ShowLineTips(Canvas(r), SaveAndLoad.BackKeyNotice, Vector3.Zero, 3));
        yield return new("settings", Key, _ => ResoureMgr.Instance.CreatAssetsObject(GamesPrefab.GlobalSetPane));
        // Needs no action, since the scene builder already sets up all that is shown.
        yield return new("loading", LoadingKey);
    }

    /// <summary>
    /// The scene must already hold an object of this name; the null-forgiving mark checks nothing,
    /// so a failed search would pass null on to the popup call.
    /// </summary>
    static SceneObject Canvas(Runtime runtime) => runtime.Scenes.Find(UIBase.CanvasName)!;

    /// <summary>A hub-like ground for the popups: the peak and a plate, so the dimming shows.</summary>
    static void Backdrop(Runtime runtime)
    {
        var canvas = Kit.Screen();
        Kit.Box(canvas, new() { Name = "Backdrop" }).AddComponent(new Image { Sprite = runtime.Assets.Load<Sprite>("backdrops/peak"), RaycastTarget = false });
        // The plate is 64 high: the name spans 8 to 36 and the realm 36 to 58, so both lines fit.
        var plate = Kit.Plate(canvas, new() { Name = "Player", Place = Place.At(24, 20, 300, 64) });
        Kit.Text(plate, new() { Name = "Name", Text = "云无涯", Style = TextStyles.Light with { Size = 22, Bold = true }, Wrap = false, Place = Place.At(18, 8, 270, 28) });
        Kit.Text(plate, new() { Name = "Realm", Text = "筑基期三层", Style = TextStyles.LightMuted, Wrap = false, Place = Place.At(18, 36, 270, 22) });
    }
}
