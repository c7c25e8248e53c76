/*
 * Dresses walls with thin panels stacked outward from the wall plane. The caller first opens a
 * frame in which the wall is z = 0, or passes a point on the wall. Small z offsets decide what
 * covers what: wall texture ends at 0.025, shutters and windows lie from 0.035 to 0.08, and doors
 * start at 0.085. A new layer needs an offset of its own, or it will flicker against its
 * neighbour.
 */
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>What a wall is made of.</summary>
public enum Walling { Plaster, Masonry, HalfTimber, Boards, Logs }

/// <summary>What goes on a wall. The wall is taken to lie in the plane z = 0 and to look along +z.</summary>
public static class Facades
{
    public static void Surface(MeshBuilder m, Walling walling, float length, float bottom, float top, Color wall)
    {
        var (middle, height) = ((bottom + top) / 2, top - bottom);
        switch (walling)
        {
            case Walling.Masonry:
                // The count grows with area: a wall 6 by 4.2 gives 15.12, so 16 stones.
                for (var i = 0; i < length * height * 0.6f; i++)
                {
                    // The margin of 0.35 is half the widest stone, which keeps stones inside the
                    // corners; the varying depth helps to separate those that overlap.
                    var centre = new Vector3(m.Spread(length / 2 - 0.35f), middle + m.Spread(height / 2 - 0.15f), m.Between(0.008f, 0.02f));
                    m.Panel(centre, m.Between(0.4f, 0.7f), 0.24f, wall.Shade(m.OneOf(0.82f, 0.9f, 1.12f)));
                }

                break;
            case Walling.HalfTimber:
                HalfTimber(m, length, bottom, top);
                break;
            case Walling.Boards:
                // Boards 0.4 wide stand 0.8 apart, so bare wall shows as the strips between.
                // Stopping 0.2 short of the edge keeps the last board on the wall.
                for (var x = -length / 2 + 0.3f; x < length / 2 - 0.2f; x += 0.8f)
                {
                    m.Panel(new(x, middle, 0.015f), 0.4f, height, wall.Shade(m.Between(0.78f, 0.94f)));
                }

                break;
            case Walling.Logs:
                for (var y = bottom + 0.2f; y < top; y += 0.42f)
                {
                    m.Sheet(wall.Shade(0.72f), new(-length / 2 - 0.25f, y, 0.02f), new(length / 2 + 0.25f, y, 0.02f),
                        new(length / 2 + 0.25f, y + 0.16f, 0.02f), new(-length / 2 - 0.25f, y + 0.16f, 0.02f));
                }

                break;
            default:
                // Plaster, and any value without a case, gets only a darker band under the eaves.
                m.Panel(new(0, top - 0.16f, 0.02f), length, 0.32f, wall.Shade(0.86f));
                break;
        }
    }

    public static void Window(MeshBuilder m, Vector3 centre, Vector2 size, Color frame, Color? shutters = null)
    {
        using var place = m.At(centre);
        if (shutters is { } paint)
        {
            // One panel serves as both shutters, since the frame hides its middle: a pane 0.62
            // wide gives a panel of 1.27 behind a frame of 0.78.
            m.Panel(new(0, 0, 0.035f), size.X * 2.05f, size.Y + 0.06f, paint);
        }

        m.Panel(new(0, 0, 0.05f), size.X + 0.16f, size.Y + 0.16f, frame).Panel(new(0, 0, 0.065f), size.X, size.Y, Glass);
        m.Panel(new(0, 0, 0.08f), 0.06f, size.Y, frame);
    }

    /// <summary>An opening with a pointed or rounded head.</summary>
    public static void Arch(MeshBuilder m, Vector3 foot, float width, float height, Color color)
    {
        using var place = m.At(foot + new Vector3(0, 0, 0.04f));
        // The sides rise to `spring` and the head takes the rest, so height must be at least half
        // the width. A width of 0.95 and height of 1.85 give 0.475 and 1.375.
        var (half, spring) = (width / 2, height - width / 2);
        m.Face(color, new(-half, 0, 0), new(half, 0, 0), new(half, spring, 0), new(half * 0.6f, spring + half * 0.72f, 0),
            new(0, height, 0), new(-half * 0.6f, spring + half * 0.72f, 0), new(-half, spring, 0));
    }

