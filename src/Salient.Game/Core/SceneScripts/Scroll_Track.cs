namespace Salient.Game.Core;

/// <summary>Slides the texture of its mesh sideways, as on a running track or a river.</summary>
public sealed class Scroll_Track : Component
{
    private MeshRenderer renderer = null!;

    /// <summary>Texture widths a second.</summary>
    public float ScrollSpeed { get; set; } = 0.05f;

    protected override void FirstFrame() => renderer = SceneObject.Require<MeshRenderer>();

    protected override void EachFrame() =>
        renderer.TextureOffset = new Vector2((renderer.TextureOffset.X + (Time.Delta * ScrollSpeed)) % 1, 0);
}
