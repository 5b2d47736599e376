using Cloudstep.Content.Sound;
using Cloudstep.Game;
using Cloudstep.Platform;

namespace Cloudstep.Content.Fight.Skills;

/// <summary>
/// The effect template of every move, stunt and divine art of the skill table, under the key its books carry.
/// Each tells its element by colour (and by the particles it sheds) and its kind by shape: a move flies as a
/// blade of light, a stunt turns as a toothed ring, a divine art spreads a seal on the ground.
/// </summary>
public static partial class SkillTemplates
{
    /// <summary>One effect: its key, kind and element, and how it is built.</summary>
    public sealed record Entry(string Key, SkillType Kind, propertiesType Element, Action<SceneObject, SkillKit> Build);

    static Entry[]? all;

    public static IReadOnlyList<Entry> All => all ??= [.. Moves(), .. Stunts(), .. DivineArts()];

    public static void Register(Runtime runtime)
    {
        foreach (var entry in All)
            runtime.Assets.Templates.Add(entry.Key, () => Make(runtime, entry));
    }

    // The auto-attack casts its move every second or so, so a move is the quietest; a divine art the loudest.
    const float MoveVolume = 0.3f, StuntVolume = 0.55f, DivineVolume = 0.75f;

    static SceneObject Make(Runtime runtime, Entry entry)
    {
        var root = new SceneObject(entry.Key);
        entry.Build(root, new SkillKit(runtime, entry.Element));
        root.AddComponent(SoundOf(entry.Kind));
        return root;
    }

    /// <summary>The sound a skill of <paramref name="kind"/> makes as it is cast.</summary>
    public static PlaysSound SoundOf(SkillType kind) => kind switch
    {
        SkillType.Moves => new PlaysSound { Sound = SoundLibrary.SkillMove, Volume = MoveVolume },
        SkillType.Stunt => new PlaysSound { Sound = SoundLibrary.SkillStunt, Volume = StuntVolume },
        _ => new PlaysSound { Sound = SoundLibrary.SkillDivine, Volume = DivineVolume },
    };

    static Entry Move(string key, propertiesType element, Action<SceneObject, SkillKit> build) => new(key, SkillType.Moves, element, build);
    static Entry Stunt(string key, propertiesType element, Action<SceneObject, SkillKit> build) => new(key, SkillType.Stunt, element, build);
    static Entry Divine(string key, propertiesType element, Action<SceneObject, SkillKit> build) => new(key, SkillType.ShenTong, element, build);
}
