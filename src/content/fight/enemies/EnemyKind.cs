namespace Cloudstep.Content.Fight.Enemies;

/// <summary>How an enemy's step tree decides.</summary>
public enum EnemyTactic
{
    /// <summary>Stands its ground and strikes whoever comes into reach.</summary>
    Guard,
    /// <summary>Wanders, chases into reach, pauses, strikes; fades and darts away after a blow when it has a fade.</summary>
    Chaser,
    /// <summary>Keeps at its reach and throws at chance moments, then looks again.</summary>
    Thrower,
    /// <summary>Chases and strikes with one of its attacks, drawn at random.</summary>
    Brute,
}

/// <summary>
/// One kind of enemy as the designer declares it: its table row, its figure, how large it stands, its attacks and
/// how it decides. Everything else (body, clips, bar, trees) is made from this.
/// </summary>
public sealed record EnemyKind(int Id, string Figure, EnemyTactic Tactic, params EnemyAttack[] Attacks)
{
    /// <summary>The figure's scale: bosses stand large.</summary>
    public float Scale { get; init; } = 1;
    /// <summary>Seconds it stands before each blow.</summary>
    public float Pause { get; init; } = 0.4f;
    /// <summary>Seconds of the fade after a blow; 0 for none.</summary>
    public float StealthTimer { get; init; }
    /// <summary>Chance a tick that a thrower throws once it stands in reach.</summary>
    public float ThrowChance { get; init; } = 0.5f;
    /// <summary>Attacks that are states of their own (dashes, channels, holds...), after the one-clip attacks.</summary>
    public IEnemyMove[] Moves { get; init; } = [];

    public string TemplateKey => "Enemy-" + Figure;
}
