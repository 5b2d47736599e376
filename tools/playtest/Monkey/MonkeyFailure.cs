namespace Cloudstep.Playtest.Monkey;

/// <summary>A check the monkey makes did not hold.</summary>
public sealed class MonkeyFailure(string reason) : Exception(reason);
