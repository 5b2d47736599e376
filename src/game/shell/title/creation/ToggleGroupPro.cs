using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The row of offered fates: drawn from the starting-fate table without repeats, drawn again by the dice, and
/// chosen up to three, a fourth choice replacing the oldest.
/// </summary>
public sealed class ToggleGroupPro : Component
{
    static readonly Shared<List<SceneObject>> activeTog = new(static () => []);

    public Button? RandonBtn;
    List<ToggleEvent>? buttons;

    /// <summary>The objects of the chosen fate toggles, in the order they were chosen.</summary>
    public static List<SceneObject> ActiveTog => activeTog.Value;

    /// <summary>The fate toggles of the active children, in child order, gathered on first use.</summary>
    public List<ToggleEvent> Buttons => buttons ??= [.. Owner.Children.Where(static c => c.ActiveSelf).Select(static c => c.GetComponent<ToggleEvent>()).OfType<ToggleEvent>()];

    protected override void OnStart()
    {
        RandonBtn?.OnClick.AddListener(OnClearAndUpdateLuckyFate);
        foreach (var fate in Buttons)
        {
            var obj = fate.Owner;
            fate.Toggle.OnValueChanged.AddListener(on => Chosen(obj, on));
        }
        OnClearAndUpdateLuckyFate();
    }

    static void Chosen(SceneObject obj, bool on)
    {
        var list = ActiveTog;
        if (!on)
        {
            list.Remove(obj);
            return;
        }
        if (!list.Contains(obj)) list.Add(obj);
        if (list.Count > NewCharacter.FateCount) list[0].GetComponent<Toggle>()!.IsOn = false;
    }

    /// <summary>The fates chosen, in the order they were chosen.</summary>
    public static List<affixInfo> GetSelectFates() =>
        [.. ActiveTog.Select(static o => o.GetComponent<ToggleEvent>()).OfType<ToggleEvent>().Select(static f => f.aInfo)];

    /// <summary>The dice: no fate chosen, and a new row drawn.</summary>
    public void OnClearAndUpdateLuckyFate()
    {
        ActiveTog.Clear();
        UpdateFateLucky();
    }

    void UpdateFateLucky()
    {
        var table = LoadDataManager.Instance?.affixData ?? [];
        // A table with fewer different rows than toggles fills what it can; the other toggles offer nothing.
        var wanted = Math.Min(Buttons.Count, table.Distinct().Count());
        var drawn = new List<affixInfo>(wanted);
        while (drawn.Count < wanted)
        {
            var row = table[RandomHelper.GetRandomint(0, table.Count)];
            if (!drawn.Contains(row)) drawn.Add(row);
        }
        for (var i = 0; i < Buttons.Count; i++)
        {
            var fate = Buttons[i];
            fate.Toggle.IsOn = false;
            var offered = i < drawn.Count;
            fate.Toggle.Interactable = offered;
            if (offered) fate.SetAffixinfo(drawn[i]);
        }
    }
}
