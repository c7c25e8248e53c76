/*
 * Builds the desert map "Germans3", where a track leads north through gaps in two mine belts to an
 * airfield. Compose lays the track and calls Camps, whose player and enemy then serve Garrison,
 * Script and MineBelts; Airfield and SaltPan add the scenery. FirstGap and SecondGap are shared by
 * MineBelts, which leaves them open, and Script, which has them bombed in turn. The goal names the
 * two depots by uid before Garrison places them, so those texts must agree.
 */
using Salient.Content.Levels;
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>An airfield behind two belts of mines. Its bombers come on a timetable, and strike the gaps that the belts leave.</summary>
internal static class SaltPanAirfield
{
    /// <summary>
    /// Distance between the centres of neighbouring apron slabs.
    /// </summary>
    private const float ApronSide = 11;

    /// <summary>
    /// Both gaps lie on straight stretches of the track: x 48 from z 34 to 56, and x 78 from z 62
    /// to 84. Moving a gap without the track would lead the road into the mines.
    /// </summary>
    private static readonly Spot FirstGap = (48, 46);
    private static readonly Spot SecondGap = (78, 72);

    [Level]
    private static Level Define() =>
        new(Section.Germans, 12, Compose, Showpiece: (62, 108)) { PictureYaw = 340, EnemyTech = 4, EnemyDeck = 4 };

    private static MapFile Compose()
    {
        var map = new MapDraft("Germans3", "盐湖机场", 130, 134, Climate.Desert)
        {
            Briefing = "盐湖机场的轰炸机每天准时来炸我们的水车，全营已经三天没刮胡子了。机场外有两道雷区，各留了一个缺口，飞行员闭着眼也找得到。"
                + "算准空袭的间隙穿过去，烧掉两座军需站，端掉指挥部。",
        };
        var track = map.Road((60, -20), (60, 16), (48, 34), (48, 56), (78, 62), (78, 84), (68, 98));
        var (player, enemy) = Camps(map);
        Garrison(map, enemy);
        Script(map, player, enemy);
        MineBelts(map, player);
        Airfield(map);
        SaltPan(map, track);
        return map.Finish();
    }

    /// <summary>
    /// Sets up both camps together with the player's cards, goal and first units, and returns the
    /// pair because the later steps need them as owners and victims.
    /// </summary>
    private static (MapPlayer Player, MapPlayer Enemy) Camps(MapDraft map)
    {
        var player = map.Camp(team: 1, EntityUnitCardCampType.Gem, (69, 12), facing: 310);
        var enemy = map.Camp(team: 2, EntityUnitCardCampType.Eng, (66, 120), South);
        map.OpenOn(player, (56, 30));
        map.PlayWithCards("ID101", purse: (24, 8), income: (1, 1), German.Assault, German.MachineGunner, German.Sniper, German.TankHunter,
            German.MediumTank, German.Howitzer, German.TankDestroyer);
        // "westFuel" and "eastFuel" are the uids that Garrison gives to its depots. The
        // headquarters already exists here, so its BaseUid can be read directly.
        string[] targets = ["westFuel", "eastFuel", enemy.BaseUid];
        map.Goal = new() { Type = CombatCustomVictoryType.Kill, Targets = targets, TimeLimit = 780, Info = "让机场瘫痪" };
        // Lies between the belts at z 47 and 73, beside the well that SaltPan puts at (68, 66).
        // The line at 75 sends the player to that well, so keep the two close.
        map.Flag(Prizes.MixedPoint, (62, 64), ResLevelType.level2);
        map.Supplies(Prizes.MixedBox, (24, 60), (106, 58));
        map.Squad(player, (54, 26), 330, German.Rifleman, German.Rifleman, German.MachineGunner);
        map.Unit(German.ScoutCar, player, (60, 27), 330);
        return (player, enemy);
    }

