/*
 * Defines the third card level, in which skills have to open a way through fortified posts.
 * Compose draws the track and street, and Forces then places the player, the defenders and the
 * goal, which names two posts and the enemy's base. Fort builds the settlement along the street,
 * and Wadi the approach along the track. The uids "outpost" and "gun" tie the goal, the units and
 * the last message together, so each has to be spelled the same wherever it occurs.
 */
using Salient.Content.Levels;
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>The third card level teaches the commander's skills, against dug-in defenders before a desert fort.</summary>
public static class OasisFort
{
    private const string Rifleman = "ID4001";
    private const string Assault = "ID4002";
    private const string MachineGunner = "ID4003";
    private const string TankHunter = "ID4005";
    private const string AntiTankGun = "ID4504";
    private const string LightTank = "ID4101";
    private const string Bunker = "ID4201";
    private const string GunPost = "ID4202";

    /// <summary>
    /// Index 2 goes with the map named Tutorial3.
    /// </summary>
    [Level]
    private static Level Define() => new(Section.Tutorial, 2, Compose, Showpiece: (50, 77))
    {
        PictureYaw = 25,
        ClassicFields = Training.Trainees("ID1115"),
    };

    private static MapFile Compose()
    {
        var map = new MapDraft("Tutorial3", "绿洲要塞", 100, 104, Climate.Desert)
        {
            Briefing = "方圆百里只有这一处水源，敌军用碉堡和炮位把它围得严严实实。硬冲只会白白送命：先用指挥官技能敲开工事，再让部队跟进。",
        };
        var track = map.Road((46, -20), (47, 6), (52, 22), (49, 40), (50, 58), (50, 80));
        var street = map.Road((-20, 66), (16, 72), (50, 74), (84, 72), (120, 80));
        Forces(map);
        Fort(map, street);
        Wadi(map, track);
        return map.Finish();
    }

    private static void Forces(MapDraft map)
    {
        var player = map.Camp(team: 1, EntityUnitCardCampType.Gem, (39, 9), facing: 55);
        var enemy = map.Camp(team: 2, EntityUnitCardCampType.Eng, (64, 85), facing: 225);
        map.OpenOn(player, (51, 29));
        // The player starts with 40 and earns 3, against 20 and 1 in the first level. Skills are
        // paid from the same supplies as the cards, as the message at 35 explains.
        map.PlayWithCards("ID101", purse: (40, 8), income: (3, 1), "ID1001", "ID1002", "ID1003", "ID1005", "ID1102", "ID1504");
        // The first two names have to match the uids given to the units below. The base's uid
        // comes from the camp, which therefore has to exist by now.
        string[] targets = ["outpost", "gun", enemy.BaseUid];
        map.Goal = new() { Type = CombatCustomVictoryType.Kill, Targets = targets, TimeLimit = 600, Info = "夺取绿洲" };
        // Lies north of the outpost at (55, 46), so the player comes to it after the pass. It is
        // not among the targets.
        map.Flag(Prizes.MixedPoint, (42, 55), ResLevelType.level3);

        // The scout car sees further than the outpost shoots, which shows the player where to bomb.
        map.Unit("ID1102", player, (52, 17));
        map.Squad(player, (49, 23), North, "ID1001", "ID1001", "ID1002");
        map.Unit(Bunker, enemy, (55, 46), South, uid: "outpost");
        map.Squad(enemy, (48, 47), South, Rifleman, Rifleman, MachineGunner);
        map.Unit(GunPost, enemy, (41, 82), 165, uid: "gun");
        // This second bunker has no uid and is not a target, so the level can be won without
        // destroying it.
        map.Unit(Bunker, enemy, (59, 69), 200);
        map.Squad(enemy, (48, 70), South, Rifleman, Assault, MachineGunner, Rifleman);
        map.Squad(enemy, (52, 81), South, Rifleman, Assault, Assault, Rifleman);
        map.Unit(LightTank, enemy, (66, 75), 230);
        map.Unit(AntiTankGun, enemy, (50, 86), South);
        map.Squad(enemy, (56, 51), South, Rifleman, TankHunter, Rifleman);
        // Waves are not listed by time: the one with a delay of 50 stands before the one with 30.
        // Read the delays, not the order, to see what comes next.
        map.Wave(enemy, from: (4, 70), to: (49, 65), delay: 12, count: 6, Rifleman, Assault, TankHunter);
        map.Wave(enemy, from: (96, 74), to: (54, 72), delay: 50, count: 2, LightTank);
        map.Wave(enemy, from: (96, 74), to: (51, 58), delay: 30, count: 6, Rifleman, Assault);
        map.Wave(enemy, from: (4, 70), to: (48, 74), delay: 70, count: 6, Rifleman, Rifleman, MachineGunner);

        // The texts name the skills Dive Bombing, Armoured Reserve and Mobile Warfare and describe
        // their effects, so they have to agree with what the commander offers.
        map.Say("指挥官，隘口有一座机枪碉堡，步兵冲不过去。该叫飞机了。", "点击技能“俯冲轰炸”，再点击碉堡。炸弹不分敌我，让自己人离远些。");
        map.SayAt(35, "技能同样消耗补给，用过之后要等它冷却。", "“装甲预备队”会把两辆坦克派到你点的空地上，不花油料。");
        map.SayAt(70, "“机动作战”只需发动一次，整场战斗里我们的载具都会更快更猛。");
        // Uses the outpost's uid again. Its fall counts towards the goal and also brings the
        // warning about the gun, the next target on the way north.
        map.SayOnDeath("outpost", "隘口打开了！全体向绿洲前进，当心要塞门前的火炮。");
    }

