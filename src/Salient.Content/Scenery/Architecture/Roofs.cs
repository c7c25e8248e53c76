/*
 * Builds roofs in which the ridge and eaves follow from the wall size and a rise. Draw moves the
 * origin up to the eaves and picks a shape, so the private helpers measure height from there.
 * Gabled, hipped and mansard roofs all send their slopes through Tiles, which varies the shade of
 * patches at random; thatch is lofted from rings and flat roofs become terraces. Hipped can also
 * be called directly, as for a spire.
 */
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>The kinds of roof a <see cref="House"/> can have.</summary>
public enum RoofShape { Gable, Hip, Thatched, Mansard, Flat }

/// <summary>Roofs with their ridge along x. The camera looks down, so this is where a building's detail is spent.</summary>
public static class Roofs
{
    private const float Overhang = 0.35f;
    /// <summary>
    /// The depth aimed at, not a fixed one: Tiles rounds to whole courses and allows at most five,
    /// so long slopes get deeper courses.
    /// </summary>
    private const float CourseDepth = 0.72f;
    private const float PatchWidth = 1.5f;
    private const float CourseLift = 0.08f;

    /// <summary>Covers walls of size (x, z) that end at <paramref name="eaves"/>; y of the size is the roof's rise.</summary>
    public static void Draw(MeshBuilder m, RoofShape shape, Vector3 size, float eaves, Color roof, Color wall)
    {
        using var place = m.At(new(0, eaves, 0));
        // The overhang is added on both sides, so 8 by 5 walls give 8.7 by 5.7.
        var outer = new Vector2(size.X, size.Z) + new Vector2(2 * Overhang);
        // Ridge length shrinks with depth: 8 by 5 leaves 4, and 4 by 5 leaves 0, which makes a
        // pyramid.
        var ridge = Math.Max(0, size.X - size.Z * 0.8f);
        switch (shape)
        {
            case RoofShape.Gable:
                Gable(m, size, roof, wall);
                break;
            case RoofShape.Hip:
                Hipped(m, outer, new(ridge, 0), 0, size.Y, roof);
                RidgeTiles(m, ridge + 0.2f, size.Y, roof);
                break;
            case RoofShape.Thatched:
                Thatched(m, outer, size.Y, roof);
                break;
            case RoofShape.Mansard:
                // The slope breaks 0.85 in from the eaves and 72% of the way up, so the lower part
                // is steep and the upper one shallow.
                var knee = outer - new Vector2(1.7f);
                Hipped(m, outer, knee, 0, size.Y * 0.72f, roof);
                Hipped(m, knee, new(ridge, 0), size.Y * 0.72f, size.Y * 0.28f, roof.Shade(1.15f));
                break;
            default:
                Terrace(m, new(size.X, size.Z), roof, wall);
                break;
        }
    }

    /// <summary>Four tiled slopes from one rectangle up to a smaller one; a top of zero makes a spire.</summary>
    public static void Hipped(MeshBuilder m, Vector2 bottom, Vector2 top, float height, float rise, Color roof)
    {
        var lower = Outline.Rectangle(new(0, height, 0), bottom);
        var upper = Outline.Rectangle(new(0, height + rise, 0), top);
        m.Block(new(0, height - 0.1f, 0), new(bottom.X - 0.05f, 0.14f, bottom.Y - 0.05f), roof.Shade(0.6f));
        for (var i = 0; i < 4; i++)
        {
            // The modulo joins the last corner back to the first. With a top of zero the upper
            // corners coincide and the slopes become triangles.
            Tiles(m, lower[i], lower[(i + 1) % 4], upper[(i + 1) % 4], upper[i], roof);
        }
    }

