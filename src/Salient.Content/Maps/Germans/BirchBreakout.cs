/*
 * Builds a long snow map in which the player fights north through three defended lines and over a
 * bridge, while other waves strike the camp in the south. Compose lays river and roads first.
 * Camps then creates both sides and returns them, because Cordons needs them to place the
 * defenders and mines, and Script to time waves, strikes and messages. Pocket and Country add
 * scenery before Finish. Positions in Script lean on the roads drawn in Compose, so a rerouted
 * road calls for a look at both.
 */
using Salient.Content.Levels;
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>
/// The way out of a pocket leads through three cordons in the snow, while the pursuit closes on the headquarters from behind.
/// </summary>
internal static class BirchBreakout
{
    /// <summary>
    /// The goal zone, the cleared ground and one wave's target share this spot. It lies north of
    /// the river, so units that stop at the bridge do not count. The player's artillery strike is
    /// aimed 3 away, but with its own numbers.
    /// </summary>
    private static readonly Spot Bridgehead = (58, 158);

    [Level]
    private static Level Define() =>
        new(Section.Germans, 15, Compose, Showpiece: (56, 104)) { PictureYaw = 335, EnemyTech = 7, EnemyDeck = 7 };

    private static MapFile Compose()
    {
        // Bare birch is listed twice among four entries, so an even pick from the list takes it
        // half the time.
        var climate = Climate.Snow with
        {
            Sun = new(Color.Hex(0xFFE6D0), 1.6f, Pitch: 32, Yaw: 290),
            SingleTrees = [Trees.BareBirch, Trees.SnowFir, Trees.BareBirch, Trees.SnowPine],
        };
        var map = new MapDraft("Germans6", "白桦林突围", 110, 176, climate)
        {
            Briefing = "包围圈合拢的第十一天，电台只剩最后一组电池。北面的木桥还在，可中间隔着三道封锁线，身后的追兵天一亮就到。"
                + "这一次不为占领什么地方：把还能走的人都带过河去。",
            FogOfWar = true,
        };
        // The bridge at (58, 144) sits where the road, running along x 58 from y 136 to y 156,
        // meets the river, which is level at y 144 there. Move road, river and bridge together.
        map.River([(-40, 138), (20, 146), (44, 144), (72, 144), (96, 148), (150, 140)], (Terrain.TimberBridge, (58, 144)));
        var road = map.Road((52, -20), (54, 20), (48, 44), (50, 62), (60, 82), (58, 104), (56, 122), (58, 136), (58, 156), (62, 196));
        map.Road((-20, 100), (24, 106), (58, 104), (88, 108), (130, 100));
        map.Road((-20, 6), (20, 16), (54, 20), (90, 16), (130, 4));
        // This lane follows the road's own points from the southern crossing to y 104 and ends at
        // y 134, short of the river. The next one does the same along the village crossroad. A
        // changed road point has to be changed here as well.
        map.Lane(16, (54, 20), (48, 44), (50, 62), (60, 82), (58, 104), (56, 134));
        map.Lane(8, (0, 102), (24, 106), (58, 104), (88, 108), (110, 104));
        var (player, enemy) = Camps(map);
        Cordons(map, player, enemy);
        Script(map, player, enemy);
        Pocket(map);
        Country(map, road);
        return map.Finish();
    }

    private static (MapPlayer Player, MapPlayer Enemy) Camps(MapDraft map)
    {
        var player = map.Camp(team: 1, EntityUnitCardCampType.Gem, (44, 24), facing: 50);
        var enemy = map.Camp(team: 2, EntityUnitCardCampType.Sov, (73, 164), facing: 240, baseId: Soviet.GunPost);
        map.OpenOn(player, (51, 35));
        map.PlayWithCards("ID101", purse: (20, 8), income: (1, 0), German.Grenadier, German.MachineGunner, German.TankHunter,
            German.FastTank, German.Engineer, German.HalfTrack, German.Medic, German.MediumTank);
        // Twelve units must be within 10 of the bridgehead, where an enemy heavy tank starts 1
        // from the centre, so the last line has to be broken and not just passed.
        map.Goal = new()
        {
            Type = CombatCustomVictoryType.Move,
            ZoneCentre = Bridgehead.Point,
            ZoneRadius = 10,
            UnitsInZone = 12,
            TimeLimit = 840,
            Info = "把战斗群带过木桥",
        };
        map.KeepClear(Bridgehead, 10);
        // The two flags stand inside the first and the second line. The third has none, so the
        // village flag is the last one before the river.
        map.Flag(Prizes.SupplyPoint, (54, 72), ResLevelType.level1);
        map.Flag(Prizes.MixedPoint, (58, 112), ResLevelType.level1);
        map.Supplies(Prizes.MixedBox, (66, 44), (36, 84), (78, 124));
        // The uid links this tank to the SayOnDeath message at the end of Script.
        map.Unit(German.HeavyTank, player, (50, 37), uid: "grandma");
        map.Squad(player, (56, 35), North, German.Grenadier, German.Grenadier, German.Engineer);
        return (player, enemy);
    }

