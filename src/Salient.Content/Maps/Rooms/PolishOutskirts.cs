/*
 * Composes the four-seat battlefield of the rooms and supplies it as a scene and as two menu
 * pictures. All of these hand on Compose, which builds a new map on each call; the random seed
 * comes from the map's id, so the results agree. Roads, camps and lanes come before towns and
 * farmland, because loose pieces give way only to ground that is already claimed. Quarter turns
 * one set of distances from the middle into four mirrored places.
 */
using Salient.Content.Battles;
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>
/// The battlefield of the rooms: a market town between four farms. Bases, roads, flags and cover are mirrored both ways, so no seat
/// is better than another; only the buildings' looks and the crops differ.
/// </summary>
public static class PolishOutskirts
{
    private const int Side = 128;
    private const float Middle = Side / 2f;

    /// <summary>By camp. The first two seats face each other across the town, and the usual allies share the south or the north.</summary>
    private static readonly Quarter[] Quarters =
    [
        new(-1, -1, Terrain.WheatField, Buildings.Inn, Buildings.ThatchedCottage, Trees.Apple),
        new(1, 1, Terrain.SunflowerField, Buildings.TownHall, Buildings.TimberCottage, Trees.Cherry),
        new(1, -1, Terrain.CabbageField, Buildings.Farmhouse, Buildings.OchreCottage, Trees.Cherry),
        new(-1, 1, Terrain.WheatField, Buildings.Church, Buildings.StoneCottage, Trees.Apple),
    ];

    [BattleScenes]
    private static IEnumerable<BattleScene> Scenes() => [BattleScene.Room(UIControlGameMenu.RoomScene, Compose)];

    [Registers]
    private static void Register(ResourceCatalog catalog)
    {
        foreach (var picture in Pictures())
        {
            catalog.AddAsset($"UI/Sprite/{picture.Name}", picture.ToSprite);
        }
    }

    [ContentFiles]
    private static void BakePictures(ContentOutput output) => Array.ForEach(Pictures(), picture => picture.Bake(output));

    /// <summary>
    /// Register and BakePictures share this list, so ToSprite looks for a baked picture under the
    /// name that Bake used. The plan's camera hangs 128 * 1.8 = 230.4 units up, where a field of
    /// view of 32 degrees covers about 132 units, just over the map's side.
    /// </summary>
    private static MapPicture[] Pictures() =>
    [
        new($"RoomMap/{UIControlGameMenu.RoomScene}View", Compose, _ => MapPreview.ViewOf((Middle, Middle + 3), 720, 520, distance: 72)),
        new($"RoomMap/{UIControlGameMenu.RoomScene}Plan", Compose, _ =>
            MapPreview.ViewOf((Middle, Middle), 480, 480, distance: Side * 1.8f, yaw: 0, pitch: 90)),
    ];

    private static MapFile Compose()
    {
        var map = new MapDraft("RoomP001", "波兰郊外", Side, Side, Climate.Summer) { FogOfWar = true };
        // Both main roads run from -20 to 148, so their ends lie beyond the outskirts that Finish
        // dresses.
        var highStreet = map.Road(Roads.Gravel, (-20, Middle), (Side + 20, Middle));
        var highway = map.Road(Roads.Gravel, (Middle, -20), (Middle, Side + 20));
        foreach (var (camp, quarter) in Quarters.Index())
        {
            // Camps 0 to 3 get teams 1, 2, 1, 2, which puts one team in the south and the other in
            // the north; the order of Quarters decides this.
            Approaches(map, quarter, team: (camp % 2) + 1);
        }

        map.Square((Middle, Middle));
        map.Flag(Prizes.RichPoint, (Middle, Middle));
        foreach (int side in (int[])[-1, 1])
        {
            map.Flag(Prizes.SupplyPoint, (Middle, Middle + (side * 44)));
            map.Flag(Prizes.OilPoint, (Middle + (side * 44), Middle));
        }

        foreach (var quarter in Quarters)
        {
            Town(map, quarter);
            Farmland(map, quarter);
        }

        map.Row(Sundries.TelegraphPole, highStreet, offset: -4, spacing: 14);
        map.Row(Trees.Poplar, highway, offset: 4.5f, spacing: 7);
        map.Row(Trees.Poplar, highway, offset: -4.5f, spacing: 7);
        return map.Finish();
    }

    private static void Approaches(MapDraft map, Quarter at, int team)
    {
        map.Camp(team, EntityUnitCardCampType.Pol, at[48, 48], at[48, 48].YawTo(at[0, 0]));
        map.Road(at[42, 42], at[34, 34], at[27, 20], at[26, 2]);
        map.Road(at[35, 35], at[20, 28], at[2, 27]);
        // The lanes end at flags: at[44, 0] in the south-east is (108, 64), where Compose puts an
        // oil point. Their strips are claimed, so scattered pieces stay off them.
        map.Lane(6, at[42, 42], at[44, 0]);
        map.Lane(6, at[42, 42], at[0, 44]);
    }

    private static void Town(MapDraft map, Quarter at)
    {
        map.Place(at.Landmark, at[13, 13], South);
        map.Place(at.Cottage, at[11, 22], South);
        map.Place(at.Cottage, at[21, 8], South);
        map.Place(Sundries.StreetLamp, at[6.5f, 6.5f]);
        map.Place(Sundries.MarketStall, at[12, 5.5f], South);
        map.Place(Barriers.SandbagCurve, at[37, 7], at[37, 7].YawTo(at[44, 0]));
        map.Place(Barriers.SandbagCurve, at[7, 37], at[7, 37].YawTo(at[0, 44]));
        map.Place(Trees.Lime, at[20, 19]);
        // Comes last because its circle reaches the landmark and the lime, whose ground Scatter
        // can only avoid once it is claimed.
        map.Scatter(at[16, 17], 6, 3, map.Climate.Clutter);
    }

    private static void Farmland(MapDraft map, Quarter at)
    {
        map.Place(Sundries.Tent, at[57, 46], South);
        map.Place(Props.CamouflageNet, at[45, 57]);
        map.Place(Buildings.Windmill, at[56, 14], South);
        map.Place(Buildings.RedBarn, at[14, 55], South);
        map.Place(Terrain.Pond, at[35, 17]);
        // Field adds its crop without testing the ground, so its place has to be chosen clear of
        // roads and lanes. Orchard and Scatter do test, and leave out what does not fit.
        map.Field(at[27, 53], across: 1, crop: at.Crop);
        map.Field(at[54, 28], across: 1, crop: at.Crop);
        map.Orchard(at[17, 35.5f], across: 3, deep: 2, at.FruitTree);
        map.Scatter(at[10, 50], 4, 3, Sundries.Haystack, Sundries.HayBales);
        map.Scatter(at[37, 25], 4, 3, Sundries.Cow, Sundries.Sheep);
    }

    /// <summary>A quarter of the map, whose places are given by how far they lie out from the middle, sideways and lengthways.</summary>
    private sealed record Quarter(int Eastward, int Northward, Piece Crop, Piece Landmark, Piece Cottage, Piece FruitTree)
    {
        /// <summary>
        /// In the south-east quarter (1, -1), at[48, 48] is (64 + 48, 64 - 48) = (112, 16). Only
        /// places are mirrored, so a mirrored direction has to be worked out with YawTo.
        /// </summary>
        public Spot this[float across, float along] => (Middle + (Eastward * across), Middle + (Northward * along));
    }
}
