/*
 * Builds a snowbound defence level in which waves arrive by five roads that meet at one
 * crossroads. Compose lays the roads, then Forces creates both camps and returns them so that
 * Attacks can script waves, strikes and messages against the clock. Town and Country add scenery
 * afterwards, with Country reusing the route array. The Spot fields tie it together: roads pass
 * through the same points where the waves start, and the enemy waves all head for Crossroads.
 */
using Salient.Content.Levels;
using Salient.Content.Scenery;
using static Salient.Content.Maps.German;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>A snowed-in crossroads town, surrounded: the attacks come down each of its five roads in turn, and at last down all.</summary>
public static class FiveRoads
{
    /// <summary>
    /// Crossroads is the centre of the 130 by 130 map. The other five spots lie on the roads just
    /// inside its edges, so a wave starts on the map although its road goes on beyond it. Moving a
    /// spot shifts the road and its waves together.
    /// </summary>
    private static readonly Spot Crossroads = (65, 65);
    private static readonly Spot NorthRoad = (66, 126);
    private static readonly Spot EastRoad = (126, 70);
    private static readonly Spot WestRoad = (4, 62);
    private static readonly Spot SouthEastRoad = (104, 5);
    private static readonly Spot SouthWestRoad = (28, 5);

    [Level]
    private static Level Define() =>
        new(Section.Americans, 9, Compose, Showpiece: (65, 70)) { EnemyTech = 3, EnemyDeck = 5, PictureYaw = 25 };

    private static MapFile Compose()
    {
        var map = new MapDraft("American6", "五岔口", 130, 130, Climate.Snow)
        {
            Briefing = "五条公路在这座小镇交汇，敌军的冬季攻势非从这里过不可。我们已被四面包围，空投的物资大多落在防线外面。听清敌人从哪条路来，守满七分钟，等装甲部队解围。",
        };
        // Country picks roads by index, so the order matters: 0 north, 1 east, 2 west, 3
        // south-east, 4 south-west. Each route also starts at Crossroads, which lets Country
        // measure positions outward from the town.
        Route[] roads =
        [
            map.Road(Crossroads, (66, 88), (63, 108), NorthRoad, (68, 150)),
            map.Road(Crossroads, (88, 66), (108, 72), EastRoad, (150, 66)),
            map.Road(Crossroads, (42, 66), (22, 60), WestRoad, (-20, 66)),
            map.Road(Crossroads, (78, 46), (90, 24), SouthEastRoad, (118, -20)),
            map.Road(Crossroads, (52, 46), (42, 24), SouthWestRoad, (14, -20)),
        ];
        var (player, enemy) = Forces(map);
        Attacks(map, player, enemy);
        Town(map);
        Country(map, roads);
        return map.Finish();
    }

    private static (MapPlayer Player, MapPlayer Enemy) Forces(MapDraft map)
    {
        var player = map.Camp(team: 1, EntityUnitCardCampType.Usa, (65, 55), North);
        var enemy = map.Camp(team: 2, EntityUnitCardCampType.Gem, (80, 123), facing: 250);
        map.OpenOn(player, (65, 65));
        map.PlayWithCards(American.Colonel, purse: (50, 16), income: (2, 1),
            American.Paratrooper, American.MachineGunner, American.TankHunter, American.Engineer,
            American.Bunker, American.GunPost, American.TankDestroyer, American.HeavyTank);
        // The 420 seconds are the seven minutes promised in the briefing. The last messages and
        // the relief wave in Attacks are timed against this end, so change them together.
        map.HoldOut(seconds: 420, "守住五岔口");
        map.Supplies(Prizes.MixedBox, (54, 98), (65, 28));
        map.Supplies(Prizes.SupplyBox, (100, 58));
        map.Supplies(Prizes.OilBox, (28, 79));
        // Each strip crosses a road: this one cuts the north road at y 100 and the next cuts the
        // east road near x 100. The camp passed is the enemy, whose waves come down both roads.
        map.Minefield(Mines.AntiTank, (59, 100), (70, 100), enemy);
        map.Minefield(Mines.Bounding, (100, 64), (99, 75), enemy);
        map.Squad(player, (66, 76), North, American.Paratrooper, American.MachineGunner, American.Paratrooper);
        map.Unit(American.AntiTankGun, player, (70, 71));
        return (player, enemy);
    }

