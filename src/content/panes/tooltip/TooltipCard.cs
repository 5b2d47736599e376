using System.Numerics;
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes.Tooltip;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// What the item tooltip's card holds: the item's picture in a frame of its grade, its name in the grade's colour
/// with its grade and kind, the effect lines in jade, the description, a count stepper and the action buttons
/// named after the item actions. The card stands to the right of the bag.
/// </summary>
public static class TooltipCard
{
    public const float Width = 340, Height = 516;
    /// <summary>From the screen's right edge to the card's, so it stands beside the bag's sheet.</summary>
    const float RightGap = 96;
    const float Pad = 24;
    /// <summary>How far the equipped form stands lower, so its close button clears the attribute pane's own.</summary>
    const float WornDrop = 50;
    // The effect lines and the description share the band between the rule and the count stepper.
    const float TextTop = 138, TextBottom = 374, TextGap = 10, EffectSize = 20, DescribeSize = 17, LeastSize = 16;
    const float EffectSpacing = 1.35f, DescribeSpacing = 1.4f;

    /// <summary>Fills the card built by the shell: moves it beside the bag and puts the item's parts on it.</summary>
    public static void Fill(SceneObject card)
    {
        var rect = card.GetComponent<UIRect>()!;
        rect.SizeDelta = new Vector2(Width, Height);
        rect.AnchorMin = rect.AnchorMax = new Vector2(1, 0.5f);
        rect.Pivot = new Vector2(1 + RightGap / Width, 0.5f);
        var content = card.FindChild("Content") ?? card;

        var slot = Kit.Slot(card, new() { Name = "Picture", Place = Place.At(Pad, Pad, 84, 84) });
        slot.Button.Interactable = false;
        slot.CountText.Owner.SetActive(false);
        var name = Kit.Text(card, new() { Name = "Name", Style = TextStyles.Graded(Palette.Ink, 28), Wrap = false, ShrinkTo = 18, Place = Place.At(124, 30, 210, 38) });
        var kind = Kit.Text(card, new() { Name = "Kind", Style = TextStyles.BodyMuted, Wrap = false, ShrinkTo = 16, Place = Place.At(124, 72, 210, 26) });
        Kit.Box(card, new() { Name = "Rule", Place = Place.Band(124, 2, Pad, Pad) }).AddComponent(new Image { Color = Palette.PaperLine, RaycastTarget = false });
        var effect = Kit.Text(card, new() { Name = "content", Style = TextStyles.Gain with { Size = EffectSize }, LineSpacing = EffectSpacing, ShrinkTo = LeastSize, Align = TextAnchor.UpperLeft, Place = Place.At(Pad, TextTop, Width - 2 * Pad, 104) });
        var describe = Kit.Text(card, new() { Name = "Describe", Style = TextStyles.BodyMuted with { Size = DescribeSize }, LineSpacing = DescribeSpacing, ShrinkTo = LeastSize, Align = TextAnchor.UpperLeft, Place = Place.At(Pad, 250, Width - 2 * Pad, 84) });

        var stepper = Kit.Box(card, new() { Name = "Stepper", Place = Place.At(Pad, TextBottom + TextGap, Width - 2 * Pad, 44) });
        var less = Stepper(stepper, "LeftBtn", "－", Place.At(0, 0, 52, 44));
        var more = Stepper(stepper, "RightBtn", "＋", Place.TopRight(0, 0, 52, 44));
        var count = CountField(stepper, Place.At(62, 0, Width - 2 * Pad - 124, 44));

        var sell = Kit.Button(card, new() { Name = nameof(ChangeType.Sell), Text = "出售", Place = Place.BottomLeft(Pad, 22, 144, 50) });
        var use = Kit.Button(card, new() { Name = nameof(ChangeType.Use), Text = "使用", Main = true, Place = Place.BottomRight(Pad, 22, 144, 50) });
        var unload = Kit.Button(card, new() { Name = nameof(ChangeType.Unload), Text = "卸下", Main = true, Place = Place.Bottom(22, 180, 50) });
        var tips = card.AddComponent(new Tooltips
        {
            Name = name,
            content = effect,
            Describe = describe,
            UseText = use.Owner.FindChild("Caption")!.GetComponent<Label>(),
            Image = slot.Icon,
            ItemCount = count,
            LeftBtn = less,
            RightBtn = more,
            UseBtn = use,
            SellBtn = sell,
            EquipBtn = unload,
        });
        Kit.Close(card, new() { Name = "CloseTips", OnClick = tips.OnDestroyTips });
        tips.Shown = shown =>
        {
            var (steps, type) = shown switch
            {
                Item item => (item.StepsType, KindOf(item)),
                MagicInfo magic => (magic.StepsType, "法宝"),
                _ => (StepsType.None, ""),
            };
            var grade = ToolsUtil.GetStepTypeColor(steps);
            Kit.Style(name, TextStyles.Graded(grade, 28));
            slot.Look.Frame = grade;
            kind.Text = steps == StepsType.None ? type : GradeName(steps) + " · " + type;
            rect.AnchoredPosition = new Vector2(0, unload.Owner.ActiveSelf ? -WornDrop : 0);
            Flow(effect, describe);
        };
        if (!ReferenceEquals(content, card)) content.SetActive(false);
    }

