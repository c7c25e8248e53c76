/*
 * Builds the mission map "Germans5": two parallel streets run north to a foundry yard, with the
 * player and an ally at the south end. Define hands Compose to the level; Compose lays climate,
 * roads and railway, then passes one MapDraft through Forces, Foundry and Blocks before Finish
 * returns the map file. Forces makes the camps and the goal, then gives the camps to Garrison and
 * Script for the defenders and the timed events. WestStreet and EastStreet position the avenues,
 * troops and waves, and the uid "smith" ties goal, tank and death line together.
 */
using Salient.Content.Levels;
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>
/// Street fighting beside an allied company: two barracks feed the enemy's counter-attacks until they are taken, and a giant of a tank
/// waits in the foundry yard.
/// </summary>
internal static class FoundryTown
{
    /// <summary>
    /// The streets lie 23 either side of x 65, the middle of the 130-wide map, and z grows
    /// northwards. Spots written as plain numbers, such as the flag at (65, 67) and the razed
    /// blocks, do not follow when these values change.
    /// </summary>
    private const float WestStreet = 42;
    private const float EastStreet = 88;

    [Level]
    private static Level Define() =>
        new(Section.Germans, 14, Compose, Showpiece: (64, 118)) { PictureYaw = 25, EnemyTech = 6, EnemyDeck = 6 };

    private static MapFile Compose()
    {
        var climate = Climate.Town with { Sun = new(Color.Hex(0xFFE8CC), 1.7f, Pitch: 46, Yaw: 20), Wooded = 0.2f };
        var map = new MapDraft("Germans5", "铸铁镇", 130, 142, climate)
        {
            Briefing = "铸铁镇只剩下烟囱还站着，铸造厂却仍在开工：坦克修好一辆，就开出来一辆。福格特的掷弹兵连走东街，我们走西街。"
                + "先拔掉两处营地，再进厂区，对付那辆被士兵们叫作“铁匠”的巨型坦克。",
            FogOfWar = true,
        };
        Route[] avenues = [Avenue(map, WestStreet), Avenue(map, EastStreet)];
        map.Road((-20, 30), (150, 30));
        map.Road((-20, 66), (150, 66));
        map.Road(Roads.Tarred, (-20, 108), (150, 108));
        var railway = map.Railway((-20, 139), (150, 139));
        map.Lane(12, (WestStreet, 66), (EastStreet, 66));
        map.Lane(12, (WestStreet, 108), (EastStreet, 108));
        Forces(map);
        Foundry(map, railway);
        Blocks(map, avenues);
        return map.Finish();
    }

    /// <summary>
    /// The road starts beyond the south edge at z -20 and ends at z 108, where it meets the tarred
    /// cross street. The returned stretch covers just z 36 to 98, so the houses and lamps that
    /// Blocks sets along it keep off the start area and the yard.
    /// </summary>
    private static Route Avenue(MapDraft map, float x)
    {
        map.Lane(12, (x, 20), (x, 108));
        return map.Road((x, -20), (x, 108)).Between((x, 36), (x, 98));
    }

    /// <summary>
    /// The camps must exist before the goal, which reads their BaseUid, and before Garrison and
    /// Script, which place units for them.
    /// </summary>
    private static void Forces(MapDraft map)
    {
        var player = map.Camp(team: 1, EntityUnitCardCampType.Gem, (32, 16), facing: 50);
        var garrison = map.Camp(team: 2, EntityUnitCardCampType.Sov, (65, 126), South);
        var ally = map.Camp(team: 1, EntityUnitCardCampType.Gem, (98, 16), facing: 310, baseId: German.Barracks);
        var westCamp = map.Camp(team: 2, EntityUnitCardCampType.Sov, (31, 75), facing: 130, baseId: Soviet.Barracks);
        var eastCamp = map.Camp(team: 2, EntityUnitCardCampType.Sov, (99, 75), facing: 230, baseId: Soviet.Barracks);
        map.OpenOn(player, (WestStreet, 32));
        map.PlayWithCards("ID102", purse: (24, 8), income: (2, 1), German.Grenadier, German.MachineGunner, German.TankHunter, German.Medic,
            German.MediumTank, German.Sniper, German.RocketLauncher, German.TankDestroyer);
        // The tank "smith" is placed later, by Garrison, so the goal can refer to it by uid alone.
        // The same text must stay in Garrison and in SayOnDeath.
        string[] targets = [westCamp.BaseUid, eastCamp.BaseUid, "smith", garrison.BaseUid];
        map.Goal = new() { Type = CombatCustomVictoryType.Kill, Targets = targets, TimeLimit = 840, Info = "夺取铸造厂" };
        map.Flag(Prizes.MixedPoint, (65, 67), ResLevelType.level2);
        map.Supplies(Prizes.SupplyBox, (16, 66), (114, 66));
        map.Squad(player, (WestStreet, 30), North, German.Grenadier, German.MachineGunner, German.Grenadier);
        map.Unit(German.Bunker, player, (48, 22));
        map.Unit(German.GunPost, player, (34, 25));
        map.Squad(ally, (EastStreet, 30), North, German.Rifleman, German.Assault, German.Rifleman);
        // The ally and the two barracks get a level, an income and cards of their own. The
        // garrison camp gets none here, so its strength is what Garrison places and Script sends.
        // Each barracks earns 4 against the ally's 1, which is why the east street cannot hold for
        // long.
        MapDraft.Command(ally, level: 2, income: (1, 0), German.Rifleman, German.Assault, German.MachineGunner);
        MapDraft.Command(westCamp, level: 2, income: (4, 0), Soviet.Assault, Soviet.TankHunter, Soviet.Flamer);
        MapDraft.Command(eastCamp, level: 2, income: (4, 0), Soviet.Assault, Soviet.TankHunter, Soviet.MachineGunner);
        Garrison(map, garrison, player);
        Script(map, garrison, player);
    }

