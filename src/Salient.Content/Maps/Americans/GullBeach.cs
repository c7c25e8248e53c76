/*
 * Builds a beach landing level whose goal is to destroy three coastal guns. Compose lays the
 * roads, then Forces places both camps, the waves and the timed strikes, and Orders adds the
 * cards, the goal and the messages. Beach and Hinterland dress the ground from the sea up to the
 * far edge. The methods share no fields for this but depend on each other's values: Orders names
 * units by the uids set in Forces and quotes its strike times, and Hinterland builds emplacements
 * at the guns' coordinates.
 */
using Salient.Content.Levels;
using Salient.Content.Scenery;
using static Salient.Content.Maps.German;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>A landing under fire. The fleet's barrage creeps inland by the clock, and three coastal guns must be silenced.</summary>
public static class GullBeach
{
    /// <summary>
    /// Beach derives its loops and obstacle rows from this, so they stretch with it. Roads, units
    /// and the eastern bluff use fixed coordinates and would have to be moved by hand.
    /// </summary>
    private const int Width = 130;

    /// <summary>
    /// The with expression makes a changed copy, so Climate.Summer itself stays as it was for other
    /// maps. Pine fills two of the four tree slots, which doubles its share in an even pick.
    /// </summary>
    private static readonly Climate Coast = Climate.Summer with
    {
        Ground = GroundMaterial.Steppe,
        Sun = new(Color.Hex(0xFFEBD6), 1.45f, Pitch: 38, Yaw: 290),
        SingleTrees = [Trees.Pine, Trees.Pine, Trees.SilverBirch, Trees.Oak],
        Cover = [Trees.DryGrass, Roads.LushPatch, Terrain.FlowerMeadow],
        Wooded = 0.45f,
    };

    [Level]
    private static Level Define() => new(Section.Americans, 5, Compose, Showpiece: (65, 36)) { EnemyDeck = 2, PictureYaw = 60 };

    private static MapFile Compose()
    {
        var map = new MapDraft("American2", "海鸥滩", Width, 130, Coast)
        {
            Briefing = "三座岸防炮封锁着海鸥滩，运输舰靠不了岸。舰炮会按时刻表一段一段向内陆延伸：紧跟弹幕，但别跑到它前面去。冲过海堤，炸掉那三门炮。",
        };
        var exit = map.Road((65, 44), (65, 58), (63, 76), (66, 96), (65, 116), (60, 150));
        var coastRoad = map.Road(Roads.Gravel, (-20, 78), (20, 82), (64, 80), (108, 84), (150, 78));
        map.Footpath((28, 46), (27, 62), (30, 81));
        map.Footpath((102, 46), (104, 64), (100, 83));
        // Forces must create the camps before anything else needs them, and Orders follows because
        // its goal and death messages refer to uids given there.
        Forces(map);
        Orders(map);
        Beach(map);
        Hinterland(map, exit, coastRoad);
        return map.Finish();
    }

