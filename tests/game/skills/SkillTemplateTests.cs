/*
 * Compares the skill templates with the skill table, then launches them side by side on one
 * practice range. In the damage test, skill i starts at x = i * Spacing with its enemy EnemyOffset
 * further on, so template, enemy and skill share an index and a failure can name its template.
 * Launched skills go through SkillRange.Launch, which gives them their damage data before a frame
 * runs. The check of modes and parts only builds the templates and reads them without running a
 * frame.
 */
using System.Numerics;
using Cloudstep.Content.Fight.Skills;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Physics;
using Xunit;

namespace Cloudstep.Tests.Game.Skills;

/// <summary>The skill templates against the table, and each launched as the player's body launches it at a straw enemy of its own.</summary>
public sealed class SkillTemplateTests : IDisposable
{
    /// <summary>Far enough apart that no effect reaches or aims at a neighbour's enemy.</summary>
    const float Spacing = 30;
    /// <summary>
    /// Two units to the right, which is straight ahead for a skill launched without a turn.
    /// </summary>
    static readonly Vector2 EnemyOffset = new(2, 0);
    /// <summary>The slowest part (a fan's first shot at half the distance a second) ends well within this.</summary>
    const double Patience = 16;

    readonly SkillRange range = new();

    Runtime Runtime => range.Runtime;

    public void Dispose() => range.Dispose();

    [Fact]
    public void Every_move_stunt_and_divine_art_of_the_table_has_a_template_of_its_kind_and_element()
    {
        var text = GameTextAssets.Load(LoadAllFileDataFields.AllSkill)!;
        var table = SkillSource.Parse(text)
            .Where(k => k.kind is SubItemType.Moves or SubItemType.Stunt or SubItemType.ShenTong)
            .SelectMany(k => k.groups.SelectMany(g => g.entries.Select(e => (e.Key, kind: k.kind.ToString(), g.element))))
            .ToList();
        Assert.Equal(28, table.Count);
        // Both key lists are sorted and compared whole, so a template too few, too many or listed
        // twice fails.
        Assert.Equal(table.Select(t => t.Key).Order(), SkillTemplates.All.Select(e => e.Key).Order());
        foreach (var (key, kind, element) in table)
        {
            var entry = SkillTemplates.All.Single(e => e.Key == key);
            Assert.Equal(kind, entry.Kind.ToString());
            // The table's element names may carry "Body" and differ in case, so both are evened
            // out before comparing.
            Assert.Equal(element.ToString().Replace("Body", ""), entry.Element.ToString(), ignoreCase: true);
        }
    }

    [Fact]
    public void Every_template_hurts_its_enemy_and_then_ends_leaving_nothing()
    {
        var all = SkillTemplates.All;
        var enemies = range.Open([.. all.Select((_, i) => new Vector2(i * Spacing, 0) + EnemyOffset)]);
        var skills = all.Select((e, i) => range.Launch(e.Key, new Vector2(i * Spacing, 0))).ToList();
        // Stops early once all skills are gone. The checks come afterwards, one template at a
        // time, so the message names the one that failed.
        range.Run(Patience, () => skills.All(s => s.IsDestroyed));
        for (var i = 0; i < all.Count; i++)
        {
            Assert.True(range.Hits[enemies[i]] > 0, $"{all[i].Key} never hurt its enemy");
            // Every hit strikes with the launched skill's affixes, whichever part of the template lands it.
            var lost = SkillRange.EnemyHp - enemies[i].EnemyHp;
            // The floor is half the fighter's attack per hit, so 3 hits must take at least
            // 150,000. The cast makes the product a long, which cannot overflow here. The enemy's
            // 100,000,000 hit points cover 1,000 hits of the full attack.
            Assert.True(lost >= range.Hits[enemies[i]] * (long)SkillRange.PlayerAttack / 2, $"{all[i].Key} took {lost} hit points in {range.Hits[enemies[i]]} hits");
            Assert.True(skills[i].IsDestroyed, $"{all[i].Key} still lives after {Patience} s");
        }
        // Inactive objects are searched too, so a console that was only switched off counts as
        // left behind.
        Assert.Empty(Runtime.Scenes.FindComponents<SkillBaseConsolePane>(includeInactive: true));
        Assert.Empty(range.Errors);
    }

    [Fact]
    public void A_launched_skill_sounds_once_as_it_is_cast_with_the_one_sound_of_its_kind()
    {
        var all = SkillTemplates.All;
        // Taken as a baseline, so voices counted before the launches do not matter.
        var before = Runtime.Audio.VoiceCount;
        var skills = all.Select((e, i) => range.Launch(e.Key, new Vector2(i * Spacing, 0))).ToList();
        range.Run(0.2);
        Assert.Equal(all.Count, Runtime.Audio.VoiceCount - before);
        var sounds = all.Select((e, i) => (e.Kind, skills[i].GetComponent<Cloudstep.Content.Sound.PlaysSound>()!.Sound)).Distinct().ToList();
        // The templates span three kinds, so three distinct pairs mean one sound for each kind.
        // The next line makes sure that no two kinds share theirs.
        Assert.Equal(3, sounds.Count);
        Assert.Equal(3, sounds.Select(s => s.Sound).Distinct().Count());
    }

    [Fact]
    public void Together_the_templates_use_every_launch_mode_trigger_type_and_damaging_part()
    {
        // A key without a template yields null, which OfType drops; the count below then falls
        // short.
        var made = SkillTemplates.All.Select(e => Runtime.Assets.Templates.TryGet(e.Key, out var t) ? t.Instantiate() : null).OfType<SceneObject>().ToList();
        Assert.Equal(SkillTemplates.All.Count, made.Count);
        var modes = made.Select(o => o.GetComponent<SkillBaseConsolePane>()!.sendMode).ToHashSet();
        // Compared with the whole enum, so a newly added mode fails here until some template uses
        // it.
        Assert.Equal(Enum.GetValues<SkillSendMode>().ToHashSet(), modes);
        var parts = made.SelectMany(o => o.GetComponentsInChildren<BaseSkillControl>(includeInactive: true)).ToList();
        Assert.Equal(Enum.GetValues<SkillTrigerType>().ToHashSet(), parts.Select(p => p.TrigerType).ToHashSet());
        // Asks for the exact type, because a derived part would also pass an "is" test.
        Assert.Contains(parts, p => p.GetType() == typeof(BaseSkillControl));
        Assert.Contains(parts, p => p is SkillAttrSetScript);
        Assert.Contains(parts, p => p is LieDiScreipt);
        var particles = made.SelectMany(o => o.GetComponentsInChildren<ParticleSkillScript>(includeInactive: true))
            .Select(p => p.GetComponent<ParticleContacts>()!).ToList();
        Assert.Contains(particles, c => c.TriggerEnabled);
        Assert.Contains(particles, c => c.CollisionEnabled);
        Assert.Contains(made, o => o.GetComponentInChildren<CreateLianQiuScript>(includeInactive: true) is not null);
    }
}
