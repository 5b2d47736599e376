using System.Globalization;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>What the sect panes share: the live record, time texts, award icons and the instantiation of a building.</summary>
public static class SectViews
{
    /// <summary>The live record, or null before there is a save manager.</summary>
    public static playerInfo? Record => SaveAndLoad.instance?.info;

    /// <summary>Whole seconds as a time span, "hh:mm:ss" below a day; a negative count shows as 0.</summary>
    public static string Span(double seconds) =>
        TimeSpan.FromSeconds(Math.Max(0, Math.Floor(seconds))).ToString("c", CultureInfo.InvariantCulture);

    /// <summary>A progress bar's value: what is left of a period, 1 at its start and 0 at its end.</summary>
    public static float Left(float elapsed, float period) => 1 - Math.Clamp(period > 0 ? elapsed / period : 1, 0, 1);

    /// <summary>
    /// Shows the icon of each award code (spirit stones, sect currency, contribution points) with its amount and
    /// leaves the others as they are.
    /// </summary>
    public static void ShowAward(string award, SceneObject? lingShi, SceneObject? currency, SceneObject? points)
    {
        foreach (var entry in ToolsUtil.GetFateAttr(award))
        {
            var icon = entry.affixType switch
            {
                AllAffixType.LingShi => lingShi,
                AllAffixType.SectCurrency => currency,
                AllAffixType.SectPoint => points,
                _ => null,
            };
            if (icon is null) continue;
            icon.SetActive(true);
            if (icon.GetComponentInChildren<Label>(includeInactive: true) is { } text) text.Text = entry.affixTypeValue.ToString();
        }
    }

    public static void Hide(params SceneObject?[] objects)
    {
        foreach (var obj in objects) obj?.SetActive(false);
    }

    /// <summary>Destroys every child (rows about to be made again).</summary>
    public static void Clear(SceneObject? parent)
    {
        if (parent is null) return;
        foreach (var child in parent.Children.ToArray()) parent.Runtime.Destroy(child);
    }

    /// <summary>A fresh, unpooled building over the hub, filling the canvas it is made under.</summary>
    public static SceneObject? Building(SceneObject? parent, string key)
    {
        if (parent is null) return null;
        var made = ResoureMgr.Instance.CreatAssetsObject(key, parent);
        if (made?.GetComponent<UIRect>() is { } rect)
        {
            rect.AnchoredPosition = default;
            rect.SizeDelta = default;
        }
        return made;
    }

    /// <summary>The object an interface element's toasts and boxes go under: its nearest canvas, or itself.</summary>
    public static SceneObject CanvasOf(SceneObject obj) => obj.GetComponentInParent<Canvas>()?.Owner ?? obj;
}
