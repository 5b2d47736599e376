using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// Shows the registered guide lists step by step, one step at a time, and moves on when a step is finished.
/// Lives for the whole process; a second copy removes itself. Steps are made on a screen canvas of its own that
/// lies over every scene's interface.
/// </summary>
public sealed class UIBeginnerGuideManager : SoleKeptComponent<UIBeginnerGuideManager>
{
    /// <summary>Above every pane, popup and the fight's controls.</summary>
    public const int GuideSortOrder = 90;
    public const string GuideCanvasName = "GuideCanvas";

    public static UIBeginnerGuideManager? instance => Live;

    public List<UIBeginnerGuideDataList> guideDataList = [];
    public UIBeginnerGuideDataList? curGuideList;
    public UIBeginnerGuideData? curGuideData;
    public UIBeginnerGuide? curGuide;
    public string targetID = "";

    SceneObject? stepParent;

    public void AddGuideList(UIBeginnerGuideDataList list)
    {
        if (!guideDataList.Contains(list)) guideDataList.Add(list);
    }

    public void RemoveGuideList(UIBeginnerGuideDataList list) => guideDataList.Remove(list);

    public void ClearGuideList() => guideDataList.Clear();

    public void SetGuideID(string id) => targetID = id ?? "";

    public void ShowGuideList() => ShowGuideList(guideDataList.FirstOrDefault());

    public void ShowGuideList(UIBeginnerGuideDataList list, string guideId)
    {
        SetGuideID(guideId);
        ShowGuideList(list);
    }

    public void ShowGuideList(UIBeginnerGuideDataList? list)
    {
        if (list is null || !guideDataList.Contains(list)) return;
        curGuideList = list;
        if (list.guideDataList.Count == 0)
        {
            StartNextGuide();
            return;
        }
        if (string.IsNullOrEmpty(targetID))
        {
            ShowGuide(list.guideDataList[0]);
            return;
        }
        var step = list.guideDataList.FirstOrDefault(s => s.guideID == targetID);
        if (step is null) return;
        targetID = "";
        ShowGuide(step);
    }

    /// <summary>Finishes the current step when <paramref name="guideId"/> is its id (two empty ids are equal).</summary>
    public void FinishGuide(string guideId)
    {
        if (curGuideData is null || (curGuideData.guideID ?? "") != (guideId ?? "")) return;
        FinishGuide();
    }

    public void FinishGuide()
    {
        if (curGuide is { } shown)
        {
            shown.Finish();
            Runtime.Destroy(shown.Owner);
            curGuide = null;
        }
        StartNextGuide();
    }

    void ShowGuide(UIBeginnerGuideData step)
    {
        curGuideData = step;
        var made = step.guideTemplatePrefab?.Instantiate(StepParent());
        curGuide = made?.GetComponent<UIBeginnerGuide>();
        if (curGuide is null) return;
        curGuide.Init(step);
        curGuide.Show();
    }

    void StartNextGuide()
    {
        if (curGuideList is { } list && curGuideData is { } step)
        {
            var at = list.guideDataList.IndexOf(step);
            if (at >= 0 && at + 1 < list.guideDataList.Count)
            {
                ShowGuide(list.guideDataList[at + 1]);
                return;
            }
        }
        var listAt = curGuideList is null ? -1 : guideDataList.IndexOf(curGuideList);
        if (listAt >= 0 && listAt + 1 < guideDataList.Count)
        {
            curGuideData = null;
            ShowGuideList(guideDataList[listAt + 1]);
            return;
        }
        curGuideData = null;
        curGuide = null;
    }

    // Lists built from the guide text have no object of their own: their steps go on the guide's canvas.
    SceneObject StepParent()
    {
        if (stepParent is { IsDestroyed: false }) return stepParent;
        stepParent = new SceneObject(GuideCanvasName);
        stepParent.AddComponent(new Canvas { Mode = CanvasMode.Screen, SortOrder = GuideSortOrder });
        stepParent.SetParent(Owner, false);
        return stepParent;
    }
}
