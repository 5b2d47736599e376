/*
 * Checks the message boxes and toasts that ToolsUtil puts under a parent object, and the hooks
 * through which other code asks for them. A box is reached through the static TipsObject.Instance,
 * which a newer box takes over, so tests that compare boxes keep their own reference. Timed
 * notices and toasts remove themselves, while a question waits for a button and reports through
 * BUntil and bBtnCHeck. The second class works without the registered shell templates and supplies
 * its own.
 */
using System.Collections;
using System.Numerics;
using Cloudstep.Content.Shell;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using Xunit;

namespace Cloudstep.Tests.Game.Shell;

public sealed class PopupTests : ShellFixture
{
    public PopupTests() => ShellContent.Register(runtime);

    /// <summary>A caller of the confirmation protocol: waits frame by frame, then reads the answer in that frame.</summary>
    sealed class Asker : Component
    {
        /// <summary>
        /// Stays null until the routine has resumed, which tells "not answered yet" apart from a
        /// refusal.
        /// </summary>
        public bool? Answer;
        public bool BoxAliveWhenRead;

        public void Ask(string question)
        {
            // The box has to exist before the routine starts, because Wait reads
            // TipsObject.Instance without a null check.
            ToolsUtil.ShowTips(Owner.Runtime.Scenes.Find("Canvas")!, question, Vector3.Zero, TipsType.Two);
            StartRoutine(Wait());
        }

        IEnumerator Wait()
        {
            while (!TipsObject.Instance!.BUntil) yield return Cloudstep.Platform.Wait.Frame;
            // The answer is read in the same frame the wait ends, since the box is destroyed
            // shortly after the click and a later read could come too late.
            Answer = TipsObject.Instance.bBtnCHeck;
            BoxAliveWhenRead = TipsObject.Instance.Owner.ActiveInHierarchy;
        }
    }

    /// <summary>
    /// Follows the newest box, so its value must be stored before another one is shown.
    /// </summary>
    SceneObject Box => TipsObject.Instance!.Owner;

