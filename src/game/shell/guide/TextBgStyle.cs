namespace Cloudstep.Game;

/// <summary>The look of a guide step's text panel.</summary>
public enum TextBgStyle
{
    /// <summary>A panel without title.</summary>
    Default = 0,
    /// <summary>A panel with a title.</summary>
    WithTitle = 1,
}
