/*
 * Builds the map "Germans2", open steppe crossed by a highway from south to north and by two roads
 * from west to east. Compose sets the climate and lays the roads, then Forces adds camps, goal,
 * oil, units, waves and spoken lines, and TractorStation and Fields dress the scene along the
 * returned routes. Oil decides the battle: the player's regular income has none, so flags and
 * boxes supply it. Their places in Forces are matched by tanks and wrecks in Fields, and the two
 * must be moved together.
 */
using Salient.Content.Levels;
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>A tank battle on open ground under fog of war: supplies are plentiful, but every drop of oil has to be found.</summary>
internal static class SunflowerSteppe
{
    [Level]
    private static Level Define() =>
        new(Section.Germans, 11, Compose, Showpiece: (68, 80)) { PictureYaw = 15, EnemyTech = 3, EnemyDeck = 3 };

    private static MapFile Compose()
    {
        // A changed copy of the shared summer climate. The lists are replaced as a whole, so a
        // type left out here is gone from this map.
        var climate = Climate.Summer with
        {
            Ground = GroundMaterial.Steppe,
            Houses = [Buildings.ThatchedCottage, Buildings.Longhouse, Buildings.LogCabin],
            Barns = [Buildings.Stable, Buildings.HayBarn],
            SingleTrees = [Trees.Poplar, Trees.SilverBirch],
            Undergrowth = [Trees.Scrub, Trees.DryGrass, Terrain.Stones],
            Cover = [Trees.DryGrass, Roads.DryPatch, Terrain.FlowerMeadow],
            Fence = Barriers.WattleFence,
            Wooded = 0.2f,
        };
        var map = new MapDraft("Germans2", "葵花原", 140, 136, climate)
        {
            Briefing = "八月的草原一眼望不到边，油罐车却落在了两天的路程之后。一个敌军坦克旅就藏在向日葵田的那一头。"
                + "让装甲车去找他们，让坦克去找油，然后把他们一辆不剩地打掉。",
            FogOfWar = true,
        };
        var highway = map.Road((66, -20), (68, 16), (72, 44), (70, 66), (74, 92), (70, 116), (66, 156));
        var track = map.Road((-20, 52), (26, 60), (70, 64), (112, 70), (160, 62));
        var street = map.Road((-20, 104), (36, 112), (72, 110), (160, 118));
        Forces(map);
        TractorStation(map, street);
        Fields(map, highway, track);
        return map.Finish();
    }

