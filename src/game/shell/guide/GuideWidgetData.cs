using System.Reflection;
using System.Text.Json;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The layout of a guide widget's rectangle as a JSON record whose keys are the field names. "Saved" false means
/// the layout was never taken, and applying it leaves the rectangle as its template made it.
/// </summary>
public abstract class GuideWidgetData
{
    internal static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public bool Saved;
    public GuideVec3 anchoredPos;
    public GuideVec2 offsetMax;
    public GuideVec2 offsetMin;
    public GuideVec2 anchorMin;
    public GuideVec2 anchorMax;
    public GuideVec2 pivot;
    public GuideVec3 Scale = new(1, 1, 1);
    public GuideVec3 Rotation;
    public GuideVec2 Size;

    /// <summary>The widget whose rectangle the record reads when it is written.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public UIRect? Source;

    /// <summary>The record as JSON, after reading the widget's current layout.</summary>
    public virtual string Serialize()
    {
        if (Source is not null) UpdateTransformData(Source);
        return JsonSerializer.Serialize(this, GetType(), Json);
    }

    /// <summary>Overwrites every field from JSON; a text that is not a record of this kind changes nothing.</summary>
    public void Load(string json)
    {
        if (string.IsNullOrWhiteSpace(json)) return;
        object? read;
        try
        {
            read = JsonSerializer.Deserialize(json, GetType(), Json);
        }
        catch (JsonException)
        {
            return;
        }
        if (read is null) return;
        foreach (var field in GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (field.GetCustomAttribute<System.Text.Json.Serialization.JsonIgnoreAttribute>() is null) field.SetValue(this, field.GetValue(read));
    }

    /// <summary>Reads the rectangle's layout into the ten layout fields ("Saved" stays as it is).</summary>
    public void UpdateTransformData(UIRect rect)
    {
        anchoredPos = new(rect.AnchoredPosition.X, rect.AnchoredPosition.Y, rect.Transform.LocalPosition.Z);
        offsetMax = new(rect.OffsetMax);
        offsetMin = new(rect.OffsetMin);
        anchorMin = new(rect.AnchorMin);
        anchorMax = new(rect.AnchorMax);
        pivot = new(rect.Pivot);
        Scale = new(rect.Transform.LocalScale);
        Rotation = new(WorldEuler(rect.Owner.Transform));
        Size = new(rect.SizeDelta);
    }

    /// <summary>Places a rectangle by the stored layout; an unsaved record leaves it alone.</summary>
    public void ApplyTransformData(UIRect targetTransform)
    {
        if (!Saved) return;
        targetTransform.AnchorMin = anchorMin.ToVector();
        targetTransform.AnchorMax = anchorMax.ToVector();
        targetTransform.Pivot = pivot.ToVector();
        targetTransform.SizeDelta = Size.ToVector();
        targetTransform.AnchoredPosition = new(anchoredPos.x, anchoredPos.y);
        targetTransform.Transform.LocalScale = Scale.ToVector();
        SetWorldEuler(targetTransform.Owner.Transform, Rotation.ToVector());
    }

    internal static System.Numerics.Vector3 WorldEuler(Cloudstep.Platform.Transform t)
    {
        var e = t.LocalEuler;
        for (var p = t.Parent; p is not null; p = p.Parent) e += p.LocalEuler;
        return e;
    }

    internal static void SetWorldEuler(Cloudstep.Platform.Transform t, System.Numerics.Vector3 world)
    {
        var above = System.Numerics.Vector3.Zero;
        for (var p = t.Parent; p is not null; p = p.Parent) above += p.LocalEuler;
        t.LocalEuler = world - above;
    }
}
