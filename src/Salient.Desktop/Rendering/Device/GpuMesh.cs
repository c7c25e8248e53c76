/*
 * Turns a mesh's list of triangle corners into indexed vertex buffers, in one form for surfaces
 * and another for outlines. Each form is built the first time it is bound and only rebound after
 * that, so later changes to the source's vertices are not picked up. Binding leaves the vertex
 * array current, ready for an indexed draw. Disposal frees whichever forms were made.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Salient.Desktop.Rendering.Gpu;

namespace Salient.Desktop.Rendering;

/// <summary>A mesh on the graphics card, with equal vertices merged. Its outline holds positions only, so many more merge.</summary>
internal sealed unsafe class GpuMesh(Mesh source) : IDisposable
{
    private readonly List<uint> buffers = [];
    /// <summary>
    /// Zero means not uploaded yet, since OpenGL never hands out zero as a name.
    /// </summary>
    private uint surface;
    private uint outline;

    public void BindSurface()
    {
        if (surface != 0)
        {
            Gl.BindVertexArray(surface);
            return;
        }

        surface = Upload(source.Vertices);
        // The offsets must match the layout of Vertex: two groups of three floats fill bytes 0 to
        // 23, four bytes follow at 24, and two floats start at 28.
        Attribute(0, 3, GLEnum.Float, sizeof(Vertex), offset: 0);
        Attribute(1, 3, GLEnum.Float, sizeof(Vertex), offset: 12);
        Attribute(2, 4, GLEnum.UnsignedByte, sizeof(Vertex), offset: 24);
        Attribute(3, 2, GLEnum.Float, sizeof(Vertex), offset: 28);
    }

    public void BindOutline()
    {
        if (outline != 0)
        {
            Gl.BindVertexArray(outline);
            return;
        }

        outline = Upload(Array.ConvertAll(source.Vertices, vertex => vertex.Position));
        Attribute(0, 3, GLEnum.Float, sizeof(Vector3), offset: 0);
    }

    public void Dispose()
    {
        // OpenGL ignores the zero of a form that was never built.
        Gl.DeleteVertexArrays([surface, outline]);
        Gl.DeleteBuffers(CollectionsMarshal.AsSpan(buffers));
    }

    /// <summary>
    /// Corners A B C A C D become vertices A B C D and indices 0 1 2 0 2 3. The new vertex array
    /// and its vertex buffer stay bound, as the caller's Attribute calls require.
    /// </summary>
    private uint Upload<T>(T[] corners)
        where T : unmanaged
    {
        var numbers = new Dictionary<T, uint>(corners.Length);
        var indices = new uint[corners.Length];
        var vertices = new List<T>(corners.Length);
        for (var corner = 0; corner < corners.Length; corner++)
        {
            // The count before adding is the index the new vertex will get; a repeated corner
            // keeps its first number.
            if (numbers.TryAdd(corners[corner], (uint)vertices.Count))
            {
                vertices.Add(corners[corner]);
            }

            indices[corner] = numbers[corners[corner]];
        }

        var vertexArray = Gl.GenVertexArray();
        // Must come before the index buffer is bound, because a vertex array records that binding.
        Gl.BindVertexArray(vertexArray);
        Fill<T>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices));
        Fill<uint>(BufferTargetARB.ElementArrayBuffer, indices);
        return vertexArray;
    }

    private void Fill<T>(BufferTargetARB target, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        buffers.Add(Gl.GenBuffer());
        Gl.BindBuffer(target, buffers[^1]);
        Gl.BufferData(target, data, BufferUsageARB.StaticDraw);
    }
}
