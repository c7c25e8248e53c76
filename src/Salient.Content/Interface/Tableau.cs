/*
 * Turns a list of units and a list of scenery into a lit scene and a matching camera. Build places
 * both lists on a patch of land around the origin, and View gives the shot that looks there.
 * Setting joins the light and marking constants into a string, which therefore changes when one of
 * them does.
 */
using Salient.Content.Armies;
using Salient.Content.Scenery;

namespace Salient.Content.Interface;

/// <summary>A posed group of real units and scenery, photographed for the menus. The camera looks along +z at the origin.</summary>
internal sealed record Tableau(GroundMaterial Ground, float Distance)
{
    private const float FieldOfView = 30;
    private const float SunIntensity = 1.15f;

    private static readonly Vector3 LandSize = new(48, 1, 48);
    private static readonly Vector3 SunAngles = new(34, -42, 0);
    private static readonly Color Sunlight = Color.Hex(0xFFE6BE);
    private static readonly Color Haze = Color.Hex(0xD9CDB0);
    private static readonly Color Marking = Color.Hex(0xA39A62);

    public (string Id, float X, float Z, float Yaw)[] Units { get; init; } = [];

    public (Piece Piece, float X, float Z, float Yaw)[] Scenery { get; init; } = [];

    public float Pitch { get; init; } = 14;

    /// <summary>The height above the origin that lies in the middle of the picture.</summary>
    public float Focus { get; init; } = 1.2f;

    /// <summary>Tells a baked picture whether the light or the markings have changed.</summary>
    public static string Setting => $"{SunAngles}{Sunlight}{SunIntensity}{Haze}{Marking}";

    /// <summary>
    /// The eye steps back from the focus along the line of sight, so the focus stays in the middle
    /// at any pitch. With Pitch 14, Focus 1.2 and Distance 10 it stands at about (0, 3.6, -9.7).
    /// </summary>
    public Shot View(int width, int height) => new(width, height)
    {
        Eye = new Vector3(0, Focus, 0) - (Vector3.Forward.Rotated(Angles.Euler(Pitch, 0, 0)) * Distance),
        Yaw = 0,
        Pitch = Pitch,
        FieldOfView = FieldOfView,
        Background = Haze,
    };

    public SceneObject Build()
    {
        var sun = new SceneObject { Euler = SunAngles }.With(new Lighting { Sun = Sunlight, Intensity = SunIntensity, Horizon = Haze });
        // Centres the land across the view and starts it 12 before the origin, which leaves most
        // of its depth behind the group.
        var scene = new SceneObject("Tableau").With(sun, Landscape.Build(Ground, LandSize).At(new Vector3(-LandSize.X / 2, 0, -12)));
        foreach (var (piece, x, z, yaw) in Scenery)
        {
            scene.With(piece.Look().At(new Vector3(x, 0, z), yaw));
        }

        foreach (var (index, (id, x, z, yaw)) in Units.Index())
        {
            var rig = UnitKind.All.First(kind => kind.Id == id).Rig;
            // Rigs with poses alternate: even indices aim and odd ones run, so with 4 running
            // frames index 5 shows frame 1. Vehicles count in the index too.
            var mesh = rig.Poses is not { } poses ? rig.Assembled(elevation: 7)
                : index % 2 == 0 ? poses.Aim
                : poses.Run[index % poses.Run.Length];
            var figure = new SceneObject(id) { LocalScale = rig.TrueScale };
            scene.With(figure.With(new MeshRenderer(mesh) { Marking = Marking }).At(new Vector3(x, 0, z), yaw));
        }

        return scene;
    }
}
