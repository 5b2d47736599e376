using Cloudstep.Content.Panes.Adventure;
using Cloudstep.Content.Panes.Trade;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;

namespace Cloudstep.Content.Scenes.Hub;

/// <summary>
/// The hub's largest pictures, made on worker threads while the title waits for the player, so that entering the
/// hub and opening its panes paint nothing large on the main loop. The panes' backdrops fill the canvas and are
/// painted, and so are the people who stand in the panes' places, at the height they stand there; the other
/// figures and people, drawn at sizes their panes decide, are read, to be painted when first drawn.
/// </summary>
public static class HubArt
{
    // In the order a player meets them: the loading screen, the peak, then the panes of the bottom bar.
    static readonly string[] Backdrops =
    [
        "backdrops/loading", "backdrops/peak", "backdrops/cave", "backdrops/ruins-map", "backdrops/sect-gate",
        "backdrops/market", "backdrops/adventure", "backdrops/tribulation",
    ];
    // A sect's buildings are opened only from inside a sect: read, not painted, to keep them out of memory till then.
    static readonly string[] SectBackdrops =
    [
        "backdrops/sect-hall", "backdrops/sect-tasks", "backdrops/sect-chamber", "backdrops/sect-treasury", "backdrops/sect-books",
    ];
    static readonly string[] Figures = ["figures/meditate-man", "figures/meditate-woman"];
    // Each takes a frame's worth of time or more to paint, which the pane's first frame would otherwise wait for.
    static readonly (string Key, float Height)[] StandingPeople =
        [(MarketScenery.Merchant, MarketScenery.MerchantHeight), .. AdventureScreen.People.Select(static p => (p.Key, AdventureScreen.PersonHeight))];
    // The window opens at the design size, where a backdrop filling the canvas is drawn a pixel a unit.
    const float OpeningScale = 1;

    /// <summary>Starts the work; it runs on a worker of its own and costs the main loop nothing.</summary>
    public static void PaintAhead(Runtime runtime)
    {
        var assets = runtime.Assets;
        var figures = Figures.Select(key => assets.Load<Sprite>(key)).OfType<SvgSprite>().ToList();
        var people = StandingPeople.Select(p => (Sprite: assets.Load<Sprite>(p.Key) as SvgSprite, p.Height)).Where(static p => p.Sprite is not null).ToList();
        string[] read = [.. SectBackdrops, .. assets.PictureKeys("people"), .. assets.PictureKeys("icons")];
        // One picture at a time: the player is reading the title, and the documents being read are held in memory.
        assets.PaintAhead(Backdrops, OpeningScale, oneAtATime: true)
            .ContinueWith(_ =>
            {
                // The world's units are canvas pixels: a person of a given height is drawn at that over its picture's height.
                foreach (var (sprite, height) in people) sprite!.Picture.Prepare(OpeningScale * height / sprite.Size.Y);
            }, TaskScheduler.Default)
            .ContinueWith(_ => assets.PaintAhead(read, oneAtATime: true), TaskScheduler.Default).Unwrap()
            .ContinueWith(_ =>
            {
                // A cut-out figure is painted part by part, each part a picture of its own.
                foreach (var figure in figures)
                    foreach (var part in CutoutFigure.Of(figure).Parts)
                        if (part.Sprite is SvgSprite piece) piece.Picture.Prepare();
            }, TaskScheduler.Default);
    }
}
