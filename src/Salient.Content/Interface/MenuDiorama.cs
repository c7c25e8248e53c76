/*
 * Builds the menu background from two placement tables, one of scenery pieces and one of posed
 * units, and adds land, sun, fire and a slowly moving camera. Build makes a new object tree at
 * each call, but copies the ground from one lazily built model. Prepare runs through the same
 * tables beforehand and forces meshes and texture pixels into being, so that Build need not wait
 * for them. Both tables give x, z and yaw in the scene whose zero is the leading tank.
 */
using Salient.Content.Armies;
using Salient.Content.Effects;
using Salient.Content.Scenery;

namespace Salient.Content.Interface;

/// <summary>
/// An armoured column leaving a village in the evening sun. The road runs along z, and the leading tank stands at the origin.
/// </summary>
public static class MenuDiorama
{
    private const float SwaySeconds = 24;

    private static readonly Vector3 LandSize = new(110, 1, 110);
    /// <summary>
    /// The point of the land that comes to lie under the leading tank: Build shifts the land by the
    /// negative of this, so (70, 0, 20) on it falls on the scene's zero.
    /// </summary>
    private static readonly Vector3 OriginOnLand = new(70, 0, 20);
    private static readonly Color Marking = Color.Hex(0xA39A62);

    /// <summary>Built once and copied, since the menu is entered again after every battle.</summary>
    private static readonly Lazy<SceneObject> Land = new(() => Landscape.Build(GroundMaterial.Meadow, LandSize));

    /// <summary>
    /// The six long dirt pieces stand 16 apart along z, from -8 to 72, and make up the road. The
    /// grey tank at (-9.5, 12) is the wreck that Build sets alight, so its fire must move with it.
    /// </summary>
    private static readonly (Piece Piece, float X, float Z, float Yaw)[] Village =
    [
        (Roads.Dirt.Long, 0, -8, 0), (Roads.Dirt.Long, 0, 8, 0), (Roads.Dirt.Long, 0, 24, 0), (Roads.Dirt.Long, 0, 40, 0),
        (Roads.Dirt.Long, 0, 56, 0), (Roads.Dirt.Long, 0, 72, 0), (Roads.Mud, -5, 3, 30), (Roads.Scorch, -10, 13, 0),
        (Ruins.StoneCottage, -14, 19, 90), (Buildings.TimberCottage, -9.5f, 29, 90), (Buildings.Inn, -10, 41, 90),
        (Buildings.Church, -25, 66, 150), (Buildings.ThatchedCottage, -25, 31, 120), (Buildings.RedBarn, -36, 42, 140),
        (Buildings.Windmill, -40, 66, 150), (Buildings.Farmhouse, 9, 56, 270), (Buildings.OchreCottage, -8, 68, 90),
        (Terrain.WheatField, -24, 12, 0), (Terrain.WheatField, -36, 22, 0), (Terrain.SmallCrater, -6, -4, 0),
        (Terrain.OakCopse, -54, 50, 0), (Terrain.SpruceGrove, -30, 84, 0), (Terrain.OakCopse, 8, 84, 0),
        (Trees.GreatOak, -27, 44, 0), (Trees.Poplar, 6, 30, 0), (Trees.Poplar, 6, 38, 40), (Trees.Poplar, 6, 46, 80),
        (Trees.AutumnOak, -30, 52, 0), (Trees.Apple, -19, 24, 0), (Trees.Maple, -6, 52, 0), (Trees.DeadTree, -13, 9, 0),
        (Trees.GreenBush, 7, 13, 0), (Trees.RoseBush, -5.5f, 23, 0), (Trees.DryGrass, -8, -1.5f, 60),
        (Barriers.StoneWall, -5, 16, 90), (Barriers.Fence, 4.6f, 14, 90), (Barriers.Fence, 4.6f, 19, 90),
        (Barriers.SandbagCurve, -8, 1, 200), (Barriers.Hedgehog, -5, 7, 20), (Barriers.AmmunitionStack, -10.5f, 5, 30),
        (Sundries.TelegraphPole, 4.4f, 24, 0), (Sundries.TelegraphPole, -4.2f, 36, 0),
        (Sundries.Haystack, -19, 14, 0), (Ruins.GreyTank, -9.5f, 12, 120),
    ];

    /// <summary>
    /// Order counts: the index of an entry selects its running pose, and index 0 gets the turned
    /// turret. Each Unit must be an Id in UnitKind.All, or First throws in Figure.
    /// </summary>
    private static readonly (string Unit, float X, float Z, float Yaw)[] Column =
    [
        ("ID3115", 0, 0, 192), ("ID3122", 0.6f, 11, 180), ("ID3103", -0.4f, 21, 178), ("ID3101", 0.5f, 31, 182), ("ID3102", 0, 41, 180),
        ("ID3002", 2.9f, -1.5f, 200), ("ID3001", 3.1f, 2.4f, 186), ("ID3003", 2.9f, 6, 180), ("ID3001", 3, 13, 180),
        ("ID3001", -3.1f, -0.6f, 205), ("ID3005", -3, 3.6f, 190), ("ID3004", -2.9f, 8, 180), ("ID3001", -3, 15, 180),
    ];

