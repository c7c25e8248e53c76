using Field = Salient.Game.MapEditor.USMapEditSaveMapDataType;

namespace Salient.Game.MapEditor;

/// <summary>The "Base" key of a map file: name, author, size, ground and light.</summary>
public sealed class MapSettings : MapRecord<Field>
{
    public const int SmallestSide = 20;
    public const int LargestSide = 200;

    private MapSettings(IEnumerable<string> texts) : base(texts)
    {
    }

    public string Id => this[Field.ID];

    public string Name => this[Field.Name];

    public string Info => this[Field.Info];

    /// <summary>Whether other players may edit copies of the map.</summary>
    public bool AllowsDerivedWorks => Flag(Field.ReCreate);

    /// <summary>(width, 1, length); a side outside the allowed range is malformed.</summary>
    public Vector3 Size
    {
        get => new(Side(Field.MapX), 1, Side(Field.MapZ));
        set
        {
            Set(Field.MapX, (int)value.X);
            Set(Field.MapZ, (int)value.Z);
        }
    }

    public bool HasFogOfWar { get => Flag(Field.WarFog); set => Set(Field.WarFog, value); }

    public int GroundMaterial { get => Whole(Field.MapMaterIndex); set => Set(Field.MapMaterIndex, value); }

    /// <summary>Null, like the other light values, when an older map leaves the scene's light as it is.</summary>
    public float? LightIntensity => Has(Field.LightVolume) ? Number(Field.LightVolume) : null;

    public Color? LightColor
    {
        get
        {
            if (!Has(Field.LightColor))
            {
                return null;
            }

            float[] rgb = [1, 1, 0];
            foreach (var (i, part) in Items(Field.LightColor).Take(rgb.Length).Index())
            {
                rgb[i] = MapText.Number(part);
            }

            return new Color(rgb[0], rgb[1], rgb[2], 1);
        }
    }

    /// <summary>The sun's Euler angles.</summary>
    public Vector3? LightAngles => Has(Field.LightAngle2) ? new(Number(Field.LightAngle1), Number(Field.LightAngle2), 0) : null;

    /// <summary>The local date and time in the form that maps store.</summary>
    public static string DateNow => $"{Calendar.Now:yyyy-MM-dd HH:mm:ss}";

    /// <summary>A new map of the logged-in user.</summary>
    public static MapSettings CreateNew() =>
        Create(USMapEditSetControl.GetCID("Map"), ServerSystem.GetUserName(), ServerSystem.GetUserID(), DateNow);

    public static MapSettings Create(string id, string author, string authorId, string date) =>
        new(Defaults(id, author, authorId, date).Select(USMapEditSetControl.ReplaceNoSpace));

    /// <summary>The record exactly as stored, as the battle and the map lists read it.</summary>
    public static MapSettings Parse(string text) => new(text.Split(USMapEditSetControl.MapEditSplit2));

    /// <summary>The record as the editor opens it: a short one is completed, and none at all gives a new map.</summary>
    public static MapSettings ParseForEditing(string text)
    {
        var stored = text.Split(USMapEditSetControl.MapEditSplit2);
        return stored.Length <= 1 ? CreateNew() : new([.. stored, .. Defaults("", "", "", DateNow).Skip(stored.Length)]);
    }

    /// <summary>
    /// The settings of a file that the editor opens. They take the file's name as their id, so that saving changes no other map, and
    /// a ground or light that cannot be shown becomes a new map's. An impossible size is a <see cref="FormatException"/>.
    /// </summary>
    public static MapSettings Open(string text, string fileId)
    {
        var (settings, fresh) = (ParseForEditing(text), CreateNew());
        _ = settings.Size;
        if (Parse(text).Has(Field.Name))
        {
            settings[Field.ID] = fileId;
        }

        var isKnownGround = int.TryParse(settings[Field.MapMaterIndex], out var ground)
            && ground >= 0 && ground < MapGround.MaterialNames.Count;
        settings.GroundMaterial = isKnownGround ? ground : 0;
        for (var field = Field.LightVolume; field <= Field.LightAngle2; field++)
        {
            settings[field] = IsLightValue(field, settings[field]) ? settings[field] : fresh[field];
        }

        return settings;
    }

    /// <summary>Whether a text will do for one of the four light fields.</summary>
    public static bool IsLightValue(Field field, string text) => field == Field.LightColor
        ? text.Split(USMapEditSetControl.MapEditSplit3, StringSplitOptions.RemoveEmptyEntries) is [_, ..] parts
            && parts.All(MapText.IsNumber)
        : MapText.IsNumber(text);

    public void SetLight(float intensity, Color color, float pitch, float yaw)
    {
        Set(Field.LightVolume, intensity);
        SetItems(Field.LightColor, new[] { color.R, color.G, color.B }.Select(part => MapText.Of(MathF.Round(part, 2))));
        Set(Field.LightAngle1, pitch);
        Set(Field.LightAngle2, yaw);
    }

    public override string ToString() => Joined(USMapEditSetControl.MapEditSplit2);

    private static string[] Defaults(string id, string author, string authorId, string date) =>
        [id, "我的地图", "", "0", author, authorId, "100", "100", "1", "0", date, NetUser.Game_Versions, "1", "1.5", "1 1 0.87", "50", "-30"];

    private int Side(Field field) => int.TryParse(this[field], out var side) && side is >= SmallestSide and <= LargestSide
        ? side
        : throw new FormatException($"地图尺寸 {this[field]} 不在 {SmallestSide} 到 {LargestSide} 之间");
}
