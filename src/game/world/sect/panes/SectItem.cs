using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>One offered sect in the choice list: its name and its short story.</summary>
public sealed class SectItem : Component
{
    public SectInfo ItemInfo = new();
    public Label? SectName, SectContent;

    public void OnShowSectItem(SectInfo sectInfo)
    {
        if (sectInfo.IsNullOrEmpty()) return;
        if (SectName is not null) SectName.Text = sectInfo.SectName;
        if (SectContent is not null) SectContent.Text = sectInfo.SectSimpleText;
        ItemInfo = sectInfo;
    }

    public SectInfo GetCurrentInfo() => ItemInfo;
}
