namespace Cloudstep.Game;

/// <summary>The declared values of an enumeration in ascending order of value, listed once per type.</summary>
internal static class EnumValues<T> where T : struct, Enum
{
    public static readonly T[] Ascending = [.. Enum.GetValues<T>().Distinct().OrderBy(static v => Convert.ToInt64(v, System.Globalization.CultureInfo.InvariantCulture))];

    public static int IndexOf(T value)
    {
        for (var i = 0; i < Ascending.Length; i++)
            if (EqualityComparer<T>.Default.Equals(Ascending[i], value)) return i;
        throw new ArgumentOutOfRangeException(nameof(value), $"{value} is no declared value of {typeof(T).Name}.");
    }
}
