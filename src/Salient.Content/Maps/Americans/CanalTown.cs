/*
 * Defines one campaign level and composes its map on a draft of 120 by 140, cut in two by a canal
 * along z 66. Compose lays canal and streets first, because the two bank methods build along the
 * routes it hands them. Forces sets up the player's camp and two of the enemy team: one that the
 * computer commands, and a guard kept out of its hands. Flags, squares, bridges, strikes and
 * messages agree through fixed coordinates and seconds, so a change in one method often needs its
 * match in another.
 */
using Salient.Content.Levels;
using Salient.Content.Scenery;
using static Salient.Content.Maps.German;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>A town on a canal, fought over square by square with an enemy who earns, builds and attacks as the player does.</summary>
public static class CanalTown
{
    [Level]
    private static Level Define() =>
        new(Section.Americans, 7, Compose, Showpiece: (60, 72)) { EnemyTech = 2, EnemyDeck = 3, PictureYaw = 325 };

    private static MapFile Compose()
    {
        var map = new MapDraft("American4", "三桥镇", 120, 140, Climate.Town)
        {
            Briefing = "运河把三桥镇分成两半，北岸的守军有自己的兵员和油料，丢一个广场就会派兵夺回一个。镇上的资源点谁占得多，谁的援军就多。过桥，拿下市政厅前的指挥部。",
        };
        // Three crossings, at x 24, 60 and 96. The avenue and the two side streets below run
        // through the same points, so that each bridge has its road.
        map.River([(-20, 66), (20, 66), (60, 66), (100, 66), (140, 66)],
            (Terrain.TimberBridge, (24, 66)), (Terrain.StoneBridge, (60, 66)), (Terrain.StoneBridge, (96, 66)));
        var avenue = map.Road((60, -20), (60, 30), (60, 66), (60, 120));
        var south = map.Road((-20, 42), (24, 42), (96, 42), (140, 42));
        var north = map.Road((-20, 92), (24, 92), (96, 92), (140, 92));
        map.Road((24, 42), (24, 66), (24, 92));
        map.Road((96, 42), (96, 66), (96, 92));
        Forces(map);
        SouthBank(map, avenue, south);
        NorthBank(map, avenue, north);
        return map.Finish();
    }

