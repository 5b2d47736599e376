namespace Cloudstep.Game;

/// <summary>
/// Builds the two guide lists from the guide piece of "PlotContent" and starts one of them. Lives for the whole
/// process; a second copy removes itself.
/// </summary>
public sealed class InitialControl : SoleKeptComponent<InitialControl>
{
    const char ListSeparator = '%', StepSeparator = ';', PieceSeparator = '-';
    const int MaxLists = 2;

    public static InitialControl? Instance => Live;

    /// <summary>The list of the first guide, on the practice ground.</summary>
    public UIBeginnerGuideDataList InitdataList = new();
    /// <summary>The list of the second guide, over the hub.</summary>
    public UIBeginnerGuideDataList GamedataList = new();

    public void OnInitAllGuideData() => OnInitAllGuideData(ToolsUtil.OnLoadPlotText(PlotType.Guide));

    /// <summary>Builds the lists from a guide text: lists split at "%", steps at ";", a step's two records at "-".</summary>
    public void OnInitAllGuideData(string guideText)
    {
        var parts = (guideText ?? "").Split(ListSeparator);
        if (parts.Length > MaxLists) return;
        for (var i = 0; i < parts.Length; i++)
        {
            var list = new UIBeginnerGuideDataList();
            foreach (var raw in parts[i].Split(StepSeparator))
            {
                var pieces = raw.Split(PieceSeparator);
                if (pieces.Length == 2) list.OnSetGuideData(pieces[0].Trim(), pieces[1].Trim());
            }
            if (i == 0) InitdataList = list;
            else GamedataList = list;
        }
    }

    public void OnShowGuide(PlotType type)
    {
        var list = type switch
        {
            PlotType.Guide01 => InitdataList,
            PlotType.Guide02 => GamedataList,
            _ => new UIBeginnerGuideDataList(),
        };
        UIBeginnerGuideManager.instance?.ShowGuideList(list);
    }
}
