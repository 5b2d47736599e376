namespace Cloudstep.Game;

/// <summary>Kind of an adventure event.</summary>
public enum AdventureType
{
    None = 100,
    Fight = 101,
    Give = 102,
    Answer = 103,
    Exchange = 104,
}

/// <summary>Outcome of an adventure.</summary>
public enum StatsType
{
    None = 0,
    Success = 1,
    Failed = 2,
}

public enum MailType
{
    NoneMail = 0,
    FightMail = 1,
}

/// <summary>The lists of the opening story and the beginner guide.</summary>
public enum PlotType
{
    Content = 0,
    Guide = 1,
    Guide01 = 2,
    Guide02 = 3,
}