    private static void Cordons(MapDraft map, MapPlayer player, MapPlayer enemy)
    {
        // The first line, around y 63 to 80. The second group below holds the village crossroad,
        // and the third guards both banks at the bridge.
        map.Unit(Soviet.Bunker, enemy, (43, 72), 165);
        map.Unit(Soviet.AntiTankGun, enemy, (60, 79), 200);
        map.Unit(Soviet.TankDestroyer, enemy, (52, 80), South);
        map.Squad(enemy, (52, 69), South, Soviet.Rifleman, Soviet.MachineGunner, Soviet.Rifleman, Soviet.TankHunter, Soviet.Rifleman);
        map.Squad(enemy, (66, 72), 200, Soviet.Rifleman, Soviet.Assault, Soviet.Rifleman);
        // The two belts leave x 44 to 58 free, and the road passes through near x 50. Mines
        // therefore punish a swing round the flanks, while the road leads straight at the guns.
        map.Minefield(Mines.BoxMine, (30, 62), (44, 62), victim: player);
        map.Minefield(Mines.BoxMine, (58, 63), (76, 63), victim: player);

        map.Unit(Soviet.GunPost, enemy, (49, 111), 165);
        map.Unit(Soviet.Bunker, enemy, (67, 112), 195);
        map.Unit(Soviet.MediumTank, enemy, (52, 104), South);
        map.Unit(Soviet.MediumTank, enemy, (65, 104), South);
        map.Unit(Soviet.Sniper, enemy, (58, 119), South);
        map.Unit(Soviet.HeavyTank, enemy, (53, 118), South);
        map.Squad(enemy, (58, 101), South, Soviet.Assault, Soviet.Flamer, Soviet.MachineGunner, Soviet.TankHunter, Soviet.Assault);

        map.Unit(Soviet.HeavyTank, enemy, (58, 157), South);
        map.Unit(Soviet.Bunker, enemy, (47, 154), 150);
        map.Unit(Soviet.AntiTankGun, enemy, (50, 162), 160);
        map.Unit(Soviet.TankDestroyer, enemy, (66, 136), 200);
        map.Squad(enemy, (53, 135), South, Soviet.Rifleman, Soviet.MachineGunner, Soviet.TankHunter, Soviet.Rifleman);
        map.Squad(enemy, (58, 163), South, Soviet.Assault, Soviet.MachineGunner, Soviet.TankHunter, Soviet.Assault);
    }

    private static void Script(MapDraft map, MapPlayer player, MapPlayer enemy)
    {
        // The two southern spots lie on the road that crosses behind the player's camp, and rear
        // is about 6 from the camp itself. These waves hit whatever was left behind when the army
        // moved north.
        Spot southWest = (4, 12), southEast = (106, 11), rear = (50, 22), village = (58, 106);
        // The order of the calls is by target, not by time; delay decides when a wave comes.
        // Village and bridge are reinforced between 40 and 140, and the rear is struck at 100,
        // 220, 400 and 540, at last with tanks.
        map.Wave(enemy, (104, 105), village, delay: 40, count: 10, Soviet.Rifleman, Soviet.Assault, Soviet.TankHunter);
        map.Wave(enemy, (12, 104), village, delay: 70, count: 3, Soviet.MediumTank);
        map.Wave(enemy, (60, 173), Bridgehead, delay: 105, count: 3, Soviet.MediumTank, Soviet.TankDestroyer);
        map.Wave(enemy, (60, 173), to: (57, 132), delay: 140, count: 10, Soviet.Assault, Soviet.Rifleman, Soviet.TankHunter);
        map.Wave(enemy, southWest, rear, delay: 100, count: 5, Soviet.Rifleman, Soviet.Assault);
        map.Wave(enemy, southEast, rear, delay: 220, count: 6, Soviet.Assault, Soviet.Rifleman);
        map.Wave(enemy, southWest, rear, delay: 400, count: 2, Soviet.MediumTank);
        map.Wave(enemy, southEast, rear, delay: 540, count: 4, Soviet.MediumTank, Soviet.HeavyTank);
        // Falls on the road between the player's opening position and the first line. The message
        // at 98 warns of it and of the wave at 100, so the three times belong together.
        map.Strike(Strikes.Rockets, enemy, (50, 48), second: 120);
        // This strike helps the player: it lands among the defenders north of the bridge. The
        // message at 286 gives 14 seconds' notice and tells the player to cross when the guns
        // stop, so move both times together.
        map.Strike(Strikes.Howitzers, player, (56, 156), second: 300);

        map.Say("全营只剩这一辆虎式了，车组叫她“老祖母”。让工兵跟紧她。", "一面旗一面旗地往北打。占住的旗帜就是后队的集合点。");
        map.SayAt(45, "昨夜的空投散落在路两旁，捡得到就捡，别为它停下。");
        map.SayAt(98, "追兵咬上来了！给指挥部留几个后卫，那里还有伤员。", "火箭炮马上要封锁林间的路，别在那儿逗留。");
        map.SayAt(215, "芬克把电台砸了，只背着全连的信。奥托说什么也不肯扔他的锅。");
        map.SayAt(286, "对岸的炮兵看见我们的信号弹了，十几秒后轰击北桥头。炮声一停就过桥！");
        map.SayAt(402, "身后有坦克。我的表停了，指挥官，这回由你说几点出发。");
        map.SayOnDeath("grandma", "“老祖母”走不动了。别回头，她已经把我们送得够远了。");
    }

