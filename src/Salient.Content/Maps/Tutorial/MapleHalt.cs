/*
 * Defines the second card level, which is decided by moving units into the station square and not
 * by destroying a headquarters. Compose draws the railway and roads, then passes their routes to
 * Station and Farmland, which line them with houses, poles, trees and walls. Forces places the
 * flags, defenders, waves and messages. It takes no route, so its coordinates have to be kept in
 * step with the roads by hand, and the square appears in both Forces and Station.
 */
using Salient.Content.Levels;
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>The second card level teaches resource points: three flags in the autumn farmland pay for the storming of a station.</summary>
public static class MapleHalt
{
    private const string Conscript = "ID2001";
    private const string SubmachineGunner = "ID2002";
    private const string MachineGunner = "ID2003";
    private const string ArmouredCar = "ID2102";
    private const string LightTank = "ID2101";
    private const string Bunker = "ID2201";

    [Level]
    private static Level Define() => new(Section.Tutorial, 1, Compose, Showpiece: (52, 82))
    {
        PictureYaw = 335,
        ClassicFields = Training.Trainees("ID1010", "ID1005", "ID1504", "ID1501", "ID1502"),
    };

    private static MapFile Compose()
    {
        var map = new MapDraft("Tutorial2", "枫林车站", 100, 104, Climate.Autumn)
        {
            Briefing = "敌军的补给列车停在枫林车站，守军比我们多，还有装甲车辆。先占领沿途农庄的资源点，攒够补给和油料，再把部队开进站前广场。",
        };
        // Runs from x -20 to 120 on a map 100 wide, so both ends lie beyond its edges. Station
        // repeats the z of 97 for the wrecked locomotive and wagons, which have to move with the
        // track.
        var railway = map.Railway((-20, 97), (120, 97));
        var highway = map.Road((52, -20), (52, 6), (49, 22), (50, 36), (53, 52), (50, 66), (50, 80));
        var lane = map.Road((-20, 46), (12, 50), (30, 52), (52, 50), (72, 54), (90, 52), (120, 46));
        var street = map.Road(Roads.Gravel, (-20, 74), (20, 78), (50, 79), (80, 78), (120, 72));
        Forces(map);
        Station(map, railway, street);
        Farmland(map, highway, lane);
        return map.Finish();
    }

    private static void Forces(MapDraft map)
    {
        var player = map.Camp(team: 1, EntityUnitCardCampType.Gem, (42, 9), facing: 45);
        // The base is named explicitly here, but the goal below does not refer to it, so the level
        // can be won with it still standing.
        var enemy = map.Camp(team: 2, EntityUnitCardCampType.Sov, (69, 87), facing: 235, baseId: "ID2203");
        map.OpenOn(player, (51, 25));
        // The second number is zero in both purse and income, so the oil that the light tank
        // ID1101 needs has to come from captured points.
        map.PlayWithCards("ID102", purse: (14, 0), income: (1, 0), "ID1001", "ID1002", "ID1003", "ID1004", "ID1005", "ID1101");
        // Asks for twelve units within 9 of (50, 80) before 600 seconds are up. The player starts
        // with a squad of two, so the rest have to come from cards.
        map.Goal = new()
        {
            Type = CombatCustomVictoryType.Move,
            ZoneCentre = new(50, 0, 80),
            ZoneRadius = 9,
            UnitsInZone = 12,
            TimeLimit = 600,
            Info = "进入站前广场",
        };
        // No squad stands guard at this first point, which the opening message tells the player to
        // take. The other two, at (32, 52) and (70, 54), each have a squad of three placed six
        // farther north.
        map.Flag(Prizes.SupplyPoint, (56, 30), ResLevelType.level4);
        map.Flag(Prizes.OilPoint, (32, 52), ResLevelType.level3);
        map.Flag(Prizes.MixedPoint, (70, 54), ResLevelType.level3);

        map.Squad(player, (49, 21), North, "ID1001", "ID1001");
        map.Squad(enemy, (31, 58), South, Conscript, Conscript, SubmachineGunner);
        map.Squad(enemy, (71, 60), South, Conscript, SubmachineGunner, Conscript);
        map.Squad(enemy, (43, 75), South, Conscript, MachineGunner, Conscript);
        map.Squad(enemy, (56, 75), South, Conscript, MachineGunner, Conscript);
        map.Squad(enemy, (50, 85), South, SubmachineGunner, Conscript, Conscript, SubmachineGunner);
        map.Unit(ArmouredCar, enemy, (36, 79), 140);
        // Stands exactly at the centre of the goal's zone. Its uid has to match the one given to
        // SayOnDeath below, which sends the player into the square once the tank is gone.
        map.Unit(LightTank, enemy, (50, 80), South, uid: "guard");
        map.Unit(Bunker, enemy, (62, 74), 205);
        // The waves aim at different places in turn: the highway south of the square, the square
        // itself, and at 90 seconds the crossroads between the two northern resource points.
        map.Wave(enemy, from: (96, 77), to: (52, 68), delay: 25, count: 6, Conscript, SubmachineGunner);
        map.Wave(enemy, from: (4, 76), to: (48, 77), delay: 55, count: 6, Conscript, SubmachineGunner);
        map.Wave(enemy, from: (96, 77), to: (53, 52), delay: 90, count: 6, Conscript, SubmachineGunner);

        // The twelve seconds for a capture are written into the text, so a change to the capture
        // time has to be made here as well.
        map.Say("指挥官，这次后方送不来多少补给，我们得就地取材。", "看到前方的旗帜了吗？把步兵派到旗下，守住十二秒就能占领它。");
        map.SayAt(25, "插上我们旗帜的资源点会不断送来物资。", "援军还会从离目标最近的资源点出发，少走很多路。");
        map.SayAt(50, "北面的岔路两头还有两个资源点，西边那个产油料。坦克离不开油料。");
        map.SayAt(75, "车站里有一辆坦克，步枪打不穿它。带上反坦克兵再进攻。");
        map.SayOnDeath("guard", "敌军坦克完了！快把部队开进广场上的光圈。");
    }

