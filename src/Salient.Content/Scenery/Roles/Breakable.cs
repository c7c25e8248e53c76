/*
 * Makes a palette piece destructible and registers what it leaves behind. Equip turns the bare
 * model into a barrier by adding the base box collider and an EntityBarrier, whose list holds a
 * child "Cell" for each grid point under the mesh. Register goes over the palette's Breakable
 * pieces and adds a wreckage template and a burst effect for each. Both are keyed by the piece
 * number, the same text that Equip puts into fxID, so the keys must change together.
 */
using Salient.Content.Effects;

namespace Salient.Content.Scenery;

/// <summary>A barrier: it blocks grid points until it is shot or driven down, and leaves debris of its own size and colours.</summary>
public sealed class Breakable(int hitPoints, int obstacle) : Role
{
    private const int StopsInfantry = 1;
    private const int StopsVehicles = 2;
    private const float MarkerSpacing = 1.5f;

    public override bool BlocksWay => true;

    public override string[] Adds => [$"{hitPoints}", "", "", ""];

    /// <summary>Stops soldiers; vehicles drive through it.</summary>
    public static Breakable Light(int hitPoints) => new(hitPoints, StopsInfantry);

    /// <summary>Stops all but the heaviest vehicles.</summary>
    public static Breakable Heavy(int hitPoints) => new(hitPoints, StopsVehicles);

    public override SceneObject Equip(SceneObject root, Piece piece)
    {
        root.Layer = (int)LayerEnum.Barrier;
        // The cells are children of the root, so they move and turn with the piece. The piece must
        // have a solid model, as Mesh is null for one made of decals alone.
        return base.Equip(root, piece).With(new EntityBarrier
        {
            fxID = $"{piece.Number}",
            hp = hitPoints,
            obstacle = obstacle,
            list = [.. Covered(piece.Mesh!).Select(point => root.AddChild("Cell", point))],
        });
    }

    [Registers]
    private static void Register(ResourceCatalog catalog)
    {
        foreach (var (_, piece) in PaletteCatalog.All.Where(entry => entry.Piece.Role is Breakable))
        {
            // Drawn when the wreckage is first built and shared from then on; the piece number as
            // seed keeps the scatter repeatable.
            var debris = new Lazy<Mesh>(() => Piece.Model(m => Debris(m, piece.Mesh!), piece.Number));
            catalog.AddTemplate($"Barrier/Wreckage/{piece.Number}", () =>
                new SceneObject("Debris").With(new MeshRenderer(debris.Value) { IsStatic = true }));
            catalog.AddEffect(CombatFxType.Bar, $"{piece.Number}",
                Particles.DustRing(2.6f), Particles.Smoke(1.5f, Particles.DryDust, 5, 1.4f), Particles.Debris(2, Paints.Weathered, 12));
        }
    }

    /// <summary>Points under the model, close enough together to catch every grid point along it however it is turned.</summary>
    private static IEnumerable<Vector3> Covered(Mesh mesh) =>
        Middles(mesh).Select(point => Vector3.Round(point.Flat / MarkerSpacing) * MarkerSpacing).Distinct();

    /// <summary>
    /// Relies on the vertices lying in consecutive threes, one triangle each.
    /// </summary>
    private static IEnumerable<Vector3> Middles(Mesh mesh) =>
        mesh.Vertices.Chunk(3).Select(corners => (corners[0].Position + corners[1].Position + corners[2].Position) / 3);

    private static void Debris(MeshBuilder m, Mesh whole)
    {
        // The diagonal decides the count: 4 units give 12 chunks, while small pieces still get 8
        // and large ones stop at 24.
        var pieces = Math.Clamp((int)(whole.Bounds.Size.Length() * 3), 8, 24);
        for (var i = 0; i < pieces; i++)
        {
            // One random vertex supplies both place and colour, so each chunk lies near the part
            // that it matches.
            var source = whole.Vertices[(int)m.Between(0, whole.Vertices.Length - 1)];
            using var tumble =
                m.At(source.Position.Flat + new Vector3(m.Spread(0.6f), 0.06f, m.Spread(0.9f)), m.Spread(90), m.Spread(14), m.Spread(14));
            m.Box(Vector3.Zero, new(m.Between(0.35f, 1), 0.16f, m.Between(0.18f, 0.45f)), source.Color);
        }
    }
}
