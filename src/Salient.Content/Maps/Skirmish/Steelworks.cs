/*
 * Composes the eight-camp town map in layers on one MapDraft. Compose lays the boulevard, camps,
 * flags, lanes and three avenues, then the square, then Works and Suburb for both halves. The
 * routes it kept go to Street, which lines them with houses and craters, and Yards comes last with
 * the outskirts and green patches. The helpers hold no state of their own: what they share is the
 * draft and the fixed arrays above Compose.
 */
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>Eight camps on the outskirts of a bombed town, whose boulevards lead to the town hall square and to two steelworks.</summary>
internal static class Steelworks
{
    public const string Id = "Steelworks";

    /// <summary>
    /// Camps stand 48 apart, at 28, 76, 124 and 172, with the inner pair first. The avenues at 52,
    /// 100 and 148 run midway between them, so a changed column also needs the avenues and the rows
    /// in Yards looked at.
    /// </summary>
    private static readonly float[] BaseColumns = [76, 124, 28, 172];
    /// <summary>
    /// Yards passes these as the houses of its rows; Street names none and gets Village's default
    /// choice.
    /// </summary>
    private static readonly Piece[] Cottages = [Buildings.BrickHouse, Buildings.StoneCottage, Buildings.Villa, Buildings.OchreCottage];

    public static MapFile Compose()
    {
        var map = new MapDraft(Id, "钢铁之城", 200, 170, Climate.Town)
        {
            Briefing = "八支部队从南北两面开进被炸毁的城市。大道通向市政广场和两座钢厂，街角的每处废墟都可能藏着火炮。",
            FogOfWar = true,
        };
        var boulevard = map.Road(Roads.Tarred, (-20, 85), (220, 85));
        foreach (var x in BaseColumns)
        {
            // Four calls make eight camps: the rival of (76, 14) stands half a turn about the
            // centre (100, 85), at (124, 156).
            map.Rivals((x, 14), North);
            // Leads a camp to the crossing on its own side of the centre: 28 and 76 go to (52,
            // 50), 124 and 172 to (148, 50), where the supply and mixed flags stand.
            map.Lanes((x, 28), (x < 100 ? 52 : 148, 50));
        }

        map.Flag(Prizes.RichPoint, map.Centre, ResLevelType.level6);
        map.Flags(Prizes.OilPoint, (30, 85), ResLevelType.level4);
        map.Flags(Prizes.SupplyPoint, (52, 50), ResLevelType.level3);
        map.Flags(Prizes.MixedPoint, (148, 50));
        map.Lanes((76, 28), (100, 44), (124, 28));
        // Listed from the west edge to the centre; the half turn of that line covers (100, 85) to
        // (200, 85).
        map.Lanes((0, 85), (100, 85));
        Route[] avenues = [Avenue(map, 52), Avenue(map, 100), Avenue(map, 148)];

        TownHallSquare(map);
        foreach (var half in map.Halves)
        {
            Works(map, half);
            Suburb(map, half);
        }

        Street(map, boulevard.Between((58, 85), (142, 85)), ruined: 0.45f);
        foreach (var avenue in avenues)
        {
            Street(map, avenue, ruined: 0.35f);
        }

        foreach (var half in map.Halves)
        {
            Yards(map, half);
        }

        return map.Finish();
    }

    /// <summary>
    /// Lays the road 20 beyond both edges of the 170-deep map but returns just the stretch from 56
    /// to 114, so that Street builds no houses at the outer crossings. The lane reaches 12 further
    /// than that stretch at either end.
    /// </summary>
    private static Route Avenue(MapDraft map, float x)
    {
        map.Lane(11, (x, 44), (x, 126));
        return map.Road((x, -20), (x, 190)).Between((x, 56), (x, 114));
    }

    // Each row of houses stands back from the kerb, so that tanks can pass each other.
    private static void Street(MapDraft map, Route route, float ruined)
    {
        // Builds a parallel route on either side of the given one. For the avenue at x 52 the two
        // lines run at 49.5 and 54.5.
        foreach (var side in (float[])[-2.5f, 2.5f])
        {
            map.Village(new Route(route.Beside(0, side), route.Beside(route.Length, side)), ruined);
        }

        // Centred on the middle of the route and reaching half its length: the boulevard stretch
        // is 84 long, so its craters spread 42 from (100, 85).
        map.Scatter(route.At(route.Length / 2), route.Length / 2, 4, Terrain.SmallCrater, Roads.Scorch);
    }

