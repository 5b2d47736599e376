/*
 * Checks that a template builds separate copies whose components wake only once the whole tree is
 * wired. Templates are either registered with the runtime's assets or constructed directly, and
 * both use BuildPane as their factory. Peer, sitting on one child, records what it could see of
 * its sibling and how often it woke, which lets the tests judge the timing.
 */
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Xunit;

namespace Cloudstep.Tests.Platform.Assets;

public sealed class TemplateTests : IDisposable
{
    readonly Runtime runtime = new(new RuntimeOptions { Seed = 1 });

    public TemplateTests()
    {
        runtime.Scenes.Register("main", _ => { });
        runtime.Scenes.Load("main");
    }

    public void Dispose() => runtime.Dispose();

    /// <summary>Looks at a sibling in OnWake: it must already be wired.</summary>
    sealed class Peer : Component
    {
        public string? SeenAtWake;
        public int Wakes;

        protected internal override void OnWake()
        {
            Wakes++;
            SeenAtWake = Owner.Parent?.FindChild("Label")?.Name;
        }
    }

    static SceneObject BuildPane()
    {
        // The root's own name should be replaced by the template's in a copy, so it differs on
        // purpose.
        var root = new SceneObject("built-name");
        root.Transform.LocalPosition = new Vector3(5, 6, 0);
        var body = new SceneObject("Body");
        body.SetParent(root);
        body.AddComponent<Peer>();
        // Label is added after Peer, so a Peer that woke as soon as it was added would find no
        // sibling and record null.
        new SceneObject("Label").SetParent(root);
        return root;
    }

    [Fact]
    public void A_copy_is_named_after_its_template_and_wakes_whole()
    {
        var template = runtime.Assets.Templates.Add("TipsObject", BuildPane);
        var copy = runtime.Assets.Load<Template>("TipsObject")!.Instantiate();
        Assert.Same(template, runtime.Assets.Load<Template>("TipsObject"));
        Assert.Equal("TipsObject(Clone)", copy.Name);
        var peer = copy.FindChild("Body")!.GetComponent<Peer>()!;
        Assert.Equal("Label", peer.SeenAtWake);
        Assert.NotSame(copy, template.Instantiate());
    }

    [Fact]
    public void Under_a_parent_a_copy_keeps_its_local_placement_and_waits_for_an_inactive_parent()
    {
        var parent = new SceneObject("Canvas");
        parent.Transform.LocalPosition = new Vector3(100, 0, 0);
        parent.SetActive(false);
        var copy = new Template("Pane", BuildPane).Instantiate(parent);
        Assert.Same(parent, copy.Parent);
        // The parent stands at x 100, yet the local position stays (5, 6, 0): the offset is kept
        // relative to the parent.
        Assert.Equal(new Vector3(5, 6, 0), copy.Transform.LocalPosition);
        var peer = copy.FindChild("Body")!.GetComponent<Peer>()!;
        // The copy itself is active, but its inactive parent holds back the wake until
        // SetActive(true).
        Assert.Equal(0, peer.Wakes);
        parent.SetActive(true);
        Assert.Equal(1, peer.Wakes);
    }
}
