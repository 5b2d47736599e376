using Cloudstep.Platform;
using Cloudstep.Platform.Events;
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

        controller.TriggerEvent("Hp", 120);
        controller.TriggerEvent("Hp", (object?)7);
        controller.TriggerEvent("SectName", (object?)null);
        controller.TriggerEvent("IceBody", 3);
        Assert.Equal([120, 7], hp);
        Assert.Equal([null], names);

        controller.RemoveAllListeners();
        controller.TriggerEvent("Hp", 1);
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
        controller.TriggerEvent("Hp", 5u);
        controller.TriggerEvent("Hp", (object?)5u);
        controller.TriggerEvent("Hp", (object?)null);
        Assert.Empty(hp);
        Assert.Equal(3, runtime.Log.ErrorCount);
    }
}
