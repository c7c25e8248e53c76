/*
 * Builds a snow map whose goal is to destroy one bunker beside a forest road. Compose draws the
 * road and a side track, then runs Forces, Sawmill and Forest before Finish turns the draft into a
 * MapFile. ExampleCampaign uses the result as a playable map, as a battle picture, and as the
 * ground for a posed column whose soldiers and tanks replace the units placed here.
 */
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>A bunker bars the forest road at a sawmill. A loggers' track leads round to its flank.</summary>
internal static class ForestCheckpoint
{
    public static MapFile Compose()
    {
        var map = new MapDraft("Homeward1", "林间哨卡", 80, 84, Climate.Snow) { Briefing = "《风雪归途》的战场。敌军在锯木场设了哨卡，封住了林间公路。" };
        var road = map.Road((34, -20), (37, 8), (38, 26), (43, 42), (42, 60), (40, 76), (44, 104));
        // The track leaves the road near (38, 28), swings out to x 18 and rejoins it near (41,
        // 70), level with the bunker. Its route is not kept, because nothing is lined up along it.
        map.Road((38, 28), (24, 36), (18, 50), (24, 64), (41, 70));
        Forces(map);
        Sawmill(map);
        Forest(map, road);
        return map.Finish();
    }

    /// <summary>
    /// The player starts with nothing but the guide soldier that Column puts in place of a base;
    /// further troops come from cards, as the opening message explains.
    /// </summary>
    private static void Forces(MapDraft map)
    {
        var player = ExampleCampaign.Column(map, (37, 7), North, American.Paratrooper);
        var enemy = map.Camp(team: 2, EntityUnitCardCampType.Gem, (49, 65), facing: 200, German.Bunker);
        map.OpenOn(player, (38, 18));
        // The bunker is the enemy camp's base, so its uid exists once Camp has returned. The goal
        // has to be set after that call, and another base type would change what must be
        // destroyed.
        map.Goal = new() { Type = CombatCustomVictoryType.Kill, Targets = [enemy.BaseUid], Info = "摧毁哨卡的碉堡" };
        map.Squad(enemy, (43, 51), South, German.Rifleman, German.Rifleman, German.Rifleman);
        map.Squad(enemy, (36, 60), South, German.Rifleman, German.MachineGunner);
        map.Squad(enemy, (55, 58), 220, German.Assault, German.Rifleman);
        map.Squad(enemy, (43, 73), South, German.Rifleman, German.TankHunter, German.Rifleman);
        // Stands close to where the track rejoins the road, so the way round also meets
        // resistance.
        map.Unit(German.ScoutCar, enemy, (40, 68), South);

        map.Say("连长，前面就是哨卡。点右下角的卡牌，把部队调上来。", "倒下的人不会再回来。让坦克走在前面，步兵跟紧。");
        map.SayAt(30, "左边有条伐木的小路，能绕到碉堡侧面。");
    }

    private static void Sawmill(MapDraft map)
    {
        map.Place(Buildings.SnowBarn, (61, 70), South + 12);
        map.Place(Buildings.SnowCabin, (31, 75), South - 10);
        map.Place(Buildings.Watchtower, (33, 64), South);
        map.Place(Barriers.SentryBox, (49.5f, 53.5f), West);
        map.Place(Barriers.SnowSandbagCurve, (36, 56.5f), South);
        map.Place(Barriers.SnowSandbagCurve, (54, 55), 210);
        // This obstacle and the next stand on either side of the road, which passes y 49 near x
        // 43, and leave the roadway itself open.
        map.Place(Barriers.Hedgehogs, (50, 48), 15);
        map.Place(Barriers.Hedgehog, (37, 49));
        map.Place(Props.Searchlight, (55, 63), 210);
        map.Place(Props.Campfire, (46, 72));
        map.Place(Barriers.Drums, (53, 73), 40);
        map.Scatter((64, 60), 6, 5, Sundries.Woodpile, Ruins.Stumps);
        map.Line(Barriers.SnowFence, (58, 52), (72, 54), (73, 68));
    }

    private static void Forest(MapDraft map, Route road)
    {
        map.Place(Buildings.SnowCottage, (47.5f, 25), 240);
        map.Place(Ruins.SnowTruck, (32.5f, 23), 30);
        map.Place(Sundries.Signpost, (35.5f, 33.5f));
        map.Place(Sundries.Woodpile, (46, 18), 70);
        map.Place(Terrain.FrozenPond, (60, 36));
        // The centres of this ridge and the peak below lie outside the 80 by 84 map, so they frame
        // its edge without taking up ground inside.
        map.Place(Mountains.SnowRidge, (-4, 72), 70);
        map.Place(Mountains.SnowPeak, (76, 92), 200);
        map.Row(Sundries.TelegraphPole, road, offset: 3.6f, spacing: 13);
        // The negative offset puts the firs on the other side of the road from the telegraph
        // poles. The row begins before the map's edge and stops near y 32, short of the
        // checkpoint.
        map.Row(Trees.SnowFir, road.Between((34, -10), (40, 32)), offset: -7, spacing: 4);
        map.Scatter((53, 42), 7, 7, Trees.SnowFir, Trees.SnowPine);
        map.Scatter((52, 8), 8, 9, Trees.SnowFir, Trees.SnowPine);
        map.Scatter((10, 58), 7, 7, Trees.SnowFir, Trees.BareBirch);
        // This wood stands between the road and the outermost bend of the track.
        map.Wood((29, 46), 5);
        map.Wood((20, 20), 8);
        map.Wood((6, 42), 7);
        map.Wood((62, 13), 8);
        map.Wood((76, 38), 7);
        map.Wood((16, 76), 6);
    }
}
