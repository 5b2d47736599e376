namespace Cloudstep.Content.Sound;

/// <summary>
/// The five-note scale the music keeps to: gong, shang, jue, zhi, yu on D (D, E, F♯, A, B), counted as degrees
/// from D2 upward, five to an octave. Only these notes sound, so no two ever clash.
/// </summary>
internal static class Pentatonic
{
    static readonly int[] Semitones = [0, 2, 4, 7, 9];
    const float D2 = 73.416f;

    /// <summary>Hz of the scale degree; degree 0 is D2, 5 is D3, 10 is D4.</summary>
    public static float Frequency(int degree)
    {
        var octave = (int)Math.Floor(degree / 5.0);
        var step = degree - octave * 5;
        return D2 * MathF.Pow(2, octave + Semitones[step] / 12f);
    }

    /// <summary>Degrees that end a phrase at rest: the gong (D) and the zhi (A).</summary>
    public static bool IsRestful(int degree) => ((degree % 5) + 5) % 5 is 0 or 3;
}
