namespace Salient.Game.MapEditor;

/// <summary>The values of the "EventBase" key, in stored order.</summary>
public enum MapSidesField
{
    ExtraPlayers, ControlledCamp, Players, CardMode, LimitsCards, FreeCards, Cards, CardCounts, TechMode, CommanderMode,
    CommanderId, BattleStyle,
}

/// <summary>
/// The "EventBase" key of a map file: the players, which one the user is, and how cards, techs and commander are offered.
/// </summary>
public sealed class MapSides : MapRecord<MapSidesField>
{
    public const int FewestPlayers = 2;
    public const int MostPlayers = 8;

    private const int FewestPlayerFields = 4;
    private const int CardStyle = 2;

    /// <summary>Two opposed players, of whom the user is the first.</summary>
    public MapSides() : base(["0", "1", "", "0", "0", "0", "", "", "0", "0", "", "0"]) => Players = [new(1), new(2)];

    private MapSides(string[] texts) : base(texts)
    {
        var rows = this[MapSidesField.Players].Split(USMapEditSetControl.MapEditSplit2);
        Players =
        [
            .. rows.Select((row, i) => new MapPlayer(i + 1, row.Split(USMapEditSetControl.MapEditSplit3)))
                .Where(player => player.FieldCount >= FewestPlayerFields),
        ];
    }

    /// <summary>The usable rows. A stored row that is too short is left out but still takes up its camp number.</summary>
    public List<MapPlayer> Players { get; }

    /// <summary>The user's camp; 0 is an onlooker.</summary>
    public int ControlledCamp { get => Whole(MapSidesField.ControlledCamp); set => Set(MapSidesField.ControlledCamp, value); }

    public CombatCustomUnitCarType CardMode
    {
        get => Has(MapSidesField.CardMode) ? (CombatCustomUnitCarType)Whole(MapSidesField.CardMode) : CombatCustomUnitCarType.Null;
        set => Set(MapSidesField.CardMode, (int)value);
    }

    public bool LimitsCards { get => CardOption(MapSidesField.LimitsCards); set => Set(MapSidesField.LimitsCards, value); }

    public bool FreeCards { get => CardOption(MapSidesField.FreeCards); set => Set(MapSidesField.FreeCards, value); }

    public string[] Cards { get => Items(MapSidesField.Cards); set => SetItems(MapSidesField.Cards, value); }

    public string[] CardCounts { get => Items(MapSidesField.CardCounts); set => SetItems(MapSidesField.CardCounts, value); }

    /// <summary>"1": no cost limits; "2": the in-battle tech tree; otherwise neither.</summary>
    public string TechMode { get => this[MapSidesField.TechMode]; set => this[MapSidesField.TechMode] = value; }

    /// <summary>"1": the player's own commander; "2": <see cref="CommanderId"/>; otherwise none.</summary>
    public string CommanderMode { get => this[MapSidesField.CommanderMode]; set => this[MapSidesField.CommanderMode] = value; }

    public string CommanderId { get => this[MapSidesField.CommanderId]; set => this[MapSidesField.CommanderId] = value; }

    /// <summary>Card deployment rather than classic control.</summary>
    public bool IsCardBattle
    {
        get => this[MapSidesField.BattleStyle] == $"{CardStyle}";
        set => Set(MapSidesField.BattleStyle, value ? CardStyle : 0);
    }

    public static MapSides Parse(string text) => new(text.Split(USMapEditSetControl.MapEditSplit1));

    /// <summary>The key with whatever it lacks filled in; an empty one gives the editor's start state.</summary>
    public static MapSides ParseForEditing(string text)
    {
        var sides = new MapSides();
        if (text == "")
        {
            return sides;
        }

        var stored = Parse(text);
        foreach (var field in Enum.GetValues<MapSidesField>().Where(stored.Has))
        {
            // The values that have a default are option numbers.
            sides[field] = sides[field] == "" || int.TryParse(stored[field], out _) ? stored[field] : sides[field];
        }

        var rows = stored[MapSidesField.Players].Split(USMapEditSetControl.MapEditSplit2).Where(row => row.Length > 1).ToList();
        var namedCount = Math.Clamp(sides.Whole(MapSidesField.ExtraPlayers), 0, MostPlayers - FewestPlayers) + FewestPlayers;
        sides.Players.Clear();
        sides.Players.AddRange(rows.Count > 0
            ? rows.Select((row, i) => MapPlayer.ParseForEditing(i + 1, row))
            : Enumerable.Range(1, namedCount).Select(camp => new MapPlayer(camp) { Team = camp, CardSource = 1, Population = 0 }));
        sides.SetPlayerCount(Math.Min(sides.Players.Count, MostPlayers));
        return sides;
    }

    /// <summary>Drops the last rows or adds new ones, and keeps the user's camp among them.</summary>
    public void SetPlayerCount(int count)
    {
        Players.RemoveAll(player => player.Camp > count);
        while (Players.Count < count)
        {
            Players.Add(new MapPlayer(Players.Count + 1));
        }

        ControlledCamp = Math.Clamp(ControlledCamp, 0, count);
    }

    public override string ToString()
    {
        Set(MapSidesField.ExtraPlayers, Math.Max(0, Players.Count - FewestPlayers));
        this[MapSidesField.Players] = string.Concat(Players.Select(player => $"{player}{USMapEditSetControl.MapEditSplit2}"));
        return Joined(USMapEditSetControl.MapEditSplit1);
    }

    protected override string Sanitise(MapSidesField field, string text) =>
        field == MapSidesField.Players ? text : base.Sanitise(field, text);

    // The two options come with the card mode: a key that has the mode but not the options is cut off.
    private bool CardOption(MapSidesField field) => Has(MapSidesField.CardMode) && Whole(field) == 1;
}
