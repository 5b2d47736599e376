namespace Cloudstep.Game;

public sealed partial class EnemyAstartAi
{
    const int EnemyHit = 200;
    const int EnemyCrit = 20;
    const int EnemyCritDamage = 50;
    const int GeneratedLevelSpan = 7;
    const int StatJitter = 100;
    const float AttackShare = 0.65f;
    const float ArmorShare = 0.75f;

    /// <summary>
    /// The enemy's attribute block: a table enemy takes its row's figures; a generated one (special maps, or a row
    /// without a level) draws a level up to seven below the map's and grows with its grade. A generated level is at
    /// least 1.
    /// </summary>
    public static ParentProperty OnInitialzeEnemyProprety(EnemyAttrInfo R)
    {
        var block = new ParentProperty();
        var map = SaveAndLoad.instance?.CurBatMap ?? default;
        var level = map.MapLevel != 0 ? map.MapLevel : (int)Math.Min(SaveAndLoad.instance?.info.level ?? 1, int.MaxValue);
        var special = map.MapLevelType is MapLevelType.WuLingZon or MapLevelType.BuTianGe or MapLevelType.XuMiShan;
        if (!special && R.EnemyLevel != 0)
        {
            block.Restore(nameof(ParentProperty.Level), R.EnemyLevel);
            block.Hp = R.EnemyHp;
            block.Attack = R.EnemyAttack;
            block.Armor = R.EnemyDEF;
        }
        else
        {
            var grade = (int)R.enemyGrade;
            var a = Math.Max(1, RandomHelper.GetRandomint(level - GeneratedLevelSpan, level + 1));
            block.Restore(nameof(ParentProperty.Level), a);
            block.Hp = Saturating.Add(RandomHelper.GetRandomint(0, StatJitter), Saturating.ToInt((long)a * grade));
            block.Attack = Saturating.Add(RandomHelper.GetRandomint(0, StatJitter), Saturating.Truncate((float)a * grade * AttackShare));
            block.Armor = Saturating.Add(RandomHelper.GetRandomint(0, StatJitter), Saturating.Truncate((float)a * grade * ArmorShare));
        }
        block.Hit = EnemyHit;
        block.Crit = EnemyCrit;
        block.CritDamage = EnemyCritDamage;
        return block;
    }

    int SkillDamage(ParentProperty attacker, List<AffixTypeData> skillAttr) =>
        CalculateDamage.CalcSkillDamge(attacker, EnemyProperty, skillAttr, enemyGrade);
}
