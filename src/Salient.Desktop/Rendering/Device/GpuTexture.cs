/*
 * Uploads a texture in full when it is first bound, then on later binds sends only the rectangle
 * that the source reports as changed. A texture that is no atlas starts with a chain of smaller
 * versions. The first patch switches it to plain linear sampling, because that chain is then out
 * of date. Upload and patching both act on the texture that Bind has just made current.
 */
using Silk.NET.OpenGL;
using static Salient.Desktop.Rendering.Gpu;
using Texture = Salient.Engine.Graphics.Texture;

namespace Salient.Desktop.Rendering;

/// <summary>A texture on the graphics card, kept in step with the engine's by uploading only the patch that changed.</summary>
internal sealed unsafe class GpuTexture(Texture source) : IDisposable
{
    private uint handle;

    private GLEnum Wrapping => source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;

    public void Bind(int slot)
    {
        if (handle == 0)
        {
            Upload(slot);
            return;
        }

        BindTexture(slot, handle);
        // Runs on every later bind, so changes reach the card just before the texture is drawn
        // with.
        if (source.TakeChangedPatch() is { IsEmpty: false } patch)
        {
            Update(patch);
        }
    }

    public void Dispose() => Gl.DeleteTexture(handle);

    private void Upload(int slot)
    {
        handle = Gl.GenTexture();
        BindTexture(slot, handle);
        var (width, height) = ((uint)source.Width, (uint)source.Height);
        Gl.TexImage2D<Color32>(GLEnum.Texture2D, 0, (int)GLEnum.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, source.Pixels);
        // The full upload already holds these changes. Left pending, they would be sent again on
        // the next bind and would end the use of the smaller versions.
        source.TakeChangedPatch();
        if (source.IsAtlas)
        {
            SetSampling(GLEnum.Linear, GLEnum.Linear, Wrapping);
            return;
        }

        // Level 0 is the full picture, hence index + 1. A 100 by 40 texture gets 50x20, 25x10,
        // 12x5, 6x2, 3x1 and 1x1; sampling with mipmaps needs the chain complete down to one
        // pixel.
        foreach (var (index, version) in SmallerVersions.Of(source).Index())
        {
            var (smallerWidth, smallerHeight) = ((uint)version.Width, (uint)version.Height);
            Gl.TexImage2D<Color32>(
                GLEnum.Texture2D, index + 1, (int)GLEnum.Rgba8, smallerWidth, smallerHeight, 0, GLEnum.Rgba, GLEnum.UnsignedByte, version.Pixels);
        }

        SetSampling(IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear, GLEnum.Linear, Wrapping);
    }

    private void Update(Rect patch)
    {
        // Widens the patch to whole pixels: from 2.5 to 5.2 across, left is 2 and width is 6 - 2 =
        // 4.
        var (left, top) = ((int)patch.X, (int)patch.Y);
        var (width, height) = ((uint)(MathF.Ceiling(patch.Max.X) - left), (uint)(MathF.Ceiling(patch.Max.Y) - top));
        // The patch is read straight out of the full picture, so OpenGL must step a whole source
        // row between lines.
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, source.Width);
        fixed (Color32* first = &source[left, top])
        {
            Gl.TexSubImage2D(GLEnum.Texture2D, 0, left, top, width, height, GLEnum.Rgba, GLEnum.UnsignedByte, first);
        }

        // This setting is global, and the full uploads rely on rows being packed at their own
        // width.
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);

        // Remaking the smaller versions after every crater or glyph would cost more than they are worth.
        SetSampling(GLEnum.Linear, GLEnum.Linear, Wrapping);
    }
}
