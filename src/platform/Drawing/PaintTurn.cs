namespace Cloudstep.Platform.Drawing;

/// <summary>
/// One painting of a frame by the painter of the calling thread, however many passes it takes. Kept pictures of
/// looks are made a few a turn, so a screen shown for the first time spreads their making over its first frames
/// (drawing the rest directly meanwhile) instead of making them all in one long frame.
/// </summary>
public static class PaintTurn
{
    /// <summary>How many kept pictures of looks one turn may make.</summary>
    public const int PicturesPerTurn = 16;

    [ThreadStatic] static int counter;
    [ThreadStatic] static int current;
    [ThreadStatic] static int made;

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

    /// <summary>Takes one of the turn's pictures; false when they are all taken. Outside a turn there is no limit.</summary>
    public static bool TakePicture()
    {
        if (current == 0) return true;
        if (made >= PicturesPerTurn) return false;
        made++;
        return true;
    }

    /// <summary>The extent of a turn.</summary>
    public readonly struct Scope : IDisposable
    {
        public void Dispose() => current = 0;
    }
}