    public static SceneObject Build()
    {
        var diorama = new SceneObject("Diorama").With(EveningSun(), SwayingCamera(), Copy(Land.Value).At(-OriginOnLand));
        foreach (var (piece, x, z, yaw) in Village)
        {
            diorama.With(piece.Look().At(new Vector3(x, 0, z), yaw));
        }

        foreach (var (index, (unit, x, z, yaw)) in Column.Index())
        {
            diorama.With(Figure(unit, index).At(new Vector3(x, 0, z), yaw));
        }

        return diorama.With(Fire().At(new Vector3(-9.5f, 1.5f, 12)));
    }

    /// <summary>Makes its models and textures ahead of need. It touches nothing of a running game, so it may run on another thread.</summary>
    public static void Prepare() => Parallel.Invoke(
    [
        () => _ = Land.Value,
        () => _ = GroundMaterial.Meadow.Grain.Pixels,
        () => _ = ParticleAtlas.Texture.Pixels,
        () => Array.ForEach(Column, figure => Figure(figure.Unit, index: 0)),
        () => Parallel.ForEach(Village, entry => entry.Piece.Look().GetAllInChildren<MeshRenderer>().ForEach(Paint)),
    ]);

    /// <summary>
    /// Reading Pixels is what makes them, and the value is dropped. A renderer without a texture is
    /// passed over.
    /// </summary>
    private static void Paint(MeshRenderer renderer) => _ = renderer.Texture?.Pixels;

    private static SceneObject Figure(string unit, int index)
    {
        var rig = UnitKind.All.First(kind => kind.Id == unit).Rig;
        // A rig with poses takes a running frame by index, which keeps neighbours out of step:
        // with 4 frames, index 6 shows frame 2. A rig without poses is assembled whole.
        var mesh =
            rig.Poses is { } poses ? poses.Run[index % poses.Run.Length] : rig.Assembled(traverse: index == 0 ? 28 : 0, elevation: 6);
        return new SceneObject(unit) { LocalScale = rig.TrueScale }.With(new MeshRenderer(mesh) { Marking = Marking, IsStatic = true });
    }

    private static SceneObject Fire() => Particles.Emitting(
        "Fire",
        Particles.Flames(0.8f, float.PositiveInfinity),
        Particles.Smoke(1.1f, Particles.Soot, puffs: 0, life: 6) with { Rate = 3, Drift = new Vector3(-0.5f, 1.5f, 0.3f) });

    private static SceneObject EveningSun()
    {
        var sun = Lighting.Daylight();
        sun.Euler = new Vector3(30, -72, 0);
        var light = sun.Require<Lighting>();
        (light.Sun, light.Intensity, light.Horizon) = (Color.Hex(0xFFDDAA), 1.25f, Color.Hex(0xD9CDB0));
        return sun;
    }

    /// <summary>
    /// The position must be set before Sway is added, because Sway measures its move from where the
    /// camera stands when it is created.
    /// </summary>
    private static SceneObject SwayingCamera()
    {
        var camera = new SceneObject("Camera") { LocalPosition = new Vector3(4.2f, 4.8f, -16.5f), Euler = new Vector3(8.2f, -21.5f, 0) };
        return camera.With(new Camera { FieldOfView = 32 }).With(new Sway());
    }

    /// <summary>
    /// Rebuilds the tree node by node, while meshes and textures stay shared with the model.
    /// MeshRenderer is the one component carried over, and with just the properties named here, so
    /// a new one on the land must be copied here to show.
    /// </summary>
    private static SceneObject Copy(SceneObject model)
    {
        var copy = new SceneObject(model.Name)
        {
            LocalPosition = model.LocalPosition,
            LocalRotation = model.LocalRotation,
            LocalScale = model.LocalScale,
        };
        if (model.Get<MeshRenderer>() is { } look)
        {
            copy.Add(
                new MeshRenderer(look.Mesh) { Texture = look.Texture, Tint = look.Tint, CastsShadow = look.CastsShadow, IsStatic = true });
        }

        return copy.With([.. model.Children.Select(Copy)]);
    }

    private sealed class Sway : Component
    {
        /// <summary>
        /// From (4.2, 4.8, -16.5) the camera glides to (3.2, 4.5, -16.8) and back.
        /// </summary>
        protected override void WhenCreated() => SceneObject
            .MoveLocalTo(SceneObject.LocalPosition + new Vector3(-1, -0.3f, -0.3f), SwaySeconds)
            .Eased(Ease.InOut).Looping(backAndForth: true);
    }
}
