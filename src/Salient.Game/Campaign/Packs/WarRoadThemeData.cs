using static Salient.Game.MapEditor.USMapEditSetControl;
using Field = Salient.Game.Campaign.USWarRoadThemeDataType;

namespace Salient.Game.Campaign;

/// <summary>A theme pack: one player-made campaign, as the four texts of its file and the base facts read from the first.</summary>
public sealed class WarRoadThemeData
{
    private static readonly string[] PartFaults =
    [
        "战争之路-必要自定义变量出错，请检查变量重复？格式问题。",
        "战争之路-次要自定义变量出错，请检查变量重复？格式问题。",
        "战争之路-战斗损耗设置出错，请检查变量重复？格式问题。",
        "战争之路-单位损耗设置出错，请检查变量重复？格式问题。",
    ];

    public string DataBase { get; set; } = "";

    public string DataEvents { get; set; } = "";

    public string DataCustomData { get; set; } = "";

    public string DataCustomStore { get; set; } = "";

    public string ID { get; set; } = "";

    public string Name { get; set; } = "";

    public string Author { get; set; } = "";

    /// <summary>"1" when others may build on the pack.</summary>
    public string ReCreate { get; set; } = "";

    public string Info { get; set; } = "";

    /// <summary>The number of steps of a run, as its author typed it.</summary>
    public string Length { get; set; } = "";

    /// <summary>The packs of the custom folder. Each name leads back to its own file, so a copy such as "A.theme.bak" is none.</summary>
    public static string[] StoredNames() =>
    [
        .. SaveFileSystem.LoadThemeFileName()
            .Where(file => file.EndsWith(SaveFileType.ThemeExtension, StringComparison.Ordinal))
            .Select(file => file[..^SaveFileType.ThemeExtension.Length]),
    ];

    /// <summary>The pack of that name in the custom folder, or null when there is none or it cannot be read.</summary>
    public static WarRoadThemeData? Load(string name)
    {
        if (!SaveFileSystem.GetThemeFileExists(name))
        {
            return null;
        }

        try
        {
            var pack = new WarRoadThemeData
            {
                DataBase = Read(USWarRoadThemeType.Base),
                DataEvents = Read(USWarRoadThemeType.Events),
                DataCustomData = Read(USWarRoadThemeType.CustomData),
                DataCustomStore = Read(USWarRoadThemeType.CustomStore),
            };
            pack.Init();
            return pack;
        }
        catch (Exception error) when (error is DamagedSaveException or FormatException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The theme pack {name} cannot be read: {error.Message}");
            return null;
        }

        string Read(USWarRoadThemeType key) => SaveFileSystem.LoadTheme($"{key}", name, CombatCustomType.Custom);
    }

    public void Save(string name) => SaveFileSystem.SaveThemeData(name,
    [
        new(nameof(USWarRoadThemeType.Base), GetDataBase()),
        new(nameof(USWarRoadThemeType.Events), DataEvents),
        new(nameof(USWarRoadThemeType.CustomData), DataCustomData),
        new(nameof(USWarRoadThemeType.CustomStore), DataCustomStore),
    ]);

    /// <summary>Reads the base facts from <see cref="DataBase"/>.</summary>
    public void Init()
    {
        var fields = DataBase.Split(MapEditSplit1).AtLeast(Enum.GetValues<Field>().Length);
        (ID, Name, Author) = (fields[(int)Field.ID], fields[(int)Field.Name], fields[(int)Field.Author]);
        (ReCreate, Info, Length) = (fields[(int)Field.ReCreate], fields[(int)Field.Info], fields[(int)Field.Length]);
    }

    public string GetDataBase() => DataBase = MapText.List([ID, Name, Author, ReCreate, Info, Length]);

    public List<WarRoadEventData> ReadEvents() => [.. PackText.Records(DataEvents).Select(record => new WarRoadEventData(record))];

    /// <summary>The names of the main resources, then of the secondary ones.</summary>
    public List<string> GetCustomData()
    {
        List<string> names = [];
        ReadItems(CustomDataPart.MainResources, item => names.Add(new WarRoadCustomData(item).Name));
        ReadItems(CustomDataPart.SecondaryResources, item => names.Add(new WarRoadCustomData(item).Name));
        return names;
    }

    /// <summary>Hands each item of a part to a reader. One that it refuses with a format error is reported and skipped.</summary>
    public void ReadItems(CustomDataPart part, Action<string> read)
    {
        var parts = DataCustomData.Split(MapEditSplit1);
        foreach (string item in parts.Length < PartFaults.Length ? [] : PackText.Items(parts[(int)part]))
        {
            try
            {
                read(item);
            }
            catch (FormatException)
            {
                UISystem.GetTip(PartFaults[(int)part]);
            }
        }
    }

    /// <summary>The record of the first readable store with this id, or an empty text.</summary>
    public string GetStoreOfID(string id)
    {
        foreach (string record in PackText.Records(DataCustomStore))
        {
            try
            {
                if (new WarRoadStoreData(record).ID == id)
                {
                    return record;
                }
            }
            catch (FormatException)
            {
                PackText.Notice($"主题包商店ID：{PackText.Fields(record)[0]} 的格式错误。已经自动忽略");
            }
        }

        return "";
    }
}
