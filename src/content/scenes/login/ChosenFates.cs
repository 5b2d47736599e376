using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Scenes.Login;

/// <summary>Shows the chosen fates in the order they were chosen, so it is plain which one a fourth choice replaces.</summary>
public sealed class ChosenFates : Component
{
    public const string Empty = "未选";

    public Label[] Names { get; init; } = [];

    protected override void OnFrame()
    {
        var chosen = ToggleGroupPro.GetSelectFates();
        for (var i = 0; i < Names.Length; i++)
        {
            var words = i < chosen.Count ? chosen[i].TitleStr : Empty;
            if (Names[i].Text != words) Names[i].Text = words;
        }
    }
}
