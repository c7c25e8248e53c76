namespace Salient.Game.Campaign;

/// <summary>The diary page, scrolled to its latest entry.</summary>
public sealed class USWarRoadDiary : Component
{
    internal ScrollView Sheet = null!;
    internal Label InfoText = null!;

    public void Init()
    {
        InfoText.Text = string.Concat(GlobalSystem.WarRoadData.DiaryList.Select(line => line + "\n"));
        Sheet.Progress = 1;
    }
}
