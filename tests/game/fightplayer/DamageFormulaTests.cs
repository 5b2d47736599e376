/*
 * Checks the combat arithmetic of CalculateDamage and the text ToolsUtil makes of a damage. Block
 * builds the attributes of both sides and Entry the affix entries of a skill, and the tests hand
 * these to the calculation. Rates and skill damage are compared with exact values. An enemy's hit
 * depends on chance, so its tests repeat the call and judge the damages seen and the number of
 * misses.
 */
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.FightPlayer;

public sealed class DamageFormulaTests : GameTestBase
{
    const int Rolls = 4000;

    /// <summary>An attribute block at a level with the given combat values (the block's setters take changes).</summary>
    static ParentProperty Block(uint level = 1, int attack = 0, int armor = 0, int hit = 0, int crit = 0, int critDamage = 0, int fire = 0)
    {
        var p = new ParentProperty();
        for (var l = 1u; l <= level; l++) p.Level = l;
        // These setters add to what the block holds after its levels are set, so each gets the
        // difference: a block standing at 12 attack that should have 100 is handed 88. Level, in
        // contrast, takes the value itself.
        p.Attack = attack - p.Attack;
        p.Armor = armor - p.Armor;
        p.Hit = hit - p.Hit;
        p.Crit = crit - p.Crit;
        p.CritDamage = critDamage - p.CritDamage;
        p.FireBody = fire - p.FireBody;
        return p;
    }

    /// <summary>
    /// The rows fit 1.08 - 0.02 * (attacker level - defender level) - Hit / (Hit + 15), held
    /// between 0.08 and 1. Levels 20 and 10 with Hit 15 give 1.08 - 0.2 - 0.5 = 0.38; levels 14 and
    /// 10 with Hit 200 would give 0.07 and are raised to 0.08.
    /// </summary>
    [Theory]
    // attacker level, defender level, Hit: the chance of a miss
    [InlineData(10u, 10u, 15, 0.58)]
    [InlineData(20u, 10u, 15, 0.38)]
    [InlineData(10u, 10u, 200, 1.08 - 200.0 / 215)]
    [InlineData(13u, 10u, 200, 1.08 - 0.06 - 200.0 / 215)]
    // An enemy one level below the player now hits too; the difference is signed.
    [InlineData(9u, 10u, 200, 1.08 + 0.02 - 200.0 / 215)]
    // x reaches 1: the strongest attacker still misses now and then, and never always.
    [InlineData(14u, 10u, 200, 0.08)]
    [InlineData(60u, 1u, 0, 0.08)]
    // Far below the defender the chance is held at 1.
    [InlineData(1u, 60u, 15, 1.0)]
    [InlineData(1u, 1u, 0, 1.0)]
    public void The_miss_chance_follows_the_signed_level_difference_and_the_capped_hit_ratio(uint attacker, uint defender, int hit, double miss)
    {
        // Despite its name, GetHitRate returns the chance of a miss.
        Assert.Equal(miss, CalculateDamage.GetHitRate(Block(attacker, hit: hit), Block(defender)), 4);
    }

    /// <summary>
    /// The rows fit 0.75 * crit / (crit + 105): 315 gives 0.75 * 315 / 420 = 0.5625.
    /// </summary>
    [Theory]
    [InlineData(0, 0.0)]
    [InlineData(105, 0.375)]
    [InlineData(315, 0.5625)]
    public void The_crit_chance_rises_towards_three_quarters(int crit, double chance) =>
        Assert.Equal(chance, CalculateDamage.GetCritRate(Block(crit: crit)), 4);

