using Cloudstep.Platform;
using Cloudstep.Platform.Animation;

namespace Cloudstep.Content.Panes.Mail;

/// <summary>The mail button's ring: a swing that stands still until fight loot arrives as mail.</summary>
public static class MailBell
{
    const float SwingSeconds = 1.6f, SwingDegrees = 9;

    public static Animator Add(SceneObject button)
    {
        var swing = new MotionClip("Ring", SwingSeconds, loop: true).Curve("", ClipProperty.Rotation, Curve.Of(CurveMode.Linear,
            (0, 0), (0.15f, SwingDegrees), (0.3f, -SwingDegrees), (0.45f, SwingDegrees * 0.6f), (0.6f, -SwingDegrees * 0.6f), (0.75f, 0), (SwingSeconds, 0)));
        var graph = new AnimatorGraph();
        graph.State("Ring", swing);
        return button.AddComponent(new Animator { Graph = graph, Speed = 0 });
    }
}
