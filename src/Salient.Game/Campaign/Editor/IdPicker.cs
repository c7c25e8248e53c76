namespace Salient.Game.Campaign;

/// <summary>A drop-down beside an input of ids, which writes the id of what is picked by name.</summary>
internal sealed class IdPicker
{
    private readonly string caption;
    private string[] ids = [];

    /// <param name="appends">The input holds a list, which grows; otherwise a pick replaces its text.</param>
    public IdPicker(string caption, TextField input, bool appends)
    {
        this.caption = caption;
        Dropdown = Ui.Dropdown(out _, caption).Named(caption).Width(360);
        Dropdown.Changed = option =>
        {
            input.Text = appends ? $"{input.Text.Trim()} {ids[option - 1]}".TrimStart() : ids[option - 1];
            Dropdown.SetSilently(0);
        };
    }

    public Dropdown Dropdown { get; }

    public void Offer(IEnumerable<(string Id, string Name)> choices)
    {
        var offered = choices.ToList();
        ids = [.. offered.Select(choice => choice.Id)];
        Dropdown.Options = [caption, .. offered.Select(choice => choice.Name)];
    }
}
