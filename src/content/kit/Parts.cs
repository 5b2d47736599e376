using Cloudstep.Platform.Assets;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Kit;

// What each builder of the kit is given. Every part has a name (what code and scripts find it by) and a place.

public class Part
{
    public string? Name { get; init; }
    public Place Place { get; init; } = Place.Fill();
}

public sealed class TextPart : Part
{
    public string Text { get; init; } = "";
    public TextStyle Style { get; init; } = TextStyles.Body;
    public TextAnchor Align { get; init; } = TextAnchor.MiddleLeft;
    public bool Wrap { get; init; } = true;
    /// <summary>Shown exactly as given, tags included (a name the player typed).</summary>
    public bool Literal { get; init; }
    /// <summary>Shrinks to fit down to this size; 0 keeps the style's size.</summary>
    public float ShrinkTo { get; init; }
    public float LineSpacing { get; init; } = 1.2f;
}

public sealed class PlatePart : Part
{
    public Lacquer Kind { get; init; }
}

public sealed class RibbonPart : Part
{
    public RibbonPart() => Place = Place.Top(-24, 184, 48);
    public string Text { get; init; } = "";
}

public sealed class ButtonPart : Part
{
    public string Text { get; init; } = "";
    /// <summary>The one main action of the screen: cinnabar.</summary>
    public bool Main { get; init; }
    public bool Interactable { get; init; } = true;
    public Action? OnClick { get; init; }
}

public sealed class IconButtonPart : Part
{
    public IconButtonPart() => Place = Place.Center(64, 64);
    public Sprite? Icon { get; init; }
    /// <summary>A word under the button (the bottom bar's places).</summary>
    public string? Caption { get; init; }
    public bool Selected { get; init; }
    public bool Interactable { get; init; } = true;
    public Action? OnClick { get; init; }
}

public sealed class ClosePart : Part
{
    public ClosePart() => Place = Place.TopRight(-14, -14, 44, 44);
    public Action? OnClick { get; init; }
}

public sealed class CheckPart : Part
{
    public string Text { get; init; } = "";
    /// <summary>The words' style: ink on paper by default, <see cref="TextStyles.Light"/> on lacquer.</summary>
    public TextStyle Style { get; init; } = TextStyles.Body;
    public bool IsOn { get; init; }
    public ToggleGroup? Group { get; init; }
    public bool Interactable { get; init; } = true;
    public Action<bool>? OnChange { get; init; }
}

public sealed class TabsPart : Part
{
    /// <summary>Each tab's object name and its caption.</summary>
    public List<(string Name, string Caption)> Tabs { get; init; } = [];
    public int Selected { get; init; }
    public float TabWidth { get; init; } = 120;
    public Action<int>? OnSelect { get; init; }
}

public sealed class FieldPart : Part
{
    public string Text { get; init; } = "";
    public string Placeholder { get; init; } = "";
    /// <summary>The most characters; 0 for no limit.</summary>
    public int Limit { get; init; }
    public bool Numbers { get; init; }
    public Action<string>? OnChange { get; init; }
    public Action<string>? OnEnd { get; init; }
}

public sealed class SliderPart : Part
{
    public float Min { get; init; }
    public float Max { get; init; } = 1;
    public float Value { get; init; }
    public bool WholeNumbers { get; init; }
    public Action<float>? OnChange { get; init; }
}

public sealed class BarPart : Part
{
    public float Fill { get; init; }
    /// <summary>A figure written over the bar ("83420 / 103967").</summary>
    public string? Text { get; init; }
    public SKColor Color { get; init; } = Palette.Jade;
}

public sealed class ListPart : Part
{
    public float Spacing { get; init; } = 8;
    public Padding Padding { get; init; } = new(4);
    /// <summary>What the list says when it holds nothing.</summary>
    public string EmptyText { get; init; } = "";
    /// <summary>For a grid: the cell size; zero makes a list.</summary>
    public System.Numerics.Vector2 Cell { get; init; }
    public int Columns { get; init; }
}

public sealed class SlotPart : Part
{
    public SlotPart() => Place = Place.Center(68, 68);
    public Sprite? Icon { get; init; }
    public int Count { get; init; }
    public SKColor? Frame { get; init; }
    public Action? OnClick { get; init; }
}

/// <summary>A built list or grid: the scrolling view, the object its rows go under, and its empty-list note.</summary>
public sealed record ListParts(ScrollView View, Platform.SceneObject Content, Label EmptyNote);
