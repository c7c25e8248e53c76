/*
 * Builds the mesh of a ruined house. Draw gives the corners their heights, joins them with four
 * calls to BrokenWall, then adds rubble, fallen beams and, when set, a scrap of roof and a
 * chimney. BrokenWall and Rubble are static and take what they need as arguments, so other scenery
 * can use them without a Ruin. The record holds only settings; the irregular details come from the
 * MeshBuilder as it draws.
 */
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>The shell of a house: walls that have slumped away from one corner, rubble, and perhaps a scrap of roof.</summary>
public sealed record Ruin(float Width, float Depth, int Storeys, Color Wall)
{
    private const float Thickness = 0.4f;
    private const float ColumnWidth = 0.85f;
    private const float Sill = 0.9f;
    private const float Lintel = 1.85f;

    private static readonly Color Charred = Color.Lerp(Timber, Soot, 0.35f);

    /// <summary>The share of the walls that is gone, from 0 to 1.</summary>
    public float Damage { get; init; } = 0.5f;

    /// <summary>The colour of what is left of the roof, if anything is.</summary>
    public Color? Roof { get; init; }

    public bool HasChimney { get; init; }

    private float Height => Storeys * House.StoreyHeight + 0.4f;

    public void Draw(MeshBuilder m)
    {
        m.Block(Vector3.Zero, new(Width, 0.14f, Depth), Color.Lerp(Wall, Soot.Shade(1.5f), 0.8f));
        var (x, z) = (Width / 2 - Thickness / 2, Depth / 2 - Thickness / 2);
        // Neighbours in this order share a wall, and heights follows the same order. Corner 0
        // keeps its full height, and DrawRoofScrap builds on it; at Damage 0.5 the others stand at
        // 0.75, 0.25 and 0.7 of Height.
        Vector3[] corners = [new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z)];
        float[] heights = [Height, Height * (1.25f - Damage), Height * (0.75f - Damage), Height * (1.3f - Damage * 1.2f)];
        for (var i = 0; i < 4; i++)
        {
            // The cap stops low Damage from lifting a corner above Height; negative heights, which
            // come from Damage above 0.75, meet the minimum in BrokenWall.
            BrokenWall(m, corners[i], corners[(i + 1) % 4], Math.Min(Height, heights[i]), Math.Min(Height, heights[(i + 1) % 4]), Wall);
        }

        Rubble(m, new(Width * 0.2f, 0, Depth * 0.18f), Math.Min(Width, Depth) * 0.42f, Wall, Roof ?? Brick);
        for (var i = 0; i < 3; i++)
        {
            var along = Width * (0.2f * i - 0.3f);
            m.Beam(new(along, Math.Min(Height, 3) * 0.8f, -z), new(along + m.Spread(0.8f), 0.3f, m.Between(0, z)), 0.16f, Charred);
        }

        if (Roof is { } tiles)
        {
            DrawRoofScrap(m, tiles);
        }

