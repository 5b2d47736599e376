namespace Cloudstep.Game;

/// <summary>A sequence of guide steps shown one after another.</summary>
public sealed class UIBeginnerGuideDataList
{
    public string guid = "";
    public List<UIBeginnerGuideData> guideDataList = [];

    /// <summary>Appends a step made from the "Gesture" template with the two layouts, no id and no target.</summary>
    public void OnSetGuideData(string highLightJson, string textJson)
    {
        var templates = Cloudstep.Platform.Runtime.Current?.Assets.Templates;
        Cloudstep.Platform.Assets.Template? template = null;
        templates?.TryGet(LoadAllFileDataFields.Gesture, out template);
        guideDataList.Add(new UIBeginnerGuideData
        {
            guideTemplatePrefab = template,
            guideHighLightData = highLightJson,
            guideTextPanelData = textJson,
        });
    }
}
