using System.Collections;
using Cloudstep.Content.Scenes.Hub;
using Cloudstep.Platform;

namespace Cloudstep.Content.Scenes.Login;

/// <summary>Once the title is on screen, starts making the hub's pictures while the player reads it.</summary>
public sealed class PaintHubAhead : Component
{
    // Long enough for the title's own first pictures to have the workers to themselves.
    const float AfterSeconds = 0.5f;

    protected override void OnStart() => StartRoutine(Later());

    IEnumerator Later()
    {
        yield return Wait.RealSeconds(AfterSeconds);
        HubArt.PaintAhead(Runtime);
    }
}
