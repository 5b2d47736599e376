using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>A part of a guide step that a layout record sets up: the hole or the text panel.</summary>
public abstract class GuideWidgetBase : Component
{
    public virtual void Init(GuideWidgetData data) { }

    /// <summary>The objects this widget places, so a step can tell them from the template's own.</summary>
    public virtual IReadOnlyList<SceneObject> GetControlledInstanceIds() => [Owner];

    public virtual void Show() { }

    public virtual void Stop() { }
}
