using System.Globalization;
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The closed-door chamber: buys a period of counted seconds that multiplies idle experience, with spirit stones
/// or, for twice the multiplier, with purple stones, and shows the running period's progress.
/// </summary>
public sealed class SectClosePane : Component, ISectClosePane
{
    public const string LingSBtnName = "LingSBtn", ZiSBtnName = "ZiSBtn";
    public const float ToastSeconds = 0.86f;
    /// <summary>The purple-stone period multiplies twice as much.</summary>
    const double PurpleFactor = 2;

    /// <summary>The chamber's multiplier by post - 1.</summary>
    static readonly float[] PostFactors = [1f, 1.3f, 1.75f, 2.3f, 2.9f, 3.7f, 5f];

    public static SectClosePane? Instance => Runtime.Current?.Scenes.FindComponent<SectClosePane>();

    public ulong PriceLS = 1000;
    public uint PriceZS = 10;
    public Slider? LoadTimer;
    public Label? LoadText;
    public Button? LingSBtn, ZiSBtn, QuitCloseBtn;
    public Label? LingSMult, ZiSMult;

    public static float Factor(PostType post) => (int)post is >= 1 and <= 7 ? PostFactors[(int)post - 1] : 1f;

    /// <summary>A multiplier as the chamber writes it: at most seven significant digits, so 1.3 reads 1.3.</summary>
    public static string Multiplier(double value) => ((float)value).ToString("G7", CultureInfo.InvariantCulture);

    protected override void OnWake()
    {
        QuitCloseBtn?.OnClick.AddListener(() => Runtime.Destroy(Owner));
        if (LingSBtn is { } ls) ls.OnClick.AddListener(() => OnClickCloseChamerBtn(ls));
        if (ZiSBtn is { } zs) zs.OnClick.AddListener(() => OnClickCloseChamerBtn(zs));
    }

    protected override void OnEnable() => Show();

    // The buttons follow the balances while the chamber is open.
    protected override void OnFrame() => ShowButtons();

    void Show()
    {
        if (SectViews.Record is not { } record || record.PlayerSect.IsNullOrEmpty()) return;
        var m = (double)playerMgr.ExpMulte * Factor(record.PlayerSect.PostName);
        if (LingSMult is not null) LingSMult.Text = Multiplier(m);
        if (ZiSMult is not null) ZiSMult.Text = Multiplier(PurpleFactor * m);
        ShowButtons();
        if (record.StartClose) OnUpdateTimerBar(record.SectCloseCurTimer, UintedEventSystem.ClosedDoorSeconds);
    }

    void ShowButtons()
    {
        if (SectViews.Record is not { } record) return;
        LoadTimer?.Owner.SetActive(record.StartClose);
        if (LingSBtn is not null) LingSBtn.Interactable = !record.StartClose && record.lingshi >= PriceLS;
        if (ZiSBtn is not null) ZiSBtn.Interactable = !record.StartClose && record.zishi >= PriceZS;
    }

    /// <summary>Starts a period counted from 0 at the button's multiplier; a running period or a short balance starts nothing.</summary>
    public void OnClickCloseChamerBtn(Button button)
    {
        if (SectViews.Record is not { } record) return;
        if (record.StartClose)
        {
            ToolsUtil.ShowLineTips(Owner, "今日已在此处闭关，请明日再来！", Vector3.Zero, ToastSeconds);
            return;
        }
        var purple = button.Owner.Name == ZiSBtnName;
        if (!purple && button.Owner.Name != LingSBtnName) return;
        var text = (purple ? ZiSMult : LingSMult)?.Text ?? "";
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var multiplier)) return;
        var started = InstanceModel.Instance?.m_UintedEventSystem is { } sect
            ? sect.OnStartClosedDoor(multiplier, purple ? 0 : PriceLS, purple ? PriceZS : 0)
            : false;
        if (!started) return;
        ShowButtons();
        OnUpdateTimerBar(0, UintedEventSystem.ClosedDoorSeconds);
    }

    public void OnUpdateTimerBar(int TimerValue, float MaxTimerValue)
    {
        if (LoadTimer is not null)
        {
            if (TimerValue == MaxTimerValue) LoadTimer.Owner.SetActive(false);
            LoadTimer.Value = SectViews.Left(TimerValue, MaxTimerValue);
        }
        if (LoadText is not null) LoadText.Text = SectViews.Span(MaxTimerValue - TimerValue);
    }
}
