namespace Cloudstep.Game;

/// <summary>A starting fate.</summary>
public record struct affixInfo
{
    public string TitleStr = "";
    /// <summary>The attribute text shown with the fate.</summary>
    public string AttrStr = "";
    public string ContentStr = "";
    /// <summary>The affix list applied to the player.</summary>
    public string AddAttrStr = "";
    public StepsType StepsType;

    public affixInfo() { }

    public readonly bool IsEmptyOrNull() => string.IsNullOrEmpty(AttrStr) && string.IsNullOrEmpty(TitleStr);

    /// <summary>Empties the shown texts and the grade; the affix list stays.</summary>
    public void CleartStr()
    {
        TitleStr = "";
        AttrStr = "";
        ContentStr = "";
        StepsType = StepsType.None;
    }
}
