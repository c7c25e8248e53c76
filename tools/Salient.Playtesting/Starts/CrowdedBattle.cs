namespace Salient.Playtesting;

/// <summary>Two mixed armies in full fight before a village, all within one view. Nobody falls, so that the count stays.</summary>
public static class CrowdedBattle
{
    private const int Columns = 18;
    private const float Spacing = 2.7f;
    private const int EveryNthIsVehicle = 5;
    private const float LookAhead = 4;

    private static readonly Vector3 Centre = new(60, 0, 50);
    private static readonly string[] Infantry = ["001", "002", "003", "004", "005", "006", "008"];
    private static readonly string[] Vehicles = ["101", "102", "115", "116", "122", "501"];

    public static Playtest Start(int units)
    {
        var settings = MapSettings.Create("Crowded", "作者", "1", "2025-01-01 00:00:00");
        (settings.Size, settings.HasFogOfWar) = (new Vector3(120, 1, 120), true);
        var map = new MapFile(settings) { Goal = new MapGoal { Type = CombatCustomVictoryType.Defense, TimeLimit = 3600 } };
        map.Objects.AddRange([.. Village(), .. Army(camp: 1, units / 2), .. Army(camp: 2, units / 2)]);

        var game = Playtest.InBattle(map);
        GlobalSystem.DataAttackHurt = 0;
        new SceneObject("Healer").With(new Healer(Scene.FindAll<EntityBase>())).Spawn();
        game.Wait(6).TurnWheel(-1).TurnWheel(-1).Wait(1);
        CameraControl.SetCameraTarget(Centre + (Vector3.Forward * LookAhead));
        return game;
    }

    private static IEnumerable<MapObject> Army(int camp, int count)
    {
        var backwards = camp == 1 ? -1 : 1;
        for (var index = 0; index < count; index++)
        {
            var kinds = index % EveryNthIsVehicle == 0 ? Vehicles : Infantry;
            var (row, column) = Math.DivRem(index, Columns);
            var place = new Vector3((column - (Columns / 2f) + (row % 2)) * Spacing, 0, backwards * (3 + (row * Spacing)));
            yield return new MapObject(USMapEidtToolPageType.Unit, 0, $"ID{camp}{kinds[index / EveryNthIsVehicle % kinds.Length]}")
            {
                Point = Centre + place,
                Rotate = new Vector3(0, camp == 1 ? 0 : 180, 0),
                Adds = [$"u{camp}x{index}", "0", $"{camp}", "0"],
            };
        }
    }

    private static IEnumerable<MapObject> Village()
    {
        var random = new Random(1);
        (PaletteFolder Folder, int Count)[] mix = [(PaletteFolder.Buildings, 30), (PaletteFolder.Trees, 420), (PaletteFolder.Sundries, 120)];
        var anywhere =
            from part in mix
            from index in Enumerable.Range(0, part.Count)
            select new MapObject(part.Folder.Page, part.Folder.Index, $"{1 + (index % 20)}")
            {
                Point = new Vector3(random.Next(120), 0, random.Next(120)),
                Rotate = new Vector3(0, random.Next(4) * 90, 0),
            };
        var road = Enumerable.Range(0, 15).Select(index => new MapObject(PaletteFolder.Roads.Page, PaletteFolder.Roads.Index, "1")
        {
            Point = new Vector3(5 + (index * 8), 0, Centre.Z),
            Rotate = new Vector3(0, 90, 0),
        });
        return [.. road, .. anywhere.Where(piece => MathF.Abs(piece.Point.X - Centre.X) > 33 || MathF.Abs(piece.Point.Z - Centre.Z) > 19)];
    }

    // Even at a damage factor of 0, a hit takes one point.
    private sealed class Healer(List<EntityBase> units) : Component
    {
        protected override void EachFixedStep() => units.ForEach(unit => unit.Data.HP = unit.DataHPMax - 1);
    }
}
