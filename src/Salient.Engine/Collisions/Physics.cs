/*
 * Answers ray, sphere and box-sweep queries in two passes. The grid first fills Near with
 * colliders whose bounds touch the query's area, bringing moved colliders up to date as it does
 * so; each query then tests those candidates against their exact shapes or footprints. Near is
 * shared and refilled by each query, so queries must run one at a time, and results go into other
 * lists.
 */
namespace Salient.Engine.Collisions;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public SceneObject SceneObject => Collider.SceneObject;
}

/// <summary>Queries over the solid colliders, which never find a trigger. A layer mask has one bit for each layer.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    private const float LongestRay = 2000;

    private static readonly List<Collider> Near = [];

    /// <summary>Finds the nearest collider that the ray enters.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float length = LongestRay, int layerMask = AllLayers)
    {
        hit = default;
        GatherAlong(ray, length, Vector3.Zero, layerMask);
        foreach (var collider in Near)
        {
            // Each hit shortens the length, so only one as near or nearer can replace it: of
            // entries at 10, 6 and 8, the 8 is refused.
            if (collider.Shape.Entry(ray) is { } distance && distance <= length)
            {
                (hit, length) = (new RayHit(collider, ray.At(distance), distance), distance);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Every collider that the ray enters, nearest first.</summary>
    public static List<RayHit> RaycastAll(Ray ray, float length = LongestRay, int layerMask = AllLayers)
    {
        var hits = new List<RayHit>();
        RaycastAll(ray, hits, length, layerMask);
        return hits;
    }

    /// <summary>The same into a list of the caller's, which is emptied first.</summary>
    public static void RaycastAll(Ray ray, List<RayHit> hits, float length = LongestRay, int layerMask = AllLayers)
    {
        hits.Clear();
        GatherAlong(ray, length, Vector3.Zero, layerMask);
        foreach (var collider in Near)
        {
            if (collider.Shape.Entry(ray) is { } distance && distance <= length)
            {
                hits.Add(new RayHit(collider, ray.At(distance), distance));
            }
        }

        // The sort is not stable, so hits at equal distances come in no set order.
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    public static List<Collider> OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers)
    {
        var found = new List<Collider>();
        ColliderGrid.Gather(Bounds.Around(center, new Vector3(radius)), layerMask, Near);
        foreach (var collider in Near)
        {
            // The gathered area is a cube, whose corners lie 1.73 radii out, so the true distance
            // decides. Touching counts.
            if (collider.Shape.DistanceTo(center) <= radius)
            {
                found.Add(collider);
            }
        }

        return found;
    }

    /// <summary>Everything touched by an unrotated box moved along a ray, in the order of touching.</summary>
    public static List<Collider> SweepBox(Ray ray, Vector3 halfSize, float length, int layerMask = AllLayers)
    {
        const float Stride = 0.25f;
        var touched = new List<Collider>();
        GatherAlong(ray, length, halfSize, layerMask);
        // The extra stride lets the last sample land on the end: a length of 0.6 is sampled at 0,
        // 0.25, 0.5 and 0.6, and a length of 0 once.
        for (var travelled = 0f; travelled < MathF.Min(length, LongestRay) + Stride; travelled += Stride)
        {
            var box = new Shape(ray.At(MathF.Min(travelled, length)), Quaternion.Identity, halfSize, 0);
            var (bounds, footprint) = (box.Bounds, Footprint.Of(box));
            // The bounds settle the height and the footprints the turned outline on the ground.
            // Colliders first touched in the same stride keep the grid's order.
            touched.AddRange(Near.Except(touched).Where(near => near.Box.Overlaps(bounds) && near.Footprint.Overlaps(footprint, out _))
                .ToList());
        }

        return touched;
    }

    private static void GatherAlong(Ray ray, float length, Vector3 margin, int layerMask)
    {
        // The cap keeps the gathered area finite even for an endless length.
        var end = ray.At(MathF.Min(length, LongestRay));
        ColliderGrid.Gather(Bounds.Around(ray.Origin, margin).Including(Bounds.Around(end, margin)), layerMask, Near);
    }
}
