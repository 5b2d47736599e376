namespace Cloudstep.Game;

/// <summary>Keys of the fight's tiles and objects. Only the first map has ground tiles; the other maps' keys are empty and address nothing.</summary>
public static class FightTilePrefab
{
    public static readonly string MangShanZhenGround = "MangShanZhenGround";
    public static readonly string MangShanZhenGroundAfter = "MangShanZhenGrondAfter";
    public static readonly string HeiFengShanGround = "";
    public static readonly string HeiFengShanGroundAfter = "";
    public static readonly string JingLingChanYuanGround = "";
    public static readonly string JingLingChanYuanGroundAfter = "";
    public static readonly string CangZhouGuiYuGround = "";
    public static readonly string CangZhouGuiYuGroundAfter = "";
    public static readonly string WuLingZonGround = "";
    public static readonly string WuLingZonGroundAfter = "";
    public static readonly string BuTianGeGround = "";
    public static readonly string BuTianGeGroundAfter = "";
    public static readonly string XuMiShanGround = "";
    public static readonly string XuMiShanGroundAfter = "";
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
    public static readonly string ManPlayer = "ManPlayercontrol";
    public static readonly string WomanPlayer = "WomanPlayerControl";
}
