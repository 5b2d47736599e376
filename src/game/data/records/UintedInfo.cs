namespace Cloudstep.Game;

/// <summary>A sect membership line.</summary>
public record struct UintedInfo
{
    /// <summary>What a cleared line shows for its name and post.</summary>
    public const string NoneText = "无";

    public string UintedName = "";
    public string UintedPost = "";
    public uint UintedNumber;

    public UintedInfo() { }

    public void clearInfo()
    {
        UintedName = NoneText;
        UintedPost = NoneText;
        UintedNumber = 0;
    }
}
