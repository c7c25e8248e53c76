/*
 * Composes the six-camp snow map around its centre (90, 75). Compose lays the railway and highway
 * first and keeps both routes, then sets camps, flags and lanes. Station dresses the middle in
 * plain map coordinates, using the railway for its poles and the highway for its village. Forest
 * runs for both halves and adds the ridges that shape the corridors, the side roads, woods and
 * battlegrounds.
 */
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>Six camps in the snow, three on each side of a railway. Ridges part the front into three broad corridors.</summary>
internal static class WinterLine
{
    public const string Id = "WinterLine";

    public static MapFile Compose()
    {
        var map = new MapDraft(Id, "雪原铁路", 180, 150, Climate.Snow)
        {
            Briefing = "山脊把战线分成三条走廊，每条都通向铁路上的一处补给站。沿着铁轨横向驰援，才守得住整条防线。",
            FogOfWar = true,
        };
        // Needs no Across, since a level line at depth 75 is its own half turn.
        var railway = map.Railway((-20, 75), (200, 75));
        var highway = map.Road(map.Across((104, -20), (104, 20), (94, 40), (90, 60)));
        map.Rivals((90, 13), North);
        map.Rivals((28, 15), facing: 10);
        map.Rivals((152, 15), facing: 350);
        map.Flag(Prizes.RichPoint, map.Centre);
        map.Flags(Prizes.MixedPoint, (26, 75), ResLevelType.level3);
        map.Flags(Prizes.SupplyPoint, (59, 42), ResLevelType.level3);
        map.Flags(Prizes.OilPoint, (121, 42), ResLevelType.level3);
        // Zigzags past the three camps of one side by way of the supply flag at (59, 42) and the
        // oil flag at (121, 42).
        map.Lanes((30, 30), (59, 42), (90, 28), (121, 42), (150, 30));
        map.Lanes((30, 30), (26, 75), (30, 120));
        // Covers the railway from the western flag to the centre; its half turn reaches the
        // eastern one at 180 - 26 = 154.
        map.Lanes((26, 75), (90, 75));
        map.Lanes((59, 42), (90, 75), (121, 42));

        Station(map, railway, highway);
        foreach (var half in map.Halves)
        {
            Forest(map, half);
        }

        return map.Finish();
    }

    private static void Station(MapDraft map, Route railway, Route highway)
    {
        map.Place(Buildings.Station, (75, 85), South);
        map.Place(Buildings.Warehouse, (106, 64), South);
        map.Place(Buildings.WaterTower, (104, 85));
        map.Place(Buildings.SignalBox, (76, 66), South);
        // The four wrecks stand about 5 off the rails, skewed from the line, in twin spots: 180 -
        // 118 = 62 and 150 - 80 = 70 give the tank wagon's place.
        map.Place(Ruins.Locomotive, (118, 80), East + 8);
        map.Place(Ruins.Boxcar, (128, 80.5f), East - 6);
        map.Place(Ruins.TankWagon, (62, 70), East + 5);
        map.Place(Ruins.Boxcar, (52, 69.5f), East - 10);
        map.Village(highway.Between((95, 38), (85, 112)), ruined: 0.2f);
        map.Row(Sundries.TelegraphPole, railway, offset: -6.5f, spacing: 14);
    }

    private static void Forest(MapDraft map, Half half)
    {
        var lane = map.Road(half[31, 32], half[28, 50], half[26, 75], half[28, 100], half[31, 118]);
        map.Road(half[-20, 34], half[30, 31], half[59, 37], half[90, 29], half[121, 37], half[150, 31], half[200, 34]);
        // The ridges at x 54 and 128 stand between the camps' columns at 28, 90 and 152, which
        // keeps three ways open. Their yaws, 10 and 170, mirror each other.
        map.Place(Mountains.SnowRidge, half[54, 58], half.Turn(10));
        map.Place(Mountains.SnowRidge, half[128, 58], half.Turn(170), scale: 0.8f);
        map.Place(Terrain.FrozenPond, half[59, 20], scale: 1.3f);
        map.Place(Terrain.FrozenPond, half[168, 56]);
        map.Place(half.Either(Buildings.SnowChurch, Buildings.SnowBarn), half[12, 86], South);
        map.Farm(half[122, 18], house: Buildings.SnowFarmhouse);
        // Crosses the railway, from 25 before it to 25 beyond. The houses are named here to keep
        // to snow-covered ones.
        map.Village(lane.Between(half[28, 50], half[28, 100]), houses: [Buildings.SnowCabin, Buildings.SnowCottage]);
        map.Line(Barriers.SnowSandbags, half[12, 66], half[20, 66]);
        map.TrenchLine(half[138, 48], half[146, 48]);
        map.Wood(half[6, 50], 10);
        map.Wood(half[56, 5], 9);
        map.Wood(half[174, 10], 8);
        map.Wood(half[140, 64], 6);
        map.Wood(half[42, 48], 5);
        map.Battleground(half[40, 76], 9);
        map.Battleground(half[80, 58], 8);
    }
}
