/*
 * Draws each roadside piece about its own origin, standing on y = 0, into the caller's builder.
 * The methods share no state and can be called in any order. Symmetrical parts are drawn once
 * inside a mirroring or turning callback, and parts that stack repeat the height where the one
 * below ends, so a changed height has to be carried upwards by hand.
 */
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>What stands along roads and on squares.</summary>
public static class StreetFurniture
{
    public static void TelegraphPole(MeshBuilder m)
    {
        m.Post(Vector3.Zero, 0.14f, 4.8f, Bark, 5, 0.1f);
        // Runs for y = 3.9 and 4.45 and stops at 5.0, which gives two crossarms.
        for (var y = 3.9f; y < 4.6f; y += 0.55f)
        {
            m.Box(new(0, y, 0.1f), new(1.5f, 0.1f, 0.1f), Weathered);
            m.Mirrored(() => m.Post(new(0.62f, y, 0.1f), 0.07f, 0.22f, Whitewash, 4).Post(new(0.3f, y, 0.1f), 0.07f, 0.22f, Whitewash, 4));
        }
    }

    public static void Lamp(MeshBuilder m)
    {
        m.Lathe(Vector3.Zero, [new(0.24f, 0), new(0.14f, 0.7f), new(0.07f, 0.85f), new(0.06f, 2.9f)], BottleGreen.Shade(0.7f), 6);
        // The lantern starts at 2.9, where the column's profile ends, and its roof at 2.9 + 0.48 =
        // 3.38.
        m.TaperedBox(new(0, 2.9f, 0), new(0.24f), new(0.42f), 0.48f, Straw.Shade(1.2f)).Cone(new(0, 3.38f, 0), 0.38f, 0.3f, Iron, 4);
        m.Box(new(0, 2.6f, 0), new(0.7f, 0.05f, 0.05f), Iron);
    }

    public static void Signpost(MeshBuilder m)
    {
        m.Rock(Vector3.Zero, new(0.7f, 0.3f, 0.7f), Stone).Block(Vector3.Zero, new(0.13f, 2.4f, 0.13f), Weathered);
        for (var i = 0; i < 3; i++)
        {
            // The boards hang at 2.1, 1.74 and 1.38 and turn to 70, 195 and 320 degrees, so that
            // each points its own way.
            using var place = m.At(new(0, 2.1f - i * 0.36f, 0), 70 + i * 125);
            m.Extrude([new(-0.2f, -0.14f), new(0.8f, -0.14f), new(1.02f, 0), new(0.8f, 0.14f), new(-0.2f, 0.14f)], 0.16f,
                i == 1 ? Brass : Whitewash);
            m.Box(new(0, 0, 0.42f), new(0.18f, 0.07f, 0.55f), Soot);
        }
    }

    public static void Bench(MeshBuilder m)
    {
        m.Mirrored(() => m.Extrude([new(-0.35f, 0), new(0.3f, 0), new(0.3f, 0.45f), new(-0.2f, 0.45f), new(-0.32f, 1), new(-0.42f, 1)],
            0.09f, Iron, 0.8f));
        // Each pass lays one seat plank and one back slat. The second slat is 0.22 higher and 0.05
        // further back, which follows the slope of the iron end frames.
        for (var i = 0; i < 2; i++)
        {
            m.Box(new(0, 0.49f, i * 0.25f - 0.05f), new(2, 0.06f, 0.2f), Plank);
            m.Box(new(0, 0.7f + i * 0.22f, -0.23f - i * 0.05f), new(2, 0.16f, 0.06f), Plank);
        }
    }

    public static void MarketStall(MeshBuilder m)
    {
        m.Block(Vector3.Zero, new(2.4f, 0.8f, 1.2f), Plank);
        // One corner post, mirrored both ways, makes all four.
        m.Mirrored(() => m.MirroredFrontToBack(() => m.Post(new(1.2f, 0, 0.6f), 0.06f, 2.1f, Timber, 4)));
        m.Around(2, () => Facades.Awning(m, new(0, 2.45f, 0), 2.7f, 0.8f, SignalRed));
        foreach (var (i, produce) in new[] { LightLeaf, RedLeaf, GoldLeaf }.Index())
        {
            m.Blob(new(0.75f * (i - 1), 0.88f, 0.35f), new(0.34f, 0.2f, 0.34f), produce, 5);
        }

        Stores.Barrel(m, new(1.75f, 0, 0.5f));
    }

    public static void Fountain(MeshBuilder m)
    {
        var water = ShutterBlue.Shade(1.15f);
        // The profile climbs the outside, crosses the rim and drops inside to 0.42. Band 3 closes
        // it there, so the water lies below the 0.6 rim.
        m.Lathe(Vector3.Zero, [new(2, 0), new(1.9f, 0.6f), new(1.6f, 0.6f), new(1.6f, 0.42f)], band => band > 2 ? water : Limestone);
        m.Lathe(new(0, 0.4f, 0), [new(0.45f, 0), new(0.2f, 0.9f), new(0.85f, 1.2f), new(0.7f, 1.2f)], band => band > 2 ? water : Stone);
        m.Lathe(new(0, 1.6f, 0), [new(0.12f, 0), new(0.24f, 0.4f), new(0, 0.8f)], Limestone, 6);
    }

    public static void Monument(MeshBuilder m)
    {
        // The blocks share one base and nest, so each wider one shows only as a step round the
        // next.
        m.Block(Vector3.Zero, new(2.6f, 0.22f, 2.6f), Stone).Block(Vector3.Zero, new(1.9f, 0.45f, 1.9f), Stone);
        m.Block(Vector3.Zero, new(1.15f, 1.5f, 1.15f), Limestone);
        // Heights add up: 1.5 + 0.15 = 1.65 for the shaft and 1.65 + 2.3 = 3.95 for the tip.
        m.Block(new(0, 1.5f, 0), new(1.35f, 0.15f, 1.35f), Stone).TaperedBox(new(0, 1.65f, 0), new(0.8f), new(0.48f), 2.3f, Limestone);
        m.Cone(new(0, 3.95f, 0), 0.34f, 0.4f, Limestone, 4).Around(4, () => m.Panel(new(0, 1, 0.59f), 0.7f, 0.6f, Verdigris));
        m.Blob(new(0, 0.35f, 1.1f), new(0.35f, 0.16f, 0.22f), SignalRed, 5);
    }

    public static void Graves(MeshBuilder m)
    {
        for (var i = 0; i < 6; i++)
        {
            // Three columns by two rows: i = 4 gives x = 0 and z = 0.7. Extrude lays its outline
            // along z, so the quarter turn sets the stone's width across the row.
            using var place = m.At(new(i % 3 * 1.4f - 1.4f, 0, i / 3 * 2.3f - 1.6f), 90, m.Spread(5), m.Spread(4));
            m.Extrude([new(-0.32f, 0), new(0.32f, 0), new(0.32f, 0.7f), new(0.15f, 0.92f), new(-0.15f, 0.92f), new(-0.32f, 0.7f)], 0.16f,
                m.OneOf(Stone, Granite, Limestone));
            m.TaperedBox(new(-0.8f, 0, 0), new(1.4f, 0.75f), new(1.2f, 0.55f), 0.16f, m.OneOf(Earth, Granite, Turf));
        }
    }
}
