namespace Salient.Content.Armies;

/// <summary>The mark on the ground under a selected unit: a ring for a soldier, corner brackets for anything larger.</summary>
static class SelectionMarks
{
    /// <summary>Above roads and craters.</summary>
    const float Height = 0.12f;
    const float Line = 0.13f;
    const int RingSides = 16;

    static readonly Color Highlight = Color.Hex(0xB8FF8A, 0.92f);

    public static Mesh Around(Vector3 size, EntityType type)
    {
        var mesh = new MeshBuilder { Variation = 0, GroundShade = 0 };
        if (type == EntityType.Walk)
        {
            var radius = size.X * 0.85f;
            var chord = 2 * (radius + Line / 2) * MathF.Tan(MathF.PI / RingSides);
            return mesh.Around(RingSides, () => mesh.Tile(new(0, Height, radius), chord, Line, Highlight)).Build();
        }

        var corner = type == EntityType.Build ? size * 0.78f : size / 2 + new Vector3(0.4f);
        var arm = corner.X * 0.55f;
        return mesh.Mirrored(() => mesh.MirroredFrontToBack(() => mesh
                .Tile(new(corner.X - (arm - Line) / 2, Height, corner.Z), arm, Line, Highlight)
                .Tile(new(corner.X, Height, corner.Z - (arm + Line) / 2), Line, arm, Highlight)))
            .Build();
    }
}
