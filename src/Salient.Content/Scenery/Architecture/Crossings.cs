/*
 * Draws bridges, a ford and railway track into the mesh builder passed in. Shapes are largely
 * written out for one half, and the builder's turns and mirrors supply the rest, so an edit to
 * that half changes its copies too. No state is kept between calls; a frame opened with `using`
 * moves the local axes until its scope ends.
 */
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>
/// Bridges, which carry a road along x over a river along z, and railway track. Units walk at height 0, so decks lie low.
/// </summary>
public static class Crossings
{
    public const float DeckWidth = 6.4f;
    /// <summary>
    /// Sets the length of the timber bridge only; the stone bridge has its half, 5, written into
    /// its profile, so both must change to stay equal.
    /// </summary>
    private const float Span = 10;

    public static void StoneBridge(MeshBuilder m)
    {
        m.Around(2, () =>
        {
            // Yaw 90 lays local z along the road, so the profile and the z values below run
            // lengthwise and local x is the wall's thickness.
            using var side = m.At(new(0, 0, DeckWidth / 2), 90);
            m.Extrude([new(-5, 0), new(5, 0), new(5, 0.7f), new(2.2f, 1.15f), new(-2.2f, 1.15f), new(-5, 0.7f)], 0.55f, Stone);
            m.MirroredFrontToBack(() => m
                .Beam(new(0, 0.75f, 5), new(0, 1.2f, 2.2f), 0.66f, 0.14f, Stone.Shade(1.08f))
                .Beam(new(0, 1.2f, 2.25f), new(0, 1.2f, 0), 0.66f, 0.14f, Stone.Shade(1.08f))
                .Block(new(0, 0, 5), new(0.9f, 1.2f, 0.9f), Stone).Cone(new(0, 1.2f, 5), 0.72f, 0.35f, Limestone, 4));
            m.Cone(new(-0.45f, 0, 0), 0.7f, 1, Stone, 4);
            for (var z = -4.2f; z < 4.5f; z += 0.84f)
            {
                // Follows the coping: level at 1.285 up to 2.2 from the middle, then falling 0.16
                // per unit, so the slab at z = 4.2 lies at 0.965.
                m.Tile(new(0, 1.285f - Math.Max(0, Math.Abs(z) - 2.2f) * 0.16f, z), 0.67f, 0.05f, Granite);
            }

            // Cancels the yaw of 90 above, so the arches look outward from the bridge.
            using var face = m.At(new(-0.27f, 0, 0), -90);
            m.Mirrored(() => Facades.Arch(m, new(1.8f, -0.35f, 0), 2.2f, 1.1f, Glass));
        });
    }

    public static void TimberBridge(MeshBuilder m)
    {
        for (var x = -Span / 2 + 0.25f; x < Span / 2; x += 0.5f)
        {
            m.Tile(new(x, 0.12f, m.Spread(0.1f)), 0.45f, DeckWidth + 0.5f, Plank.Shade(m.Between(1.05f, 1.3f)));
        }

        // Lies 0.02 below the planks and shows dark through the 0.05 gaps between them.
        m.Tile(new(0, 0.1f, 0), Span, DeckWidth, Soot);
        m.MirroredFrontToBack(() => m.Mirrored(() =>
        {
            const float z = DeckWidth / 2;
            m.Beam(new(0, 1.1f, z), new(3.2f, 1.1f, z), 0.2f, Timber).Beam(new(3.2f, 1.1f, z), new(4.9f, 0.1f, z), 0.2f, Timber);
            m.Beam(new(0, 0.1f, z), new(1.6f, 1.1f, z), 0.14f, Plank).Beam(new(3.2f, 0.1f, z), new(1.6f, 1.1f, z), 0.14f, Plank);
            m.Post(new(3.2f, 0, z + 0.1f), 0.2f, 1.4f, Bark, 5);
        }));
    }

    public static void Ford(MeshBuilder m) => m.MirroredFrontToBack(() =>
    {
        for (var x = -3f; x <= 3; x += 1.2f)
        {
            m.Rock(new(x, 0, DeckWidth / 2 + m.Spread(0.4f)), new(m.Between(0.6f, 1.1f), 0.4f, 0.8f), Stone, 5);
        }
    });

    /// <summary>
    /// Path points are (x, z) on the ground; fewer than two draw nothing.
    /// </summary>
    public static void Rails(MeshBuilder m, Vector2[] path)
    {
        for (var i = 1; i < path.Length; i++)
        {
            var (from, to) = (new Vector3(path[i - 1].X, 0, path[i - 1].Y), new Vector3(path[i].X, 0, path[i].Y));
            var length = Vector3.Distance(from, to);
            // Rounding to a whole number keeps the spacing even: length 4 gives 5 sleepers, at
            // 0.4, 1.2 and so on to 3.6.
            var sleepers = (int)MathF.Round(length / 0.8f);
            using var place = m.At(from, Angles.YawOf(to - from));
            // The extra 0.1 makes the rails of neighbouring pieces overlap, which closes the joint
            // where the path bends.
            m.Mirrored(() => m.Block(new(0.8f, 0.1f, length / 2), new(0.12f, 0.12f, length + 0.1f), Tin));
            for (var sleeper = 0; sleeper < sleepers; sleeper++)
            {
                m.Block(new(0, 0, length * (sleeper + 0.5f) / sleepers), new(2.4f, 0.11f, 0.32f), Timber.Shade(1.2f));
            }
        }
    }

    public static void BufferStop(MeshBuilder m)
    {
        Rails(m, Decal.Straight(4));
        m.Mirrored(() => m.Extrude([new(0.8f, 0), new(2, 0), new(1, 1.1f), new(0.8f, 1.1f)], 0.2f, Iron, 0.8f));
        m.Box(new(0, 0.95f, 0.7f), new(2.4f, 0.36f, 0.25f), SignalRed).Box(new(0, 0.95f, 0.7f), new(0.8f, 0.38f, 0.27f), Whitewash);
    }
}