        if (HasChimney)
        {
            m.Block(new(x - 0.5f, 0, -0.4f), new(1.1f, 1.7f, 1.3f), DarkBrick);
            m.Block(new(x - 0.4f, 1.7f, -0.4f), new(0.65f, Height - 0.4f, 0.75f), DarkBrick);
        }
    }

    /// <summary>A wall with window holes whose jagged, scorched top runs from one height to another.</summary>
    public static void BrokenWall(MeshBuilder m, Vector3 from, Vector3 to, float startHeight, float endHeight, Color wall)
    {
        using var place = m.At(from, Angles.YawOf(to - from));
        var length = Vector3.Distance(from, to) + Thickness;
        // Setting the lowest bit makes the count odd, so the windows, which go in odd columns,
        // have a solid column on both sides: a length of 7 gives 8, then 9.
        var columns = (int)(length / ColumnWidth) | 1;
        var previous = Math.Max(0.4f, startHeight);
        for (var column = 0; column < columns; column++)
        {
            var (near, far) = (length * column / columns - Thickness / 2, length * (column + 1) / columns - Thickness / 2);
            var next = Math.Max(0.35f, float.Lerp(startHeight, endHeight, (column + 1f) / columns) - m.Between(0, 0.9f));
            var bottom = 0f;
            // Each pass fills up to a sill and lifts bottom to the lintel, so the gap becomes a
            // window. With both tops at 2.5, the ground floor gets masonry to 0.9, a hole to 1.85
            // and the rest from the slab after the loop.
            for (var floor = 0f; column % 2 == 1 && floor + Sill + 0.2f < Math.Min(previous, next); floor += House.StoreyHeight)
            {
                Slab(near, far, bottom, floor + Sill, floor + Sill, wall);
                bottom = floor + Lintel;
            }

            if (bottom + 0.15f < Math.Min(previous, next))
            {
                Slab(near, far, bottom, previous, next, Color.Lerp(wall, Soot, m.OneOf(0, 0, 0.12f, 0.3f)));
            }

            previous = Math.Max(0.35f, next + m.Spread(0.3f));
        }

        void Slab(float near, float far, float bottom, float nearTop, float farTop, Color color) =>
            m.Extrude([new(near, bottom), new(far, bottom), new(far, farTop), new(near, nearTop)], Thickness + m.Spread(0.02f), color);
    }

    /// <summary>A heap of broken masonry.</summary>
    public static void Rubble(MeshBuilder m, Vector3 foot, float radius, Color stone, Color accent)
    {
        using var place = m.At(foot);
        var height = radius * 0.42f;
        m.Loft(Color.Lerp(stone, Weathered.Shade(0.8f), 0.65f),
            m.RaggedRing(0, radius, 8, 0, 0.2f, 0), m.RaggedRing(height * 0.6f, radius * 0.55f, 8, 0.2f, 0.2f, 0.12f),
                m.RaggedRing(height, 0, 8, 0, 0, 0));
        // The count grows with the area, so radius 1.3 gives 7 stones, and steps of 137 degrees
        // keep their bearings from lining up.
        for (var i = 0; i < 3 + radius * radius * 2.2f; i++)
        {
            var reach = m.Between(0.15f, 1.1f);
            using var turn = m.Turned(i * 137);
            // Stones lie lower the further out they reach; beyond 1 the height would turn
            // negative, so 0.08 holds them up.
            using var tumble =
                m.At(new(0, Math.Max(0.08f, height * (1 - reach)), radius * reach), m.Spread(90), m.Spread(30), m.Spread(30));
            m.Box(Vector3.Zero, new(m.Between(0.35f, 0.8f), 0.28f, m.Between(0.3f, 0.5f)), m.OneOf(stone, stone, accent, Limestone));
        }
    }

    private void DrawRoofScrap(MeshBuilder m, Color tiles)
    {
        var (left, z, ridge) = (-Width / 2, Depth / 2, Height + Depth * 0.36f);
        // Slightly thicker than the wall it overlaps, so their faces do not coincide. The -z slope
        // runs whole to the ridge, and the +z side is broken off.
        m.Extrude([new(-z, Height - 1), new(z * 0.7f, Height - 1), new(z * 0.5f, Height + Depth * 0.16f), new(0, ridge), new(-z, Height)],
            Thickness + 0.06f, Wall, left + Thickness / 2);
        Roofs.Tiles(m, new(left + Width * 0.45f, Height - 0.2f, -z - 0.3f), new(left, Height - 0.1f, -z - 0.3f),
            new(left, ridge + 0.1f, 0), new(left + Width * 0.22f, ridge, 0), tiles);
        m.Beam(new(left, ridge - 0.1f, 0), new(left + Width * 0.68f, ridge - 0.5f, 0), 0.18f, Charred);
        for (var i = 1; i <= 3; i++)
        {
            var top = new Vector3(left + Width * 0.2f * i, ridge - 0.15f * i - 0.1f, 0);
            m.Beam(top, top with { Y = Height - 0.25f * i - 0.2f, Z = -z }, 0.13f, Charred);
            m.Beam(top, top + new Vector3(0, -0.8f, 1), 0.13f, Charred);
        }
    }
}
