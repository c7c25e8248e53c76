/*
 * Defines one campaign level and composes its map on a draft of 120 by 150. Compose lays the river
 * and the rides first, then hands the draft to Forces for camps, units, waves, strikes and
 * messages, to Clearings for props and to Woods for trees. Coordinates and uids tie these methods
 * together: the goal, the units and the death messages use the same three names, and strikes,
 * warnings and craters the same crossings.
 */
using Salient.Content.Levels;
using Salient.Content.Scenery;
using static Salient.Content.Maps.German;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>A hunt in a foggy forest: three heavy tanks lie in clearings along mined rides, and shells fall on the crossings.</summary>
public static class AmberForest
{
    /// <summary>
    /// A field, because Woods draws on its Groves after Compose has given the climate to the draft.
    /// </summary>
    private static readonly Climate Forest = Climate.Autumn with
    {
        Sun = new(Color.Hex(0xFFEBCB), 1.7f, Pitch: 46, Yaw: 40),
        Cover = [Roads.FallenLeaves, Trees.DryGrass, Roads.FallenLeaves, Roads.Mud],
    };

    /// <summary>
    /// Position 8 follows directly on the 7 of CanalTown; WriteTables throws on a gap or a shared
    /// position.
    /// </summary>
    [Level]
    private static Level Define() =>
        new(Section.Americans, 8, Compose, Showpiece: (88, 92)) { EnemyTech = 3, EnemyDeck = 4, PictureYaw = 20 };

    private static MapFile Compose()
    {
        var map = new MapDraft("American5", "琥珀森林", 120, 150, Forest)
        {
            Briefing = "三辆重型坦克藏在林间空地里，已经吃掉了我们两个连。林道上埋着地雷，路口早被敌军炮兵标定。先找到它们，再用歼击车和火箭筒从侧面下手。",
            FogOfWar = true,
        };
        // The river runs from the western to the eastern edge, with a ford at x 38 and a bridge at
        // x 70. The first ride below crosses at x 70 and the second at x 38, so a crossing and its
        // ride must move together.
        map.River([(-20, 104), (16, 108), (40, 112), (60, 112), (80, 112), (104, 116), (140, 110)],
            (Terrain.Ford, (38, 112)), (Terrain.TimberBridge, (70, 112)));
        Route[] rides =
        [
            map.Road((58, -20), (59, 10), (62, 28), (60, 46), (66, 66), (72, 88), (70, 104), (70, 120), (62, 134), (58, 170)),
            map.Road((60, 44), (46, 50), (34, 64), (34, 86), (38, 102), (38, 120), (56, 132)),
            map.Road((61, 42), (72, 54), (81, 70), (86, 87)),
            map.Road((-20, 70), (14, 72), (34, 72), (68, 78), (88, 88), (140, 84)),
        ];
        Array.ForEach(rides, ride => map.Row(Ruins.Stumps, ride.Between((60, 30), (60, 130)), offset: 5.5f, spacing: 26));
        Forces(map);
        Clearings(map);
        Woods(map, rides);
        return map.Finish();
    }

    private static void Forces(MapDraft map)
    {
        var player = map.Camp(team: 1, EntityUnitCardCampType.Usa, (50, 10), facing: 50);
        var enemy = map.Camp(team: 2, EntityUnitCardCampType.Gem, (74, 140), facing: 235);
        map.OpenOn(player, (60, 25));
        map.PlayWithCards(American.Colonel, purse: (24, 8), income: (1, 0),
            American.Rifleman, American.Ranger, American.MachineGunner, American.TankHunter,
            American.ScoutCar, American.MediumTank, American.TankDestroyer);
        // These names must match the uids given to the FastTank and the two HeavyTanks below, and
        // those in SayOnDeath.
        map.Goal = new() { Type = CombatCustomVictoryType.Kill, Targets = ["boar", "wolf", "bear"], TimeLimit = 840, Info = "猎杀三辆重型坦克" };
        map.Flag(Prizes.MixedPoint, (67, 77), ResLevelType.level2);
        map.Supplies(Prizes.OilBox, (24, 62));
        map.Supplies(Prizes.SupplyBox, (97, 84));
        // Each of the four fields lies across a ride. The last spans x 65 to 76 at z 102, just
        // where the main ride comes up to the bridge at x 70.
        map.Minefield(Mines.BarMine, (42, 48), (48, 55), player);
        map.Minefield(Mines.Bounding, (58, 60), (70, 58), player);
        map.Minefield(Mines.Tripwire, (75, 69), (85, 65), player);
        map.Minefield(Mines.AntiTank, (65, 102), (76, 102), player);

        map.Unit(American.ScoutCar, player, (61, 21));
        map.Squad(player, (57, 25), North, American.Ranger, American.TankHunter, American.Ranger);
        map.Squad(enemy, (62, 54), South, Rifleman, MachineGunner, Sniper);
        map.Unit(FastTank, enemy, (32, 71), 140, uid: "boar");
        map.Squad(enemy, (37, 64), 140, Grenadier, MachineGunner, Rifleman, TankHunter);
        map.Unit(Bunker, enemy, (59, 83), 170);
        map.Squad(enemy, (72, 84), 200, Rifleman, MachineGunner, TankHunter, Assault);
        map.Unit(HeavyTank, enemy, (90, 92), 230, uid: "wolf");
        map.Squad(enemy, (84, 86), 230, Grenadier, MachineGunner, Grenadier, Sniper);
        map.Unit(Bunker, enemy, (77, 122), 200);
        map.Unit(AntiTankGun, enemy, (62, 122), 165);
        map.Unit(Bunker, enemy, (45, 128), 190);
        map.Unit(GunPost, enemy, (68, 133), 190);
        map.Unit(AntiTankGun, enemy, (37, 79), 170);
        map.Unit(AntiTankGun, enemy, (85, 96), 220);
        map.Unit(TankDestroyer, enemy, (53, 137), 165);
        map.Unit(HeavyTank, enemy, (59, 136), 165, uid: "bear");
        map.Squad(enemy, (62, 129), 165, Grenadier, MachineGunner, TankHunter, Grenadier);

        // Two waves start here, north of the bear, and head for the bridge and the ground beyond
        // it.
        Spot north = (59, 147);
        map.Wave(enemy, (4, 71), (50, 52), delay: 20, count: 14, Rifleman, Assault, MachineGunner).Interval = 3;
        map.Wave(enemy, (116, 86), (66, 72), delay: 50, count: 16, Rifleman, Grenadier, TankHunter).Interval = 3;
        map.Wave(enemy, north, (71, 92), delay: 70, count: 4, TankDestroyer, MediumTank).Interval = 10;
        map.Wave(enemy, north, (68, 122), delay: 100, count: 22, Grenadier, Assault, TankHunter).Interval = 4;
        // One strike a minute, moving north: twice the southern fork, then the crossing with the
        // flag, then the southern end of the bridge. The messages at 48, 168 and 228 come 12
        // seconds ahead of the strikes at 60, 180 and 240, so change them together.
        map.Strike(Strikes.Howitzers, enemy, (60, 45), second: 60);
        map.Strike(Strikes.Rockets, enemy, (60, 45), second: 120);
        map.Strike(Strikes.Rockets, enemy, (67, 77), second: 180);
        map.Strike(Strikes.Howitzers, enemy, (70, 103), second: 240);

        map.Say("林子里有三头野兽，弟兄们管它们叫野猪、灰狼和老熊。", "它们的正面装甲啃不动。让步兵缠住它，歼击车绕到侧面去。");
        map.SayAt(48, "敌军炮兵每到整分钟就轰一个路口，头两轮打南面的岔口。别在那里停留！");
        map.SayAt(168, "炮火要转到中间的十字路口了，散开！");
        map.SayAt(228, "下一轮炮击对准木桥。西边有一处浅滩，也能过河。");
        map.SayOnDeath("boar", "野猪趴下了！烧炭场里还有它没用完的油料。");
        map.SayOnDeath("wolf", "灰狼烧起来了，磨坊边的空地归我们了。");
        map.SayOnDeath("bear", "老熊再也出不了洞了。");
    }

