/*
 * Builds the map "Germans4", a farm inside a river bend that three roads reach from the north,
 * west and east. Compose lays climate, river, roads and supplies, then calls the forces delegate
 * it was given, and afterwards dresses the scene through Farmstead, Convoy and Marsh. Define
 * passes Forces, which adds cards, the hold-out goal and the timed Script; the classic scene
 * passes ClassicForces instead. Both start from Camps, so a change to terrain, supplies or camps
 * reaches both modes.
 */
using Salient.Content.Levels;
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>
/// A defence in the autumn mud with the supply road cut: the stores lie in a convoy that is bogged down in front of the line, and have
/// to be fetched between the attacks.
/// </summary>
internal static partial class MudCauseway
{
    private const string Id = "Germans4";
    /// <summary>
    /// Seconds that the player must hold out. Script's last timed wave starts at 295 and its last
    /// line comes at 335, so a shorter time would cut into them.
    /// </summary>
    private const int Relief = 360;

    /// <summary>
    /// All attacks aim at the yard and start from one of the three road spots. The classic
    /// objective reads the same four spots, so moving one shifts the attacks in both modes.
    /// </summary>
    private static readonly Spot Yard = (58, 25);
    private static readonly Spot NorthRoad = (61, 112);
    private static readonly Spot WestRoad = (4, 84);
    private static readonly Spot EastRoad = (116, 86);

    [Level]
    private static Level Define() => new(Section.Germans, 13, () => Compose(Id, Forces), Showpiece: (60, 56))
    {
        PictureYaw = 25,
        EnemyTech = 5,
        EnemyDeck = 5,
        ClassicFields = new() { [GameLevenDataType.SupprotCardGroup] = string.Join(' ', ClassicCards) },
    };

    /// <summary>
    /// The id keeps the two maps built from this terrain apart, and forces is the one step in which
    /// they differ.
    /// </summary>
    private static MapFile Compose(string id, Action<MapDraft> forces)
    {
        // The with expression works on a copy, so the shared Climate.Autumn stays as it is for
        // other maps.
        var climate = Climate.Autumn with
        {
            Ground = GroundMaterial.Mud,
            Sun = new(Color.Hex(0xFFF0DC), 1.7f, Pitch: 44, Yaw: 300),
            Houses = [Buildings.LogCabin, Buildings.ThatchedCottage, Buildings.Longhouse],
            SingleTrees = [Trees.BareBirch, Trees.AutumnBirch, Trees.BareOak, Trees.AutumnPoplar],
            Undergrowth = [Trees.Reeds, Trees.AutumnBush, Trees.Scrub],
            Cover = [Roads.Mud, Trees.DryGrass, Roads.FallenLeaves],
            Debris = [Terrain.FloodedCrater, Roads.Mud, Terrain.SmallCrater, Ruins.Stumps, Roads.Mud],
        };
        var map = new MapDraft(id, "泥泞长堤", 120, 116, climate)
        {
            Briefing = "雨下了十九天，补给车队陷在离农庄只有几百米的长堤上。敌军正从三个方向涉过沼泽，而后方一箱弹药也送不上来。"
                + "趁进攻的间隙把物资抢回来，守到今夜路面上冻。",
        };
        // Each crossing sits where a road below meets the river and at the middle of a river
        // segment. The west ford (22, 74) is halfway between (12, 63) and (32, 85), and the west
        // road passes there on its way from (12, 82) to (30, 66). Move road and crossing together.
        map.River([(-20, 30), (12, 63), (32, 85), (48, 98), (74, 98), (88, 85), (108, 63), (140, 30)],
            (Terrain.Ford, (22, 74)), (Terrain.TimberBridge, (61, 98)), (Terrain.Ford, (98, 74)));
        var causeway = map.Road((58, -20), (59, 20), (60, 44), (60, 70), (61, 86), (61, 108), (58, 136));
        var street = map.Road((-20, 24), (24, 30), (96, 30), (140, 22));
        map.Road((-20, 90), (12, 82), (30, 66), (46, 54), (60, 48));
        map.Road((140, 92), (108, 84), (90, 66), (74, 54), (60, 48));
        // Covers the ground where the player's first squad stands and the view opens, just south
        // of the junction at (60, 48).
        map.KeepClear((60, 42), 11);
        // Each box lies within 6 of a wreck from Convoy, as the opening line promises the player:
        // (65, 60) goes with the truck at (66, 65). Move them in pairs.
        map.Supplies(Prizes.MixedBox, (65, 60), (39, 65), (84, 66));
        map.Supplies(Prizes.SupplyBox, (55, 68), (66, 78), (30, 62), (90, 61));
        forces(map);
        Farmstead(map, street);
        Convoy(map);
        Marsh(map, causeway);
        return map.Finish();
    }

