using static Salient.Desktop.Rendering.Gpu;

namespace Salient.Desktop.Rendering;

/// <summary>
/// The 3D view on its way to the window. A graphics card smooths its edges with several samples a pixel. That would double a software
/// renderer's work, so there the edges are smoothed afterwards, in the pass of the image filter.
/// </summary>
internal sealed class WorldPicture
{
    private readonly RenderTarget? multisampled = IsSoftware ? null : new(RenderTarget.Use.SmoothedScene);
    private readonly RenderTarget picture = new(IsSoftware ? RenderTarget.Use.Scene : RenderTarget.Use.Picture);
    private readonly ShaderProgram grade = new("grade", IsSoftware ? ["SMOOTHS_EDGES"] : []);

    public void Take(WorldRenderer world, int width, int height)
    {
        world.Draw(multisampled ?? picture, width, height);
        multisampled?.CopyTo(picture);
    }

    /// <summary>Stretches the picture over the target that is bound.</summary>
    public void Show(FilterProfile profile)
    {
        grade.Use();
        grade.Set("shadowsAndSaturation", new Vector4(profile.Shadows.R, profile.Shadows.G, profile.Shadows.B, profile.Saturation));
        grade.Set("highlightsAndContrast", new Vector4(profile.Highlights.R, profile.Highlights.G, profile.Highlights.B, profile.Contrast));
        grade.Set("vignette", profile.Vignette);
        grade.Set("texelSize", new Vector4(1f / picture.Width, 1f / picture.Height, 0, 0));
        BindTexture(TextureSlot.Picture, picture.Texture);
        CoverScreen();
    }
}
