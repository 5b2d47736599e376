namespace Cloudstep.Game;

/// <summary>A sect, with the player's post in it when joined.</summary>
public record struct SectInfo
{
    public int SectID;
    public int SectLevel;
    /// <summary>0 or 1; -1 after a clear.</summary>
    public int SectCamp;
    public string SectName = "";
    public PostType PostName;
    public int PostSalary;
    public string SectSimpleText = "";
    public string SectBackContent = "";
    public propertiesType propertiestype;
    /// <summary>The sect's own books.</summary>
    public List<Item> SectSpecBook = [];
    /// <summary>The book tower, floor by floor.</summary>
    public Dictionary<TorwerLayer, List<Item>> CurSectBooks = [];
    /// <summary>The treasury.</summary>
    public List<Item> SectRandomItems = [];
    /// <summary>Reward-task offers.</summary>
    public List<SectTaskInfo> CurRandomTask = [];

    public SectInfo() { }

    public readonly bool IsNullOrEmpty() =>
        string.IsNullOrEmpty(SectName) || string.IsNullOrEmpty(SectBackContent) || string.IsNullOrEmpty(SectSimpleText);

    /// <summary>Empties the sect's identity and the player's post; its id and collections stay.</summary>
    public void OnClear()
    {
        SectLevel = 0;
        SectCamp = -1;
        PostName = PostType.None;
        PostSalary = 0;
        SectName = "";
        SectSimpleText = "";
        SectBackContent = "";
        propertiestype = propertiesType.None;
    }
}
