using System.Globalization;

namespace Cloudstep.Game;

/// <summary>The start values of a new character, written into a newly made record that replaces the live one.</summary>
public static class NewCharacter
{
    /// <summary>The most characters a name may have (as a reader counts them).</summary>
    public const int NameLimit = 8;
    /// <summary>The fates a character starts with.</summary>
    public const int FateCount = 3;

    const float StartWaitTimer = 15;
    const uint StartBagCells = 64;
    const int AdventureSeconds = 10800;
    const int BusinessSeconds = 129600;
    const int BusinessUpper = 200;
    const long ClosedDoorSeconds = 7200;
    const int SectItemSeconds = 21600;
    const int SectUpdateSeconds = 32400;

    // Start attributes; the three rolls exclude their upper bound.
    const int StartHp = 200, StartMp = 80, StartHit = 100, StartSpeed = 500, StartCrit = 10, StartCritDamage = 50;
    const int AttackMin = 6, AttackMax = 10, ArmorMin = 6, ArmorMax = 10, LuckyMin = 1, LuckyMax = 20;

    /// <summary>
    /// Replaces the save manager's record by a new character's. <paramref name="head"/> is the portrait sprite's
    /// name, a copy's parenthesised suffix cut off. Returns true when the character is incomplete (no name, no
    /// portrait or fewer than three fates), as the record's own test says.
    /// </summary>
    public static bool InitGamesInfo(SaveAndLoad manager, string name, string head, bool man, List<affixInfo> fates)
    {
        var info = new playerInfo();
        manager.info = info;
        info.playerName = CleanName(name);
        var cut = head.IndexOf('(', StringComparison.Ordinal);
        info.ImageStr = cut >= 0 ? head[..cut] : head;
        info.gender = man ? 1 : 2;
        info.level = 0;
        info.WaitTimer = StartWaitTimer;
        info.exp = 0;
        ToolsUtil.CalcLevelExp(info.level);
        info.lingshi = 0;
        info.zishi = 0;
        info.BackpackNumber = StartBagCells;
        info.myBag = [];
        info.PlayerProperty = Initialize();
        info.StartFate = fates;
        info.SetStartFate();
        info.playTime = 0;
        info.RealTime = 0;
        info.LifeTime = 0;
        info.AdventureTimer = info.AdventureCurTimer = AdventureSeconds;
        info.BusinessTimer = info.BusinessCurTimer = BusinessSeconds;
        info.BusinessCurUpper = 0;
        info.BusinessMaxUpper = BusinessUpper;
        info.StartClose = false;
        info.SectCloseTimer = ClosedDoorSeconds;
        info.SectItemAllTimer = info.SectItemAllCurTimer = SectItemSeconds;
        info.SectUpdateTimer = info.SectUpdateCurTimer = SectUpdateSeconds;
        info.PlayerSect.OnClear();
        FightMaps.StartRecord(info);
        return info.IsNullOrEmpty();
    }

    /// <summary>A new attribute block with the start attributes; attack, armour and luck are rolled.</summary>
    public static ParentProperty Initialize()
    {
        var p = new ParentProperty();
        p.Level = 0;
        p.Hp = StartHp;
        p.Attack = RandomHelper.GetRandomint(AttackMin, AttackMax);
        p.Armor = RandomHelper.GetRandomint(ArmorMin, ArmorMax);
        p.Mp = StartMp;
        p.Hit = StartHit;
        p.speed = StartSpeed;
        p.Lucky = RandomHelper.GetRandomint(LuckyMin, LuckyMax);
        p.Crit = StartCrit;
        p.CritDamage = StartCritDamage;
        return p;
    }

    /// <summary>
    /// The name as it is kept: white space at the ends goes (a name of blanks is no name), and at most
    /// <see cref="NameLimit"/> characters stay, whatever way the text arrived.
    /// </summary>
    public static string CleanName(string name)
    {
        var trimmed = name.Trim();
        var info = new StringInfo(trimmed);
        return info.LengthInTextElements <= NameLimit ? trimmed : info.SubstringByTextElements(0, NameLimit);
    }

    /// <summary>The notice for an incomplete character: the name first, then the fates; else an empty text.</summary>
    public static string MissingNotice(playerInfo info) =>
        string.IsNullOrEmpty(info.playerName) ? NoNameNotice
        : info.StartFate.Count < FateCount ? FewFatesNotice
        : "";

    public const string NoNameNotice = "请为角色填写名字";
    public const string FewFatesNotice = "请选择3种气运";
}
