namespace Cloudstep.Game;

/// <summary>
/// Arithmetic that stops at the ends of its type instead of wrapping, so that a large attribute, balance or
/// experience value stays large and a negative change never turns a balance into a huge number.
/// </summary>
public static class Saturating
{
    public static int Add(int value, long change) => ToInt((long)value + Math.Clamp(change, int.MinValue * 2L, int.MaxValue * 2L));

    public static int ToInt(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    public static long Add(long value, long change)
    {
        var sum = value + change;
        // Overflow happened when both signs agree and the sum's sign differs.
        if (((value ^ sum) & (change ^ sum)) < 0) return change > 0 ? long.MaxValue : long.MinValue;
        return sum;
    }

    /// <summary>A balance moved by a signed change: never below 0, never past its maximum.</summary>
    public static ulong Add(ulong balance, long change)
    {
        if (change >= 0) return ulong.MaxValue - balance < (ulong)change ? ulong.MaxValue : balance + (ulong)change;
        var down = (ulong)(-(change + 1)) + 1; // the size of the change, even for the most negative one
        return balance < down ? 0 : balance - down;
    }

    /// <summary>A 32-bit balance moved by a signed change: never below 0, never past its maximum.</summary>
    public static uint Add(uint balance, long change) => (uint)Math.Clamp(balance + Math.Clamp(change, -(long)uint.MaxValue, uint.MaxValue), 0, uint.MaxValue);

    /// <summary>A float truncated toward zero, held within the 32-bit range (not a number gives 0).</summary>
    public static int Truncate(float value) =>
        float.IsNaN(value) ? 0 : value >= int.MaxValue ? int.MaxValue : value <= int.MinValue ? int.MinValue : (int)value;

    /// <summary>A float truncated toward zero, held within the 64-bit range (not a number gives 0).</summary>
    public static long TruncateLong(double value) =>
        double.IsNaN(value) ? 0 : value >= long.MaxValue ? long.MaxValue : value <= long.MinValue ? long.MinValue : (long)value;

    public static ulong ToULong(double value) =>
        double.IsNaN(value) || value <= 0 ? 0 : value >= ulong.MaxValue ? ulong.MaxValue : (ulong)value;
}
