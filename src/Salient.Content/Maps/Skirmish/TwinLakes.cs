/*
 * Composes the four-camp valley around its centre (80, 70). Waters runs first, for both halves,
 * and lays the rivers with their crossings and the paths over them. Compose then adds the avenue,
 * camps, flags and lanes, and Park uses the avenue's route for its trees and sets the manor
 * grounds. Bank finishes with the village, fields and woods on both banks.
 */
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>Four camps in an autumn valley. Two rivers end in lakes, and leave a manor's park between them as the only dry way.</summary>
internal static class TwinLakes
{
    public const string Id = "TwinLakes";

    public static MapFile Compose()
    {
        var map = new MapDraft(Id, "双湖庄园", 160, 140, Climate.Autumn)
        {
            Briefing = "两条河把谷地分成南北两岸，只有庄园的草坪容得下大军展开。桥梁和浅滩难攻易守，适合奇袭。",
            FogOfWar = true,
        };
        foreach (var half in map.Halves)
        {
            Waters(map, half);
        }

        // The half turn of (80, 56) is (80, 84), so the avenue runs straight through the centre
        // from edge to edge.
        var avenue = map.Road(Roads.Gravel, map.Across((80, -20), (80, 20), (80, 56)));
        // Two calls make four camps. The yaws 20 and 340 mirror each other, so the two camps on a
        // bank both face a little inwards.
        map.Rivals((36, 14), facing: 20);
        map.Rivals((124, 14), facing: 340);
        map.Flag(Prizes.RichPoint, map.Centre);
        map.Flags(Prizes.MixedPoint, (80, 30));
        map.Flags(Prizes.SupplyPoint, (26, 54), ResLevelType.level3);
        map.Flags(Prizes.OilPoint, (134, 54), ResLevelType.level3);
        map.Lanes((41, 28), (62, 46), (80, 70));
        map.Lanes((119, 28), (98, 46), (80, 70));
        map.Lanes((41, 28), (26, 54));
        map.Lanes((119, 28), (134, 54));

        Park(map, avenue);
        foreach (var half in map.Halves)
        {
            Bank(map, half);
        }

        return map.Finish();
    }

    /// <summary>
    /// The river stops at x 52 and its twin at 160 - 52 = 108, which leaves the 56 between them for
    /// the park. Lengthening the river narrows the way that the two lanes to the centre use.
    /// </summary>
    private static void Waters(MapDraft map, Half half)
    {
        // The ford at x 14 and the bridge at x 34 must stay where the footpath and the road below
        // cross the river line at 70.
        map.River([half[-20, 76], half[0, 70], half[20, 70], half[40, 70], half[52, 70]],
            (Terrain.Ford, half[14, 70]), (half.Either(Terrain.StoneBridge, Terrain.TimberBridge), half[34, 70]));
        // Sits over the river's last point, so the water ends in a lake and not in a bare stub.
        map.Place(Terrain.Pond, half[53, 70], scale: 1.5f);
        map.KeepClear(half[53, 70], 8);
        map.Road(half[42, 30], half[33, 48], half[34, 62], half[34, 78], half[33, 92], half[42, 110]);
        // Joins the supply flag at (26, 54) to the oil flag on the opposite bank, whose twin
        // position is 160 - 134 = 26 and 140 - 54 = 86.
        map.Footpath(half[26, 54], half[14, 60], half[14, 80], half[26, 86]);
    }

    private static void Park(MapDraft map, Route avenue)
    {
        map.Square(map.Centre, paving: Roads.FlaggedSquare);
        // Manor and keep stand on half-turn twin spots, 160 - 97 = 63 and 140 - 83 = 57, so
        // neither side gets the nearer cover. Moving one calls for moving the other.
        map.Place(Buildings.Manor, (97, 83), South);
        map.Place(Buildings.Keep, (63, 57), South);
        map.Place(Buildings.Chapel, (62, 84), South);
        map.Place(Buildings.Villa, (98, 57), South);
        map.Place(Sundries.Fountain, (89, 72));
        map.Place(Sundries.Monument, (71, 69), South);
        map.Place(Sundries.Rowboat, (55, 68), 40);
        map.Row(Trees.AutumnPoplar, avenue, offset: 6, spacing: 8);
        map.Row(Trees.AutumnPoplar, avenue, offset: -6, spacing: 8);
    }

    private static void Bank(MapDraft map, Half half)
    {
        var street = map.Road(half[-20, 36], half[20, 32], half[50, 30], half[110, 30], half[140, 32], half[180, 36]);
        map.Place(half.Either(Buildings.Watermill, Buildings.Granary), half[44, 62], East);
        map.Place(half.Either(Buildings.Windmill, Buildings.Silo), half[117, 59], South + 25);
        map.Place(Mountains.WoodedHill, half[2, 50], 80);
        map.Place(Mountains.WoodedHill, half[156, 48], 10);
        // Runs from 54 to 106, which is 26 to either side of the avenue at x 80.
        map.Village(street.Between(half[54, 30], half[106, 30]), ruined: 0.15f);
        map.Field(half[63, 9], across: 2, crop: Terrain.Vineyard, yaw: half.Turn(0));
        map.Field(half[97, 9], across: 2, crop: half.Either(Terrain.StubbleField, Terrain.WheatField), yaw: half.Turn(0));
        map.Field(half[46, 50], across: 1, crop: Terrain.PloughedField, hedged: false);
        map.Field(half[114, 48], across: 1, crop: Terrain.StubbleField, hedged: false);
        map.Scatter(half[53, 70], 12, 4, Trees.WeepingWillow, Trees.Maple);
        map.Orchard(half[93, 40], across: 3, deep: 2, half.Either(Trees.Maple, Trees.AutumnBirch));
        map.Line(Barriers.StoneWall, half[20, 62], half[30, 63]);
        // This hedge and the next leave x 75 to 85 open for the avenue.
        map.Line(Barriers.LongAutumnHedge, half[68, 63], half[75, 58]);
        map.Line(Barriers.LongAutumnHedge, half[85, 58], half[92, 63]);
        map.Scatter(half[142, 42], 7, 5, Sundries.Haystack, Sundries.Sheep, Sundries.Cow);
        map.Wood(half[20, 42], 7);
        map.Wood(half[106, 62], 4);
        map.Wood(half[8, 14], 11);
        map.Wood(half[152, 14], 11);
        map.Battleground(half[80, 50], 8);
    }
}
