using System.Globalization;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The hub header: the character's name, portrait and realm, and the two currencies, kept in step with the record
/// after every frame.
/// </summary>
public sealed class playerAttr : Component
{
    /// <summary>The record's sex that picks the men's portraits; any other value picks the women's.</summary>
    const int Man = 1;

    public Label? playerName, lingshi, ZiLingShi, levelText;
    public CircleImage? HeadImage;
    /// <summary>The level read when the header started.</summary>
    public int playerNum;

    static playerInfo? Record => SaveAndLoad.instance?.info;

    protected override void OnStart()
    {
        if (Record is not { } info) return;
        if (playerName is not null) playerName.Text = info.playerName;
        if (lingshi is not null) lingshi.Text = Decimal(info.lingshi);
        if (ZiLingShi is not null) ZiLingShi.Text = Decimal(info.zishi);
        if (HeadImage is not null) HeadImage.Sprite = Portrait(info);
        playerNum = (int)Math.Min(info.level, int.MaxValue);
        if (levelText is not null) levelText.Text = ToolsUtil.GetLevelName((int)Math.Min(info.level, int.MaxValue));
    }

    protected override void AfterFrame()
    {
        if (Record is not { } info) return;
        Rewrite(lingshi, stones.Of(info.lingshi));
        Rewrite(ZiLingShi, purple.Of(info.zishi));
        if (info.level >= playerNum) Rewrite(levelText, ToolsUtil.GetLevelName((int)Math.Min(info.level, int.MaxValue)));
    }

    /// <summary>The record's portrait from the atlas of its sex; null when the atlas or the picture is missing.</summary>
    public static Platform.Assets.Sprite? Portrait(playerInfo info) =>
        ToolsUtil.GetImageStrToSprite(info.gender == Man ? LoadAllFileDataFields.ManHead : LoadAllFileDataFields.WomanHead, info.ImageStr);

    // Written only on a change, so an unchanged figure costs no new text layout.
    static void Rewrite(Label? label, string text)
    {
        if (label is not null && label.Text != text) label.Text = text;
    }

    static string Decimal(ulong value) => value.ToString(CultureInfo.InvariantCulture);

    // The texts of the two counts, kept while a count stands: the header is compared with them after every frame.
    readonly CountText stones = new(), purple = new();

    sealed class CountText
    {
        ulong? value;
        string text = "";

        public string Of(ulong count)
        {
            if (value != count) (value, text) = (count, Decimal(count));
            return text;
        }
    }
}
