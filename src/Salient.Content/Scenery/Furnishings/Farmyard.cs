/*
 * Builds farm props and animals. Cow and Sheep both start from Beast, which faces +z, and lay
 * patches, horns or fleece over its fixed body, so a change to Beast's measurements affects how
 * those fit. Cart uses CartWheel, which other scenery can also call. Several lofted and lathed
 * shapes choose their colours by band, the number of the gap between two rings counted from the
 * first, so adding or removing a ring shifts the colours.
 */
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>The things and beasts of the countryside.</summary>
public static class Farmyard
{
    public static void Haystack(MeshBuilder m)
    {
        (float Height, float Radius)[] layers = [(0, 1.2f), (0.9f, 1.42f), (0.92f, 1.55f), (1.7f, 1.05f), (1.72f, 1.14f), (2.6f, 0.1f)];
        // Rings come in close pairs at 0.9 and 1.7, where the radius jumps outwards. The odd bands
        // between them are the undersides and are darkened like shadow.
        m.Loft(band => Straw.Shade(band % 2 == 1 ? 0.7f : 0.9f + band * 0.04f),
            [.. layers.Select(layer => m.RaggedRing(layer.Height, layer.Radius, 9, 0, 0.04f, 0.03f))]);
        m.Post(new(0, 2.5f, 0), 0.06f, 0.6f, Timber, 4).Beam(new(1.9f, 0, 0.4f), new(1.2f, 1.7f, 0.3f), 0.06f, Plank);
    }

    public static void CartWheel(MeshBuilder m, Vector3 centre, float radius)
    {
        using var place = m.At(centre);
        var rim = Outline.Circle(Vector3.Zero, Vector3.UnitX, radius, 8);
        for (var i = 0; i < rim.Length; i++)
        {
            m.Cylinder(rim[i], rim[(i + 1) % rim.Length], 0.07f, Timber, 3);
            // A spoke runs through the centre to the opposite rim point, so half the points give
            // all eight; -rim[i] works because the rim is centred on the local origin.
            if (i < rim.Length / 2)
            {
                m.Cylinder(rim[i], -rim[i], 0.04f, Plank, 3);
            }
        }
    }

    public static void Cart(MeshBuilder m, bool loaded)
    {
        m.Box(new(0, 0.75f, 0), new(1.4f, 0.12f, 2.4f), Plank).Box(new(0, 1, -1.17f), new(1.4f, 0.45f, 0.08f), Weathered);
        m.Mirrored(() =>
        {
            m.Box(new(0.7f, 1.02f, 0), new(0.08f, 0.5f, 2.4f), loaded ? Plank : ShutterBlue);
            m.Beam(new(0.5f, 0.7f, 1), new(0.4f, 0.06f, 2.7f), 0.09f, Timber);
            CartWheel(m, new(0.86f, 0.62f, -0.1f), 0.62f);
        });
        if (loaded)
        {
            m.Blob(new(0, 1.5f, 0), new(1.05f, 0.8f, 1.5f), Straw, 8);
            return;
        }

        m.Blob(new(0.2f, 1, -0.6f), new(0.35f, 0.3f, 0.45f), Burlap, 5).Blob(new(-0.25f, 1, 0.2f), new(0.35f, 0.3f, 0.45f), Khaki, 5);
    }

    public static void Well(MeshBuilder m)
    {
        // Four points make bands 0 to 2 for the outside, rim and inside; band 3 is the closing
        // face at 0.4, which shows as water.
        m.Lathe(Vector3.Zero, [new(0.95f, 0), new(0.9f, 0.8f), new(0.65f, 0.8f), new(0.62f, 0.4f)], band => band > 2 ? Glass : Stone);
        m.Mirrored(() => m.Block(new(0.78f, 0.8f, 0), new(0.13f, 1.3f, 0.13f), Timber)).Wheel(new(0, 1.55f, 0), 0.12f, 1.8f, Plank, 5);
        m.Post(new(0.5f, 0, 1.1f), 0.16f, 0.35f, Tin, 6, 0.2f);
        Roofs.Draw(m, RoofShape.Gable, new(1.4f, 0.45f, 0.9f), 2.1f, OldTile, Timber);
    }

