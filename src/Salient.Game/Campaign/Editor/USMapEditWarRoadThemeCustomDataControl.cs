using static Salient.Game.MapEditor.USMapEditSetControl;

namespace Salient.Game.Campaign;

/// <summary>The form of a pack's resources and rules, with one input for each <see cref="CustomDataPart"/>.</summary>
public sealed class USMapEditWarRoadThemeCustomDataControl : Component
{
    internal readonly TextField[] Inputs = new TextField[Enum.GetValues<CustomDataPart>().Length];

    public void Init(string text)
    {
        var parts = text.Split(MapEditSplit1);
        foreach (var (index, input) in Inputs.Index())
        {
            input.Text = parts.ElementAtOrDefault(index) ?? "";
        }
    }

    public string GetDataString() => MapText.List(Inputs.Select(input => ReplaceNoSpace(input.Text)));
}