    private static void Forces(MapDraft map)
    {
        var player = map.Camp(team: 1, EntityUnitCardCampType.Usa, (50, 11), facing: 55);
        var enemy = map.Camp(team: 2, EntityUnitCardCampType.Gem, (60, 122), South);

        // A camp of its own, since the computer would lead the town hall's guard away to the flags.
        var guard = map.Camp(team: 2, EntityUnitCardCampType.Gem, (51, 108), facing: 165, baseId: Bunker);
        guard.BaseUid = "";
        map.OpenOn(player, (60, 26));
        map.PlayWithCards(American.Colonel, purse: (30, 10), income: (3, 1),
            American.Rifleman, American.Assault, American.MachineGunner, American.TankHunter,
            American.HalfTrack, American.MediumTank, American.MobileHowitzer);
        // The uid is taken from the camp instead of typed, so the goal and the base cannot drift
        // apart.
        map.Goal = new() { Type = CombatCustomVictoryType.Kill, Targets = [enemy.BaseUid], TimeLimit = 840, Info = "摧毁市政厅前的指挥部" };

        // An upkeep eats much of what the enemy's base pays, so that his army grows with his flags and not with the clock.
        MapDraft.Command(enemy, level: 2, income: (-3, -1),
            Rifleman, Assault, MachineGunner, TankHunter, ScoutCar, LightTank);
        (enemy.Res1, enemy.Res2) = (40, 10);
        // This flag lies on the player's side; the other three lie beyond the canal, two of them
        // close to the side bridges at x 24 and 96. SouthBank and NorthBank pave squares at these
        // same four spots.
        map.Flag(Prizes.SupplyPoint, (60, 42), ResLevelType.level2);
        map.Flag(Prizes.OilPoint, (24, 80), ResLevelType.level1);
        map.Flag(Prizes.SupplyPoint, (96, 80), ResLevelType.level1);
        map.Flag(Prizes.MixedPoint, (60, 92), ResLevelType.level1);

        map.Squad(player, (60, 23), North, American.Rifleman, American.Assault, American.Rifleman);
        map.Unit(American.Bunker, player, (67, 52), 345);
        map.Unit(American.GunPost, player, (67, 20), 350);
        map.Unit(American.Bunker, player, (44, 19), 20);
        map.Unit(American.LightTank, player, (64, 26));
        // This bunker and the next flank the way off the middle bridge. Just this one has a uid,
        // so its fall alone sets off the message about the bridgehead.
        map.Unit(Bunker, enemy, (68, 77), 200, uid: "bridge");
        map.Unit(Bunker, enemy, (51, 78), 160);
        map.Unit(Bunker, guard, (69, 108), 195);
        map.Unit(GunPost, guard, (50, 124), 165);
        map.Unit(Bunker, guard, (69, 128), South);
        map.Unit(GunPost, guard, (70, 118), 195, uid: "flak");
        map.Squad(enemy, (60, 80), South, Rifleman, MachineGunner, Assault, Rifleman);
        map.Unit(MediumTank, guard, (60, 110), South);
        map.Squad(guard, (60, 104), South, Grenadier, TankHunter, MachineGunner, Grenadier);
        // The guard's reinforcements start near the eastern and western edges, by the roads that
        // NorthBank lays there, and head for the ground before the town hall.
        map.Wave(guard, (116, 120), (64, 110), delay: 70, count: 3, MediumTank, TankDestroyer).Interval = 25;
        map.Wave(guard, (4, 120), (57, 112), delay: 80, count: 18, Grenadier, TankHunter, Assault).Interval = 4;
        // The message at second 80 warns of this ten seconds ahead.
        map.Strike(Strikes.DiveBombing, enemy, (60, 60), second: 90);
        // Second 270 is the 4:30 that the message at 255 names, so a new time here needs a new
        // text there. The tanks of the next wave set out at 262 from the southern edge, to follow
        // the bombs as that message says.
        map.Strike(Strikes.CarpetBombing, player, (60, 102), second: 270);
        map.Wave(player, (60, 3), (60, 92), delay: 262, count: 5, American.MediumTank);

        map.Say("这回对面有个会动脑子的指挥官。他和我们一样，靠资源点养兵。", "先占住前面的集市广场，再想过桥的事。");
        map.SayAt(40, "正中的石桥有两座碉堡守着，东西两座桥却没人管，桥那头还各有一个资源点。");
        map.SayAt(80, "敌机正朝中间的石桥飞来，别挤在桥上！");
        map.SayAt(130, "自行火炮能隔着房子开火。把它停在南岸，替步兵敲掉碉堡。");
        map.SayAt(255, "师部等不及了：轰炸机 4:30 沿北岸大街投弹，一个坦克排随后就到。把人撤开！");
        map.SayOnDeath("bridge", "桥头堡拿下了！沿着大街往北，市政厅就在尽头。");
        map.SayOnDeath("flak", "东边那门 88 炮完蛋了，坦克从这一侧上！");
    }

