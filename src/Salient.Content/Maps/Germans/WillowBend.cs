/*
 * Builds the river-crossing level as a list of calls on one MapDraft. Define passes Compose on
 * uncalled, and each call of Compose starts a fresh draft. The river and roads come first and
 * claim their ground; camps, garrison and events follow, and scenery and houses come last. That
 * order matters, because loosely placed pieces keep off ground that is already taken. The river
 * and highway routes go on to Banks, and the street to Village, so that rows and houses follow the
 * same lines.
 */
using Salient.Content.Levels;
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>
/// A river with three crossings: the bridge is the shortest way and the best guarded, and each flank offers a bridgehead.
/// </summary>
internal static class WillowBend
{
    /// <summary>
    /// Centre of the goal zone, of the cleared square and of the later waves' march. Moving it
    /// moves those together, but the highway's end, the street's middle corner, the church and the
    /// defenders have their own coordinates and must be moved by hand.
    /// </summary>
    private static readonly Spot Green = (62, 112);

    [Level]
    private static Level Define() =>
        new(Section.Germans, 10, Compose, Showpiece: (60, 58)) { PictureYaw = 330, EnemyTech = 2, EnemyDeck = 2 };

    private static MapFile Compose()
    {
        var map = new MapDraft("Germans1", "柳湾渡河", 124, 134, Climate.Summer)
        {
            Briefing = "六月，战斗群停在了柳湾南岸。石桥完好无损，好得让人起疑。放羊的孩子说，西边的浅滩只淹到膝盖，东边磨坊旁还有一座木桥。"
                + "选一条路过河，把部队开进对岸的教堂广场。",
        };
        // Each crossing sits near the middle of a level leg, which gives it the straight water it
        // wants: the ford at x 22 lies on the leg from 8 to 36, with 14 units on either side.
        // Bending a leg or shifting a crossing towards a corner breaks this.
        var river = map.River([(-20, 60), (8, 54), (36, 54), (48, 52), (74, 52), (88, 58), (116, 58), (144, 50)],
            (Terrain.Ford, (22, 54)), (Terrain.StoneBridge, (61, 52)), (Terrain.TimberBridge, (102, 58)));
        // Runs straight along x 61 from z 30 to 70, so it meets the stone bridge at (61, 52)
        // squarely. Gravel is named here; the roads that name no set take the climate's dirt.
        var highway = map.Road(Roads.Gravel, (58, -20), (59, 10), (61, 30), (61, 70), (63, 90), (62, 108));
        map.Road((-20, 30), (8, 32), (24, 27), (42, 29), (60, 24));
        map.Road((24, 28), (21, 40), (22, 70), (36, 78), (38, 94), (50, 97), (62, 97));
        // Keeps to x 102 from z 44 to 74 to pass over the timber bridge, then joins the street at
        // its last corner.
        map.Road((60, 30), (76, 31), (104, 30), (102, 44), (102, 74), (92, 88), (94, 100), (84, 113));
        var street = map.Road(Roads.Gravel, (-20, 120), (24, 114), (62, 112), (98, 114), (144, 122));
        var (player, enemy) = Camps(map);
        Garrison(map, enemy);
        Script(map, player, enemy);
        Banks(map, river, highway);
        Village(map, street);
        return map.Finish();
    }

