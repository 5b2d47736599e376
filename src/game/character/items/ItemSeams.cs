using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// Where the item rules reach work that lives outside them: the confirmation box of a sale, the rewarded video and
/// the place refused items go. Each is filled by its owner when it starts; one set a runtime.
/// </summary>
public static class ItemSeams
{
    static readonly Shared<Func<string, Func<bool?>>?> confirm = new();
    static readonly Shared<Action<string>?> rewardedVideo = new();

    /// <summary>
    /// Shows a confirmation with OK and Cancel over the current pane and gives its answer to poll once a frame:
    /// null while it is open, then true for OK and false for Cancel or a box that went away unanswered.
    /// </summary>
    public static Func<string, Func<bool?>> Confirm { get => confirm.Value ?? AskWithTipsBox; set => confirm.Value = value; }

    /// <summary>Starts the rewarded video for a reward kind ("BagGrid", "ZiShi").</summary>
    public static Action<string>? ShowRewardedVideo { get => rewardedVideo.Value; set => rewardedVideo.Value = value; }

    /// <summary>The message box with OK and Cancel over the current pane; a box that goes unanswered counts as Cancel.</summary>
    static Func<bool?> AskWithTipsBox(string question)
    {
        var runtime = Runtime.Current ?? throw new InvalidOperationException("A confirmation needs a running game.");
        if (ItemPopups.CurrentCanvas(runtime) is not { } parent) return static () => false;
        ToolsUtil.ShowTips(parent, question, System.Numerics.Vector3.Zero, TipsType.Two);
        var box = TipsObject.Instance;
        return () => box is null ? false : box.BUntil ? box.bBtnCHeck : box.IsDestroyed ? false : null;
    }

    /// <summary>Hands an item the bag refused to the hub's pending mails; logged as an error when there are none.</summary>
    public static void Bag2Mail(Item item)
    {
        if (SeclectToobar.Instance is { } tray) tray.OnSetBag2Mail(item);
        else Runtime.Current?.Log.Error($"No mail takes {item.Name}, which the bag cannot hold.");
    }
}