    /// <summary>
    /// Places both sides completely. The camps come first because units, waves and the opening view
    /// take them as arguments.
    /// </summary>
    private static void Forces(MapDraft map)
    {
        // A headquarters would pay oil.
        var player = map.Camp(team: 1, EntityUnitCardCampType.Gem, (58, 14), facing: 45, baseId: German.GunPost);
        var enemy = map.Camp(team: 2, EntityUnitCardCampType.Sov, (84, 122), facing: 220);
        map.OpenOn(player, (69, 28));
        // The pairs hold supplies first and oil second. The player starts with 24 oil and has an
        // income of 7 supplies and no oil.
        map.PlayWithCards("ID101", purse: (40, 24), income: (7, 0), German.ScoutCar, German.MediumTank, German.TankHunter,
            German.TankDestroyer, German.Engineer, German.LightTank, German.MachineGunner);
        // Clear takes no list of targets, so unlike a Kill goal it needs no uids on the units
        // below.
        map.Goal = new() { Type = CombatCustomVictoryType.Clear, TimeLimit = 780, Info = "歼灭敌军坦克旅" };
        // The three flags lie along the middle track. Each has an oil tank from Fields 11 to 13
        // away, such as (87, 77) for the flag at (77, 70), which shows the player where to look.
        map.Flag(Prizes.OilPoint, (34, 66), ResLevelType.level2);
        map.Flag(Prizes.OilPoint, (77, 70), ResLevelType.level2);
        map.Flag(Prizes.OilPoint, (110, 76), ResLevelType.level2);
        // Each box lies within 6 of a wrecked truck from Fields: (77, 35) beside the one at (82,
        // 37), for example.
        map.Supplies(Prizes.OilBox, (77, 35), (44, 44), (104, 48));
        map.Unit(German.ScoutCar, player, (70, 29));
        map.Unit(German.MediumTank, player, (64, 26));

        // Enemy vehicles wait north of each flag, at z 73 to 87, so taking oil means a fight. The
        // rest guard the headquarters around the north street.
        map.Unit(Soviet.LightTank, enemy, (36, 74), 160);
        map.Unit(Soviet.ScoutCar, enemy, (29, 73), 160);
        map.Unit(Soviet.MediumTank, enemy, (70, 78), South);
        map.Unit(Soviet.LightTank, enemy, (79, 79), South);
        map.Unit(Soviet.MediumTank, enemy, (108, 84), 200);
        map.Unit(Soviet.TankDestroyer, enemy, (63, 108), 170);
        map.Unit(Soviet.MediumTank, enemy, (73, 106), South);
        map.Unit(Soviet.GunPost, enemy, (90, 108), 205);
        map.Unit(Soviet.GunPost, enemy, (60, 117), 165);
        map.Unit(Soviet.AntiTankGun, enemy, (74, 87), South);
        map.Unit(Soviet.TankDestroyer, enemy, (38, 80), 160);
        map.Unit(Soviet.MediumTank, enemy, (115, 86), 200);
        map.Unit(Soviet.HeavyTank, enemy, (76, 121), 200);
        map.Unit(Soviet.AntiTankGun, enemy, (66, 122), South);
        map.Squad(enemy, (72, 116), South, Soviet.Rifleman, Soviet.TankHunter, Soviet.MachineGunner, Soviet.Rifleman);

        // Every start lies on a road: north on the highway, west and east on the north street. For
        // example, the street climbs from (-20, 104) to (36, 112) and so passes x 4 at about z
        // 107.
        Spot north = (69, 132), west = (4, 107), east = (136, 116);
        // The first wave comes after just 12 seconds and halts at z 50, about 20 north of the
        // player's two vehicles, so contact is made early. The later waves stop farther north,
        // around the flags and before the enemy's headquarters.
        map.Wave(enemy, north, to: (71, 50), delay: 12, count: 3, Soviet.LightTank);
        map.Wave(enemy, west, to: (62, 68), delay: 45, count: 4, Soviet.MediumTank, Soviet.LightTank);
        map.Wave(enemy, east, to: (82, 76), delay: 80, count: 4, Soviet.MediumTank);
        map.Wave(enemy, north, to: (72, 94), delay: 105, count: 10, Soviet.Assault, Soviet.Rifleman, Soviet.TankHunter);
        map.Wave(enemy, north, to: (74, 100), delay: 130, count: 4, Soviet.MediumTank, Soviet.TankDestroyer);

        map.Say("补给要多少有多少，油却只够开半天。路边有几堆被丢下的油桶，派谁去都能捡回来。", "装甲车看得比坦克远。让它走在前面，谁先看见，谁先开炮。");
        // The second sentence warns about the gun post that serves as the player's base. Change it
        // if the baseId above changes.
        map.SayAt(30, "横贯草原的土路旁有三处油库，占得越多，坦克越多。", "我的电台就架在那门 88 炮旁边。它要是丢了，补给也就断了。");
        // Announces the column that left the west road at 45. Likewise the line at 140 speaks of
        // the reserves sent at 130, so keep lines and delays in step.
        map.SayAt(50, "西北方起了烟尘，是坦克纵队。正面装甲最厚，别把侧面露给他们。");
        map.SayAt(100, "报务员芬克摘了一朵向日葵插在天线上。随他去吧，反正我们已经够显眼了。");
        map.SayAt(140, "敌军的旅部在北面的拖拉机站，最后的预备队也开出来了。");
    }