    private static void Forces(MapDraft map)
    {
        var player = map.Camp(team: 1, EntityUnitCardCampType.Usa, (55, 19), facing: 70);
        var enemy = map.Camp(team: 2, EntityUnitCardCampType.Gem, (80, 120), facing: 240);
        map.OpenOn(player, (63, 20));
        map.Flag(Prizes.MixedPoint, (64, 72), ResLevelType.level2);
        map.Supplies(Prizes.SupplyBox, (80, 19));
        map.Supplies(Prizes.OilBox, (38, 20));
        map.Supplies(Prizes.MixedBox, (98, 23));
        // Both strips name player, the camp that has to cross them on the way inland. This one
        // lies at the foot of the western footpath, and the next lies across the exit road at y
        // 45.
        map.Minefield(Mines.Tripwire, (20, 44), (36, 44), player, spacing: 5);
        map.Minefield(Mines.AntiTank, (58, 45), (72, 45), player, spacing: 5);

        map.Squad(player, (66, 21), North, American.Ranger, American.Rifleman, American.Assault, American.Rifleman, American.Ranger);
        map.Unit(American.AntiTankGun, player, (73, 20));
        // The uid links this bunker to a message in Orders. Two howitzer strikes fall close by, at
        // (54, 58) and (78, 58), so that message may come early in the battle.
        map.Unit(Bunker, enemy, (55, 58), 170, uid: "wall");
        map.Unit(Bunker, enemy, (76, 58), 190);
        map.Unit(Bunker, enemy, (35, 58), South);
        map.Unit(Bunker, enemy, (96, 58), South);
        map.Squad(enemy, (47, 57), South, Rifleman, MachineGunner, Rifleman);
        map.Squad(enemy, (85, 57), South, Rifleman, MachineGunner, TankHunter);
        map.Squad(enemy, (64, 66), South, Rifleman, Assault, TankHunter, Rifleman);
        // The uids "west", "east" and "north" are the goal's targets. Each gun's position is
        // repeated in Hinterland's battery list, so a moved gun must be moved there as well.
        map.Unit(GunPost, enemy, (32, 92), 165, uid: "west");
        map.Squad(enemy, (38, 87), 150, Rifleman, MachineGunner, Assault, TankHunter);
        map.Unit(GunPost, enemy, (100, 96), 200, uid: "east");
        map.Squad(enemy, (93, 90), 210, Rifleman, MachineGunner, Assault, TankHunter);
        map.Unit(TankDestroyer, enemy, (88, 96), 220);
        map.Unit(GunPost, enemy, (56, 116), South, uid: "north");
        map.Unit(Bunker, enemy, (72, 108), 195);
        map.Squad(enemy, (58, 108), South, Grenadier, MachineGunner, Rifleman, TankHunter);

        map.Unit(Bunker, enemy, (48, 106), 160);
        map.Unit(Bunker, enemy, (91, 102), 215);
        map.Unit(AntiTankGun, enemy, (66, 90), South);
        map.Unit(AntiTankGun, enemy, (106, 92), 230);
        map.Unit(AntiTankGun, enemy, (26, 88), 130);
        map.Unit(TankDestroyer, enemy, (50, 118), 165);
        map.Squad(enemy, (68, 114), 200, TankHunter, Grenadier, TankHunter);
        map.Unit(MediumTank, enemy, (64, 119), South);

        // Three of the five waves start here, near the far end of the exit road, at 20, 108 and
        // 150. The other two come in along the coast road from its west and east ends.
        Spot inland = (63, 127);
        map.Wave(enemy, inland, (65, 60), delay: 20, count: 22, Rifleman, MachineGunner, Assault).Interval = 3;
        map.Wave(enemy, (4, 80), (52, 80), delay: 60, count: 12, Rifleman, Assault, TankHunter).Interval = 2;
        map.Wave(enemy, (126, 82), (72, 81), delay: 90, count: 4, LightTank, HalfTrack).Interval = 5;
        map.Wave(enemy, inland, (65, 98), delay: 108, count: 24, Grenadier, Assault, TankHunter).Interval = 3;
        // This wave's target lies on the beach itself, at y 26 by the player's start, while the
        // earlier waves stop inland. Its warning is given two seconds before, at 148.
        map.Wave(enemy, inland, (65, 26), delay: 150, count: 2, LightTank).Interval = 4;

        // The player's strikes move inland with time: y 58 at 14 and 17 seconds, y 78 at 50, then
        // y 94 at 100. The enemy's mortars hit the beach at 8 and 26. Keep the sequence rising,
        // because the briefing tells the player to follow the barrage without overtaking it.
        map.Strike(Strikes.Howitzers, player, (54, 58), second: 14);
        map.Strike(Strikes.Howitzers, player, (78, 58), second: 17);
        map.Strike(Strikes.Mortars, enemy, (46, 36), second: 8);
        map.Strike(Strikes.Mortars, enemy, (82, 33), second: 26);
        map.Strike(Strikes.Howitzers, player, (64, 78), second: 50);
        map.Strike(Strikes.CarpetBombing, player, (65, 94), second: 100, East);
    }

