using System.Globalization;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>An elixir counter entry: how often an elixir was taken, and how often it may be.</summary>
public sealed class DanInfo : Component
{
    public Label? DanName, DanNumber, DanMaxNum;

    public void OnSetDanItem(string name, DanYaoInfo counter)
    {
        if (DanName is not null) DanName.Text = name;
        if (DanNumber is not null) DanNumber.Text = counter.DanYaoNumber.ToString(CultureInfo.InvariantCulture);
        if (DanMaxNum is not null) DanMaxNum.Text = counter.DanYaoMaxNum.ToString(CultureInfo.InvariantCulture);
    }
}
