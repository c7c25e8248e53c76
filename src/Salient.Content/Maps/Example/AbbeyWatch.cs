/*
 * Builds a snow map on which the player must hold a churchyard for 120 seconds. Compose draws the
 * road and the lane, sets up the armies and script in Forces, then lets Abbey dress the lane and
 * Hills the road. ExampleCampaign calls Compose both for the playable map and for a picture whose
 * units it strips out and replaces, so a call has to return a fresh map.
 */
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>An abbey in the snow, held at sundown against three attacks while the villagers get away.</summary>
internal static class AbbeyWatch
{
    /// <summary>
    /// The with expression copies the snow climate and swaps its sun, leaving Climate.Snow as it is
    /// for other maps.
    /// </summary>
    private static readonly Climate Sundown = Climate.Snow with { Sun = new(Color.Hex(0xFFDDB4), 1.8f, Pitch: 32, Yaw: 70) };

    public static MapFile Compose()
    {
        var map = new MapDraft("Homeward3", "修道院", 88, 88, Sundown) { Briefing = "《风雪归途》的战场。守住修道院，让躲在里面的村民撤走。" };
        var road = map.Road((46, -20), (45, 12), (45, 36), (47, 56), (42, 74), (44, 108));
        var lane = map.Road((-20, 20), (16, 25), (45, 26), (68, 34), (84, 54), (108, 62));
        Forces(map);
        Abbey(map, lane);
        Hills(map, road);
        return map.Finish();
    }

    private static void Forces(MapDraft map)
    {
        // North and east lie on the road and the lane near the map's edge, and yard is the spot
        // the view opens on, so attackers come along the roads to where the player is looking.
        Spot north = (43, 84), east = (85, 55), yard = (45, 36);
        var player = ExampleCampaign.Column(map, (45, 22), North, American.Medic);
        var enemy = map.Camp(team: 2, EntityUnitCardCampType.Gem, (54, 83), South, German.Rifleman);
        map.OpenOn(player, (45, 36));
        map.HoldOut(seconds: 120, "守到村民撤完");
        map.Squad(player, (46, 43), North, American.Rifleman, American.Rifleman);
        map.Wave(enemy, north, yard, delay: 20, count: 6, German.Rifleman);
        map.Wave(enemy, east, yard, delay: 50, count: 7, German.Rifleman, German.Assault);
        // Tanks at 80 and infantry at 84 form one attack from the north. The warnings at 45 and 78
        // come shortly before the waves at 50 and 80, so shift them together.
        map.Wave(enemy, north, yard, delay: 80, count: 2, German.LightTank);
        map.Wave(enemy, north, yard, delay: 84, count: 6, German.Rifleman, German.Assault);

        map.Say("村民正从后门撤走，他们需要两分钟。快把部队调进院子！");
        map.SayAt(45, "东边的小路上也有人！");
        map.SayAt(78, "北面有履带声。火箭筒，上前！");
        map.SayAt(108, "最后一辆马车出门了，再顶一下！");
    }

    private static void Abbey(MapDraft map, Route lane)
    {
        map.Place(Buildings.SnowChurch, (33, 43), South - 20);
        map.Place(Buildings.SnowFarmhouse, (58, 43), South + 14);
        map.Place(Buildings.SnowBarn, (22, 34), 110);
        map.Place(Sundries.Graves, (23, 46), South);
        map.Place(Sundries.Well, (38.5f, 32.5f));
        map.Place(Sundries.Cart, (52, 34), 300);
        map.Place(Sundries.Tent, (57, 22), 250);
        map.Place(Props.Campfire, (52.5f, 21));
        map.Place(Barriers.SnowSandbagCurve, (41, 47), 350);
        map.Place(Barriers.SnowSandbagCurve, (52, 48), 15);
        // The two walls leave x 39 to 55 open, where the road comes through near x 47, and the two
        // sandbag curves stand just inside that opening.
        map.Line(Barriers.SnowStoneWall, (16, 40), (16, 52), (39, 52));
        map.Line(Barriers.SnowStoneWall, (55, 52), (66, 51));
        map.Village(lane.Between((2, 23), (34, 26)), ruined: 0.15f);
        map.Orchard((68, 18), across: 3, deep: 2, Trees.BareBirch);
    }

    private static void Hills(MapDraft map, Route road)
    {
        map.Place(Mountains.SnowPeak, (12, 82), 30);
        map.Place(Mountains.SnowRidge, (80, 88), 160);
        map.Place(Terrain.FrozenPond, (30, 62));
        map.Place(Ruins.SnowTank, (53, 63), 200);
        map.Place(Ruins.SnowCottage, (33, 75), 140);
        map.Row(Trees.SnowFir, road.Between((47, 56), (44, 100)), offset: -5, spacing: 7);
        map.Wood((66, 67), 6);
        map.Wood((6, 60), 6);
        map.Wood((84, 28), 5);
        map.Wood((26, 6), 6);
    }
}
