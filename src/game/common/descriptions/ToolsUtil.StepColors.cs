using SkiaSharp;

namespace Cloudstep.Game;

public static partial class ToolsUtil
{
    const string White = "#FFFFFF";

    // Grade colours of names and frames, by grade 1 to 12: greys, greens, blues, violet, ambers and a deep red.
    static readonly string[] StepColors =
    [
        "#B4B2AE", "#B4B2AE", "#4F8B42", "#56A745", "#3F6277", "#3F6277",
        "#4E7C98", "#7D77AE", "#AF5E27", "#AF5E27", "#F0863D", "#A12315",
    ];

    // The reward list's own palette, by grade 0 to 12.
    static readonly string[] RewardColors =
    [
        "#000000", "#50A625", "#50A625", "#50A625", "#007F54", "#009298", "#009298",
        "#009298", "#1B4F93", "#E33539", "#E33539", "#E33539", "#FCF54C",
    ];

    /// <summary>The colour of a grade; white for anything but 1 to 12.</summary>
    public static SKColor GetStepTypeColor(StepsType steps) => SKColor.Parse(GetStepTypeHexColor(steps));

    /// <summary>The grade's colour as rich-text hex.</summary>
    public static string GetStepTypeHexColor(StepsType steps)
    {
        var grade = (int)steps;
        return grade is >= 1 and <= 12 ? StepColors[grade - 1] : White;
    }

    /// <summary>
    /// The names of a reward list, each in its grade's reward colour and closed by ";". An item of a grade outside 0
    /// to 12 takes the colour of the item before it.
    /// </summary>
    public static string SpliteColorName(List<Item> items)
    {
        var text = new System.Text.StringBuilder();
        var colour = RewardColors[0];
        foreach (var item in items)
        {
            var grade = (int)item.StepsType;
            if (grade >= 0 && grade < RewardColors.Length) colour = RewardColors[grade];
            text.Append("<color=").Append(colour).Append('>').Append(item.Name).Append("</color>;");
        }
        return text.ToString();
    }
}
