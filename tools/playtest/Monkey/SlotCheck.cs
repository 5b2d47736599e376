/*
 * Proves that saves survive a restart by driving the title screen as a player would. Each slot
 * with a file is picked, started and polled until the hub shows its character; a slot that does
 * not get there throws MonkeyFailure, which ends the check at that slot.
 */
using Cloudstep.Game;

namespace Cloudstep.Playtest.Monkey;

/// <summary>At the end of a run: the game is started again and every slot that holds a file is continued through the title.</summary>
public static class SlotCheck
{
    const double MostLoadSeconds = 20;

    public static void EverySlotLoads(Driver driver, Reach reach)
    {
        foreach (var slot in SlotFiles.Slots)
        {
            // Restarting for each slot brings back the title, since the slot before may have left
            // the game in the hub.
            driver.Restart();
            if (!driver.Runtime.Saves.Exists(SlotFiles.SlotSaveFile(slot))) continue;
            driver.Wait(1);
            driver.Click("SlotsButton");
            driver.Wait(0.5);
            var card = "Canvas/SlotList/Sheet/" + slot;
            if (driver.Find(card).GetComponent<OpenSaveFile>() is { State: not SlotState.Saved } entry)
                throw new MonkeyFailure($"the slot {slot} no longer loads: the title shows it as {entry.State}");
            driver.Click(card);
            driver.Wait(0.5);
            var name = SaveAndLoad.instance?.GetFileData(slot).playerName;
            driver.Click("StartButton");
            var waited = 0.0;
            // Polls every half second, at most 40 times, and stops early once the hub is up.
            for (; waited < MostLoadSeconds && !InHub(driver, name); waited += 0.5) driver.Wait(0.5);
            if (!InHub(driver, name))
                throw new MonkeyFailure($"the slot {slot} no longer loads: {MostLoadSeconds} s after continuing it the scene is {driver.Runtime.Scenes.ActiveScene.Name}");
            reach.Note(driver.Runtime);
        }
    }

    /// <summary>
    /// The scene, the loaded record and the text on screen must all agree; a null or empty name
    /// never counts.
    /// </summary>
    static bool InHub(Driver driver, string? name) =>
        driver.Runtime.Scenes.ActiveScene.Name == Cloudstep.Content.Scenes.Hub.HubScene.Key && SaveAndLoad.instance?.info.playerName == name
        && name is { Length: > 0 } && driver.Sees(name);
}
