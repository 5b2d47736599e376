namespace Cloudstep.Game;

/// <summary>One parsed entry of an affix list.</summary>
public record struct AffixTypeData
{
    /// <summary>1-based position among the accepted entries of its list.</summary>
    public int TypeId;
    /// <summary>True for the first accepted entry only.</summary>
    public bool TypeFlag;
    public AllAffixType affixType;
    public AffixValue affixTypeValue;
}
