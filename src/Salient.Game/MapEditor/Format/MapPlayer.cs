namespace Salient.Game.MapEditor;

/// <summary>The fields of a player row, in stored order.</summary>
public enum MapPlayerField
{
    Number, Team, Start, End, View, BaseUid, Level, Army, CardSource, Cards, Res1, Res2, Tech, Population,
    StartPoints, TargetPoints, RetreatHealth,
}

/// <summary>One camp of a map: its team, its points, and how the computer plays it.</summary>
public sealed class MapPlayer : MapRecord<MapPlayerField>
{
    private const char ListSeparator = '=';
    private const float DefaultRetreatHealth = 0.35f;

    /// <summary>A new row for the camp of that number; the first is on team 1 and all others on team 2.</summary>
    public MapPlayer(int camp)
        : this(camp, [$"{camp}", camp == 1 ? "1" : "2", "0_0_0", "0_0_0", "0_0_0", "", "0", "0", "0", "", "0", "0", "", "", "", "", ""])
    {
    }

    internal MapPlayer(int camp, string[] texts) : base(texts) => Camp = camp;

    /// <summary>The camp number, from 1. It is the row's position; the stored number is not read.</summary>
    public int Camp { get; }

    public int Team { get => Whole(MapPlayerField.Team); set => Set(MapPlayerField.Team, value); }

    /// <summary>Where reinforcements appear.</summary>
    public Vector3 Start { get => Vector(MapPlayerField.Start); set => Set(MapPlayerField.Start, value); }

    /// <summary>Where reinforcements gather.</summary>
    public Vector3 End { get => Vector(MapPlayerField.End); set => Set(MapPlayerField.End, value); }

    /// <summary>Where the camera starts.</summary>
    public Vector3 View { get => Vector(MapPlayerField.View, Vector3.Zero); set => Set(MapPlayerField.View, value); }

    /// <summary>The uid of the placed unit that is this camp's base.</summary>
    public string BaseUid { get => this[MapPlayerField.BaseUid]; set => this[MapPlayerField.BaseUid] = value; }

    public int Level { get => Whole(MapPlayerField.Level, 0); set => Set(MapPlayerField.Level, value); }

    public int Army { get => Whole(MapPlayerField.Army, 0); set => Set(MapPlayerField.Army, value); }

    /// <summary>The computer's cards: 1 the army's own group, 2 the player's deck, 3 <see cref="Cards"/>, otherwise none.</summary>
    public int CardSource { get => Whole(MapPlayerField.CardSource, 0); set => Set(MapPlayerField.CardSource, value); }

    /// <summary>Unit ids joined by "=".</summary>
    public string Cards { get => this[MapPlayerField.Cards]; set => this[MapPlayerField.Cards] = value; }

    public int Res1 { get => Whole(MapPlayerField.Res1, 0); set => Set(MapPlayerField.Res1, value); }

    public int Res2 { get => Whole(MapPlayerField.Res2, 0); set => Set(MapPlayerField.Res2, value); }

    /// <summary>A buff text such as "ResR=2=1".</summary>
    public string Tech { get => this[MapPlayerField.Tech]; set => this[MapPlayerField.Tech] = value; }

    public int Population { get => Whole(MapPlayerField.Population, 0); set => Set(MapPlayerField.Population, value); }

    /// <summary>Numbers of the map's point pairs whose spawn points replace <see cref="Start"/>.</summary>
    public int[] StartPoints
    {
        get => [.. Items(MapPlayerField.StartPoints, ListSeparator).Select(MapText.Whole)];
        set => SetItems(MapPlayerField.StartPoints, value, ListSeparator);
    }

    /// <summary>Numbers of the map's point pairs whose targets replace <see cref="End"/>.</summary>
    public int[] TargetPoints
    {
        get => [.. Items(MapPlayerField.TargetPoints, ListSeparator).Select(MapText.Whole)];
        set => SetItems(MapPlayerField.TargetPoints, value, ListSeparator);
    }

    /// <summary>The share of hit points below which the computer pulls a unit back to heal.</summary>
    public float RetreatHealth
    {
        get => Number(MapPlayerField.RetreatHealth, DefaultRetreatHealth);
        set => Set(MapPlayerField.RetreatHealth, value);
    }

    /// <summary>A stored row, with the fields that it lacks as a new row has them.</summary>
    internal static MapPlayer ParseForEditing(int camp, string row)
    {
        var stored = row.Split(USMapEditSetControl.MapEditSplit3);
        return new(camp, [.. stored, .. $"{new MapPlayer(camp)}".Split(USMapEditSetControl.MapEditSplit3).Skip(stored.Length)]);
    }

    public override string ToString() => Joined(USMapEditSetControl.MapEditSplit3);

    protected override string Sanitise(MapPlayerField field, string text) => USMapEditSetControl.Replace(text);
}