    /// <summary>
    /// A plain hit is attack less armour, 100 - 30 = 70. On a critical hit a crit damage of 100
    /// doubles that to 140, while 99 adds nothing.
    /// </summary>
    [Theory]
    // attack, armour, crit, crit damage: the damages a hit can deal
    [InlineData(100, 30, 0, 0, new[] { 70 })]
    [InlineData(100, 30, 100000, 100, new[] { 70, 140 })]
    [InlineData(100, 30, 100000, 99, new[] { 70 })]
    // A weak attack gets a little through: a two-decimal share rounded up, or 1 against a wall of armour.
    [InlineData(100, 105, 0, 0, new[] { 1 })]
    [InlineData(100, 200, 0, 0, new[] { 1 })]
    [InlineData(1000, 1050, 0, 0, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 })]
    public void An_enemy_hit_deals_attack_over_armour_or_a_small_share(int attack, int armor, int crit, int critDamage, int[] damages)
    {
        // Ten levels up and with Hit 1000 the attacker sits at the lowest miss chance, 0.08.
        var attacker = Block(20, attack: attack, hit: 1000, crit: crit, critDamage: critDamage);
        var defender = Block(10, armor: armor);
        var seen = new HashSet<int>();
        var misses = 0;
        for (var i = 0; i < Rolls; i++)
        {
            if (CalculateDamage.CalcNoneDamage(attacker, defender, out var d)) seen.Add(d);
            else
            {
                Assert.Equal(0, d);
                misses++;
            }
        }
        Assert.Subset(damages.ToHashSet(), seen);
        // Ten possible damages need not all turn up by chance, so the long row only has to stay
        // within its set; with one or two, each must be seen.
        if (damages.Length <= 2) Assert.Equal(damages.ToHashSet(), seen);
        // About 320 misses are expected (4000 * 0.08); the bounds of 200 and 440 leave ample room
        // for chance.
        Assert.InRange(misses, Rolls * 0.05, Rolls * 0.11);
    }

    [Fact]
    public void Far_below_the_player_an_enemy_always_misses()
    {
        var attacker = Block(1, attack: 500, hit: 15);
        var defender = Block(60);
        for (var i = 0; i < 200; i++) Assert.False(CalculateDamage.CalcNoneDamage(attacker, defender, out _));
    }

    [Fact]
    public void Damage_saturates_instead_of_wrapping()
    {
        var attacker = Block(60, attack: int.MaxValue, hit: int.MaxValue, crit: int.MaxValue, critDamage: int.MaxValue);
        var defender = Block(1);
        var hits = 0;
        for (var i = 0; i < 200; i++)
            if (CalculateDamage.CalcNoneDamage(attacker, defender, out var d))
            {
                hits++;
                // A sum that wrapped around would come out negative or far too small.
                Assert.InRange(d, int.MaxValue / 2, int.MaxValue);
            }
        // If every roll had missed, the range check in the loop would never have run.
        Assert.True(hits > 0);
        var huge = new List<AffixTypeData> { Entry(AllAffixType.SkillBaseAttr, 1e9f), Entry(AllAffixType.AddAttack, int.MaxValue) };
        Assert.Equal(int.MaxValue, CalculateDamage.CalcSkillDamge(attacker, defender, huge, EnemyGrade.NoneEnemy));
    }

    static AffixTypeData Entry(AllAffixType type, AffixValue value) => new() { affixType = type, affixTypeValue = value };

    /// <summary>
    /// The percentage applies before armour: 40 * 150 / 100 - 20 = 40, and the result stops at 0.
    /// Some entries count only against one enemy grade, as 60002 does for NoneEnemy but not for
    /// EtileEnemy.
    /// </summary>
    [Theory]
    // skill entries, attacker attack, defender armour, enemy grade, attacker fire body: the damage
    [InlineData("60000:150", 40, 20, EnemyGrade.NoneEnemy, 0, 40)]
    [InlineData("60000:150", 40, 60, EnemyGrade.NoneEnemy, 0, 0)]
    [InlineData("60000:100;60001:50", 100, 0, EnemyGrade.BossEnemy, 0, 150)]
    [InlineData("60000:100;60002:50", 100, 0, EnemyGrade.NoneEnemy, 0, 150)]
    [InlineData("60000:100;60002:50", 100, 0, EnemyGrade.EtileEnemy, 0, 100)]
    [InlineData("60000:100;60003:50", 100, 0, EnemyGrade.EtileEnemy, 0, 150)]
    [InlineData("60000:100;60003:50", 100, 0, EnemyGrade.BossEnemy, 0, 100)]
    [InlineData("60000:100;60004:50", 100, 0, EnemyGrade.BossEnemy, 0, 150)]
    [InlineData("60005:25", 100, 0, EnemyGrade.NoneEnemy, 0, 125)]
    [InlineData("60006:50;60007:50;60000:100", 100, 0, EnemyGrade.NoneEnemy, 0, 100)]
    // The element bonus counts only above the skill's threshold.
    [InlineData("60000:100;60008:50;30012:20004;30016:5", 100, 0, EnemyGrade.NoneEnemy, 6, 150)]
    [InlineData("60000:100;60008:50;30012:20004;30016:5", 100, 0, EnemyGrade.NoneEnemy, 5, 100)]
    [InlineData("60000:100;60008:50;30016:5", 100, 0, EnemyGrade.NoneEnemy, 60, 100)]
    public void A_skill_hit_sums_its_damage_entries_against_the_armour(string entries, int attack, int armor, EnemyGrade grade, int fire, int damage)
    {
        var skill = entries.Split(';').Select(static e => e.Split(':')).Select(static p => Entry((AllAffixType)int.Parse(p[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture))).ToList();
        // Hit is 0 at equal levels, where an enemy's blow is certain to miss, so a skill hit rolls
        // for no miss. Crit is 0 too, which makes one call enough.
        var dealt = CalculateDamage.CalcSkillDamge(Block(10, attack: attack, fire: fire), Block(10, armor: armor), skill, grade);
        Assert.Equal(damage, dealt);
    }

    [Theory]
    [InlineData(0, "Miss")]
    [InlineData(-70, "-70")]
    [InlineData(128, "128")]
    public void A_damage_number_shows_its_sign_and_zero_shows_a_miss(int damage, string text) => Assert.Equal(text, ToolsUtil.DamageText(damage));
}
