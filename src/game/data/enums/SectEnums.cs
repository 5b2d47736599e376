namespace Cloudstep.Game;

/// <summary>The player's post in a sect, lowest first.</summary>
public enum PostType
{
    None = 0,
    WaiMenDiZi = 1,
    NeiMenDiZi = 2,
    ZhiFaDiZi = 3,
    ZhenCDiZi = 4,
    ZhangLao = 5,
    DaZhangLao = 6,
    ZhangMen = 7,
}

/// <summary>Floors of a sect's book tower.</summary>
public enum TorwerLayer
{
    None = 0,
    FirstLayer = 1,
    SecondLayer = 2,
    thireeLayer = 3,
    fourthLayer = 4,
    TopLayer = 5,
}
