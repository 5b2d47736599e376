namespace Cloudstep.Game;

/// <summary>The buttons of a message box.</summary>
public enum TipsType
{
    /// <summary>No button: a notice; a box tagged "Tips" closes itself.</summary>
    None = 0,
    /// <summary>One OK button.</summary>
    One = 1,
    /// <summary>OK and Cancel: a confirmation the caller waits on.</summary>
    Two = 2,
}
