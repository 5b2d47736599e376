using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Effects;

namespace Cloudstep.Content.Fight;

/// <summary>
/// Soft pools of the map's light on a room's floor (lantern glow, ghost fire, qi), placed by the room's own
/// position so a room always looks the same and neighbouring rooms differ; each breathes slowly.
/// </summary>
public sealed class RoomLights : Component
{
    const float Spread = 7.5f, PoolSize = 3.2f, Breath = 0.18f, BreathSpeed = 0.7f;

    public string Picture = "";
    public int Count;

    readonly List<(SpriteRenderer pool, float phase)> pools = [];

    protected override void OnStart()
    {
        var p = Transform.Position;
        var seed = (uint)(MathF.Round(p.X) * 73856093) ^ (uint)(MathF.Round(p.Y) * 19349663);
        var sprite = Runtime.Assets.Load<Cloudstep.Platform.Assets.Sprite>(Picture);
        for (var i = 0; i < Count; i++)
        {
            var h = Mix(seed + (uint)i * 0x9E3779B9u);
            var at = new Vector3(((h & 0xffff) / 65535f * 2 - 1) * Spread, ((h >> 16) / 65535f * 2 - 1) * Spread, 0);
            var pool = new SceneObject("Pool");
            pool.SetParent(Owner, keepWorld: false);
            pool.Transform.LocalPosition = at;
            var size = PoolSize * (0.75f + (h & 0xff) / 255f * 0.5f);
            pools.Add((pool.AddComponent(new SpriteRenderer { Sprite = sprite, Size = new Vector2(size, size), SortingLayer = "Default" }), (h >> 8 & 0xff) / 255f * MathF.Tau));
        }
    }

    protected override void OnFrame()
    {
        var t = (float)Runtime.Time.Time * BreathSpeed;
        foreach (var (pool, phase) in pools)
        {
            var a = 1 - Breath + Breath * MathF.Sin(t + phase);
            pool.Tint = new SkiaSharp.SKColor(255, 255, 255, (byte)(255 * a));
        }
    }

    static uint Mix(uint h)
    {
        h ^= h >> 16;
        h *= 0x7feb352du;
        h ^= h >> 15;
        h *= 0x846ca68bu;
        h ^= h >> 16;
        return h;
    }
}
