/*
 * Drives AudioMixer without a sound device: the tests queue generated sine clips, call Render to
 * pull samples into a buffer, then inspect the samples, voice positions and voice count. Buffers
 * are interleaved stereo, so a render moves a voice by half the buffer's length. PositionOf gives
 * -1 once a voice has ended, which is how the tests tell a finished voice from a held one.
 */
using Cloudstep.Platform.Audio;
using Xunit;

namespace Cloudstep.Tests.Platform.Anim;

public sealed class MixerTests
{
    /// <summary>
    /// Makes a one-channel sine in memory whose length in frames is exact, so the tests can work
    /// out where a voice must stand.
    /// </summary>
    static SoundClip Tone(string name, float amplitude, int frames, float hz = 440) =>
        new(name, [.. Enumerable.Range(0, frames).Select(i => amplitude * MathF.Sin(MathF.Tau * hz * i / AudioMixer.SampleRate))]);

    static float Peak(float[] xs) => xs.Max(MathF.Abs);

    [Fact]
    public void The_global_pause_silences_and_holds_every_voice_in_its_place()
    {
        var mixer = new AudioMixer();
        var voice = mixer.PlayMusic(Tone("tone", 0.5f, AudioMixer.SampleRate), fadeSeconds: 0);
        var buffer = new float[1024];
        mixer.Render(buffer);
        Assert.True(Peak(buffer) > 0.3f);

        mixer.Paused = true;
        // The position is read only after this first paused block, and silence is asserted only
        // for the blocks that follow it.
        mixer.Render(buffer);
        var held = mixer.PositionOf(voice);
        for (var i = 0; i < 5; i++)
        {
            mixer.Render(buffer);
            Assert.Equal(0, Peak(buffer));
        }
        Assert.Equal(held, mixer.PositionOf(voice));

        mixer.Paused = false;
        mixer.Render(buffer);
        // The buffer of 1024 floats holds 512 stereo frames, so the voice goes on from exactly
        // where it was held.
        Assert.Equal(held + 512, mixer.PositionOf(voice));
        Assert.True(Peak(buffer) > 0.3f);
    }

    [Fact]
    public void Sounds_played_with_nothing_pulling_them_keep_to_the_voice_limit_and_the_music_stays()
    {
        var mixer = new AudioMixer();
        var music = mixer.PlayMusic(Tone("music", 0.3f, 4096));
        Voice last = default;
        // No Render runs in this loop, so no voice can end by being played out; the mixer has to
        // make room itself and must spare the music and the newest sound.
        for (var i = 0; i < AudioMixer.MaxVoices * 4; i++) last = mixer.Play(Tone("blow", 0.2f, 64));
        Assert.Equal(AudioMixer.MaxVoices, mixer.VoiceCount);
        Assert.True(mixer.PositionOf(music) >= 0);
        Assert.True(mixer.PositionOf(last) >= 0);
    }

    [Fact]
    public void Many_loud_voices_together_never_clip()
    {
        var mixer = new AudioMixer();
        // Twelve voices at 0.95 could add up to 11.4. The spread pitches drift in and out of
        // phase, so high sums do occur.
        for (var i = 0; i < 12; i++) mixer.Play(Tone("loud" + i, 0.95f, 20_000, 220 + 7 * i));
        var buffer = new float[2 * 8192];
        var loudest = 0f;
        // Three blocks cover 24,576 frames, so the voices of 20,000 frames are also heard ending.
        for (var block = 0; block < 3; block++)
        {
            mixer.Render(buffer);
            loudest = MathF.Max(loudest, Peak(buffer));
        }
        Assert.InRange(loudest, 0.5f, 1f);
    }

    [Fact]
    public void A_one_shot_ends_and_a_loop_wraps()
    {
        var mixer = new AudioMixer();
        var shot = mixer.Play(Tone("shot", 0.5f, 1000));
        var loop = mixer.PlayMusic(Tone("loop", 0.5f, 300, 441), fadeSeconds: 0);
        var buffer = new float[2 * 2000];
        mixer.Render(buffer);
        Assert.Equal(-1, mixer.PositionOf(shot));
        // After 2000 frames the loop of 300 has wrapped six times and stands at 200, while the
        // shot of 1000 is over.
        Assert.Equal(2000 % 300, mixer.PositionOf(loop));
        Assert.Equal(1, mixer.VoiceCount);
    }

    [Fact]
    public void New_music_fades_out_the_old_on_its_own_channel_without_a_step()
    {
        var mixer = new AudioMixer();
        var first = Tone("first", 0.5f, 20_000, 441);
        var silence = Tone("silence", 0, 20_000);
        var a = mixer.PlayMusic(first, fadeSeconds: 0.01f);
        // Asking for the clip that is already playing gives back the same voice instead of
        // starting it over.
        Assert.Equal(a, mixer.PlayMusic(first));
        var buffer = new float[2 * 2000];
        mixer.Render(buffer);
        // The new music is silent, so what is left in the next block is the old tone fading out.
        var second = mixer.PlayMusic(silence, fadeSeconds: 0.01f);
        Assert.NotEqual(a, second);
        mixer.Render(buffer);
        var steepest = 0f;
        // Steps of two compare neighbouring samples of one channel; stepping by one would compare
        // left with right.
        for (var i = 2; i < buffer.Length; i += 2) steepest = MathF.Max(steepest, MathF.Abs(buffer[i] - buffer[i - 2]));
        // A 441 Hz tone at 0.5 moves at most 0.031 a sample; a cut would jump by up to 0.5.
        Assert.True(steepest < 0.04f, $"steepest step {steepest}");
        Assert.Equal(-1, mixer.PositionOf(a));
        Assert.Equal(1, mixer.VoiceCount);
    }

    [Fact]
    public async Task The_game_and_the_audio_thread_may_use_the_mixer_at_once()
    {
        var mixer = new AudioMixer();
        var clip = Tone("tone", 0.2f, 500);
        var device = Task.Run(() =>
        {
            var buffer = new float[512];
            for (var i = 0; i < 2000; i++) mixer.Render(buffer);
        });
        for (var i = 0; i < 2000; i++)
        {
            mixer.Play(clip, volume: 0.5f);
            if (i % 100 == 0) mixer.PlayMusic(Tone("music" + i, 0.2f, 500), fadeSeconds: 0.001f);
            mixer.Paused = i % 7 == 0;
        }
        // Awaiting the task brings out an exception thrown on the rendering side and makes sure
        // that only this thread renders afterwards.
        await device;
        mixer.Paused = false;
        // The 2000 frames outlast the 500-frame clips, so the remaining one-shots run out once the
        // pause is lifted.
        mixer.Render(new float[2 * 2000]);
        // Every one-shot has ended; only the last music plays on.
        Assert.Equal(1, mixer.VoiceCount);
    }
}
