using System.Text.Json.Serialization;

namespace Cloudstep.Game;

/// <summary>
/// The attribute block of the player and of every enemy. A setter takes a change, not a new value: combat
/// attributes keep the larger of 0 and the sum, bodies keep the sum; sums stop at the ends of the 32-bit range.
/// All but <see cref="Lucky"/>, <see cref="MpRecovery"/>, <see cref="AttackRange"/> and the level notify bound
/// views by name. The level accepts only a step of exactly one up, and grows the block when it takes it.
/// </summary>
[JsonConverter(typeof(ParentPropertyJsonConverter))]
public sealed class ParentProperty : NotifyPropChanged
{
    // A tenth level multiplies by its hundreds; other levels add a step that grows every ten levels.
    const int GrowthDecade = 10;
    const int GrowthCentury = 100;
    const int GrowthStep = 5;

    uint level;
    int attack, armor, hp, mp, hit, speedValue, lucky, crit, critDamage, mpRecovery, attackRange;
    int goldBody, woodBody, waterBody, fireBody, soilBody, thunderBodyValue, windBody;

    /// <summary>Set to the requested new level; only the current level plus one is taken.</summary>
    public uint Level
    {
        get => level;
        set
        {
            if (level == uint.MaxValue || value != level + 1) return;
            Grow(value);
            level = value;
        }
    }

    public int Attack { get => attack; set => attack = Combat(attack, value, AttrParent.Attack); }
    public int Armor { get => armor; set => armor = Combat(armor, value, AttrParent.Armor); }
    public int Hp { get => hp; set => hp = Combat(hp, value, AttrParent.Hp); }
    public int Mp { get => mp; set => mp = Combat(mp, value, AttrParent.Mp); }
    public int Hit { get => hit; set => hit = Combat(hit, value, AttrParent.Hit); }
    public int speed { get => speedValue; set => speedValue = Combat(speedValue, value, AttrParent.speed); }
    public int Lucky { get => lucky; set => lucky = Math.Max(0, Saturating.Add(lucky, value)); }
    public int Crit { get => crit; set => crit = Combat(crit, value, AttrParent.Crit); }
    public int CritDamage { get => critDamage; set => critDamage = Combat(critDamage, value, AttrParent.CritDamage); }
    public int MpRecovery { get => mpRecovery; set => mpRecovery = Math.Max(0, Saturating.Add(mpRecovery, value)); }
    public int AttackRange { get => attackRange; set => attackRange = Math.Max(0, Saturating.Add(attackRange, value)); }
    public int GoldBody { get => goldBody; set => goldBody = Body(goldBody, value, AttrParent.GoldBody); }
    public int WoodBody { get => woodBody; set => woodBody = Body(woodBody, value, AttrParent.WoodBody); }
    public int WaterBody { get => waterBody; set => waterBody = Body(waterBody, value, AttrParent.WaterBody); }
    public int FireBody { get => fireBody; set => fireBody = Body(fireBody, value, AttrParent.FireBody); }
    public int SoilBody { get => soilBody; set => soilBody = Body(soilBody, value, AttrParent.SoilBody); }
    public int thunderBody { get => thunderBodyValue; set => thunderBodyValue = Body(thunderBodyValue, value, AttrParent.thunderBody); }
    public int WindBody { get => windBody; set => windBody = Body(windBody, value, AttrParent.WindBody); }

    int Combat(int old, int change, string name)
    {
        var now = Math.Max(0, Saturating.Add(old, change));
        OnPropertyChanged(name, now);
        return now;
    }

    int Body(int old, int change, string name)
    {
        var now = Saturating.Add(old, change);
        OnPropertyChanged(name, now);
        return now;
    }

    void Grow(uint next)
    {
        if (next % GrowthDecade != 0)
        {
            var a = Saturating.ToInt(GrowthStep * (next / GrowthDecade + 1L));
            Attack = Saturating.ToInt(2L * a);
            Armor = a;
            Hp = Saturating.ToInt(4L * a);
            Mp = Saturating.ToInt(2L * a);
            return;
        }
        var f = (float)(next / GrowthCentury);
        Attack = Saturating.Truncate(f * Attack);
        Armor = Saturating.Truncate(f * Armor);
        Hp = Saturating.Truncate(2 * f * Hp);
        Mp = Saturating.Truncate(f * Mp);
    }

    /// <summary>The stored values by property name, for saving.</summary>
    internal IEnumerable<KeyValuePair<string, long>> Stored()
    {
        yield return new(nameof(Level), level);
        yield return new(nameof(Attack), attack);
        yield return new(nameof(Armor), armor);
        yield return new(nameof(Hp), hp);
        yield return new(nameof(Mp), mp);
        yield return new(nameof(Hit), hit);
        yield return new(nameof(speed), speedValue);
        yield return new(nameof(Lucky), lucky);
        yield return new(nameof(Crit), crit);
        yield return new(nameof(CritDamage), critDamage);
        yield return new(nameof(MpRecovery), mpRecovery);
        yield return new(nameof(AttackRange), attackRange);
        yield return new(nameof(GoldBody), goldBody);
        yield return new(nameof(WoodBody), woodBody);
        yield return new(nameof(WaterBody), waterBody);
        yield return new(nameof(FireBody), fireBody);
        yield return new(nameof(SoilBody), soilBody);
        yield return new(nameof(thunderBody), thunderBodyValue);
        yield return new(nameof(WindBody), windBody);
    }

    /// <summary>Puts back a saved value as it was, without growth or notices; unknown names are ignored.</summary>
    internal void Restore(string name, long value)
    {
        var v = Saturating.ToInt(value);
        switch (name)
        {
            case nameof(Level): level = (uint)Math.Clamp(value, 0, uint.MaxValue); break;
            case nameof(Attack): attack = v; break;
            case nameof(Armor): armor = v; break;
            case nameof(Hp): hp = v; break;
            case nameof(Mp): mp = v; break;
            case nameof(Hit): hit = v; break;
            case nameof(speed): speedValue = v; break;
            case nameof(Lucky): lucky = v; break;
            case nameof(Crit): crit = v; break;
            case nameof(CritDamage): critDamage = v; break;
            case nameof(MpRecovery): mpRecovery = v; break;
            case nameof(AttackRange): attackRange = v; break;
            case nameof(GoldBody): goldBody = v; break;
            case nameof(WoodBody): woodBody = v; break;
            case nameof(WaterBody): waterBody = v; break;
            case nameof(FireBody): fireBody = v; break;
            case nameof(SoilBody): soilBody = v; break;
            case nameof(thunderBody): thunderBodyValue = v; break;
            case nameof(WindBody): windBody = v; break;
        }
    }
}
