namespace Cloudstep.Game;

public static partial class ToolsUtil
{
    /// <summary>The opening story (<see cref="PlotType.Content"/>) or the guide data (<see cref="PlotType.Guide"/>) of "PlotContent".</summary>
    public static string OnLoadPlotText(PlotType type)
    {
        var pieces = (GameTextAssets.Load(LoadAllFileDataFields.PlotContent) ?? "").Split("||");
        var index = type switch
        {
            PlotType.Content => 0,
            PlotType.Guide => 1,
            _ => -1,
        };
        return index >= 0 && index < pieces.Length ? pieces[index] : "";
    }
}
