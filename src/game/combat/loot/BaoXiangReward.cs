using Cloudstep.Platform;
using Cloudstep.Platform.Animation;

namespace Cloudstep.Game;

/// <summary>The chest a cleared room may leave: it opens half a second after it appears and spills loot of the map's level once.</summary>
public sealed class BaoXiangReward : Component
{
    const float OpenDelay = 0.5f;

    public Animator? AnimationPlayer;
    /// <summary>The state of the open clip, whose event calls <see cref="OnDropMultReward"/>.</summary>
    public string OpenState = "Open";

    bool dropped;

    protected override void OnStart() => Invoke(nameof(OnAniOpen), OpenDelay);

    public void OnAniOpen() => AnimationPlayer?.Play(OpenState);

    /// <summary>The open clip's event: the chest's loot, at the chest.</summary>
    public void OnDropMultReward()
    {
        if (dropped) return;
        dropped = true;
        var level = FightRoomGenerator.Instance?.CurMapLevel ?? 0;
        ToolsUtil.OnCreateDropItem(level, (int)EnemyGrade.NoneEnemy, ToolsUtil.RewardParent(Runtime), Transform.Position);
    }
}
