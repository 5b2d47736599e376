using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Shell;

/// <summary>
/// Keeps a message box's sheet to its content: a notice without buttons drops the button row, so no empty band
/// is left under its words.
/// </summary>
public sealed class BoxFit : Component
{
    public UIRect? Sheet;
    public UIRect? Text;
    public SceneObject? OneObj;
    public SceneObject? TwoObj;
    /// <summary>The sheet's height with its button row, and the height that row takes.</summary>
    public float FullHeight;
    public float RowHeight;

    bool? withButtons;

    protected override void AfterFrame() => Fit();

    protected override void OnStart() => Fit();

    void Fit()
    {
        var buttons = OneObj?.ActiveSelf == true || TwoObj?.ActiveSelf == true;
        if (buttons == withButtons || Sheet is null || Text is null) return;
        withButtons = buttons;
        Sheet.SizeDelta = new Vector2(Sheet.SizeDelta.X, buttons ? FullHeight : FullHeight - RowHeight);
        var min = Text.OffsetMin;
        Text.OffsetMin = new Vector2(min.X, buttons ? RowHeight + TextBottom : TextBottom);
    }

    /// <summary>The text's inset from the sheet's bottom edge, under the buttons or without them.</summary>
    public float TextBottom = 40;
}