    private static void Pocket(MapDraft map)
    {
        map.Place(Buildings.SnowBarn, (32, 33), 170);
        map.Place(Ruins.SnowCottage, (68, 31), 200);
        map.Place(Ruins.SnowTruck, (63, 25), 110);
        map.Place(Ruins.SnowTank, (38, 44), 30);
        map.Place(Ruins.Bomber, (74, 48), 290);
        map.Place(Sundries.Tent, (35, 24), 80);
        map.Place(Props.Campfire, (40, 32));
        map.Place(Sundries.Graves, (25, 27), South);
        // The two sandbag curves stand beside the southern road, one to the west and one to the
        // east, the two directions from which the rear is attacked.
        map.Place(Barriers.SnowSandbagCurve, (36, 13), 240);
        map.Place(Barriers.SnowSandbagCurve, (66, 13), 120);
    }

    private static void Country(MapDraft map, Route road)
    {
        map.Place(Buildings.SnowChurch, (38, 116), South);
        map.Place(Buildings.SnowFarmhouse, (78, 117), South + 8);
        map.Place(Buildings.Watchtower, (34, 75), South);
        map.Place(Buildings.SnowCabin, (44, 167), 160);
        map.Place(Terrain.FrozenPond, (42, 92));
        map.Place(Ruins.SnowTruck, (71, 92), 200);
        map.Place(Ruins.SnowTank, (45, 129), 140);
        map.Place(Props.Searchlight, (66, 152), South);
        map.Place(Barriers.Hedgehogs, (47, 138), 10);
        map.Place(Mountains.SnowRidge, (2, 66), 80);
        map.Place(Mountains.SnowRidge, (108, 76), 100);
        map.Line(Barriers.LongWireCoil, (22, 65), (88, 66));
        map.Line(Barriers.SnowSandbags, (36, 69), (72, 69));
        map.Line(Barriers.SnowFence, (40, 99), (78, 99));
        // The crossroad's route is not kept in Compose, so the two rows of houses get short routes
        // of their own along it. The gap from x 30 to x 84 leaves room for the fighting around the
        // flag.
        map.Village(new Route((4, 104), (30, 107)), ruined: 0.4f);
        map.Village(new Route((84, 109), (108, 106)), ruined: 0.4f);
        map.Row(Sundries.TelegraphPole, road, offset: 8.5f, spacing: 14);
        // The negative offset puts these birches across the road from the telegraph poles; the
        // next row stands on the poles' side, 2.5 further out.
        map.Row(Trees.BareBirch, road, offset: -9.5f, spacing: 5);
        map.Row(Trees.BareBirch, road, offset: 11, spacing: 6);
        // The woods come in pairs, one west and one east. Their centres keep to x 24 or less and x
        // 88 or more, well clear of the road, which stays between x 48 and x 62.
        foreach (var wood in (Spot[])[(20, 48), (92, 44), (22, 84), (88, 86), (18, 130), (94, 130), (24, 164), (96, 166)])
        {
            map.Wood(wood, 9);
        }

        map.Scatter((56, 88), 12, 5, Terrain.SmallCrater, Roads.Scorch, Terrain.Snowdrift);
    }
}
