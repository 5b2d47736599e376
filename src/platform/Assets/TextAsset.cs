namespace Cloudstep.Platform.Assets;

/// <summary>A text file of the content: a JSON table or a line-based text, as it stands on disk.</summary>
public sealed class TextAsset(string name, string text)
{
    public string Name { get; } = name;
    public string Text { get; } = text;

    public override string ToString() => Name;
}
