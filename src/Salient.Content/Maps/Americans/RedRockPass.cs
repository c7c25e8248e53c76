/*
 * Lays out one desert battle as a map draft: roads, armies, script and scenery. Define describes
 * the level and gives it a lambda, so the draft is built when that lambda runs and not when the
 * level is declared. Compose draws the routes, runs the forces step it was given, then hands the
 * highway, wadi and street to the scenery methods, which line objects up along them. Finish comes
 * last and yields the MapFile. Bare unit names such as Bunker come from German through the static
 * import, while the player's units are written with American in front.
 */
using Salient.Content.Levels;
using Salient.Content.Scenery;
using static Salient.Content.Maps.German;
using static Salient.Content.Maps.Facing;

namespace Salient.Content.Maps;

/// <summary>A breakthrough in the desert: the road through two ridges is mined, and the dry river bed beside it is not.</summary>
public static partial class RedRockPass
{
    private const string Id = "American1";
    private const string Briefing =
        "两道红色的山梁挡住了去海岸的路，敌军在隘口埋满了地雷。西面的干河床绕得远，却没有雷，还散落着一支车队丢下的物资。穿过山梁，把部队开进苦井镇。";

    /// <summary>
    /// The goal zone, the guard tank and the paved square share this spot and move with it. The
    /// highway's last point, the wave targets and the town buildings are written as plain numbers
    /// and must be moved by hand.
    /// </summary>
    private static readonly Spot Wells = (50, 134);

    [Level]
    private static Level Define() => new(Section.Americans, 4, () => Compose(Id, Forces), Showpiece: (50, 62))
    {
        PictureYaw = 340,
        ClassicFields = new() { [GameLevenDataType.SupprotCardGroup] = string.Join(' ', ClassicCards) },
    };

    /// <summary>
    /// The forces step is a parameter, so the same ground can carry other armies under another id.
    /// Name, size, climate and briefing stay the same whatever is passed.
    /// </summary>
    private static MapFile Compose(string id, Action<MapDraft> forces)
    {
        var map = new MapDraft(id, "赤岩隘口", 100, 150, Climate.Desert) { Briefing = Briefing };
        // Starts at y -20, off the map, and ends on Wells. It crosses the two ridges near (50, 57)
        // and (62, 104), where Ridges leaves gaps between its mesas, so a bend here needs a
        // matching change there.
        var highway = map.Road((48, -20), (49, 8), (53, 28), (50, 46), (50, 68), (58, 86), (62, 104), (54, 120), (50, 134));
        var street = map.Road((-20, 126), (18, 130), (50, 133), (82, 131), (120, 138));
        // Leaves the highway near (46, 30), swings out to x 15 at the first ridge and returns at
        // (56, 88). The gate bunker stands at y 68, so a force taking this way comes out behind
        // it.
        var wadi = map.Lane(9, (46, 30), (24, 38), (15, 56), (19, 76), (40, 88), (56, 88));
        forces(map);
        Approach(map, highway, wadi);
        Ridges(map);
        Town(map, street);
        return map.Finish();
    }

