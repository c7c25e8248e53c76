namespace Salient.Game.Campaign;

/// <summary>The list of a pack's stores.</summary>
public sealed class USMapEditWarRoadThemeCustomStoreControl : Component
{
    internal ScrollView Rows = null!;
    internal Widget Hint = null!;

    private readonly List<USMapEditWarRoadThemeCustomStoreItem> list = [];

    public void Init(string text)
    {
        Rows.DestroyChildren();
        list.Clear();
        Hint.Visible = true;
        Array.ForEach(PackText.Records(text), Add);
    }

    public string GetDataString() => MapText.List(list.Select(row => row.GetDataString()));

    public void OnAddEnemy()
    {
        Add("");
        Rows.Progress = 1;
    }

    public void OnDelete(USMapEditWarRoadThemeCustomStoreItem row) =>
        Init(MapText.List(list.Where(other => other != row).Select(other => other.GetDataString())));

    private void Add(string record)
    {
        Rows.Add(ThemeFormsLayout.StoreRow(out var row, OnDelete));
        row.Init(record);
        list.Add(row);
        Hint.Visible = false;
    }
}

/// <summary>The row of one store, with one input for each <see cref="WarRoadStoreDataType"/>.</summary>
public sealed class USMapEditWarRoadThemeCustomStoreItem : Component
{
    internal readonly TextField[] InputFields = new TextField[Enum.GetValues<WarRoadStoreDataType>().Length];

    public void Init(string record)
    {
        foreach (var (input, text) in InputFields.Zip(PackText.Fields(record)))
        {
            input.Text = text;
        }
    }

    /// <summary>A line break counts as a blank, so the goods can be typed one to a line.</summary>
    public string GetDataString() =>
        PackText.OfFields(InputFields.Select(input => USMapEditSetControl.ReplaceNoSpace(input.Text.ReplaceLineEndings(" "))));
}
