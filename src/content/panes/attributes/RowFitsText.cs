using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes;

/// <summary>Grows a list row to hold its text, however many lines it runs to.</summary>
public sealed class RowFitsText : Component
{
    public Label? Text { get; init; }
    public float Above { get; init; }
    public float Below { get; init; }
    public float Least { get; init; }

    protected override void AfterFrame()
    {
        if (Text is null || GetComponent<UIRect>() is not { } rect) return;
        var height = MathF.Max(Least, Above + Text.PreferredHeight + Below);
        if (MathF.Abs(rect.SizeDelta.Y - height) > 0.5f) rect.SizeDelta = new(rect.SizeDelta.X, height);
    }
}