    private static (MapPlayer Player, MapPlayer Enemy) Camps(MapDraft map)
    {
        // The player's camp has to be added first, since camps are numbered in order of adding and
        // number 1 is the player's.
        var player = map.Camp(team: 1, EntityUnitCardCampType.Gem, (50, 13), facing: 45);
        var enemy = map.Camp(team: 2, EntityUnitCardCampType.Sov, (80, 124), facing: 225);
        // Replaces the view that Camp derived from the spawn point, so it must follow that call.
        // The camera is set 11 units south of the spot, at (61, 27).
        map.OpenOn(player, (61, 38));
        map.PlayWithCards("ID101", purse: (20, 8), income: (1, 1), German.Assault, German.MachineGunner, German.Medic, German.TankHunter,
            German.LightTank, German.HalfTrack, German.MediumTank);
        // ZoneRadius matches the radius that Village keeps clear round Green, so change both
        // together. The opening squad has only four soldiers, against the 14 units named here.
        map.Goal = new()
        {
            Type = CombatCustomVictoryType.Move,
            ZoneCentre = Green.Point,
            ZoneRadius = 10,
            UnitsInZone = 14,
            TimeLimit = 720,
            Info = "进入教堂广场",
        };
        map.Flag(Prizes.SupplyPoint, (29, 72), ResLevelType.level2);
        map.Flag(Prizes.OilPoint, (95, 75), ResLevelType.level2);
        map.Supplies(Prizes.MixedBox, (27, 43), (97, 47));
        // Four soldiers at a spacing of 2 stand 3 and 1 units to either side of the centre, each
        // up to 0.4 out of line.
        map.Squad(player, (61, 31), North, German.Rifleman, German.Rifleman, German.MachineGunner, German.Rifleman);
        return (player, enemy);
    }

    private static void Garrison(MapDraft map, MapPlayer enemy)
    {
        // The two bunkers stand 8 units either side of the highway at x 61, turned 20 degrees each
        // way from 180, with the gun behind them on the road itself. No unit here is told to roam,
        // so the garrison holds its ground.
        map.Unit(Soviet.Bunker, enemy, (53, 68), 160);
        map.Unit(Soviet.Bunker, enemy, (69, 68), 200);
        map.Unit(Soviet.AntiTankGun, enemy, (61, 79), South);
        map.Squad(enemy, (54, 74), South, Soviet.Rifleman, Soviet.TankHunter, Soviet.Rifleman);
        map.Squad(enemy, (69, 74), South, Soviet.Rifleman, Soviet.MachineGunner, Soviet.Rifleman);
        map.Squad(enemy, (24, 78), South, Soviet.Rifleman, Soviet.Assault, Soviet.Rifleman);
        map.Squad(enemy, (100, 81), South, Soviet.Rifleman, Soviet.MachineGunner, Soviet.TankHunter);
        map.Unit(Soviet.ScoutCar, enemy, (94, 85), 160);

        map.Unit(Soviet.Bunker, enemy, (52, 106), 170);
        map.Unit(Soviet.GunPost, enemy, (72, 107), 195);
        // The tank stands 2 units from Green, inside the goal zone.
        map.Unit(Soviet.MediumTank, enemy, (62, 114), South);
        map.Squad(enemy, (62, 105), South, Soviet.Assault, Soviet.Rifleman, Soviet.MachineGunner, Soviet.Rifleman, Soviet.Assault);
        map.Squad(enemy, (55, 116), South, Soviet.Rifleman, Soviet.TankHunter, Soviet.MachineGunner);
    }

    private static void Script(MapDraft map, MapPlayer player, MapPlayer enemy)
    {
        // Both starting points lie on the street just inside the map's edges, so waves enter the
        // village from its two ends.
        Spot west = (4, 116), east = (120, 117);
        // The row crosses the highway ten units beyond the bridge, its mines alternately one unit
        // to either side of z 62. They hurt only the player's team, though anyone can set them
        // off.
        map.Minefield(Mines.AntiTank, (57, 62), (66, 62), victim: player, spacing: 3);
        map.Wave(enemy, west, to: (58, 92), delay: 25, count: 8, Soviet.Rifleman, Soviet.Assault);
        map.Wave(enemy, east, to: (66, 96), delay: 60, count: 2, Soviet.LightTank);
        map.Wave(enemy, east, Green, delay: 90, count: 10, Soviet.Rifleman, Soviet.Assault, Soviet.TankHunter);
        map.Wave(enemy, west, Green, delay: 115, count: 2, Soviet.MediumTank);
        map.Wave(enemy, west, Green, delay: 140, count: 10, Soviet.Rifleman, Soviet.Assault, Soviet.MachineGunner);
        // The second must agree with the forty-five seconds announced in the opening message
        // below.
        map.Strike(Strikes.Howitzers, player, (61, 72), second: 45);

        map.Say("指挥官，我是埃伯林。对一下表：师属炮兵四十五秒后轰击北桥头，在那之前别上桥。", "浅滩和木桥的守军都不多。占住对岸的旗帜，援军就能直接从那里出发。");
        map.SayAt(52, "工兵班长布伦克报告：石桥北头的土是新翻的，埋了反坦克雷。坦克最好绕道。");
        map.SayAt(92, "村子两头都有敌军赶来。别一个一个往上送，攒够一队再走。");
        map.SayAt(190, "炊事兵奥托问今晚在哪一边开饭。我告诉他：北岸，七点整。");
    }

