/*
 * Gathers the fixed strings that name the fight's floor tiles, barriers, portal, canvas, loot
 * objects and player objects, so that callers share one spelling of each. It has no logic and no
 * state that changes; the fields are set once, when the type is initialised. Several values differ
 * from their field names, so a key has to be read through its field and not built from the name.
 */
namespace Cloudstep.Game;

/// <summary>Keys of the fight's tiles and objects. Every map has its ground and second ground under its own key, so every room has a floor.</summary>
public static class FightTilePrefab
{
    public static readonly string MangShanZhenGround = "MangShanZhenGround";
    /// <summary>
    /// The value reads "Grond" where the field reads "Ground", so appending "After" to the ground
    /// key does not give this one.
    /// </summary>
    public static readonly string MangShanZhenGroundAfter = "MangShanZhenGrondAfter";
    public static readonly string HeiFengShanGround = "HeiFengShanGround";
    public static readonly string HeiFengShanGroundAfter = "HeiFengShanGroundAfter";
    public static readonly string JingLingChanYuanGround = "JingLingChanYuanGround";
    public static readonly string JingLingChanYuanGroundAfter = "JingLingChanYuanGroundAfter";
    public static readonly string CangZhouGuiYuGround = "CangZhouGuiYuGround";
    public static readonly string CangZhouGuiYuGroundAfter = "CangZhouGuiYuGroundAfter";
    public static readonly string WuLingZonGround = "WuLingZonGround";
    public static readonly string WuLingZonGroundAfter = "WuLingZonGroundAfter";
    public static readonly string BuTianGeGround = "BuTianGeGround";
    public static readonly string BuTianGeGroundAfter = "BuTianGeGroundAfter";
    public static readonly string XuMiShanGround = "XuMiShanGround";
    public static readonly string XuMiShanGroundAfter = "XuMiShanGroundAfter";
    /// <summary>
    /// MangShanZhen has three barrier keys; each of the other six maps has a single key ending in
    /// "Tile" instead.
    /// </summary>
    public static readonly string MangShanZhenBarrier = "MangShanZhenBarrier";
    public static readonly string MangShanZhenColiderBarrier = "MangShanZhenColiderBarrier";
    public static readonly string MangShanZhenBigColiderBarrier = "MangShanZhenBigColiderBarrier";
    public static readonly string HeiFengShan = "HeiFengShanTile";
    public static readonly string JingLingChanYuan = "JingLingChanYuanTile";
    public static readonly string CangZhouGuiYu = "CangZhouGuiYuTile";
    public static readonly string WuLingZon = "WuLingZonTile";
    public static readonly string BuTianGe = "BuTianGeTile";
    public static readonly string XuMiShan = "XuMiShanTile";
    public static readonly string PorTal = "PorTalObject";
    public static readonly string FightCanvas = "FightCanvas";
    public static readonly string FightRewardItem = "FightRewardItem";
    public static readonly string TreasureBox = "TreasureBox";
    /// <summary>
    /// Ends in a lower-case "control", unlike the next key, and C# string equality is
    /// case-sensitive.
    /// </summary>
    public static readonly string ManPlayer = "ManPlayercontrol";
    public static readonly string WomanPlayer = "WomanPlayerControl";
}
