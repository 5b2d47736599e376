namespace Cloudstep.Platform.UI;

/// <summary>Clips the element's children to its rectangle, for drawing and for the pointer (a scroll view's window).</summary>
public sealed class RectMask : Component
{
    public UIRect Rect => Owner.GetComponent<UIRect>() ?? Owner.AddComponent<UIRect>();
}