    private static void Clearings(MapDraft map)
    {
        map.Place(Sundries.Tent, (42, 13), 80);
        map.Place(Props.Campfire, (45, 19));
        map.Place(Barriers.LogWall, (68, 24), North);
        map.Place(Ruins.GreenTank, (66, 37), 20);
        map.Place(Ruins.LightTank, (54, 40), 310);
        map.Place(Ruins.ShatteredWood, (73, 44));
        map.Place(Sundries.Signpost, (56, 49));
        map.Place(Buildings.LogCabin, (24, 81), South - 20);
        map.Place(Sundries.Woodpile, (25, 67), 40);
        map.Place(Props.Campfire, (27, 76));
        map.Place(Buildings.Watchtower, (53, 87), South);
        map.Place(Buildings.Shed, (98, 98), South + 20);
        map.Place(Buildings.Watermill, (88, 106), South);
        map.Place(Sundries.Woodpile, (82, 98), 10);
        map.Place(Sundries.Woodpile, (99, 91), 80);
        map.Place(Sundries.Cart, (79, 94), 140);
        map.Place(Buildings.Keep, (48, 143), South);
        map.Place(Barriers.LogWall, (53, 131), 160);
        map.Place(Barriers.AmmunitionStack, (66, 144), 30);
        // The teeth bar the northern bank between x 44 and 66, and leave the ford at 38 and the
        // bridge at 70 open.
        map.Line(Barriers.LongDragonTeeth, (66, 118), (44, 118));
        // These craters and the next lie on the points that the first three strikes hit.
        map.Scatter((60, 45), 9, 4, Terrain.BombCrater, Terrain.SmallCrater, Ruins.BurntTree);
        map.Scatter((67, 77), 11, 4, Terrain.FloodedCrater, Terrain.SmallCrater, Ruins.FallenTree);
    }

    private static void Woods(MapDraft map, Route[] rides)
    {
        // Tall trees stand well back from the rides and the clearings, where they would hide the fighting.
        Array.ForEach(rides, ride => map.Row(Trees.AutumnBush, ride, offset: -4.2f, spacing: 9));
        // Samples each ride into a chain of points for Lane to follow. Lanes and clearings are
        // marked before the hearts are filled, since they are there to hold the trees back.
        Array.ForEach(rides, ride => map.Lane(12, [.. ride.Stations(6).Select(ride.At)]));
        // These points cover the fights: boar, wolf and bear each stand within 11 of one of them,
        // such as the wolf at (90, 92), about 6.7 from (87, 86).
        foreach (var clearing in (Spot[])[(33, 67), (67, 75), (70, 62), (87, 86), (48, 44), (60, 128), (60, 42)])
        {
            map.KeepClear(clearing, 11);
        }

        // Centres of the woods, set off the rides: (54, 98), for one, lies about 17 from the ride
        // on either side of it.
        Spot[] hearts =
        [
            (14, 20), (34, 32), (12, 46), (82, 26), (104, 18), (94, 48), (112, 38), (106, 66), (50, 63), (12, 90), (54, 98), (112, 102),
            (14, 130), (32, 140), (98, 134),
        ];
        foreach (var heart in hearts)
        {
            map.Wood(heart, 13);
            map.Scatter(heart, 16, 8, Forest.Groves);
        }
    }
}
