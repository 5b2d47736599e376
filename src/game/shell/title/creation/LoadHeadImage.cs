using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>The portrait chooser of character creation: the portraits of the chosen sex, browsed both ways.</summary>
public sealed class LoadHeadImage : Component
{
    public const string ManToggleName = "man";

    static readonly Shared<string> currentHeadImage = new(static () => "");

    public CircleImage? headImage;
    public Button? LeftButton, RightButton;
    /// <summary>True: the man portraits are shown.</summary>
    public bool IsActive = true;
    public int SpriteIndex;
    public Toggle? manbutton;
    public List<Sprite> ManSprite = [], WoManSprite = [];

    /// <summary>The name of the shown portrait sprite.</summary>
    public static string CurrentHeadImage { get => currentHeadImage.Value; set => currentHeadImage.Value = value; }

    protected override void OnStart()
    {
        manbutton ??= Runtime.Scenes.Find(ManToggleName)?.GetComponent<Toggle>();
        LeftButton?.OnClick.AddListener(Previous);
        RightButton?.OnClick.AddListener(Next);
        ManSprite = Sprites(LoadAllFileDataFields.ManHead);
        WoManSprite = Sprites(LoadAllFileDataFields.WomanHead);
        Show();
    }

    protected override void AfterFrame() => Show();

    static List<Sprite> Sprites(string atlas) => [.. ResoureMgr.Instance.LoadAsset<SpriteAtlas>(atlas)?.Sprites ?? []];

    List<Sprite> Shown => IsActive ? ManSprite : WoManSprite;

    void Show()
    {
        IsActive = manbutton?.IsOn ?? true;
        var set = Shown;
        if (set.Count == 0) return;
        // Atlases of unequal length: the index stays within the set now shown.
        if (SpriteIndex >= set.Count) SpriteIndex = set.Count - 1;
        if (headImage is not null) headImage.Sprite = set[SpriteIndex];
        CurrentHeadImage = set[SpriteIndex].Name;
    }

    public void Previous()
    {
        SpriteIndex--;
        if (SpriteIndex < 0) SpriteIndex = Math.Max(0, Shown.Count - 1);
        Show();
    }

    public void Next()
    {
        SpriteIndex++;
        if (SpriteIndex >= Math.Min(ManSprite.Count, WoManSprite.Count)) SpriteIndex = 0;
        Show();
    }
}
