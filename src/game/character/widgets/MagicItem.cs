using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>An entry of the treasure list: its picture, name and in-use check; a click shows it in the detail panel.</summary>
public sealed class MagicItem : Component, IPointerClickHandler
{
    public Image? MagicImage;
    public Label? MagicName;
    public SceneObject? MagicCheck;
    public MagicInfo magicInfo;

    public void OnInitializedMagicInfo(MagicInfo info)
    {
        magicInfo = info;
        if (MagicImage is not null) MagicImage.Sprite = ToolsUtil.GetImageStrToSprite(info.MagicImage);
        if (MagicName is not null) MagicName.Text = info.MagicName;
        MagicCheck?.SetActive(info.BUse);
        if (info.BUse) MagicInfoPane.Instance?.OnSetMagicInfo(info);
    }

    public void OnPointerClick(PointerEvent eventData) => MagicInfoPane.Instance?.OnSetMagicInfo(magicInfo);
}
