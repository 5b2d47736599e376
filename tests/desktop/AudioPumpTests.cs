/*
 * Feeds an AudioPump by hand with a mixer that can be told to throw, and checks what reaches the
 * buffer, the mixer and the log. The pump gets its samples from the mixer set on the runtime; an
 * error goes the other way, held until a frame runs.
 */
using Cloudstep.Desktop.Audio;
using Cloudstep.Platform;
using Cloudstep.Platform.Audio;
using Xunit;

namespace Cloudstep.Tests.Desktop;

public sealed class AudioPumpTests : IDisposable
{
    readonly Runtime runtime = new(new RuntimeOptions { Seed = 1 });

    public void Dispose() => runtime.Dispose();

    sealed class FlakyMixer : AudioMixer
    {
        public int Calls;
        public bool Throw;

        public override void Render(Span<float> interleaved)
        {
            Calls++;
            if (Throw) throw new InvalidOperationException("broken voice");
            interleaved.Fill(0.25f);
        }
    }

    [Fact]
    public void A_mixer_that_throws_is_silenced_for_good_and_logged_once_on_the_main_loop()
    {
        var mixer = new FlakyMixer();
        runtime.Audio = mixer;
        var pump = new AudioPump(runtime);
        var buffer = new float[8];

        pump.Fill(buffer);
        Assert.All(buffer, s => Assert.Equal(0.25f, s));

        mixer.Throw = true;
        // Filled with 9 first, so zeros afterwards can only have been written by the pump.
        buffer.AsSpan().Fill(9);
        pump.Fill(buffer);
        pump.Fill(buffer);
        Assert.All(buffer, s => Assert.Equal(0, s));
        // Three fills but two calls: one good, one that threw, and none after that.
        Assert.Equal(2, mixer.Calls);
        Assert.Equal(0, runtime.Log.ErrorCount);

        runtime.Frame(0);
        Assert.Equal(1, runtime.Log.ErrorCount);
        Assert.Contains("broken voice", runtime.Log.Recent[^1].text, StringComparison.Ordinal);
    }
}
