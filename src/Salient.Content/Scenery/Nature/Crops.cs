/*
 * Builds one square field of each crop around the origin. InRows calls its action once for each
 * position along an axis, and nesting two calls makes a grid of x and z. Scatter in place, turn
 * and size, drawn anew for each plant, hides that grid.
 */
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>What grows on a field, in rows along z. Crops stay low enough for a soldier to show above them.</summary>
public static class Crops
{
    public const float FieldSide = 10;

    /// <summary>Ears that all lean with the wind, one triangle each.</summary>
    public static void Wheat(MeshBuilder m) => InRows(22, x => InRows(27, z =>
    {
        // The turn stays within a narrow spread, unlike that of the cabbages, so the tips keep
        // leaning towards +z.
        using var place = m.At(new(x + m.Spread(0.1f), 0.05f, z + m.Spread(0.15f)), m.Spread(50), scale: m.Between(0.8f, 1.15f));
        m.Triangle(new(0.2f, 0, -0.2f), new(-0.2f, 0, -0.2f), new(0, 0.5f, 0.35f), Straw.Shade(m.Between(1.02f, 1.2f)));
    }));

    public static void Cabbages(MeshBuilder m) => InRows(7, x => InRows(10, z =>
    {
        using var place = m.At(new(x + m.Spread(0.08f), 0.06f, z), m.Spread(180), scale: m.Between(0.8f, 1.2f));
        m.Disc(Vector3.Zero, Vector3.UnitY, 0.5f, Leaf.Shade(1.2f), 5).Cone(Vector3.Zero, 0.32f, 0.34f, LightLeaf.Shade(1.3f), 4);
    }));

    public static void Stooks(MeshBuilder m) => InRows(3, x => InRows(3, z =>
        m.Lathe(new(x + m.Spread(0.5f), 0, z + m.Spread(0.7f)), [new(0.55f, 0), new(0.2f, 0.8f), new(0.32f, 1.1f), new(0, 1.2f)], Straw,
            6)));

    public static void Vines(MeshBuilder m) => InRows(4, x =>
    {
        m.MirroredFrontToBack(() => m.Post(new(x, 0, FieldSide / 2 - 0.2f), 0.07f, 1.3f, Weathered, 3));
        // The lumps stand 10 / 6 = 1.67 apart and reach 1 each way along z, so they merge into one
        // row.
        InRows(6, z => m.Blob(new(x, 0.7f, z), new(0.42f, 0.5f, 1), LightLeaf.Shade(m.Between(0.8f, 1)), 4));
    });

    public static void Sunflowers(MeshBuilder m) => InRows(6, x => InRows(7, z =>
    {
        using var place = m.At(new(x + m.Spread(0.2f), 0, z + m.Spread(0.3f)), scale: m.Between(0.85f, 1.15f));
        var facing = new Vector3(m.Spread(0.3f), 1, m.Spread(0.3f));
        m.Cone(Vector3.Zero, 0.45f, 1.1f, Leaf, 4).Disc(new(0, 1.12f, 0), facing, 0.42f, GoldLeaf.Shade(1.15f), 7);
        // Sits 0.03 above the petals with the same facing, so it is not hidden by them.
        m.Disc(new(0, 1.15f, 0), facing, 0.16f, Timber, 5);
    }));

    private static void InRows(int count, Action<float> plant)
    {
        // Leaves half a gap at both ends, so adjoining fields keep the spacing: a count of 4 gives
        // -3.75, -1.25, 1.25 and 3.75.
        for (var i = 0; i < count; i++)
        {
            plant(FieldSide * ((i + 0.5f) / count - 0.5f));
        }
    }
}
