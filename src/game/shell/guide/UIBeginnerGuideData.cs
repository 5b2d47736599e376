using Cloudstep.Platform;
using Cloudstep.Platform.Assets;

namespace Cloudstep.Game;

/// <summary>One guide step: the template it is made from and the layouts of its hole and its text panel.</summary>
public sealed class UIBeginnerGuideData
{
    public string guideID = "";
    public Template? guideTemplatePrefab;
    public string guideHighLightData = "";
    public SceneObject? highLightTarget;
    public string guideTextPanelData = "";
}