    private static void Orders(MapDraft map)
    {
        map.PlayWithCards(American.Colonel, purse: (24, 0), income: (1, 0),
            American.Rifleman, American.Assault, American.MachineGunner, American.TankHunter,
            American.Mortar, American.Ranger, American.MediumTank);
        // Each target must equal a uid from Forces letter for letter, as nothing here checks the
        // strings at compile time.
        map.Goal = new() { Type = CombatCustomVictoryType.Kill, Targets = ["west", "east", "north"], TimeLimit = 720, Info = "摧毁三座岸防炮" };
        map.Say("别在水边趴着！潮水在涨，敌人的迫击炮也快找准距离了。", "舰炮马上轰击海堤。等炮声一停就冲上去。");
        // The text quotes the strike's time as 0:50, and the line at 84 quotes 1:40 for the
        // bombing at second 100. Changing either strike means changing these words too.
        map.SayAt(36, "第二轮舰炮在 0:50 落到海堤后面的路口，先别过去。", "滩上冲来了几箱物资，派人去捡回来。");
        map.SayAt(84, "轰炸机 1:40 到，目标是路口以北的大路。趁这工夫收拾两翼。");
        map.SayAt(148, "敌军坦克正沿大路冲向滩头！火箭筒手，到路边去！");
        map.SayOnDeath("wall", "海堤撕开口子了！占住后面的路口，我们就有油开动坦克。");
        map.SayOnDeath("west", "西面的炮哑了，舰队向你们致意。");
        map.SayOnDeath("east", "东面的炮位炸上了天，干得漂亮！");
    }

    private static void Beach(MapDraft map)
    {
        // The sea is a river so wide that its far bank is out of sight.
        for (var x = -40; x < Width + 50; x += 28)
        {
            map.Place(Terrain.River, (x, -8), East).Scale = new(6, 1, 4);
        }

        // Lays 23 patches in each of two rows, from x -30 to 168. The second row is shifted by 4
        // so that its seams do not line up with the first. Multiplying x by 31 or 47 gives
        // neighbours very different angles, 279 and 423 degrees apart, yet the same result on
        // every build.
        for (var x = -30; x < Width + 40; x += 9)
        {
            map.Place(Roads.SandPatch, (x, 22), x * 31).Scale = new(3, 1, 3);
            map.Place(Roads.SandPatch, (x + 4, 37), x * 47).Scale = new(3, 1, 3);
        }

        map.Place(Ruins.BurntBoat, (70, 12), 20, scale: 1.5f);
        map.Place(Ruins.BurntBoat, (44, 12), 330, scale: 1.5f);
        map.Place(Ruins.BurntBoat, (94, 13), 50, scale: 1.3f);
        map.Place(Ruins.GreenTank, (77, 27), 20);
        map.Place(Ruins.UpturnedTank, (33, 27), 300);
        map.Place(Ruins.UpsetTruck, (86, 17), 70);
        map.Place(Ruins.Fighter, (112, 26), 310);
        map.Place(Barriers.CrateStack, (48, 23), 20);
        // Row needs a Route, so these obstacle belts build one from bare points without laying a
        // road.
        map.Row(Barriers.Hedgehog, new Route((2, 15), (Width, 16)), offset: 0, spacing: 7);
        map.Row(Barriers.Hedgehog, new Route((4, 31), (50, 30), (90, 33), (Width, 30)), offset: 0, spacing: 8);
        map.Row(Barriers.Stakes, new Route((0, 38), (Width, 38)), offset: 0, spacing: 17);
        map.Line(Barriers.LongWireCoil, (Width, 47), (0, 47));
        map.Line(Barriers.LongDragonTeeth, (92, 51), (38, 51));
        // Runs along y 57, level with two defending squads and one unit in front of the four
        // bunkers at y 58. Moving the trench alone would leave them outside it.
        map.Line(Terrain.Trench, (Width - 8, 57), (8, 57));
        map.Scatter((65, 36), 14, 6, Terrain.SmallCrater, Terrain.FloodedCrater, Roads.Scorch);
        map.Scatter((28, 34), 12, 5, Terrain.SmallCrater, Terrain.SandDrift, Terrain.Stones);
        map.Scatter((102, 34), 12, 5, Terrain.BombCrater, Terrain.SandDrift, Terrain.Stones);
        map.Lane(56, (-20, 16), (Width + 20, 16));
    }

