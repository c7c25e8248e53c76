namespace Salient.Content.Modelling;

/// <summary>
/// Collects flat-shaded faces into a mesh. Each face gets a slightly different shade and darkens towards the ground, which is
/// what makes plain shapes read as painted models. The same seed and the same calls always give the same mesh.
/// </summary>
public sealed partial class MeshBuilder(int seed = 0)
{
    /// <summary>Faces painted with this take the colour of the owning camp.</summary>
    public static readonly Color Marking = new(1, 1, 1, 0);

    private const float SmallestFace = 1e-12f;
    private const float GroundShadeHeight = 0.9f;

    private readonly List<Vertex> vertices = [];
    private readonly Random random = new(seed);
    private Matrix4x4 placement = Matrix4x4.Identity;

    /// <summary>How far a face's brightness may stray from its colour, as a fraction.</summary>
    public float Variation { get; set; } = 0.04f;

    /// <summary>How much darker a vertex on the ground is, as a fraction.</summary>
    public float GroundShade { get; set; } = 0.22f;

    /// <summary>The ground's height in this mesh's own space: negative for a part that is mounted above it, such as a turret.</summary>
    public float GroundLevel { get; set; }

    /// <summary>Leaves out faces that lie on the ground looking down, for models that never tip over.</summary>
    public bool OmitsUnderside { get; set; }

    /// <summary>A colour that settles on every face that looks up, as snow does.</summary>
    public Color? Dusting { get; set; }

    public int TriangleCount => vertices.Count / 3;

    public Mesh Build() => new([.. vertices]);

    /// <summary>A number from this model's own random sequence.</summary>
    public float Between(float min, float max) => min + (max - min) * random.NextSingle();

    public float Spread(float reach) => Between(-reach, reach);

    public bool Chance(float probability) => random.NextSingle() < probability;

    public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    /// <summary>Moves, turns (in degrees) and scales everything that is added until the scope is disposed.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Within(Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll))
            * Matrix4x4.CreateTranslation(position));

    public Scope Turned(float yaw) => At(Vector3.Zero, yaw);

    public Scope Scaled(Vector3 scale) => Within(Matrix4x4.CreateScale(scale));

    public Scope Within(Matrix4x4 transform)
    {
        var scope = new Scope(this, placement);
        placement = transform * placement;
        return scope;
    }

    /// <summary>Adds a part twice: as described, and mirrored from right to left.</summary>
    public MeshBuilder Mirrored(Action part) => Twice(part, new(-1, 1, 1));

    /// <summary>Adds a part twice: as described, and mirrored from front to back.</summary>
    public MeshBuilder MirroredFrontToBack(Action part) => Twice(part, new(1, 1, -1));

    /// <summary>Adds a part several times, evenly turned about the vertical axis.</summary>
    public MeshBuilder Around(int count, Action part)
    {
        for (var i = 0; i < count; i++)
        {
            using var turn = Turned(360f * i / count);
            part();
        }

        return this;
    }

    /// <summary>One face whose front is Cross(b - a, c - a).</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => Face(color, a, b, c);

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) => Face(color, a, b, c, d);

    /// <summary>A convex face, wound like <see cref="Triangle"/>.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var shade = Varied(color);
        for (var i = 2; i < corners.Length; i++)
        {
            Emit(corners[0], corners[i - 1], corners[i], shade);
        }

        return this;
    }

    /// <summary>A convex face seen from both sides: flags, sails, fronds.</summary>
    public MeshBuilder Sheet(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var reversed = corners.ToArray();
        Array.Reverse(reversed);
        return Face(color, corners).Face(color, reversed);
    }

    /// <summary>An upright rectangle that looks along +z: windows, doors, signs, emblems.</summary>
    public MeshBuilder Panel(Vector3 centre, float width, float height, Color color)
    {
        var right = new Vector3(width / 2, 0, 0);
        var up = new Vector3(0, height / 2, 0);
        return Face(color, centre - right - up, centre + right - up, centre + right + up, centre - right + up);
    }

    /// <summary>A level rectangle that looks up.</summary>
    public MeshBuilder Tile(Vector3 centre, float width, float length, Color color)
    {
        var right = new Vector3(width / 2, 0, 0);
        var ahead = new Vector3(0, 0, length / 2);
        return Face(color, centre - right - ahead, centre - right + ahead, centre + right + ahead, centre + right - ahead);
    }

    /// <summary>Copies a finished mesh into the current scope, optionally repainted.</summary>
    public MeshBuilder Add(Mesh mesh, Func<Color, Color>? repaint = null)
    {
        var source = mesh.Vertices;
        for (var i = 0; i < source.Length; i += 3)
        {
            Color color = source[i].Color;
            Emit(source[i].Position, source[i + 1].Position, source[i + 2].Position, repaint?.Invoke(color) ?? color);
        }

        return this;
    }

    private MeshBuilder Twice(Action part, Vector3 mirror)
    {
        part();
        using var mirrored = Scaled(mirror);
        part();
        return this;
    }

    private Color Varied(Color color) => color.Shade(1 + Spread(Variation));

    private void Emit(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        a = Vector3.Transform(a, placement);
        b = Vector3.Transform(b, placement);
        c = Vector3.Transform(c, placement);
        if (placement.GetDeterminant() < 0)
        {
            (b, c) = (c, b);
        }

        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < SmallestFace)
        {
            return;
        }

        normal = Vector3.Normalize(normal);
        if (OmitsUnderside && normal.Y < -0.99f && a.Y < GroundLevel + 0.02f)
        {
            return;
        }

        if (Dusting is { } dust && normal.Y > 0.45f)
        {
            color = Color.Lerp(color, dust, 0.86f);
        }

        foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
        {
            var nearness = 1 - Math.Clamp((corner.Y - GroundLevel) / GroundShadeHeight, 0, 1);
            vertices.Add(new Vertex(corner, normal, color.Shade(1 - GroundShade * nearness), Vector2.Zero));
        }
    }

    /// <summary>Restores the builder's placement when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.placement = outer;
    }
}
