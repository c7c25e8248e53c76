using System.Reflection;

namespace Salient.Content.Scenery;

/// <summary>Every piece that a map can be built from. Map files store the pieces' numbers, so a number is never given to another.</summary>
public static class PaletteCatalog
{
    private const int IconSize = 144;

    private static readonly Type[] Folders =
    [
        typeof(Buildings), typeof(Terrain), typeof(Ruins), typeof(Mountains), typeof(Trees), typeof(Roads), typeof(Sundries),
        typeof(Props), typeof(Barriers), typeof(Mines), typeof(Prizes), typeof(Strikes),
    ];

    public static IReadOnlyList<(string Name, Piece Piece)> All { get; } =
    [
        .. Folders.SelectMany(folder => folder.GetFields(BindingFlags.Public | BindingFlags.Static))
            .SelectMany(member => member.GetValue(null) switch
            {
                Piece piece => [(member.Name, piece)],
                RoadSet road => road.All.Select(piece => (member.Name, piece)),
                _ => [],
            }),
    ];

    private static Dictionary<string, Piece> ByPath { get; } = All.ToDictionary(entry => entry.Piece.Path, entry => entry.Piece);

    /// <summary>The piece that an entry of a map names, or null for a unit.</summary>
    public static Piece? Find(MapObject entry) => entry.TemplatePath is { } path ? ByPath[path] : null;

    public static Sprite Icon(Piece piece)
    {
        var isFlat = piece.Bounds.Size.Y < piece.Bounds.Size.X / 7;
        var shot = new Shot(IconSize, IconSize) { Pitch = isFlat ? 52 : 30, Yaw = 208, Margin = 0.05f };
        return Photographer.Sprite(() => piece.Role.Portray(piece), shot);
    }

    /// <summary>Draws every icon ahead of need. It touches nothing of a running game, so it may run on another thread.</summary>
    public static void Prepare(ResourceCatalog catalog)
    {
        foreach (var (_, piece) in All)
        {
            _ = catalog.Load<Sprite>(IconPath(piece))!.Texture.Pixels;
        }
    }

    private static string IconPath(Piece piece) => "UI/Sprite/" + piece.Path;

    [Registers]
    private static void Register(ResourceCatalog catalog)
    {
        foreach (var (_, piece) in All)
        {
            catalog.AddTemplate(piece.Path, piece.Build);
            catalog.AddAsset(IconPath(piece), () => Icon(piece));
        }
    }
}
