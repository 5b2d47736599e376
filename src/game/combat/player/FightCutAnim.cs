using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>On the room-change mask: its midpoint event lets the waiting travel move the body.</summary>
public sealed class FightCutAnim : Component
{
    static readonly Shared<FightCutAnim?> instance = new();

    /// <summary>The mask of the loaded scene, looked up at every call.</summary>
    public static FightCutAnim? Instance
    {
        get
        {
            instance.Value = Runtime.Current?.Scenes.FindComponent<FightCutAnim>(includeInactive: true);
            return instance.Value;
        }
    }

    /// <summary>The mask's midpoint, bound as an event of its clip: the screen is dark.</summary>
    public void OnMidAnim()
    {
        if (FightPlayerInfo.Instance is { } player) player.bMapCutSwitch = true;
    }
}