    // The effect lines take the room they need and the description follows under them. When both do not fit,
    // the description keeps what it needs at the least size and the effect lines shrink into the rest.
    static void Flow(Label effect, Label describe)
    {
        const float width = Width - 2 * Pad, room = TextBottom - TextTop;
        var effectNeed = Natural(effect, width);
        var describeNeed = Natural(describe, width);
        var effectHeight = effectNeed + TextGap + describeNeed <= room
            ? effectNeed
            : MathF.Max(room / 2, room - TextGap - MathF.Min(describeNeed, Natural(describe, width, LeastSize)));
        Place.At(Pad, TextTop, width, MathF.Max(1, effectHeight)).ApplyTo(effect.Rect);
        var describeTop = TextTop + (effectNeed > 0 ? effectHeight + TextGap : 0);
        Place.At(Pad, describeTop, width, MathF.Max(1, TextBottom - describeTop)).ApplyTo(describe.Rect);
    }

    static float Natural(Label label, float width, float? size = null) =>
        label.Text.Length == 0 ? 0 : TextLayout.Build(RichText.Parse(label.Text, label.Literal), size ?? label.FontSize, label.Bold, width, label.LineSpacing).Height;

    static LongClickOrClickBtn Stepper(SceneObject parent, string name, string sign, Place place)
    {
        var obj = Kit.Box(parent, new() { Name = name, Place = place });
        obj.AddComponent(new LacquerLook { Cut = 6 });
        var button = obj.AddComponent<LongClickOrClickBtn>();
        var caption = Kit.Text(obj, new() { Name = "Caption", Text = sign, Style = TextStyles.Caption with { Size = 24 }, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Fill() });
        button.StateChanged += s => caption.Color = s.State == SelectState.Disabled ? Palette.Disabled : Palette.Light;
        return button;
    }

    // The chosen count over the most, centred on a dark inset; typing a number there chooses it.
    static InputField CountField(SceneObject parent, Place place)
    {
        var obj = Kit.Box(parent, new() { Name = "ItemCount", Place = place });
        obj.AddComponent(new LacquerLook { Cut = 4 });
        obj.AddComponent<RectMask>();
        var shown = Kit.Text(obj, new() { Name = "Text", Style = TextStyles.Light with { Size = 20 }, Align = TextAnchor.MiddleCenter, Wrap = false, Literal = true, Place = Place.Fill(10, 2, 10, 2) });
        var field = obj.AddComponent(new InputField { CharacterLimit = 12, TextComponent = shown });
        field.StateChanged += s => shown.Color = s.State == SelectState.Disabled ? Palette.LightMuted : Palette.Light;
        return field;
    }

    static string KindOf(Item item) => item.ItemType switch
    {
        ItemType.DanYao when item.equipType == EquipType.RecoveryEqip => "回复丹药",
        ItemType.DanYao => "丹药",
        ItemType.Equipment => "装备",
        ItemType.LingBao => "法宝",
        ItemType.ItemGoods => "货物",
        ItemType.Skill => "功法秘籍",
        _ => "物品",
    };

    // The twelve grades in three tiers of four.
    static readonly string[] Grades = ["人阶下品", "人阶中品", "人阶上品", "人阶极品", "地阶下品", "地阶中品", "地阶上品", "地阶极品", "天阶下品", "天阶中品", "天阶上品", "天阶极品"];

    static string GradeName(StepsType steps) => (int)steps is >= 1 and <= 12 ? Grades[(int)steps - 1] : "";
}
