namespace Cloudstep.Game;

/// <summary>The line grammar of the text files: lines end at a line feed alone and every split keeps empty pieces.</summary>
static class TextLines
{
    public static string[] Lines(string text) => text.Split('\n');

    public static string[] Words(string line, char separator) => line.Split(separator);

    public static string[] Words(string line, string separator) => line.Split(separator);
}
