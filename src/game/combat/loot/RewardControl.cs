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
    const float RestDistance = 1.5f;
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

    /// <summary>True once the player has taken the drop: it is gone from play, whatever else touches it.</summary>
    public bool IsPicked { get; private set; }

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
        // A landing point on the drop itself has no flight: it rests where it fell.
        var t = Vector3.Distance(p, TargetPos) / DropSpeed;
        if (t <= 0) return;
        VertSpeed = new Vector3((TargetPos.X - p.X) / t, (TargetPos.Y - p.Y) / t - g * t / 2, (0 - p.Z) / t);
        IsDrop = true;
    }

    protected override void OnStep()
    {
        if (!IsDrop) return;
        var step = Runtime.Time.Delta;
        timer += step;
        Gravity.Y = g * timer;
        Transform.Position += (Gravity + VertSpeed) * step;
        if (Vector3.Distance(Transform.Position, TargetPos) < RestDistance) IsDrop = false;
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