    private static void Hinterland(MapDraft map, Route exit, Route coastRoad)
    {
        // The two bluffs stand at the side edges, level with the bunkers, and close off the ends
        // of the defence line.
        map.Place(Mountains.Bluff, (2, 58), 10);
        map.Place(Mountains.Bluff, (128, 58), 190);
        map.Place(Buildings.Blockhouse, (44, 66), South);
        map.Place(Ruins.Blockhouse, (87, 66), South);
        map.Place(Buildings.Blockhouse, (24, 99), South - 15);
        map.Place(Buildings.Blockhouse, (108, 104), South + 15);
        map.Place(Buildings.RadioStation, (47, 123), South);
        map.Place(Buildings.Keep, (118, 70), South);
        map.Place(Ruins.Villa, (52, 90), South);
        map.Place(Buildings.StoneCottage, (77, 91), South);
        map.Place(Props.Searchlight, (39, 97));
        map.Place(Props.CamouflageNet, (96, 105), 20);
        map.Place(Barriers.AmmunitionStack, (51, 113), 70);
        map.Place(Ruins.AntiAircraftGun, (75, 73), 140);
        // These are the exact positions of the guns "west", "east" and "north". Each gets a yard,
        // sandbags and stores placed relative to the gun, so for the western one the sandbags go
        // to (26, 89). Multiplying X by 7 gives each yard its own fixed angle: 224, 700 and 392.
        foreach (var battery in (Spot[])[(32, 92), (100, 96), (56, 116)])
        {
            map.Place(Roads.Yard, battery, battery.X * 7);
            map.Place(Barriers.LongSandbags, battery.Offset(-6, -3), 40);
            map.Scatter(battery.Offset(0, 5), 6, 3, Sundries.Crates, Barriers.Drums, Sundries.Barrels);
        }

        // Links the back areas of all three batteries in one path, beginning and ending near the
        // coast road.
        map.Footpath((30, 83), (40, 102), (52, 111), (65, 112), (84, 110), (96, 100), (102, 85));
        map.TrenchLine((46, 72), (30, 71));
        map.TrenchLine((100, 74), (82, 73));
        // The wall covers the middle of the coast road, and the two villages take its ends, x 0 to
        // 22 and 112 to 130, so the three do not overlap.
        map.Line(Barriers.StoneWall, coastRoad.Between((42, 81), (90, 82)), offset: -4);
        map.Village(coastRoad.Between((0, 80), (22, 82)), ruined: 0.4f);
        map.Village(coastRoad.Between((112, 83), (130, 81)), ruined: 0.4f);
        map.Field((22, 118), across: 2, crop: Terrain.WheatField);
        map.Field((108, 121), across: 2, crop: Terrain.CabbageField);
        map.Row(Sundries.TelegraphPole, exit, offset: -3.6f, spacing: 13);
        map.Wood((3, 104), 7);
        map.Wood((126, 104), 7);
        map.Wood((82, 132), 6);
        map.Scatter((40, 112), 8, 5, Trees.Pine, Trees.GreenBush);
        map.Scatter((82, 100), 8, 5, Trees.GreenBush, Terrain.Foxhole, Terrain.Stones);
        map.Battleground((64, 64), 10);
        map.Battleground((62, 100), 9);
    }
}
