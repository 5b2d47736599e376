using System.Text.Json.Serialization;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>The layout of a step's overlay and of the hole's rectangle inside it.</summary>
public sealed class GuideHighLightData : GuideWidgetData
{
    public GuideVec3 childPos;
    public GuideVec3 childScale = new(1, 1, 1);
    public GuideVec3 childRot;
    public GuideVec2 childSize;

    /// <summary>The step's target; written by name, never read back.</summary>
    [JsonIgnore]
    public UIRect? target;

    [JsonPropertyName("target")]
    public string? TargetName
    {
        get => target?.Owner?.Name;
        set { }
    }

    public override string Serialize()
    {
        if (Source?.Owner.Children.FirstOrDefault()?.GetComponent<UIRect>() is { } child)
        {
            childPos = new(child.Transform.Position);
            childRot = new(WorldEuler(child.Transform));
            childScale = new(child.Transform.LocalScale);
            childSize = new(child.SizeDelta);
        }
        return base.Serialize();
    }
}
