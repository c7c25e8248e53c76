namespace Salient.Engine.Visuals;

/// <summary>Outlined lines of text that stand in the world and face the camera.</summary>
public sealed class WorldText : QuadSource
{
    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>The height of a line in world units.</summary>
    public float LineHeight { get; set; } = 1;

    public override void AddQuads(List<Quad> quads, SceneObject camera)
    {
    }
}
