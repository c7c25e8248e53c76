namespace Salient.Desktop.Rendering;

/// <summary>The meshes and textures that all passes share.</summary>
internal sealed class GpuAssets
{
    public Residents<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(mesh));

    public Residents<Texture, GpuTexture> Textures { get; } = new(texture => new GpuTexture(texture));

    public void EndFrame()
    {
        Meshes.EndFrame();
        Textures.EndFrame();
    }
}
