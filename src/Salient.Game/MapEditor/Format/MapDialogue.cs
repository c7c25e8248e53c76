namespace Salient.Game.MapEditor;

/// <summary>The fields of a dialogue line, in stored order.</summary>
public enum MapDialogueField { Index, Text, Seconds, Speaker, Height, Distance, Pauses, Trigger, FollowUp, Wait, Portrait, PortraitId }

/// <summary>One entry of the "EventDialogue" key. Lines refer to each other by their position in the list, from 1.</summary>
public sealed class MapDialogue : MapRecord<MapDialogueField>
{
    private const int FewestFields = 3;
    private const string DefaultPortrait = "ID101";

    /// <summary>An empty line that shows for three seconds at the start.</summary>
    public MapDialogue() : base(["0", "", "3", "", "", "", "", "0", "", "", "0", ""])
    {
    }

    private MapDialogue(string[] texts) : base(texts)
    {
    }

    public string Text { get => this[MapDialogueField.Text]; set => this[MapDialogueField.Text] = value; }

    public float Seconds { get => Number(MapDialogueField.Seconds); set => Set(MapDialogueField.Seconds, value); }

    /// <summary>The uid of the unit that the camera turns to or whose death starts the line; "-1" is any of the player's.</summary>
    public string Speaker { get => this[MapDialogueField.Speaker]; set => this[MapDialogueField.Speaker] = value; }

    public float CameraHeight { get => Number(MapDialogueField.Height, 0); set => Set(MapDialogueField.Height, value); }

    public float CameraDistance { get => Number(MapDialogueField.Distance, 0); set => Set(MapDialogueField.Distance, value); }

    public bool Pauses { get => Flag(MapDialogueField.Pauses); set => Set(MapDialogueField.Pauses, value); }

    /// <summary>When the line plays: 0 at the start, 1 on the speaker's death, 2 as a follow-up, 3 after <see cref="Wait"/>.</summary>
    public int Trigger { get => Whole(MapDialogueField.Trigger, 0); set => Set(MapDialogueField.Trigger, value); }

    /// <summary>The number of the line that follows, or empty.</summary>
    public string FollowUp { get => this[MapDialogueField.FollowUp]; set => this[MapDialogueField.FollowUp] = value; }

    /// <summary>Seconds of battle time.</summary>
    public float Wait { get => Number(MapDialogueField.Wait, 0); set => Set(MapDialogueField.Wait, value); }

    public bool ShowsPortrait { get => Whole(MapDialogueField.Portrait, 0) == 1; set => Set(MapDialogueField.Portrait, value); }

    public string PortraitId
    {
        get => this[MapDialogueField.PortraitId] is { Length: > 0 } id ? id : DefaultPortrait;
        set => this[MapDialogueField.PortraitId] = value;
    }

    public static List<MapDialogue> ParseList(string text) =>
        [.. MapText.Entries(text).Where(texts => texts.Length >= FewestFields).Select(texts => new MapDialogue(texts))];

    /// <summary>Numbers the lines by their order. Each entry ends with two separators.</summary>
    public static string Write(IEnumerable<MapDialogue> lines) =>
        MapText.List(lines.Select((line, position) =>
        {
            var fields = Enum.GetValues<MapDialogueField>().Skip(1).Select(field => line[field]).Prepend($"{position}");
            return string.Join(USMapEditSetControl.MapEditSplit2, fields) + USMapEditSetControl.MapEditSplit1;
        }));
}
