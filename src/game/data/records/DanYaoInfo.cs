namespace Cloudstep.Game;

/// <summary>How often one elixir was taken, and how often it may be.</summary>
public record struct DanYaoInfo
{
    public string DanYaoName = "";
    public int DanYaoNumber;
    public int DanYaoMaxNum;

    public DanYaoInfo() { }
}
