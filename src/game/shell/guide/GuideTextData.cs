namespace Cloudstep.Game;

/// <summary>The layout of a step's text panel, its texts and its style.</summary>
public sealed class GuideTextData : GuideWidgetData
{
    public string guideTextContent = "";
    public string guideTextTitle = "";
    public int textBgStyle;

    /// <summary>Where the texts are read from when the record is written.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public GuideText? Panel;

    public override string Serialize()
    {
        if (Panel is not null)
        {
            if ((TextBgStyle)textBgStyle != TextBgStyle.Default)
            {
                guideTextTitle = Panel.withTitleTitle?.Text ?? "";
                guideTextContent = Panel.withTitleContent?.Text ?? "";
            }
            else guideTextContent = Panel.defaultContent?.Text ?? "";
        }
        return base.Serialize();
    }
}
