namespace Salient.Content.Modelling;

// Models are solids pushed into one another, so a good part of their faces can never be seen.
public sealed partial class MeshBuilder
{
    /// <summary>No camera goes below this, so nobody sees the underside of anything lower.</summary>
    private const float LowestEye = 2.2f;
    private const float FacingDown = -0.85f;
    private const float Clearance = 0.002f;

    /// <summary>Which vertices make up each closed solid.</summary>
    private readonly List<Range> solids = [];

    /// <summary>The mesh without the faces that are buried in a solid or, unless it can tip over, look at the ground.</summary>
    public Mesh BuildLean(bool staysUpright = true)
    {
        Vertex[] all = [.. vertices];
        var hulls = Array.ConvertAll([.. solids], solid => new Mesh(all[solid]));
        var kept = new List<Vertex>(all.Length);
        for (var first = 0; first < all.Length; first += 3)
        {
            var face = all.AsSpan(first, 3);
            if (!(staysUpright && LooksDown(face)) && !IsBuried(face, hulls))
            {
                kept.AddRange(face);
            }
        }

        return new Mesh([.. kept]);
    }

    private static bool LooksDown(ReadOnlySpan<Vertex> face) => face[0].Normal.Y < FacingDown && face[0].Position.Y < LowestEye;

    private static bool IsBuried(ReadOnlySpan<Vertex> face, Mesh[] hulls)
    {
        // Lifted off itself, a face is outside its own solid but inside one that it rests against.
        var lift = face[0].Normal * (2 * Clearance);
        var (a, b, c) = (face[0].Position + lift, face[1].Position + lift, face[2].Position + lift);
        foreach (var hull in hulls)
        {
            if (Encloses(hull, a) && Encloses(hull, b) && Encloses(hull, c))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a point is behind every face. Of a hollow solid that is only the core, which errs on the safe side.</summary>
    private static bool Encloses(Mesh hull, Vector3 point)
    {
        var nearest = Vector3.Min(Vector3.Max(point, hull.Bounds.Min), hull.Bounds.Max);
        if (hull.TriangleCount == 0 || Vector3.DistanceSquared(point, nearest) > Clearance * Clearance)
        {
            return false;
        }

        for (var i = 0; i < hull.Vertices.Length; i += 3)
        {
            if (Vector3.Dot(point - hull.Vertices[i].Position, hull.Vertices[i].Normal) > Clearance)
            {
                return false;
            }
        }

        return true;
    }
}