    private static void SouthBank(MapDraft map, Route avenue, Route street)
    {
        map.Square((60, 42));
        map.Place(Buildings.Cafe, (44, 51), South);
        map.Place(Buildings.Bakery, (76, 51), South);
        map.Place(Sundries.MarketStall, (52, 36), 60);
        map.Place(Sundries.MarketStall, (68, 36), 300);
        map.Place(Sundries.Fountain, (53, 54));
        map.Place(Sundries.Bench, (53, 49), 140);
        map.Place(Ruins.RedCar, (72, 57), 20);
        map.Place(Sundries.Rowboat, (46, 65), 80);
        map.Place(Ruins.BurntBoat, (78, 66), 100);
        map.Place(Props.CamouflageNet, (70, 10), 10);
        map.Place(Sundries.Tent, (41, 12), 85);
        map.Place(Buildings.School, (78, 24), West);
        map.Place(Ruins.Villa, (43, 27), East);
        map.Place(Roads.LushPatch, (51, 25));
        map.Place(Roads.LushPatch, (69, 25), East);
        map.Place(Sundries.Bench, (55.5f, 22), East);
        map.Place(Ruins.BlueCar, (68, 31), 350);
        map.Line(Barriers.GardenHedge, (51, 20), (51, 31));
        map.Line(Barriers.IronRailings, (71, 17), (71, 31));
        map.Place(Buildings.OilTank, (104, 14));
        map.Place(Buildings.Warehouse, (92, 16), South);
        // The houses stop at x 42 and begin again at 80, which leaves room for the market square
        // with its cafe and bakery.
        map.Village(street.Between((0, 42), (42, 42)), ruined: 0.25f);
        map.Village(street.Between((80, 42), (120, 42)), ruined: 0.25f);
        // This row follows the whole avenue, north bank included; NorthBank adds lamps on the
        // other side with a negative offset.
        map.Row(Sundries.StreetLamp, avenue, offset: 3.4f, spacing: 11);
        map.Row(Trees.Lime, avenue.Between((60, 16), (60, 34)), offset: -6, spacing: 6);
        // The two railings leave a gap from x 54 to 66 and stay 6 away from x 24 and 96, so that
        // the bridges are open.
        map.Line(Barriers.IronRailings, (30, 60.5f), (54, 60.5f));
        map.Line(Barriers.IronRailings, (66, 60.5f), (90, 60.5f));
        map.Field((18, 16), across: 2, crop: Terrain.CabbageField);
    }

    private static void NorthBank(MapDraft map, Route avenue, Route street)
    {
        map.Square((60, 92));
        // The guard's squad at z 104 and its tank at z 110 stand within 13 of this point, and the
        // player's bombs are aimed at it.
        map.KeepClear((60, 102), 13);
        map.Square((60, 110), paving: Roads.FlaggedSquare);
        map.Square((60, 122), paving: Roads.FlaggedSquare);
        map.Square((24, 80), paving: Roads.ConcreteApron);
        map.Square((96, 80));
        map.Place(Buildings.TownHall, (60, 134), South);
        map.Place(Ruins.Church, (41, 121), South);
        map.Place(Buildings.Hotel, (81, 126), South);
        map.Place(Buildings.Factory, (10, 79), East);
        map.Place(Buildings.Watermill, (110, 75), West);
        map.Place(Ruins.BlueTownhouse, (41, 81), North);
        map.Place(Ruins.BrickShell, (80, 81), North);
        map.Place(Roads.LushPatch, (46, 110));
        map.Place(Roads.LushPatch, (75, 112), East);
        map.Place(Sundries.Fountain, (75, 113));
        map.Line(Barriers.GardenHedge, (43, 106), (43, 115));
        map.Line(Barriers.Sandbags, (74, 104), (64, 104));
        map.Place(Sundries.Monument, (52, 115), South);
        // The barricade and the hedgehog after it stand on either side of the bridge's exit and
        // leave the avenue at x 60 open.
        map.Place(Barriers.Barricade, (54, 73), South);
        map.Place(Barriers.Hedgehog, (65, 72.5f));
        map.Place(Barriers.Drums, (31, 76), 40);
        map.Place(Ruins.GreyTank, (70, 87), 240);
        map.Village(street.Between((0, 92), (42, 92)), ruined: 0.35f);
        map.Village(street.Between((78, 92), (120, 92)), ruined: 0.35f);
        // This road and the next come in from the edges and pass close to x 4 and 116, where the
        // guard's waves start. They are laid here because no other method needs their routes.
        map.Village(map.Road((-20, 122), (10, 120), (30, 112)), ruined: 0.2f);
        map.Village(map.Road((140, 122), (110, 120), (88, 112)), ruined: 0.2f);
        map.Row(Sundries.StreetLamp, avenue.Between((60, 72), (60, 118)), offset: -3.4f, spacing: 11);
        map.Scatter((60, 84), 12, 5, Ruins.BrickRubble, Terrain.SmallCrater, Roads.Scorch);
    }
}
