using Cloudstep.Platform;

namespace Cloudstep.Desktop.Audio;

/// <summary>
/// Fills the sound card's buffers from the game's mixer, on the sound card's thread. An exception must never
/// cross into that thread, where it would end the process: the first one silences the game and is logged on
/// the main loop.
/// </summary>
public sealed class AudioPump(Runtime runtime)
{
    int failed;

    public bool Failed => Volatile.Read(ref failed) != 0;

    public void Fill(Span<float> interleaved)
    {
        if (Failed)
        {
            interleaved.Clear();
            return;
        }
        try
        {
            runtime.Audio.Render(interleaved);
        }
        catch (Exception e)
        {
            interleaved.Clear();
            if (Interlocked.Exchange(ref failed, 1) == 0) runtime.Post(() => runtime.Log.Exception(e, "the audio mixer, now silenced"));
        }
    }
}
