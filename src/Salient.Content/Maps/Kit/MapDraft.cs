using Salient.Content.Scenery;

namespace Salient.Content.Maps;

/// <summary>
/// A map being composed in code. Say what matters first (water, roads, bases, landmarks), then the villages, fields and woods, which
/// give way to all that is already there, and let <see cref="Finish"/> dress the rest. The same calls always give the same map.
/// </summary>
public sealed partial class MapDraft
{
    private const string Author = "Salient";
    private const string Date = "1944-06-06 06:00:00";

    // Leaves and eaves may overhang a neighbour.
    private const float SolidShare = 0.85f;
    private const float TrunkReach = 0.9f;

    // Anything lower, such as flowers or a stain, takes up no ground.
    private const float LowestStanding = 0.65f;

    private readonly LandUse land = new();
    private readonly Random random;
    private readonly Dictionary<Piece[], int> dealt = [];

    public MapDraft(string id, string name, int width, int length, Climate climate)
    {
        (Width, Length, Climate) = (width, length, climate);
        random = new Random(id.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)));
        File = new MapFile(MapSettings.Create(id, Author, "0", Date));
        File.Settings[USMapEditSaveMapDataType.Name] = name;
        File.Settings.Size = new(width, 1, length);
        File.Settings.GroundMaterial = climate.Ground.Index;
        File.Settings.HasFogOfWar = false;
        File.Settings.SetLight(climate.Sun.Intensity, climate.Sun.Color, climate.Sun.Pitch, climate.Sun.Yaw);
        File.Sides.Players.Clear();
    }

    public int Width { get; }

    public int Length { get; }

    public Climate Climate { get; }

    /// <summary>The records so far, for whatever the kit has no word for.</summary>
    public MapFile File { get; }

    /// <summary>The text of the loading panel.</summary>
    public string Briefing { init => File.Settings[USMapEditSaveMapDataType.Info] = value; }

    public bool FogOfWar { init => File.Settings.HasFogOfWar = value; }

    /// <summary>The map entry for a piece, not yet part of any map.</summary>
    public static MapObject Entry(Piece piece, Spot at, float yaw = 0, float scale = 1) =>
        new(piece.Folder.Page, piece.Folder.Index, $"{piece.Number}")
        {
            Point = Rounded(at),
            Rotate = new(0, Angles.Wrap(MathF.Round(yaw)), 0),
            Scale = new Vector3(MathF.Round(scale, 2)),
            Adds = piece.Role.Adds,
        };

    /// <summary>Puts a piece exactly here, whatever is there already. A battle scales only scenery, not barriers and the like.</summary>
    public MapObject Place(Piece piece, Spot at, float yaw = 0, float scale = 1)
    {
        if (piece.Bounds.Max.Y >= LowestStanding)
        {
            land.Claim(at, yaw, Footprint(piece, scale), Use.Built);
        }

        return Add(Entry(piece, at, yaw, scale));
    }

    /// <summary>Places a piece unless some of its ground has one of the uses to avoid.</summary>
    public bool TryPlace(Piece piece, Spot at, float yaw = 0, float scale = 1, Use avoid = Use.Any)
    {
        var fits = land.IsFree(at, yaw, Footprint(piece, scale), avoid);
        if (fits)
        {
            Place(piece, at, yaw, scale);
        }

        return fits;
    }

    /// <summary>Keeps everything that is placed loosely off a round place.</summary>
    public void KeepClear(Spot centre, float radius) => land.Claim(centre, radius, Use.Way);

    /// <summary>Keeps a strip open for troops, through woods and hedges that come later.</summary>
    public Route Lane(float width, params Spot[] corners) => Claim(new Route(corners), width, Use.Way);

    /// <summary>Strews up to so many pieces over the free ground within a radius, turned and sized at random.</summary>
    public void Scatter(Spot centre, float radius, int count, params Piece[] pieces)
    {
        const int triesEach = 6;
        for (var (placed, tries) = (0, 0); placed < count && tries < count * triesEach; tries++)
        {
            var spot = centre.Offset(0, radius * MathF.Sqrt(Between(0, 1)), Between(0, 360));
            placed += Strew(Next(pieces), spot) ? 1 : 0;
        }
    }

    private static Vector3 Rounded(Spot spot) => Mathc.Vector3Round(spot.Point, 1);

    private static Bounds Footprint(Piece piece, float scale) => piece.Role is FallingTree
        ? Bounds.Around(Vector3.Zero, new(TrunkReach * scale))
        : Bounds.Around(piece.Bounds.Center * scale, piece.Bounds.Size / 2 * scale * SolidShare);

    private bool Strew(Piece piece, Spot at)
    {
        var grows = piece.Folder == PaletteFolder.Trees || piece.Folder == PaletteFolder.Terrain || piece.Folder == PaletteFolder.Roads;
        var isScar = piece.Bounds.Max.Y < LowestStanding && Climate.Debris.Contains(piece);
        var placed = TryPlace(piece, at, Between(0, 360), grows ? Between(0.8f, 1.15f) : 1, isScar ? Use.Any & ~Use.Way : Use.Any);
        if (placed && isScar)
        {
            land.Claim(at, piece.Bounds.Size.X / 2, Use.Field);
        }

        return placed;
    }

    private MapObject Add(MapObject entry)
    {
        File.Objects.Add(entry);
        return entry;
    }

    private Route Claim(Route route, float width, Use use)
    {
        foreach (var distance in route.Stations(1))
        {
            land.Claim(route.At(distance), width / 2, use);
        }

        return route;
    }

    private float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    private bool Chance(float probability) => random.NextSingle() < probability;

    /// <summary>Deals from a stock in turn, so that neighbours differ and every piece gets used.</summary>
    private Piece Next(Piece[] stock)
    {
        dealt[stock] = dealt.TryGetValue(stock, out var last) ? last + 1 : random.Next(stock.Length);
        return stock[dealt[stock] % stock.Length];
    }
}
