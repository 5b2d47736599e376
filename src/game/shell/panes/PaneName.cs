namespace Cloudstep.Game;

/// <summary>The hub's main panes. A pane's holder object is named after its value, which the button routing relies on.</summary>
public enum PaneName
{
    BarScence = 0,
    BattleScence = 1,
    CaveScence = 2,
    RuinsScence = 3,
    UintedScence = 4,
    PlayerAttrScence = 5,
    BusinessScence = 6,
    Adventure = 7,
    DuJiePane = 8,
    /// <summary>Made directly by the hub's settings button, never through the pane manager.</summary>
    GlobalSetPane = 9,
    /// <summary>The closed-door chamber, made by its sect building.</summary>
    SectCloseChamberScence = 10,
    /// <summary>The task tower, made by its sect building.</summary>
    SectTaskTowerScence = 11,
}
