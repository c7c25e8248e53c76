namespace Salient.Game.Tests.Battles;

/// <summary>Small maps on which the two sides stand out of each other's range, so that a test decides who dies.</summary>
internal static class SmallMap
{
    public const string Rifleman = "ID1001";
    public const string EnemyRifleman = "ID2001";

    /// <summary>The player's "hero" in one corner, and the enemies "boss" and "guard" in the opposite one.</summary>
    public static MapFile With(MapGoal goal)
    {
        var map = Empty();
        map.Goal = goal;
        map.Objects.AddRange(
            [Unit(Rifleman, "hero", 1, 10, 10), Unit(EnemyRifleman, "boss", 2, 70, 70), Unit(EnemyRifleman, "guard", 2, 74, 70)]);
        return map;
    }

    /// <summary>A map that stays open for as long as the hero lives.</summary>
    public static MapFile Endless() => With(new MapGoal { Type = CombatCustomVictoryType.Defense });

    /// <summary>A main base named "base1", "base2" and so on for each camp, a corner each.</summary>
    public static MapFile WithBases(int camps)
    {
        var map = Empty();
        map.Sides.Players.Clear();
        for (var camp = 1; camp <= camps; camp++)
        {
            var (x, z) = (camp % 2 == 1 ? 10 : 70, camp is 1 or 4 ? 10 : 70);
            map.Objects.Add(Unit("ID1200", $"base{camp}", camp, x, z));
            map.Sides.Players.Add(
                new MapPlayer(camp) { BaseUid = $"base{camp}", Start = new(x + 8, 0, z), End = new(x + 8, 0, z + 6), View = new(x, 0, z) });
        }

        return map;
    }

    public static MapObject Unit(string id, string uid, int camp, float x, float z) =>
        new(USMapEidtToolPageType.Unit, 0, id) { Point = new Vector3(x, 0, z), Adds = [uid, "0", $"{camp}", "0"] };

    public static void Kill(string uid) => UnitSystem.GetUnit(uid)!.OrderHurt(999_999f, HitKind.Plain);

    private static MapFile Empty()
    {
        var settings = MapSettings.Create("TestMap", "作者", "1", "2025-01-01 00:00:00");
        settings.Size = new Vector3(80, 1, 80);
        return new MapFile(settings);
    }
}
