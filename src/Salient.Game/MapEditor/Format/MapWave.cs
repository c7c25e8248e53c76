namespace Salient.Game.MapEditor;

/// <summary>The fields of a wave, in stored order.</summary>
public enum MapWaveField { Id, Camp, RunsFromStart, Calls, Units, Shares, Count, Interval, Points, Delay, Rest, IsComputerControlled, Note }

/// <summary>One entry of the "EventEnemyList" key: units that arrive one by one at the map's spawn points.</summary>
public sealed class MapWave : MapRecord<MapWaveField>
{
    private const int StoredFields = 13;
    private const int ShortestPlayable = 16;

    private readonly int storedLength;

    /// <summary>A row with every field empty.</summary>
    public MapWave() : base(Enumerable.Repeat("", StoredFields))
    {
    }

    private MapWave(string[] texts) : base(texts.Take(StoredFields)) => storedLength = texts.Sum(text => text.Length + 1) - 1;

    public string Id { get => this[MapWaveField.Id]; set => this[MapWaveField.Id] = value; }

    public int Camp { get => Whole(MapWaveField.Camp); set => Set(MapWaveField.Camp, value); }

    /// <summary>False for a wave that waits until another one calls it.</summary>
    public bool RunsFromStart { get => Flag(MapWaveField.RunsFromStart); set => Set(MapWaveField.RunsFromStart, value); }

    /// <summary>The ids of the waves that start when this one ends.</summary>
    public string[] Calls { get => Items(MapWaveField.Calls); set => SetItems(MapWaveField.Calls, value); }

    public string[] Units { get => Items(MapWaveField.Units); set => SetItems(MapWaveField.Units, value); }

    /// <summary>The chance of each of <see cref="Units"/>.</summary>
    public float[] Shares
    {
        get => [.. Items(MapWaveField.Shares).Select(MapText.Number)];
        set => SetItems(MapWaveField.Shares, value.Select(MapText.Of));
    }

    public int Count { get => Whole(MapWaveField.Count, 0); set => Set(MapWaveField.Count, value); }

    /// <summary>Seconds between two units.</summary>
    public float Interval { get => Number(MapWaveField.Interval, 0); set => Set(MapWaveField.Interval, value); }

    /// <summary>Numbers of the map's point pairs.</summary>
    public int[] Points { get => [.. Items(MapWaveField.Points).Select(MapText.Whole)]; set => SetItems(MapWaveField.Points, value); }

    /// <summary>Seconds before the first unit.</summary>
    public float Delay { get => Number(MapWaveField.Delay, 0); set => Set(MapWaveField.Delay, value); }

    /// <summary>Stored and checked like the other numbers, but without effect.</summary>
    public float Rest { get => Number(MapWaveField.Rest, 0); set => Set(MapWaveField.Rest, value); }

    public bool IsComputerControlled
    {
        get => Flag(MapWaveField.IsComputerControlled);
        set => Set(MapWaveField.IsComputerControlled, value);
    }

    /// <summary>Every row, also those left empty, as the editor shows them.</summary>
    public static List<MapWave> ParseForEditing(string text) => [.. MapText.Entries(text).Select(texts => new MapWave(texts))];

    /// <summary>The waves of a battle: rows left (nearly) empty are skipped, and a row that is cut off is malformed.</summary>
    public static List<MapWave> ParseList(string text)
    {
        var waves = ParseForEditing(text).FindAll(wave => wave.storedLength >= ShortestPlayable);
        return waves.Find(wave => !wave.Has(MapWaveField.IsComputerControlled)) is { } cutOff
            ? throw new FormatException($"刷怪数据 {cutOff.Id} 不完整")
            : waves;
    }

    public static string Write(IEnumerable<MapWave> waves) => MapText.List(waves);

    /// <summary>The "EventEnemy" key, which no reader uses but every file has.</summary>
    public static string WriteSummary(bool developerSwitch, int rows) =>
        $"{(developerSwitch ? 1 : 0)}{USMapEditSetControl.MapEditSplit1}{rows}";

    public override string ToString() =>
        string.Concat(Enum.GetValues<MapWaveField>().Select(field => this[field] + USMapEditSetControl.MapEditSplit2));
}
