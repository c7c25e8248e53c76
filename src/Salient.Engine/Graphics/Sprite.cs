namespace Salient.Engine.Graphics;

/// <summary>A picture for the interface.</summary>
public class Sprite(Texture texture)
{
    public Sprite(int width, int height, Func<Color32[]> paint)
        : this(new Texture(width, height, paint))
    {
    }

    public Texture Texture { get; } = texture;

    /// <summary>The rim, in pixels, that keeps its size when the sprite is drawn sliced.</summary>
    public float Border { get; init; }
}
