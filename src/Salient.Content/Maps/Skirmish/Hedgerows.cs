/*
 * Composes a 120 by 120 summer map whose two sides get matching ground. Compose lays the highway
 * and the street first and keeps their routes, because Village lines houses, poles and trees along
 * stretches of them. Village dresses the shared middle with single placements, while Farmland runs
 * for both halves and lets Either vary some buildings, wrecks and crops between them.
 */
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>Two camps in summer farmland, with a crossroads village between them and a farm on either flank.</summary>
internal static class Hedgerows
{
    public const string Id = "Hedgerows";

    public static MapFile Compose()
    {
        var map = new MapDraft(Id, "树篱田园", 120, 120, Climate.Summer)
        {
            Briefing = "十字路口的村庄产出最丰，却四面受敌。两翼的农场隔着树篱和麦田，是绕到对手背后的好去处。",
            FogOfWar = true,
        };
        // The listed points stop just short of the centre (60, 60). Their half turn supplies the
        // rest, so (60, 54) goes on to (60, 66) and the road leaves the map at (82, 140).
        var highway = map.Road(map.Across((38, -20), (42, 10), (48, 28), (60, 42), (60, 54)));
        var street = map.Road(map.Across((-20, 68), (6, 66), (24, 62), (48, 60)));
        map.Rivals((30, 14), facing: 40);
        map.Flag(Prizes.RichPoint, map.Centre, ResLevelType.level4);
        map.Flags(Prizes.SupplyPoint, (76, 24), ResLevelType.level3);
        map.Flags(Prizes.OilPoint, (20, 55));
        // Passes the oil flag at (20, 55) and ends at (44, 96), the twin of the supply flag at
        // (76, 24): 120 - 76 and 120 - 24.
        map.Lanes((38, 24), (26, 38), (20, 55), (20, 68), (30, 84), (44, 96));
        map.Lanes((38, 24), (58, 24), (76, 24));

        Village(map, highway, street);
        foreach (var half in map.Halves)
        {
            Farmland(map, half);
        }

        return map.Finish();
    }

    private static void Village(MapDraft map, Route highway, Route street)
    {
        map.Square(map.Centre);
        map.KeepClear(map.Centre, 10);
        map.Place(Buildings.Church, (46, 73), South);
        map.Place(Buildings.Inn, (74, 48), South);
        map.Place(Buildings.Villa, (73, 71), South + 10);
        map.Place(Ruins.Farmhouse, (47, 49), South - 10);
        map.Place(Sundries.Monument, (54, 67), South);
        map.Place(Sundries.MarketStall, (66, 53), 210);
        map.Place(Sundries.Graves, (36, 76), South);
        // The two ends are half-turn twins, 120 - 29 = 91 and 120 - 61 = 59, so the village
        // reaches equally far towards both sides.
        map.Village(street.Between((29, 61), (91, 59)), ruined: 0.15f);
        map.Row(Sundries.TelegraphPole, street, offset: 3.6f, spacing: 15);
        // This stretch lies on the part of the highway that Across added, and the limes below
        // stand on the part listed in Compose.
        map.Row(Trees.Poplar, highway.Between((64, 84), (82, 138)), offset: 4.5f, spacing: 6);
        map.Row(Trees.Lime, highway.Between((48, 28), (60, 48)), offset: 4.5f, spacing: 6);
    }

    private static void Farmland(MapDraft map, Half half)
    {
        // Links the highway, which passes close to (46, 24), with the far arm of the street near
        // (100, 58), so moving either road in Compose would leave this one with a loose end.
        map.Road(half[46, 24], half[60, 20], half[80, 17], half[94, 32], half[100, 58]);
        map.Farm(half[101, 16], house: half.Either(Buildings.Farmhouse, Buildings.Longhouse));
        map.Place(half.Either(Buildings.Windmill, Buildings.Dovecote), half[76, 36], South + 20);
        map.Place(Terrain.Pond, half[41, 41]);
        map.Place(Trees.WeepingWillow, half[46, 38]);
        map.Place(Mountains.WoodedHill, half[2, 40], 30);
        map.Place(half.Either(Ruins.GreyTank, Ruins.GreenTank), half[66, 33], 130);
        map.Field(half[67, 8], across: 3, crop: half.Either(Terrain.WheatField, Terrain.SunflowerField), yaw: half.Turn(0));
        map.Field(half[112, 40], across: 1, deep: 2, crop: half.Either(Terrain.CabbageField, Terrain.WheatField));
        map.Field(half[87, 41], across: 1, crop: half.Either(Terrain.StubbleField, Terrain.PloughedField), hedged: false);
        map.Orchard(half[14, 28], across: 3, deep: 2, half.Either(Trees.Apple, Trees.Cherry));
        map.Line(Barriers.StoneWall, half[8, 47], half[36, 50]);
        map.Line(Barriers.LongHedge, half[58, 31], half[72, 31]);
        map.Scatter(half[84, 27], 5, 3, Sundries.Haystack, Sundries.HayBales);
        map.Scatter(half[33, 46], 5, 4, Sundries.Cow, Sundries.Sheep);
        map.Line(Barriers.LongHedge, half[50, 30], half[48, 36], half[35, 35], half[30, 48]);
        map.Line(Barriers.LongHedge, half[4, 34], half[21, 34], half[24, 26]);
        map.Orchard(half[111, 52], across: 3, deep: 1, Trees.Poplar);
        map.Wood(half[5, 10], 8);
        map.Wood(half[116, 6], 7);
        map.Wood(half[8, 76], 6);
        map.Battleground(half[62, 42], 7);
    }
}
