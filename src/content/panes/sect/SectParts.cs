using Cloudstep.Content.Kit;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes.Sect;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>The pieces the sect's panes share: a building's interior, its keeper, award icons and currency plates.</summary>
static class SectParts
{
    /// <summary>The canvas area below the hub header and above the toolbar.</summary>
    public const float Top = 112, Bottom = 626;

    public static Sprite? Picture(Runtime runtime, string key) => runtime.Assets.Load<Sprite>(key);

    public static Sprite? Icon(Runtime runtime, string name) => Picture(runtime, "icons/" + name);

    /// <summary>
    /// A building's interior: a full-canvas element over the gate with its own backdrop, its keeper standing at the
    /// left, and a close button. Returns the root; the content goes on a sheet made by the caller.
    /// </summary>
    public static SceneObject Interior(Runtime runtime, string key, string backdrop, string person)
    {
        var root = new SceneObject(key);
        Place.Fill().ApplyTo(root.AddComponent<UIRect>());
        // The backdrop takes the pointer, so the gate's buildings underneath cannot be clicked through it.
        Kit.Box(root, new() { Name = "Backdrop" }).AddComponent(new Image { Sprite = Picture(runtime, "backdrops/" + backdrop) });
        var keeper = Kit.Box(root, new() { Name = "Keeper", Place = Place.At(86, 176, 300, 460) });
        keeper.AddComponent(new Image { Sprite = Picture(runtime, "people/" + person), PreserveAspect = true, RaycastTarget = false });
        return root;
    }

    /// <summary>The interior's paper sheet with its title, and the close button on its corner that destroys the building.</summary>
    public static (SceneObject Sheet, Button Close) Sheet(SceneObject root, string title, string closeName, Place place)
    {
        var sheet = Kit.Sheet(root, new() { Name = "Sheet", Place = place });
        Kit.Ribbon(sheet, new() { Text = title });
        var close = Kit.Close(sheet, new() { Name = closeName });
        return (sheet, close);
    }

    /// <summary>An award icon with its amount beside it: the object is what the panes show and hide.</summary>
    public static SceneObject Award(Runtime runtime, SceneObject parent, string name, string icon, float width = 96)
    {
        var box = Kit.Box(parent, new() { Name = name, Place = Place.At(0, 0, width, 28) });
        Kit.Box(box, new() { Name = "Icon", Place = Place.At(0, 0, 28, 28) }).AddComponent(new Image { Sprite = Icon(runtime, icon), PreserveAspect = true, RaycastTarget = false });
        Kit.Text(box, new() { Name = "Value", Style = TextStyles.Gain with { Bold = true }, Wrap = false, ShrinkTo = 16, Place = Place.Fill(32, 0, 0, 0) });
        return box;
    }

    /// <summary>The three award icons in a row, hidden until a task shows them.</summary>
    public static (SceneObject LingShi, SceneObject Currency, SceneObject Points) Awards(Runtime runtime, SceneObject parent, Place place)
    {
        var row = Kit.Box(parent, new() { Name = "Awards", Place = place });
        row.AddComponent(new ListLayout { Flow = Flow.Horizontal, Spacing = 6 });
        return (Award(runtime, row, "SectLingShi", "spirit-stone"), Award(runtime, row, "SectCurrency", "sect-currency"), Award(runtime, row, "SectPoints", "contribution"));
    }

    /// <summary>A lacquer plate with a currency's icon and its amount.</summary>
    public static Label Balance(Runtime runtime, SceneObject parent, string name, string icon, string caption, Place place)
    {
        var plate = Kit.Plate(parent, new() { Name = name, Place = place });
        Kit.Box(plate, new() { Name = "Icon", Place = Place.At(8, 4, 32, 32) }).AddComponent(new Image { Sprite = Icon(runtime, icon), PreserveAspect = true, RaycastTarget = false });
        Kit.Text(plate, new() { Name = "Caption", Text = caption, Style = TextStyles.LightMuted, Wrap = false, Place = Place.At(46, 0, 80, 40) });
        return Kit.Text(plate, new() { Name = "Count", Style = TextStyles.Light with { Size = 20 }, Align = TextAnchor.MiddleRight, Wrap = false, ShrinkTo = 16, Place = Place.Fill(110, 0, 14, 0) });
    }

    /// <summary>A progress bar as a slider the player cannot drag.</summary>
    public static Slider Progress(SceneObject parent, string name, Place place)
    {
        var slider = Kit.Slider(parent, new() { Name = name, Value = 1, Place = place });
        slider.Interactable = false;
        slider.Owner.FindChild("Track/Handle")?.SetActive(false);
        return slider;
    }
}
