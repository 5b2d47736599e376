using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Loot;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// The map-task plate of the fight screen: a lacquer plate under the portrait with a row per task (its name, its
/// progress out of its target and what it asks in small letters); a finished row is struck through with a gold
/// brush line and a red seal, and the line's end pays the task.
/// </summary>
public static class TaskRows
{
    public const int Rows = 3;
    public const float Width = 250, RowHeight = 52, Top = 10;
    public const string FinishState = "Finish";
    const float FinishSeconds = 0.6f;
    static readonly SKColor Stroke = new(0xe8, 0xc2, 0x6a, 0xd8);

    /// <summary>The plate with its three rows under <paramref name="parent"/>; returns the rows' parent, the task pane.</summary>
    public static SceneObject Build(SceneObject parent, Place place)
    {
        var plate = Kit.Plate(parent, new() { Name = "MapTasksPlate", Place = place });
        var pane = Kit.Box(plate, new() { Name = "MapTasksPane", Place = Place.Fill() });
        for (var i = 0; i < Rows; i++) Row(pane, i);
        plate.AddComponent(new TaskPlateLook { Pane = pane });
        return pane;
    }

    static void Row(SceneObject pane, int index)
    {
        var row = Kit.Box(pane, new() { Name = "TaskRow" + index, Place = Place.At(0, Top + index * RowHeight, Width, RowHeight) });
        var name = Kit.Text(row, new() { Name = "TaskName", Style = TextStyles.Light with { Size = 18 }, Wrap = false, ShrinkTo = TextStyle.Smallest, Place = Place.At(16, 2, 130, 26) });
        var number = Kit.Text(row, new() { Name = "TaskNum", Style = TextStyles.Light with { Size = 18 }, Align = TextAnchor.MiddleRight, Wrap = false, Place = Place.At(140, 2, 48, 26) });
        Kit.Text(row, new() { Name = "Slash", Text = "/", Style = TextStyles.LightMuted with { Size = 18 }, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.At(188, 2, 12, 26) });
        var max = Kit.Text(row, new() { Name = "TaskMaxNum", Style = TextStyles.LightMuted with { Size = 18 }, Wrap = false, Place = Place.At(200, 2, 46, 26) });
        var content = Kit.Text(row, new() { Name = "TaskReward", Style = TextStyles.LightMuted with { Size = 14 }, Wrap = false, ShrinkTo = TextStyle.Smallest, Place = Place.At(16, 27, Width - 28, 20) });

        var finish = Kit.Box(row, new() { Name = "FinishLine", Place = Place.Fill() });
        var line = Kit.Box(finish, new() { Name = "Stroke", Place = Place.At(10, 14, Width - 56, 5) });
        line.AddComponent(new Image { Color = Stroke, RaycastTarget = false });
        line.GetComponent<UIRect>()!.Pivot = new System.Numerics.Vector2(0, 0.5f);
        var seal = Kit.Plate(finish, new() { Name = "Seal", Kind = Lacquer.Cinnabar, Place = Place.At(Width - 52, 6, 40, 40) });
        Kit.Text(seal, new() { Name = "SealText", Text = "成", Style = TextStyles.Caption, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Fill() });

        var item = row.AddComponent(new FightMapTaskItem { TaskName = name, TaskReward = content, TaskMaxNum = max, TaskNum = number, FinishLine = finish });
        // The row's own animator plays the mark, so its end reaches the row.
        var rest = new MotionClip("Rest", 0.1f).Curve("FinishLine/Stroke", ClipProperty.ScaleX, (0, 0), (0.1f, 0));
        var stroke = new MotionClip(FinishState, FinishSeconds)
            .Curve("FinishLine/Stroke", ClipProperty.ScaleX, (0, 0), (FinishSeconds * 0.6f, 1), (FinishSeconds, 1))
            .Curve("FinishLine/Seal", ClipProperty.ScaleX, (0, 0), (FinishSeconds * 0.6f, 0), (FinishSeconds * 0.8f, 1.3f), (FinishSeconds, 1))
            .Curve("FinishLine/Seal", ClipProperty.ScaleY, (0, 0), (FinishSeconds * 0.6f, 0), (FinishSeconds * 0.8f, 1.3f), (FinishSeconds, 1))
            .Event(FinishSeconds, "OnFinishAnimaEnd");
        var graph = new AnimatorGraph();
        graph.State("Rest", rest);
        graph.State(FinishState, stroke);
        var animator = row.AddComponent(new Animator { Graph = graph });
        row.AddComponent(new TaskRowLook { Item = item, Player = animator, TaskName = name });
    }
}

/// <summary>Plays a row's finish mark once the row finishes and gilds its name.</summary>
public sealed class TaskRowLook : Component
{
    public FightMapTaskItem? Item;
    public Animator? Player;
    public Label? TaskName;
    bool played;

    protected override void AfterFrame()
    {
        if (Item is null || played || !Item.bTaskFinishState) return;
        played = true;
        Player?.Play(TaskRows.FinishState);
        if (TaskName is not null) TaskName.Color = Palette.GoldLight;
    }
}

/// <summary>Fits the plate to the rows that carry a task and hides it when none does.</summary>
public sealed class TaskPlateLook : Component
{
    public SceneObject? Pane;
    int shown = -1;

    protected override void AfterFrame()
    {
        if (Pane is null) return;
        var count = 0;
        foreach (var row in Pane.Children)
        {
            var has = row.GetComponent<FightMapTaskItem>() is { } item && !item.CurMapTask.IsEmptyOrNull();
            if (row.ActiveSelf != has) row.SetActive(has);
            if (has) count++;
        }
        if (count == shown) return;
        shown = count;
        var rect = Owner.GetComponent<UIRect>()!;
        rect.SizeDelta = new System.Numerics.Vector2(rect.SizeDelta.X, TaskRows.Top * 2 + count * TaskRows.RowHeight);
        foreach (var graphic in Owner.GetComponents<Graphic>()) graphic.Enabled = count > 0;
    }
}
