using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Effects;

namespace Cloudstep.Game;

/// <summary>
/// One dropped item: it hops in an arc to a point near where it fell, glows in its grade colour, flies to the
/// player once the player's collector has found it and joins the run's loot when the player touches it, once.
/// </summary>
public sealed partial class RewardControl : Component, IPlayerLoot
{
    public const string ColorParameter = "_Color";
    // The landing point is never more than a step and a half away, which the drop speed alone would cross in a
    // blink: a hop takes at least this long, so it rises well clear of the floor before it lands.
    const float MinHopSeconds = 0.7f;
    const float HomingFactor = 1.2f;
    const float TrailEndAlpha = 0.1f;
    const float PickupLinger = 0.2f;

    public Item Rewarditem = new();
    public Transform? Player;
    public bool bRet;
    public bool IsDrop;
    public float Speed = 6;
    public float g = -9.8f;
    public float DropSpeed = 6;
    public float RangeDiff = 1.2f;
    public Material? material;
    public TrailRenderer? SubTrail;
    public float timer;
    public Vector3 TargetPos;
    public Vector3 VertSpeed;
    public Vector3 Gravity;

    float hopSeconds;

    /// <summary>True once the player has taken the drop: it is gone from play, whatever else touches it.</summary>
    public bool IsPicked { get; private set; }

    /// <summary>How high the drop rides over the floor beneath it during its hop: 0 at both ends and at rest.</summary>
    public float Lift => IsDrop ? -g / 2 * timer * (hopSeconds - timer) : 0;

    /// <summary>Gives the drop its item and its colour; an empty item is ignored.</summary>
    public void OnSetCurRewardItem(Item item)
    {
        if (item.IsEmptyOrNull()) return;
        Rewarditem = item with { typeDatas = [.. item.typeDatas] };
        var color = ToolsUtil.GetStepTypeColor(item.StepsType);
        material?.SetColor(ColorParameter, color);
        if (SubTrail is not null)
            SubTrail.ColorGradient = new Gradient((0, color), (1, color.WithAlpha((byte)(255 * TrailEndAlpha))));
    }

    /// <summary>The player's collector found the drop: it flies to the player from now on.</summary>
    public void OnPlayerGetRewardPos(Transform CurPlayer)
    {
        if (CurPlayer is null || IsPicked) return;
        Player = CurPlayer;
        bRet = true;
    }

    protected override void OnStart()
    {
        var p = Transform.Position;
        TargetPos = new Vector3(RandomHelper.GetRandomFloat(p.X - RangeDiff, p.X + RangeDiff), RandomHelper.GetRandomFloat(p.Y - RangeDiff, p.Y + RangeDiff), 0);
        // Even a landing point on the drop itself gets a hop straight up and down.
        var t = MathF.Max(Vector3.Distance(p, TargetPos) / DropSpeed, MinHopSeconds);
        hopSeconds = t;
        VertSpeed = new Vector3((TargetPos.X - p.X) / t, (TargetPos.Y - p.Y) / t - g * t / 2, (0 - p.Z) / t);
        IsDrop = true;
    }

    protected override void OnStep()
    {
        if (!IsDrop) return;
        var step = Runtime.Time.Delta;
        if (timer + step >= hopSeconds)
        {
            // It lands on the point itself and rests there, unless it is already flying to the player.
            if (!bRet) Transform.Position = TargetPos;
            timer = hopSeconds;
            IsDrop = false;
            return;
        }
        timer += step;
        Gravity.Y = g * timer;
        Transform.Position += (Gravity + VertSpeed) * step;
    }

    protected override void OnFrame()
    {
        if (!bRet || Player is null || Player.Owner.IsDestroyed) return;
        var at = Transform.Position;
        var to = Player.Position;
        var step = Speed * Runtime.Time.Delta * HomingFactor;
        var left = Vector3.Distance(at, to);
        Transform.Position = left <= step ? to : at + (to - at) / left * step;
    }
}
