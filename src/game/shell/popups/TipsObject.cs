using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// A message box: a notice with no button, or a box with OK, or a confirmation with OK and Cancel. At most one is
/// registered at a time; a newer box replaces the older. A caller waiting on a confirmation polls
/// <see cref="BUntil"/> once a frame and then reads <see cref="bBtnCHeck"/> in that same frame.
/// </summary>
public sealed class TipsObject : Component
{
    /// <summary>The tag of a box that removes itself (after a notice's life, or just after an answer).</summary>
    public const string SelfClosingTag = "Tips";
    public const float NoticeSeconds = 0.95f;
    /// <summary>An answered box stays this long, so the waiting caller reads the answer first.</summary>
    public const float AnsweredSeconds = 0.05f;
    /// <summary>A box hidden with its pane goes this long after.</summary>
    public const float HiddenSeconds = 0.55f;

    static readonly Shared<TipsObject?> instance = new();

    /// <summary>The newest box.</summary>
    public static TipsObject? Instance { get => instance.Value; private set => instance.Value = value; }

    /// <summary>A button of the box has been pressed.</summary>
    public bool BUntil;
    /// <summary>The answer: true after OK, false after Cancel.</summary>
    public bool bBtnCHeck;
    public Label? TipsContent;
    public SceneObject? OneObj;
    public SceneObject? TwoObj;
    public Button? TwoBtnOk;
    public Button? TwoBtnCannel;

    protected override void OnWake()
    {
        if (Instance is { IsDestroyed: false } older && older != this) Runtime.Destroy(older.Owner);
        Instance = this;
        if (OneObj is not null)
            foreach (var button in OneObj.GetComponentsInChildren<Button>(includeInactive: true)) button.OnClick.AddListener(OnOkBtn);
        TwoBtnOk?.OnClick.AddListener(OnOkBtn);
        TwoBtnCannel?.OnClick.AddListener(OnCancelBtn);
    }

    protected override void OnDisable() => Runtime.Destroy(Owner, HiddenSeconds);

    /// <summary>Shows the buttons of <paramref name="type"/> and the text, when one is given.</summary>
    public void SetTipsContent(string? text, TipsType type)
    {
        switch (type)
        {
            case TipsType.Two:
                OneObj?.SetActive(false);
                TwoObj?.SetActive(true);
                break;
            case TipsType.One:
                TwoObj?.SetActive(false);
                OneObj?.SetActive(true);
                break;
            default:
                OneObj?.SetActive(false);
                TwoObj?.SetActive(false);
                if (Owner.CompareTag(SelfClosingTag)) Runtime.Destroy(Owner, NoticeSeconds);
                break;
        }
        if (!string.IsNullOrEmpty(text) && TipsContent is not null) TipsContent.Text = text;
    }

    public void OnOkBtn() => Answer(true);

    public void OnCancelBtn() => Answer(false);

    void Answer(bool ok)
    {
        BUntil = true;
        bBtnCHeck = ok;
        if (Owner.CompareTag(SelfClosingTag)) Runtime.Destroy(Owner, AnsweredSeconds);
    }
}
