namespace Salient.Engine.Visuals;

/// <summary>A ribbon through points in the world.</summary>
public sealed class LineRenderer : QuadSource
{
    private const float GroundClearance = 0.15f;

    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points move with the object.</summary>
    public bool IsLocal { get; set; }

    public bool IsClosed { get; set; }

    /// <summary>Whether the ribbon lies on the ground instead of facing the camera.</summary>
    public bool LiesFlat { get; set; }

    public float Width { get; set; } = 0.2f;

    public Color Color { get; set; } = Color.White;

    public override void AddQuads(List<Quad> quads, SceneObject camera)
    {
        var matrix = IsLocal ? SceneObject.DrawMatrix : Matrix4x4.Identity;
        for (var i = IsClosed ? 0 : 1; i < Points.Count; i++)
        {
            var from = Vector3.Transform(Points[i == 0 ? ^1 : i - 1], matrix);
            var to = Vector3.Transform(Points[i], matrix);
            var across = Vector3.Cross(to - from, LiesFlat ? Vector3.Up : camera.Position - from).Normalized;
            var center = (from + to) / 2;
            center.Y = LiesFlat ? MathF.Max(center.Y, GroundClearance) : center.Y;
            quads.Add(new Quad(center, across * Width / 2, (to - from) / 2, ParticleAtlas.UvOf(ParticleShape.Band), Color));
        }
    }
}
