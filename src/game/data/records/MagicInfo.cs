/*
 * Carries one owned treasure's identity, texts, affix list, prices and flags as a value, so a
 * changed copy must be written back to its list.
 */
namespace Cloudstep.Game;

/// <summary>An owned magic treasure.</summary>
public record struct MagicInfo
{
    public int MaigcID;
    /// <summary>Position in the player's treasure list.</summary>
    public int MagicIndex;
    public int MagicLevel;
    public string MagicImage = "";
    public string MagicName = "";
    /// <summary>The treasure's affix list.</summary>
    public string MagicAttr = "";
    public string MagicContent = "";
    public string MagicDes = "";
    public StepsType StepsType;
    public int MagicLSPrice;
    public int MagicZSPrice;
    public bool BUse;
    public bool IsLock;

    public MagicInfo() { }

    /// <summary>
    /// Empty only when all three texts are null or empty; a nonzero id or level alone does not
    /// count.
    /// </summary>
    public readonly bool IsEmptyOrNull() =>
        string.IsNullOrEmpty(MagicImage) && string.IsNullOrEmpty(MagicName) && string.IsNullOrEmpty(MagicAttr);
}
