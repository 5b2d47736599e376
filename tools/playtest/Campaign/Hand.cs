using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Playtest.Campaign;

/// <summary>
/// The player's hand in the campaign: looks at what is on screen and acts only through the driver's clicks, keys
/// and waiting. Nothing here writes the record.
/// </summary>
public sealed class Hand(Driver driver)
{
    public Driver Driver { get; } = driver;

    /// <summary>Game seconds since the game started.</summary>
    public double GameSeconds => Driver.Runtime.Time.Time;

    public static playerInfo Record => SaveAndLoad.instance?.info ?? throw new DriverException("no character record is loaded");

    public string SceneName => Driver.Runtime.Scenes.ActiveScene.Name;

    public bool InHub => SceneName == nameof(ScenesType.Games);

    /// <summary>The object with this name or path when it is on screen, else null.</summary>
    public SceneObject? Visible(string target)
    {
        try
        {
            var found = Driver.Find(target);
            return found.ActiveInHierarchy && !found.IsDestroyed ? found : null;
        }
        catch (DriverException)
        {
            return null;
        }
    }

    /// <summary>True when the named control is on screen and takes clicks.</summary>
    public bool Offers(string target) =>
        Visible(target) is { } found && (found.GetComponent<Selectable>() is not { } control || control.Interactable);

    public void Click(string target, double settle = 0.2)
    {
        Driver.Click(target);
        Driver.Wait(settle);
    }

    /// <summary>Clicks that very control, as the rows of a list have controls of one name.</summary>
    public void Click(Platform.UI.Button button, double settle = 0.2)
    {
        Driver.Click(button.Owner, button.Owner.Path);
        Driver.Wait(settle);
    }

    /// <summary>Clicks the control when it is offered; says whether it was.</summary>
    public bool ClickIfOffered(string target, double settle = 0.2)
    {
        if (!Offers(target)) return false;
        Click(target, settle);
        return true;
    }

    /// <summary>A press and release on an empty stretch of the screen, as a player taps beside a popup to close it.</summary>
    public void ClickAway()
    {
        Driver.Frame(i => i.MovePointer(AwayPoint));
        Driver.Frame(i => i.SetPointerHeld(true));
        Driver.Frame(i => i.SetPointerHeld(false));
        Driver.Wait(0.1);
    }

    static readonly System.Numerics.Vector2 AwayPoint = new(1040, 330);

    /// <summary>Runs frames until <paramref name="done"/> holds; fails after <paramref name="seconds"/> of game time.</summary>
    public void WaitUntil(Func<bool> done, double seconds, string what)
    {
        for (var t = 0.0; t < seconds; t += Driver.FrameSeconds)
        {
            if (done()) return;
            Driver.Frame();
        }
        if (!done()) throw new DriverException($"{what} did not come within {seconds:0} s of game time");
    }
}
