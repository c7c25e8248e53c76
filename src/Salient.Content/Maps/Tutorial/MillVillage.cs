/*
 * Defines the first card level, a push north along one highway to the enemy's headquarters.
 * Compose draws the river and roads, then calls Forces for camps, goal, waves and messages, and
 * three more methods that dress the land from south to north and at the edges. SouthBank and
 * Village receive the routes they build along, while Forces and Outlands use fixed coordinates.
 * The messages speak of the bridge, the tank and the headquarters, so they have to follow any
 * change to the map or the waves.
 */
using Salient.Content.Levels;
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>The first card level: up the road, over the mill stream and through the village to the enemy's headquarters.</summary>
public static class MillVillage
{
    private const string Rifleman = "ID1001";
    private const string Assault = "ID1002";
    private const string MachineGunner = "ID1003";
    private const string LightTank = "ID1101";
    private const string Conscript = "ID2001";
    private const string SubmachineGunner = "ID2002";
    private const string Bunker = "ID2201";
    private const string EnemyTank = "ID2101";

    /// <summary>The view that shows the level best.</summary>
    public static readonly Spot Showpiece = (51, 45);

    /// <summary>
    /// Index 0 goes with the map named Tutorial1. PictureYaw is not set here, so it keeps its
    /// default.
    /// </summary>
    [Level]
    private static Level Define() => new(Section.Tutorial, 0, Compose, Showpiece)
    {
        ClassicFields = Training.Trainees("ID1001"),
    };

    public static MapFile Compose()
    {
        var map = new MapDraft("Tutorial1", "磨坊村", 100, 100, Climate.Summer)
        {
            Briefing = "敌军占据了河对岸的磨坊村。部署部队，夺下石桥，穿过村子，摧毁他们设在村北的指挥部。",
        };
        // Each crossing lies both on the river and on a road drawn below: the ford at (27, 38) on
        // the western track, the stone bridge at (50, 36) on the highway, and the timber bridge at
        // (80, 33) on the eastern loop. Moving the river or one of these roads means moving its
        // crossing too.
        map.River([(-20, 30), (6, 33), (18, 38), (36, 38), (42, 36), (62, 36), (70, 33), (90, 33), (120, 42)],
            (Terrain.Ford, (27, 38)), (Terrain.StoneBridge, (50, 36)), (Terrain.TimberBridge, (80, 33)));
        var highway = map.Road((44, -20), (46, 4), (50, 20), (50, 30), (50, 44), (51, 58), (49, 72), (52, 86), (56, 120));
        var street = map.Road((-20, 64), (14, 61), (32, 57), (51, 57), (70, 59), (88, 66), (120, 64));
        map.Road((48, 16), (36, 22), (27, 28), (27, 46), (30, 57));
        map.Road((49, 18), (66, 16), (80, 22), (80, 42), (76, 61));

        Forces(map);
        SouthBank(map, highway);
        Village(map, highway, street);
        Outlands(map);
        return map.Finish();
    }

    private static void Forces(MapDraft map)
    {
        var player = map.Camp(team: 1, EntityUnitCardCampType.Gem, (41, 9), facing: 50);
        var enemy = map.Camp(team: 2, EntityUnitCardCampType.Sov, (58, 86), facing: 215);
        map.OpenOn(player, (50, 24));
        map.PlayWithCards("ID101", purse: (20, 8), income: (1, 1), Rifleman, Assault, MachineGunner, LightTank);
        // The target is the uid of the enemy camp's base, so the camp has to be created before the
        // goal. The time limit is 600 seconds.
        map.Goal = new() { Type = CombatCustomVictoryType.Kill, Targets = [enemy.BaseUid], TimeLimit = 600, Info = "摧毁村北的敌军指挥部" };

        map.Squad(player, (50, 20), North, Rifleman, Rifleman, Rifleman);
        // The squads stand one behind another along the highway, at z 47, 56 and 62, and two more
        // flank it at z 78, so the player meets them in turn.
        map.Squad(enemy, (51, 47), South, Conscript, Conscript, Conscript);
        map.Squad(enemy, (51, 56), South, Conscript, SubmachineGunner, Conscript);
        map.Squad(enemy, (50, 62), South, Conscript, SubmachineGunner, Conscript);
        map.Squad(enemy, (42, 78), South, Conscript, Conscript, Conscript);
        map.Squad(enemy, (62, 78), South, Conscript, SubmachineGunner, Conscript);
        map.Unit(Bunker, enemy, (45, 83), 165);
        map.Wave(enemy, from: (53, 96), to: (50, 46), delay: 15, count: 6, Conscript);
        // A single tank from the eastern end of the street. The message at 48 tells the player how
        // to deal with it, 18 seconds after this delay.
        map.Wave(enemy, from: (96, 65), to: (52, 52), delay: 30, count: 1, EnemyTank);
        map.Wave(enemy, from: (4, 62), to: (50, 57), delay: 45, count: 8, Conscript, Conscript, SubmachineGunner);
        map.Wave(enemy, from: (53, 96), to: (50, 57), delay: 62, count: 6, Conscript, SubmachineGunner);
        // The only wave sent to the player's own side of the river: (46, 14) is about seven from
        // the camp at (41, 9). The earlier ones stop between z 46 and 57, in and before the
        // village.
        map.Wave(enemy, from: (53, 96), to: (46, 14), delay: 240, count: 6, Conscript, SubmachineGunner);

        // Teaches only dragging cards and moving the view. Supplies, the tank and the rally
        // command follow at 28, 48 and 58, so the player gets one lesson at a time.
        map.Say(
            "指挥官，敌军占据了河对岸的磨坊村。",
            "把下方的卡牌拖到战场上，部队就会赶往那里，遇敌自动开火。",
            "按住鼠标右键拖动可以移动视角，滚轮可以缩放。");
        map.SayAt(28, "部署要消耗右下角的补给，指挥部会不断送来新的。", "连点几下步兵卡牌再点地面，可以一次派出一整队。");
        map.SayAt(48, "敌军有一辆坦克。步枪打不穿它，派我们的坦克上去。");
        map.SayAt(58, "敌军指挥部就在大路北头。点“集结”再点地面，全军都会向那里推进。");
    }

