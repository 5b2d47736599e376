namespace Cloudstep.Game;

/// <summary>
/// The affix code of every effect content has on the player. The category of a code is code / 10000 * 10000;
/// the entries ending in 0000, 9999 or 999999 mark ranges and no affix carries them.
/// </summary>
public enum AllAffixType
{
    // Attributes.
    NoneProperty = 10000,
    Hp = 10001,
    Mp = 10002,
    Attack = 10003,
    Armor = 10004,
    Hit = 10005,
    speed = 10006,
    Crit = 10007,
    CritDamage = 10008,
    Lucky = 10009,
    AttackRange = 10010,
    MpRestore = 10011,
    ExpFloor = 10012,

    // Elemental bodies: wind before thunder, unlike the element enumeration.
    NoneBody = 20000,
    GoldBody = 20001,
    WoodBody = 20002,
    WaterBody = 20003,
    FireBody = 20004,
    SoilBody = 20005,
    WindBody = 20006,
    thunderBody = 20007,

    // Currencies, grants and skill data.
    NoneOther = 30000,
    AnswerOther = 30001,
    LingShi = 30002,
    LingBao = 30003,
    Equip = 30004,
    Skill = 30005,
    DanYao = 30006,
    LianQiCL = 30007,
    LianDanCL = 30008,
    SectPoint = 30009,
    SectCurrency = 30010,
    PrefabSkill = 30011,
    SkillLinGen = 30012,
    DuJieOther = 30013,
    ZiLingShi = 30014,
    Exchange = 30015,
    SkillLingGenOPt = 30016,
    SkillExpend = 30017,
    SkillCD = 30018,
    SkillImage = 30019,
    FixedRecover = 30020,
    PercentRecover = 30021,

    // Skill damage modifiers.
    SkillAffixStart = 59999,
    SkillBaseAttr = 60000,
    AddAllEnemyDamage = 60001,
    AddNoneEnemyDamage = 60002,
    AddEtilEnemyDamage = 60003,
    AddBOssEnemyDamage = 60004,
    AddAttack = 60005,
    ReduceSKillTime = 60006,
    ReduceSkillMp = 60007,
    AddLinGenDamage = 60008,
    AddAttackNumber = 60009,
    AddAttackScope = 60010,
    SkillAffixEnd = 69999,

    AffixMax = 999999,
}
