/*
 * Defines the fourth card level, in which the player has to last 240 seconds while waves arrive
 * from two directions. Define registers the level with Compose, which draws the roads first
 * because Hamlet and Heights set houses and poles along the routes they return. Forces sets up
 * camps, cards, waves and messages with coordinates of its own, so a road that is moved does not
 * take the waves' starting points with it.
 */
using Salient.Content.Levels;
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>The fourth card level teaches buildings: a mountain hamlet must be fortified before the waves come down the pass.</summary>
public static class FrostPass
{
    private const string Conscript = "ID2001";
    private const string SubmachineGunner = "ID2002";
    private const string MachineGunner = "ID2003";
    private const string LightTank = "ID2101";
    private const string MediumTank = "ID2115";

    /// <summary>
    /// The level's index counts from zero, so 3 belongs to the map named Tutorial4. Trainees joins
    /// the ids into one string with spaces between them.
    /// </summary>
    [Level]
    private static Level Define() => new(Section.Tutorial, 3, Compose, Showpiece: (50, 36))
    {
        PictureYaw = 340,
        ClassicFields = Training.Trainees("ID1010", "ID1101", "ID1115", "ID1122"),
    };

    private static MapFile Compose()
    {
        var map = new MapDraft("Tutorial4", "霜岭隘口", 100, 100, Climate.Snow)
        {
            Briefing = "大雪封山，主力还要四分钟才能赶到，敌军却已经翻过了隘口。在村口修起碉堡和兵营，守住指挥部，直到援军抵达。",
        };
        var pass = map.Road((50, -20), (51, 8), (50, 30), (52, 48), (47, 66), (50, 84), (54, 120));
        var street = map.Road((-20, 26), (16, 30), (50, 28), (82, 31), (120, 24));
        // Branches off the pass at their common point (52, 48). The eastern waves start at (94,
        // 71), close to its point (92, 70).
        map.Road((120, 76), (92, 70), (72, 58), (52, 48));
        Forces(map);
        Hamlet(map, street);
        Heights(map, pass);
        return map.Finish();
    }

    private static void Forces(MapDraft map)
    {
        var player = map.Camp(team: 1, EntityUnitCardCampType.Gem, (43, 20), facing: 40);
        var enemy = map.Camp(team: 2, EntityUnitCardCampType.Sov, (60, 93), facing: 230);
        map.OpenOn(player, (50, 38));
        map.PlayWithCards("ID102", purse: (40, 8), income: (2, 1), "ID1201", "ID1202", "ID1203", "ID1204", "ID1001", "ID1005", "ID1006");
        // Other values depend on this length: the briefing promises help in four minutes, the
        // message at 200 says to hold on 40 seconds before the end, and the last wave's delay of
        // 190 leaves it 50 seconds.
        map.HoldOut(seconds: 240, "守住村庄，等待援军");
        map.Squad(player, (50, 35), North, "ID1001", "ID1001");
        // Covers the ground before the village, where the first message asks for a bunker.
        map.KeepClear((51, 40), 10);

        // Waves start from the first two spots and head for the third, which lies about six from
        // the player's camp at (43, 20).
        Spot north = (49, 82), east = (94, 71), village = (46, 25);
        map.Wave(enemy, north, village, delay: 35, count: 5, Conscript);
        map.Wave(enemy, east, village, delay: 70, count: 7, Conscript, SubmachineGunner);
        map.Wave(enemy, north, village, delay: 105, count: 2, LightTank);
        // Infantry comes from the same spot as the light tanks and only three seconds behind them,
        // 108 against 105.
        map.Wave(enemy, north, village, delay: 108, count: 6, Conscript, SubmachineGunner);
        map.Wave(enemy, east, village, delay: 145, count: 8, Conscript, SubmachineGunner, MachineGunner);
        map.Wave(enemy, north, village, delay: 160, count: 2, MediumTank);
        map.Wave(enemy, north, village, delay: 190, count: 10, Conscript, SubmachineGunner);

        map.Say("指挥官，敌军马上就到。把“混凝土碉堡”拖到村口的空地上。", "建筑要过一会儿才能完工，所以要赶在敌人前面动工。");
        map.SayAt(28, "把补给站和兵营修在后方：一个生产物资，一个自动训练步兵。");
        // Comes ten seconds before the delay of the first eastern wave, 70, and 45 before that of
        // the first tanks, 105, so there is time to build the gun it asks for.
        map.SayAt(60, "东北方的山路上也有敌军！", "侦察兵听到了履带声。机枪对付不了坦克，快修一座 88 炮阵地。");
        map.SayAt(125, "维修工兵能修好受损的建筑。修错了地方，就用“拆除”把它拆掉。");
        map.SayAt(200, "援军已经到山脚了，再坚持一下！");
    }

    private static void Hamlet(MapDraft map, Route street)
    {
        map.Place(Buildings.SnowChurch, (33, 39), South);
        map.Place(Buildings.SnowFarmhouse, (68, 39), South + 8);
        map.Place(Buildings.Watchtower, (39, 49), South);
        map.Place(Sundries.Graves, (23, 40), South);
        map.Place(Sundries.Well, (56, 23));
        map.Place(Props.Campfire, (37, 24));
        map.Place(Props.Searchlight, (61, 44));
        map.Place(Barriers.SnowSandbagCurve, (45, 44), North);
        map.Place(Barriers.SnowSandbagCurve, (57, 44), 20);
        map.Place(Barriers.AmmunitionStack, (45, 13), 200);
        map.Place(Terrain.FrozenPond, (30, 55));
        // The two stretches leave x 34 to 60 without village houses, where the pass crosses the
        // street and the player has to build.
        map.Village(street.Between((4, 29), (34, 29)));
        map.Village(street.Between((60, 29), (98, 28)), ruined: 0.15f);
        map.Line(Barriers.SnowStoneWall, (18, 46), (36, 46));
        map.Line(Barriers.SnowFence, (64, 47), (80, 47));
        map.Scatter((68, 12), 7, 3, Sundries.Woodpile, Trees.SnowBush);
    }

    private static void Heights(MapDraft map, Route pass)
    {
        map.Place(Mountains.SnowPeak, (22, 84), 30);
        map.Place(Mountains.SnowPeak, (82, 94), 200);
        map.Place(Mountains.SnowRidge, (0, 62), 80);
        map.Place(Ruins.SnowTank, (43, 58), 160);
        map.Place(Ruins.SnowTruck, (57, 62), 200);
        map.Place(Ruins.SnowCottage, (59, 72), 250);
        map.Place(Barriers.Hedgehogs, (44, 52), 10);
        map.Place(Barriers.Hedgehog, (62, 49));
        map.Row(Sundries.TelegraphPole, pass, offset: -3.6f, spacing: 13);
        map.Wood((36, 70), 6);
        map.Wood((70, 72), 7);
        map.Wood((92, 52), 8);
        map.Wood((8, 10), 8);
        map.Wood((94, 8), 6);
        map.Battleground((51, 58), 8);
    }
}
