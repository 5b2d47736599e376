namespace Cloudstep.Game;

/// <summary>The binding keys of the attribute block, each the name of its property.</summary>
public static class AttrParent
{
    public const string Attack = "Attack";
    public const string Armor = "Armor";
    public const string Hp = "Hp";
    public const string Mp = "Mp";
    public const string Hit = "Hit";
    public const string speed = "speed";
    public const string Crit = "Crit";
    public const string CritDamage = "CritDamage";
    public const string GoldBody = "GoldBody";
    public const string WoodBody = "WoodBody";
    public const string WaterBody = "WaterBody";
    public const string FireBody = "FireBody";
    public const string SoilBody = "SoilBody";
    /// <summary>No property carries it, so it never receives a value.</summary>
    public const string IceBody = "IceBody";
    public const string thunderBody = "thunderBody";
    public const string WindBody = "WindBody";
}