    private static void Forces(MapDraft map)
    {
        var player = map.Camp(team: 1, EntityUnitCardCampType.Usa, (40, 10), facing: 50);
        var enemy = map.Camp(team: 2, EntityUnitCardCampType.Gem, (66, 141), facing: 240);
        map.OpenOn(player, (50, 25));
        map.PlayWithCards(American.Colonel, purse: (24, 8), income: (1, 1),
            American.Rifleman, American.Assault, American.MachineGunner, American.TankHunter, American.ScoutCar, American.LightTank);
        // The guard tank starts on the zone's centre and the last squad 5 away from it, so the
        // enemy stands inside the radius of 10 when the battle opens.
        map.Goal = new()
        {
            Type = CombatCustomVictoryType.Move,
            ZoneCentre = Wells.Point,
            ZoneRadius = 10,
            UnitsInZone = 20,
            TimeLimit = 720,
            Info = "开进苦井镇",
        };
        map.Flag(Prizes.MixedPoint, (46, 84), ResLevelType.level2);
        // These boxes follow the bends of the wadi in Compose. If the bed is rerouted, they have
        // to be moved with it.
        map.Supplies(Prizes.SupplyBox, (31, 35));
        map.Supplies(Prizes.MixedBox, (16, 54), (21, 76));
        // The player passed here is the side the mines are meant to hit, not their owner. The
        // first two belts close the gap at the first ridge, and the third, at y 96, lies in front
        // of the second gap.
        map.Minefield(Mines.AntiTank, (42, 49), (58, 49), player);
        map.Minefield(Mines.Bounding, (43, 54), (58, 54), player, spacing: 5);
        map.Minefield(Mines.Standard, (54, 96), (69, 96), player, spacing: 5);

        map.Squad(player, (51, 22), North, American.Rifleman, American.Rifleman, American.MachineGunner);
        map.Unit(American.ScoutCar, player, (56, 19));
        // The uid ties this bunker to the SayOnDeath line for "gate" below; the guard tank is tied
        // to its line in the same way. Change both ends together.
        map.Unit(Bunker, enemy, (56, 68), 195, uid: "gate");
        map.Squad(enemy, (46, 66), South, Rifleman, MachineGunner, Rifleman, TankHunter);
        map.Unit(AntiTankGun, enemy, (49, 75), South);
        // This squad stands beside the wadi's last stretch and the light tank below waits near its
        // end, so the way round the mines is still defended.
        map.Squad(enemy, (24, 82), 220, Rifleman, Assault, Rifleman);
        map.Unit(LightTank, enemy, (55, 87), 200);
        map.Unit(Bunker, enemy, (66, 113), 195);
        map.Unit(Bunker, enemy, (52, 115), 160);
        map.Squad(enemy, (60, 110), South, Rifleman, MachineGunner, TankHunter, Rifleman);
        map.Unit(LightTank, enemy, (44, 127), 150);
        map.Unit(MediumTank, enemy, Wells, South, uid: "guard");
        map.Squad(enemy, (50, 139), South, Assault, Rifleman, MachineGunner, Rifleman, Assault);

        // Both spots lie on the street just inside the map's side edges, so these waves enter
        // along the road through the town.
        Spot west = (4, 128), east = (96, 133);
        // Wave returns the wave it has added, which is why Interval can still be set on it here.
        // This attack and the next come in from the east between the two ridges.
        map.Wave(enemy, (96, 78), (52, 70), delay: 25, count: 10, Rifleman, Assault).Interval = 3;
        map.Wave(enemy, (96, 78), (52, 76), delay: 60, count: 2, ScoutCar, LightTank);
        map.Wave(enemy, west, (58, 112), delay: 75, count: 18, Rifleman, Assault, TankHunter).Interval = 4;
        map.Wave(enemy, east, (55, 124), delay: 110, count: 4, LightTank).Interval = 12;
        map.Wave(enemy, east, (52, 130), delay: 130, count: 20, Rifleman, Assault, MachineGunner).Interval = 3;

        map.Say("我是哈洛韦上校。这是咱们的头一仗，别让沙子灌进枪膛。", "正面隘口那些翻过的土，下面全是地雷。走西边的干河床，能绕到碉堡背后。");
        map.SayAt(30, "河床里有上一支车队丢下的补给箱。派辆越野车过去，碰到就归我们。");
        map.SayAt(70, "两道山梁之间有个补给点。拿下它，援军就能从那里出发。");
        map.SayOnDeath("gate", "第一道山梁归我们了！第二道隘口绕不过去，先让步兵探路。");
        map.SayOnDeath("guard", "镇口的坦克哑火了。全体进镇，今晚有井水喝！");
    }

    private static void Approach(MapDraft map, Route highway, Route wadi)
    {
        map.Place(Sundries.Tent, (31, 13), 80);
        map.Place(Sundries.Tent, (31, 7), 95);
        map.Place(Props.CamouflageNet, (59, 10), 10);
        map.Place(Barriers.Drums, (56, 14), 40);
        map.Place(Sundries.Signpost, (47, 32));
        map.Place(Mountains.Dune, (84, 20), 60);
        map.Place(Mountains.Dune, (6, 18), 130);
        map.Place(Ruins.AdobeHouse, (65, 33), 200);
        map.Place(Ruins.AdobeWall, (62, 27), 20);
        map.Place(Ruins.GreenTruck, (36, 37), 300);
        map.Place(Ruins.UpsetTruck, (25, 31), 280);
        map.Place(Ruins.FuelTruck, (10, 48), 340);
        map.Place(Ruins.GreenTank, (57, 43), 340);
        map.Place(Ruins.DesertFighter, (80, 40), 250);
        // Dresses the bed at regular distances. Sin reads the distance as radians, so the middle
        // stones wander up to 3 to either side, while scrub and more stones line opposite banks
        // 5.5 out. Offsets and turns depend on the distance alone, so a rebuild repeats them.
        foreach (var distance in wadi.Stations(4))
        {
            map.Place(Roads.Gravel.Short, wadi.At(distance), wadi.YawAt(distance)).Scale = new(1.25f, 0.8f, 1);
            map.Place(Terrain.Stones, wadi.Beside(distance, MathF.Sin(distance) * 3), distance * 53, scale: 0.5f);
            map.TryPlace(Trees.Scrub, wadi.Beside(distance, 5.5f), distance * 37);
            map.TryPlace(Terrain.Stones, wadi.Beside(distance + 2, -5.5f), distance * 37);
        }

        map.Row(Sundries.TelegraphPole, highway, offset: 3.8f, spacing: 14);
        map.Scatter((69, 30), 6, 4, Trees.DatePalm, Trees.ThornTree);
        map.Scatter((40, 25), 6, 3, Trees.ThornTree, Trees.Scrub);
        map.Scatter((50, 42), 9, 4, Terrain.SmallCrater, Roads.Scorch);
    }