    private static void Banks(MapDraft map, Route river, Route highway)
    {
        map.Place(Buildings.Watermill, (112, 66), South);
        map.Place(Buildings.Inn, (77, 66), South - 12);
        map.Place(Buildings.Windmill, (45, 77), 160);
        // Shields the anti-tank gun of Garrison, which stands 3.5 units behind it at z 79.
        map.Place(Barriers.SandbagCurve, (61, 75.5f), South);
        map.Place(Barriers.Hedgehogs, (53, 60), 10);
        map.Place(Barriers.Hedgehogs, (69, 60), 170);
        map.Place(Barriers.SentryBox, (66, 43), West);
        map.Place(Sundries.Signpost, (65.5f, 29));
        map.Place(Sundries.Rowboat, (72, 47), 70);
        map.Place(Ruins.BurntBoat, (42, 48), 110);
        map.Place(Ruins.UpsetCart, (55, 41), 40);
        map.Place(Sundries.Tent, (41, 15), 80);
        map.Place(Props.Campfire, (44, 20));
        map.Place(Props.CamouflageNet, (68, 14), 10);
        map.Field((45, 38), across: 1, crop: Terrain.WheatField, hedged: false);
        map.Field((80, 41), across: 2, crop: Terrain.CabbageField, yaw: -8, hedged: false);
        map.Field((94, 17), across: 3, crop: Terrain.WheatField, yaw: 3);
        map.Field((50, 88), across: 1, crop: Terrain.WheatField, hedged: false);
        map.Field((77, 84), across: 2, crop: Terrain.WheatField, yaw: 6, hedged: false);
        map.Farm((18, 13), facing: North);
        // The river is drawn from west to east, so a negative offset is its north bank and a
        // positive one its south bank. These willows line the north bank, those of the next row
        // the south.
        map.Row(Trees.WeepingWillow, river.Between((-4, 56), (50, 52)), offset: -6, spacing: 9);
        map.Row(Trees.WeepingWillow, river.Between((78, 53), (128, 55)), offset: 6, spacing: 10);
        map.Row(Sundries.TelegraphPole, highway, offset: -3.8f, spacing: 14);
        map.Scatter((33, 43), 6, 6, Sundries.Sheep);
        map.Scatter((40, 66), 6, 4, Sundries.Haystack, Sundries.Cow);
        map.Wood((6, 86), 11);
        map.Wood((118, 94), 10);
        map.Wood((120, 32), 9);
    }

    private static void Village(MapDraft map, Route street)
    {
        map.Square(Green);
        map.KeepClear(Green, 10);
        map.Place(Buildings.Church, (60, 126), South);
        map.Place(Sundries.Graves, (49, 125), South);
        map.Place(Sundries.Monument, (70, 119), South);
        map.Place(Barriers.LongSandbags, (56.5f, 102), South);
        // The two stretches leave the street free of houses between x 44 and 84, where the square,
        // church and monument stand.
        map.Village(street.Between((10, 115), (44, 112)));
        map.Village(street.Between((84, 113), (116, 117)), ruined: 0.2f);
        map.Orchard((24, 98), across: 3, deep: 2, Trees.Apple);
        map.Orchard((106, 100), across: 3, deep: 1, Trees.Cherry);
        map.Battleground((62, 88), 7);
    }
}
