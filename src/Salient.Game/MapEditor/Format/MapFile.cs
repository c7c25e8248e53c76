using Key = Salient.Game.MapEditor.USMapEditSaveDataType;

namespace Salient.Game.MapEditor;

/// <summary>A whole map, ready to be written. Readers take the keys one by one, so that a bad key spoils only its own step.</summary>
public sealed class MapFile(MapSettings settings)
{
    public MapSettings Settings { get; } = settings;

    public List<MapObject> Objects { get; init; } = [];

    public MapSides Sides { get; set; } = new();

    public MapGoal Goal { get; set; } = new();

    public bool WaveDeveloperSwitch { get; set; }

    public List<MapWave> Waves { get; init; } = [];

    public List<MapPointPair> Points { get; init; } = [];

    public List<MapDialogue> Dialogues { get; init; } = [];

    /// <summary>The eight keys and their texts, in the order in which a file holds them.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> ToKeys() =>
    [
        new(nameof(Key.Base), Settings.ToString()),
        new(nameof(Key.Cretae), MapObject.Write(Objects)),
        new(nameof(Key.EventBase), Sides.ToString()),
        new(nameof(Key.EventTask), Goal.ToString()),
        new(nameof(Key.EventEnemy), MapWave.WriteSummary(WaveDeveloperSwitch, Waves.Count)),
        new(nameof(Key.EventEnemyList), MapWave.Write(Waves)),
        new(nameof(Key.EventEnemyP), MapPointPair.Write(Points)),
        new(nameof(Key.EventDialogue), MapDialogue.Write(Dialogues)),
    ];
}
