/*
 * Builds a river valley map that the player must cross from south to north. Compose lays the river
 * with its two crossings, then the roads that meet them, and then runs Forces, Town and SouthBank
 * before Finish. The crossings and the roads share coordinates but no variable, so they must be
 * changed together. The enemy's light tank doubles as its camp base and stands on the town square.
 */
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>Below the snow line: over the guarded bridge or through the ford, across a market town, and out by its north road.</summary>
internal static class ValleyBridge
{
    /// <summary>
    /// Mixes two climates: whatever is not named here stays as in Town, while sun, undergrowth and
    /// cover are taken from Autumn. The with expression makes a copy, so neither source changes.
    /// </summary>
    private static readonly Climate Thaw = Climate.Town with
    {
        Ground = GroundMaterial.Autumn,
        Sun = Climate.Autumn.Sun,
        SingleTrees = [Trees.BareOak, Trees.BareBirch, Trees.Fir, Trees.AutumnOak],
        Groves = [Terrain.SpruceGrove],
        Undergrowth = Climate.Autumn.Undergrowth,
        Cover = Climate.Autumn.Cover,
        Hedge = Barriers.LongAutumnHedge,
    };

    public static MapFile Compose()
    {
        var map = new MapDraft("Homeward2", "河谷石桥", 80, 96, Thaw) { Briefing = "《风雪归途》的战场。河谷里的小镇守着方圆几十里唯一的石桥。" };
        // The bridge at (40, 40) lies on the highway, which runs along x 40 from y 28 to y 52. The
        // ford at (64, 39) lies on the dirt road, which runs along x 64 from y 30 to y 48. Both
        // sit on the river's own line, too.
        map.River([(-20, 36), (8, 41), (30, 40), (52, 40), (74, 38), (100, 44)], (Terrain.StoneBridge, (40, 40)), (Terrain.Ford, (64, 39)));
        var highway = map.Road((36, -20), (38, 10), (40, 28), (40, 52), (40, 70), (42, 90), (44, 116));
        var street = map.Road((-20, 66), (16, 63), (40, 63), (64, 62), (100, 66));
        map.Road(Roads.Dirt, (39, 20), (54, 22), (64, 30), (64, 48), (63, 61));
        Forces(map);
        Town(map, street);
        SouthBank(map, highway);
        return map.Finish();
    }

    private static void Forces(MapDraft map)
    {
        // Used for the cleared ground and the goal zone, both with radius 7. If one radius
        // changes, the other should follow, or scenery and zone no longer match.
        Spot exit = (42, 88);
        var player = ExampleCampaign.Column(map, (38, 6), North, American.Ranger);
        var enemy = map.Camp(team: 2, EntityUnitCardCampType.Gem, (41, 62), South, German.LightTank);
        map.OpenOn(player, (39, 18));
        map.KeepClear(exit, 7);
        map.Goal = new() { Type = CombatCustomVictoryType.Move, ZoneCentre = exit.Point, ZoneRadius = 7, UnitsInZone = 3, Info = "冲出小镇" };
        map.Squad(enemy, (42, 50), South, German.Rifleman, German.Rifleman, German.Rifleman);
        // These two riflemen are the ford's guard, and the opening message tells the player there
        // are two. The bridge has a squad and a machine gunner instead.
        map.Squad(enemy, (63, 54), South, German.Rifleman, German.Rifleman);
        map.Squad(enemy, (41, 76), South, German.Assault, German.TankHunter, German.Rifleman, German.Assault);
        map.Unit(German.MachineGunner, enemy, (33, 52), 150);
        // Comes along the street from the west edge to the square. The message at 45 announces it
        // five seconds ahead.
        map.Wave(enemy, from: (3, 64), to: (40, 63), delay: 50, count: 5, German.Rifleman, German.Assault);

        map.Say("不必恋战。只要有三个单位冲到镇北的路口，全连就能跟着过去。", "桥头有机枪，广场上停着坦克。东边的浅滩只有两个哨兵。");
        map.SayAt(45, "西街传来了哨子声，他们的援兵快到了！");
    }

    private static void Town(MapDraft map, Route street)
    {
        map.Square((40, 63));
        map.Place(Buildings.TownHall, (28, 74), South);
        map.Place(Buildings.Bakery, (50, 72), South);
        map.Place(Buildings.Watermill, (20, 47), East);
        map.Place(Sundries.MarketStall, (34.5f, 67.5f), South - 20);
        map.Place(Sundries.MarketStall, (45, 68), South + 15);
        map.Place(Sundries.Crates, (46.5f, 58.5f), 20);
        map.Place(Sundries.Barrels, (34, 59), 60);
        // Stands just in front of the machine gunner that Forces puts at (33, 52), covering the
        // bridge's north end.
        map.Place(Barriers.SandbagCurve, (33.5f, 48.5f), 160);
        map.Place(Barriers.Hedgehog, (45.5f, 46.5f));
        map.Village(street.Between((4, 64), (78, 63)), ruined: 0.2f);
        map.Place(Buildings.Chapel, (56, 86), South);
        map.Wood((14, 90), 7);
        map.Wood((74, 88), 6);
    }

    private static void SouthBank(MapDraft map, Route highway)
    {
        map.Place(Buildings.StoneCottage, (27, 26), 110);
        map.Place(Ruins.GreenTruck, (46, 30), 150);
        map.Place(Sundries.Rowboat, (28, 39), 80);
        map.Place(Sundries.Signpost, (43.5f, 24));
        map.Field((58, 10), across: 2, crop: Terrain.PloughedField);
        map.Field((17, 12), across: 1, deep: 2, crop: Terrain.Vineyard);
        // The poplars stop near y 32, some 8 short of the bridge.
        map.Row(Trees.AutumnPoplar, highway.Between((36, -10), (40, 32)), offset: -5.5f, spacing: 6);
        map.Battleground((52, 30), 5);
        map.Wood((4, 28), 5);
    }
}