    private static void TownHallSquare(MapDraft map)
    {
        // Four squares 12 apart, set 6 off the centre (100, 85) both ways, make up one large
        // square.
        foreach (var corner in (Spot[])[(94, 79), (106, 79), (94, 91), (106, 91)])
        {
            map.Square(corner);
        }

        map.Place(Buildings.TownHall, (85, 102), South);
        map.Place(Buildings.Church, (116, 103), South);
        map.Place(Ruins.TownHall, (115, 68), South);
        map.Place(Ruins.Church, (84, 67), South);
        map.Place(Sundries.Fountain, (91, 93));
        map.Place(Sundries.Monument, (109, 77), South);
        map.Place(Ruins.GreyTank, (109, 93), 220);
        map.Place(Ruins.GreenTank, (91, 77), 40);
    }

    private static void Works(MapDraft map, Half half)
    {
        map.Railway(half[12, -20], half[12, 190]);
        map.Square(half[30, 85], paving: Roads.ConcreteApron);
        // The intact and ruined pieces come in opposite order in this line and the next, so either
        // steelworks has one standing building and one ruin.
        map.Place(half.Either(Buildings.Factory, Ruins.Factory), half[27, 100], South);
        map.Place(half.Either(Ruins.Warehouse, Buildings.Warehouse), half[24, 71], South);
        map.Place(Buildings.BoilerHouse, half[36, 70], South);
        map.Place(Buildings.OilTank, half[3, 98]);
        map.Place(Buildings.OilTank, half[3, 108]);
        map.Place(Buildings.WaterTower, half[20, 112]);
        map.Place(Ruins.Boxcar, half[12, 66]);
        map.Place(half.Either(Ruins.Locomotive, Ruins.TankWagon), half[12, 56]);
        map.Scatter(half[28, 62], 8, 4, Barriers.CrateStack, Barriers.Drums, Ruins.ConcreteHeap);
    }

    private static void Suburb(MapDraft map, Half half)
    {
        var ring = map.Road(half[12, 50], half[188, 50]);
        // These squares lie under the flags that Compose puts at (52, 50) and (148, 50), and under
        // their twins in the other half.
        map.Square(half[52, 50], paving: Roads.FlaggedSquare);
        map.Square(half[148, 50], paving: Roads.FlaggedSquare);
        map.Row(Trees.Lime, ring, offset: 4.5f, spacing: 8);
        map.Row(Sundries.StreetLamp, ring, offset: -3.8f, spacing: 14);
        map.Place(half.Either(Buildings.School, Buildings.Hotel), half[76, 58], South);
        map.Place(half.Either(Ruins.Tenement, Buildings.Station), half[125, 58], South);
    }

    private static void Yards(MapDraft map, Half half)
    {
        map.Place(Roads.LushPatch, half[70, 68], scale: 1.6f);
        map.Scatter(half[70, 68], 6, 5, Trees.Oak, Trees.Lime, Sundries.Bench);
        map.Battleground(half[131, 69], 7);
        map.Battleground(half[100, 52], 8);
        // The rows follow the avenues' outer ends, between the camps, from 8 to 36 deep. Street
        // covers the inner stretch from 56 on.
        foreach (var x in (float[])[52, 100, 148])
        {
            map.Village(new Route(half[x, 8], half[x, 36]), ruined: 0.25f, Cottages);
        }

        map.Village(new Route(half[14, 50], half[42, 50]), ruined: 0.3f, Cottages);
        map.Village(new Route(half[158, 50], half[186, 50]), ruined: 0.3f, Cottages);
        map.Field(half[76, 43], across: 1, crop: Terrain.CabbageField, hedged: false);
        map.Scatter(half[124, 43], 5, 4, Ruins.BrickHeap, Ruins.RedCar, Ruins.LoneChimney, Ruins.BrickCorner);
        map.Wood(half[3, 24], 7);
        map.Wood(half[197, 24], 7);
    }
}
