/*
 * Puts together the scene graph of the map editor. Build makes the stage, the handles and the
 * border first, because the tool is constructed from those three, and then places the same
 * instances in the scene, so that what the tool holds is what is on show. The handles are drawn by
 * Arrow and Dial through Pointer, with Flat supplying an unshaded mesh and OnTop its renderer. The
 * group of handles starts inactive.
 */
namespace Salient.Content.Editor;

/// <summary>The map editor's scene: an empty stage with the map's border and the handles of the placement tool.</summary>
internal static class EditorScene
{
    private const float ArrowLength = 4;
    private const float DialRadius = 3;
    private const int DialSegments = 48;

    [Scene("Scenes/" + USMapEditControl.SceneName)]
    private static SceneObject Build()
    {
        var (stage, handles, border) = (new MapStage(), Handles(), Border());
        var tool = new USMapEditBuildControl(stage, handles, border);
        return new SceneObject("Map editor").With(
            new SceneObject("Start-up").With(new TransferControl()),
            new SceneObject("Placement").With(tool).With(new MapEditBox(tool)),
            stage.Root,
            handles.SceneObject,
            border,
            Ui.Canvas(EditorLayout.Build(tool)));
    }

    /// <summary>The outline of the unit square, which the tool scales to the map.</summary>
    private static SceneObject Border()
    {
        const float Height = 0.15f;
        var line = new LineRenderer { IsLocal = true, IsClosed = true, LiesFlat = true, Width = 0.45f, Color = Theme.Gold };
        line.Points.AddRange([new(0, Height, 0), new(1, Height, 0), new(1, Height, 1), new(0, Height, 1)]);
        return new SceneObject("Border").With(line);
    }

    /// <summary>
    /// Ends with Add rather than With, since Add returns the component, here the EditorHandles that
    /// Build needs. The dial gets no collider, unlike the arrows and the middle.
    /// </summary>
    private static EditorHandles Handles()
    {
        // The collider reaches 0.6 sideways from the centre and the arrows start at 0.7, so the
        // grips do not overlap.
        var middle = Handle(AxisType.All, Flat().Box(Vector3.Zero, new(0.8f, 0.2f, 0.8f), Theme.Gold), Vector3.Zero, new(1.2f, 0.3f, 1.2f));
        var arrows = new SceneObject("Arrows").With(
            middle,
            Arrow(AxisType.X, Vector3.Right, Color.Hex(0xF0503C)),
            Arrow(AxisType.Y, Vector3.Up, Color.Hex(0x7CE04A)),
            Arrow(AxisType.Z, Vector3.Forward, Color.Hex(0x3C9CFF)));

        // Seen from the camera, the upright arrow lies over the one that points away; so that one points at the author instead.
        arrows.Child(nameof(AxisType.Z))!.LocalEuler = new(0, 180, 0);
        var dial = new SceneObject("Dial").With(OnTop(Dial()));
        return new SceneObject("Handles").SetActive(false).With(arrows, dial).Add(new EditorHandles(arrows, dial));
    }

    private static SceneObject Arrow(AxisType axis, Vector3 direction, Color color)
    {
        const float Start = 0.7f;
        const float Grip = 0.8f;
        // For X, reach is (3.3, 0, 0), which gives a box of 3.3 by 0.8 by 0.8 centred at 2.35. Max
        // compares signed values, so a negative direction would cut the length to 0.8; turn the
        // finished handle instead, as is done with Z.
        var reach = direction * (ArrowLength - Start);
        var mesh = Pointer(Flat(), direction * Start, direction * ArrowLength, color);
        return Handle(axis, mesh, (direction * Start) + (reach / 2), Vector3.Max(reach, new Vector3(Grip)));
    }

    private static MeshBuilder Dial()
    {
        var mesh = Flat();
        // A tile is about 0.41 long for a share of 0.39 of the circumference, so neighbours
        // overlap and leave no gaps.
        mesh.Around(DialSegments, () => mesh.Tile(new(0, 0, DialRadius), MathF.Tau * DialRadius / DialSegments * 1.05f, 0.14f, Theme.Good));
        mesh.Around(8, () => mesh.Tile(new(0, 0, DialRadius - 0.25f), 0.1f, 0.5f, Theme.Good));
        return Pointer(mesh, Vector3.Zero, Vector3.Forward * (DialRadius + 1), Theme.Gold);
    }

    private static MeshBuilder Pointer(MeshBuilder mesh, Vector3 from, Vector3 tip, Color color)
    {
        var neck = tip.Towards(from, 0.9f);
        return mesh.Cylinder(from, neck, 0.08f, color).Cylinder(neck, tip, 0.3f, color, sides: 12, endRadius: 0);
    }

    /// <summary>
    /// The axis name becomes the object's name, by which Handles finds the Z arrow to turn it.
    /// </summary>
    private static SceneObject Handle(AxisType axis, MeshBuilder mesh, Vector3 centre, Vector3 size) =>
        new SceneObject($"{axis}") { Layer = (int)LayerEnum.Axis }.With(OnTop(mesh)).With(new BoxCollider { Center = centre, Size = size });

    private static MeshBuilder Flat() => new() { GroundShade = 0, Variation = 0 };

    private static MeshRenderer OnTop(MeshBuilder mesh) => new(mesh.Build()) { Blending = Blending.Unlit, IsOnTop = true };
}
