namespace Cloudstep.Game;

/// <summary>A stored settings asset naming the default font; nothing reads it, the interface uses the system's kai face.</summary>
public sealed class FontData
{
    public string defaultFont = "";
}
