using Cloudstep.Platform.Assets;

namespace Cloudstep.Platform.Animation;

/// <summary>A curve that drives one property of one part, the part named by its path below the animated object.</summary>
public sealed record CurveTrack(string Path, ClipProperty Property, Curve Curve);

/// <summary>Pictures that a part shows from given times on.</summary>
public sealed record SpriteTrack(string Path, IReadOnlyList<(float time, Sprite sprite)> Keys)
{
    public Sprite At(float time)
    {
        // By index: a playing clip asks every frame, and an enumerator would be made each time.
        var shown = Keys[0].sprite;
        for (var i = 0; i < Keys.Count && Keys[i].time <= time; i++) shown = Keys[i].sprite;
        return shown;
    }
}

/// <summary>
/// Keyframed motion of a figure made of parts (body, head, limbs, weapon as child objects): curves for placement,
/// turn, scale and colour, sprite swaps, and events at times. A clip is shared data; the players keep the time.
/// Paths are child names joined by "/" ("Body/ArmL"); the empty path is the animated object itself.
/// </summary>
public sealed class MotionClip(string name, float length, bool loop = false)
{
    readonly List<CurveTrack> curves = [];
    readonly List<SpriteTrack> sprites = [];
    readonly List<MotionEvent> events = [];

    public string Name { get; } = name;
    /// <summary>Length in seconds (at least one frame, so normalized time is always defined).</summary>
    public float Length { get; } = MathF.Max(length, MinimumLength);
    /// <summary>A looping clip wraps to its start; another holds its last pose.</summary>
    public bool Loop { get; } = loop;

    const float MinimumLength = 1f / 60;

    public IReadOnlyList<CurveTrack> Curves => curves;
    public IReadOnlyList<SpriteTrack> Sprites => sprites;
    /// <summary>Events in time order.</summary>
    public IReadOnlyList<MotionEvent> Events => events;

    public MotionClip Curve(string path, ClipProperty property, Curve curve)
    {
        curves.Add(new CurveTrack(path, property, curve));
        return this;
    }

    /// <summary>Keys of one property as (time, value) pairs, eased between.</summary>
    public MotionClip Curve(string path, ClipProperty property, params (float time, float value)[] keys) =>
        Curve(path, property, Animation.Curve.Of(CurveMode.Smooth, keys));

    public MotionClip Swap(string path, params (float time, Sprite sprite)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A sprite track needs at least one key.", nameof(keys));
        sprites.Add(new SpriteTrack(path, [.. keys.OrderBy(k => k.time)]));
        return this;
    }

    /// <summary>An event that calls the method <paramref name="function"/> on the animated object's components.</summary>
    public MotionClip Event(float time, string function, string? text = null, float number = 0) =>
        Add(new MotionEvent { Time = time, Function = function, Text = text, Number = number });

    public MotionClip Event(float time, Action callback, string name = "") =>
        Add(new MotionEvent { Time = time, Function = name, Callback = callback });

    MotionClip Add(MotionEvent e)
    {
        var at = events.FindLastIndex(x => x.Time <= e.Time) + 1;
        events.Insert(at, e);
        return this;
    }

    public override string ToString() => Name;
}