    /// <summary>
    /// The lowest panel lies at 0.085 to clear the plinth of a House, which stands 0.07 out from
    /// the wall.
    /// </summary>
    public static void Door(MeshBuilder m, float x, Color paint) => m
        .Panel(new(x, 1.05f, 0.085f), 1.1f, 2.1f, Limestone)
        .Panel(new(x, 1.03f, 0.1f), 0.82f, 1.8f, paint)
        .Block(new(x, 0, 0.25f), new(1.3f, 0.18f, 0.5f), Stone);

    public static void WagonDoor(MeshBuilder m, float width, float height, Color paint)
    {
        var brace = Color.Lerp(paint, Whitewash, 0.45f);
        // Shows around and between the two leaves as their border: at width 2.6 the leaves run
        // from 0.06 to 1.28 either side of the middle.
        m.Panel(new(0, height / 2, 0.085f), width + 0.24f, height + 0.2f, brace);
        m.Mirrored(() =>
        {
            m.Panel(new(width / 4 + 0.02f, height / 2, 0.1f), width / 2 - 0.08f, height - 0.1f, paint);
            Strip(m, new(0.1f, 0.1f, 0.115f), new(width / 2 - 0.1f, height - 0.1f, 0.115f), brace);
        });
    }

    /// <summary>Striped cloth that slopes out from the wall.</summary>
    public static void Awning(MeshBuilder m, Vector3 top, float width, float reach, Color cloth)
    {
        using var place = m.At(top);
        // Setting the lowest bit makes the count odd, so both outer stripes are cloth, and at
        // least 1. A width of 3 gives 6, then 7.
        var stripes = (int)(width / 0.45f) | 1;
        for (var i = 0; i < stripes; i++)
        {
            var (left, right) = (width * ((float)i / stripes - 0.5f), width * ((i + 1f) / stripes - 0.5f));
            var stripe = i % 2 == 0 ? cloth : Whitewash;
            m.Quad(new(left, -0.45f, reach), new(right, -0.45f, reach), new(right, 0, 0), new(left, 0, 0), stripe);
            m.Panel(new((left + right) / 2, -0.55f, reach), right - left, 0.2f, stripe);
        }
    }

    public static void Clock(MeshBuilder m, Vector3 centre, float radius)
    {
        using var place = m.At(centre);
        m.Disc(new(0, 0, 0.05f), Vector3.UnitZ, radius, Whitewash, 10);
        // Both hands start slightly behind the centre; the long one points up and the short one to
        // +x, which reads three o'clock.
        m.Panel(new(0, radius * 0.35f, 0.07f), 0.07f, radius * 0.8f, Soot).Panel(new(radius * 0.25f, 0, 0.07f), radius * 0.6f, 0.07f, Soot);
    }

    private static void HalfTimber(MeshBuilder m, float length, float bottom, float top)
    {
        var posts = Math.Max(2, (int)(length / 1.7f));
        for (var i = 0; i <= posts; i++)
        {
            // There is one timber more than `posts`. Taking 0.16 off the length keeps the outer
            // two flush with the corners.
            m.Panel(new((length - 0.16f) * ((float)i / posts - 0.5f), (bottom + top) / 2, 0.02f), 0.16f, top - bottom, Timber);
        }

        // The extra 0.1 lets the rail at the top be drawn despite rounding. Walls from 0.45 to
        // 4.65 get rails at 0.45, 2.55 and 4.65.
        for (var y = bottom; y < top + 0.1f; y += House.StoreyHeight)
        {
            // The clamp keeps the rail's full thickness on the wall; it throws if the wall is
            // lower than 0.16.
            m.Panel(new(0, Math.Clamp(y, bottom + 0.08f, top - 0.08f), 0.025f), length, 0.16f, Timber);
            if (y + 1 < top)
            {
                m.Mirrored(() => Strip(m, new(length / 2 - 0.8f, y, 0.015f), new(length / 2 - 0.1f, y + 1.5f, 0.015f), Timber));
            }
        }
    }

    private static void Strip(MeshBuilder m, Vector3 low, Vector3 high, Color color)
    {
        // The width is measured level, so a slanting strip looks thinner than 0.16. `low` must lie
        // below `high` to keep the winding.
        var half = new Vector3(0.08f, 0, 0);
        m.Quad(low - half, low + half, high + half, high - half, color);
    }
}
