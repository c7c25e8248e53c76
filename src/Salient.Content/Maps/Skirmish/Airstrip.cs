/*
 * Builds the two-camp desert map by issuing placements to one MapDraft, which Finish turns into
 * the MapFile. Compose lays track, camps, flags and lanes, then passes the draft to Airfield for
 * the middle, in plain map coordinates, and to Flank for both halves, in coordinates that the half
 * turns into place. SkirmishMaps keeps Compose in a Lazy, so battles, picture and table row share
 * one result.
 */
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>Two camps west and east of a desert airfield: open ground for tanks, with an oasis behind the mesas on either flank.</summary>
internal static class Airstrip
{
    public const string Id = "Airstrip";

    private const float ApronSide = 11;

    public static MapFile Compose()
    {
        var map = new MapDraft(Id, "沙海机场", 140, 110, Climate.Desert)
        {
            Briefing = "废弃的跑道一览无余，正是装甲部队的战场。台地背后的两片绿洲出产油料，别让对手独占。",
            FogOfWar = true,
        };
        // Across continues the route with its half turn about the centre (70, 55), so (40, 55)
        // leads on to (100, 55) and the stretch between them runs level through the middle.
        var track = map.Road(map.Across((-20, 28), (10, 30), (28, 44), (40, 55)));
        // One call makes both camps; the half turn puts the rival of (14, 44) at (126, 66).
        map.Rivals((14, 44), facing: 75);
        map.Flag(Prizes.RichPoint, map.Centre, ResLevelType.level4);
        map.Flags(Prizes.OilPoint, (72, 20), ResLevelType.level3);
        map.Flags(Prizes.SupplyPoint, (30, 84), ResLevelType.level3);
        // Passes the oil flag at (72, 20) and then (110, 26), the twin of the supply flag: 140 -
        // 30 and 110 - 84. A moved flag needs its waypoint moved too.
        map.Lanes((28, 46), (40, 24), (72, 20), (92, 26), (110, 26), (116, 44), (112, 62));

        Airfield(map);
        foreach (var half in map.Halves)
        {
            Flank(map, half);
        }

        map.Row(Sundries.TelegraphPole, track, offset: 4, spacing: 14);
        return map.Finish();
    }

    private static void Airfield(MapDraft map)
    {
        // Slab centres fall at x 48, 59, 70, 81 and 92, along the level stretch of the track.
        for (var slab = -2; slab <= 2; slab++)
        {
            map.Square(map.Centre.Offset(slab * ApronSide, 0), paving: Roads.ConcreteApron);
        }

        map.Place(Buildings.Hangar, (78, 71), South);
        map.Place(Buildings.RadioStation, (66, 69), South);
        map.Place(Buildings.Watchtower, (91, 67), South);
        map.Place(Ruins.Bomber, (61, 41), 60);
        map.Place(Buildings.TinHut, (75, 41), South);
        map.Place(Buildings.OilTank, (49, 42));
        map.Place(Ruins.DesertFighter, (57, 63), 140);
        map.Place(Ruins.NosedFighter, (84, 47), 310);
        map.Place(Barriers.Drums, (86, 64), 20);
        map.Place(Barriers.Drums, (54, 46), 70);
        map.Place(Props.Searchlight, (70, 63.5f), South);
        map.Place(Terrain.BombCrater, (59, 54));
        map.Place(Terrain.SmallCrater, (82, 57));
    }

    /// <summary>
    /// Turn swings a yaw round with the half, while a bare yaw such as South or 40 is the same in
    /// both.
    /// </summary>
    private static void Flank(MapDraft map, Half half)
    {
        var street = map.Road(half[22, 38], half[38, 22], half[60, 15], half[92, 20], half[112, 19], half[160, 10]);
        map.Place(Mountains.Mesa, half[96, 39], half.Turn(15));
        map.Place(Terrain.SandstonePillar, half[84, 33], 40);
        map.Place(Terrain.SandstoneRocks, half[56, 31], 80);
        map.Place(Mountains.Dune, half[14, 10], 20);
        map.Place(Terrain.Oasis, half[76, 7]);
        map.Place(half.Either(Buildings.DomedHouse, Buildings.DesertFort), half[58, 4], South);
        map.Place(Buildings.NomadTent, half[88, 10], 200);
        map.Place(Sundries.Well, half[66, 12]);
        map.Place(half.Either(Ruins.DesertTank, Ruins.DesertTruck), half[40, 40], 110);
        map.Village(street.Between(half[100, 20], half[138, 14]), ruined: 0.2f);
        map.Field(half[42, 7], across: 1, crop: half.Either(Terrain.Vineyard, Terrain.CabbageField), hedged: false);
        map.Scatter(half[76, 7], 11, 9, Trees.DatePalm, Trees.LeaningPalm);
        map.Orchard(half[130, 36], across: 3, deep: 3, Trees.DatePalm);
        map.Line(Barriers.DesertSandbags, half[64, 29], half[78, 29]);
        map.Battleground(half[38, 64], 8);
    }
}
