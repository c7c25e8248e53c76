namespace Salient.Content.Battles;

/// <summary>
/// A scene's walk mesh: marker points on the ground, linked into triangles. The scene's path grid is the open ground under it, so a
/// mesh can close off a part of the map without any scenery.
/// </summary>
public sealed class MapEditControl(params Vector3[] markers)
{
    private readonly List<(Vector3 A, Vector3 B, Vector3 C)> triangles = [];

    public static MapEditControl WholeMap(Vector3 size)
    {
        Vector3[] corners = [Vector3.Zero, new(size.X, 0, 0), size.Flat, new(0, 0, size.Z)];
        return new MapEditControl(corners)
            .UpdateMeshLink(corners[0], corners[1], corners[2])
            .UpdateMeshLink(corners[0], corners[2], corners[3]);
    }

    /// <summary>Links the markers nearest to three points, given in any order, into a triangle.</summary>
    /// <exception cref="InvalidDataException">There are no markers, or the three enclose no ground.</exception>
    public MapEditControl UpdateMeshLink(Vector3 first, Vector3 second, Vector3 third)
    {
        if (markers.Length == 0)
        {
            throw new InvalidDataException("请重新绘制网格！");
        }

        var (a, b, c) = (NearestMarker(first), NearestMarker(second), NearestMarker(third));
        var turn = Turn(a, b, c);
        if (turn == 0)
        {
            throw new InvalidDataException($"The markers {a}, {b} and {c} lie in a line.");
        }

        triangles.Add(turn < 0 ? (a, b, c) : (a, c, b));
        return this;
    }

    /// <summary>The text of the grid file: the points on the mesh, its edges included, that scenery leaves open.</summary>
    public string InitWayFindingFile(Vector3 mapSize, Func<Vector3, bool> isOpen) =>
        WalkGrid.ToText(WalkGrid.Lattice(mapSize).Where(Covers).Where(isOpen));

    /// <summary>Negative when the way through three points turns clockwise, seen from above.</summary>
    private static float Turn(Vector3 a, Vector3 b, Vector3 c) => ((b.X - a.X) * (c.Z - b.Z)) - ((c.X - b.X) * (b.Z - a.Z));

    private Vector3 NearestMarker(Vector3 point) => markers.MinBy(marker => Mathc.DistanceV2M(marker, point));

    // Every triangle is stored clockwise, so its inside lies to the right of all three sides.
    private bool Covers(Vector3 point) => triangles.Exists(triangle =>
        Turn(triangle.A, triangle.B, point) <= 0 && Turn(triangle.B, triangle.C, point) <= 0 && Turn(triangle.C, triangle.A, point) <= 0);
}