    /// <summary>
    /// Three groups from south to north: a picket between the belts, a block behind the second gap,
    /// and the airfield itself. There each depot has a tank, an anti-tank gun and a squad of its
    /// own.
    /// </summary>
    private static void Garrison(MapDraft map, MapPlayer enemy)
    {
        map.Unit(British.Bunker, enemy, (41, 60), 160);
        map.Unit(British.AntiTankGun, enemy, (50, 66), South);
        map.Squad(enemy, (55, 64), 200, British.Rifleman, British.MachineGunner, British.Rifleman);
        map.Unit(British.Bunker, enemy, (86, 84), 210);
        map.Unit(British.InfantryTank, enemy, (79, 93), South);
        map.Unit(British.AntiTankGun, enemy, (70, 87), 160);
        map.Squad(enemy, (78, 88), South, British.Rifleman, British.Mortar, British.TankHunter, British.Rifleman);

        map.Unit(British.Depot, enemy, (30, 114), South, uid: "westFuel");
        map.Unit(British.Depot, enemy, (104, 113), South, uid: "eastFuel");
        map.Unit(British.InfantryTank, enemy, (38, 108), 130);
        map.Unit(British.MediumTank, enemy, (96, 107), 230);
        map.Unit(British.Bunker, enemy, (57, 112), South);
        map.Unit(British.Bunker, enemy, (76, 112), South);
        map.Unit(British.AntiTankGun, enemy, (66, 109), South);
        map.Unit(British.GunPost, enemy, (78, 119), South);
        map.Unit(British.AntiTankGun, enemy, (22, 110), 120);
        map.Unit(British.AntiTankGun, enemy, (112, 109), 240);
        map.Squad(enemy, (29, 107), 150, British.Rifleman, British.MachineGunner, British.Assault);
        map.Squad(enemy, (105, 106), 210, British.Assault, British.MachineGunner, British.Rifleman);
    }

    private static void Script(MapDraft map, MapPlayer player, MapPlayer enemy)
    {
        Spot west = (4, 101), east = (126, 101), runway = (66, 101);
        map.Wave(enemy, east, to: (80, 92), delay: 25, count: 3, British.LightTank);
        map.Wave(enemy, west, runway, delay: 65, count: 10, British.Rifleman, British.Assault, British.TankHunter);
        map.Wave(enemy, east, runway, delay: 95, count: 3, British.MediumTank);
        map.Wave(enemy, west, runway, delay: 125, count: 8, British.Commando, British.TankHunter);
        map.Wave(enemy, west, to: (56, 104), delay: 145, count: 2, British.InfantryTank);
        // Yields strikes at 60, 120, 180, 240 and 300 seconds. Odd minutes hit the first gap and
        // even ones the second, so the first is bombed three times and the second twice. The
        // opening line describes this rhythm, and those at 48, 108 and 305 depend on it.
        foreach (var minute in Enumerable.Range(1, 5))
        {
            map.Strike(Strikes.CarpetBombing, enemy, minute % 2 == 1 ? FirstGap : SecondGap, second: minute * 60);
        }

        // Aimed at the enemy bunker that Garrison puts at (57, 112). The warning at 188 comes 12
        // seconds ahead, like those for the bombers.
        map.Strike(Strikes.DiveBombing, player, (57, 112), second: 200, yaw: East);

        map.Say("铁丝网后面全是地雷，只有车辙经过的缺口是干净的。", "他们的轰炸机比我修过的钟还准：每逢整分钟来一次，两个缺口轮流炸，先南后北。");
        map.SayAt(48, "还有十秒。离开南边的缺口！");
        map.SayAt(75, "两道雷区之间有口水井。占住它，援军就不必再过第一个缺口了。");
        map.SayAt(108, "轰炸机又起飞了，这次是北边的缺口。");
        map.SayAt(188, "我们的飞机也该露一次面了。它会去炸塔台西侧的碉堡，别靠得太近。");
        map.SayAt(305, "他们的炸弹用完了。布伦克说，打下机场他要头一个去刮胡子。");
    }

