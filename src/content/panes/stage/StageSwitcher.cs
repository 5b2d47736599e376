using Cloudstep.Game;
using Cloudstep.Platform;

namespace Cloudstep.Content.Panes;

/// <summary>
/// The character stage's own pane switching: one pane at a time under holders named after the panes, each made
/// from its template the first time and kept while hidden, with the pane shown before remembered for going back.
/// </summary>
public sealed class StageSwitcher(SceneObject top) : IPaneSwitcher
{
    readonly Dictionary<string, SceneObject> made = [];
    SceneObject? current, before;

    public void SwitchingScence(string templateKey, string paneName)
    {
        if (current is { IsDestroyed: false } && current.Name == paneName) return;
        if (!made.TryGetValue(paneName, out var holder) || holder.IsDestroyed)
        {
            holder = new SceneObject(paneName);
            holder.SetParent(top, false);
            ResoureMgr.Instance.CreatAssetsObject(templateKey, holder);
            made[paneName] = holder;
        }
        Show(holder);
    }

    public void GotoOldScence()
    {
        if (before is { IsDestroyed: false } old) Show(old);
        else Hide();
    }

    /// <summary>Destroys the pane and shows the one before it again.</summary>
    public void DestroyPane(string paneName)
    {
        if (!made.Remove(paneName, out var holder)) return;
        var back = before;
        holder.SetActive(false);
        holder.Runtime.Destroy(holder);
        current = null;
        if (back is { IsDestroyed: false } && back != holder) Show(back);
    }

    void Show(SceneObject holder)
    {
        if (current is { IsDestroyed: false } shown && shown != holder)
        {
            shown.SetActive(false);
            before = shown;
        }
        current = holder;
        holder.SetActive(true);
    }

    void Hide()
    {
        current?.SetActive(false);
        before = current;
        current = null;
    }
}
