/*
 * Wraps a framebuffer whose attachments depend on its use: textures where shaders read the result,
 * renderbuffers where they do not. Storage is allocated by the first Bind and again whenever the
 * size differs, so a target must be bound before it is drawn to or copied from. A smoothed scene
 * has no readable texture and reaches shaders only through CopyTo. The OpenGL context must be
 * connected before a target is constructed.
 */
using Silk.NET.OpenGL;
using static Salient.Desktop.Rendering.Gpu;

namespace Salient.Desktop.Rendering;

/// <summary>A picture to draw into, in place of the window.</summary>
internal sealed unsafe class RenderTarget(RenderTarget.Use use)
{
    private const uint Samples = 4;

    private readonly uint framebuffer = Gl.GenFramebuffer();
    /// <summary>
    /// The first is for colour and the second for depth.
    /// </summary>
    private readonly uint[] buffers =
        use is Use.Scene or Use.SmoothedScene ? [Gl.GenRenderbuffer(), Gl.GenRenderbuffer()] : [];

    public enum Use
    {
        /// <summary>Colour that can be read as a texture.</summary>
        Picture,

        /// <summary>Such a picture with a depth buffer.</summary>
        Scene,

        /// <summary>Colour and depth with several samples a pixel, to be copied into a picture.</summary>
        SmoothedScene,

        /// <summary>Depth that a shader compares against.</summary>
        ShadowMap,
    }

    /// <summary>
    /// Zero for a smoothed scene, whose samples live in renderbuffers.
    /// </summary>
    public uint Texture { get; } = use == Use.SmoothedScene ? 0 : Gl.GenTexture();

    public int Width { get; private set; }

    public int Height { get; private set; }

    public static void BindWindow(int width, int height)
    {
        // Framebuffer 0 is the window's own.
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Makes this the target of drawing. A change of size loses what it held.</summary>
    public void Bind(int width, int height)
    {
        // Has to precede Allocate, which attaches to whichever framebuffer is bound.
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
        if ((width, height) != (Width, Height))
        {
            (Width, Height) = (width, height);
            // Reads the size just stored. Width and Height start at zero, so the first bind with a
            // real size always gets here.
            Allocate();
        }
    }

    /// <summary>Copies into another target, which takes this one's size and is left bound.</summary>
    public void CopyTo(RenderTarget other)
    {
        other.Bind(Width, Height);
        // Binding the other target set it for both reading and drawing; this redirects reading
        // alone, so the copy runs from here to there.
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        var contents = use == Use.ShadowMap ? ClearBufferMask.DepthBufferBit : ClearBufferMask.ColorBufferBit;
        // Equal rectangles and nearest filtering are required: OpenGL refuses to scale while
        // resolving several samples, or to filter depth linearly.
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, contents, BlitFramebufferFilter.Nearest);
    }

    private void Allocate()
    {
        switch (use)
        {
            case Use.Picture:
                AttachTexture(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba);
                break;
            case Use.Scene:
                AttachTexture(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba);
                AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, buffers[1]);
                break;
            case Use.SmoothedScene:
                AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, buffers[0]);
                AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, buffers[1]);
                break;
            case Use.ShadowMap:
                AttachTexture(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent16, PixelFormat.DepthComponent);
                // Makes a sampler return the result of a depth comparison instead of the depth
                // itself.
                Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
                // There is no colour attachment, so drawing and reading of colour are turned off
                // to keep the framebuffer complete.
                Gl.DrawBuffer(DrawBufferMode.None);
                Gl.ReadBuffer(ReadBufferMode.None);
                break;
        }
    }

    private void AttachTexture(FramebufferAttachment place, InternalFormat format, PixelFormat layout)
    {
        // Replaces whatever texture was bound to the picture slot, so a pass must bind its own
        // after a resize.
        BindTexture(TextureSlot.Picture, Texture);
        // A null pointer reserves storage without filling it; the contents are undefined until
        // cleared or drawn.
        Gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)Width, (uint)Height, 0, layout, PixelType.UnsignedByte, null);
        // Needed even for plain reads, as OpenGL's default minifying filter expects mipmaps and
        // there are none here.
        SetSampling(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, place, TextureTarget.Texture2D, Texture, 0);
    }

    private void AttachBuffer(FramebufferAttachment place, InternalFormat format, uint buffer)
    {
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary storage, which lets one call serve both kinds of scene.
        var samples = use == Use.SmoothedScene ? Samples : 0;
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
    }
}
