/*
 * Checks the sounds that SoundLibrary makes by name, looking at peak, average and end samples so
 * that they play without clicks.
 */
using Cloudstep.Content.Sound;
using Xunit;

namespace Cloudstep.Tests.Platform.Anim;

public sealed class SoundLibraryTests
{
    public static TheoryData<string> Names => [.. SoundLibrary.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sound_is_centred_below_full_scale_and_starts_and_ends_in_silence(string name)
    {
        var clip = SoundLibrary.Make(name);
        var xs = clip.Samples;
        Assert.InRange(xs.Max(MathF.Abs), 0.3f, 0.9f);
        Assert.InRange(xs.Average(), -1e-4f, 1e-4f);
        // The music is let off the silent ends because it loops; its seam is checked separately.
        if (name == SoundLibrary.Music) return;
        Assert.True(MathF.Abs(xs[0]) < 1e-3f && MathF.Abs(xs[^1]) < 1e-3f);
    }

    [Fact]
    public void The_music_is_a_stereo_loop_of_under_a_minute_and_a_half_with_no_step_at_its_seam()
    {
        var music = SoundLibrary.Make(SoundLibrary.Music);
        Assert.Equal(2, music.Channels);
        Assert.InRange(music.Seconds, 40, 90);
        var xs = music.Samples;
        for (var c = 0; c < 2; c++)
        {
            // Samples are interleaved, so the last frame starts at Length - 2, and adding c
            // compares the same channel on both sides of the seam.
            var seam = MathF.Abs(xs[c] - xs[xs.Length - 2 + c]);
            Assert.True(seam < 0.01f, $"seam step {seam}");
        }
        Assert.Throws<ArgumentException>(() => SoundLibrary.Make("thunder"));
    }
}
