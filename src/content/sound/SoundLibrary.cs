using System.Collections.Concurrent;
using Cloudstep.Platform;
using Cloudstep.Platform.Audio;

namespace Cloudstep.Content.Sound;

/// <summary>
/// The game's sounds by name, each made by code the first time it is asked for and kept. Take the library on the
/// main loop; its <see cref="Get"/> may then be called from any thread, so the music can be made off the main loop.
/// </summary>
public sealed class SoundLibrary
{
    public const string Music = "music";
    public const string Click = "click";
    public const string LevelUp = "levelup";
    public const string Gain = "gain";
    public const string Hit = "hit";
    public const string Victory = "victory";
    public const string SkillMove = "skill-move";
    public const string SkillStunt = "skill-stunt";
    public const string SkillDivine = "skill-divine";

    public static IReadOnlyList<string> Names { get; } = [Music, Click, LevelUp, Gain, Hit, Victory, SkillMove, SkillStunt, SkillDivine];

    static readonly Shared<SoundLibrary> Current = new(() => new SoundLibrary());

    readonly ConcurrentDictionary<string, Lazy<SoundClip>> made = new();

    /// <summary>The running game's library.</summary>
    public static SoundLibrary Instance => Current.Value;

    /// <summary>The sound called <paramref name="name"/>; an unknown name throws.</summary>
    public SoundClip Get(string name) => made.GetOrAdd(name, n => new Lazy<SoundClip>(() => Make(n))).Value;

    /// <summary>Makes the sound called <paramref name="name"/> afresh.</summary>
    public static SoundClip Make(string name) => name switch
    {
        Music => Interleave(name, CalmMusic.Render()),
        Click => new SoundClip(name, SoundEffects.Click()),
        LevelUp => new SoundClip(name, SoundEffects.LevelUp()),
        Gain => new SoundClip(name, SoundEffects.Gain()),
        Hit => new SoundClip(name, SoundEffects.Hit()),
        Victory => new SoundClip(name, SoundEffects.Victory()),
        SkillMove => new SoundClip(name, SkillSounds.Slash()),
        SkillStunt => new SoundClip(name, SkillSounds.Whirl()),
        SkillDivine => new SoundClip(name, SkillSounds.Seal()),
        _ => throw new ArgumentException($"There is no sound called {name}.", nameof(name)),
    };

    static SoundClip Interleave(string name, (float[] left, float[] right) stereo)
    {
        var (l, r) = stereo;
        var xs = new float[l.Length * 2];
        for (var i = 0; i < l.Length; i++)
        {
            xs[2 * i] = l[i];
            xs[2 * i + 1] = r[i];
        }
        return new SoundClip(name, xs, 2);
    }
}
