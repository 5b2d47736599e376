using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>Where the world's rules reach parts of the hub that are not components of a pane: the bag and the message box.</summary>
public static class WorldSeams
{
    static readonly Shared<IBag?> bag = new();
    static readonly Shared<Action<string>?> rewardTips = new();

    /// <summary>The bag of the running game; filled by the bag when it is made.</summary>
    public static IBag? Bag { get => bag.Value; set => bag.Value = value; }

    /// <summary>Shows a message box without buttons, which closes itself, over the current pane.</summary>
    public static Action<string>? RewardTips { get => rewardTips.Value; set => rewardTips.Value = value; }
}