    private static void Station(MapDraft map, Route railway, Route street)
    {
        map.Square((50, 81), paving: Roads.FlaggedSquare);
        map.Place(Buildings.Station, (49, 91), South);
        map.Place(Buildings.WaterTower, (61, 92), South);
        map.Place(Buildings.SignalBox, (78, 92), South);
        map.Place(Buildings.Warehouse, (27, 88), South);
        map.Place(Ruins.Locomotive, (37, 97), East);
        map.Place(Ruins.Boxcar, (67, 97), East);
        map.Place(Ruins.TankWagon, (75, 97), East);
        map.Place(Sundries.StreetLamp, (43, 86));
        map.Place(Sundries.StreetLamp, (57, 86));
        map.Place(Barriers.CrateStack, (37, 86), 170);
        map.Place(Barriers.Drums, (74, 84), 30);
        // This curve and the next stand about 2.5 south of the two machine-gun squads that Forces
        // puts at (43, 75) and (56, 75), facing the player's approach.
        map.Place(Barriers.SandbagCurve, (43, 72.5f), South);
        map.Place(Barriers.SandbagCurve, (57.5f, 72.5f), South);
        map.Place(Trees.Maple, (38.5f, 91));
        // Houses stop at x 32 and start again at 72, which leaves the middle of the street to the
        // square and the station.
        map.Village(street.Between((2, 76), (32, 79)));
        map.Village(street.Between((72, 78), (100, 75)), ruined: 0.2f);
        map.Row(Sundries.TelegraphPole, railway, offset: -3.5f, spacing: 12);
        // Both offsets from the railway are negative, so the poplars share a side with the
        // telegraph poles and stand 3 farther out.
        map.Row(Trees.AutumnPoplar, railway, offset: -6.5f, spacing: 5);
    }

    private static void Farmland(MapDraft map, Route highway, Route lane)
    {
        map.Place(Sundries.Tent, (34, 12), 80);
        map.Place(Props.CamouflageNet, (59, 9), 10);
        map.Place(Sundries.Signpost, (56.5f, 46));
        map.Place(Buildings.Granary, (66, 34), 230);
        map.Place(Sundries.HayWagon, (64, 26), 110);
        map.Place(Terrain.Pond, (38, 37));
        map.Place(Buildings.Chapel, (40, 61), South);
        map.Farm((19, 61));
        map.Farm((84, 62));
        map.Field((22, 24), across: 2, crop: Terrain.StubbleField, yaw: -6);
        map.Field((76, 15), across: 2, crop: Terrain.Vineyard, yaw: 5);
        map.Field((84, 39), across: 2, crop: Terrain.PloughedField);
        map.Field((17, 39), across: 1, crop: Terrain.CabbageField);
        map.Line(Barriers.Fence, highway.Between((49, 20), (52, 46)), offset: -3.6f);
        // The ends of a stretch need not be points of the route: x 36 falls between the lane's
        // points at 30 and 52.
        map.Line(Barriers.StoneWall, lane.Between((36, 52), (66, 53)), offset: 3.6f);
        map.Row(Trees.Maple, lane.Between((58, 51), (98, 50)), offset: 5, spacing: 8);
        map.Scatter((62, 41), 5, 3, Sundries.Haystack);
        map.Scatter((39, 28), 5, 4, Sundries.Sheep, Sundries.Cow);
        map.Wood((3, 14), 9);
        map.Wood((99, 24), 7);
        map.Battleground((56, 63), 5);
    }
}
