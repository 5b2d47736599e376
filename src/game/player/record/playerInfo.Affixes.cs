/*
 * Applies affix lists to the player's record: SetPlayerProperty drops the entries that Changes
 * rejects, converts the value of the rest and routes each by Category to attributes, bodies or
 * currencies. The setters of PlayerProperty take a change, not a new value, so an assignment such
 * as p.Hp = value adds, and a list applied twice counts twice. OnSetCountItemAttr applies nothing;
 * it scales a list, which has to happen before that list is applied.
 */
namespace Cloudstep.Game;

/// <summary>Applying affix lists to the attributes, bodies, experience floor and currencies.</summary>
public sealed partial class playerInfo
{
    const int CategorySize = 10000;

    /// <summary>Applies each entry by its category; a value is read only where its code changes something.</summary>
    public void SetPlayerProperty(List<AffixTypeData> DicPlayer)
    {
        foreach (var entry in DicPlayer)
        {
            // A code newly handled by one of the switches below must also be admitted by Changes,
            // or its entry is skipped here without a message.
            if (!Changes(entry.affixType)) continue;
            var value = entry.affixTypeValue.ToInt();
            switch (Category(entry.affixType))
            {
                case AllAffixType.NoneProperty: SetNoneProperty(entry.affixType, value); break;
                case AllAffixType.NoneBody: SetNoneBody(entry.affixType, value); break;
                case AllAffixType.NoneOther: SetNoneOther(entry.affixType, value); break;
            }
        }
    }

    /// <summary>
    /// A null list counts as having no affixes.
    /// </summary>
    public void OnSetAffixType(List<AffixTypeData>? DicPlayer)
    {
        if (DicPlayer is not null) SetPlayerProperty(DicPlayer);
    }

    /// <summary>Applies the affixes of every chosen starting fate.</summary>
    public void SetStartFate()
    {
        // Nothing records that the fates were applied, so a second call adds them all again.
        foreach (var fate in StartFate)
            if (!fate.IsEmptyOrNull()) SetPlayerProperty(ToolsUtil.GetFateAttr(fate.AddAttrStr));
    }

    public void SetNoneProperty(AllAffixType type, int value) => ChangeAttribute(type, value);

    /// <summary>
    /// Removal adds the negated value, and combat attributes stop at 0: taking 50 from an Hp of 30
    /// leaves 0. The cast to long comes before the minus because -int.MinValue does not fit an int.
    /// </summary>
    public void DeleteNoneProperty(AllAffixType type, int value) => ChangeAttribute(type, -(long)value);

    /// <summary>
    /// Bodies have no floor at 0, unlike the attributes: a GoldBody of 5 given -8 becomes -3. Other
    /// codes change nothing.
    /// </summary>
    public void SetNoneBody(AllAffixType type, int value)
    {
        var p = PlayerProperty;
        switch (type)
        {
            case AllAffixType.GoldBody: p.GoldBody = value; break;
            case AllAffixType.WoodBody: p.WoodBody = value; break;
            case AllAffixType.WaterBody: p.WaterBody = value; break;
            case AllAffixType.FireBody: p.FireBody = value; break;
            case AllAffixType.SoilBody: p.SoilBody = value; break;
            case AllAffixType.WindBody: p.WindBody = value; break;
            case AllAffixType.thunderBody: p.thunderBody = value; break;
        }
    }

    /// <summary>Currencies: spirit and purple stones, which never drop below 0 nor wrap.</summary>
    public void SetNoneOther(AllAffixType type, int value)
    {
        switch (type)
        {
            case AllAffixType.LingShi: lingshi = Saturating.Add(lingshi, value); break;
            case AllAffixType.ZiLingShi: zishi = Saturating.Add(zishi, value); break;
        }
    }

    /// <summary>Multiplies every value of the list, in place, by a count (several elixirs taken at once).</summary>
    public List<AffixTypeData> OnSetCountItemAttr(List<AffixTypeData> ItemAttr, int Count)
    {
        for (var i = 0; i < ItemAttr.Count; i++)
        {
            var entry = ItemAttr[i];
            // The product is formed as a long and then limited to the int range, so it cannot
            // wrap. The caller's own list is changed: a value of 20 with a Count of 3 becomes 60,
            // and a second call makes it 180.
            entry.affixTypeValue = Saturating.ToInt((long)Count * entry.affixTypeValue.ToInt());
            ItemAttr[i] = entry;
        }
        return ItemAttr;
    }

    /// <summary>
    /// Integer division drops the last four digits, so a code of 20003 would give 20000.
    /// </summary>
    static AllAffixType Category(AllAffixType code) => (AllAffixType)((int)code / CategorySize * CategorySize);

    /// <summary>The codes that change the record when applied; the others carry texts or data read elsewhere.</summary>
    static bool Changes(AllAffixType code) => code switch
    {
        >= AllAffixType.Hp and <= AllAffixType.Lucky => true,
        AllAffixType.ExpFloor => true,
        >= AllAffixType.GoldBody and <= AllAffixType.thunderBody => true,
        AllAffixType.LingShi or AllAffixType.ZiLingShi => true,
        _ => false,
    };

    void ChangeAttribute(AllAffixType type, long change)
    {
        var p = PlayerProperty;
        // The attribute setters take an int, so the change is limited first; a removed
        // int.MinValue arrives as int.MaxValue.
        var c = Saturating.ToInt(change);
        switch (type)
        {
            case AllAffixType.Hp: p.Hp = c; break;
            case AllAffixType.Mp: p.Mp = c; break;
            case AllAffixType.Attack: p.Attack = c; break;
            case AllAffixType.Armor: p.Armor = c; break;
            case AllAffixType.Hit: p.Hit = c; break;
            case AllAffixType.speed: p.speed = c; break;
            case AllAffixType.Crit: p.Crit = c; break;
            case AllAffixType.CritDamage: p.CritDamage = c; break;
            case AllAffixType.Lucky: p.Lucky = c; break;
            // The experience floor is no part of PlayerProperty and adds the full long change, not
            // the limited c.
            case AllAffixType.ExpFloor: minRandomExp = Saturating.Add(minRandomExp, change); break;
        }
    }
}
