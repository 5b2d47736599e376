namespace Cloudstep.Game;

/// <summary>
/// A pane with tabs that must open on its first tab next time: the attribute pane's manager implements it, and the
/// pane manager calls it whenever that pane is hidden.
/// </summary>
public interface IPaneFirstTab
{
    void OnSetCurrentPane();
}