    /// <summary>
    /// Times count on one clock, and Attack passes its second straight on as the wave's delay. Most
    /// warnings come four seconds before the first unit they announce, such as 66 for the wave at
    /// 70, so shift a warning along with its attack.
    /// </summary>
    private static void Attacks(MapDraft map, MapPlayer player, MapPlayer enemy)
    {
        map.Say("五条路都被切断了。也好，往哪边开枪都不会白费子弹。", "北面的公路最先有动静。趁现在修工事，再派人把镇外的空投箱捡回来。");
        Attack(NorthRoad, second: 30, count: 10, Rifleman, Assault);
        map.SayAt(66, "东面公路，半履带车和步兵！");
        Attack(EastRoad, second: 70, count: 2, HalfTrack);
        Attack(EastRoad, second: 72, count: 8, Rifleman, Assault, MachineGunner);
        map.SayAt(111, "西面有履带声。歼击车跑得快，用“集结”把它们调过去。");
        Attack(WestRoad, second: 115, count: 3, MediumTank, TankDestroyer);
        Attack(WestRoad, second: 118, count: 10, Rifleman, Grenadier);
        map.SayAt(161, "他们绕到背后了！南面两条路上都有敌人。");
        Attack(SouthEastRoad, second: 165, count: 16, Grenadier, Assault, TankHunter);
        Attack(SouthWestRoad, second: 170, count: 4, LightTank, MediumTank);
        map.SayAt(212, "火箭炮！北面的镇口要挨打，随后就是坦克。");
        // The rockets land twelve seconds after the warning at 212 and two seconds after the first
        // northern tanks set out, which fits the order in the spoken line: first the barrage, then
        // armour.
        map.Strike(Strikes.Rockets, enemy, (66, 82), second: 224);
        Attack(NorthRoad, second: 222, count: 4, FastTank, MediumTank);
        Attack(NorthRoad, second: 226, count: 18, Grenadier, MachineGunner, TankHunter);
        map.SayAt(266, "天放晴了！运输机送来了伞兵，战斗机正在扫射东面的公路。");
        map.Strike(Strikes.Paratroops, player, (58, 68), second: 270);
        // Takes a direction as well as a target, so the run follows the east road at (110, 71). It
        // comes ten seconds after the infantry wave on that road is due to start.
        map.Strike(Strikes.Strafing, player, (110, 71), second: 284, East);
        Attack(EastRoad, second: 274, count: 20, Grenadier, Assault, TankHunter);
        Attack(EastRoad, second: 280, count: 4, TankDestroyer);
        map.SayAt(326, "每条路上都是敌人，这是他们最后的本钱。一步也不许退！");
        // The final assault uses all five roads within eight seconds, from 330 in the north to 338
        // in the south-west, two seconds apart.
        Attack(NorthRoad, second: 330, count: 3, HeavyTank);
        Attack(WestRoad, second: 332, count: 5, FastTank, MediumTank);
        Attack(EastRoad, second: 334, count: 18, Grenadier, TankHunter);
        Attack(SouthEastRoad, second: 336, count: 4, MediumTank);
        Attack(SouthWestRoad, second: 338, count: 16, Grenadier, MachineGunner);
        map.SayAt(392, "听，南边是我们的坦克！再顶半分钟！");
        // The relief belongs to the player, so it calls Wave directly, as Attack is bound to the
        // enemy camp. It starts 24 seconds before the end, and its target (52, 46) is a bend of
        // the south-west road, short of the crossroads.
        map.Wave(player, SouthWestRoad, (52, 46), delay: 396, count: 5, American.MediumTank).Interval = 2;

        // Uses the count to choose the interval: under six gives 3, otherwise 1. In the calls
        // above, vehicle groups have two to five units and infantry groups eight or more, so two
        // half-tracks get 3 and the eight men after them get 1. A vehicle group of six would take
        // the infantry interval.
        void Attack(Spot road, int second, int count, params string[] unitIds) =>
            map.Wave(enemy, road, Crossroads, second, count, unitIds).Interval = count < 6 ? 3 : 1;
    }

