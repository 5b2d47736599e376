/*
 * Checks that an event controller delivers values to listeners by key and type, both when created
 * alone and when attached to a scene object. Listeners append to lists, and the runtime's error
 * count shows whether a mismatch was reported or a call passed quietly.
 */
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Platform.Events;

public sealed class EventControllerTests : IDisposable
{
    readonly Runtime runtime = new(new RuntimeOptions { Seed = 1 });

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void A_controller_on_its_own_delivers_values_by_key_and_forgets_on_request()
    {
        var controller = new EventController();
        var hp = new List<int>();
        var names = new List<string?>();
        controller.AddListener<int>("Hp", hp.Add);
        controller.AddListener<string?>("SectName", names.Add);
        Assert.True(controller.HasListener("Hp"));
        Assert.False(controller.HasListener("IceBody"));
        Assert.Equal(["Hp", "SectName"], controller.Keys.Order());

        controller.Trigger("Hp", 120);
        controller.TriggerValue("Hp", 7);
        controller.TriggerValue("SectName", null);
        // No listener has this key, and the zero error count below shows that this is not treated
        // as a mistake.
        controller.Trigger("IceBody", 3);
        Assert.Equal([120, 7], hp);
        Assert.Equal([null], names);

        controller.RemoveAllListeners();
        controller.Trigger("Hp", 1);
        Assert.Equal([120, 7], hp);
        Assert.Empty(controller.Keys);
        Assert.Equal(0, runtime.Log.ErrorCount);
    }

    [Fact]
    public void A_value_of_another_type_is_logged_not_delivered()
    {
        var controller = new SceneObject("view").AddComponent<EventController>();
        var hp = new List<int>();
        controller.AddListener<int>("Hp", hp.Add);
        // The literal 5u is a uint, which is not converted to the listener's int even though the
        // value would fit.
        controller.Trigger("Hp", 5u);
        controller.TriggerValue("Hp", 5u);
        controller.TriggerValue("Hp", null);
        Assert.Empty(hp);
        // One error for each of the three calls, including null offered to a listener of a
        // non-nullable type.
        Assert.Equal(3, runtime.Log.ErrorCount);
    }
}
