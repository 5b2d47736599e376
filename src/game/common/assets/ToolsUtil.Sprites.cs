using Cloudstep.Platform.Assets;

namespace Cloudstep.Game;

public static partial class ToolsUtil
{
    /// <summary>The sprite named <paramref name="Image"/> in the atlas under the key <paramref name="Path"/>; null when either is missing.</summary>
    public static Sprite? GetImageStrToSprite(string Path, string Image) =>
        ResoureMgr.Instance.LoadAsset<SpriteAtlas>(Path)?.GetSprite(Image);

    /// <summary>The item sprite named <paramref name="Image"/>.</summary>
    public static Sprite? GetImageStrToSprite(string Image) => GetImageStrToSprite(LoadAllFileDataFields.ItemAll, Image);
}
