using Cloudstep.Content.Sound;
using Cloudstep.Platform;

namespace Cloudstep.Content.Scenes.Login;

/// <summary>The title's music: made off the main loop the first time, then faded in slowly.</summary>
public sealed class TitleMusic : Component
{
    const float Volume = 0.7f;
    const float FadeInSeconds = 5;

    protected override void OnStart()
    {
        var runtime = Runtime;
        var library = SoundLibrary.Instance;
        Task.Run(() => library.Get(SoundLibrary.Music)).ContinueWith(made =>
        {
            if (made.IsCompletedSuccessfully) runtime.Post(() => runtime.Audio.PlayMusic(made.Result, Volume, FadeInSeconds));
        }, TaskScheduler.Default);
    }
}
