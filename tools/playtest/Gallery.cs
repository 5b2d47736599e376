using Cloudstep.Content;

namespace Cloudstep.Playtest;

/// <summary>Pictures every registered screen into a folder, one PNG each, named after the screen.</summary>
public static class Gallery
{
    /// <summary>Pictures the screens whose names start with <paramref name="prefix"/>; all of them by default.</summary>
    public static List<string> Shoot(string folder, int seed = 1, string prefix = "")
    {
        Directory.CreateDirectory(folder);
        var written = new List<string>();
        foreach (var screen in GameEntry.Screens.Where(s => s.Name.StartsWith(prefix, StringComparison.Ordinal)))
        {
            using var driver = new Driver(seed, scene: screen.Scene);
            screen.Prepare?.Invoke(driver.Runtime);
            // Long enough for the first layout and pictures, short of the caret's first blink.
            driver.Wait(0.4);
            var file = Path.Combine(folder, screen.Name + ".png");
            driver.Shot(file);
            written.Add(file);
        }
        return written;
    }
}