    private static (MapPlayer Player, MapPlayer Enemy) Camps(MapDraft map)
    {
        var player = map.Camp(team: 1, EntityUnitCardCampType.Gem, (50, 19), facing: 50);
        var enemy = map.Camp(team: 2, EntityUnitCardCampType.Sov, (46, 109), East);
        map.OpenOn(player, (60, 42));
        return (player, enemy);
    }

    private static void Forces(MapDraft map)
    {
        var (player, enemy) = Camps(map);
        map.PlayWithCards("ID102", purse: (44, 12), income: (1, 0), German.Bunker, German.MachineGunner, German.GunPost, German.Grenadier,
            German.TankHunter, German.Engineer, German.MediumTank);
        map.HoldOut(Relief, "守住农庄，等到路面上冻");
        map.Squad(player, (60, 40), North, German.Rifleman, German.MachineGunner, German.Rifleman);
        Script(map, enemy);
    }

    /// <summary>
    /// Infantry leads the tanks where both share a road: 108 before 115 in the east, 158 before 168
    /// in the north. The calls are not sorted by time, so go by the delays and not by their order.
    /// </summary>
    private static void Script(MapDraft map, MapPlayer enemy)
    {
        map.Wave(enemy, NorthRoad, Yard, delay: 25, count: 12, Soviet.Rifleman, Soviet.Assault);
        map.Wave(enemy, WestRoad, Yard, delay: 65, count: 16, Soviet.Rifleman, Soviet.Assault, Soviet.MachineGunner);
        map.Wave(enemy, EastRoad, Yard, delay: 115, count: 5, Soviet.LightTank);
        map.Wave(enemy, EastRoad, Yard, delay: 108, count: 12, Soviet.Rifleman, Soviet.Flamer);
        map.Wave(enemy, NorthRoad, Yard, delay: 168, count: 5, Soviet.MediumTank);
        map.Wave(enemy, NorthRoad, Yard, delay: 158, count: 16, Soviet.Rifleman, Soviet.Assault);
        map.Wave(enemy, WestRoad, Yard, delay: 218, count: 18, Soviet.Assault, Soviet.Flamer, Soviet.TankHunter);
        map.Wave(enemy, EastRoad, Yard, delay: 228, count: 5, Soviet.MediumTank);
        map.Wave(enemy, WestRoad, Yard, delay: 295, count: 4, Soviet.MediumTank, Soviet.TankDestroyer);
        var last = map.Wave(enemy, NorthRoad, Yard, delay: 275, count: 20, Soviet.Rifleman, Soviet.Assault, Soviet.MachineGunner);
        // Chained to the last infantry wave instead of timed on its own. Without Follows, the
        // delay of 1 would read like the others and put heavy tanks on the road as the battle
        // opens.
        MapDraft.Follows(last, map.Wave(enemy, NorthRoad, Yard, delay: 1, count: 5, Soviet.MediumTank, Soviet.HeavyTank));
        // Both strikes hit the road junction in front of the trenches. The lines at 146 and 266
        // each come 12 seconds earlier, so shift line and strike together.
        map.Strike(Strikes.Rockets, enemy, (60, 52), second: 158);
        map.Strike(Strikes.Rockets, enemy, (60, 48), second: 278);

        map.Say("我是兰茨。这片沼泽我测过三遍，能走人的只有三条堤，都通到你面前的路口。", "后方送不来东西了。陷住的卡车旁边有补给箱，派一个人跑过去就能拿到。");
        map.SayAt(62, "西边的堤上有动静。出去搬箱子的人该回来了。");
        map.SayAt(108, "东边，有履带声。88 炮架好了吗？");
        map.SayAt(146, "敌军的火箭炮在试射，落点是路口。十秒之内离开那里！");
        map.SayAt(205, "奥托把最后一袋土豆煮了。他说，吃了热的，谁也不许再提撤退。");
        map.SayAt(266, "火箭炮又对准了路口，后面跟着重型坦克。这是最后一波。");
        map.SayAt(335, "水洼结冰了。我听见了我们的卡车。");
    }

