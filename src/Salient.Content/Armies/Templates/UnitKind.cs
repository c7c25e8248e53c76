namespace Salient.Content.Armies;

/// <summary>A row of the unit table together with its model. The meshes are built when first wanted and then shared.</summary>
sealed class UnitKind(TableRow row, Army army)
{
    /// <summary>In the order of the table.</summary>
    public static IReadOnlyList<UnitKind> All { get; } =
        [.. Tsv.Load("UnitData").Rows.Select(row => new UnitKind(row, Army.All[row.Int("Camp")]))];

    public TableRow Row => row;

    public Army Army => army;

    public string Id => row.Id;

    public EntityType Type => (EntityType)row.Int("Type");

    public UnitModel Model => army.Models[Id];

    public UnitRig Rig => field ??= Model.Build(army.Style);

    public Mesh Wreck => field ??= Wrecks.Burn(Rig, Type);

    public Mesh SelectionMark => field ??= SelectionMarks.Around(Rig.Size, Type);
}
