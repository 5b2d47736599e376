namespace Cloudstep.Content.Sound;

/// <summary>
/// A soft room around the sounds: parallel damped echoes smeared by all-pass stages, a little longer on the right
/// than on the left so the space is wide. A loop can be processed as a ring, so its seam carries the same echoes.
/// </summary>
internal sealed class Hall(float size = 0.84f, float damping = 0.25f)
{
    static readonly int[] CombDelays = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    static readonly int[] AllPassDelays = [556, 441, 341, 225];
    const int Spread = 23;
    const float AllPassFeedback = 0.5f;
    const float InputGain = 0.015f;

    /// <summary>Mixes the room into stereo <paramref name="left"/> and <paramref name="right"/> at <paramref name="wet"/>.</summary>
    public void Process(float[] left, float[] right, float wet, bool asLoop)
    {
        var l = new Channel(0, size, damping);
        var r = new Channel(Spread, size, damping);
        if (asLoop)
            for (var i = 0; i < left.Length; i++)
            {
                var input = (left[i] + right[i]) * InputGain;
                l.Next(input);
                r.Next(input);
            }
        for (var i = 0; i < left.Length; i++)
        {
            var input = (left[i] + right[i]) * InputGain;
            var outL = l.Next(input);
            var outR = r.Next(input);
            left[i] += wet * outL;
            right[i] += wet * outR;
        }
    }

    sealed class Channel
    {
        readonly float[][] combs;
        readonly float[] combLow;
        readonly int[] combAt;
        readonly float[][] passes;
        readonly int[] passAt;
        readonly float feedback, damp;

        public Channel(int spread, float feedback, float damp)
        {
            combs = [.. CombDelays.Select(d => new float[d + spread])];
            combLow = new float[combs.Length];
            combAt = new int[combs.Length];
            passes = [.. AllPassDelays.Select(d => new float[d + spread])];
            passAt = new int[passes.Length];
            this.feedback = feedback;
            this.damp = damp;
        }

        public float Next(float input)
        {
            float sum = 0;
            for (var c = 0; c < combs.Length; c++)
            {
                var line = combs[c];
                var at = combAt[c];
                var y = line[at];
                combLow[c] = y * (1 - damp) + combLow[c] * damp;
                line[at] = input + combLow[c] * feedback;
                combAt[c] = (at + 1) % line.Length;
                sum += y;
            }
            for (var p = 0; p < passes.Length; p++)
            {
                var line = passes[p];
                var at = passAt[p];
                var held = line[at];
                var y = held - sum;
                line[at] = sum + held * AllPassFeedback;
                passAt[p] = (at + 1) % line.Length;
                sum = y;
            }
            return sum;
        }
    }
}
