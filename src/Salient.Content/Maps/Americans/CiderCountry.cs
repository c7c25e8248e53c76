/*
 * Defines a level set in hedged farmland and builds its map. Define registers the level with a
 * delegate that calls Compose, which lays the roads, lets the supplied forces method add camps,
 * units and events, then adds landmarks and fields and finishes the draft. Passing the forces in
 * lets the classic scene reuse the same ground with other troops. The methods work by changing one
 * shared MapDraft, and the routes returned by Road are handed to Fields so that hedges and trees
 * follow them.
 */
using Salient.Content.Levels;
using Salient.Content.Scenery;
using static Salient.Content.Maps.German;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>Hedged fields under fog of war: scattered paratroopers and their relief must find every ambush, field by field.</summary>
public static partial class CiderCountry
{
    /// <summary>
    /// Serves as the level's map id and as the stem of the classic one, which becomes
    /// "American3Classic".
    /// </summary>
    private const string Id = "American3";
    private const string Briefing =
        "昨夜空降的伞兵散落在这片果园和树篱之间，每一道树篱后面都可能藏着伏兵。用越野车侦察，接应各处的伞兵，一块田一块田地肃清敌军，直到北面的庄园。";

    /// <summary>
    /// The lambda delays building the map until it is called. ClassicFields carries the card list
    /// of the classic scene as one space-separated string.
    /// </summary>
    [Level]
    private static Level Define() => new(Section.Americans, 6, () => Compose(Id, Forces), Showpiece: (60, 70))
    {
        EnemyTech = 2,
        EnemyDeck = 2,
        PictureYaw = 30,
        ClassicFields = new() { [GameLevenDataType.SupprotCardGroup] = string.Join(' ', ClassicCards) },
    };

    /// <summary>
    /// The id must differ for each variant, since it names the draft. The forces go in before
    /// Landmarks and Fields so that any KeepClear they ask for is known before the scenery arrives.
    /// </summary>
    private static MapFile Compose(string id, Action<MapDraft> forces)
    {
        var map = new MapDraft(id, "苹果酒之乡", 120, 136, Climate.Summer) { Briefing = Briefing, FogOfWar = true };
        // The lane enters from y -20, outside the 120 by 136 map, so no road end shows there, but
        // it stops at (60, 118) beside the manor square. The two cross roads run past both side
        // edges, from x -20 to 140.
        var lane = map.Road((58, -20), (59, 10), (62, 30), (58, 50), (60, 68), (63, 88), (60, 104), (60, 118));
        var lower = map.Road((-20, 40), (20, 44), (60, 42), (96, 46), (140, 42));
        var upper = map.Road((-20, 88), (24, 84), (62, 86), (98, 84), (140, 90));
        map.Footpath((28, 44), (26, 64), (28, 84));
        map.Footpath((92, 46), (94, 64), (92, 84));
        forces(map);
        Landmarks(map);
        Fields(map, lane, lower, upper);
        return map.Finish();
    }

