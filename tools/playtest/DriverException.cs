namespace Cloudstep.Playtest;

/// <summary>A script line that could not be carried out, or an error the game logged while it ran.</summary>
public sealed class DriverException(string message) : Exception(message);
