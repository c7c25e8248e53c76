using Field = Salient.Game.MapEditor.USMapEditSaveEventTaskType;

namespace Salient.Game.MapEditor;

/// <summary>The "EventTask" key of a map file: how the battle is won.</summary>
public sealed class MapGoal : MapRecord<Field>
{
    private const int StoredFields = 8;
    private const float DefaultRadius = 3;

    /// <summary>Destroy every enemy, without a time limit.</summary>
    public MapGoal() : base(["0", "", "0", "0", "3", "0_0_0", "", "1"])
    {
    }

    private MapGoal(IEnumerable<string> texts) : base(texts)
    {
    }

    public CombatCustomVictoryType Type
    {
        get => (CombatCustomVictoryType)Whole(Field.Type) is var type && Enum.IsDefined(type)
            ? type
            : throw new FormatException($"未知的胜利条件 {this[Field.Type]}");
        set => Set(Field.Type, (int)value);
    }

    /// <summary>The goal line shown during the battle.</summary>
    public string Info { get => this[Field.Info]; set => this[Field.Info] = value; }

    /// <summary>Seconds until a defence is won or any other goal is lost; below 1 there is no limit.</summary>
    public float TimeLimit { get => Number(Field.Time, 0); set => Set(Field.Time, value); }

    public float ZoneRadius { get => Number(Field.Add, DefaultRadius); set => Set(Field.Add, value); }

    public Vector3 ZoneCentre { get => Vector(Field.Point, Vector3.Zero); set => Set(Field.Point, value); }

    /// <summary>The uids of the units to kill.</summary>
    public string[] Targets { get => Items(Field.UID); set => SetItems(Field.UID, value); }

    /// <summary>How many of the player's units must stand in the zone.</summary>
    public int UnitsInZone { get => Whole(Field.MoveNum, 1); set => Set(Field.MoveNum, value); }

    /// <summary>An empty key gives the default goal.</summary>
    public static MapGoal Parse(string text) => text == "" ? new() : new(text.Split(USMapEditSetControl.MapEditSplit1).Take(StoredFields));

    /// <summary>A short record is completed, and a goal of an unknown kind becomes the first.</summary>
    public static MapGoal ParseForEditing(string text)
    {
        var (stored, goal) = (Parse(text), new MapGoal());
        foreach (var field in Enum.GetValues<Field>().Where(stored.Has))
        {
            goal[field] = stored[field];
        }

        goal.Type = int.TryParse(goal[Field.Type], out var kind) && Enum.IsDefined((CombatCustomVictoryType)kind) ? goal.Type : default;
        return goal;
    }

    public override string ToString() => MapText.List(Enum.GetValues<Field>().Select(field => this[field]));

    protected override string Sanitise(Field field, string text) =>
        field == Field.UID ? base.Sanitise(field, text) : USMapEditSetControl.Replace(text);
}