    private static void MineBelts(MapDraft map, MapPlayer victim)
    {
        foreach (var gap in (Spot[])[FirstGap, SecondGap])
        {
            // Reserves the passage before mines, wire and scatter are added. The centre is moved 3
            // south, onto the line of the wire.
            map.KeepClear(gap.Offset(0, -3), 7);
            // Each pair is one half of the belt, from the edge of the gap to its outer end. For
            // the first gap at x 48 the halves run from 39 to 20 and from 57 to 110, which leaves
            // an opening 18 wide.
            foreach (var (near, far) in (ReadOnlySpan<(float, float)>)[(gap.X - 9, 20), (gap.X + 9, 110)])
            {
                // The mines lie 1 north of the gap's centre and the wire 3 south of it, so an
                // attacker from the south meets the wire 4 before the mines.
                map.Minefield(Mines.Cluster, (near, gap.Z + 1), (far, gap.Z + 1), victim);
                map.Line(Barriers.LongWireCoil, (near, gap.Z - 3), (far, gap.Z - 3));
            }

            map.Place(Sundries.Signpost, gap.Offset(-6, -5));
            map.Scatter(gap, 6, 3, Terrain.SmallCrater, Roads.Scorch);
        }
    }

    private static void Airfield(MapDraft map)
    {
        // Nine slabs, centred on x 66, with centres from 22 to 110. They lie on z 101, the line on
        // which Script's waves enter from both sides.
        for (var slab = -4; slab <= 4; slab++)
        {
            map.Square((66 + slab * ApronSide, 101), paving: Roads.ConcreteApron);
        }

        map.Place(Buildings.Hangar, (46, 121), South);
        map.Place(Buildings.Hangar, (88, 122), South);
        map.Place(Buildings.RadioStation, (59, 128), South);
        map.Place(Buildings.Watchtower, (74, 128), South);
        map.Place(Buildings.OilTank, (21, 119));
        map.Place(Buildings.OilTank, (113, 119));
        map.Place(Buildings.TinHut, (32, 126), South);
        map.Place(Buildings.TinHut, (102, 126), South);
        map.Place(Ruins.Bomber, (50, 90), 60);
        map.Place(Ruins.DesertFighter, (47, 111), 160);
        map.Place(Ruins.DesertFighter, (87, 112), 205);
        map.Place(Ruins.AntiAircraftGun, (99, 90), 200);
        map.Place(Barriers.Drums, (36, 117), 20);
        map.Place(Barriers.Drums, (98, 117), 70);
        map.Place(Props.Searchlight, (61, 92), South);
        map.Scatter((24, 88), 7, 3, Sundries.Tent, Sundries.Crates);
    }

    private static void SaltPan(MapDraft map, Route track)
    {
        // The two mesas and two dunes stand off the outer ends of the belts, which stop at x 20
        // and 110 on a map 130 wide. Shift them along with the belts.
        map.Place(Mountains.Mesa, (8, 46), 20);
        map.Place(Mountains.Mesa, (122, 70), 200);
        map.Place(Mountains.Dune, (120, 42), 160);
        map.Place(Mountains.Dune, (8, 72), 30);
        map.Place(Terrain.Oasis, (92, 22));
        map.Place(Terrain.SandstoneRocks, (34, 30), 80);
        map.Place(Ruins.AdobeHut, (32, 64), 170);
        map.Place(Sundries.Well, (68, 66));
        map.Place(Ruins.DesertTank, (64, 40), 20);
        map.Place(Ruins.DesertTruck, (44, 22), 140);
        map.Place(Ruins.DesertTruck, (101, 60), 250);
        map.Place(Sundries.Tent, (78, 13), 260);
        map.Place(Props.CamouflageNet, (51, 11), 10);
        map.Place(Barriers.DesertSandbagCurve, (69, 84), 160);
        map.Place(Buildings.NomadTent, (102, 28), 215);
        map.Place(Ruins.AdobeHouse, (72, 31), 200);
        map.Place(Terrain.GunPit, (43, 31), 20);
        map.Place(Barriers.DesertSandbagCurve, (60, 35), 340);
        map.Place(Barriers.Barrels, (46, 27), 50);
        map.Scatter((74, 35), 7, 4, Trees.DatePalm, Ruins.AdobeRubble, Trees.LeaningPalm);
        // Follows the track from the south edge to just short of the first belt.
        map.Row(Sundries.TelegraphPole, track.Between((60, 0), (48, 38)), offset: 3.8f, spacing: 12);
        map.Scatter((92, 22), 10, 7, Trees.DatePalm, Trees.LeaningPalm);
        map.Scatter((66, 54), 26, 9, Terrain.SandDrift, Trees.Scrub, Terrain.Stones);
        map.Scatter((44, 82), 12, 5, Trees.ThornTree, Terrain.SandDrift, Trees.Scrub);
    }
}