    private static void Town(MapDraft map)
    {
        map.Square(Crossroads);
        // Keeps the middle of town open, since the enemy waves all converge there. It comes before
        // the generated villages and woods of Country.
        map.KeepClear(Crossroads, 13);
        map.Place(Buildings.SnowChurch, (48, 83), South);
        map.Place(Buildings.SnowTownhouse, (79, 81), South);
        map.Place(Ruins.SnowTownhouse, (89, 79), South + 10);
        map.Place(Buildings.SnowFarmhouse, (91, 54), West + 20);
        map.Place(Buildings.SnowCottage, (37, 49), East - 20);
        map.Place(Ruins.SnowCottage, (65, 39), North);
        map.Place(Buildings.SnowCabin, (36, 76), South - 10);
        map.Place(Buildings.SnowTownhouse, (77, 92), West);
        map.Place(Ruins.LoneChimney, (55, 90));
        map.Place(Terrain.Foxhole, (61, 81));
        map.Place(Terrain.Foxhole, (82, 62), East);
        map.Place(Terrain.Foxhole, (49, 60), West);
        map.Place(Sundries.Graves, (47, 92), South);
        map.Place(Sundries.Monument, (58, 72), South);
        map.Place(Trees.SnowFir, (73, 74));
        map.Place(Sundries.StreetLamp, (72, 61));
        map.Place(Sundries.Signpost, (58, 61));
        map.Place(Props.Campfire, (70, 49));
        map.Place(Barriers.AmmunitionStack, (61, 48), 20);
        // The yaws turn each barricade outward to a road: 350 and 10 flank the north road, 80
        // covers the east, 280 the west, 150 the south-east and 210 the south-west. A moved road
        // needs its barricade turned to match.
        map.Place(Barriers.SnowSandbagCurve, (60, 86), 350);
        map.Place(Barriers.SnowSandbagCurve, (72, 87), 10);
        map.Place(Barriers.SnowSandbagCurve, (86, 71), 80);
        map.Place(Barriers.SnowSandbagCurve, (44, 70.5f), 280);
        map.Place(Barriers.SnowSandbags, (82, 48), 150);
        map.Place(Barriers.SnowSandbags, (48, 48), 210);
    }

    private static void Country(MapDraft map, Route[] roads)
    {
        map.Place(Terrain.FrozenPond, (88, 100));
        map.Place(Mountains.SnowRidge, (16, 122), 20);
        map.Place(Mountains.SnowRidge, (122, 112), 150);
        map.Place(Ruins.SnowTank, (71, 96), 200);
        map.Place(Ruins.SnowTruck, (28, 56), 100);
        map.Place(Ruins.SnowTank, (92, 36), 320);
        map.Place(Ruins.NosedFighter, (54, 20), 40);
        // The stretches follow the indices set in Compose. The east road, index 1, gets no village
        // and has a fence along it instead.
        map.Village(roads[0].Between((65, 102), (64, 118)), ruined: 0.5f);
        map.Village(roads[2].Between((24, 61), (8, 61)), ruined: 0.3f);
        map.Village(roads[3].Between((88, 28), (98, 12)), ruined: 0.3f);
        map.Village(roads[4].Between((43, 27), (34, 13)), ruined: 0.3f);
        map.Farm((22, 88));
        map.Farm((112, 46));
        map.Line(Barriers.SnowStoneWall, (38, 96), (50, 97));
        map.Line(Barriers.SnowFence, roads[1].Between((92, 67), (124, 70)), offset: -4);
        map.Line(Barriers.SnowHedge, (84, 88), (104, 86));
        map.Line(Barriers.LongWireCoil, (48, 103), (58, 103));
        // Because the roads start at Crossroads, the same two positions work for all five, and
        // starting at 20 keeps the poles out of the square.
        Array.ForEach(roads, road => map.Row(Sundries.TelegraphPole, road.Between(road.At(20), road.At(70)), offset: 3.6f, spacing: 13));
        // The cast gives the collection expression a type, which foreach needs, and lets each
        // number pair convert to a Spot.
        foreach (var heart in (Spot[])[(42, 114), (102, 104), (14, 32), (68, 10), (122, 22), (120, 90)])
        {
            map.Wood(heart, 10);
        }

        map.Battleground((62, 94), 9);
        map.Battleground((98, 68), 8);
        map.Battleground((34, 64), 8);
    }
}
