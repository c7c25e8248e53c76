using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Salient.Desktop.Rendering;

/// <summary>The OpenGL context of the window. The window library makes it; all drawing goes to it directly.</summary>
internal static unsafe class Gpu
{
    private static uint emptyVertexArray;

    public static GL Gl { get; private set; } = null!;

    public static string DriverName { get; private set; } = "";

    /// <summary>Whether the processor does the drawing, in which case a few niceties are not worth their time.</summary>
    public static bool IsSoftware { get; private set; }

    /// <summary>What has been drawn since the renderer last reset the count.</summary>
    public static (int DrawCalls, int Triangles) Drawn { get; set; }

    public static void Connect()
    {
        var library = NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1");
        Gl = GL.GetApi(name => NativeLibrary.TryGetExport(library, name, out var address) ? address : FindExtension(library, name));
        DriverName = Gl.GetStringS(StringName.Renderer);
        IsSoftware = DriverName.Contains("llvmpipe") || DriverName.Contains("softpipe") || DriverName.Contains("Software");
        emptyVertexArray = Gl.GenVertexArray();
    }

    public static void DrawTriangles(int firstIndex, int indexCount, int instances = 1)
    {
        var offset = (void*)(firstIndex * sizeof(uint));
        Gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, offset, (uint)instances);
        Drawn = (Drawn.DrawCalls + 1, Drawn.Triangles + (indexCount / 3 * instances));
    }

    /// <summary>Runs the shader in use once for every pixel.</summary>
    public static void CoverScreen()
    {
        Gl.BindVertexArray(emptyVertexArray);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Drawn = (Drawn.DrawCalls + 1, Drawn.Triangles + 1);
    }

    /// <summary>Describes one attribute of the vertex buffer that is bound. Bytes are read as fractions of 255.</summary>
    public static void Attribute(uint location, int components, GLEnum type, int stride, int offset, bool perInstance = false)
    {
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(location, components, type, type != GLEnum.Float, (uint)stride, (void*)offset);
        Gl.VertexAttribDivisor(location, perInstance ? 1u : 0u);
    }

    public static void BindTexture(int unit, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(GLEnum minifying, GLEnum magnifying, GLEnum wrapping)
    {
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)minifying);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)magnifying);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrapping);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrapping);
    }

    private static nint FindExtension(nint library, string name)
    {
        var finder = NativeLibrary.GetExport(library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            return ((delegate* unmanaged<byte*, nint>)finder)(text);
        }
    }
}