    private static void Farmstead(MapDraft map, Route street)
    {
        map.Place(Buildings.Manor, (39, 38), South);
        map.Place(Buildings.StoneBarn, (81, 38), South + 6);
        map.Place(Buildings.Granary, (72, 19), 250);
        map.Place(Sundries.Well, (66, 24));
        map.Place(Props.Campfire, (42, 19));
        map.Place(Sundries.Tent, (41, 13), 80);
        // Trenches and foxholes mirror each other about the causeway at x 60, 8 and 13 to either
        // side, and the trenches turn 15 degrees outwards or inwards to match.
        map.Place(Terrain.Trench, (52, 45), 345);
        map.Place(Terrain.Trench, (68, 45), 15);
        map.Place(Terrain.Foxhole, (47, 47));
        map.Place(Terrain.Foxhole, (73, 47));
        // The points are taken on the street itself: (2, 27) is halfway from (-20, 24) to (24,
        // 30). If the street moves, these must move too.
        map.Village(street.Between((2, 27), (30, 30)), ruined: 0.3f);
        map.Village(street.Between((90, 30), (118, 26)), ruined: 0.3f);
        map.Field((24, 9), across: 2, crop: Terrain.PloughedField);
        map.Field((94, 9), across: 2, crop: Terrain.CabbageField);
    }

    private static void Convoy(MapDraft map)
    {
        map.Place(Ruins.GreenTruck, (66, 65), 190);
        map.Place(Ruins.UpsetTruck, (54, 73), 160);
        map.Place(Ruins.FuelTruck, (68, 83), 200);
        map.Place(Ruins.RadioVan, (56, 88), 170);
        map.Place(Ruins.GreenTruck, (36, 69), 130);
        map.Place(Ruins.UpsetCart, (26, 60), 60);
        map.Place(Ruins.StaffCar, (86, 71), 230);
        map.Place(Ruins.GreyTank, (94, 58), 250);
    }

    private static void Marsh(MapDraft map, Route causeway)
    {
        Spot[] pools = [(45, 79), (77, 77), (30, 52), (100, 48), (28, 100)];
        foreach (var (i, pool) in pools.Index())
        {
            // Varies one pond model by its index. Yaw runs 0, 70, 140, 210, 280 and scale 0.7,
            // 0.9, 1.1, 0.7, 0.9, since the remainder is taken before the multiplication.
            map.Place(Terrain.Pond, pool, yaw: i * 70, scale: 0.7f + i % 3 * 0.2f);
            map.Scatter(pool, 8, 3, Trees.Reeds);
        }

        map.Place(Ruins.Church, (96, 102), South);
        map.Place(Sundries.Rowboat, (20, 62), 40);
        map.Row(Sundries.TelegraphPole, causeway.Between((60, 54), (60, 116)), offset: -3.6f, spacing: 12);
        map.Battleground((60, 56), 16);
        map.Wood((8, 106), 9);
        map.Wood((114, 108), 8);
        map.Scatter((60, 76), 34, 14, Trees.BareBirch, Trees.AutumnBirch, Trees.DeadTree, Terrain.FloodedCrater);
    }
}
