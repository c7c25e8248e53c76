/*
 * Uploads the whole draw list once, then draws its batches in list order, each a range of quads
 * under one texture.
 */
namespace Salient.Desktop.Rendering;

/// <summary>Draws the interface, always at the window's own resolution.</summary>
internal sealed class WidgetPass(GpuAssets assets)
{
    private readonly ShaderProgram shader = new("widgets");
    private readonly QuadStream<DrawVertex> stream = new(dimensions: 2);

    public void Draw(DrawList list)
    {
        shader.Use();
        // Scale in X and Y, offset in Z and W: pixel row 0 maps to 1, and row Height to -1.
        shader.Set("pixelsToScreen", new Vector4(2f / Screen.Width, -2f / Screen.Height, -1, 1));
        stream.Upload(list.Vertices);
        foreach (var batch in list.Batches)
        {
            assets.Textures[batch.Texture].Bind(TextureSlot.Picture);
            stream.Draw(batch.FirstQuad, batch.QuadCount);
        }
    }
}