    [Fact]
    public void A_notice_closes_itself_after_its_time_and_a_newer_one_replaces_it_at_once()
    {
        ToolsUtil.ShowTips(Canvas, "灵石不足", Vector3.Zero, TipsType.None);
        var first = Box;
        Assert.Equal("灵石不足", first.GetComponent<TipsObject>()!.TipsContent!.Text);
        Assert.False(first.FindChild("Sheet/OneObj")!.ActiveSelf || first.FindChild("Sheet/TwoObj")!.ActiveSelf);
        Run(0.5);
        ToolsUtil.ShowTips(Canvas, "再说一遍", Vector3.Zero, TipsType.None);
        var second = Box;
        Frame();
        Assert.True(first.IsDestroyed);
        // The second box is still there after a frame and 0.85 seconds and gone 0.15 later, so its
        // time runs from its own opening and not from the first box's.
        Run(0.85);
        Assert.False(second.IsDestroyed);
        Run(0.15);
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void An_untagged_box_stays_until_it_is_hidden_and_then_goes_shortly_after()
    {
        // A box of type None made this way has no closing time: three seconds pass without effect,
        // and only hiding its parent starts its removal, between 0.5 and 0.6 seconds later.
        ToolsUtil.ShowReviveTips(Canvas, null, Vector3.Zero, TipsType.None);
        var revive = Box;
        Assert.Contains("复活", revive.GetComponent<TipsObject>()!.TipsContent!.Text, StringComparison.Ordinal);
        Run(3);
        Assert.False(revive.IsDestroyed);
        Canvas.SetActive(false);
        Run(0.5);
        Assert.False(revive.IsDestroyed);
        Run(0.1);
        Assert.True(revive.IsDestroyed);
    }

    [Theory]
    [InlineData("OkBtn", true)]
    [InlineData("CancelBtn", false)]
    public void A_confirmation_gives_its_answer_in_the_frame_the_caller_resumes(string button, bool expected)
    {
        var asker = new SceneObject("Asker").AddComponent<Asker>();
        asker.Ask("扩充背包？");
        var box = Box;
        Assert.True(box.FindChild("Sheet/TwoObj")!.ActiveSelf);
        Assert.False(box.FindChild("Sheet/OneObj")!.ActiveSelf);
        // A second without a click leaves the question open, although a plain notice would have
        // closed by then.
        Run(1);
        Assert.Null(asker.Answer);
        Click(box.FindChild("Sheet/TwoObj/" + button)!);
        Frame();
        Assert.Equal(expected, asker.Answer);
        Assert.True(asker.BoxAliveWhenRead);
        Run(0.1);
        Assert.True(box.IsDestroyed);
    }

    [Fact]
    public void The_one_button_box_answers_ok()
    {
        ToolsUtil.ShowTips(Canvas, "背包已满", Vector3.Zero, TipsType.One);
        var tips = TipsObject.Instance!;
        Click(Box.FindChild("Sheet/OneObj/OkBtn")!);
        Assert.True(tips.BUntil && tips.bBtnCHeck);
    }

    [Fact]
    public void A_toast_shows_its_line_for_its_seconds_of_game_time()
    {
        var toast = ToolsUtil.ShowLineTips(Canvas, "拾得灵石 x3", new Vector3(0, 120, 0), 1)!;
        Assert.Same(Canvas, toast.Parent);
        // Only X and Y of the point are used for the anchored position; Z is dropped.
        Assert.Equal(new Vector2(0, 120), toast.GetComponent<UIRect>()!.AnchoredPosition);
        Assert.Equal("拾得灵石 x3", toast.GetComponentInChildren<Label>()!.Text);
        // With the scale at 0 three seconds of frames add nothing to the toast's age, so it still
        // needs its full second once the scale is back at 1.
        runtime.Time.Scale = 0;
        Run(3);
        Assert.False(toast.IsDestroyed);
        runtime.Time.Scale = 1;
        Run(1.05);
        Assert.True(toast.IsDestroyed);
    }

    [Fact]
    public void The_worlds_notices_appear_over_the_current_pane()
    {
        ShellStart.Install(runtime);
        runtime.Assets.Templates.Add(GamesPrefab.BattleScence, () => new SceneObject("BattleScence").AddComponent(new Canvas()).Owner);
        var pane = ScenceMgr.GetInstance().SwitchingScence(GamesPrefab.BattleScence, PaneName.BattleScence)!;
        WorldSeams.RewardTips!("获得 灵石 x100");
        // The box hangs under the template's instance inside the pane's holder, not under the
        // holder itself or the scene's Canvas.
        Assert.Same(pane.FindChild("BattleScence"), Box.Parent);
        Assert.Equal("获得 灵石 x100", TipsObject.Instance!.TipsContent!.Text);
        Run(1);
        Assert.True(Box.IsDestroyed);
    }

    [Fact]
    public void The_back_key_notice_appears_on_the_canvas_as_a_toast()
    {
        ShellStart.Install(runtime);
        Seams.LineTips!(SaveAndLoad.BackKeyNotice, 0.86f);
        // The toast is found by its instance name, which is the template key followed by the clone
        // suffix.
        var toast = Canvas.FindChild(GamesPrefab.TipsLineObject + Cloudstep.Platform.Assets.Template.CloneSuffix)!;
        Assert.Equal(SaveAndLoad.BackKeyNotice, toast.GetComponentInChildren<Label>()!.Text);
        Assert.Equal(Vector2.Zero, toast.GetComponent<UIRect>()!.AnchoredPosition);
        Run(0.9);
        Assert.True(toast.IsDestroyed);
    }
}

/// <summary>
/// Kept apart from PopupTests because that class registers the shell content in its constructor,
/// while these tests need templates of their own, such as a toast with no label.
/// </summary>
public sealed class BareToastTests : ShellFixture
{
    [Fact]
    public void A_toast_without_a_text_element_logs_an_error_and_still_goes()
    {
        Template(GamesPrefab.TipsLineObject);
        var toast = ToolsUtil.ShowLineTips(Canvas, "无字", Vector3.Zero, 0.5f)!;
        Assert.Contains(Errors, e => e.Contains("no text element", StringComparison.Ordinal));
        Run(0.55);
        Assert.True(toast.IsDestroyed);
    }

    [Fact]
    public void Any_template_can_be_shown_under_a_parent_at_a_point()
    {
        Template("DealItemTips");
        var pane = ToolsUtil.ShowSectItemPane(Canvas, "DealItemTips", new Vector3(-40, 10, 0))!;
        Assert.Same(Canvas, pane.Parent);
        Assert.Equal(new Vector2(-40, 10), pane.GetComponent<UIRect>()!.AnchoredPosition);
        // An unknown template name yields null instead of an empty object.
        Assert.Null(ToolsUtil.ShowSectItemPane(Canvas, "NoSuchPane", Vector3.Zero));
    }
}