    /// <summary>A slope in overlapping courses of slightly different tiles, wound like a quad that starts along the eaves.</summary>
    public static void Tiles(MeshBuilder m, Vector3 eavesStart, Vector3 eavesEnd, Vector3 ridgeEnd, Vector3 ridgeStart, Color roof)
    {
        // Half the distance between the summed ends is the distance between the edges' midpoints,
        // the slope's length. A length of 3 gives 4.17, so 4 courses.
        var courses = Math.Clamp((int)MathF.Round(Vector3.Distance(eavesStart + eavesEnd, ridgeStart + ridgeEnd) / 2 / CourseDepth), 1, 5);
        // Points out of the roof only if the corners keep their winding; the eaves must have some
        // length for the direction to exist.
        var lift = Vector3.Cross(eavesEnd - eavesStart, ridgeStart - eavesStart).Normalized * CourseLift;
        for (var course = 0; course < courses; course++)
        {
            var (low, high) = ((float)course / courses, (course + 1f) / courses);
            // Odd courses get one patch more, which staggers the joints between rows.
            var patches = Math.Max(1, (int)(Vector3.Distance(On(0, low), On(1, low)) / PatchWidth) + course % 2);
            // Closes the step under the raised lower edge; its dark shade reads as a shadow.
            m.Quad(On(0, low), On(1, low), On(1, low) + lift, On(0, low) + lift, roof.Shade(0.62f));
            for (var patch = 0; patch < patches; patch++)
            {
                var (from, to) = ((float)patch / patches, (patch + 1f) / patches);
                // Only the lower edge is raised, so the upper edge tucks in beneath the next
                // course.
                m.Quad(On(from, low) + lift, On(to, low) + lift, On(to, high), On(from, high), roof.Shade(1 + m.Spread(0.06f)));
            }
        }

        Vector3 On(float along, float up) =>
            Vector3.Lerp(Vector3.Lerp(eavesStart, eavesEnd, along), Vector3.Lerp(ridgeStart, ridgeEnd, along), up);
    }

    public static void Chimney(MeshBuilder m, Vector3 foot) => m
        .Block(foot, new(0.55f, 1.5f, 0.65f), DarkBrick)
        .Block(foot + new Vector3(0, 1.5f, 0), new(0.7f, 0.14f, 0.8f), Stone)
        .Tile(foot + new Vector3(0, 1.65f, 0), 0.34f, 0.42f, Soot);

    private static void Gable(MeshBuilder m, Vector3 size, Color roof, Color wall)
    {
        var (x, z) = (size.X / 2 + Overhang, size.Z / 2 + Overhang);
        // Carries the pitch on past the wall, 0.14 above the gable. At depth 5 and rise 2.1 the
        // slope is 0.84, so `low` is 0.14 - 0.294 = -0.154.
        var (low, high) = (0.14f - Overhang * size.Y / (size.Z / 2), size.Y + 0.14f);
        m.Extrude([new(-size.Z / 2, 0), new(size.Z / 2, 0), new(0, size.Y)], size.X, wall);
        // A dark underlay that stays 0.01 below the tiles so the surfaces don't coincide.
        m.Extrude([new(-z, low - 0.16f), new(0, high - 0.16f), new(z, low - 0.16f), new(z, low - 0.01f), new(0, high - 0.01f),
            new(-z, low - 0.01f)],
            2 * x, roof.Shade(0.6f));
        m.Around(2, () => Tiles(m, new(-x, low, z), new(x, low, z), new(x, high, 0), new(-x, high, 0), roof));
        RidgeTiles(m, 2 * x + 0.06f, high, roof);
    }

    private static void RidgeTiles(MeshBuilder m, float length, float height, Color roof) =>
        m.Extrude([new(-0.2f, height - 0.08f), new(0.2f, height - 0.08f), new(0, height + 0.13f)], length, roof.Shade(0.82f));

    private static void Thatched(MeshBuilder m, Vector2 outer, float rise, Color straw)
    {
        (float Height, float Inset)[] layers =
            [(-0.1f, -0.02f), (0.05f, -0.03f), (0.36f, 0.27f), (0.37f, 0.32f), (0.72f, 0.6f), (0.73f, 0.65f), (1.08f, 0.9f)];
        // Heights are shares of the rise and insets shares of the depth. The x side shrinks by
        // only 0.6 as much, so a ridge remains: 8.7 by 5.7 ends at about 5.6 by 0.57.
        var rings = layers.Select(layer => Outline.Chamfered(
            new(0, layer.Height * rise, 0), outer - new Vector2(0.6f, 1) * outer.Y * layer.Inset, 0.5f * (1.05f - layer.Inset)));
        // Even bands are the eaves edge and the narrow ledges between layers, kept dark; odd bands
        // are the slopes and get lighter towards the top.
        m.Loft(band => straw.Shade(band % 2 == 0 ? 0.74f : 0.94f + 0.025f * band), [.. rings]);
    }

    private static void Terrace(MeshBuilder m, Vector2 size, Color roof, Color wall)
    {
        m.Tile(new(0, 0.02f, 0), size.X, size.Y, roof);
        m.Mirrored(() => m.Block(new(size.X / 2 - 0.1f, 0, 0), new(0.3f, 0.42f, size.Y + 0.1f), wall.Shade(1.05f)));
        // Fits between the side parapets, ending where their inner faces begin, and is 0.02 lower
        // than they are.
        m.MirroredFrontToBack(() => m.Block(new(0, 0, size.Y / 2 - 0.1f), new(size.X - 0.5f, 0.4f, 0.3f), wall.Shade(1.05f)));
    }
}
