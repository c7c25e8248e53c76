using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Salient.Desktop.Rendering.Gpu;
using Texture = Salient.Engine.Graphics.Texture;

namespace Salient.Desktop.Rendering;

/// <summary>What meshes must have in common to be drawn in one call.</summary>
internal readonly record struct MeshLook(Mesh Mesh, Texture? Texture, Blending Blending, bool IsMirrored);

/// <summary>The meshes of one pass. It sorts them by a rank, then draws each run of equal looks as instances of one call.</summary>
internal sealed unsafe class MeshQueue(GpuAssets assets)
{
    private readonly uint buffer = Gl.GenBuffer();
    private readonly List<MeshLook> looks = [];
    private readonly Dictionary<MeshLook, int> lookNumbers = [];
    private readonly List<Instance> instances = [];
    private readonly List<Instance> sorted = [];

    // Sort keys: the rank and the number of the look in the upper half, the number of the instance in the lower.
    private readonly List<UInt128> order = [];

    public bool IsEmpty => order.Count == 0;

    public void Clear()
    {
        looks.Clear();
        lookNumbers.Clear();
        instances.Clear();
        order.Clear();
    }

    /// <summary>Lower ranks are drawn first; within a rank, equal looks come together.</summary>
    public void Add(MeshRenderer renderer, in Matrix4x4 placement, uint rank = 0)
    {
        var instance = new Instance(placement, renderer.Tint, renderer.Marking);
        var look = new MeshLook(renderer.Mesh, renderer.Texture, renderer.Blending, instance.IsMirrored);
        ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(lookNumbers, look, out var known);
        if (!known)
        {
            number = looks.Count;
            looks.Add(look);
        }

        order.Add(new UInt128(((ulong)rank << 32) | (uint)number, (uint)instances.Count));
        instances.Add(instance);
    }

    /// <summary>Comes between the last addition and the drawing.</summary>
    public void Arrange()
    {
        order.Sort();
        sorted.Clear();
        foreach (var entry in order)
        {
            sorted.Add(instances[(int)(uint)entry]);
        }
    }

    /// <summary>Draws the surfaces with the given shaders, or else only the outlines with the shader in use.</summary>
    public void Draw(MeshShaders? shaders)
    {
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(sorted), BufferUsageARB.StreamDraw);
        for (int first = 0, end = 1; first < order.Count; end++)
        {
            if (end == order.Count || LookNumberAt(end) != LookNumberAt(first))
            {
                DrawRun(looks[LookNumberAt(first)], first, end - first, shaders);
                first = end;
            }
        }

        Gl.FrontFace(FrontFaceDirection.CW);
    }

    private int LookNumberAt(int place) => (int)(uint)(order[place] >> 64);

    private void DrawRun(MeshLook look, int first, int count, MeshShaders? shaders)
    {
        if (shaders is null)
        {
            assets.Meshes[look.Mesh].BindOutline();
        }
        else
        {
            shaders.Use(look);
            assets.Meshes[look.Mesh].BindSurface();
            if (look.Texture is not null)
            {
                assets.Textures[look.Texture].Bind(TextureSlot.Picture);
            }
        }

        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Instance.Describe(first * sizeof(Instance));
        Gl.FrontFace(look.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        DrawTriangles(0, look.Mesh.Vertices.Length, count);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Instance(in Matrix4x4 placement, Color tint, Color32 marking)
    {
        private const uint ModelLocation = 4;

        private readonly Vector3 right = placement.X.AsVector3();
        private readonly Vector3 up = placement.Y.AsVector3();
        private readonly Vector3 forward = placement.Z.AsVector3();
        private readonly Vector3 position = placement.Translation;
        private readonly Color tint = tint;
        private readonly Color32 marking = marking;

        public bool IsMirrored => Vector3.Dot(Vector3.Cross(right, up), forward) < 0;

        public static void Describe(int start)
        {
            for (var column = 0; column < 4; column++)
            {
                Attribute(ModelLocation + (uint)column, 3, GLEnum.Float, sizeof(Instance), start + (column * 12), perInstance: true);
            }

            Attribute(ModelLocation + 4, 4, GLEnum.Float, sizeof(Instance), start + 48, perInstance: true);
            Attribute(ModelLocation + 5, 4, GLEnum.UnsignedByte, sizeof(Instance), start + 64, perInstance: true);
        }
    }
}