    private static void TractorStation(MapDraft map, Route street)
    {
        map.Place(Buildings.Silo, (59, 125));
        map.Place(Buildings.Silo, (53, 126));
        map.Place(Buildings.RedBarn, (99, 124), South);
        map.Place(Buildings.WaterTower, (77, 131), South);
        map.Place(Barriers.Drums, (92, 118), 30);
        map.Place(Terrain.GunPit, (63, 108), South);
        // The western houses stand partly ruined, while the eastern row keeps the default. Both
        // stretches leave out the middle of the street, where the enemy's guns and tanks stand.
        map.Village(street.Between((14, 108), (46, 112)), ruined: 0.15f);
        map.Village(street.Between((108, 113), (134, 116)));
    }

    private static void Fields(MapDraft map, Route highway, Route track)
    {
        map.Place(Buildings.Windmill, (60, 77), 160);
        // Scaled to 0.7 as markers for the oil flags, one for each flag.
        map.Place(Buildings.OilTank, (87, 77), scale: 0.7f);
        map.Place(Buildings.OilTank, (23, 68), scale: 0.7f);
        map.Place(Buildings.OilTank, (120, 80), scale: 0.7f);
        map.Farm((18, 36));
        map.Wood((132, 44), 8);
        map.Place(Terrain.Pond, (42, 92));
        map.Place(Ruins.FuelTruck, (82, 37), 130);
        map.Place(Ruins.UpsetTruck, (39, 46), 40);
        map.Place(Ruins.FuelTruck, (108, 51), 250);
        map.Place(Ruins.Fighter, (92, 92), 310);
        map.Place(Sundries.Scarecrow, (56, 53), South);
        map.Place(Sundries.Well, (64, 70));
        map.Place(Props.CamouflageNet, (78, 12), 10);
        map.Place(Sundries.Tent, (49, 14), 80);
        // All the fields here are laid without hedges, which keeps the steppe open for a tank
        // battle. Small yaws of 4 to 8 degrees turn most of them slightly off the map's axes.
        map.Field((55, 49), across: 2, deep: 2, Terrain.SunflowerField, yaw: 5, hedged: false);
        map.Field((87, 54), across: 2, deep: 1, Terrain.SunflowerField, yaw: -6, hedged: false);
        map.Field((58, 92), across: 2, deep: 1, Terrain.SunflowerField, hedged: false);
        map.Field((108, 98), across: 2, deep: 1, Terrain.WheatField, yaw: -5, hedged: false);
        map.Field((102, 24), across: 3, deep: 2, Terrain.WheatField, yaw: -4, hedged: false);
        map.Field((32, 14), across: 2, deep: 1, Terrain.StubbleField, yaw: 8, hedged: false);
        map.Field((18, 88), across: 2, deep: 2, Terrain.StubbleField, yaw: -8, hedged: false);
        map.Row(Sundries.TelegraphPole, highway, offset: 3.8f, spacing: 13);
        // The poplars line just the outer ends of the track, up to x 24 and from x 120, so the
        // stretch with the oil flags between them stays free of tree rows.
        map.Row(Trees.Poplar, track.Between((0, 55), (24, 60)), offset: 4.5f, spacing: 5);
        map.Row(Trees.Poplar, track.Between((120, 69), (140, 65)), offset: 4.5f, spacing: 5);
        map.Scatter((86, 88), 7, 4, Sundries.Haystack);
        map.Scatter((104, 80), 9, 5, Barriers.Drums, Sundries.HayBales, Trees.Scrub, Sundries.Cart);
        map.Scatter((36, 76), 10, 5, Sundries.Haystack, Barriers.Drums, Trees.Scrub);
        map.Scatter((54, 31), 6, 3, Sundries.Haystack, Sundries.HayBales);
        map.Scatter((72, 84), 16, 7, Terrain.SmallCrater, Roads.Scorch);
    }
}
