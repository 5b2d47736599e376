/*
 * Loads a step's layout strings into its text panel and highlight; the guide manager calls Init
 * after instantiating the step's template, and Finish just before destroying the object.
 */
namespace Cloudstep.Game;

/// <summary>A guide step with a hole over what it explains and a text panel beside it.</summary>
public sealed class UIBeginnerGuide : UIBeginnerGuideBase
{
    public GuideHighLight? highLightWidget;
    public GuideText? textWidget;
    public GuideHighLightData guideHighLightData = new();
    public GuideTextData guideTextData = new();

    public override void Init(UIBeginnerGuideData step)
    {
        // Must run first: it sets the guideId handed to the highlight below.
        base.Init(step);
        // An empty layout or missing widget skips this half alone.
        if (!string.IsNullOrEmpty(step.guideTextPanelData) && textWidget is not null)
        {
            guideTextData.Load(step.guideTextPanelData);
            textWidget.Init(guideTextData);
        }
        if (!string.IsNullOrEmpty(step.guideHighLightData) && highLightWidget is not null)
        {
            guideHighLightData.Load(step.guideHighLightData);
            highLightWidget.Init(guideHighLightData);
            // Assigned before SetTarget runs; without a UIRect on the step's target, the data
            // stays as loaded.
            if (step.highLightTarget?.GetComponent<Cloudstep.Platform.UI.UIRect>() is { } target) guideHighLightData.target = target;
            highLightWidget.SetTarget();
            highLightWidget.guideID = guideId;
        }
    }

    public override void Finish()
    {
        highLightWidget?.Stop();
        textWidget?.Stop();
    }
}
