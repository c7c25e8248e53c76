using Salient.Content.Scenery;

namespace Salient.Content.Maps;

// What runs along a route. Start and end roads and rivers some 20 units off the map, so that they do not stop in view.
public sealed partial class MapDraft
{
    private const float RoadClearance = 5;
    private const float RiverClearance = 7;
    private const float SharpBend = 9;

    public Route Road(params Spot[] corners) => Road(Climate.Road, corners);

    public Route Road(RoadSet road, params Spot[] corners)
    {
        var route = Claim(new Route(corners), RoadClearance, Use.Way);
        for (var distance = 0f; distance < route.Length - 1;)
        {
            var turn = Math.Abs(Angles.Delta(route.YawAt(distance), route.YawAt(distance + RoadSet.StraightLength)));
            var isShort = turn > SharpBend || distance + RoadSet.StraightLength > route.Length;
            var length = isShort ? RoadSet.ShortLength : RoadSet.StraightLength;
            var (from, to) = (route.At(distance), route.At(distance + length));
            Add(Entry(isShort ? road.Short : road.Straight, Spot.Of((from.Point + to.Point) / 2), from.YawTo(to)));
            distance += length;
        }

        return route;
    }

    public Route Footpath(params Spot[] corners) => Lay(Roads.Footpath, RoadSet.ShortLength, Claim(new Route(corners), 2.5f, Use.Way));

    /// <summary>Keep it nearly straight: the rails are stiff.</summary>
    public Route Railway(params Spot[] corners) => Lay(Roads.Railway, RoadSet.StraightLength, Claim(new Route(corners), 4, Use.Way));

    /// <summary>
    /// An impassable river with reeds along it. Each crossing (a bridge or the ford) goes where the river passes its spot, square to
    /// the stream, and wants some 16 units of straight river.
    /// </summary>
    public Route River(Spot[] course, params (Piece Crossing, Spot Near)[] crossings)
    {
        const float overlap = 0.8f;
        var route = Claim(new Route(course), RiverClearance, Use.Water);
        var from = 0f;
        foreach (var (crossing, distance) in crossings.Select(each => (each.Crossing, route.Nearest(each.Near)))
            .OrderBy(each => each.Item2))
        {
            Flow(distance - Terrain.RiverLength);
            Add(Entry(crossing, route.At(distance), route.YawAt(distance)));
            KeepClear(route.At(distance), 7);
            from = distance + Terrain.RiverLength;
        }

        Flow(route.Length);
        foreach (var distance in route.Stations(6))
        {
            var bank = route.Beside(distance + Between(-2, 2), Chance(0.5f) ? 3.6f : -3.6f);
            TryPlace(Chance(0.7f) ? Trees.Reeds : Terrain.Stones, bank, Between(0, 360), Between(0.7f, 1), avoid: Use.Way | Use.Built);
        }

        return route;

        void Flow(float to)
        {
            foreach (var distance in route.Stations(Terrain.RiverLength * overlap, from, to))
            {
                Add(Entry(Terrain.River, route.At(distance), route.YawAt(distance)));
            }
        }
    }

    /// <summary>A wall, fence, hedge, wire or trench end to end, its front to the left of the line. It opens where a way crosses.</summary>
    public void Line(Piece piece, params Spot[] corners) =>
        PlaceAll(piece, [.. corners.Zip(corners.Skip(1)).SelectMany(leg => FreeStations(piece, new Route(leg.First, leg.Second), 0))]);

    /// <summary>The same along a route, or parallel to it at an offset to its right.</summary>
    public void Line(Piece piece, Route route, float offset = 0) => PlaceAll(piece, [.. FreeStations(piece, route, offset)]);

    /// <summary>Poles, lamps or trees at even steps beside a route.</summary>
    public void Row(Piece piece, Route route, float offset, float spacing)
    {
        foreach (var distance in route.Stations(spacing))
        {
            var isTree = piece.Role is FallingTree;
            TryPlace(piece, route.Beside(distance, offset), isTree ? Between(0, 360) : route.YawAt(distance),
                isTree ? Between(0.85f, 1.1f) : 1);
        }
    }

    /// <summary>A trench with wire before it. It faces left of the line: draw it from east to west to face south.</summary>
    public void TrenchLine(params Spot[] corners)
    {
        var route = new Route(corners);
        Line(Terrain.Trench, route);
        Line(Barriers.WireCoil, route, offset: -4.5f);
    }

    // All places of a line are chosen before any is taken, or each piece would give way to the one before it.
    private void PlaceAll(Piece piece, List<(Spot Spot, float Yaw)> stations) =>
        stations.ForEach(each => Place(piece, each.Spot, each.Yaw));

    private IEnumerable<(Spot Spot, float Yaw)> FreeStations(Piece piece, Route route, float offset)
    {
        // Pieces are made to even lengths, give or take their ragged ends.
        var length = Math.Max(2, 2 * MathF.Floor((piece.Bounds.Size.X + 0.5f) / 2));
        var spine = Bounds.Around(Vector3.Zero, new(length * 0.38f, 0, 0));
        return route.Stations(length)
            .Select(distance => (Spot: route.Beside(distance, offset), Yaw: route.YawAt(distance) - 90))
            .Where(each => land.IsFree(each.Spot, each.Yaw, spine, Use.Way | Use.Water | Use.Built));
    }

    private Route Lay(Piece piece, float length, Route route)
    {
        foreach (var distance in route.Stations(length))
        {
            Add(Entry(piece, route.At(distance), route.YawAt(distance)));
        }

        return route;
    }
}