    private static void Fort(MapDraft map, Route street)
    {
        map.Square((50, 77), paving: Roads.FlaggedSquare);
        map.Place(Buildings.DesertFort, (50, 93), South);
        // The scatter of palms further down repeats this centre, (33, 63), so the two have to be
        // moved together.
        map.Place(Terrain.Oasis, (33, 63));
        map.Place(Terrain.PalmGrove, (25, 62));
        map.Place(Buildings.DomedHouse, (33, 90), South - 10);
        map.Place(Buildings.Bazaar, (74, 82), South + 8);
        map.Place(Buildings.Watchtower, (62, 95), South);
        map.Place(Buildings.NomadTent, (70, 63), 215);
        map.Place(Sundries.Well, (56, 80));
        map.Place(Sundries.MarketStall, (43, 77), 150);
        map.Place(Barriers.DesertSandbagCurve, (44.5f, 67.5f), South);
        map.Place(Barriers.Drums, (70, 91), 40);
        map.Place(Trees.DatePalm, (42, 88));
        map.Place(Trees.LeaningPalm, (58, 87), 120);
        // The two rows of houses leave x 36 to 76 free for the square at (50, 77) and the
        // defenders around it.
        map.Village(street.Between((6, 70), (36, 73)));
        map.Village(street.Between((76, 72), (100, 76)), ruined: 0.3f);
        map.Scatter((33, 63), 9, 6, Trees.DatePalm, Trees.LeaningPalm);
        map.Field((18, 92), across: 2, crop: Terrain.Vineyard);
        map.Orchard((82, 95), across: 4, deep: 2, Trees.DatePalm);
    }

    private static void Wadi(MapDraft map, Route track)
    {
        // The mesas at x 16 and 86 frame the pass that the outpost guards, with the pillar and
        // rocks narrowing it further at x 36 and 66.
        map.Place(Mountains.Mesa, (16, 42), 20);
        map.Place(Mountains.Mesa, (86, 44), 200);
        map.Place(Mountains.Dune, (86, 14), 60);
        map.Place(Mountains.Dune, (8, 14), 130);
        map.Place(Terrain.SandstonePillar, (36, 44), 30);
        map.Place(Terrain.SandstoneRocks, (66, 45), 80);
        map.Place(Barriers.DesertSandbags, (45, 44.5f), South);
        map.Place(Ruins.DesertFighter, (63, 27), 300);
        map.Place(Ruins.DesertTank, (42, 31), 20);
        map.Place(Ruins.DesertTruck, (57, 35), 140);
        map.Place(Ruins.AdobeHut, (33, 27), 160);
        map.Place(Sundries.Tent, (31, 12), 80);
        map.Place(Sundries.Tent, (31, 6), 95);
        map.Place(Barriers.AmmunitionStack, (55, 11), 200);
        map.Place(Props.Flagpole, (42, 16));
        // Lies six south of the outpost, z 40 against 46, and spans x 36 to 64. The track has a
        // point at (49, 40), so the wire's line meets it there.
        map.Line(Barriers.WireCoil, (64, 40), (36, 40));
        map.Row(Sundries.TelegraphPole, track, offset: 3.8f, spacing: 14);
        // Craters and scorch marks are spread around (50, 34), on the ground the player has to
        // cross before the wire.
        map.Scatter((50, 34), 12, 4, Terrain.SmallCrater, Roads.Scorch);
        map.Place(Terrain.PalmGrove, (73, 30));
        map.Place(Buildings.NomadTent, (31, 35), 130);
        map.Scatter((36, 33), 5, 3, Trees.DatePalm, Trees.LeaningPalm);
        map.Scatter((64, 16), 7, 4, Trees.ThornTree, Trees.Scrub, Terrain.SandDrift);
    }
}
