using System.Globalization;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The adventure pane: the pending adventure with its name, story and reward, the countdown to the next one, and
/// two buttons whose words and actions come from the adventure's type. A resolved adventure leaves it empty.
/// </summary>
public sealed class AdventurePane : Component, IAdventurePane
{
    static readonly Shared<AdventurePane?> instance = new();

    public Button? quitBtn, YesBtn, NoBtn;
    /// <summary>The words under the two buttons.</summary>
    public Label? YesText, NoText;
    public Label? CurrentTimer, RewardContent, AdventureName, AdventureDes;
    /// <summary>The content group, hidden while no adventure is offered.</summary>
    public SceneObject? AllPaneObj;

    /// <summary>The type of the adventure shown; none while the pane is empty.</summary>
    public AdventureType ShownType { get; private set; }

    /// <summary>The pane, kept once found; null while it does not exist.</summary>
    public static AdventurePane? Instance
    {
        get
        {
            if (instance.Value is { IsDestroyed: false } live) return live;
            instance.Value = Runtime.Current?.Scenes.FindComponent<AdventurePane>(includeInactive: true);
            return instance.Value;
        }
    }

    protected override void OnWake()
    {
        instance.Value = this;
        quitBtn?.OnClick.AddListener(OnquitBtn);
    }

    /// <summary>Back to the pane shown before.</summary>
    public void OnquitBtn() => HubPanes.Switcher?.GotoOldScence();

    /// <summary>The countdown's hours, minutes and seconds; whole days are not shown, and a countdown run out shows zero.</summary>
    public void OnUpdateShowTimer(int AdventureText)
    {
        if (CurrentTimer is not null) CurrentTimer.Text = Clock(AdventureText);
    }

    public static string Clock(int seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", span.Hours, span.Minutes, span.Seconds);
    }

    public void OnUpdateAdventureEvent(AdventureInfo info)
    {
        var choice = InstanceModel.Instance?.m_BattleEventSystem.OnAdventureChoice(info);
        if (info.IsEmptyOrNull())
        {
            ShownType = AdventureType.None;
            AllPaneObj?.SetActive(false);
            return;
        }
        if (choice is null)
        {
            OnClearCurrentAdventure();
            return;
        }
        ShownType = info.Adventure;
        AllPaneObj?.SetActive(true);
        if (AdventureName is not null) AdventureName.Text = info.AdventureName;
        if (AdventureDes is not null) AdventureDes.Text = "\u3000" + info.AdventureDes;
        if (RewardContent is not null) RewardContent.Text = info.AdventureReward;
        if (YesText is not null) YesText.Text = choice.YesText;
        if (NoText is not null) NoText.Text = choice.NoText;
        Bind(YesBtn, choice.Yes, choice.ClearAfterYes);
        Bind(NoBtn, choice.No, choice.ClearAfterNo);
        YesBtn?.Owner.SetActive(choice.YesShown);
    }

    public void OnClearCurrentAdventure()
    {
        ShownType = AdventureType.None;
        if (AdventureName is not null) AdventureName.Text = "";
        if (AdventureDes is not null) AdventureDes.Text = "";
        if (RewardContent is not null) RewardContent.Text = "";
        AllPaneObj?.SetActive(false);
    }

    /// <summary>Gives a button the action of this adventure, replacing an earlier filling's.</summary>
    void Bind(Button? button, Action action, bool clearAfter)
    {
        if (button is null) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() =>
        {
            action();
            if (clearAfter) OnClearCurrentAdventure();
        });
    }
}
