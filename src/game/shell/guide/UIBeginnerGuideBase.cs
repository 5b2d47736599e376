using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>A shown guide step: set up from its data, shown, and finished by the guide manager.</summary>
public abstract class UIBeginnerGuideBase : Component
{
    public UIBeginnerGuideData? guideData;
    public string guideId = "";

    public virtual void Init(UIBeginnerGuideData step)
    {
        guideData = step;
        guideId = step.guideID;
    }

    public virtual void Show() { }

    public virtual void Finish() { }
}
