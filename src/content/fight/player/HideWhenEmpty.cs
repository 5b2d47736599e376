using Cloudstep.Platform;

namespace Cloudstep.Content.Fight.Player;

/// <summary>Shows its object's look only while <see cref="Rows"/> holds something (the task plate without tasks).</summary>
public sealed class HideWhenEmpty : Component
{
    public SceneObject? Rows;
    public Platform.Drawing.Visual? Look;

    protected override void AfterFrame()
    {
        if (Look is null || Rows is null) return;
        var any = Rows.Children.Any(static c => c.ActiveSelf && !c.IsDestroyed);
        if (Look.Enabled != any) Look.Enabled = any;
    }
}
