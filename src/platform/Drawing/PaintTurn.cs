namespace Cloudstep.Platform.Drawing;

/// <summary>
/// One painting of a frame by the painter of the calling thread, however many passes it takes. Kept pictures of
/// looks are made a few a turn, up to an area of pixels, so a screen shown for the first time spreads their
/// making over its first frames (drawing the rest directly meanwhile) instead of making them all in one long frame.
/// </summary>
public static class PaintTurn
{
    /// <summary>How many pixels of kept pictures of looks one turn may make: a third of the screen at its design size.</summary>
    public const long PixelsPerTurn = 300_000;

    [ThreadStatic] static int counter;
    [ThreadStatic] static int current;
    [ThreadStatic] static long made;

    /// <summary>The turn being painted on this thread, or 0 outside one (each draw then stands alone).</summary>
    public static int Current => current;

    /// <summary>Starts a turn, which lasts until the scope is disposed: the painter begins one per frame it paints.</summary>
    public static Scope Begin()
    {
        counter = counter == int.MaxValue ? 1 : counter + 1;
        current = counter;
        made = 0;
        return default;
    }

    /// <summary>
    /// Takes a picture of <paramref name="pixels"/> from the turn's area; false once it would pass it (the first of
    /// a turn is always taken, however large). Outside a turn there is no limit.
    /// </summary>
    public static bool TakePicture(long pixels)
    {
        if (current == 0) return true;
        if (made > 0 && made + pixels > PixelsPerTurn) return false;
        made += Math.Max(1, pixels);
        return true;
    }

    /// <summary>The extent of a turn.</summary>
    public readonly struct Scope : IDisposable
    {
        public void Dispose() => current = 0;
    }
}
