namespace Cloudstep.Game;

/// <summary>Gives the text of a data or text file by its asset key; nothing when the key has no file.</summary>
public interface ITextAssetSource
{
    string? LoadText(string key);
}
