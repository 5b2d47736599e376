using System.Collections;
using System.Globalization;
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The sect's great hall: the player's post, the daily salary to collect and one button per post for promotion
/// paid in contribution points.
/// </summary>
public sealed class SectHallPane : Component
{
    public const float ToastSeconds = 1.25f;
    const int SalaryPerLevel = 10;

    /// <summary>Contribution points a promotion to each post costs, by post - 1.</summary>
    public static readonly int[] PostPoints = [0, 100, 500, 1000, 1500, 2000, 9999];

    public Label? SectName, CurrentPost, CurrentSalary;
    public SceneObject? PostAllBtn;
    public Button? SalaryBtn, QuitHallBtn;

    protected override void OnWake()
    {
        QuitHallBtn?.OnClick.AddListener(() => Runtime.Destroy(Owner));
        SalaryBtn?.OnClick.AddListener(OnGetCurrentSalary);
        if (PostAllBtn is null) return;
        foreach (var child in PostAllBtn.Children)
            if (child.GetComponent<Button>() is { } button) button.OnClick.AddListener(() => OnClickPostBtns(button));
    }

    protected override void OnEnable() => Show();

    void Show()
    {
        if (SectViews.Record is not { } record || record.PlayerSect.IsNullOrEmpty()) return;
        var sect = record.PlayerSect;
        if (SectName is not null) SectName.Text = sect.SectName;
        if (CurrentPost is not null) CurrentPost.Text = ToolsUtil.GetCurrentPostTypeFormString(sect.PostName);
        var post = (int)sect.PostName;
        sect.PostSalary = Saturating.ToInt((long)sect.SectLevel * post * post * SalaryPerLevel);
        record.PlayerSect = sect;
        if (CurrentSalary is not null) CurrentSalary.Text = sect.PostSalary.ToString(CultureInfo.InvariantCulture);
        if (SalaryBtn is not null) SalaryBtn.Interactable = record.SectGetSalary;
    }

    /// <summary>The day's salary, once: the flag falls here and rises on the next calendar day.</summary>
    public void OnGetCurrentSalary()
    {
        if (SectViews.Record is not { } record || !record.SectGetSalary) return;
        record.lingshi = Saturating.Add(record.lingshi, record.PlayerSect.PostSalary);
        record.SectGetSalary = false;
        if (SalaryBtn is not null) SalaryBtn.Interactable = false;
    }

    /// <summary>Only the next post up opens the promotion; any other says why not.</summary>
    public void OnClickPostBtns(Button button)
    {
        if (SectViews.Record is not { } record || !Enum.TryParse<PostType>(button.Owner.Name, out var target)) return;
        var post = record.PlayerSect.PostName;
        if (target == post + 1) StartRoutine(OnTipsUpPlayerPost(target));
        else if (target > post + 1) Toast("请将当前职位晋升成为" + ToolsUtil.GetCurrentPostTypeFormString(post + 1) + "！");
        else Toast("您当前职位已是" + ToolsUtil.GetCurrentPostTypeFormString(post) + ",无法晋升此职位");
    }

    /// <summary>Asks, then promotes when the points reach the threshold; the salary follows the new post at once.</summary>
    public IEnumerator OnTipsUpPlayerPost(PostType UpPost)
    {
        var at = (int)UpPost - 1;
        var need = at >= 0 && at < PostPoints.Length ? PostPoints[at] : 0;
        ToolsUtil.ShowTips(Owner, "是否将当前职位晋升成为" + ToolsUtil.GetCurrentPostTypeFormString(UpPost) + "！,贡献点需达到 " + need + "！", Vector3.Zero, TipsType.Two);
        var box = TipsObject.Instance;
        if (box is null) yield break;
        while (!box.BUntil)
        {
            if (box.IsDestroyed) yield break;
            yield return Wait.Frame;
        }
        if (!box.bBtnCHeck || SectViews.Record is not { } record) yield break;
        if (record.SectPoint - (long)need < 0)
        {
            Toast("贡献点不足以晋升此职位！");
            yield break;
        }
        record.SectPoint -= need;
        var sect = record.PlayerSect;
        sect.PostName += 1;
        record.PlayerSect = sect;
        Show();
    }

    void Toast(string text) => ToolsUtil.ShowLineTips(Owner, text, Vector3.Zero, ToastSeconds);
}