    private static void Ridges(MapDraft map)
    {
        // The first row stands near y 57 and the second near y 104. The first leaves gaps at x -2
        // to 32 for the wadi and 32 to 69 for the highway; the second has its wide gap at x 42 to
        // 81, for the highway.
        Spot[] mesas =
        [
            (-16, 56), (-2, 60), (32, 57), (69, 57), (84, 61), (99, 56), (114, 61),
            (-8, 107), (8, 102), (24, 105), (42, 103), (81, 103), (96, 106), (112, 101),
        ];
        foreach (var (i, mesa) in mesas.Index())
        {
            // The index varies turn and height without chance. Mesa 3 gets 180 + 51 % 50 = 181
            // degrees and a middle scale of 0.7 + 4 * 0.13 = 1.22, the tallest step; mesa 0 gets 0
            // degrees and 0.7.
            map.Place(Mountains.Mesa, mesa, i % 2 * 180 + i * 17 % 50).Scale = new(1, 0.7f + i * 3 % 5 * 0.13f, 1);
            map.Scatter(mesa, 13, 2, Terrain.SandstoneRocks, Terrain.Stones, Trees.Scrub);
        }

        map.Place(Terrain.SandstonePillar, (31, 70), 30);
        map.Place(Terrain.SandstoneRocks, (72, 71), 80);
        map.Place(Terrain.Oasis, (76, 88));
        map.Place(Buildings.NomadTent, (67, 80), 215);
        map.Place(Buildings.Watchtower, (41, 71), South);
        map.Place(Barriers.DesertSandbagCurve, (45, 63), South);
        map.Place(Barriers.AmmunitionStack, (61, 73), 30);
        map.Place(Barriers.DesertSandbags, (66, 108), South);
        map.Place(Ruins.DesertTank, (36, 80), 120);
        map.Place(Ruins.DesertTruck, (50, 93), 70);
        // The two wire lines leave x 44 to 58 open around the highway, and the first mine belt
        // lies 3 behind that opening.
        map.Line(Barriers.WireCoil, (66, 46), (58, 46));
        map.Line(Barriers.WireCoil, (44, 46), (34, 46));
        map.Scatter((76, 88), 9, 5, Trees.DatePalm, Trees.LeaningPalm);
        map.Battleground((56, 100), 8);
    }

    private static void Town(MapDraft map, Route street)
    {
        map.Square(Wells, paving: Roads.FlaggedSquare);
        map.Place(Buildings.DomedHouse, (49, 147), South);
        map.Place(Buildings.Bazaar, (36, 141), South - 10);
        map.Place(Sundries.Well, (43, 139));
        map.Place(Sundries.Well, (57, 140), 40);
        map.Place(Sundries.MarketStall, (62, 127), 200);
        map.Place(Trees.DatePalm, (56, 145));
        map.Place(Trees.LeaningPalm, (42, 146), 120);
        // The two stretches of houses leave x 32 to 72 free for the square, the bazaar and the
        // market stall.
        map.Village(street.Between((4, 128), (32, 131)));
        map.Village(street.Between((72, 131), (100, 134)), ruined: 0.25f);
        map.Orchard((84, 147), across: 4, deep: 2, Trees.DatePalm);
        map.Orchard((16, 146), across: 4, deep: 2, Trees.OliveTree);
    }
}