    private static void Forces(MapDraft map)
    {
        var player = map.Camp(team: 1, EntityUnitCardCampType.Usa, (50, 10), facing: 50);
        var enemy = map.Camp(team: 2, EntityUnitCardCampType.Gem, (73, 119), facing: 235);
        map.OpenOn(player, (60, 24));
        map.PlayWithCards(American.Colonel, purse: (20, 6), income: (1, 1),
            American.Rifleman, American.Paratrooper, American.MachineGunner, American.TankHunter,
            American.Mortar, American.ScoutCar, American.MediumTank);
        map.Goal = new() { Type = CombatCustomVictoryType.Clear, TimeLimit = 780, Info = "肃清所有敌军" };
        map.Flag(Prizes.MixedPoint, (60, 66), ResLevelType.level3);
        // These boxes lie within ten units of the paratrooper squads at (16, 21) and (106, 22).
        // The opening message tells the player to look for crates beside those men, so move squads
        // and boxes together.
        map.Supplies(Prizes.MixedBox, (22, 26), (100, 30));
        map.Supplies(Prizes.OilBox, (27, 68));

        map.Unit(American.ScoutCar, player, (61, 20));
        map.Squad(player, (57, 24), North, American.Rifleman, American.Rifleman);
        map.Squad(player, (16, 21), 40, American.Paratrooper, American.Paratrooper, American.Medic);
        map.Squad(player, (106, 22), 320, American.Paratrooper, American.TankHunter, American.Paratrooper);
        // Bare names such as Rifleman come from German through the static using, while the
        // player's units need the American prefix. Leaving the prefix out still compiles and gives
        // the wrong nation's unit.
        map.Squad(enemy, (52, 50), 160, Rifleman, MachineGunner, Rifleman);
        map.Squad(enemy, (69, 51), 200, Rifleman, TankHunter, Assault);
        map.Squad(enemy, (37, 61), 140, Assault, Rifleman, Sniper);
        // The uid ties this gun to the SayOnDeath call below; the two strings must match for the
        // line to refer to it. The tank with uid "manor" works the same way.
        map.Unit(AntiTankGun, enemy, (66, 73), 195, uid: "ambush");
        map.Squad(enemy, (54, 73), South, Rifleman, MachineGunner, Grenadier, Rifleman);
        map.Squad(enemy, (86, 66), 220, Rifleman, MachineGunner, TankHunter);
        map.Unit(TankDestroyer, enemy, (50, 86), 140);
        map.Unit(Bunker, enemy, (69, 94), 200);
        map.Squad(enemy, (56, 95), South, Grenadier, MachineGunner, TankHunter, Rifleman);
        map.Unit(Bunker, enemy, (51, 112), 165);
        map.Unit(Bunker, enemy, (71, 110), 200);
        map.Unit(GunPost, enemy, (66, 122), 190);
        map.Unit(AntiTankGun, enemy, (54, 118), 170);
        map.Unit(MediumTank, enemy, (60, 115), South, uid: "manor");
        map.Squad(enemy, (63, 109), South, Grenadier, MachineGunner, Assault, TankHunter);

        // The first four waves start four units inside the side edges, on the upper road, and
        // alternate west and east. Their targets move up the lane from y 60 to y 100. The last
        // wave starts at (67, 133), behind the manor, and heads for the cobbled square.
        map.Wave(enemy, (4, 86), (58, 60), delay: 25, count: 12, Rifleman, Assault).Interval = 2;
        map.Wave(enemy, (116, 87), (62, 76), delay: 60, count: 14, Rifleman, Assault, TankHunter).Interval = 2;
        map.Wave(enemy, (4, 86), (61, 86), delay: 85, count: 3, LightTank, MediumTank).Interval = 6;
        map.Wave(enemy, (116, 87), (61, 100), delay: 105, count: 14, Rifleman, Grenadier, MachineGunner).Interval = 3;
        map.Wave(enemy, (67, 133), (60, 108), delay: 135, count: 20, Grenadier, Assault, TankHunter).Interval = 3;
        // Each drop has a spoken notice three seconds earlier: SayAt 42 for second 45, and SayAt
        // 122 for second 125. The notices also name the place, so a change of time or target needs
        // a change there too.
        map.Strike(Strikes.Paratroops, player, (40, 44), second: 45);
        map.Strike(Strikes.Paratroops, player, (68, 86), second: 125);

        map.Say("我的伞兵撒得满地都是，东西两头的果园里各有一组。", "他们身边有空投箱，用“集结”把箱子捡起来。",
            "树篱后面什么也看不见。越野车看得最远，让它走在前头。");
        map.SayAt(42, "第二批伞兵到了，落在西边的岔路上！");
        map.SayAt(75, "树篱挡得住子弹，挡不住迫击炮弹。坦克也能直接碾过去。");
        map.SayAt(122, "最后一批伞兵跳在北面的十字路口，快去接应。");
        map.SayOnDeath("ambush", "就是这门炮打了我们一早上的黑枪。继续搜，一个也别漏下。");
        map.SayOnDeath("manor", "庄园门前的坦克完了。拆掉指挥部，再回头看看有没有漏网的。");
    }

