using System.Collections;
using Cloudstep.Platform;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The opening story: after a pause the text is typed one character every <see cref="Time"/> frames; the skip
/// button or the last character ends it. The end builds the fight controls for the character and starts the
/// first guide over them.
/// </summary>
public sealed class LoadTextTest : Component
{
    const int FramesPerCharacter = 10;

    public PlotType plotType = PlotType.Content;
    public float WaitTime;
    public int Time = FramesPerCharacter;
    public Button? SkipBtn;
    public Label? Text1;
    public int i;
    public int Index;
    public string ReadText = "";
    public string Str = "";

    /// <summary>The fight canvas made at the end of the story (null before).</summary>
    public SceneObject? FightCanvas { get; private set; }

    protected override void OnWake()
    {
        Text1 = Owner.GetComponentInChildren<Label>();
        SkipBtn = Owner.GetComponentInChildren<Button>();
        SkipBtn?.OnClick.AddListener(OnSkipBtn);
    }

    protected override void OnStart()
    {
        i = Time;
        ReadText = ToolsUtil.OnLoadPlotText(plotType);
        StartRoutine(Typing());
    }

    IEnumerator Typing()
    {
        yield return Wait.Seconds(WaitTime);
        while (true)
        {
            yield return null;
            if (--i > 0) continue;
            if (Index >= ReadText.Length)
            {
                Index = 0;
                OnSkipBtn();
                yield break;
            }
            Str += ReadText[Index];
            if (Text1 is not null) Text1.Text = Str;
            Index++;
            i = Time;
        }
    }

    /// <summary>Ends the story: typing stops with the text as it stands, the fight controls come, the first guide starts.</summary>
    public void OnSkipBtn()
    {
        if (IsDestroyed) return;
        SkipBtn?.OnClick.RemoveListener(OnSkipBtn);
        Runtime.Destroy(this);
        if (!Runtime.Assets.Templates.TryGet(FightTilePrefab.FightCanvas, out var template)) return;
        FightCanvas = template.Instantiate();
        if (FightCanvas.GetComponent<FightPlayerInfo>() is { } player)
        {
            player.FightCamera = Runtime.Scenes.FindComponent<FollowCamera>();
            if (SaveAndLoad.instance?.info is { } info) player.SetPlayerInfo(info);
        }
        InitialControl.Instance?.OnShowGuide(PlotType.Guide01);
    }
}