    /// <summary>
    /// Gives both streets the same defence in depth, met in this order from the south: barricade at
    /// z 58, squad at 62, bunker, gun, sniper, tripwires at 92 and a last gun at 108. The yard's
    /// own guard follows the loop.
    /// </summary>
    private static void Garrison(MapDraft map, MapPlayer enemy, MapPlayer player)
    {
        foreach (var x in (float[])[WestStreet, EastStreet])
        {
            map.Squad(enemy, (x, 62), South, Soviet.Rifleman, Soviet.MachineGunner, Soviet.Assault, Soviet.Rifleman);
            // Shifts the bunker towards the middle of the map: x 42 gives 48 and x 88 gives 82, so
            // each one stands on the inner side of its street.
            map.Unit(Soviet.Bunker, enemy, (x + (x < map.Centre.X ? 6 : -6), 73), South);
            map.Unit(Soviet.AntiTankGun, enemy, (x, 78), South);
            map.Unit(Soviet.Sniper, enemy, (x, 84), South);
            map.Unit(Soviet.AntiTankGun, enemy, (x, 108), South);
            // The belt spans 10 across the street, x 37 to 47 in the west. The player is named as
            // victim because the enemy's own tank waves cross this line on their way from z 112 to
            // z 68.
            map.Minefield(Mines.Tripwire, (x - 5, 92), (x + 5, 92), victim: player, spacing: 5);
            map.Place(Barriers.Barricade, (x - 4, 58), South);
        }

        map.Unit(Soviet.SiegeTank, enemy, (65, 115), South, uid: "smith");
        map.Unit(Soviet.GunPost, enemy, (52, 118), 200);
        map.Unit(Soviet.Bunker, enemy, (78, 118), 160);
        map.Unit(Soviet.TankDestroyer, enemy, (58, 120), 200);
        map.Unit(Soviet.TankDestroyer, enemy, (72, 120), 160);
        map.Squad(enemy, (65, 109), South, Soviet.Assault, Soviet.Flamer, Soviet.MachineGunner, Soviet.Flamer, Soviet.Assault);
    }

    /// <summary>
    /// Waves, strike and spoken lines share one clock, so a change to one time means checking the
    /// line that announces it. The line at 50, for instance, reports the two tanks that leave the
    /// west gate at 45.
    /// </summary>
    private static void Script(MapDraft map, MapPlayer enemy, MapPlayer player)
    {
        Spot westGate = (56, 112), eastGate = (74, 112);
        map.Wave(enemy, westGate, to: (WestStreet, 68), delay: 45, count: 2, Soviet.MediumTank);
        map.Wave(enemy, eastGate, to: (EastStreet, 68), delay: 95, count: 2, Soviet.MediumTank);
        map.Wave(enemy, westGate, to: (WestStreet, 80), delay: 150, count: 3, Soviet.MediumTank);
        // Unlike the earlier waves, this one halts at (65, 106), just in front of the yard, and
        // thickens the guard there.
        map.Wave(enemy, eastGate, to: (65, 106), delay: 210, count: 3, Soviet.MediumTank, Soviet.TankDestroyer);
        // Falls 5 north of where "smith" stands. The line at 256 gives 14 seconds of warning,
        // because the player's own troops may be in the yard by then.
        map.Strike(Strikes.RailwayGun, player, (65, 120), second: 270);

        map.Say("我战前来这里测过地籍，那时街角有家很好的面包房。现在每扇窗户后面都可能有狙击手。", "两处营地不倒，敌人的步兵就打不完。福格特在东街替我们牵制，但他撑不了太久。");
        map.SayAt(50, "厂里开出来两辆坦克，连漆都没刷。反坦克兵跟上！");
        map.SayAt(130, "集市广场连着两条街。占住它，就能从侧面去帮福格特。", "他们也会绕过来找我们的指挥部。家里不能没有人。");
        map.SayAt(200, "通往厂区的街口拉着绊雷。别让步兵挤在一起。");
        map.SayAt(256, "列车炮批给我们三发，十几秒后落在厂院里。所有人退到厂门外。");
        map.SayOnDeath("smith", "“铁匠”熄火了。芬克，把这一句写进你的家信里吧。");
    }