    private static void SouthBank(MapDraft map, Route highway)
    {
        map.Place(Sundries.Tent, (33, 12), 80);
        map.Place(Sundries.Tent, (33, 6.5f), 95);
        map.Place(Props.CamouflageNet, (55, 8), 10);
        map.Place(Props.Campfire, (36.5f, 16));
        map.Place(Barriers.AmmunitionStack, (52.5f, 12.5f), 200);
        map.Place(Sundries.Signpost, (53.5f, 21));
        map.Place(Buildings.Windmill, (67, 25.5f), 205);
        map.Place(Sundries.HayWagon, (62, 21.5f), 120);
        map.Place(Ruins.GreenTruck, (44.5f, 29), 150);
        map.Place(Terrain.SmallCrater, (53.5f, 29));
        map.Field((71, 6), across: 2, crop: Terrain.WheatField);
        map.Field((16, 17), deep: 2, across: 1, crop: Terrain.WheatField);
        map.Field((91, 16), across: 1, deep: 2, crop: Terrain.SunflowerField);
        map.Line(Barriers.Fence, (54.5f, 23), (54.5f, 27), (62, 29.5f));
        map.Line(Barriers.StoneWall, (34, 27), (45.5f, 22.5f));
        map.Scatter((58.5f, 25), 3, 2, Sundries.Haystack);
        map.Scatter((37, 30), 4, 3, Sundries.Cow, Sundries.Sheep);
        map.Orchard((28, 16), across: 1, deep: 3, Trees.Poplar);
        map.Scatter((42, 22), 6, 3, Trees.GreenBush, Trees.SilverBirch);
        // Follows the whole highway, so the poles continue over the river and through the village
        // although the rest of this method stays on the south bank.
        map.Row(Sundries.TelegraphPole, highway, offset: -3.6f, spacing: 13);
    }

    private static void Village(MapDraft map, Route highway, Route street)
    {
        map.Square((51, 57));
        // The mill, like the rowboat at (40, 37.5), is placed by hand to suit a river that runs
        // here at z 36 to 38. A new course in Compose would leave both behind.
        map.Place(Buildings.Watermill, (60.5f, 42), East);
        map.Place(Buildings.Church, (38.5f, 66.5f), South);
        map.Place(Buildings.Inn, (63, 66), South + 6);
        map.Place(Buildings.TimberCottage, (41.5f, 46), South - 8);
        map.Place(Buildings.ThatchedCottage, (36, 51.5f), South + 4);
        map.Place(Sundries.Monument, (46, 61.5f), South);
        map.Place(Sundries.Well, (55.5f, 53), 30);
        map.Place(Sundries.MarketStall, (45.5f, 53), 150);
        map.Place(Sundries.Graves, (28.5f, 67), South);
        map.Place(Sundries.Rowboat, (40, 37.5f), 70);
        map.Place(Trees.WeepingWillow, (35, 43));
        map.Place(Trees.Cherry, (57.5f, 49));
        // The sandbags at x 55 and the hedgehog at 45.8 stand on either side of the highway at x
        // 50, just past the bridge, so the road between them stays open.
        map.Place(Barriers.SandbagCurve, (55, 45.5f), South);
        map.Place(Barriers.Hedgehog, (45.8f, 42.5f));
        map.Place(Barriers.Drums, (63, 84), 60);
        map.Place(Barriers.CrateStack, (46, 85), 160);
        map.Line(Barriers.StoneWall, (25, 63.5f), (25, 72), (45, 72));
        map.Village(street.Between((12, 61), (92, 66)), ruined: 0.12f);
        // The two trenches leave a gap from x 46 to 59 at z 78, where the highway passes at about
        // x 50. The squads at (42, 78) and (62, 78) in Forces belong to them.
        map.Line(Terrain.Trench, (71, 78), (59, 78));
        map.Line(Terrain.Trench, (46, 78), (34, 78));
        // Starts level with the trenches and runs to z 118, beyond the map's edge at 100.
        map.Row(Trees.Poplar, highway.Between((50, 78), (56, 118)), offset: -5, spacing: 5);
    }

    private static void Outlands(MapDraft map)
    {
        map.Farm((84, 84));
        map.Field((90, 47), across: 1, crop: Terrain.CabbageField);
        map.Field((26, 88), across: 2, crop: Terrain.StubbleField);
        map.Orchard((70, 45), across: 3, deep: 2, Trees.Apple);
        map.Orchard((15, 47), across: 4, deep: 2, Trees.Apple, yaw: -8);
        map.Wood((5, 84), 10);
        map.Wood((3, 10), 7);
        map.Wood((70, 97), 7);
        map.Battleground((50, 73), 8);
    }
}
