namespace Cloudstep.Game;

/// <summary>
/// What the adventure pane's two buttons say and do for one adventure. After a press whose clear flag is set the
/// pane empties itself; a refusal empties it through the adventure system.
/// </summary>
public sealed record AdventureChoice(string YesText, string NoText, bool YesShown, Action Yes, bool ClearAfterYes, Action No, bool ClearAfterNo);
