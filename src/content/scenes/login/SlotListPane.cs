/*
 * Builds the save slot list and its delete confirmation, both under one pane that starts hidden.
 * Build makes the confirmation before the entries, because each entry's OpenSaveFile is given that
 * one shared instance. Entry stacks the saved character's details, an empty cover and a damaged
 * cover on the same card and hands them all to OpenSaveFile. Child order decides what lies on top,
 * so the order of creation and the calls that move a child last matter here.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.UI;
using SkiaSharp;
using Ui = Cloudstep.Content.Kit.Kit;

namespace Cloudstep.Content.Scenes.Login;

/// <summary>The slot list: three entries with their previews, and the delete confirmation over them.</summary>
public static class SlotListPane
{
    public const string Name = "SlotList";
    public const string ConfirmName = "DeleteConfirm";
    /// <summary>
    /// Indexed alongside the slots in Build, so it needs at least as many words as there are slot
    /// files; a missing one would throw while the scene is built.
    /// </summary>
    static readonly string[] SlotWords = ["存档一", "存档二", "存档三"];
    /// <summary>
    /// Entries repeat every 118 + 14 = 132 units, so their tops are at 52, 184 and 316. The third
    /// ends at 434, inside the sheet's height of 462; a fourth would run past it.
    /// </summary>
    const float EntryHeight = 118, EntryGap = 14, EntryTop = 52;

    /// <summary>Builds the list (hidden) under the canvas; its entries are returned for the scene to keep.</summary>
    public static SceneObject Build(Runtime runtime, SceneObject canvas)
    {
        var pane = Ui.Box(canvas, new() { Name = Name });
        // The veil comes before the sheet so that it lies beneath it.
        Scrim(pane);
        var sheet = Ui.Sheet(pane, new() { Name = "Sheet", Place = Place.Center(820, 462, 0, 10) });
        Ui.Ribbon(sheet, new() { Text = "选择存档" });
        // Closing only hides the pane, so the same entries are used again when it is next shown.
        Ui.Close(sheet, new() { Name = "Close", OnClick = () => pane.SetActive(false) });
        var confirm = Confirmation(pane);
        // Takes the first enum values in ascending numeric order, one for each slot file. The enum
        // must have at least as many members as there are slot files, or the range throws.
        var slots = Enum.GetValues<SaveDataFile>()[..SlotFiles.Slots.Length];
        for (var i = 0; i < slots.Length; i++)
            Entry(runtime, sheet, pane, confirm, slots[i], SlotWords[i], Place.At(30, EntryTop + i * (EntryHeight + EntryGap), 760, EntryHeight));
        // The confirmation has to be the pane's last child to cover the sheet and its entries;
        // anything added to the pane later must go before it.
        confirm.Owner.SetAsLastSibling();
        pane.SetActive(false);
        return pane;
    }

    /// <summary>A dim veil over the title that also keeps the pointer from the controls beneath.</summary>
    public static void Scrim(SceneObject pane) =>
        Ui.Box(pane, new() { Name = "Scrim" }).AddComponent(new Image { Color = Palette.Edge.WithAlpha(150) });

    static Sprite? Icon(Runtime runtime, string name) => runtime.Assets.Load<Sprite>("icons/" + name);

    /// <summary>
    /// Layers one card from bottom to top: the details, the empty cover, the damaged cover, then
    /// the delete button. The name, realm, times and portrait start blank, since OpenSaveFile
    /// receives their references at the end.
    /// </summary>
    static void Entry(Runtime runtime, SceneObject sheet, SceneObject pane, FileDataTipsInstance confirm, SaveDataFile slot, string words, Place place)
    {
        var card = Ui.Plate(sheet, new() { Name = slot.ToString(), Place = place });
        // The whole card is the press target, which is why the pictures laid over it have
        // RaycastTarget off: a press on them reaches this button.
        card.AddComponent<Button>();
        var frame = Ui.Box(card, new() { Name = "Frame", Place = Place.At(16, 13, 92, 92) });
        frame.AddComponent(new RoundLook { RaycastTarget = false });
        var head = Ui.Box(frame, new() { Name = "Head", Place = Place.Fill(5) }).AddComponent(new CircleImage { RaycastTarget = false });
        var name = Ui.Text(card, new() { Name = "Name", Literal = true, Style = TextStyles.Light with { Size = 24, Bold = true }, Wrap = false, Place = Place.At(126, 14, 250, 34) });
        var realm = Ui.Text(card, new() { Name = "Realm", Style = TextStyles.Light with { Size = 20, Color = Palette.GoldLight }, Wrap = false, Place = Place.At(126, 52, 66, 28) });
        var sub = Ui.Text(card, new() { Name = "Sub", Style = TextStyles.Light with { Size = 20, Color = Palette.GoldLight }, Wrap = false, Place = Place.At(190, 52, 60, 28) });
        Ui.Text(card, new() { Name = "SlotWord", Text = words, Style = TextStyles.LightMuted, Wrap = false, Place = Place.At(126, 84, 120, 24) });
        Ui.Text(card, new() { Name = "PlayLabel", Text = "游戏时长", Style = TextStyles.LightMuted, Wrap = false, Place = Place.At(400, 26, 110, 24) });
        var real = Ui.Text(card, new() { Name = "PlayTime", Style = TextStyles.Light with { Size = 22 }, Wrap = false, Place = Place.At(400, 56, 120, 30) });
        Ui.Text(card, new() { Name = "AgeLabel", Text = "年龄", Style = TextStyles.LightMuted, Wrap = false, Place = Place.At(536, 26, 80, 24) });
        var life = Ui.Text(card, new() { Name = "Age", Style = TextStyles.Light with { Size = 22 }, Wrap = false, Place = Place.At(536, 56, 90, 30) });
        var check = Ui.Box(card, new() { Name = "Current", Place = Place.At(636, 40, 36, 36) }).AddComponent(new Image { Sprite = Icon(runtime, "check"), PreserveAspect = true, RaycastTarget = false });
        var delete = Ui.IconButton(card, new() { Name = "Delete", Icon = Icon(runtime, "delete"), Place = Place.At(688, 33, 52, 52) });
        // Covers the whole card except a rim of 4 units, hiding the details beneath without having
        // to clear them.
        var mask = Ui.Box(card, new() { Name = "Empty", Place = Place.Fill(4) });
        mask.AddComponent(new Image { Color = Palette.LacquerBottom, RaycastTarget = false });
        Ui.Box(mask, new() { Name = "Plus", Place = Place.At(40, 33, 46, 46) }).AddComponent(new Image { Sprite = Icon(runtime, "plus"), PreserveAspect = true, RaycastTarget = false });
        Ui.Text(mask, new() { Name = "Words", Text = words + "  ·  空", Style = TextStyles.Light with { Size = 22, Bold = true }, Wrap = false, Place = Place.At(122, 24, 300, 32) });
        Ui.Text(mask, new() { Name = "Hint", Text = "选中后在此创建新角色", Style = TextStyles.LightMuted, Wrap = false, Place = Place.At(122, 60, 400, 26) });
        // Spans 12 to 676, stopping 12 units short of the delete button at 688, the one action its
        // hint leaves for an unreadable file.
        var damaged = Ui.Box(card, new() { Name = "Damaged", Place = Place.At(12, 9, 664, 100) });
        damaged.AddComponent(new Image { Color = Palette.LacquerBottom, CornerRadius = 6, RaycastTarget = false });
        var seal = Ui.Box(damaged, new() { Name = "Seal", Place = Place.At(4, 4, 92, 92) });
        seal.AddComponent(new RoundLook { RaycastTarget = false });
        Ui.Box(seal, new() { Name = "Icon", Place = Place.Fill(24) }).AddComponent(new Image { Sprite = Icon(runtime, "lock"), PreserveAspect = true, RaycastTarget = false });
        Ui.Text(damaged, new() { Name = "Words", Text = OpenSaveFile.DamagedText, Style = TextStyles.Light with { Size = 24, Bold = true, Color = new SKColor(0xe0, 0x77, 0x5f) }, Wrap = false, Place = Place.At(114, 14, 300, 34) });
        Ui.Text(damaged, new() { Name = "Hint", Text = words + "的文件无法读取，只能删除", Style = TextStyles.LightMuted, Wrap = false, Place = Place.At(114, 56, 460, 28) });
        // Added once all the parts exist, because it takes both covers, the shared confirmation
        // and the pane as root, besides the labels.
        card.AddComponent(new OpenSaveFile
        {
            NameText = name,
            LeveText = realm,
            SubText = sub,
            RealText = real,
            LifeText = life,
            HeadImage = head,
            CheckImage = check,
            DeleteButton = delete,
            MaskImage = mask,
            DamagedMark = damaged,
            filedata = slot,
            FileDataTips = confirm,
            root = pane,
        });
        // The button was created before the covers, so it would lie under the empty one; moving it
        // last keeps it on top and within reach of the pointer.
        delete.Owner.SetAsLastSibling();
    }

    /// <summary>
    /// Returns the component rather than its object, because the entries hold it directly and Build
    /// can still reach the object through Owner.
    /// </summary>
    static FileDataTipsInstance Confirmation(SceneObject pane)
    {
        var box = Ui.Box(pane, new() { Name = ConfirmName });
        // This second veil lies over the slot list, so the entries can't be pressed while the
        // question is open.
        Scrim(box);
        var sheet = Ui.Sheet(box, new() { Name = "Sheet", Place = Place.Center(480, 250) });
        Ui.Ribbon(sheet, new() { Text = "删除存档" });
        var question = Ui.Text(sheet, new() { Name = "Question", Literal = true, Style = TextStyles.Body with { Size = 22 }, Align = TextAnchor.MiddleCenter, LineSpacing = 1.4f, Place = Place.At(30, 40, 420, 110) });
        // This label only carries text for the component and is never meant to be read on screen.
        // It is switched off at once, so its tiny box at the corner isn't drawn, while the
        // component keeps its reference.
        var slot = Ui.Text(sheet, new() { Name = "Slot", Place = Place.At(0, 0, 10, 10) });
        slot.Owner.SetActive(false);
        // Comes before the buttons because their click handlers are methods of this instance.
        var tips = box.AddComponent(new FileDataTipsInstance { DeleteFileStr = slot, Question = question });
        // The two buttons sit evenly on the 480 wide sheet: 64 free, 160 wide, 32 between, 160
        // wide, 64 free.
        Ui.Button(sheet, new() { Name = "ConfirmDelete", Text = "删除", Main = true, OnClick = tips.OnDeleteFileButton, Place = Place.At(64, 170, 160, 50) });
        Ui.Button(sheet, new() { Name = "CancelDelete", Text = "取消", OnClick = tips.OnCancel, Place = Place.At(256, 170, 160, 50) });
        return tips;
    }
}