    private static void Landmarks(MapDraft map)
    {
        // Sits at the end of the lane, which stops at (60, 118), so the road runs into the paving
        // in front of the manor.
        map.Square((60, 116), paving: Roads.CobbledSquare);
        map.Place(Buildings.Manor, (58, 129), South);
        map.Place(Buildings.Dovecote, (44, 124), South);
        map.Place(Buildings.StoneBarn, (87, 128), South);
        map.Place(Sundries.Fountain, (52, 121));
        map.Place(Ruins.StaffCar, (78, 128), 120);
        map.Place(Buildings.Chapel, (48, 77), South);
        // Facings are plain angles, so South + 6 turns the house slightly out of line with the
        // chapel across the lane.
        map.Place(Buildings.Longhouse, (76, 77), South + 6);
        map.Place(Barriers.Barrels, (72, 70), 30);
        map.Place(Sundries.Cart, (70, 63), 120);
        map.Place(Terrain.Pond, (44, 64));
        map.Place(Ruins.Bomber, (77, 29), 320);
        map.Place(Sundries.Tent, (42, 13), 80);
        map.Place(Props.CamouflageNet, (68, 10), 10);
        map.Place(Sundries.Signpost, (64.5f, 38));
        map.Place(Ruins.GreenTank, (64, 56), 340);
        map.Farm((12, 66));
        map.Farm((108, 68));
    }

    private static void Fields(MapDraft map, Route lane, Route lower, Route upper)
    {
        map.Field((42, 31), across: 2, crop: Terrain.WheatField, yaw: -4);
        map.Field((79, 57), across: 1, crop: Terrain.CabbageField, yaw: 5);
        map.Field((38, 100), across: 2, crop: Terrain.WheatField, yaw: 4);
        map.Field((86, 100), across: 2, crop: Terrain.SunflowerField, yaw: -5);
        map.Field((16, 120), across: 2, crop: Terrain.PloughedField);
        map.Field((88, 11), across: 2, crop: Terrain.StubbleField);
        // The sign of the offset picks the side of the route. The lower road gets a hedge on one
        // side, while the upper road is hedged on both, at -4 and 4.
        map.Line(Barriers.LongHedge, lower, offset: -4);
        map.Line(Barriers.LongHedge, upper, offset: -4);
        map.Line(Barriers.BankedHedge, upper, offset: 4);
        // Between cuts a stretch out of the lane, and its points need only be near it: the lane
        // passes (60, 104), not (61, 104). One side is hedged from y 22 and the other from y 48,
        // which leaves the player's end open on one side. Both stop at y 104, short of the square.
        map.Line(Barriers.BankedHedge, lane.Between((61, 22), (61, 104)), offset: 4.5f);
        map.Line(Barriers.BankedHedge, lane.Between((59, 48), (61, 104)), offset: -4.5f);
        map.Line(Barriers.LongHedge, (2, 15), (30, 17), (30, 40));
        map.Line(Barriers.LongHedge, (118, 15), (102, 18));
        map.Line(Barriers.LongHedge, (4, 108), (26, 109), (26, 90));
        map.Line(Barriers.LongHedge, (100, 90), (100, 108), (118, 107));
        map.Line(Barriers.LongHedge, (2, 53), (22, 54));
        map.Line(Barriers.LongHedge, (98, 55), (118, 54));
        map.Line(Barriers.LongHedge, (36, 57), (54, 56));
        // At -6.5 the trees stand 2.5 units beyond the hedge at -4 on the same side, so the two
        // rows do not overlap. Keep that gap if either offset changes.
        map.Row(Trees.Oak, lower, offset: -6.5f, spacing: 17);
        map.Row(Trees.Lime, upper, offset: -6.5f, spacing: 21);
        map.Line(Barriers.LongHedge, (70, 38), (88, 39), (89, 20));
        map.Line(Barriers.LongHedge, (32, 50), (32, 72), (42, 72));
        map.Line(Barriers.StoneWall, (36, 116), (46, 116));
        map.Line(Barriers.StoneWall, (80, 113), (96, 113));
        map.Orchard((18, 30), across: 5, deep: 3, Trees.Apple, yaw: 5);
        map.Orchard((103, 33), across: 5, deep: 3, Trees.Apple, yaw: -6);
        map.Orchard((36, 77), across: 3, deep: 1, Trees.Cherry);
        map.Orchard((106, 118), across: 4, deep: 4, Trees.Apple);
        map.Orchard((14, 100), across: 4, deep: 2, Trees.Apple);
        // The larger offset of -11 sets the poplars well outside the lane's hedge at -4.5.
        map.Row(Trees.Poplar, lane.Between((62, 94), (60, 110)), offset: -11, spacing: 5);
        map.Scatter((76, 22), 7, 4, Sundries.Cow, Roads.Scorch);
        map.Scatter((42, 52), 5, 4, Sundries.Cow, Sundries.Haystack);
        map.Scatter((85, 74), 5, 3, Sundries.Sheep);
    }
}
