/*
 * Builds the fate cards, the dice button and the tip, and works out where the tip goes. Build is
 * the entry point: it fills a grid with cards, gives the dice to ToggleGroupPro, and has Roll add
 * the turning animation to the same button. Tip hands PlaceTip to ToggleTips as a callback, and
 * PlaceTip calls FitWords to size the plate before positioning it. The card size constants serve
 * both the grid and the tip's placement, so they must stay in step with what is drawn.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.UI;
using Ui = Cloudstep.Content.Kit.Kit;

namespace Cloudstep.Content.Scenes.Login;

/// <summary>The fate row of character creation: the cards, the dice that draws them again, and the tip of a held card.</summary>
public static class FateCards
{
    public const string RowName = "Fates";
    public const string DiceName = "Dice";
    /// <summary>
    /// Eight cards in four columns make two rows, and the row's height in Build is written for
    /// exactly two. Changing this count or the columns means changing that height as well.
    /// </summary>
    public const int Count = 8;
    const int Columns = 4;
    const float CardWidth = 140, CardHeight = 76, Gap = 12;
    const float RollSeconds = 0.6f;

    /// <summary>
    /// Here x and y are the top left of the title in sheet units. The cards span 4 * 140 + 3 * 12 =
    /// 596 across, and the dice is placed back from that right edge, so with x = 494 it runs from
    /// 1038 to 1090.
    /// </summary>
    public static void Build(Runtime runtime, SceneObject sheet, SceneObject pane, float x, float y)
    {
        Ui.Text(sheet, new() { Name = "FateTitle", Text = "气运", Style = TextStyles.Heading, Wrap = false, Place = Place.At(x, y, 80, 34) });
        Ui.Text(sheet, new() { Name = "FateHint", Text = "选择三种气运，按住可查看详情", Style = TextStyles.BodyMuted, Wrap = false, Place = Place.At(x + 64, y + 6, 300, 26) });
        var dice = Ui.IconButton(sheet, new() { Name = DiceName, Icon = runtime.Assets.Load<Sprite>("icons/dice"), Place = Place.At(x + CardWidth * Columns + Gap * (Columns - 1) - 52, y - 8, 52, 52) });
        Ui.Text(sheet, new() { Name = "DiceWords", Text = "换一批", Style = TextStyles.BodyMuted, Align = TextAnchor.MiddleRight, Wrap = false, Place = Place.At(x + CardWidth * Columns + Gap * (Columns - 1) - 152, y + 6, 92, 26) });
        var row = Ui.Box(sheet, new() { Name = RowName, Place = Place.At(x, y + 50, CardWidth * Columns + Gap * (Columns - 1), CardHeight * 2 + Gap) });
        row.AddComponent(new GridLayout { CellSize = new(CardWidth, CardHeight), Columns = Columns, Spacing = Gap });
        for (var i = 0; i < Count; i++) Card(runtime, row, i);
        row.AddComponent(new ToggleGroupPro { RandonBtn = dice });
        Roll(dice);
        Tip(pane);
    }

    static void Card(Runtime runtime, SceneObject row, int index)
    {
        var card = Ui.Plate(row, new() { Name = "Fate" + (index + 1), Place = Place.At(0, 0, CardWidth, CardHeight) });
        var toggle = card.AddComponent<Toggle>();
        // The right inset leaves a narrow strip: 140 - 8 - 122 = 10 units wide, ending at 18, so
        // the title's left inset of 22 clears it.
        var band = Ui.Box(card, new() { Name = "Grade", Place = Place.Fill(8, 8, CardWidth - 18, 8) }).AddComponent(new Image { CornerRadius = 4, RaycastTarget = false });
        var title = Ui.Text(card, new() { Name = "Title", Style = TextStyles.Light with { Size = 20, Bold = true }, Align = TextAnchor.MiddleCenter, Wrap = false, ShrinkTo = TextStyle.Smallest, Place = Place.Fill(22, 6, 12, 6) });
        var mark = Ui.Box(card, new() { Name = "Chosen", Place = Place.TopRight(-6, -6, 26, 26) }).AddComponent(new Image { Sprite = runtime.Assets.Load<Sprite>("icons/check"), PreserveAspect = true, RaycastTarget = false });
        toggle.Checkmark = mark;
        // The title and band are created without text or colour and handed to ToggleEvent.
        card.AddComponent(new ToggleEvent { fateText = title, fateImage = band });
    }

    // The dice turns over once at a press and its animator stops at the end of the turn.
    static void Roll(Button dice)
    {
        // Every curve ends where it looks as it began: a full turn of -360 degrees and a scale
        // back at 1 after peaking at 1.25 halfway, at 0.3 seconds. The icon therefore doesn't jump
        // when the animator stops. The closing event finds its method by name, and nameof keeps
        // that name right through a rename.
        var clip = new MotionClip(DiceUpdateData.RollState, RollSeconds)
            .Curve("Icon", ClipProperty.Rotation, (0, 0), (RollSeconds, -360))
            .Curve("Icon", ClipProperty.ScaleX, (0, 1), (RollSeconds / 2, 1.25f), (RollSeconds, 1))
            .Curve("Icon", ClipProperty.ScaleY, (0, 1), (RollSeconds / 2, 1.25f), (RollSeconds, 1))
            .Event(RollSeconds, nameof(DiceUpdateData.OnRollEnded));
        var graph = new AnimatorGraph();
        graph.State(DiceUpdateData.RollState, clip);
        // Starts disabled so that the dice lies still until it is pressed.
        var animator = dice.Owner.AddComponent(new Animator { Enabled = false });
        var widget = dice.Owner.AddComponent(new DiceUpdateData { animator = animator });
        animator.Graph = graph;
        dice.OnClick.AddListener(widget.OnPress);
    }

    static void Tip(SceneObject pane)
    {
        var holder = Ui.Box(pane, new() { Name = "FateTips" });
        var plate = Ui.Plate(holder, new() { Name = "Tip", Place = Place.BottomLeft(0, 0, 340, 176) });
        var rect = plate.GetComponent<UIRect>()!;
        // The pivot at the bottom centre makes the anchored position mean the middle of the
        // plate's lower edge, which PlaceTip counts on.
        rect.Pivot = new(0.5f, 0);
        var attr = Ui.Text(plate, new() { Name = "Attr", Style = TextStyles.Light with { Color = Palette.JadeLight, Bold = true }, Align = TextAnchor.UpperLeft, Place = Place.At(18, 14, 304, 52) });
        var content = Ui.Text(plate, new() { Name = "Content", Style = TextStyles.LightMuted, Align = TextAnchor.UpperLeft, LineSpacing = 1.3f, Place = Place.At(18, 74, 304, 96) });
        holder.AddComponent(new ToggleTips { ToggleTipsObj = plate, AttrText = attr, Content = content, Place = PlaceTip });
    }

    // Below the held card (above it near the foot of the screen), as tall as its words, kept on the screen.
    static void PlaceTip(SceneObject tip, SceneObject card)
    {
        var rect = tip.GetComponent<UIRect>()!;
        var height = FitWords(tip);
        rect.SizeDelta = rect.SizeDelta with { Y = height };
        var centre = UIPoint.CenterOnScreen(card.GetComponent<UIRect>()!);
        var half = rect.SizeDelta.X / 2;
        // Half the width plus 8 is kept free on each side, so a plate 340 wide has its centre at
        // least 178 from either edge.
        var x = Math.Clamp(centre.X, half + 8, Canvas.ScreenWidth - half - 8);
        // The card's centre is measured down from the top but the tip is placed up from the
        // bottom, so the height is turned over here.
        var cardBottom = Canvas.ScreenHeight - centre.Y - CardHeight / 2;
        var y = cardBottom - TipGap - height;
        // With a card bottom at 100 and a tip 120 tall, y is 100 - 6 - 120 = -26, so the tip moves
        // above the card to 100 + 76 + 6 = 182.
        if (y < TipGap) y = cardBottom + CardHeight + TipGap;
        rect.AnchoredPosition = new(x, y);
    }

    // The attribute line on top, the story under it, the plate around both.
    static float FitWords(SceneObject tip)
    {
        var attr = tip.FindChild("Attr")!.GetComponent<Label>()!;
        var content = tip.FindChild("Content")!.GetComponent<Label>()!;
        var attrHeight = MathF.Ceiling(attr.PreferredHeight);
        var contentHeight = MathF.Ceiling(content.PreferredHeight);
        attr.Rect.SizeDelta = attr.Rect.SizeDelta with { Y = attrHeight };
        content.Rect.AnchoredPosition = content.Rect.AnchoredPosition with { Y = -(TipPadding + attrHeight + TipLineGap) };
        content.Rect.SizeDelta = content.Rect.SizeDelta with { Y = contentHeight };
        return TipPadding + attrHeight + TipLineGap + contentHeight + TipPadding;
    }

    const float TipGap = 6, TipPadding = 14, TipLineGap = 8;
}
