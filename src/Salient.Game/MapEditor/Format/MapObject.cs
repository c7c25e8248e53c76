using Field = Salient.Game.MapEditor.USMapEditSaveDataCretaeType;

namespace Salient.Game.MapEditor;

/// <summary>One entry of the "Cretae" key: a palette piece or a unit, where it stands, and its four extra values.</summary>
public sealed class MapObject : MapRecord<Field>
{
    private const int ShortestEntry = 3;
    private const int ShortestScale = 3;
    private const int AddsCount = 4;

    public MapObject(USMapEidtToolPageType page, int pageIndex, string id) : base(["0", "", "", "", "0_0_0", "0_0_0", " 0 1 0", "1_1_1"])
    {
        Set(Field.PageType, (int)page);
        Set(Field.PageIndex, pageIndex);
        this[Field.ID] = id;
    }

    private MapObject(string[] texts) : base(texts)
    {
    }

    public USMapEidtToolPageType PageType => (USMapEidtToolPageType)Whole(Field.PageType);

    /// <summary>The folder within the page, or the entity type of a unit.</summary>
    public int PageIndex => Whole(Field.PageIndex);

    public string Id => this[Field.ID];

    /// <summary>The palette folder, or null for a unit and for a page or folder that does not exist.</summary>
    public PaletteFolder? Folder => PaletteFolder.Find(PageType, PageIndex);

    /// <summary>The template of a palette piece, or null when the palette has no such piece.</summary>
    public string? TemplatePath => Folder?.TemplatePath(Id);

    public Vector3 Point { get => Vector(Field.Point); set => Set(Field.Point, value); }

    public Vector3 Rotate { get => Vector(Field.Rotate); set => Set(Field.Rotate, value); }

    /// <summary>Null when the entry leaves the template's scale alone. The battle scales scenery only.</summary>
    public Vector3? Scale
    {
        get => this[Field.Scale].Length >= ShortestScale ? Vector(Field.Scale) : null;
        set => Set(Field.Scale, value ?? Vector3.One);
    }

    /// <summary>
    /// At least four texts, empty where absent. Unit: uid, computer control, camp. Barrier: hit points. Mine: damage, radius,
    /// camp, target kind. Resource point: kind, level. Supply box: grant mode, camp, amount. Skill: delay, camp.
    /// </summary>
    public string[] Adds
    {
        get
        {
            var stored = this[Field.Adds].Split(USMapEditSetControl.MapEditSplit3);
            return [.. stored, .. Enumerable.Repeat("", Math.Max(0, AddsCount - stored.Length))];
        }
        set => SetItems(Field.Adds, value.Select(USMapEditSetControl.Replace));
    }

    /// <summary>Never fails: a bad entry throws only when its properties are read, so a loader can skip it and go on.</summary>
    public static List<MapObject> ParseList(string text) => [.. MapText.Entries(text, ShortestEntry).Select(texts => new MapObject(texts))];

    public static string Write(IEnumerable<MapObject> objects) => MapText.List(objects);

    public override string ToString() => Joined(USMapEditSetControl.MapEditSplit2);
}
