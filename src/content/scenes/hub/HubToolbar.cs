/*
 * Lays out the hub's bottom bar over its stand and ties the place buttons to a SeclectToobar
 * component. A click calls that component's method for the place, and the lit state comes back
 * separately through its ONSWITCHED event, so a button never lights itself. The mail button shares
 * the row but takes no part in the lighting.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Content.Panes.Mail;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Scenes.Hub;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>The row of place buttons at the bottom of the hub; the one of the pane shown is lit.</summary>
public static class HubToolbar
{
    public static SeclectToobar Build(Runtime runtime, SceneObject canvas)
    {
        // Wide enough for the five places and the mailbox.
        Kit.Box(canvas, new() { Name = "ToolbarStand", Place = Place.Bottom(0, 780, 58) }).AddComponent<ToolbarStandLook>();
        var bar = Kit.Box(canvas, new() { Name = "SeclectToobar", Place = Place.Bottom(30, 620, 60) });
        bar.AddComponent(new ListLayout { Flow = Flow.Horizontal, Spacing = 55, Stretch = true, Padding = new Padding(14, 0, 0, 0) });
        // Must exist before the table below, whose click actions are bound to this instance.
        var toolbar = bar.AddComponent<SeclectToobar>();
        (string name, string icon, string caption, Action click, PaneName pane)[] places =
        [
            ("BarBtn", "bag", "背包", toolbar.OnClcikBar, PaneName.BarScence),
            ("CaveBtn", "cave", "洞府", toolbar.OnClcikCave, PaneName.CaveScence),
            ("BattleBtn", "cultivate", "修炼", toolbar.OnClickBattle, PaneName.BattleScence),
            ("RuinsBtn", "ruins", "遗迹", toolbar.OnClickRuins, PaneName.RuinsScence),
            ("UintedBtn", "sect", "宗门", toolbar.OnClickUinted, PaneName.UintedScence),
        ];
        // Pairs each button with its pane for the switch handler, which goes on using this list
        // after Build returns.
        var buttons = new List<(Button button, PaneName pane)>();
        foreach (var (name, icon, caption, click, pane) in places)
        {
            var button = Kit.IconButton(bar, new() { Name = name, Icon = HubHeader.Icon(runtime, icon), Caption = caption, OnClick = click, Place = Place.At(0, 0, 60, 60) });
            buttons.Add((button, pane));
        }
        // Given no click action here and kept out of the list above; the toolbar receives the
        // button and its bell instead.
        toolbar.MailBtn = Kit.IconButton(bar, new() { Name = "MailBtn", Icon = HubHeader.Icon(runtime, "mail"), Caption = "邮件", Place = Place.At(0, 0, 60, 60) });
        toolbar.MailBtnAni = MailBell.Add(toolbar.MailBtn.Owner);
        // Sets every listed button on each switch, which also clears the old one: for CaveScence
        // only CaveBtn is lit, and a pane with no button here leaves all five unlit.
        toolbar.ONSWITCHED += shown =>
        {
            foreach (var (button, pane) in buttons) button.IsSelected = pane == shown;
        };
        return toolbar;
    }
}
