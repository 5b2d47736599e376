using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>The text panel of a guide step in one of two styles: a plain panel, or one with a title.</summary>
public sealed class GuideText : GuideWidgetBase
{
    public SceneObject? defaultStyle, withTitleStyle;
    public Label? defaultContent, withTitleTitle, withTitleContent;

    public override void Init(GuideWidgetData data)
    {
        if (data is not GuideTextData d) return;
        if (Owner.GetComponent<UIRect>() is { } own) d.ApplyTransformData(own);
        var titled = (TextBgStyle)d.textBgStyle == TextBgStyle.WithTitle;
        defaultStyle?.SetActive(!titled);
        withTitleStyle?.SetActive(titled);
        if (defaultContent is not null) defaultContent.Text = d.guideTextContent;
        if (withTitleContent is not null) withTitleContent.Text = d.guideTextContent;
        if (withTitleTitle is not null) withTitleTitle.Text = d.guideTextTitle;
    }
}
