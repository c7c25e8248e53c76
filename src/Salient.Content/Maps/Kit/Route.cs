namespace Salient.Content.Maps;

/// <summary>A line across a map with its corners rounded off. Places on it are given by their distance from its start.</summary>
public sealed class Route
{
    private const int Roundings = 3;

    private readonly List<Vector3> points;
    private readonly List<float> distances = [0];

    public Route(params Spot[] corners)
    {
        points = [.. corners.Select(corner => corner.Point)];
        for (var i = 0; i < Roundings; i++)
        {
            points = [points[0], .. points.Zip(points.Skip(1)).SelectMany(leg => CutCorners(leg.First, leg.Second)), points[^1]];
        }

        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            distances.Add(distances[^1] + Vector3.Distance(from, to));
        }
    }

    public float Length => distances[^1];

    public Spot At(float distance)
    {
        var found = distances.BinarySearch(distance);
        var leg = Math.Clamp(found < 0 ? ~found : found, 1, points.Count - 1);
        return Spot.Of(Vector3.Lerp(points[leg - 1], points[leg], (distance - distances[leg - 1]) / (distances[leg] - distances[leg - 1])));
    }

    public float YawAt(float distance) => At(distance - 1).YawTo(At(distance + 1));

    /// <summary>A place to the right of the route, or to its left when <paramref name="offset"/> is negative.</summary>
    public Spot Beside(float distance, float offset) => At(distance).Offset(offset, 0, YawAt(distance));

    /// <summary>How far along the route it comes nearest to a place.</summary>
    public float Nearest(Spot spot) =>
        Enumerable.Range(0, (int)(Length * 4)).Select(step => step / 4f).MinBy(distance => At(distance).DistanceTo(spot));

    /// <summary>The stretch between two places near the route.</summary>
    public Route Between(Spot from, Spot to)
    {
        var (start, end) = (Nearest(from), Nearest(to));
        var legs = Math.Max(1, (int)(Math.Abs(end - start) / 3));
        return new([.. Enumerable.Range(0, legs + 1).Select(leg => At(float.Lerp(start, end, (float)leg / legs)))]);
    }

    /// <summary>The middles of equal stretches, none longer than <paramref name="step"/>, that cover a part of the route.</summary>
    public IEnumerable<float> Stations(float step, float from = 0, float? to = null)
    {
        var span = (to ?? Length) - from;
        var count = Math.Max(0, (int)MathF.Ceiling(span / step - 0.05f));
        return Enumerable.Range(0, count).Select(i => from + span * (i + 0.5f) / count);
    }

    private static Vector3[] CutCorners(Vector3 from, Vector3 to) => [Vector3.Lerp(from, to, 0.25f), Vector3.Lerp(from, to, 0.75f)];
}