    public static void Scarecrow(MeshBuilder m)
    {
        m.Post(Vector3.Zero, 0.06f, 1.8f, Timber, 4).TaperedBox(new(0, 0.75f, 0), new(0.62f, 0.3f), new(0.44f, 0.24f), 0.85f, ShutterBlue);
        m.Mirrored(() => m.Beam(new(0, 1.48f, 0), new(0.7f, 1.42f, 0), 0.2f, ShutterBlue)
            .Cylinder(new(0.7f, 1.42f, 0), new(0.95f, 1.36f, 0), 0.05f, Straw, 4, 0.13f));
        m.Ball(new(0, 1.8f, 0), new(0.2f), Burlap).Lathe(new(0, 1.9f, 0), [new(0.42f, 0), new(0.18f, 0.08f), new(0.12f, 0.3f)], Timber, 6);
    }

    public static void Cow(MeshBuilder m)
    {
        Beast(m, Whitewash, Soot, Rose);
        m.BevelledBox(new(0, 0.98f, -0.35f), new(0.84f, 0.68f, 0.55f), 0.15f, Soot);
        // Shifted towards +x, so this patch stands out only on that flank; the one before it is
        // 0.06 wider than the body and shows on both.
        m.BevelledBox(new(0.08f, 1.06f, 0.4f), new(0.68f, 0.52f, 0.36f), 0.13f, Soot);
        m.Mirrored(() => m.Cylinder(new(0.12f, 1.15f, 1.05f), new(0.34f, 1.32f, 1.1f), 0.05f, Cream, 3, 0));
    }

    public static void Sheep(MeshBuilder m) => m.Around(3, () =>
    {
        using var place = m.At(new(m.Spread(0.5f), 0, m.Between(0.9f, 1.6f)), m.Spread(180), scale: 0.58f);
        Beast(m, Whitewash, Soot, Soot);
        // The fleece covers the body but stops near z = 0.97, so the head, which reaches 1.42,
        // stays clear.
        m.Blob(new(0, 0.98f, -0.05f), new(0.66f, 0.56f, 1.02f), Whitewash);
    });

    public static void Rowboat(MeshBuilder m, Color paint)
    {
        Vector2[] plan =
            [new(-0.45f, -1.6f), new(-0.7f, -0.3f), new(-0.55f, 0.9f), new(0, 1.9f), new(0.55f, 0.9f), new(0.7f, -0.3f), new(0.45f, -1.6f)];
        // The rings climb the outside, step in at the gunwale and go down again, so a single loft
        // gives a hollow hull. Band 0 is the outside, 1 the rim and 2 the inside.
        m.Loft(band => band switch { < 1 => paint, 1 => Whitewash, _ => Plank.Shade(0.8f) }, Ring(0, 0.65f), Ring(0.55f, 1),
            Ring(0.55f, 0.88f), Ring(0.15f, 0.62f));
        m.Box(new(0, 0.45f, -0.6f), new(1.15f, 0.06f, 0.3f), CutWood).Box(new(0, 0.45f, 0.55f), new(1.05f, 0.06f, 0.3f), CutWood);
        m.Beam(new(-0.2f, 0.5f, -1.2f), new(0.9f, 0.65f, 1), 0.07f, CutWood);

        Vector3[] Ring(float height, float scale) => Outline.Level(new(0, height, 0), [.. plan.Select(point => point * scale)]);
    }

    public static void Laundry(MeshBuilder m)
    {
        m.Mirrored(() => m.Post(new(2, 0, 0), 0.07f, 1.9f, Weathered, 4)).Cylinder(new(-2, 1.8f, 0), new(2, 1.8f, 0), 0.02f, Cream, 3);
        foreach (var (i, cloth) in new[] { Snow, PaleBlue, Snow, Rose }.Index())
        {
            var (x, hem) = (i * 0.9f - 1.7f, m.Between(0.7f, 1.1f));
            m.Sheet(cloth, new(x, hem, 0.4f), new(x + 0.72f, hem, 0.3f), new(x + 0.72f, 1.8f, 0), new(x, 1.8f, 0));
        }

        m.Post(new(1.2f, 0, 0.8f), 0.3f, 0.35f, Thatch, 7, 0.4f);
    }

    private static void Beast(MeshBuilder m, Color hide, Color head, Color muzzle)
    {
        m.BevelledBox(new(0, 0.92f, 0), new(0.78f, 0.74f, 1.6f), 0.16f, hide);
        m.Beam(new(0, 1.12f, 0.75f), new(0, 0.92f, 1.25f), 0.36f, head).Beam(new(0, 0.92f, 1.25f), new(0, 0.85f, 1.42f), 0.28f, muzzle);
        // The legs rise to 0.6 and the body starts at 0.55, so they join without a gap.
        m.Mirrored(() => m.MirroredFrontToBack(() => m.Post(new(0.25f, 0, 0.58f), 0.08f, 0.6f, hide.Shade(0.8f), 4, 0.12f)));
    }
}
