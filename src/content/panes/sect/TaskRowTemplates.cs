/*
 * Builds the two kinds of task row, daily tasks and reward offers, on a shared paper-shade base.
 * Each builder lays out labels, award icons and buttons, then passes them to a pane component on
 * the row's root. A daily row also carries a PostNote, which watches that row's two buttons on
 * each frame and shows a post requirement when both are hidden.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes.Sect;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>The rows of the task tower: a daily task with its start, stop and progress, and a reward-task offer.</summary>
static class TaskRowTemplates
{
    /// <summary>
    /// Used both as the row's object name and as the TaskPrefab key the task tower gives its daily
    /// list.
    /// </summary>
    public const string DailyKey = "DailyTaskItem";
    /// <summary>
    /// Widths follow the tower's lists: the daily list is 776 - 26 - 26 = 724 wide and the offer
    /// list 776 - 26 - 330 = 420, so the rows leave 16 and 12 spare.
    /// </summary>
    const float DailyWidth = 708, DailyHeight = 92, OfferWidth = 408, OfferHeight = 118;

    public static SceneObject Daily(Runtime runtime)
    {
        var root = Row(DailyKey, DailyWidth, DailyHeight);
        var title = Kit.Text(root, new() { Name = "TaskTitle", Style = TextStyles.Heading with { Size = 20 }, Wrap = false, ShrinkTo = 16, Place = Place.At(16, 8, 300, 28) });
        var content = Kit.Text(root, new() { Name = "TaskContent", Style = TextStyles.BodyMuted, Align = TextAnchor.UpperLeft, ShrinkTo = 16, Place = Place.At(16, 38, 350, 46) });
        var (ling, currency, points) = SectParts.Awards(runtime, root, Place.At(330, 8, 250, 28));
        var start = Kit.Button(root, new() { Name = DailyTaskItemPane.StartTaskBtnName, Text = "开始", Main = true, Place = Place.TopRight(14, 22, 96, 46) });
        // Shares the start button's rectangle, so at most one of the two should be active. The
        // stop button is hidden below, which leaves a new row showing start.
        var stop = Kit.Button(root, new() { Name = DailyTaskItemPane.StopTaskBtnName, Text = "停止", Place = Place.TopRight(14, 22, 96, 46) });
        var bar = SectParts.Progress(root, "TaskTimer", Place.At(370, 48, 136, 24));
        var left = Kit.Text(root, new() { Name = "TaskTimerText", Style = TextStyles.Body with { Bold = true }, Wrap = false, Place = Place.At(508, 44, 86, 30) });
        // Lies over the buttons' spot with the same top, right and height, which is why PostNote
        // enables it only while both buttons are inactive.
        var note = Kit.Text(root, new() { Name = "PostNote", Style = TextStyles.BodyMuted, Align = TextAnchor.MiddleRight, Wrap = false, ShrinkTo = 16, Place = Place.TopRight(14, 22, 110, 46) });
        stop.Owner.SetActive(false);
        bar.Owner.SetActive(false);
        left.Owner.SetActive(false);
        var row = root.AddComponent(new DailyTaskItemPane
        {
            TaskTitle = title,
            TaskContent = content,
            TaskTimer = bar,
            TaskTimerText = left,
            StartTaskBtn = start,
            StopTaskBtn = stop,
            SectLingShi = ling,
            SectCurrency = currency,
            SectPoints = points,
        });
        // Added after the row component because it needs a reference to it.
        root.AddComponent(new PostNote { Row = row, Note = note });
        return root;
    }

    /// <summary>
    /// Builds an offer as a fixed card: title and clock on top, content in the middle, awards and
    /// the accept button at the bottom. Its time is a plain label, unlike the daily row's progress
    /// bar.
    /// </summary>
    public static SceneObject Offer(Runtime runtime)
    {
        var root = Row(LoadAllFileDataFields.RewardTaskItem, OfferWidth, OfferHeight);
        var title = Kit.Text(root, new() { Name = "RewardTitle", Style = TextStyles.Heading with { Size = 20 }, Wrap = false, ShrinkTo = 16, Place = Place.At(16, 8, 230, 28) });
        Kit.Box(root, new() { Name = "ClockIcon", Place = Place.TopRight(112, 10, 24, 24) }).AddComponent(new Image { Sprite = SectParts.Icon(runtime, "hourglass"), PreserveAspect = true, RaycastTarget = false });
        var time = Kit.Text(root, new() { Name = "RewardTimer", Style = TextStyles.Body, Wrap = false, Place = Place.TopRight(16, 8, 92, 28) });
        var content = Kit.Text(root, new() { Name = "RewardContent", Style = TextStyles.BodyMuted, Align = TextAnchor.UpperLeft, ShrinkTo = 16, Place = Place.At(16, 38, 280, 44) });
        var (ling, currency, points) = SectParts.Awards(runtime, root, Place.At(16, 84, 280, 28));
        var start = Kit.Button(root, new() { Name = "StartBtn", Text = "接取", Main = true, Place = Place.BottomRight(14, 12, 96, 42) });
        root.AddComponent(new RewardTaskItemPane { RewardTitle = title, RewardContent = content, RewardTimer = time, StartBtn = start, SectLingShi = ling, SectCurrency = currency, SectPoints = points });
        return root;
    }

    // A row on the sheet: a shade of the paper with a hairline.
    static SceneObject Row(string key, float width, float height)
    {
        var root = new SceneObject(key);
        Place.At(0, 0, width, height).ApplyTo(root.AddComponent<UIRect>());
        root.AddComponent(new Image { Color = Palette.PaperShade, CornerRadius = 8, RaycastTarget = false });
        return root;
    }
}

/// <summary>A daily task above the player's post says which post may take it, where the start button would be.</summary>
sealed class PostNote : Component
{
    /// <summary>
    /// Both fields must be set when the component is added, as OnFrame uses them without a null
    /// check.
    /// </summary>
    public DailyTaskItemPane Row = null!;
    public Label Note = null!;

    protected override void OnFrame()
    {
        // Read from the buttons' active state, not from the task: idle here means that neither
        // start nor stop is offered, whatever the reason.
        var idle = !Row.StartTaskBtn!.Owner.ActiveSelf && !Row.StopTaskBtn!.Owner.ActiveSelf;
        // Only the label is switched, not its object. A task whose post is None names no
        // requirement, so it gets no note even when both buttons are hidden.
        Note.Enabled = idle && Row.CurrentTaskInfo.TaskPostOpt != PostType.None;
        // The text is the post's display name followed by the suffix, and it is rebuilt only while
        // the note shows.
        if (Note.Enabled) Note.Text = ToolsUtil.GetCurrentPostTypeFormString(Row.CurrentTaskInfo.TaskPostOpt) + "可接";
    }
}
