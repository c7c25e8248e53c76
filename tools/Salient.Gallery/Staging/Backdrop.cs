using Salient.Content.Maps;
using Salient.Content.Scenery;

namespace Salient.Gallery.Staging;

/// <summary>A place on a shipped map, whose land, light and scenery are laid round the field of a test battle.</summary>
internal sealed record Backdrop(string MapId, Spot Place)
{
    public static readonly Backdrop Village = new("Tutorial1", (51, 54));
    public static readonly Backdrop Riverside = new("Tutorial1", (51, 26)) { Clearing = new(6, 3) };
    public static readonly Backdrop Crossroads = new("Hedgerows", (60, 58));
    public static readonly Backdrop Farmland = new("Hedgerows", (64, 22));
    public static readonly Backdrop Manor = new("TwinLakes", (80, 70));
    public static readonly Backdrop Oasis = new("Course3", (46, 44));
    public static readonly Backdrop Railway = new("WinterLine", (90, 73));

    private const float LowestStanding = 0.65f;

    /// <summary>How far to each side of the field, and before and behind it, nothing is left standing.</summary>
    public Vector2 Clearing { get; init; } = new(9, 6);

    /// <summary>Gives a map this scenery, moved so that the place lies on the test field, and lifts its fog.</summary>
    public void Dress(MapFile map)
    {
        var source = ShippedMaps.All.First(shipped => shipped.Settings.Id == MapId);
        var (from, to) = (source.Settings, map.Settings);
        (to.GroundMaterial, to.HasFogOfWar) = (from.GroundMaterial, false);
        to.SetLight(from.LightIntensity!.Value, from.LightColor!.Value, from.LightAngles!.Value.X, from.LightAngles.Value.Y);

        // The entries are copied, since a scene's map is composed only once.
        foreach (var entry in MapObject.ParseList(MapObject.Write(source.Objects.Where(IsKept))))
        {
            entry.Point += TestCardBattle.Field - Place.Point;
            map.Objects.Add(entry);
        }
    }

    /// <summary>A classic battle here, with the field empty and in the middle of the view.</summary>
    public Playtest Open()
    {
        var game = new TestClassicBattle { Dress = DressWithoutBunker }.Start();
        CameraControl.SetCameraPointOfLerp(TestCardBattle.Field, CameraControl.GroundAheadPerHeight);
        return game.Wait(2);
    }

    /// <summary>The same with no interface in the way.</summary>
    public Playtest OpenWithoutHud()
    {
        var game = Open();
        UISystem.CSS!.SceneObject.SetActive(false);
        return game;
    }

    private void DressWithoutBunker(MapFile map)
    {
        map.Objects.RemoveAll(entry => entry.Point == TestCardBattle.Bunker);
        Dress(map);
    }

    private bool IsKept(MapObject entry)
    {
        if (PaletteCatalog.Find(entry) is not { } piece || piece.Folder == PaletteFolder.Mines || piece.Folder == PaletteFolder.Functions
            || piece.Role is TimedStrike)
        {
            return false;
        }

        var gap = Vector2.Abs((entry.Point - Place.Point).XZ) - Clearing;
        return piece.Bounds.Max.Y < LowestStanding || Math.Max(gap.X, gap.Y) > Math.Min(piece.Bounds.Size.X, piece.Bounds.Size.Z) / 2;
    }
}
