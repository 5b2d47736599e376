using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>One offered fate on its toggle: its title and grade colour, and its tip while the pointer holds it.</summary>
public sealed class ToggleEvent : Component
{
    /// <summary>The pointer holds the toggle.</summary>
    public bool bShow;
    /// <summary>The tip is hidden.</summary>
    public bool bHide = true;
    public affixInfo aInfo;
    public Label? fateText;
    public Image? fateImage;
    /// <summary>Seconds of holding before the tip shows.</summary>
    public float MaxSleep = 0.1f;
    /// <summary>Seconds held.</summary>
    public float Timer;

    Toggle? toggle;

    public Toggle Toggle => toggle ??= GetComponent<Toggle>() ?? throw new InvalidOperationException($"{Owner.Path} has no toggle.");

    protected override void OnFrame()
    {
        bShow = Toggle.Pressed;
        if (bShow)
        {
            Timer += Runtime.Time.Delta;
            if (Timer < MaxSleep) return;
            ToggleTips.Instance?.Show(aInfo, Owner);
            bHide = false;
            return;
        }
        Timer = 0;
        if (bHide) return;
        ToggleTips.Instance?.Hide();
        bHide = true;
    }

    protected override void OnDisable()
    {
        Timer = 0;
        bShow = false;
        if (!bHide) ToggleTips.Instance?.Hide();
        bHide = true;
    }

    /// <summary>Gives the toggle a fate to offer; a fate with neither title nor attribute text is ignored.</summary>
    public void SetAffixinfo(affixInfo fate)
    {
        if (fate.IsEmptyOrNull()) return;
        aInfo = fate;
        if (fateText is not null) fateText.Text = fate.TitleStr;
        if (fateImage is not null) fateImage.Color = ToolsUtil.GetStepTypeColor(fate.StepsType);
    }
}
