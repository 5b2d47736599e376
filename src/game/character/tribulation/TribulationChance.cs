namespace Cloudstep.Game;

/// <summary>The chance of passing a tribulation, in percent.</summary>
public static class TribulationChance
{
    /// <summary>The base chance falls by this much every ten levels.</summary>
    public const uint FallPerDecade = 5;
    public const uint Floor = 10;
    public const uint Shown = 100;
    /// <summary>The share of the experience a failed tribulation costs.</summary>
    public const float FailureLoss = 0.3f;

    /// <summary>The record's base chance less 5 for every ten levels, but at least 10.</summary>
    public static uint Base(uint recordBase, uint level)
    {
        var fall = (ulong)FallPerDecade * (level / 10);
        return fall >= recordBase ? Floor : Math.Max(Floor, recordBase - (uint)fall);
    }

    /// <summary>The experience a failure takes: 30 % in single precision, rounded half to even.</summary>
    public static ulong Loss(ulong exp) => (ulong)MathF.Round(exp * FailureLoss, MidpointRounding.ToEven);

    /// <summary>A roll at most the total chance passes, so 100 or more always passes.</summary>
    public static bool Passes(float roll, uint total) => roll <= total;
}