    private static void Foundry(MapDraft map, Route railway)
    {
        // The centres are 11 apart, the same step that the airfield map uses for its apron slabs,
        // so the three squares form one strip under the tank and its guard.
        foreach (var x in (float[])[54, 65, 76])
        {
            map.Square((x, 117), paving: Roads.ConcreteApron);
        }

        map.Place(Buildings.Factory, (48, 130), South);
        map.Place(Ruins.Factory, (83, 130), South);
        map.Place(Buildings.BoilerHouse, (35, 119), South);
        map.Place(Buildings.BoilerHouse, (96, 119), South);
        map.Place(Buildings.WaterTower, (72, 134), South);
        map.Place(Ruins.Warehouse, (20, 120), South);
        map.Place(Buildings.Warehouse, (110, 120), South);
        map.Place(Buildings.OilTank, (100, 131));
        map.Place(Buildings.OilTank, (30, 131));
        map.Place(Ruins.Locomotive, (62, 139), East);
        map.Place(Ruins.Boxcar, (20, 139), East);
        map.Place(Ruins.TankWagon, (110, 139), East);
        map.Place(Ruins.HeavyTank, (44, 118), 120);
        map.Place(Ruins.UpturnedTank, (87, 119), 30);
        map.Row(Sundries.TelegraphPole, railway, offset: -3.5f, spacing: 14);
    }

    // The south side of every cross street is razed, so that nothing stands between the camera and the fighting.
    private static void Blocks(MapDraft map, Route[] avenues)
    {
        map.Square((59, 68));
        map.Square((71, 68));
        map.Place(Ruins.TownHall, (65, 81), South);
        map.Place(Buildings.Bakery, (55, 40), South);
        map.Place(Ruins.Church, (68, 42), South);
        map.Place(Sundries.Fountain, (57, 73));
        map.Place(Ruins.RedCar, (74, 61), 70);
        map.Place(Ruins.BlueCar, (52, 27), 100);
        map.Place(Ruins.GreyTank, (32, 34), 70);
        map.Place(Barriers.Hedgehogs, (47, 36), 10);
        map.Place(Barriers.SandbagCurve, (38, 35), North);
        map.Place(Terrain.BombCrater, (44, 41));
        // The spots lie 9 to 11 south of the cross streets at z 30, 66 and 108; (65, 55), for
        // example, belongs to the street at 66.
        foreach (var razed in (Spot[])[(65, 55), (65, 97), (24, 57), (106, 57), (26, 99), (104, 99), (65, 19)])
        {
            map.Scatter(razed, 9, 6, Ruins.BrickRubble, Ruins.BrickWall, Ruins.StoneRubble, Terrain.BombCrater, Ruins.BrickHeap);
            map.Place(Roads.Scorch, razed, scale: 1.5f);
        }

        // These lanes run from x 24 to 106 through the razed strips, 10 south of the cross
        // streets, and link both avenues behind the house fronts.
        map.Lane(12, (WestStreet - 18, 56), (EastStreet + 18, 56));
        map.Lane(12, (WestStreet - 18, 98), (EastStreet + 18, 98));
        foreach (var avenue in avenues)
        {
            // Each avenue gets two rows, 3 to either side of its axis, built as new routes
            // parallel to the stretch that Avenue returned.
            foreach (var side in (float[])[-3, 3])
            {
                map.Village(new Route(avenue.Beside(0, side), avenue.Beside(avenue.Length, side)), ruined: 0.8f);
            }

            map.Row(Sundries.StreetLamp, avenue, offset: 6.6f, spacing: 10);
            // Centred halfway along with half the length as radius: a stretch of 62 gives a radius
            // of 31 around z 67, which covers it from end to end.
            map.Scatter(avenue.At(avenue.Length / 2), avenue.Length / 2, 8, Terrain.SmallCrater, Roads.Scorch);
        }

        foreach (var z in (float[])[30, 66])
        {
            map.Village(new Route((0, z), (24, z)), ruined: 0.5f);
            map.Village(new Route((106, z), (130, z)), ruined: 0.5f);
        }

        map.Battleground((12, 90), 12);
        map.Battleground((118, 90), 12);
    }
}
