using Cloudstep.Content.Scenes.Hub;
using Cloudstep.Platform;
using SkiaSharp;

namespace Cloudstep.Content.Panes.Trade;

/// <summary>The market street: its backdrop, the merchant breathing behind the counter, lanterns that glow and a mist that drifts.</summary>
public static class MarketScenery
{
    static readonly SKColor Lantern = new(0xff, 0xb0, 0x60);

    /// <summary>The merchant's picture, and how tall he stands behind the counter.</summary>
    public const string Merchant = "people/merchant";
    public const float MerchantHeight = 218;

    public static void Build(SceneObject world, Runtime runtime)
    {
        Scenery.Backdrop(world, runtime, "backdrops/market");
        StandingPerson.Build(world, runtime, "Merchant", Merchant, Scenery.At(652, 470), MerchantHeight, Scenery.Actors, 0);
        Scenery.Glow(world, runtime, "LanternLeft", Scenery.At(560, 250), new System.Numerics.Vector2(120, 120), Lantern, Scenery.Effects, 0, 0.3f, 0.7f, 3.3f);
        Scenery.Glow(world, runtime, "LanternRight", Scenery.At(720, 250), new System.Numerics.Vector2(120, 120), Lantern, Scenery.Effects, 0, 0.3f, 0.7f, 2.7f);
        Scenery.Mist(world, runtime, "Mist", "scenery/mist-band-1", -250, 9, Scenery.Front, 0, 110);
    }
}
