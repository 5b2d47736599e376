/*
 * Fills the device's buffer one stereo frame at a time under the mixer's lock, which also guards
 * the voice list that the game's calls change. Each frame moves the pause gain, sums what Next
 * gives for every live voice, then applies that gain and the limiter. Next advances a voice and
 * only marks it Done when it ends, since the list is being walked; Render removes marked voices
 * after the loop.
 */
namespace Cloudstep.Platform.Audio;

// The audio thread's side: mixing the voices into the device's buffer.
public partial class AudioMixer
{
    /// <summary>Fills interleaved stereo samples in [-1, 1]. Called from the audio thread.</summary>
    public virtual void Render(Span<float> interleaved)
    {
        interleaved.Clear();
        lock (sync)
        {
            var frames = interleaved.Length / 2;
            var pausing = paused;
            // Once fully paused nothing advances, so every voice holds its place.
            if (pausing && pauseGain <= 0) return;
            for (var f = 0; f < frames; f++)
            {
                // The step is 1/264.6, so a full pause or resume ramp takes 265 frames, about 6
                // ms.
                pauseGain = pausing ? MathF.Max(0, pauseGain - GainEase) : MathF.Min(1, pauseGain + GainEase);
                float left = 0, right = 0;
                foreach (var v in voices)
                {
                    if (v.Done) continue;
                    var (l, r) = Next(v);
                    left += l;
                    right += r;
                }
                left *= pauseGain;
                right *= pauseGain;
                limiter.Apply(ref left, ref right);
                interleaved[2 * f] = left;
                interleaved[2 * f + 1] = right;
                // The rest of the buffer is already zero from Clear, and stopping here keeps
                // positions still.
                if (pausing && pauseGain <= 0) break;
            }
            voices.RemoveAll(static v => v.Done);
        }
    }

    (float, float) Next(VoiceState v)
    {
        var clip = v.Clip;
        v.Gain += (v.Volume - v.Gain) * GainEase * 4;
        if (v.FadeStep != 0)
        {
            // Stepping before the test lets a fade-in that starts at 0 pass the end check below.
            v.Fade += v.FadeStep;
            if (v.Fade >= 1)
            {
                v.Fade = 1;
                v.FadeStep = 0;
            }
            else if (v.Fade <= 0)
            {
                v.Done = true;
                return (0, 0);
            }
        }
        var i = (int)v.Position;
        var (l, r) = clip.At(i);
        if (clip.SampleRate != SampleRate)
        {
            // The last frame blends towards frame 0 in a loop, otherwise towards itself, so At
            // stays within the clip.
            var next = i + 1 < clip.Frames ? i + 1 : v.Loop ? 0 : i;
            var (l2, r2) = clip.At(next);
            var t = (float)(v.Position - i);
            l += (l2 - l) * t;
            r += (r2 - r) * t;
        }
        v.Position += clip.SampleRate == SampleRate ? 1 : clip.SampleRate / (double)SampleRate;
        if (v.Position >= clip.Frames)
        {
            // Subtracting keeps the fraction: 100.5 in a 100-frame clip becomes 0.5.
            if (v.Loop) v.Position -= clip.Frames;
            else v.Done = true;
        }
        var g = v.Gain * v.Fade;
        return (l * g, r * g);
    }
}
