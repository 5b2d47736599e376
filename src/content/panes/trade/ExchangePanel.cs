/*
 * Lays out the panel where spirit stones are changed for purple ones, and returns its sheet along
 * with the parts the market pane drives. Build makes one row per entry of Rows and then the video
 * row, using Row for the strip and Figure for each icon with its amount. The amounts are display
 * text only; no exchange is carried out here.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes.Trade;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>The currency exchange: three rows of spirit stones for purple stones, a row for the video, and the counter.</summary>
public static class ExchangePanel
{
    /// <summary>
    /// Tops fall at 118, 180 and 242, with the video row at 304. Each strip is 60 high, so 2 stays
    /// free between rows and the last ends at 364 on the 392 high sheet.
    /// </summary>
    const float RowHeight = 62, RowTop = 118;

    static readonly (string Button, string Give, string Get)[] Rows =
    [
        (BusinessPane.LowBtn, "10000", "1"),
        (BusinessPane.MediumBtn, "100000", "10"),
        (BusinessPane.HighBtn, "1000000", "100"),
    ];

    /// <summary>
    /// The buttons come back in the order low, medium, high, video, so a change to the order of
    /// Rows also changes what each index means to the receiver.
    /// </summary>
    public static SceneObject Build(SceneObject canvas, out Label counter, out List<Button> buttons, out Button close)
    {
        var sheet = Kit.Sheet(canvas, new() { Name = "ExchangePane", Place = Place.TopRight(110, 222, 430, 392) });
        Kit.Ribbon(sheet, new() { Text = "兑换" });
        close = Kit.Close(sheet, new() { Name = "CloseExchangeBtn" });
        Kit.Text(sheet, new() { Name = "UpperLead", Text = "已兑换紫晶", Style = TextStyles.BodyMuted with { Size = 18 }, Wrap = false, Place = Place.At(30, 44, 120, 40) });
        counter = Kit.Text(sheet, new() { Name = "ExchangeUpper", Text = "0", Style = TextStyles.Heading, Wrap = false, Place = Place.At(150, 44, 90, 40) });
        Kit.Text(sheet, new() { Name = "UpperNote", Text = $"满 {BusinessPane.VideoUpper} 后不再提供影像", Style = TextStyles.BodyMuted, Wrap = false, Place = Place.At(30, 78, 360, 28) });
        buttons = [];
        for (var i = 0; i < Rows.Length; i++)
        {
            var (name, give, get) = Rows[i];
            var row = Row(sheet, "Row" + name, RowTop + i * RowHeight);
            Figure(row, "spirit-stone", give, 0);
            PaneArt.Picture(row, "Arrow", PaneArt.Icon("arrow-right"), Place.At(140, 16, 26, 28));
            Figure(row, "purple-stone", get, 172);
            buttons.Add(Kit.Button(row, new() { Name = name, Text = "兑换", Place = Place.TopRight(0, 5, 110, 50) }));
        }
        var video = Row(sheet, "RowVideo", RowTop + Rows.Length * RowHeight);
        PaneArt.Picture(video, "Video", PaneArt.Icon("video"), Place.At(2, 10, 40, 40));
        Kit.Text(video, new() { Name = "VideoLead", Text = "看一段影像", Style = TextStyles.Body with { Size = 17 }, Wrap = false, Place = Place.At(46, 10, 92, 40) });
        PaneArt.Picture(video, "Arrow", PaneArt.Icon("arrow-right"), Place.At(140, 16, 26, 28));
        Figure(video, "purple-stone", "10", 172);
        buttons.Add(Kit.Button(video, new() { Name = BusinessPane.VideoBtn, Text = "观看", Main = true, Place = Place.TopRight(0, 5, 110, 50) }));
        return sheet;
    }

    static SceneObject Row(SceneObject sheet, string name, float top) =>
        Kit.Box(sheet, new() { Name = name, Place = Place.Band(top, 60, 30, 30) });

    /// <summary>
    /// The x offset goes into the object names, which keeps a row's two amounts apart as Amount0
    /// and Amount172. It also picks the width: at 0 the text may run from 40 to 136, short of the
    /// arrow at 140; at 172 it runs from 212 to 258, short of the button at 260.
    /// </summary>
    static void Figure(SceneObject row, string icon, string amount, float x)
    {
        PaneArt.Picture(row, "Icon" + icon + x, PaneArt.Icon(icon), Place.At(x, 12, 36, 36));
        Kit.Text(row, new() { Name = "Amount" + x, Text = amount, Style = TextStyles.Body with { Size = 20 }, Wrap = false, Place = Place.At(x + 40, 10, x < 100 ? 96 : 46, 40) });
    }
}
