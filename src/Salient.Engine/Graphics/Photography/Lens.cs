namespace Salient.Engine.Graphics;

/// <summary>The perspective of a photograph: from world space to the film's samples.</summary>
internal sealed class Lens
{
    private const float NearestVisible = 0.3f;

    private readonly Quaternion rotation;
    private readonly Vector3 eye;
    private readonly Vector2 filmSize;
    private readonly Vector2 aim;
    private readonly float zoom;

    public Lens(Shot shot, int filmWidth, int filmHeight, List<Facet> subject)
    {
        rotation = Angles.Euler(shot.Pitch, shot.Yaw, 0);
        filmSize = new Vector2(filmWidth, filmHeight);
        var halfAngle = shot.FieldOfView / 2 * Angles.ToRadians;
        if (shot.Eye is { } chosen)
        {
            eye = chosen;
            zoom = filmHeight / 2f / MathF.Tan(halfAngle);
            return;
        }

        var points = subject.SelectMany(facet => new[] { facet.A.Position, facet.B.Position, facet.C.Position }).ToList();
        var bounds = new Bounds(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        eye = bounds.Center - Vector3.Forward.Rotated(rotation) * (bounds.Size.Length() / 2 / MathF.Sin(halfAngle) + NearestVisible);

        var slopes = points.ConvertAll(point => Slope(ToView(point)));
        var (min, max) = (slopes.Aggregate(Vector2.Min), slopes.Aggregate(Vector2.Max));
        var fit = filmSize * (1 - 2 * shot.Margin) / (max - min);
        aim = (min + max) / 2;
        zoom = Math.Min(fit.X, fit.Y);
    }

    /// <summary>Whether a facet lies wholly ahead of the camera, touches the film and, if it is solid, shows its front.</summary>
    public bool Sees(Facet facet)
    {
        var front = Vector3.Cross(facet.B.Position - facet.A.Position, facet.C.Position - facet.A.Position);
        if (facet.Renderer.Blending == Blending.Solid && Vector3.Dot(front, eye - facet.A.Position) <= 0)
        {
            return false;
        }

        var flat = Project(facet);
        var (min, max) = (flat.Min, flat.Max);
        return min.Z > 0 && max.Z < 1 / NearestVisible && max.X >= 0 && max.Y >= 0 && min.X <= filmSize.X && min.Y <= filmSize.Y;
    }

    /// <summary>The corners on the film, each with one over its distance.</summary>
    public FlatTriangle Project(Facet facet) => new(Project(facet.A.Position), Project(facet.B.Position), Project(facet.C.Position));

    /// <summary>The point at height 0 that a sample looks at, if it looks down.</summary>
    public Vector3? FloorAt(int x, int y)
    {
        var slope = (new Vector2(x + 0.5f, y + 0.5f) - filmSize / 2) / zoom + aim;
        var ray = new Vector3(slope.X, -slope.Y, 1).Rotated(rotation);
        return ray.Y < 0 ? eye - ray * (eye.Y / ray.Y) : null;
    }

    private static Vector2 Slope(Vector3 seen) => new Vector2(seen.X, -seen.Y) / seen.Z;

    private Vector3 ToView(Vector3 point) => (point - eye).Rotated(Quaternion.Conjugate(rotation));

    private Vector3 Project(Vector3 point)
    {
        var seen = ToView(point);
        return new Vector3((Slope(seen) - aim) * zoom + filmSize / 2, 1 / seen.Z);
    }
}
