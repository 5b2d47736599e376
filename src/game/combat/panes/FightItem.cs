using System.Globalization;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>One loot cell of the quit and summary panes: the item's picture, name and count.</summary>
public sealed class FightItem : Component
{
    public Image? FightImage;
    public Label? FightName;
    public Label? FightNum;

    /// <summary>The item shown; empty until a cell is filled.</summary>
    public Item Shown { get; private set; } = new();

    public void OnSetItemInfo(Item item)
    {
        if (item.IsEmptyOrNull()) return;
        Shown = item;
        if (FightImage is not null) FightImage.Sprite = ToolsUtil.GetImageStrToSprite(item.Image);
        if (FightName is not null) FightName.Text = item.Name;
        if (FightNum is not null) FightNum.Text = item.ItemNum.ToString(CultureInfo.InvariantCulture);
    }
}
