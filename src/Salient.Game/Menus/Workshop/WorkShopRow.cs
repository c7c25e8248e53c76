namespace Salient.Game.Menus;

/// <summary>The fields of a shared map's row, in their order.</summary>
public enum WorkShopDataType
{
    ID,
    UID,
    Name,
    Author,
    AuthorUID,
    Audit,
    ReCreate,
    Type,
    MapSize,
    FileSize,
    Value,
    Downloads,
    Good,
    Bad,
    Award,
    Info,
}

/// <summary>A shared map as the workshop's list describes it.</summary>
public sealed class WorkShopRow
{
    private const int FewestRatings = 3;

    private static readonly WorkShopDataType[] Counts =
        [WorkShopDataType.Type, WorkShopDataType.Value, WorkShopDataType.Downloads, WorkShopDataType.Good, WorkShopDataType.Bad];

    private readonly string[] fields;

    private WorkShopRow(string[] fields) => this.fields = fields;

    /// <summary>Out of 10; null while there are too few ratings.</summary>
    public float? Rating
    {
        get
        {
            float good = GetDataInt(WorkShopDataType.Good);
            float bad = GetDataInt(WorkShopDataType.Bad);
            return good + bad < FewestRatings ? null : Mathc.Round((good + 1) / (good + 1 + bad + 1) * 10, 1);
        }
    }

    public string this[WorkShopDataType field] => fields[(int)field];

    /// <summary>Null when fields are missing or a count is no number. An empty count is 0, as an upload leaves it.</summary>
    public static WorkShopRow? Parse(string record)
    {
        var row = new WorkShopRow(record.Split(','));
        bool isSound = row.fields.Length > (int)WorkShopDataType.Info
            && Counts.All(field => row[field].Length == 0 || int.TryParse(row[field], out _));
        return isSound ? row : null;
    }

    public int GetDataInt(WorkShopDataType field) => int.TryParse(this[field], out int number) ? number : 0;
}
