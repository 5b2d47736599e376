namespace Cloudstep.Platform.Drawing;

/// <summary>The sorting layers of world visuals, back to front. A layer not listed paints with "Default".</summary>
public static class SortingLayers
{
    public static readonly IReadOnlyList<string> Order = ["Background", "Ground", "Default", "Actors", "Effects", "Foreground", "Overlay"];

    public static int IndexOf(string layer)
    {
        for (var i = 0; i < Order.Count; i++)
            if (Order[i] == layer) return i;
        return 2;
    }
}
