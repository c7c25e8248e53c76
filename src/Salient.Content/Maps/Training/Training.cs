using Salient.Content.Battles;

namespace Salient.Content.Maps;

/// <summary>What the four scripted tutorials share. Each is the classic scene of one of the first four levels.</summary>
internal static class Training
{
    public const string Trainee = "trainee";

    public static readonly Color Yellow = Color.Hex(0xFFD84A);
    public static readonly Color Blue = Color.Hex(0x5CC2FF);
    public static readonly Color Red = Color.Hex(0xFF5C45);

    private const int Courses = 4;
    private const int RingSides = 40;

    /// <summary>A tutorial's scene, from its map and a controller that is made over the dormant scene.</summary>
    public static BattleScene Scene(int number, Func<MapFile> map, Func<SceneObject, CourseControl> course) =>
        BattleScene.Level(Levels.Section.Tutorial.Id, $"Tutorial{number}", map) with
        {
            HasReinforcements = false,
            HasCommander = false,
            Finish = scene => scene.With(new SceneObject("Course").With(course(scene))),
        };

    /// <summary>A tutorial level's own cards. They are the units that its course hands over one by one, in place of a bar.</summary>
    public static Dictionary<GameLevenDataType, string> Trainees(params string[] unitIds) =>
        new() { [GameLevenDataType.SupprotCardGroup] = string.Join(' ', unitIds) };

    /// <summary>The board that shows the texts, at first above the trainee's place.</summary>
    public static WorldText Board(SceneObject scene, out SceneObject plate)
    {
        var board = scene.AddChild("Board", BattleScene.UnitOf(scene, Trainee).Position + new Vector3(0, 5, 2));
        plate = board.AddChild("Plate").With(new TextPlate());
        return board.Add(new WorldText { LineHeight = 1.15f, Color = Theme.Text });
    }

    /// <summary>A coloured circle on the ground, which the texts name by its colour.</summary>
    public static SceneObject Ring(SceneObject parent, Spot centre, Color color, float radius = 2.4f)
    {
        var line = new LineRenderer { IsLocal = true, IsClosed = true, LiesFlat = true, Width = 0.36f, Color = color };
        line.Points.AddRange(Enumerable.Range(0, RingSides).Select(side => new Spot().Offset(0, radius, side * 360f / RingSides).Point));
        return parent.AddChild("Ring", centre.Point.WithY(0.15f)).With(line);
    }

    /// <summary>Adds the trainee's camp and the enemy's, neither of which has a base, and returns the enemy's.</summary>
    public static MapPlayer Sides(this MapDraft map, string traineeId, Spot start)
    {
        var view = start.Offset(0, -11).Point;
        MapPlayer[] camps = [Camp(1), Camp(2)];
        map.File.Sides.Players.AddRange(camps);
        map.Unit(traineeId, camps[0], start, Facing.North, Trainee);
        map.KeepClear(start, 4);
        return camps[1];

        MapPlayer Camp(int number) => new(number) { Team = number, Start = start.Point, End = start.Point, View = view };
    }

    /// <summary>Places enemies that <see cref="Group(SceneObject, string)"/> finds again by a name, in the same order.</summary>
    public static void Group(this MapDraft map, MapPlayer camp, string name, params (string UnitId, Spot At)[] members)
    {
        foreach (var (index, (unitId, at)) in members.Index())
        {
            map.Unit(unitId, camp, at, Facing.South, $"{name}{index}");
        }
    }

    public static EntityBase[] Group(SceneObject scene, string name) =>
        [.. scene.GetAllInChildren<EntityBase>().Where(unit => unit.UID.StartsWith(name, StringComparison.Ordinal))];

    [ContentFiles]
    private static void WriteScripts(ContentOutput output)
    {
        foreach (var path in Enumerable.Range(1, Courses).Select(CourseControl.ScriptPath))
        {
            output.Plain(path, ContentText.Read($"Texts/{Path.GetFileName(path)}"));
        }
    }

    /// <summary>A dark panel with a brass edge behind the text, as large as its object's scale and a margin.</summary>
    private sealed class TextPlate : QuadSource
    {
        private const float Margin = 0.35f;
        private const float Edge = 0.06f;

        // A single solid texel of the atlas.
        private static readonly Rect Solid = new(ParticleAtlas.UvOf(ParticleShape.Band).Center.X, 0.5f, 0, 0);

        public override void AddQuads(List<Quad> quads, SceneObject camera)
        {
            var half = SceneObject.Scale / 2;
            if (half.X < 1)
            {
                return;
            }

            Add(Margin + Edge, behind: 0.1f, Theme.Brass);
            Add(Margin, behind: 0.05f, Theme.Charcoal);

            void Add(float margin, float behind, Color color) => quads.Add(new Quad(
                Position + camera.Forward * behind, camera.Right * (half.X + margin), camera.Up * (half.Y + margin), Solid, color));
        }
    }
}
